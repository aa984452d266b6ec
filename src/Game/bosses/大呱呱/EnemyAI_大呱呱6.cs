namespace Lantern.Game;

/// <summary>Big frog 6: its golden body shrugs off everything but a breaking blow, and it raises a floor of spikes.</summary>
public class EnemyAI_大呱呱6 : EnemyAI_Boss
{
    private const float CertainStagger = 9999;
    private const int SpikeRecord = 5103;

    public EnemyAI_大呱呱6_地板 _EnemyAI_大呱呱6_地板 = null!;

    /// <summary>The golden body is on.</summary>
    public bool _是二阶段;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_大呱呱6_攻击(), new EnemyState_大呱呱_追击(), new EnemyState_大呱呱_受击());
        F_设置阶段(false);
        _EnemyAI_大呱呱6_地板.Init();
        _EnemyAI_大呱呱6_地板.Transform.SetParent(null);
    }

    public void F_设置阶段(bool 是二阶段)
    {
        _是二阶段 = 是二阶段;
        _Data._Mono组件._Ani.SetFloat("阶段2", 是二阶段 ? 1 : 0);
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_是二阶段)
        {
            base.BeAttack(attackInfo);
            return;
        }
        Log.Error($"{Name}>>金身 被攻击,atk_强破坏力>>{attackInfo.atk_强破坏力},");
        if (attackInfo.atk_强破坏力)
        {
            attackInfo.atk_僵直 = CertainStagger;
            F_设置阶段(false);
            base.BeAttack(attackInfo);
        }
        else if (attackInfo.atk_有僵直)
        {
            AudioManager.Instance.F_Play_SFX_打铁_1();
            CameraController.Instance.F_屏幕震动(0.25f, 0.15f, 12, true);
        }
    }

    /// <summary>A clip event: lays the floor in front of the frog, with its nearest spikes peeking out.</summary>
    public void F_招式_大呱呱6_掀地板_准备()
    {
        var floor = _EnemyAI_大呱呱6_地板;
        floor.Transform.LocalScale = new(Calc.Sign(Transform.LocalScale.X), 1);
        floor.Position = Position;
        floor.F_掀地板_准备();
        floor.F_设置伤害(MyDataManager.Instance._SOData_Enemy.F_招式数值(SpikeRecord)._伤害系数 * _Data._Atk);
    }

    /// <summary>A clip event: raises the spikes.</summary>
    public void F_招式_大呱呱6_掀地板() => _EnemyAI_大呱呱6_地板.F_地刺出现_1();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _EnemyAI_大呱呱6_地板.Object.Destroy();
    }
}

/// <summary>The golden frog's attack. Its phase change and two combos are clips alone, whose events must end them.</summary>
public class EnemyState_大呱呱6_攻击 : EnemyState_大呱呱1_攻击
{
    private const int MostPlainAttacks = 5;

    public DataInfo_Enemy招式数值 口吐闪电;
    public int _非二阶段出招次数;

    public EnemyAI_大呱呱6 _Mono_大呱呱6 => (EnemyAI_大呱呱6)_Mono;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        口吐闪电 = MoveRecord(5101);
        return this;
    }

    public override void F_攻击()
    {
        StopMove();
        Survey();
        if (!_Mono_大呱呱6._是二阶段)
        {
            if (_非二阶段出招次数 > MostPlainAttacks || Rand.Value < 0.3f)
            {
                F_转阶段();
                return;
            }
            _非二阶段出招次数++;
        }
        F_出招();
    }

    public void F_转阶段()
    {
        _非二阶段出招次数 = 0;
        Arm(口吐闪电);
        Begin("引导_转阶段");
        _Mono_大呱呱6.F_设置阶段(true);
    }

    public void F_出招()
    {
        if (Rand.Value >= 0.55f)
        {
            F_大大呱呱1出招逻辑();
            return;
        }
        var draw = Rand.Value;
        if (draw < 0.42f)
            Play("三连掀地板");
        else if (draw < 0.78f)
            Play("三连推");
        else
            StartMove(Cor_跳砸());
    }

    public override Steps Cor_跳砸() => HopAndSmash("跳跃_砸地姿态");
}

/// <summary>The golden frog's hit stun, whose end is also the end of the golden body.</summary>
public class EnemyState_大呱呱_受击 : EnemyState_Boss_受击
{
    public EnemyAI_大呱呱6 _Mono_大呱呱6 => (EnemyAI_大呱呱6)_Mono;

    public override void OnExit() => _Mono_大呱呱6.F_设置阶段(false);
}
