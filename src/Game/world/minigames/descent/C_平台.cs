/*
 * Gives the descent its platform kinds, which differ in what they do when the hero touches them:
 * hurt him, throw him up, push him sideways or give way. The descent's controller picks a kind by
 * its _权重 and spawns it; from then on the platform runs by itself, on contact callbacks and
 * delayed calls. The first platform of the shaft borrows GiveWay for its own collapse.
 */
namespace Lantern.Game;

/// <summary>A plain platform of the descent.</summary>
public class C_平台 : Component
{
    /// <summary>Its share in the random choice of a kind.</summary>
    public float _权重 = 100;

    protected static PlayerController? HeroIn(Collider other) =>
        other.Object.Tag == "Player" ? other.Find<PlayerController>() : null;
}

/// <summary>Spiked platform: goes on hurting whoever stays on it.</summary>
public sealed class C_平台_尖刺平台 : C_平台
{
    public C_攻击判断 _C_攻击判断 = null!;
    public float _频率 = 0.35f;

    public void F_持续造成伤害() => Every(_频率, _频率, F_对范围内敌人造成伤害);

    public void F_对范围内敌人造成伤害() => _C_攻击判断.F_对范围人员造成伤害();

    protected override void OnStart()
    {
        CancelCalls();
        // Taking the handler off before adding it keeps a single subscription, however often this
        // runs.
        _C_攻击判断._攻击命中回调 -= F_持续造成伤害;
        _C_攻击判断._攻击命中回调 += F_持续造成伤害;
    }
}

/// <summary>Bouncing platform.</summary>
public sealed class C_平台_弹跳平台 : C_平台
{
    private const float Height = 2;

    public Animator _Ani_弹跳平台 = null!;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.IsPassing || HeroIn(contact.Other) is not { } hero)
            return;
        hero.F_外部施加跳跃高度(Height);
        _Ani_弹跳平台.Play("弹跳平台_弹");
    }
}

/// <summary>Conveyor platform: carries the hero along.</summary>
public sealed class C_平台_滚动平台 : C_平台
{
    public float _速度 = 10;
    public bool _玩家进入;
    public Body? _PCRb;

    protected override void OnPhysicsStep()
    {
        // Multiplying by the mass cancels the body's own, so each physics step adds the same speed
        // to a light or a heavy hero.
        if (_玩家进入)
            _PCRb?.AddImpulse(new(_速度 * _PCRb.Mass, 0));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HeroIn(other) is { } hero)
            (_玩家进入, _PCRb) = (true, hero.Get<Body>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HeroIn(other) != null)
            _玩家进入 = false;
    }
}

/// <summary>Crumbling platform: gives way a moment after the first touch.</summary>
public sealed class C_平台_碎裂平台 : C_平台
{
    private const float FadeTime = 0.5f;

    public SpriteRenderer _SR = null!;
    public Collider _Co = null!;
    public float _触发后几秒碎裂 = 1.5f;
    public bool _已经碎裂;

    public void F_隐藏平台() => GiveWay(_Co, _SR);

    internal static void GiveWay(Collider floor, SpriteRenderer look)
    {
        // The floor goes at once while the picture takes half a second to fade, so the hero drops
        // before it has vanished.
        floor.Enabled = false;
        look.FadeTo(0, FadeTime);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (_已经碎裂 || contact.IsPassing || contact.Other.Object.Tag != "Player")
            return;
        // Set at the first touch rather than at the collapse, so that further contacts in between
        // don't schedule it again.
        _已经碎裂 = true;
        After(_触发后几秒碎裂, F_隐藏平台);
    }
}
