/*
 * Moves the hero as a rider: his own picture is made transparent and the general's model, which
 * includes the rider, is shown until OnExit. Travel always gets direction 1, so the player
 * controls nothing but the jumps. Pressing notes the time, and releasing turns the time held into
 * a height for Leap; the attack buttons do the same as the jump button.
 */
namespace Lantern.Game;

/// <summary>Jump-jump-jump: the mount runs by itself, and jumps on release, the higher the longer the button was held.</summary>
public sealed class PlayerState_Tobran跳跳跳 : PlayerState_重力
{
    public float _移动速度 = 14;
    public float _按下跳跃时间;
    public float _达到最大跳跃高度时间 = 2;
    public float _最大跳跃高度 = 20;
    public Vec2 _地面检测Box大小 = new(3.75f, 1);

    public Vec2 _地面检测Box中心 => _Mono.Position + Vec2.Down * 0.2f;

    /// <summary>The button is being held.</summary>
    public bool IsGathering { get; private set; }

    /// <summary>From 0 for the lowest jump to 1 for the highest.</summary>
    public float Charge => Calc.Clamp01((Time.Now - _按下跳跃时间) / _达到最大跳跃高度时间);

    private PlayerState_Tobran跳跳跳_凤翅将军 General => _Mono组件._GO_凤翅将军;
    private bool IsOnGround => Physics.OverlapBox(_地面检测Box中心, _地面检测Box大小, _CF2D, results) != null;

    public override void OnEnter()
    {
        General.F_播放移动动画();
        General.F_设置背上角色装扮();
        (_按下跳跃时间, IsGathering) = (Time.Now, false);
        _Mono组件._SR_Model.SetAlpha(0);
        General.Object.Active = true;
        TakeShape(CapsuleDirection.Horizontal, _Mono组件._碰撞器_凤翅将军偏移, _Mono组件._碰撞器_凤翅将军大小);
        base.OnEnter();
        _Ani.Play(AniID._Player_站立);
    }

    public override void OnExit()
    {
        _Mono组件._SR_Model.SetAlpha(1);
        General.Object.Active = false;
        base.OnExit();
    }

    public override void OnUpdate()
    {
        F_下地狱Move(_移动速度, true);
        // The box still touches the ground just after take-off, so a rising mount is not yet taken
        // as landed.
        if (!_跳跃中 || IsRising || !IsOnGround)
            return;
        General.F_播放移动动画();
        _跳跃中 = false;
    }

    public override void F_跳跃Down() => (_按下跳跃时间, IsGathering) = (Time.Now, true);

    public override void F_跳跃Up()
    {
        IsGathering = false;
        // Only the release needs ground: a hold begun in the air counts in full, but letting go in
        // the air throws it away.
        if (!IsOnGround)
            return;
        General.F_播放跳跃动画();
        // Held for 1 of the 2 seconds, Charge is 0.5 and the height is halfway from 4 to 20, that
        // is 12.
        Leap(Calc.Lerp(_跳跃高度, _最大跳跃高度, Charge));
    }

    public override void F_轻攻击Down() => F_跳跃Down();

    public override void F_轻攻击Up() => F_跳跃Up();

    public override void F_重攻击Down() => F_跳跃Down();

    public override void F_重攻击Up() => F_跳跃Up();

    /// <summary>Only a fall can harm the rider.</summary>
    public override void BeAttack(AttackInfo attackInfo) { }

    public void F_下地狱Move(float speed, bool can转向) => Travel(1, speed, can转向);
}
