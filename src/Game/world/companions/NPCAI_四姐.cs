namespace Lantern.Game;

/// <summary>Fourth Sister, who heals the hero when he is low.</summary>
public sealed class NPCAI_四姐 : NPCAI_同伴
{
    /// <summary>Its factor is the health restored, its stamina the cooldown, its stagger the share below which she heals.</summary>
    internal const int HealRecord = 2014;

    public float _回血术Timer = 5;

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new NPCState_四姐_站立和跟随());
        AddState(EnemyStateName_Type.受击, new NPCState_同伴_受击());
        AddState(EnemyStateName_Type.飞升, new NPCState_四姐_回血());
        AddState(EnemyStateName_Type.死亡, new NPCState_同伴_死亡());
    }

    protected override void OnUpdate()
    {
        if (_回血术Timer > 0)
            _回血术Timer -= Time.Delta;
        base.OnUpdate();
    }
}

/// <summary>Fourth Sister follows with an eye on the hero's health.</summary>
public sealed class NPCState_四姐_站立和跟随 : NPCState_同伴_站立和跟随
{
    public DataInfo_Player招式 回血招式参数 = MyDataManager.F_Get_Player_招式系数(NPCAI_四姐.HealRecord);

    public NPCAI_四姐 _Mono同伴_四姐 => (NPCAI_四姐)_Mono_同伴;

    public override bool F_判断玩家状态并回血()
    {
        var heals =
            _Mono同伴_四姐._回血术Timer <= 0
            && Hero._FSM.currStateName is not (Player_StateName_Type.死亡 or Player_StateName_Type.化形)
            && Hero._Data._Curr生命 / Hero._Data._Max生命 < 回血招式参数._僵直伤害;
        if (heals)
            ChangeState(EnemyStateName_Type.飞升);
        return heals;
    }
}

/// <summary>Fourth Sister's heal: she sends an orb to the hero.</summary>
public sealed class NPCState_四姐_回血 : NPCState_同伴_招式
{
    public DataInfo_Player招式 回血招式参数 = MyDataManager.F_Get_Player_招式系数(NPCAI_四姐.HealRecord);

    public NPCAI_四姐 _Mono同伴_四姐 => (NPCAI_四姐)_Mono_同伴;

    protected override Steps Cor_动作中向前力()
    {
        _Mono同伴_四姐._回血术Timer = 回血招式参数._气力消耗;
        _Mono组件._Ani.Play("飞升", 0f);
        yield return Wait.Seconds(0.25f);
        Scene.Create(_Mono组件._C_Test_血包!, _Mono组件._Tsf_血包!.Position).F_设置回复量(回血招式参数._伤害系数);
        yield return Wait.Seconds(0.35f);
        ChangeState(EnemyStateName_Type.站立);
    }
}
