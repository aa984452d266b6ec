namespace Lantern.Game;

/// <summary>Pigsy, who goes for any enemy he sees with his rake.</summary>
public sealed class NPCAI_猪八戒 : NPCAI_同伴
{
    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new NPCState_猪八戒_站立和跟随());
        AddState(EnemyStateName_Type.追击, new NPCState_同伴_追击());
        AddState(EnemyStateName_Type.受击, new NPCState_同伴_受击());
        AddState(EnemyStateName_Type.攻击, new NPCState_猪八戒_攻击());
        AddState(EnemyStateName_Type.死亡, new NPCState_同伴_死亡());
    }
}

/// <summary>Pigsy follows only while he sees no enemy.</summary>
public sealed class NPCState_猪八戒_站立和跟随 : NPCState_同伴_站立和跟随
{
    public override bool F_判断是否追击() => true;
}

/// <summary>Pigsy's attack: one sweep of the rake or two, then a smash on the head.</summary>
public sealed class NPCState_猪八戒_攻击 : NPCState_同伴_招式
{
    private const float LungeSpeed = 15;
    private const float SecondSweepChance = 0.8f;

    public Vec2 dir;
    public DataInfo_Player招式 横扫钉耙 = MyDataManager.F_Get_Player_招式系数(2011);
    public DataInfo_Player招式 拍头钉耙 = MyDataManager.F_Get_Player_招式系数(2012);

    /// <summary>Aims and starts a clip; with no enemy in reach he stands instead.</summary>
    public bool F_攻击方向(string clip)
    {
        if (!_Mono_同伴._攻击范围有敌人)
        {
            ChangeState(EnemyStateName_Type.站立);
            return false;
        }
        dir = _Mono_同伴.Position.DirectionTo(_Mono_同伴._Pos_追击目标位置);
        _Mono_同伴.Turn(right: dir.X > 0);
        _Mono组件._Ani.Play(clip, 0f);
        return true;
    }

    protected override Steps Cor_动作中向前力()
    {
        if (!F_攻击方向("横扫钉耙"))
            yield break;
        yield return Wait.For(Cor_Blow(横扫钉耙, windUp: 0.15f, recovery: 0.5f));

        if (Rand.Value < SecondSweepChance)
        {
            if (!F_攻击方向("横扫钉耙"))
                yield break;
            yield return Wait.For(Cor_Blow(横扫钉耙, windUp: 0.15f, recovery: 0.5f));
        }

        if (!F_攻击方向("拍头钉耙"))
            yield break;
        yield return Wait.For(Cor_Blow(拍头钉耙, windUp: 0.2f, recovery: 0.55f));
        ChangeState(EnemyStateName_Type.站立);
    }

    private Steps Cor_Blow(DataInfo_Player招式 move, float windUp, float recovery)
    {
        _Mono组件._C_攻击判断._伤害 = move._伤害系数 * _Mono_同伴._攻击力;
        _Mono组件._C_攻击判断._僵直伤害 = move._僵直伤害;
        yield return Wait.Seconds(windUp);
        _Mono组件._Rb2D.Velocity = dir * LungeSpeed;
        yield return Wait.Seconds(recovery);
    }
}
