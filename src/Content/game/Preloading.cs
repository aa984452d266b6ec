namespace Lantern.Content;

/// <summary>
/// What a window prepares ahead of need, the title's share first. Only the title's puppets are read here; the rest come
/// with the maps that bring them.
/// </summary>
public static class Preloading
{
    private static readonly string[] FirstPuppets = ["行者", "大圣"];

    /// <summary>For the host, before it opens its window.</summary>
    public static void Begin()
    {
        Warmup.InBackground(
            Each(Assets.Files("ui").Concat(Assets.Files("scenery/art")).Concat(Assets.Files("effects")), ReadDrawings)
        );
        Warmup.InBackground(Each(FirstPuppets, name => Puppet.Load(name).CutPieces()));
        Warmup.InBackground(Each(Warmup.SolverCode, Warmup.Compile).Append(Warmup.PrepareBlows));
    }

    private static void ReadDrawings(string file)
    {
        // A scenery's drawings are read for the maps, which let them go as they leave; the rest stay.
        var book = file.StartsWith("scenery/", StringComparison.Ordinal) ? Borrowed(file) : Sketchbook.Open(file);
        if (file.StartsWith("effects/", StringComparison.Ordinal))
            foreach (var name in book.Names)
                _ = book[name];
    }

    private static Sketchbook Borrowed(string file)
    {
        Sketchbook? book = null;
        Template.Borrow(() => book = Sketchbook.Open(file));
        return book!;
    }

    private static IEnumerable<Action> Each<T>(IEnumerable<T> items, Action<T> prepare) =>
        items.Select(item => (Action)(() => prepare(item)));
}
