using static Lantern.Game.PlayerState_聚形散气_State;

namespace Lantern.Game;

/// <summary>What the hero may do while hidden.</summary>
public enum PlayerState_聚形散气_State
{
    正常移动 = 0,
    喝酒 = 1,
    翻滚 = 2,
    跳跃 = 3,
    蓄力 = 4,
}

/// <summary>The base of the stealth spell's inner states.</summary>
public class PlayerState_聚形散气_Base : IState
{
    public PlayerState_聚形散气 _PlayerState_聚形散气 = null!;

    protected PlayerState_聚形散气 Owner => _PlayerState_聚形散气;
    protected Player_StateData Data => Owner._Data;

    public PlayerState_聚形散气_Base F_Init(PlayerState_聚形散气 owner)
    {
        _PlayerState_聚形散气 = owner;
        return this;
    }

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    public virtual void F_喝酒() { }

    public virtual void F_翻滚() { }

    public virtual void F_跳跃Down() { }

    public virtual void F_重攻击Down() { }

    public virtual void F_重攻击Up() { }

    protected void Enter(PlayerState_聚形散气_State state) => Owner.F_FSM_聚形散气_ChangeState(state);

    protected void ReturnAfter(ref float timer)
    {
        if ((timer -= Time.Delta) <= 0)
            Enter(正常移动);
    }
}

/// <summary>Walking while hidden.</summary>
public class PlayerState_聚形散气_正常移动 : PlayerState_聚形散气_Base
{
    public float _移动速度;

    public override void OnEnter() => _移动速度 = MyDataManager.Instance._SOData_Player.正常移动速度;

    public override void OnUpdate() => Owner.F_行走(_移动速度);

    public override void F_喝酒()
    {
        if (Data._mCurr酒 >= 1)
            Enter(喝酒);
    }

    public override void F_翻滚() => Enter(翻滚);

    public override void F_跳跃Down() => Enter(跳跃);

    public override void F_重攻击Down()
    {
        if (PlayerBuff.StealthCharge.Value() > 0.1f)
            Enter(蓄力);
    }
}

/// <summary>Drinking while hidden.</summary>
public class PlayerState_聚形散气_喝酒 : PlayerState_聚形散气_Base
{
    private const float Duration = 0.55f;

    public float _Timer;

    public override void OnEnter()
    {
        Owner.F_停止();
        Owner.F_播放动作(AniID._Player_喝酒);
        Data.F_喝一口酒();
        _Timer = Duration;
    }

    public override void OnUpdate() => ReturnAfter(ref _Timer);
}

/// <summary>Rolling while hidden. Unlike the open roll, it takes no damage.</summary>
public class PlayerState_聚形散气_翻滚 : PlayerState_聚形散气_Base
{
    public float _EnterDrag;
    public float _Timer;

    public override void OnEnter()
    {
        _EnterDrag = Owner._EnterDrag;
        Owner.F_播放动作(AniID._Player_翻滚);
        Owner.F_滑步(Owner._翻滚速度);
        Data._可以受击 = false;
        AudioManager.Instance.F_Play_SFX_玩家_跳跃_翻滚();
        _Timer = PlayerState_翻滚.Duration;
        Data._Curr气力 -= Owner._Data_Player_招式系数_翻滚._气力消耗;
        Player_StateBase.F_穿过敌人(true);
    }

    public override void OnUpdate() => ReturnAfter(ref _Timer);

    public override void OnExit()
    {
        Player_StateBase.F_穿过敌人(false);
        Owner._Rb2D.Drag = _EnterDrag;
        Data._可以受击 = true;
    }
}

/// <summary>Jumping while hidden.</summary>
public class PlayerState_聚形散气_跳跃 : PlayerState_聚形散气_Base
{
    public float _跳跃移动速度 = 5;
    public float _Timer;

    public override void OnEnter()
    {
        Data._Is腾空 = true;
        _Timer = Owner.F_播放动作(AniID._Player_跳跃);
        Data._Curr气力 -= Owner._Data_Player_招式系数_跳跃._气力消耗;
        AudioManager.Instance.F_Play_SFX_玩家_跳跃_翻滚();
    }

    public override void OnUpdate()
    {
        Owner.F_PlayerMove(_跳跃移动速度, false);
        ReturnAfter(ref _Timer);
    }

    public override void OnExit() => Data._Is腾空 = false;
}
