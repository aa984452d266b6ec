/*
 * Lets the hero walk with the gun and fire at a fixed interval. The keys only set _开火 and the
 * timer, and OnUpdate does the shooting, so a hit's stun holds up walking and firing alike.
 */
namespace Lantern.Game;

/// <summary>The gun: either attack key fires for as long as it is held.</summary>
public class PlayerState_AK : PlayerState_持物
{
    private const float FiringSpeed = 6,
        Stun = 0.22f,
        Scatter = 0.2f;

    public bool _开火;

    public override void OnEnter()
    {
        _Timer = 0;
        _开火 = _Mono._m开启反弹弹道 = false;
        _受击Timer = -1;
        _Ani.SetFloat(AniID._Player_AK, 1);
    }

    public override void OnUpdate()
    {
        if (F_硬直中())
            return;
        // While firing he walks at 6 instead of 8 and cannot turn, so he can back away from what
        // he shoots at.
        F_行走(_开火 ? FiringSpeed : WalkSpeed, AniID._Player_AK_移动, AniID._Player_AK_站立, can转向: !_开火);
        if (_开火 && F_倒计时())
            F_开火();
    }

    public override void OnExit() => _Ani.SetFloat(AniID._Player_AK, 0);

    /// <summary>
    /// Clearing the timer lets the first shot go without waiting out the interval.
    /// </summary>
    public override void F_重攻击Down() => (_Timer, _开火) = (0, true);

    public override void F_重攻击Up() => _开火 = false;

    public override void F_轻攻击Down() => F_重攻击Down();

    public override void F_轻攻击Up() => F_重攻击Up();

    public override void F_装备AK() => ChangeToState(Player_StateName_Type.正常移动);

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (F_持物受击(attackInfo, Stun))
            F_播放动作(AniID._Player_受击);
    }

    public void F_开火()
    {
        Audio.F_Play_SFX_玩家_AK();
        Scene.Create(_Mono组件._GO_枪焰, _Mono组件._Tsf_枪焰.Position).Transform.LocalScale = _Mono组件
            .Transform
            .LocalScale;
        _Timer = _Mono组件._子弹间隔CD;
        // Only the starting height varies, by up to 0.2 either way; the bullet's direction stays
        // level.
        var muzzle = _Mono组件._Tsf_子弹.Position + new Vec2(0, Rand.Range(-Scatter, Scatter));
        Scene.Create(_Mono组件._GO_子弹, muzzle).F_Init(new Vec2(_Data.Facing, 0));
    }
}
