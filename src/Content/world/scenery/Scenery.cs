using SkiaSharp;

namespace Lantern.Content;

/// <summary>Paints a map's landscape from a file of assets/scenery and hangs it on the map's five layers.</summary>
public sealed partial class Scenery
{
    /// <summary>Scenery is painted in the pixels of a 720-line screen.</summary>
    public const float Unit = 40;

    private const float HalfView = 16;
    private const float VergeDepth = 0.9f;
    private const float Overhang = 5;

    private readonly string name;
    private readonly SceneryPlan plan;
    private readonly Rect bounds;
    private readonly float horizon;
    private readonly Dice dice;
    private readonly List<Dab>[] sheets =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];
    private readonly List<(Depth Depth, Rect Area)> clearings = [];

    /// <param name="bounds">What the camera may see.</param>
    /// <param name="floor">Where one can walk; the horizon lies just behind it.</param>
    public Scenery(string name, Rect bounds, Rect floor, int seed = 0)
    {
        (this.name, plan, this.bounds) = (name, SceneryPlan.Load(name), bounds);
        (horizon, dice) = (floor.Max.Y + VergeDepth, new(seed));
    }

    /// <summary>
    /// The share of the camera's x at which a sheet's layer is put. The more a layer follows the camera the further
    /// off it looks, so the distance is painted on the "near" layer and the woods on the "farthest".
    /// </summary>
    public static float Parallax(Depth depth) =>
        depth switch
        {
            Depth.Distance => 0.3f,
            Depth.Hills => 0.2f,
            Depth.Woods => 0.1f,
            Depth.Front => -0.2f,
            _ => 0,
        };

    /// <summary>Adds a landmark that is in the middle of the screen when the camera is at <paramref name="x"/>.</summary>
    public Scenery Place(
        string paint,
        float x,
        Depth depth = Depth.Verge,
        float size = 1,
        float rise = 0,
        float haze = 0
    ) =>
        Place(
            new Row
            {
                Paint = paint,
                Size = new(size, size),
                Rise = new(rise, rise),
                Haze = haze,
                In = depth,
            },
            x
        );

    /// <inheritdoc cref="Place(string, float, Depth, float, float, float)"/>
    public Scenery Place(Row row, float x)
    {
        sheets[(int)row.In].Add(Lay(row, row.In, x * (1 - Parallax(row.In))));
        return this;
    }

    /// <summary>Keeps a stretch of a sheet free of the file's repeated motifs, as a doorway needs.</summary>
    public Scenery Clear(float x, float width, Depth depth = Depth.Verge)
    {
        clearings.Add((depth, Rect.Around(new(x * (1 - Parallax(depth)), 0), new(width, 1))));
        return this;
    }

    /// <summary>One motif in this scenery's light, as a sprite for something that fighters walk around.</summary>
    public Sprite Prop(string paint, float size = 1, Dye? dye = null)
    {
        var row = new Row { Paint = paint, Dye = dye };
        var dab = new Dab(row, Motifs.Find(paint), default, new(size, size), dice.Range(0, int.MaxValue));
        return new Tile(plan, [dab], dab.Reach);
    }

    public void Fill(SceneObject far1, SceneObject far, SceneObject near, SceneObject scene, SceneObject foreground)
    {
        Hang(near, SortLayer.Farthest, Depth.Distance);
        Hang(far, SortLayer.Far, Depth.Hills);
        Hang(far1, SortLayer.Near, Depth.Woods);
        Hang(scene, SortLayer.Ground, Depth.Floor, Depth.Verge);
        Hang(foreground, SortLayer.Foreground, Depth.Front);
        AddAir(scene, grounded: true);
    }

    /// <summary>A stretch of one sheet that starts at x = 0 and joins itself, for a view that scrolls without end.</summary>
    public List<Sprite> Loop(Depth depth, float width)
    {
        var dabs = Scatter(depth, 0, width)
            .Where(dab => dab.At.X >= 0)
            .SelectMany(dab =>
                new[] { -width, 0, width }.Select(lap => dab with { At = dab.At + new Vec2(lap * Unit, 0) })
            );
        var window = new SKRect(0, -bounds.Max.Y * Unit, width * Unit, -bounds.Min.Y * Unit);
        return [.. Tile.Cut(plan, [.. dabs], null, window)];
    }

    /// <summary>The sky, the paper's grain and the weather. With no ground to hide it, the sky fills the screen.</summary>
    public void AddAir(SceneObject scene, bool grounded)
    {
        scene
            .AddChild("天空")
            .Add(
                new ScreenRenderer
                {
                    Sprite = Backdrop.Sky(name, plan),
                    Layer = SortLayer.Sky,
                    Above = grounded ? horizon - 1 : float.NegativeInfinity,
                }
            );
        scene
            .AddChild("纸纹")
            .Add(
                new ScreenRenderer
                {
                    Sprite = Backdrop.Paper(plan.Corners!.Value),
                    Layer = SortLayer.Ground,
                    Order = 100,
                    Overlays = true,
                }
            );
        foreach (var drift in plan.Drift!)
            AddDrift(scene, drift);
    }

    private void Hang(SceneObject layer, SortLayer sort, params Depth[] depths)
    {
        var k = Parallax(depths[0]);
        layer.Transform.LocalPosition = new(k * bounds.Centre.X, 0);
        var travel = MathF.Max(0, bounds.Size.X / 2 - HalfView) * (1 - k) + HalfView + Overhang;
        var (left, right) = (bounds.Centre.X * (1 - k) - travel, bounds.Centre.X * (1 - k) + travel);

        var dabs = depths.SelectMany(depth => Scatter(depth, left, right).Concat(sheets[(int)depth])).ToList();
        var ground = depths[0] == Depth.Floor ? new Ground(-horizon * Unit, -bounds.Min.Y * Unit) : null;
        var window = new SKRect(
            left * Unit,
            -(bounds.Max.Y + Overhang) * Unit,
            right * Unit,
            -(bounds.Min.Y - Overhang) * Unit
        );

        // Whatever stands behind the ground is hidden below the horizon.
        if (depths[0] < Depth.Floor)
            window.Bottom = -(horizon - 0.5f) * Unit;
        foreach (var tile in Tile.Cut(plan, dabs, ground, window))
            layer.AddChild("画").Add(new SpriteRenderer { Sprite = tile, Layer = sort });
        foreach (var dab in dabs.Where(dab => dab.Row.Moves))
            SetMoving(layer, sort, dab);
    }

    private IEnumerable<Dab> Scatter(Depth depth, float left, float right)
    {
        foreach (var row in plan.Rows(depth))
        {
            foreach (var share in row.At ?? [])
                yield return Lay(row, depth, Calc.Lerp(bounds.Min.X, bounds.Max.X, share) * (1 - Parallax(depth)));
            for (
                var x = left - Roll(row.Every) * dice.Value;
                row.At == null && x < right;
                x += MathF.Max(0.1f, Roll(row.Every))
            )
                if (!clearings.Exists(clearing => clearing.Depth == depth && clearing.Area.Contains(new(x, 0))))
                    yield return Lay(row, depth, x);
        }
    }

    private Dab Lay(Row row, Depth depth, float x)
    {
        var (size, y) = (Roll(row.Size), Roll(row.Rise));
        if (row.Down is { } range && Roll(range) is var down)
            (size, y) = (size * (0.75f + 0.5f * down), Calc.Lerp(horizon, bounds.Min.Y, down));
        else
            y +=
                row.Hangs ? bounds.Max.Y
                : depth == Depth.Front ? bounds.Min.Y
                : horizon;
        return Dab.Of(row, new Vec2(x, -y) * Unit, size, dice);
    }

    private float Roll(Vec2 range) => dice.Range(range.X, range.Y);

    private void AddDrift(SceneObject scene, DriftPlan drift)
    {
        var (clear, speed, heading) = (Color.White.WithAlpha(0), drift.Wind.Length, drift.Wind.Angle);
        var air = scene.AddChild("飘落");
        air.Add<FollowsCamera>();
        air.Add(
            new ParticleEmitter
            {
                Sprites = Array.ConvertAll(drift.Sprites, sprite => Sprite.Load("scenery/art/drift/" + sprite)),
                Rate = drift.Rate,
                Prewarm = true,
                Area = new(56, 18),
                Life = (3, 6),
                Speed = (speed * 0.6f, speed * 1.3f),
                Direction = (heading - 15, heading + 15),
                Size = (drift.Size.X, drift.Size.Y),
                Spin = (-drift.Spin, drift.Spin),
                FacesFlight = drift.Spin == 0,
                Sway = 0.6f,
                ColorOverLife = [clear, Color.White, Color.White, Color.White, clear],
            }
        );
    }
}

/// <summary>Keeps the weather where the player is looking.</summary>
public sealed class FollowsCamera : Component
{
    private const float Cut = 12;

    protected override void OnLateUpdate()
    {
        var from = Position;
        Position = Camera.Main?.Position ?? from;

        // After a cut the air is filled afresh, or the new view would begin empty.
        if (Vec2.Distance(from, Position) > Cut && Get<ParticleEmitter>() is var air)
            (air.Enabled, air.Enabled) = (false, true);
    }
}
