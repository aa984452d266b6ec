/*
 * Gives typed access to one YAML mapping: text, numbers, flags and nested entries. The typed
 * readers reach a value through the indexer, which notes the key as read even when it is absent.
 * RefuseUnread compares those notes with the keys in the mapping, so it has to run after the
 * reading is done. Problems become an AssetException that carries the file and line of the
 * mapping.
 */
using YamlDotNet.RepresentationModel;

namespace Lantern.Engine;

/// <summary>One mapping of a drawing file. It remembers which keys were read, so that the rest can be refused.</summary>
internal sealed class Entry(string file, YamlMappingNode node)
{
    private readonly HashSet<string> read = [];

    public string File => file;
    public int Line => (int)node.Start.Line;
    public IEnumerable<string> Keys => node.Children.Keys.Select(key => key.ToString());

    public YamlNode? this[string key]
    {
        get
        {
            read.Add(key);
            return node.Children.TryGetValue(key, out var value) ? value : null;
        }
    }

    /// <summary>A scalar, or a list of them joined by spaces.</summary>
    public string? Text(string key) =>
        this[key] switch
        {
            null => null,
            YamlScalarNode scalar => scalar.Value,
            YamlSequenceNode list when list.All(item => item is YamlScalarNode) => string.Join(' ', list.Children),
            _ => throw Fault($"'{key}' takes a plain value"),
        };

    /// <summary>
    /// Gives null only for a missing key; a present one must hold between least and most numbers,
    /// both included. A word that is no number throws FormatException from Outlines instead of a
    /// Fault.
    /// </summary>
    public float[]? Numbers(string key, int least, int most = int.MaxValue)
    {
        if (Text(key) is not { } text)
            return null;
        var numbers = Outlines.Numbers(text);
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw Fault($"'{key}' takes {least}{(most > least ? " or more" : "")} numbers, not {numbers.Length}");
    }

    public float Number(string key, float absent) => Numbers(key, 1, 1)?[0] ?? absent;

    /// <summary>Two numbers, or one that stands for both.</summary>
    public Vec2 Pair(string key, Vec2 absent) => Numbers(key, 1, 2) is { } n ? new(n[0], n[^1]) : absent;

    public bool Flag(string key) =>
        Text(key) switch
        {
            null or "false" => false,
            "true" => true,
            _ => throw Fault($"'{key}' is true or false"),
        };

    /// <summary>
    /// The nested entry keeps its own record of keys read, so RefuseUnread on this one does not
    /// look inside it.
    /// </summary>
    public Entry? Map(string key) =>
        this[key] switch
        {
            null => null,
            YamlMappingNode map => new(file, map),
            _ => throw Fault($"'{key}' takes a mapping"),
        };

    public Dictionary<string, string> Names(string key) =>
        Map(key) is { } map ? map.Keys.ToDictionary(name => name, name => map.Text(name)!) : [];

    /// <summary>
    /// In a flow mapping such as { fill: circle 1, 2, 3 } the commas end the value, which leaves 2
    /// and 3 as stray keys.
    /// </summary>
    public void RefuseUnread()
    {
        if (Keys.FirstOrDefault(key => !read.Contains(key)) is { } stray)
            throw Fault($"'{stray}' means nothing here (a comma inside a value needs quotes around the value)");
    }

    public AssetException Fault(string problem) => new(file, Line, problem);
}
