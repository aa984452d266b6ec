/*
 * Turns YAML text into a tree of nodes that callers walk key by key. Parse drives the parser, and
 * Read builds each node from its opening event, calling itself for what lies inside. The accessors
 * check what kind of node they stand on and throw a Fault that carries the file and line. Going
 * the other way, As flattens a node into events again, and Replay feeds them to the deserializer
 * in Assets.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Lantern.Engine;

/// <summary>A piece of an asset whose keys are the author's own words, so that it is walked rather than mapped.</summary>
public sealed class AssetNode
{
    /// <summary>
    /// A list's items in order, or a table's keys and values by turns: {a: 1, b: 2} is held as a,
    /// 1, b, 2, which Entries pairs up again.
    /// </summary>
    private readonly List<AssetNode> children = [];
    private readonly ParsingEvent opening;
    private readonly string file;

    private AssetNode(ParsingEvent opening, string file) => (this.opening, this.file) = (opening, file);

    public bool IsText => opening is Scalar;
    public bool IsList => opening is SequenceStart;
    public bool IsTable => opening is MappingStart;

    public string Text => (opening as Scalar)?.Value ?? throw Fault("a single value is expected here");
    public string[] Words => Text.Split([' ', '\n', ','], StringSplitOptions.RemoveEmptyEntries);
    public float Number => NumberIn(Text);
    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"'{Text}' is neither true nor false");

    /// <summary>A list's items; anything else counts as a list of one.</summary>
    public IReadOnlyList<AssetNode> Items => IsList ? children : [this];

    public IEnumerable<(string Key, AssetNode Value)> Entries =>
        IsTable
            ? children.Chunk(2).Select(pair => (pair[0].Text, pair[1]))
            : throw Fault("'key: value' is expected here");

    /// <summary>
    /// Null when the table lacks the key, because the default pair has a null Value; a node that is
    /// no table throws instead.
    /// </summary>
    public AssetNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public static AssetNode Load(string file) =>
        Assets.Exists(file)
            ? Parse(File.ReadAllText(Path.Combine(Assets.Root, file)), file)
            : throw new AssetException(file, 0, "there is no such file");

    /// <summary>
    /// Reads the first document only. Text without one fails at DocumentStart, and that
    /// YamlException becomes an AssetException with its line; a Fault from Read is one already and
    /// passes through.
    /// </summary>
    public static AssetNode Parse(string yaml, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            return Read(parser, file, []);
        }
        catch (YamlException error)
        {
            throw new AssetException(file, (int)error.Start.Line, error.Message);
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" and "1e3" alike on every machine; "1,000" is refused.
    /// </summary>
    public static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    /// <summary>The entries of a table that may be left out.</summary>
    public IEnumerable<(string Key, AssetNode Value)> EntriesOf(string key) => this[key]?.Entries ?? [];

    public IReadOnlyList<AssetNode> ItemsOf(string key) => this[key]?.Items ?? [];

    public float NumberIn(string word) =>
        IsNumber(word, out var number) ? number : throw Fault($"'{word}' is not a number");

    /// <summary>Refuses any key but these.</summary>
    public AssetNode Allow(params string[] keys)
    {
        foreach (var (key, value) in Entries)
            if (!keys.Contains(key))
                throw value.Fault($"unknown key '{key}'; the keys here are {string.Join(", ", keys)}");
        return this;
    }

    /// <summary>Other words that seem to stand in this node's place, so that a fault in them points here.</summary>
    public AssetNode Saying(string text) =>
        new(new Scalar(default, default, text, ScalarStyle.Plain, true, true, opening.Start, opening.End), file);

    /// <summary>Reads the node as <see cref="Assets.Load{T}"/> reads a file.</summary>
    public T As<T>() => Assets.Read<T>(new Replay(Events().GetEnumerator()), file);

    public AssetException Fault(string problem) => new(file, (int)opening.Start.Line, problem);

    private static AssetNode Read(IParser parser, string file, Dictionary<AnchorName, AssetNode> anchors)
    {
        // An alias yields the very node its anchor named, so a later fault in it points to the
        // anchor's line.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new AssetNode(alias, file).Fault($"there is no &{alias.Value}");

        var opening = parser.Consume<NodeEvent>();
        var node = new AssetNode(opening, file);
        // Each nested Read consumes its own end event, so the end met here is this node's. Text
        // has no end event and must not look for one.
        while (!node.IsText && !parser.TryConsume<SequenceEnd>(out _) && !parser.TryConsume<MappingEnd>(out _))
            node.children.Add(Read(parser, file, anchors));
        // Registered only once the children are read: an alias inside the node cannot reach the
        // node itself, so Events never walks in a circle.
        if (!opening.Anchor.IsEmpty)
            anchors[opening.Anchor] = node;

        // Going through Entries also refuses a key that is itself a list or table, since its Text
        // throws.
        var keys = new HashSet<string>();
        foreach (var (key, value) in node.IsTable ? node.Entries : [])
            if (!keys.Add(key))
                throw value.Fault($"the key '{key}' is repeated");
        return node;
    }

    private IEnumerable<ParsingEvent> Events()
    {
        // [1, 2] comes out as SequenceStart, 1, 2, SequenceEnd; the end is made anew, as Read
        // keeps only the opening.
        yield return opening;
        foreach (var inner in children.SelectMany(child => child.Events()))
            yield return inner;
        if (!IsText)
            yield return IsList ? new SequenceEnd() : new MappingEnd();
    }

    private sealed class Replay(IEnumerator<ParsingEvent> events) : IParser
    {
        public ParsingEvent? Current { get; private set; }

        public bool MoveNext() => (Current = events.MoveNext() ? events.Current : new StreamEnd()) is not StreamEnd;
    }
}
