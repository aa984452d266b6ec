/*
 * Drives the hero on foot with a budget of jumps. F_跳跃Down spends them, and FeelForGround refills
 * them when it finds ground under him; OnUpdate probes only while _跳跃中 is set, which OnEnter also
 * does, so he starts out tumbling until he first lands.
 */
namespace Lantern.Game;

/// <summary>Down a hundred floors: the hero on foot under gravity, with a double jump and no attacks.</summary>
public sealed class PlayerState_下地狱100层 : PlayerState_重力
{
    private const float Speed = 12;
    private const float ProbeRadius = 0.25f;

    public int _Curr跳跃次数 = 2;
    public int _最大跳跃次数 = 2;

    public override void OnEnter()
    {
        base.OnEnter();
        TakeShape(CapsuleDirection.Vertical, _Mono组件._碰撞器_下地狱偏移, _Mono组件._碰撞器_下地狱大小);
        _Data._下地狱100层_可以跳跃 = true;
        _Curr跳跃次数 = _最大跳跃次数;
    }

    public override void OnUpdate()
    {
        var moving = F_下地狱Move(Speed, true);
        if (_跳跃中)
        {
            _Ani.Play(AniID._Player_翻滚);
            FeelForGround();
        }
        else
            _Ani.Play(moving ? AniID._Player_跑步 : AniID._Player_站立);
    }

    public override void F_跳跃Down()
    {
        // A press may come after landing but before the next update has probed, so the ground is
        // felt for here before the jump is refused.
        if (_Curr跳跃次数 <= 0)
            FeelForGround();
        if (_Curr跳跃次数 <= 0)
            return;
        _Curr跳跃次数--;
        if (_Data._下地狱100层_可以跳跃)
            Leap(_跳跃高度);
    }

    public override void BeAttack(AttackInfo attackInfo) => FlashOrDie(attackInfo);

    public bool F_下地狱Move(float speed, bool can转向)
    {
        var input = Calc.Clamp(MyInputManager.Horizontal, -1, 1);
        Travel(input, speed, can转向);
        return input != 0;
    }

    private void FeelForGround()
    {
        // Just after take-off the probe still touches the platform; without the test for rising,
        // the jumps would be refilled at once.
        if (!IsRising && Physics.OverlapCircle(_Mono.Position, ProbeRadius, _CF2D, results) != null)
            (_跳跃中, _Curr跳跃次数) = (false, _最大跳跃次数);
    }
}
