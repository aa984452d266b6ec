namespace Lantern.Game;

/// <summary>
/// One eye (眼球) of the Demon Lord's eye burst: it floats above its shadow, breathes, bobs and drifts, and its pupil
/// follows the hero wherever he goes.
/// </summary>
public class EnemyAI_百眼魔君_眼球 : Component
{
    private const float PupilReach = 0.18f;
    private const float PupilPace = 8;
    private const float ShownAlpha = 0.95f;
    private const float ShadowAlpha = 0.5f;
    private const float Lifetime = 1;
    private const string Blink = "眨眼";

    /// <summary>The floating eyeball, a child of the root.</summary>
    public Transform _Tsf_眼球 = null!;

    public Transform _Model_眼白 = null!;
    public Transform _Model_眼珠 = null!;
    public SpriteRenderer _SR_眼球 = null!;
    public SpriteRenderer _SR_眼珠 = null!;
    public SpriteRenderer _SR_影子 = null!;

    [Runtime]
    public Transform? _Tsf_Player;

    private IEnumerable<SpriteRenderer> Sprites => [_SR_眼球, _SR_眼珠, _SR_影子];

    protected override void OnCreate()
    {
        foreach (var sprite in Sprites)
            sprite.SetAlpha(0);
    }

    protected override void OnStart() => _Tsf_Player = GameManager.Instance._PC?.Transform;

    protected override void OnUpdate()
    {
        if (!_Tsf_Player.IsAlive())
            return;
        var look = _Model_眼珠.Position.DirectionTo(_Tsf_Player.Position);
        // Into the eye-white's own directions, so a mirrored or tilted eye still looks the right way.
        var white = _Model_眼白;
        var local =
            look.Rotated(-white.Rotation) * new Vec2(MathF.Sign(white.WorldScale.X), MathF.Sign(white.WorldScale.Y));
        _Model_眼珠.LocalPosition = Vec2.Lerp(
            _Model_眼珠.LocalPosition,
            local * PupilReach,
            Calc.Clamp01(Time.Delta * PupilPace)
        );
    }

    /// <summary>Opens the eye: it fades in at a height of its own, and breathes, bobs and drifts for as long as it lasts.</summary>
    public void F_Init()
    {
        _Tsf_眼球.LocalPosition = new(0, Rand.Range(4f, 8f));
        _SR_眼球.FadeTo(ShownAlpha, Rand.Range(0.4f, 0.8f)).Ease(Ease.OutSine);
        _SR_眼珠.FadeTo(ShownAlpha, Rand.Range(0.4f, 0.8f)).Ease(Ease.OutSine);
        _SR_影子.FadeTo(ShadowAlpha, Rand.Range(0.4f, 0.8f)).Ease(Ease.OutSine);
        _Tsf_眼球.LocalScale = Vec2.One;
        _Tsf_眼球.ScaleTo(Rand.Range(1.05f, 1.12f), Rand.Range(0.9f, 1.5f)).Ease(Ease.InOutSine).Loop(yoyo: true);
        var white = _Model_眼白.LocalPosition;
        _Model_眼白
            .LocalMoveTo(white + new Vec2(0, Rand.Range(0.2f, 0.5f)), Rand.Range(1.2f, 2f))
            .Ease(Ease.InOutSine)
            .Loop(yoyo: true);
        var start = Position;
        Vec2[] drift =
        [
            start + new Vec2(Rand.Range(0.15f, 0.25f), Rand.Range(0.08f, 0.15f)),
            start + new Vec2(Rand.Range(-0.25f, -0.15f), Rand.Range(-0.15f, -0.08f)),
            start + new Vec2(Rand.Range(0.08f, 0.18f), Rand.Range(-0.22f, -0.12f)),
            start,
        ];
        Transform.MoveAlong(drift, Rand.Range(3.5f, 5.5f)).Ease(Ease.InOutSine).Loop(yoyo: true);
        // So that the eyes don't all blink together.
        if (Find<Animator>() is { } blinks)
            blinks.Play(Blink, Rand.Cosmetic.Value);
    }

    /// <summary>Closes the eye, and a second later it is gone.</summary>
    public void F_销毁()
    {
        var time = Rand.Range(0.35f, 0.6f);
        foreach (var sprite in Sprites)
            sprite.FadeTo(0, time).Ease(Ease.InSine);
        QZV_TimerManager.Instance.AddTimer(this, Lifetime, Object.Destroy);
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(_Tsf_眼球);
        Tween.KillAll(_Model_眼白);
        Tween.KillAll(Transform);
        foreach (var sprite in Sprites)
            Tween.KillAll(sprite);
    }
}
