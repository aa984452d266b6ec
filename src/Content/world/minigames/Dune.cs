/*
 * Turns a list of slopes into one height for each whole x, and makes both the collider and the
 * picture of a sand slope from those heights. The constructor sums the slopes into points and
 * scatters the ripples; Build then adds a single edge collider and cuts the picture into stretches
 * 16 wide, each with a plain wash beneath it. The nested painter works in world x and asks At for
 * the height, so lines and ripples carry on from one stretch into the next.
 */
using SkiaSharp;

namespace Lantern.Content;

/// <summary>The long slope of the sand slide: its height at every x, its collider and its picture.</summary>
internal sealed class Dune
{
    /// <summary>
    /// Keep this a whole number: Build and Line cast it to int to count their samples.
    /// </summary>
    private const float TileWidth = 16;

    // The track is seen a little from above, so its far edge lies over the line that is slid on.
    private const float FarEdge = 1.5f;
    private const float PaintedDepth = 17;
    private const float WashDepth = 30;
    /// <summary>
    /// From light to dark. Shade blends neighbours by index, and the last one also fills everything
    /// below the painted bands.
    /// </summary>
    private static readonly Color[] Sand =
    [
        Color.Hex(0xfbe6ae),
        Color.Hex(0xe2b86e),
        Color.Hex(0xbe8848),
        Color.Hex(0x96622f),
    ];

    /// <summary>
    /// One point for each whole x, without gaps, so that At can turn an x straight into an index.
    /// </summary>
    private readonly Vec2[] surface;
    private readonly Ripple[] ripples;

    /// <param name="slopes">Degrees of slope at places along it; between two, the one blends into the other.</param>
    public Dune(params (int X, float Degrees)[] slopes)
    {
        // The places must come in ascending x, and at least two are needed for a segment. Each
        // segment starts one past its first place, so a shared place is not added twice.
        List<Vec2> points = [new(slopes[0].X, 0)];
        foreach (var (from, to) in slopes.Zip(slopes.Skip(1)))
            for (var x = from.X + 1; x <= to.X; x++)
            {
                // Each step adds the tangent of the blended angle, and negative degrees go
                // downhill. Between (0, 0°) and (10, -20°), x = 5 has -10° and lies 0.18 lower
                // than x = 4.
                var degrees = Calc.Lerp(from.Degrees, to.Degrees, Calc.Share(from.X, to.X, x));
                points.Add(new(x, points[^1].Y + MathF.Tan(degrees * Calc.ToRadians)));
            }
        surface = [.. points];

        var dice = new Dice(surface.Length);
        // Scattered once for the whole dune, about three to a unit, so that two stretches draw the
        // same ripple where it crosses their seam. Left and Right read the surface, which must be
        // set before this.
        ripples =
        [
            .. Enumerable
                .Range(0, surface.Length * 3)
                .Select(_ => new Ripple(
                    dice.Range(Left, Right),
                    dice.Range(-1, PaintedDepth - 2),
                    dice.Range(1.5f, 7),
                    dice.Value < 0.4f
                )),
        ];
    }

    public float Left => surface[0].X;
    public float Right => surface[^1].X;

    /// <summary>The point of the surface at an x.</summary>
    public Vec2 At(float x)
    {
        // Stopping at the last point but one keeps i + 1 within the array, even at Right or in a
        // final stretch that runs past it.
        var i = Calc.Clamp((int)MathF.Floor(x - Left), 0, surface.Length - 2);
        return new(x, Calc.Lerp(surface[i].Y, surface[i + 1].Y, x - surface[i].X));
    }

