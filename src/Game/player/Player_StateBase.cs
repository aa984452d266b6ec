namespace Lantern.Game;

/// <summary>The base of every state of the hero: a timed exit, keys that do nothing, and the one hitbox.</summary>
public class Player_StateBase : QZV_State<Player_StateBase, Player_StateData>
{
    public float _Timer;
    public DataInfo_Player招式 _Data_Player_招式系数;
    public DataInfo_Player技能 _Data_Player_技能;
    public Player_StateName_Type _NextState;
    public bool _Is继续跳跃;
    public bool _Is继续翻滚;

    public PlayerController _Mono => _Data._Mono;
    public PlayerMono组件 _Mono组件 => _Data._Mono组件;
    public Animator _Ani => _Mono组件._Ani;
    public Body _Rb2D => _Mono组件._Rb2D;
    protected C_攻击判断 Hitbox => _Mono组件._C_攻击判断;
    protected static AudioManager Audio => AudioManager.Instance;

    public override void OnEnter() => F_定时退出(1);

    public override void OnUpdate()
    {
        if (F_倒计时())
            ChangeState(_NextState);
    }

    public virtual void F_创建攻击命中回调(bool 是强破坏力) => F_创建攻击命中回调(_Data_Player_招式系数, 是强破坏力);

    /// <summary>Arms the hitbox for a move and pays for it. The move's clip opens it.</summary>
    public virtual void F_创建攻击命中回调(DataInfo_Player招式 招式, bool 是强破坏力)
    {
        F_设置攻击(招式, _Data._攻击力 * 招式._伤害系数);
        Hitbox._是强破坏力 = 是强破坏力;
    }

    public virtual void F_攻击命中回调() => _Data._Curr蓄力 += _Data_Player_招式系数._棍势值;

    public virtual void F_喝酒() { }

    public virtual void F_棍花Down() { }

    public virtual void F_棍花Up() { }

    public virtual void F_跳跃Down() { }

    public virtual void F_跳跃Up() { }

    public virtual void F_轻攻击Down() { }

    public virtual void F_轻攻击Up() { }

    public virtual void F_重攻击Down() { }

    public virtual void F_重攻击Up() { }

    public virtual void F_翻滚() { }

    public virtual void F_定身术() { }

    public virtual void F_隐身() { }

    public virtual void F_猴子猴孙() { }

    public virtual void F_化形() { }

    public virtual void F_精魄() { }

    public virtual void F_装备AK() { }

    public virtual void F_出租云() { }

    public virtual void F_拿起爆竹() { }

    public virtual void F_特殊操作_1() { }

    public virtual void F_外部施加跳跃高度(float 高度) { }

    public virtual void BeAttack(AttackInfo attackInfo) => _Data.BeAttack(attackInfo);

    public void ChangeState(Player_StateName_Type state) => _Mono.ChangeState(state);

    public void ChangeToState(Player_StateName_Type state) => _Mono.ChangeToState(state);

    public bool F_PlayerMove(float speed, bool can转向) => _Mono.F_PlayerMove(speed, can转向);

    public void F_玩家转向(float x) => _Mono.F_玩家转向(x);

    /// <summary>One frame of walking, with the clip that fits.</summary>
    public void F_行走(
        float speed,
        string moving = AniID._Player_跑步,
        string still = AniID._Player_站立,
        bool can转向 = true
    ) => _Ani.Play(F_PlayerMove(speed, can转向) ? moving : still);

    /// <summary>Plays a move from its start, even straight after itself, and returns the clip's length.</summary>
    public float F_播放动作(string clip)
    {
        _Ani.Play(clip, 0f);
        return _Data._Dict_AniName_time[clip];
    }

    public void F_停止() => _Rb2D.Halt();

    /// <summary>Sets off along x the way he faces.</summary>
    public void F_前冲(float speed) => _Rb2D.Velocity = new(_Data.Facing * speed, 0);

    /// <summary>Slides without drag the way he last moved, or ahead.</summary>
    public void F_滑步(float speed)
    {
        _Rb2D.Drag = 0;
        _Rb2D.Velocity = _Data.Heading * speed;
    }

    /// <summary>Lets him slip between enemies, or makes them solid again.</summary>
    public static void F_穿过敌人(bool through) => Physics.SetLayersCollide(Layers.Enemy, Layers.Player, !through);

    protected void F_按输入转向() => F_玩家转向(MyInputManager.Horizontal);

    /// <summary>Sets the state to end in normal movement after a time.</summary>
    protected void F_定时退出(float time) => (_Timer, _NextState) = (time, Player_StateName_Type.正常移动);

    /// <summary>Counts the state's time down and says whether it is over.</summary>
    protected bool F_倒计时() => (_Timer -= Time.Delta) <= 0;

    protected void F_设置攻击(DataInfo_Player招式 招式, float damage)
    {
        Hitbox._伤害 = damage;
        _Data._Curr气力 -= 招式._气力消耗;
        Hitbox._攻击命中回调 += F_攻击命中回调;
        Hitbox._僵直伤害 = 招式._僵直伤害;
    }

    protected void F_移除攻击命中回调() => Hitbox._攻击命中回调 -= F_攻击命中回调;

    /// <summary>Starts a spell's cooldown and spends its mana.</summary>
    protected void F_支付法术(int timerID)
    {
        _Data.F_设置技能CD(timerID, _Data_Player_技能._冷却时间);
        _Data._Curr法力 -= _Data_Player_技能._法力消耗;
    }

    /// <summary>A rush in steps, each a little slower than the one before.</summary>
    protected Steps Cor_分段前冲(int steps, float stepTime, float speed, float slowing)
    {
        F_停止();
        for (var step = 0; step < steps; step++)
        {
            F_前冲(speed - slowing * step);
            yield return Wait.Seconds(stepTime);
        }
    }
}
