namespace Lantern.Game;

/// <summary>
/// The homing ink bullet (追踪墨弹): floats to a ready point, waits, then chases its target for a while with only so
/// much turning in it, sinking toward the ground as it goes, and fades. Its object stands on the ground; the model is
/// drawn up in the air.
/// </summary>
public class Enemy_火焰山土地_追踪墨弹 : Component
{
    private const float FadeIn = 0.2f;
    private const float FadeOut = 0.15f;
    private const float ReadyTime = 0.2f;
    private const float ShortestDelay = 0.05f;
    private const float Touching = 1e-5f;

    public float _飞行速度 = 10;
    public float _转弯速度 = 10;
    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public C_攻击判断 _C_攻击判断_自身 = null!;
    public Transform? _Tsf_目标;
    public bool _追击玩家;
    public Vec3 _Dir;
    public float _追击时间 = 5;
    public float _最大旋转角度 = 50;

    /// <summary>The turns made so far, counter-clockwise counting up and clockwise down.</summary>
    public float _已经旋转;

    public void F_设置伤害(float 伤害, float 阴阳伤害, float 击退) =>
        (_C_攻击判断_自身._伤害, _C_攻击判断_自身._阴阳伤害, _C_攻击判断_自身._击退力度) = (伤害, 阴阳伤害, 击退);

    public void F_Init_生成(Transform? tsf_目标)
    {
        _Tsf_目标 = tsf_目标;
        foreach (var sprite in (SpriteRenderer[])[_SR_Model, _SR_影子])
        {
            sprite.SetAlpha(0);
            sprite.FadeTo(1, FadeIn);
        }
        _追击玩家 = false;
        _C_攻击判断_自身._攻击命中回调 += F_命中销毁;
    }

    public void F_到达预备位置(Vec2 pos, float 高度)
    {
        Transform.MoveTo(pos, ReadyTime);
        _Tsf_Model.LocalMoveYTo(高度, ReadyTime);
    }

    public void F_延时发射(float time) => Run(F_发射(time));

    /// <summary>Cuts the bullet short, launched or not; it slides on as it fades, still chasing if it was.</summary>
    public void F_命中销毁()
    {
        StopSequences();
        Run(Cor_消失());
    }

    public Steps F_发射(float time)
    {
        yield return Wait.Seconds(MathF.Max(time, ShortestDelay));
        // No target, or one that has gone while the bullet waited, as a clone does: it goes for the hero.
        if (!_Tsf_目标.IsAlive())
            _Tsf_目标 = GameManager.Instance._PC?.Transform;
        _已经旋转 = 0;
        var way = TargetWay();
        _Dir = new Vec3(way.X, way.Y, 0);
        _Tsf_Model.LocalMoveYTo(0, _追击时间).Ease(Ease.InCubic);
        _追击玩家 = true;
        yield return Wait.Seconds(_追击时间);
        _追击玩家 = false;
        yield return Wait.Frame;
        yield return Wait.For(Cor_消失());
    }

    protected override void OnUpdate()
    {
        if (!_追击玩家)
            return;
        var heading = new Vec2(_Dir.X, _Dir.Y);
        Position += heading * _飞行速度 * Time.Delta;
        // A target that has gone, as a clone does, leaves the bullet on the heading it had.
        if (_已经旋转 >= _最大旋转角度 || _Tsf_目标 is not { } target || !target.IsAlive())
            return;
        var turned = Slerp(heading, TargetWay(), Calc.Clamp01(Time.Delta * _转弯速度));
        _已经旋转 += SignedAngle(heading, turned);
        _Dir = new Vec3(turned.X, turned.Y, 0);
    }

    /// <summary>The unit way to the target, or none when the bullet is on it or it has no target.</summary>
    private Vec2 TargetWay()
    {
        if (_Tsf_目标 is not { } target || !target.IsAlive())
            return Vec2.Zero;
        var gap = target.Position - Position;
        return gap.Length < Touching ? Vec2.Zero : gap / gap.Length;
    }

    /// <summary>Swings one vector toward another by a share of the angle between them, blending their lengths too.</summary>
    public static Vec2 Slerp(Vec2 from, Vec2 to, float t)
    {
        var (a, b) = (from.Length, to.Length);
        var length = a + (b - a) * t;
        if (a < Touching || b < Touching)
            return from + (to - from) * t;
        var angle = SignedAngle(from, to);
        return (from / a).Rotated(angle * t) * length;
    }

    /// <summary>The angle in degrees from one vector to another, counter-clockwise positive.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to)
    {
        var lengths = from.Length * to.Length;
        if (lengths < 1e-15f)
            return 0;
        var angle = MathF.Acos(Calc.Clamp(Vec2.Dot(from, to) / lengths, -1, 1)) * Calc.ToDegrees;
        return from.X * to.Y - from.Y * to.X >= 0 ? angle : -angle;
    }

    private Steps Cor_消失()
    {
        _SR_Model.FadeTo(0, FadeOut);
        _SR_影子.FadeTo(0, FadeOut);
        yield return Wait.Seconds(FadeOut);
        yield return Wait.Frame;
        Tween.KillAll(_Tsf_Model);
        Tween.KillAll(_SR_Model);
        Tween.KillAll(_SR_影子);
        Object.Destroy();
    }

    protected override void OnDestroy() => StopSequences();
}
