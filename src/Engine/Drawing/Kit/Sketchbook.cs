using System.Collections.Concurrent;
using System.Collections.Immutable;
using SkiaSharp;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Lantern.Engine;

/// <summary>
/// A file of drawings. Its keys are their names, apart from "unit", "outline" and "colours". A file that holds other
/// things too keeps its drawings under "drawings".
/// </summary>
public sealed class Sketchbook : IReleasable
{
    private const string UsualFile = "hand.yaml";
    private static readonly ConcurrentDictionary<string, Sketchbook> Opened = [];

    private static readonly Lazy<(float Unit, float Line)> Usual = new(() =>
    {
        var usual = AssetNode.Load(UsualFile);
        return (Needed(usual, "unit"), Needed(usual, "outline"));
    });

    private readonly OrderedDictionary<string, YamlNode> pages = [];
    private readonly ConcurrentDictionary<string, Drawing> drawings = [];

    public Sketchbook(string file, string yaml)
    {
        File = file;
        var top = new Entry(file, ReadYaml(file, yaml));
        try
        {
            (Unit, Line, Colours) = (
                top.Number("unit", UsualUnit),
                top.Number("outline", UsualLine),
                top.Names("colours")
            );
        }
        catch (FormatException error)
        {
            throw top.Fault(error.Message);
        }
        var list = top.Map("drawings") ?? top;
        foreach (var key in list.Keys.Except(["unit", "outline", "colours"]))
            pages[key] = list[key]!;
    }

    /// <summary>Drawing units to one unit of the stage, for a file that does not say: the game's own, in assets/hand.yaml.</summary>
    public static float UsualUnit => Usual.Value.Unit;

    /// <summary>The weight of outlines, in the usual units, for a file that does not say.</summary>
    public static float UsualLine => Usual.Value.Line;

    public string File { get; }
    public float Unit { get; }
    public IEnumerable<string> Names => pages.Keys;

    internal float Line { get; }
    internal Dictionary<string, string> Colours { get; }

    /// <summary>The files open now: those that built templates hold, those borrowed and those kept for good.</summary>
    public static ICollection<Sketchbook> AllOpen => Opened.Values;

    /// <summary>Its drawings that have been asked for by name, as the templates that show them are built.</summary>
    public ICollection<Drawing> Drawn => drawings.Values;

    public Drawing this[string name] =>
        drawings.TryGetValue(name, out var known) ? known : drawings.GetOrAdd(name, Draw(name));

    /// <summary>
    /// Opens a file such as "effects/strikes.yaml", once until it is released. Outside a template's building, only a file
    /// that this call reads is kept for good: one that the templates hold already, as a painter or a hook may ask for,
    /// still leaves with them.
    /// </summary>
    public static Sketchbook Open(string file)
    {
        if (Opened.TryGetValue(file, out var open) && !Holdings.IsBuilding)
            return open;
        var book = Opened.GetOrAdd(file, static file =>
            Assets.Exists(file)
                ? new(file, System.IO.File.ReadAllText(Path.Combine(Assets.Root, file)))
                : throw new AssetException(file, 0, "there is no such file")
        );
        Holdings.Note(book);
        return book;
    }

    /// <summary>Forgets a file, to be read afresh when next opened.</summary>
    internal static void Close(string file) => Opened.TryRemove(file, out _);

    /// <summary>Forgets the file and drops its drawings' images; what holds a drawing still draws, painting it again.</summary>
    public void Release()
    {
        Opened.TryRemove(new(File, this));
        var drawn = drawings.Values.ToHashSet<Sprite>();
        Painter.Unexpect(drawn.Contains);
        foreach (var drawing in drawn)
            Raster.Forget((Drawing)drawing);
    }

    public bool Has(string name) => pages.ContainsKey(name);

    /// <summary>A fresh drawing, with some of its colours or carvings replaced. The caller keeps it.</summary>
    public Drawing Draw(string name, IReadOnlyDictionary<string, string>? with = null, bool far = false)
    {
        if (!pages.TryGetValue(name, out var page))
            throw new AssetException(File, 0, $"there is no drawing '{name}'");
        var given = with?.ToImmutableDictionary() ?? ImmutableDictionary<string, string>.Empty;
        var marks = ReadMarks(name, new Hand(this) { Given = given, Far = far });

        // The margin keeps the soft edge of the outermost line inside the image.
        var (box, unit) = (SKRect.Inflate(marks.Bounds, 2, 2), Unit);
        if (page is YamlMappingNode map && new Entry(File, map) is var entry)
        {
            unit = entry.Number("unit", unit);
            box = entry.Numbers("box", 4, 4) is { } n ? SKRect.Create(n[0], n[1], n[2], n[3]) : box;
            if (unit <= 0 || box.Width <= 0 || box.Height <= 0)
                throw entry.Fault("a drawing's unit and the size of its box are above zero");
        }
        return new(
            $"{Path.ChangeExtension(File, null)}/{name}",
            marks,
            box,
            unit,
            far ? null : () => Draw(name, with, true)
        );
    }

    /// <summary>Splits an address into its file and its drawing's name.</summary>
    internal static (string File, string Name) Split(string address) =>
        address.LastIndexOf('/') is var cut and > 0 ? (address[..cut] + ".yaml", address[(cut + 1)..]) : ("", address);

    /// <summary>Finds a drawing of this file by its name, or of another by its address.</summary>
    internal (Sketchbook Book, string Name) Locate(string address)
    {
        var (file, name) = Split(address);
        var book =
            file == "" ? this
            : Assets.Exists(file) ? Open(file)
            : null;
        return book?.Has(name) == true ? (book, name) : throw new FormatException($"there is no drawing '{address}'");
    }

    internal Mark ReadMarks(string name, Hand hand)
    {
        if (pages[name] is not YamlMappingNode map)
            return ShapeReader.Read(pages[name], hand);
        var entry = new Entry(File, map);
        _ = (entry["unit"], entry["box"]);
        return ShapeReader.Read(entry, hand);
    }

    private static float Needed(AssetNode node, string key) =>
        node[key]?.Number is > 0 and var number ? number : throw node.Fault($"'{key}' above zero is expected");

    private static YamlMappingNode ReadYaml(string file, string yaml)
    {
        var (stream, parser) = (new YamlStream(), new Parser(new StringReader(yaml)));
        try
        {
            stream.Load(parser);
        }
        catch (Exception error) when (error is YamlException or ArgumentException or InvalidOperationException)
        {
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new AssetException(file, (int)line, error.Message);
        }
        return stream.Documents.FirstOrDefault()?.RootNode as YamlMappingNode
            ?? throw new AssetException(file, 1, "it is not a mapping of names to drawings");
    }
}