    public SceneObject Build()
    {
        var root = new SceneObject("沙坡") { Layer = Layers.Default };
        root.Add(new EdgeCollider { Points = surface });
        for (var x = Left; x < Right; x += TileWidth)
        {
            // 17 samples take in both ends of the stretch, so its box holds the highest and the
            // lowest point.
            var heights = Enumerable.Range(0, (int)TileWidth + 1).Select(step => At(x + step).Y).ToList();
            var area = new Rect(x, heights.Min() - PaintedDepth, x + TileWidth, heights.Max() + FarEdge + 0.3f);
            // The wash starts 0.2 inside the stretch above it, so no gap shows between them.
            var below = new Rect(x, area.Min.Y - WashDepth, area.Max.X, area.Min.Y + 0.2f);
            root.AddChild("沙").Add(new SpriteRenderer { Sprite = new Stretch(this, area), Layer = SortLayer.Ground });
            root.AddChild("沙底")
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = new Wash(below, Sand[^1]),
                        Layer = SortLayer.Ground,
                        Order = 1,
                    }
                );
        }
        return root;
    }

    private readonly record struct Ripple(float X, float Depth, float Length, bool Pale);

    private sealed class Stretch(Dune dune, Rect area) : Painting
    {
        private const float Band = 0.4f;

        // Neighbours overlap, or a hairline of sky would show between them at most zooms.
        public override SKRect Box =>
            new(area.Min.X * Unit - 4, -area.Max.Y * Unit, area.Max.X * Unit + 4, -area.Min.Y * Unit);
        public override float Unit => Scenery.Unit;
        protected override bool IsFine => false;

        public override void Paint(SKCanvas canvas)
        {
            using var brush = InkBrush.Take(canvas, new(), default, Color.White, 0);
            // Bands follow the surface and stop 17 below it, so under high ground they end short
            // of the box's bottom. This fill, from 1 below the lowest surface point downwards,
            // covers what they leave.
            brush.Fill(InkBrush.Box(Box with { Top = -(area.Min.Y + PaintedDepth - 1) * Unit }), Sand[^1]);
            // Each band is 0.6 deep but the next starts 0.4 further down, so they overlap.
            // Reversing the lower line closes the outline into one loop.
            for (var depth = -FarEdge; depth < PaintedDepth; depth += Band)
                brush.Fill(Outlines.Polygon([.. Line(depth), .. Line(depth + Band * 1.5f).Reverse()]), Shade(depth));

            // A ripple that starts in a neighbouring stretch is drawn too if its length reaches
            // this one.
            foreach (var (x, depth, length, pale) in dune.ripples)
                if (x < area.Max.X + 1 && x + length > area.Min.X - 1)
                    brush.Stroke(
                        pale ? Color.Hex(0xfff0c4, 0.34f) : Color.Hex(0x6c4018, 0.26f),
                        Mark(x, depth, 0),
                        Mark(x + length * 0.35f, depth - 0.14f, 1.6f + length * 0.4f),
                        Mark(x + length * 0.7f, depth + 0.1f, 1.2f + length * 0.2f),
                        Mark(x + length, depth, 0)
                    );
            brush.Stroke(Color.Hex(0x5a3614, 0.8f), Line(-FarEdge));
            brush.Stroke(Color.Hex(0x8a5824, 0.45f), Line(1));
        }

        /// <summary>
        /// Brightest on the line that is slid on, at depth 0, and darker towards the far edge.
        /// Deeper down, 3.5 is midway between the second and third colours, and the darkest is
        /// reached at 15.
        /// </summary>
        private static Color Shade(float depth) =>
            depth < 1 ? Color.Lerp(Sand[1], Sand[0], (depth + FarEdge) / FarEdge)
            : depth < 6 ? Color.Lerp(Sand[1], Sand[2], (depth - 1) / 5)
            : Color.Lerp(Sand[2], Sand[3], (depth - 6) / (PaintedDepth - 8));

        /// <summary>
        /// The points run 2 past either side, so the line's ends fall outside the box. The width,
        /// from 0.6 to 5.4, depends on world x and so matches at the seams.
        /// </summary>
        private Nib[] Line(float depth) =>
            [
                .. Enumerable
                    .Range((int)area.Min.X - 2, (int)TileWidth + 5)
                    .Select(x => Mark(x, depth, 3 + 1.4f * MathF.Sin(x * 0.9f) + MathF.Sin(x * 0.37f))),
            ];

        /// <summary>
        /// Depth counts down from the surface, and the canvas's y points down too: at height -5,
        /// depth 2 is drawn 7 units down.
        /// </summary>
        private Nib Mark(float x, float depth, float width) => new(x * Unit, (depth - dune.At(x).Y) * Unit, width);
    }

    private sealed class Wash(Rect area, Color colour) : Sprite
    {
        private readonly SKPaint flat = new() { Color = colour.ToSkia() };

        public override Rect Bounds => area;

        protected override void Render(SKCanvas canvas, SKPaint? paint) => canvas.DrawRect(area.ToSkia(), flat);
    }
}
