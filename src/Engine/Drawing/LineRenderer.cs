using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A brush stroke through points in the world, whose width runs from one end's to the other's.</summary>
public abstract class StrokeRenderer : Renderer
{
    private static readonly SKPathBuilder Builder = new();
    private static readonly SKPaint Brush = new() { IsAntialias = true };

    public float Width { get; set; } = 0.3f;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>A narrower stroke down the middle, when it is not clear.</summary>
    public Color Core { get; set; }

    public override Rect? Bounds
    {
        get
        {
            if (PointCount < 2)
                return null;
            var bounds = Rect.Around(WorldPoint(0), default);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Union(Rect.Around(WorldPoint(i), default));
            return bounds.Grown(Width);
        }
    }

    protected abstract int PointCount { get; }

    protected abstract Vec2 WorldPoint(int index);

    protected internal override void Draw(SKCanvas canvas, Rect view)
    {
        Stroke(canvas, Color, Width);
        if (Core.A > 0)
            Stroke(canvas, Core.WithAlpha(Core.A * Alpha), Width * 0.4f);
    }

    private void Stroke(SKCanvas canvas, Color colour, float width)
    {
        var last = PointCount - 1;
        Builder.MoveTo(Edge(0, width));
        for (var i = 1; i <= last; i++)
            Builder.LineTo(Edge(i, width));
        for (var i = last; i >= 0; i--)
            Builder.LineTo(Edge(i, -width));
        (Brush.Color, Brush.BlendMode) = (colour.ToSkia(), Material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        canvas.DrawBuilt(Builder, Brush);
    }

    private SKPoint Edge(int i, float width)
    {
        var last = PointCount - 1;
        var along = WorldPoint(Math.Max(i - 1, 0)).DirectionTo(WorldPoint(Math.Min(i + 1, last)));
        return (
            WorldPoint(i) + new Vec2(-along.Y, along.X) * (width / 2 * Calc.Lerp(1, Taper, (float)i / last))
        ).ToSkia();
    }
}

/// <summary>A line through given points. Disabled, it is simply a path.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    public Vec2[] Points { get; set; } = [];

    /// <summary>The points are in the world rather than relative to the object.</summary>
    public bool WorldSpace { get; set; }

    protected override int PointCount => Points.Length;

    protected override Vec2 WorldPoint(int index) => WorldSpace ? Points[index] : Transform.World.Point(Points[index]);
}

/// <summary>A stroke that follows its object and thins away behind it.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private const float ShortestStep = 0.05f;

    [Runtime]
    private readonly List<(Vec2 At, float Born)> points = [];

    public TrailRenderer() => Taper = 0;

    /// <summary>Seconds that a point lasts.</summary>
    public float Life { get; set; } = 0.3f;

    public bool Emitting { get; set; } = true;

    protected override int PointCount => points.Count;

    public void Clear() => points.Clear();

    protected override Vec2 WorldPoint(int index) => points[^(index + 1)].At;

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].Born > Life)
            points.RemoveAt(0);
        if (Emitting && (points.Count == 0 || Vec2.Distance(points[^1].At, Position) > ShortestStep))
            points.Add((Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
