namespace Lantern.Stagehand;

/// <summary>
/// Gets down the hundred-floor well: walks off each floor toward the next platform in sight, and jumps in the air when
/// it would fall short. Before the descent begins and after it ends, it walks on to the right.
/// </summary>
public sealed class Climber
{
    // The shaft's walls, inside which the next floor is looked for.
    private const float ShaftEdge = 8.8f;

    private C_平台? floor;

    /// <summary>Where to lean, and whether to jump, for the coming frame.</summary>
    public (Vec2 Stick, bool Jump) Next(PlayerController hero)
    {
        if (!CameraController.Instance._由外部控制中 || Scene.Find<C_是Tobran就下地狱100层>() is not { } shaft)
        {
            floor = null;
            return (Vec2.Right, false);
        }

        var at = hero.Position;
        var velocity = hero._Data._Mono组件._Rb2D.Velocity;
        if (Physics.OverlapCircle(at, 0.3f, 1 << Layers.Default)?.Find<C_平台>() is { } touched && velocity.Y > -5)
            floor = touched;
        var level = MathF.Min(floor?.Position.Y ?? at.Y, at.Y + 8);
        var view = Camera.Main!;
        var target = Scene
            .All<C_平台>()
            .Where(p =>
                p.Position.Y < MathF.Min(level - 1, at.Y + 2)
                && p.Position.Y > view.View.Min.Y + 1.5f
                && p.Name != "perch"
            )
            .MaxBy(p => p.Position.Y - (p is C_平台_尖刺平台 ? 6 : 0));
        var goal = target?.Position.X ?? floor?.Position.X ?? at.X;
        var pitIsGone = !shaft._是Tobran就下地狱100层_死亡区域._Tsf_下.Object.Active;
        var jump = false;
        if (
            floor?.Get<BoxCollider>().Bounds is { } span
            && at.Y > span.Min.Y - 0.3f
            && (pitIsGone || (target != null && at.Y > view.Position.Y - 1))
        )
        {
            var (left, right) = (span.Min.X - 0.9f, span.Max.X + 0.9f);
            goal = right > ShaftEdge || (left > -ShaftEdge && goal < span.Centre.X) ? left : right;
        }
        else if (floor != null && at.Y > floor.Position.Y - 0.3f && floor.Get<BoxCollider>().Enabled)
            goal = floor.Position.X;
        else if (velocity.Y < 0 && at.Y < target?.Position.Y + 0.5f && MathF.Abs(goal - at.X) > 2.2f)
            jump = true;
        return (new(MathF.Abs(goal - at.X) < 0.25f ? 0 : Calc.Sign(goal - at.X), 0), jump);
    }
}
