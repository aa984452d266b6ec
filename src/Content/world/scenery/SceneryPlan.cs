namespace Lantern.Content;

/// <summary>A colour written as bare hex digits, as in drawings.</summary>
public readonly record struct Dye(Color Color) : IFromText<Dye>
{
    public static Dye Parse(string text) => new(Color.Parse('#' + text));

    public static implicit operator Color(Dye dye) => dye.Color;
}

/// <summary>A file of assets/scenery. What it leaves out comes from the one it is <see cref="Like"/>.</summary>
public sealed class SceneryPlan
{
    public string? Like;
    public SkyPlan? Sky;

    /// <summary>What distance fades to.</summary>
    public Dye? Mist;

    /// <summary>Multiplies every dye of the landscape, but not the sky, the mist or what glows.</summary>
    public Dye? Light;

    /// <summary>The colour that the screen's corners sink into, with its strength as alpha.</summary>
    public Dye? Corners;

    /// <summary>The ground's colours from its back edge to the bottom of the screen.</summary>
    public Dye[]? Ground;

    public Row[]? Distance,
        Hills,
        Woods,
        Floor,
        Verge,
        Front;

    /// <summary>Added to those of the file it is like.</summary>
    public Row[] Extra = [];

    public DriftPlan[]? Drift;

    public static SceneryPlan Load(string name)
    {
        var file = $"scenery/{name}.yaml";
        var plan = Assets.Load<SceneryPlan>(file);
        var like = plan.Like == null ? null : Load(plan.Like);
        foreach (var field in typeof(SceneryPlan).GetFields().Where(field => field.Name != nameof(Like)))
            if (field.GetValue(plan) == null)
                field.SetValue(
                    plan,
                    like == null
                        ? throw new AssetException(file, 1, $"'{field.Name.ToLowerInvariant()}' is missing")
                        : field.GetValue(like)
                );
        plan.Extra = [.. like?.Extra ?? [], .. plan.Extra];

        if (Enum.GetValues<Depth>().SelectMany(plan.Rows).FirstOrDefault(row => !Motifs.Exists(row.Paint)) is { } stray)
            throw new AssetException(file, 0, $"'{stray.Paint}' is neither a motif nor a drawing");
        return plan;
    }

    public IEnumerable<Row> Rows(Depth depth) =>
        new[] { Distance, Hills, Woods, Floor, Verge, Front }[(int)depth]!.Concat(Extra.Where(row => row.In == depth));
}

/// <summary>The sheets of a landscape, back to front.</summary>
public enum Depth
{
    Distance,
    Hills,
    Woods,
    Floor,
    Verge,
    Front,
}

/// <summary>The part of the picture that never scrolls. Its places are pixels of a 1280×720 screen.</summary>
public sealed class SkyPlan
{
    /// <summary>From the top down; below them it turns to mist.</summary>
    public Dye[] Colours = [];

    /// <summary>The lamp behind the screen.</summary>
    public Dye? Lamp;

    /// <summary>Here <see cref="Row.At"/> is a share of the screen's width.</summary>
    public Row[] Rows = [];
}

/// <summary>One motif, repeated along a sheet or put at given places. A pair of numbers is a range.</summary>
public sealed record Row
{
    /// <summary>A brush routine of <see cref="Motifs"/> or the address of a drawing.</summary>
    public string Paint = "";

    /// <summary>Units from one to the next.</summary>
    public Vec2 Every = new(6, 12);

    /// <summary>Places, as shares of the map's width, instead of <see cref="Every"/>.</summary>
    public float[]? At;

    public Vec2 Size = Vec2.One;
    public Vec2 Wide = Vec2.One;

    /// <summary>Units above the horizon, or above the bottom of the view in the front sheet.</summary>
    public Vec2 Rise;

    /// <summary>Instead of <see cref="Rise"/>: how far down the ground it lies, 0 at the horizon and 1 at the bottom.</summary>
    public Vec2? Down;

    /// <summary>Hangs from the top of the view.</summary>
    public bool Hangs;

    /// <summary>+1 or −1; left out, a brush motif faces either way and a drawing as it was drawn.</summary>
    public int Facing;

    public Dye? Dye,
        Dye2;
    public float Alpha = 1;

    /// <summary>How far it has sunk into the mist, 0..1; its foot sinks further.</summary>
    public float Haze;

    /// <summary>Shines whatever the light.</summary>
    public bool Glows;

    /// <summary>A fire flickers and a waterfall runs.</summary>
    public bool Moves;

    /// <summary>The sheet of an extra row.</summary>
    public Depth In = Depth.Verge;
}

/// <summary>Leaves, snow or embers on the air.</summary>
public sealed class DriftPlan
{
    public string[] Sprites = [];
    public float Rate = 3;
    public Vec2 Wind = new(-1, -1);
    public Vec2 Size = new(0.7f, 1.2f);
    public float Spin = 120;
}
