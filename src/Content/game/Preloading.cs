namespace Lantern.Content;

/// <summary>What a window prepares ahead of need, the title's share first.</summary>
public static class Preloading
{
    private static readonly string[] FirstPuppets = ["行者", "大圣"];

    /// <summary>For the host, before it opens its window.</summary>
    public static void Begin()
    {
        Warmup.InBackground(
            Each(Assets.Files("ui").Concat(Assets.Files("scenery/art")).Concat(Assets.Files("effects")), file =>
                Sketchbook.Open(file)
            )
        );
        Warmup.InBackground(Each(FirstPuppets.Union(Puppet.Names), name => Puppet.Load(name).CutPieces()));
        Warmup.InBackground(Each(Types(), Warmup.Compile));
    }

    /// <summary>Effects come without warning, so all are painted before the first fight.</summary>
    public static IEnumerable<Sprite> Effects() =>
        from book in Assets.Files("effects").Select(Sketchbook.Open)
        from name in book.Names
        select book[name];

    private static IEnumerable<Type> Types() =>
        new[] { typeof(Preloading).Assembly, typeof(GameManager).Assembly }
            .Concat(Warmup.EngineCode)
            .SelectMany(code => code.GetTypes());

    private static IEnumerable<Action> Each<T>(IEnumerable<T> items, Action<T> prepare) =>
        items.Select(item => (Action)(() => prepare(item)));
}
