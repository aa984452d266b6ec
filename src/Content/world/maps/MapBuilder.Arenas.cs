namespace Lantern.Content;

public sealed partial class MapBuilder
{
    /// <summary>How far the camera sees past the ends of an arena's fight: a fighter there stands a fifth of the view in.</summary>
    public const float ArenaMargin = 7;

    /// <summary>The far edge of an arena's ground.</summary>
    public const float ArenaBack = 0;

    // Where the boss waits, from the left end of the fight: the arriving hero sees it whole.
    private const float BossFromLeft = 19;

    private ArenaBuilder? arena;

    /// <summary>
    /// An arena's ground from −<paramref name="halfWidth"/> to <paramref name="halfWidth"/>, centred on the origin where
    /// some bosses move to fixed places, with the camera's bounds well beyond both ends. Add its exits.
    /// </summary>
    public static MapBuilder ArenaGround(int id, string scenery, float halfWidth) =>
        new(
            id,
            scenery,
            new Rect(-halfWidth - ArenaMargin, -ViewHalfHeight, halfWidth + ArenaMargin, ViewHalfHeight),
            new Rect(-halfWidth, FloorFront, halfWidth, ArenaBack)
        );

    /// <summary>An arena on the road: point 0 leads back to <paramref name="from"/>, point 1 on to <paramref name="to"/>.</summary>
    public static MapBuilder RoadArena(int id, string scenery, float halfWidth, int from, int to)
    {
        var map = ArenaGround(id, scenery, halfWidth);
        map.Exit(0, Side.Left, (from, 1));
        map.Exit(1, Side.Right, (to, 0));
        return map;
    }

    /// <summary>An arena with one way in and out, at its left.</summary>
    public static MapBuilder Lair(int id, string scenery, float halfWidth, (int, int) back, string? rocks = null)
    {
        var map = ArenaGround(id, scenery, halfWidth);
        map.Exit(0, Side.Left, back);
        map.DeadEnd(Side.Right, rocks);
        return map;
    }

    /// <summary>The map's arena, for the boss of the template 首领/NAME, who waits where the arriving hero sees it.</summary>
    /// <param name="fightFrom">The left end of the fight, where a wall narrows it; else the ground's.</param>
    public ArenaBuilder Boss(Enum_Enemy boss, float? fightFrom = null) => Boss($"首领/{boss}", fightFrom);

    /// <summary>The map's arena, for a boss whose template is named otherwise than its id.</summary>
    /// <inheritdoc cref="Boss(Enum_Enemy, float?)"/>
    public ArenaBuilder Boss(string template, float? fightFrom = null) =>
        Arena(template, new((fightFrom ?? Floor.Min.X) + BossFromLeft, -4));

    internal void Holds(ArenaBuilder built) => arena = arena == null ? built : throw Mistake("it has two arenas");

    // The camera stops at the map's bounds, so a fight that reaches them is half off the screen.
    private void CheckArena()
    {
        if (arena == null)
            return;
        var (left, right) = arena.Ends(Floor.Min.X, Floor.Max.X);
        if (left - ArenaMargin < View.Min.X - 0.01f || right + ArenaMargin > View.Max.X + 0.01f)
            throw Mistake($"its arena, from {left} to {right}, comes within {ArenaMargin} of the camera's bounds");
    }
}
