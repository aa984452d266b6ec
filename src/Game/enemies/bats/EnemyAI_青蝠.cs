namespace Lantern.Game;

/// <summary>The green bat. Every few seconds it changes between low flight and high, where nothing touches it.</summary>
public class EnemyAI_青蝠 : EnemyAI_狼剑客
{
    public bool _m飞_高;

    [Runtime]
    public Collider _PlayerCo = null!;
    public float _mMoveTimerVal;
    public float _mMoveTimer;

    public bool _飞_高
    {
        get => _m飞_高;
        set
        {
            _m飞_高 = value;
            Physics.SetCollide(_Data._Mono组件._Co2D_自身碰撞器, _PlayerCo, !value);
        }
    }

    /// <summary>The flying time planned since the last change of height.</summary>
    public float _MoveTimer
    {
        get => _mMoveTimer;
        set
        {
            _mMoveTimer = value;
            if (value <= _mMoveTimerVal)
                return;
            _飞_高 = !_飞_高;
            _mMoveTimer -= _mMoveTimerVal;
            _mMoveTimerVal = TimeAtOneHeight();
        }
    }

    public override void Init()
    {
        if (
            !InitStates(
                new EnemyState_青蝠_攻击(),
                new EnemyState_青蝠_追击(),
                new EnemyState_青蝠_站立(),
                new EnemyState_青蝠_散步(),
                new EnemyState_青蝠_受击()
            )
        )
            return;
        _PlayerCo = GameManager.Instance._PC.Get<Collider>();
        _飞_高 = false;
        _mMoveTimerVal = TimeAtOneHeight();
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_飞_高)
            base.BeAttack(attackInfo);
    }

    public override void F_重置()
    {
        base.F_重置();
        F_强制改变飞行状态(false);
    }

    public void F_强制改变飞行状态(bool 飞_高)
    {
        _飞_高 = 飞_高;
        _mMoveTimer = 0;
    }

    /// <summary>Books a stretch of flight, which may change the height, and tells the animator.</summary>
    public void PlanFlight(float seconds)
    {
        _MoveTimer += seconds;
        _Data._Mono组件._Ani.SetBool("飞_高", _飞_高);
    }

    private static float TimeAtOneHeight() => Rand.Range(4f, 8f);
}
