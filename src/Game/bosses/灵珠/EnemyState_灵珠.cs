namespace Lantern.Game;

/// <summary>The pearl at rest: it idles, rolling on the spot, for a stand and a chase together, then charges.</summary>
public class EnemyState_灵珠_站立 : EnemyState_Boss_站立
{
    public EnemyAI_灵珠 _Mono_灵珠 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_灵珠 = (EnemyAI_灵珠)data._Mono;
        return base.Init(data);
    }

    // It has no chase, so it waits for both.
    public override void F_计算攻击欲望() =>
        (_1, _2) = (_Data._站立时间_x + _Data._追击时间_x, _Data._站立时间_y + _Data._追击时间_y);

    public override void OnEnter()
    {
        _Mono.Object.Layer = Layers.Enemy;
        _Mono_灵珠._被击飞成保龄球中 = false;
        Play(EnemyState_灵珠_攻击.Roll);
        _Ani.SetFloat(EnemyState_灵珠_攻击.RollSpeed, 0);
        Halt();
        _Timer = Rand.Range(_1, _2);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(_Data._视野范围有敌人 ? EnemyStateName_Type.攻击 : EnemyStateName_Type.站立);
    }
}

/// <summary>
/// The pearl's hit stun. Once a strong blow has bowled it, every stun after is the death leap; leaving it ends any
/// bowling flight.
/// </summary>
public class EnemyState_灵珠_受击 : EnemyState_Boss_受击
{
    public EnemyAI_灵珠 _Mono_灵珠 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_灵珠 = (EnemyAI_灵珠)data._Mono;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        if (_Mono_灵珠._强破坏受击)
            Play("死亡前跳跃");
        else
        {
            _Mono_灵珠._被击飞成保龄球中 = false;
            Play(_AniID_受击);
        }
        _Rb2D.Velocity = new(_Mono._BeAttack_击退力度 * _Mono.AwayFrom(_Mono._BeAttack_Pos), 0);
        _Mono.Face(_Mono._BeAttack_Pos);
        _Timer = _Mono._受击僵直时长;
    }

    public override void OnExit() => _Mono_灵珠._被击飞成保龄球中 = false;
}

/// <summary>
/// The pearl's one move: a straight roll at the hero that speeds up, cruises and slows, setting fire to the ground at
/// the points it carries.
/// </summary>
public class EnemyState_灵珠_攻击 : EnemyState_Boss_招式
{
    public const string Roll = "移动_左右_2";
    public const string RollSpeed = "移动速度";

    private const float Tick = 0.1f;
    private const float TopRollSpeed = 3;
    private const float LeastRollSpeed = 0.4f;
    private const float TopSpeed = 26;
    private const int RampTicks = 6;
    private const int FirstBurningRampTick = 4;
    private const int SlowTicks = 8;
    private const int BurningSlowTicks = 4;
    private const float TickShare = 0.125f;
    private const float Rest = 1.66f;

    public EnemyAI_灵珠 _Mono_灵珠 = null!;
    public DataInfo_Enemy招式数值 翻滚撞击;

    /// <summary>Cruise ticks of the last charge.</summary>
    public int ran持续时间;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Mono_灵珠 = (EnemyAI_灵珠)data._Mono;
        翻滚撞击 = MoveRecord(21001);
        return base.Init(data);
    }

    protected override bool StopsEverything => true;

    public override void F_攻击() => StartMove(Cor_龙车());

    public override void OnExit()
    {
        _Ani.SetFloat(RollSpeed, 0);
        base.OnExit();
        RestoreBody();
        _Mono.Object.Layer = Layers.Enemy;
        // A charge cut short must not leave the pearl burning whoever touches it.
        Hitbox.Object.Active = false;
    }

    public Steps Cor_龙车()
    {
        Play(Roll);
        Arm(翻滚撞击);
        Halt();
        F_更新攻击方向();
        _Mono.Object.Layer = Layers.Dash;
        Hitbox.Object.Active = true;
        for (var i = 1; i <= RampTicks; i++)
        {
            var t = i * TickShare;
            _Ani.SetFloat(RollSpeed, LeastRollSpeed + t * (TopRollSpeed - LeastRollSpeed));
            _Rb2D.Velocity = _攻击方向 * TopSpeed * t;
            if (i >= FirstBurningRampTick)
                F_生成火焰();
            yield return Pause(Tick);
        }
        ran持续时间 = Rand.Range(3, 8);
        for (var i = 0; i < ran持续时间; i++)
        {
            F_生成火焰();
            _Rb2D.Velocity = _攻击方向 * TopSpeed;
            yield return Pause(Tick);
        }
        for (var i = 1; i <= SlowTicks; i++)
        {
            if (i <= BurningSlowTicks)
                F_生成火焰();
            _Ani.SetFloat(RollSpeed, TopRollSpeed * (1 - Calc.Clamp01(i * TickShare + 0.2f)));
            _Rb2D.Velocity = _攻击方向 * TopSpeed * (1 - Calc.Clamp01(i * TickShare));
            yield return Pause(Tick);
        }
        Hitbox.Object.Active = false;
        _Mono.Object.Layer = Layers.Enemy;
        _Ani.SetFloat(RollSpeed, 0);
        yield return Pause(Rest);
        Stand();
    }

    /// <summary>Ground fire at one of the pearl's fire points, a third as hot as its body.</summary>
    public void F_生成火焰()
    {
        var points = _Mono_灵珠._List_Tsf_火;
        var at = points[Rand.Range(0, points.Length)].Position;
        Scene.Create(_Mono_灵珠._C_地上火焰, at)._C_攻击判断._伤害 = Hitbox._伤害 / 3;
    }
}
