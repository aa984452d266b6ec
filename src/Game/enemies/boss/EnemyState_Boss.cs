namespace Lantern.Game;

/// <summary>The base of every boss state.</summary>
public class EnemyState_Boss : EnemyState_Base
{
    public EnemyAI_Boss _Mono_Boss = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        _Mono_Boss = (EnemyAI_Boss)data._Mono;
        return this;
    }

    /// <summary>Records the defeat and raises the boss's death events.</summary>
    protected void RecordDefeat()
    {
        MyDataManager.Instance.F_击败Boss((int)_Mono组件._EnemyID);
        _Mono_Boss.F_Action_Boss死亡();
    }
}

/// <summary>The stock stand: an idle wait, repeated until the boss has seen the hero.</summary>
public class EnemyState_Boss_站立 : EnemyState_Boss
{
    public float _1 = 0.7575777f;
    public float _2 = 1.8114514f;
    public string _AniID_站立 = "站立";

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        F_计算攻击欲望();
        return this;
    }

    public virtual void F_计算攻击欲望() => (_1, _2) = (_Data._站立时间_x, _Data._站立时间_y);

    public override void OnEnter()
    {
        Play(_AniID_站立);
        Halt();
        _Timer = Rand.Range(_1, _2);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(_Data._视野范围有敌人 ? EnemyStateName_Type.追击 : EnemyStateName_Type.站立);
    }
}

/// <summary>The stock hit stun.</summary>
public class EnemyState_Boss_受击 : EnemyState_Boss
{
    public string _AniID_受击 = "受击";

    public override void OnEnter()
    {
        Play(_AniID_受击);
        _Mono.Face(_Mono._BeAttack_Pos);
        _Timer = _Mono._受击僵直时长;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(EnemyStateName_Type.站立);
    }
}
