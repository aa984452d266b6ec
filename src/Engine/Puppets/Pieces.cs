using System.Collections.Immutable;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The cut pieces of a puppet: which drawing each bone shows, dyed, sized and riveted. Each is cut when first needed.</summary>
internal sealed class Pieces
{
    private const string BlanksFile = $"{PuppetSource.KitFolder}/blanks.yaml";

    private static readonly Lazy<Dictionary<string, float>> BlankLengths = new(() =>
        AssetNode.Load(BlanksFile).EntriesOf("lengths").ToDictionary(entry => entry.Key, entry => entry.Value.Number)
    );

    private readonly Skeleton skeleton;
    private readonly List<Sketchbook> books = [];
    private readonly ImmutableDictionary<string, string> colours;
    private readonly List<Cut>[] cuts;
    private readonly Lazy<PieceSheet> sheet;
    private readonly HashSet<string> ownFiles;

    public Pieces(PuppetSource source, Skeleton skeleton)
    {
        this.skeleton = skeleton;
        sheet = new(CutOnce);
        ownFiles = [.. source.Lineage.Where(file => !file.IsKit).Select(file => file.File)];
        colours = source.Merged("colours").ToImmutableDictionary(entry => entry.Key, entry => entry.Value.Node.Text);
        var recipes = new OrderedDictionary<string, AssetNode>();
        foreach (var file in source.Lineage)
        {
            if (file.Node["drawings"] != null)
                books.Insert(0, Sketchbook.Open(file.File));
            foreach (var (name, drawing) in file.Node.EntriesOf("drawings"))
                recipes[name] = drawing.Saying(name.Replace(' ', '·'));
            foreach (var (name, recipe) in file.Node.EntriesOf("pieces"))
                recipes[name] =
                    skeleton.Find(name.Split(' ')[0]) != null
                        ? recipe
                        : throw recipe.Fault($"there is no bone '{name}'");
        }

        cuts = [.. skeleton.Bones.Select(_ => new List<Cut>())];
        foreach (var bone in skeleton.Bones)
        foreach (var owner in new[] { bone.Family, bone.Name }.Distinct())
        foreach (var (key, recipe) in recipes.Where(entry => entry.Key.Split(' ')[0] == owner))
            cuts[bone.Index]
                .Insert(0, new(key.Split(' ').Skip(1).Aggregate(0, (mask, flag) => mask | Bit(flag)), recipe));
        for (var i = 0; i < cuts.Length; i++)
            cuts[i] = [.. cuts[i].OrderByDescending(cut => int.PopCount(cut.Flags))];
    }

    /// <summary>The names that swap or show pieces; the first is bit 0 of a mask.</summary>
    public List<string> Flags { get; } = [];

    /// <summary>The weight of outlines, in the drawing's units.</summary>
    public float Line { get; set; } = Sketchbook.UsualLine;

    /// <summary>Cuts every piece. Any thread may ask.</summary>
    public PieceSheet Sheet => sheet.Value;

    public bool IsCut => sheet.IsValueCreated;

    public Drawing? Of(Bone bone, int flags) => Choose(bone, flags) is { } cut ? cut.Drawing ?? Made(bone, cut) : null;

    /// <summary>The box of a piece, asked before the weight of lines is known.</summary>
    public SKRect? Measure(Bone bone, int flags) => Choose(bone, flags) is { } cut ? Make(bone, cut.Recipe).Box : null;

    public Color Colour(string text) => new Hand(Sketchbook.Open(BlanksFile)) { Given = colours }.Colour(text);

    private IEnumerable<Drawing> CutAll() =>
        from bone in skeleton.Bones
        from cut in cuts[bone.Index]
        where cut.Recipe.Text != "none"
        select Made(bone, cut);

    private Drawing Made(Bone bone, Cut cut)
    {
        lock (cut)
            return cut.Drawing ??= Make(bone, cut.Recipe);
    }

