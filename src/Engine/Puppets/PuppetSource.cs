using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A puppet's file and those it extends, down to a skeleton. What a later file says holds.</summary>
internal sealed class PuppetSource
{
    public const string KitFolder = "puppets/kit";
    private static readonly ConcurrentDictionary<string, PuppetSource> Opened = [];

    private static readonly string[] Keys =
    [
        .. "extends height line girth shadow grip depth arc swish sounds strikesWith snaps always default parameters on".Split(
            ' '
        ),
        .. "colours bones limbs pieces drawings poses moves stock clips".Split(' '),
    ];

    private PuppetSource(string file, bool isKit)
    {
        (File, IsKit, Node) = (file, isKit, AssetNode.Load(file).Allow(Keys));
        if (Node["extends"] is { } parent)
            Parent = Exists(parent.Text)
                ? Open(parent.Text)
                : throw parent.Fault($"there is no puppet '{parent.Text}'");
    }

    public string File { get; }
    public AssetNode Node { get; }
    public PuppetSource? Parent { get; }

    /// <summary>A skeleton rather than a character.</summary>
    public bool IsKit { get; }

    /// <summary>From the skeleton up to this file.</summary>
    public IEnumerable<PuppetSource> Lineage => (Parent?.Lineage ?? []).Append(this);

    public AssetNode? this[string key] => Node[key] ?? Parent?[key];

    public static bool Exists(string name) =>
        Assets.Exists($"puppets/{name}.yaml") || Assets.Exists($"{KitFolder}/{name}.yaml");

    public static PuppetSource Open(string name) =>
        Opened.GetOrAdd(name, static name =>
            Assets.Exists($"{KitFolder}/{name}.yaml")
                ? new($"{KitFolder}/{name}.yaml", true)
                : new($"puppets/{name}.yaml", false)
        );

    /// <summary>Forgets a character's file and its drawings. A skeleton's serve every character, and stay.</summary>
    public static void Close(PuppetSource source)
    {
        if (source.IsKit)
            return;
        foreach (var entry in Opened.Where(entry => entry.Value == source))
            Opened.TryRemove(entry);
        Sketchbook.Close(source.File);
    }

    /// <summary>A section of every file as one table, each entry remembering the one it replaced.</summary>
    public OrderedDictionary<string, Definition> Merged(params string[] sections)
    {
        var table = new OrderedDictionary<string, Definition>();
        foreach (var source in Lineage)
        foreach (var (key, value) in sections.SelectMany(source.Node.EntriesOf))
            table[key] = new(key, value, table.GetValueOrDefault(key));
        return table;
    }
}

/// <summary>A named pose, move or clip. Naming itself means the inherited one.</summary>
internal sealed record Definition(string Name, AssetNode Node, Definition? Inherited);

/// <summary>Reads a line of words and numbers, such as "on head at 0 -58 sway 1".</summary>
internal sealed class Phrase(AssetNode source, string? text = null)
{
    private readonly string[] words = (text ?? source.Text).Split(
        [' ', '\n', ','],
        StringSplitOptions.RemoveEmptyEntries
    );
    private int next;

    public bool HasMore => next < words.Length;
    public bool NumberFollows => HasMore && AssetNode.IsNumber(words[next].TrimStart('~'), out _);

    public string Word() => HasMore ? words[next++] : throw Fault("it ends too soon");

    /// <summary>A number; "~5" means five more than <paramref name="present"/>.</summary>
    public float Number(float present = 0) =>
        Word() is var word && word.StartsWith('~') ? present + source.NumberIn(word[1..]) : source.NumberIn(word);

    public Vec2 Point() => new(Number(), Number());

    public string Rest() => string.Join(' ', words[next..]);

    public AssetException Fault(string problem) => source.Fault($"in '{string.Join(' ', words)}': {problem}");
}
