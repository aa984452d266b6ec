namespace Lantern.Game;

/// <summary>Pingping, who throws homing fireballs at enemies in reach.</summary>
public sealed class NPCAI_萍萍 : NPCAI_同伴
{
    /// <summary>Its factor is the fireball's damage, and its stamina the cooldown.</summary>
    internal const int FireballRecord = 2021;

    public C_Test_火球_萍萍 _C_火球 = null!;
    public float _火球术Timer = 5;

    [Runtime]
    public Transform? _Tsf_目标;

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new NPCState_萍萍_站立和跟随());
        AddState(EnemyStateName_Type.受击, new NPCState_同伴_受击());
        AddState(EnemyStateName_Type.飞升, new NPCState_萍萍_火球());
        AddState(EnemyStateName_Type.死亡, new NPCState_同伴_死亡());
    }

    protected override void OnUpdate()
    {
        if (_火球术Timer > 0)
            _火球术Timer -= Time.Delta;
        base.OnUpdate();
    }
}

/// <summary>Pingping follows with an eye out for a target.</summary>
public sealed class NPCState_萍萍_站立和跟随 : NPCState_同伴_站立和跟随
{
    public DataInfo_Player招式 回血招式参数 = MyDataManager.F_Get_Player_招式系数(NPCAI_萍萍.FireballRecord);

    public NPCAI_萍萍 _Mono同伴_萍萍 => (NPCAI_萍萍)_Mono_同伴;

    public override bool F_判断玩家状态并回血()
    {
        if (_Mono同伴_萍萍._火球术Timer > 0 || Hero.F_玩家已经死亡() || !_Mono_同伴._攻击范围有敌人)
            return false;
        _Mono同伴_萍萍._Tsf_目标 = _Mono组件._攻击范围._目标Tsf;
        if (!_Mono同伴_萍萍._Tsf_目标.IsAlive())
            return false;
        ChangeState(EnemyStateName_Type.飞升);
        return true;
    }
}

/// <summary>Pingping's cast. If the target is gone by the end of the wind-up she lets it be.</summary>
public sealed class NPCState_萍萍_火球 : NPCState_同伴_招式
{
    public DataInfo_Player招式 回血招式参数 = MyDataManager.F_Get_Player_招式系数(NPCAI_萍萍.FireballRecord);

    public NPCAI_萍萍 _Mono同伴_萍萍 => (NPCAI_萍萍)_Mono_同伴;

    protected override Steps Cor_动作中向前力()
    {
        _Mono同伴_萍萍._火球术Timer = 回血招式参数._气力消耗;
        _Mono组件._Ani.Play("飞升");
        yield return Wait.Seconds(0.25f);
        if (_Mono同伴_萍萍._Tsf_目标 is { Object.IsLive: true } target)
        {
            _Mono_同伴.F_玩家转向(target.Position.X - _Mono_同伴.Position.X);
            var fireball = Scene.Create(_Mono同伴_萍萍._C_火球, _Mono组件._Tsf_血包!.Position);
            fireball.F_Init(target, 回血招式参数._伤害系数, 回血招式参数._僵直伤害);
            yield return Wait.Seconds(0.35f);
        }
        ChangeState(EnemyStateName_Type.站立);
    }
}
