namespace Lantern.Stagehand;

/// <summary>
/// Rides the jump course as the phoenix-wing general says: holds the jump from a red pennant and lets go at the edge,
/// and taps it at the edge of a stack that has none.
/// </summary>
public sealed class Leaper
{
    // How far short of a stack's edge the jump is let go, and how long a tap is held before that.
    private const float EdgeMargin = 0.4f;
    private const float TapLength = 0.6f;

    private SceneObject? course;
    private List<float> pennants = [];

    /// <summary>Whether the jump is to be held down in the coming frame.</summary>
    public bool Holds(PlayerController hero)
    {
        var map = MapManager.Instance.F_得到当前地图().Object;
        if (map != course)
            (course, pennants) = (
                map,
                [
                    .. map.AllBelow<SpriteRenderer>()
                        .Where(each => each.Name == "pennant")
                        .Select(each => each.Position.X),
                ]
            );
        if (Physics.Raycast(hero.Position, Vec2.Down, 30, 1 << Layers.Default)?.Collider.Bounds is not { } stack)
            return false;
        var edge = stack.Max.X - EdgeMargin;
        var from = pennants.Where(x => x > stack.Min.X && x < stack.Max.X).DefaultIfEmpty(edge - TapLength).First();
        return hero.Position.X > from && hero.Position.X < edge;
    }
}
