namespace Lantern.Content;

/// <summary>
/// What a window prepares ahead of need, the title's share first. Only the title's puppets and the menus' drawings are
/// read here; the rest come with the maps that bring them.
/// </summary>
public static class Preloading
{
    private static readonly string[] FirstPuppets = ["行者", "大圣"];

    /// <summary>For the host, before it opens its window.</summary>
    public static void Begin()
    {
        Warmup.InBackground(ReadingDrawings);
        Warmup.InBackground(Each(FirstPuppets, name => Puppet.Load(name).CutPieces()));
        Warmup.InBackground(Each(Warmup.SolverCode, Warmup.Compile).Append(Warmup.PrepareBlows));
    }

    /// <summary>
    /// The menus' drawings, a file a job, which every screen shows and which stay. Those of the effects and the scenery
    /// are read as the templates that show them are built, and leave with them.
    /// </summary>
    public static IEnumerable<Action> ReadingDrawings => Each(Assets.Files("ui"), file => Sketchbook.Open(file));

    private static IEnumerable<Action> Each<T>(IEnumerable<T> items, Action<T> prepare) =>
        items.Select(item => (Action)(() => prepare(item)));
}
