namespace Lantern.Game;

/// <summary>A fireball that falls onto the point where this object stands. The landing action does the damage.</summary>
public class Enemy_火焰山_天降火球特效 : Component
{
    private const float MarkerAlpha = 0.5235294f;
    private const float FadeTime = 0.15f;

    // A curve scales the drop from launch to landing, so a level flight would have no arc.
    private const float LeastDrop = 0.5f;

    // Nothing lands nearer than this to the spot that a scatter is thrown around.
    private const float LeastScatter = 0.5f;

    public float _飞行速度 = 20;
    public Transform _Tsf_Model = null!;
    public Transform _Tsf_影子 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public SpriteRenderer _SR_红色范围 = null!;
    public float _Dis;
    public float _飞行时间;
    public Ease _运动曲线 = Ease.InCubic;
    public Curve? _Ani_运动曲线;

    public void F_Init_生成(Vec2 目标位置, Vec2 发射位置, Curve? ani_运动曲线 = null)
    {
        _Ani_运动曲线 = ani_运动曲线;
        _Dis = Vec2.Distance(目标位置, 发射位置);
        _飞行时间 = Calc.Clamp(_Dis / _飞行速度, 0.66f, 6.5f);
        _SR_红色范围.SetAlpha(0);
        _SR_Model.SetAlpha(0);
        _SR_影子.SetAlpha(0);
        _SR_Model.FadeTo(1, 0.2f);
        _Tsf_Model.Position = 发射位置;
        _Tsf_影子.LocalPosition = Vec2.Zero;
    }

    public virtual void F_发射_结束后销毁(Action? action) => Run(Cor_发射(action));

    /// <summary>A random spot within a radius of a point, on the floor: the scatter is flattened to 0.6 up and down it.</summary>
    public static Vec2 Scatter(Vec2 around, float radius) =>
        around + Rand.InCircle * new Vec2(1, 0.6f) * Rand.Range(LeastScatter, radius);

    /// <summary>
    /// Lobs a fireball from a launch point onto a landing point, by the high curve when it lands at or above the launch.
    /// A landing within half a unit of the launch's height is moved to half a unit from it; the shell still falls where
    /// it was made, and the landing action, called only if the shell is still there, gets the point as moved.
    /// </summary>
    public static Enemy_火焰山_天降火球特效 Lob(
        Enemy_火焰山_天降火球特效 template,
        Vec2 landing,
        Vec2 launch,
        Curve low,
        Curve high,
        Action<Vec2> landed
    )
    {
        var shell = Scene.Create(template, landing);
        if (MathF.Abs(landing.Y - launch.Y) < LeastDrop)
            landing.Y = launch.Y + (landing.Y < launch.Y ? -LeastDrop : LeastDrop);
        shell.F_Init_生成(landing, launch, landing.Y >= launch.Y ? high : low);
        shell.F_发射_结束后销毁(() =>
        {
            if (shell.IsAlive())
                landed(landing);
        });
        return shell;
    }

    /// <summary>Cuts the flight short, without the landing action.</summary>
    public void F_命中销毁()
    {
        StopSequences();
        Run(Cor_消失());
    }

    private Steps Cor_发射(Action? action)
    {
        _SR_红色范围.FadeTo(MarkerAlpha, 0.33f);
        yield return Wait.Frame;

        if (_Ani_运动曲线 == null)
            _Tsf_Model.LocalMoveTo(Vec2.Zero, _飞行时间).Ease(_运动曲线);
        else
        {
            _Tsf_Model.LocalMoveXTo(0, _飞行时间).Ease(Ease.Linear);
            _Tsf_Model.LocalMoveYTo(0, _飞行时间).Ease(_Ani_运动曲线);
        }
        yield return Wait.For(FallingStrike.Cor_Fall(_飞行时间, _SR_影子));

        _SR_红色范围.FadeTo(0, FadeTime);
        action?.Invoke();
        yield return Wait.Seconds(0.22f);
        yield return Wait.For(Cor_消失());
    }

    private Steps Cor_消失()
    {
        _SR_Model.FadeTo(0, FadeTime);
        _SR_影子.FadeTo(0, FadeTime);
        yield return Wait.Seconds(FadeTime);
        yield return Wait.Frame;
        Object.Destroy();
    }
}