    /// <summary>
    /// Cuts every piece. A piece that names a drawing of the puppet's own file by its address may open that file again,
    /// when its maps have let it go before the puppet is first shown: that copy is the puppet's, not kept for good as
    /// what is read outside a template otherwise is, or each such visit would keep one more.
    /// </summary>
    private PieceSheet CutOnce()
    {
        PieceSheet? cut = null;
        foreach (var thing in Template.Borrow(() => cut = new(CutAll())))
            if (thing is not Sketchbook book || !ownFiles.Contains(book.File))
                Holdings.Note(thing);
        return cut!;
    }

    private Cut? Choose(Bone bone, int flags)
    {
        foreach (var cut in cuts[bone.Index])
            if ((cut.Flags & flags) == cut.Flags)
                return cut.Recipe.Text == "none" ? null : cut;
        return null;
    }

    private int Bit(string flag)
    {
        if (!Flags.Contains(flag))
            Flags.Add(flag);
        return 1 << Flags.IndexOf(flag);
    }

    private Drawing Make(Bone bone, AssetNode recipe)
    {
        try
        {
            var marks = recipe.Text.Split('+').Select(layer => Layer(bone, new(recipe, layer))).ToList();
            if (bone.HasRivet)
            {
                var blanks = Sketchbook.Open(BlanksFile);
                var size = Calc.Clamp(Line / Sketchbook.UsualLine, 0.7f, 1.1f);
                marks.Add(
                    new GroupMark([blanks.ReadMarks("rivet", new(blanks))])
                    {
                        Matrix = SKMatrix.CreateScale(size, size),
                    }
                );
            }
            var whole = new GroupMark([.. marks]);
            return new(bone.Name, whole, SKRect.Inflate(whole.Bounds, 2, 2), 1, null);
        }
        catch (FormatException error)
        {
            throw recipe.Fault(error.Message);
        }
    }

    /// <summary>Reads "sleeve cloth=jade size=1.2".</summary>
    private Mark Layer(Bone bone, Phrase words)
    {
        var name = words.Word().Replace('·', ' ');
        var (book, key) = books.Find(own => own.Has(name)) is { } found
            ? (found, name)
            : Sketchbook.Open(BlanksFile).Locate(name);
        var hand = new Hand(book)
        {
            Given = colours,
            Far = bone.IsFar,
            Line = Line,
        };

        // A blank that was cut to a length is fitted to its bone; anything else is drawn as its author meant it.
        var (size, at, turn) = (Vec2.One * bone.Size, Vec2.Zero, 0f);
        if (book.File == BlanksFile && BlankLengths.Value.TryGetValue(key, out var length))
            size *= new Vec2(
                skeleton.GirthOf(bone),
                length > 0 && bone.Length > 0 ? bone.Length / length
                    : length > 0 ? 1
                    : skeleton.GirthOf(bone)
            );
        while (words.HasMore)
        {
            if (words.Word().Split('=') is not [var option, var value])
                throw words.Fault("write NAME=VALUE after a drawing, or + before another");
            if (option is not ("size" or "wide" or "tall" or "x" or "y" or "turn"))
                hand = hand with { Given = hand.Given.SetItem(option, (hand with { Given = colours }).Resolve(value)) };
            else if (!AssetNode.IsNumber(value, out var k))
                throw words.Fault($"'{value}' is not a number");
            else
            {
                size *= new Vec2(option is "size" or "wide" ? k : 1, option is "size" or "tall" ? k : 1);
                at += new Vec2(option == "x" ? k : 0, option == "y" ? k : 0);
                turn += option == "turn" ? k : 0;
            }
        }
        var marks = book.ReadMarks(key, hand with { Stretch = SKMatrix.CreateScale(size.X, size.Y) });
        return new GroupMark([marks]) { Matrix = Affine.From(at, turn, Vec2.One).ToSkia() };
    }

    private sealed record Cut(int Flags, AssetNode Recipe)
    {
        public Drawing? Drawing { get; set; }
    }
}
