using SkiaSharp;

namespace Lantern.Content;

/// <summary>One motif at one place. Its seed makes it the same on every tile that it crosses.</summary>
internal sealed record Dab(Row Row, Motif Motif, Vec2 At, Vec2 Scale, int Seed)
{
    [ThreadStatic]
    private static SKPaint? fade;

    public SKRect Reach => Matrix.MapRect(Motif.Reach);

    private SKMatrix Matrix => SKMatrix.CreateScaleTranslation(Scale.X, Scale.Y, At.X, At.Y);

    public static Dab Of(Row row, Vec2 at, float size, Dice dice) => Of(row, Motifs.Find(row.Paint), at, size, dice);

    public static Dab Of(Row row, Motif motif, Vec2 at, float size, Dice dice)
    {
        var facing =
            row.Facing != 0 ? row.Facing
            : motif.IsDrawn || dice.Value < 0.5f ? 1
            : -1;
        return new(
            row,
            motif,
            at,
            new(size * facing * dice.Range(row.Wide.X, row.Wide.Y), size),
            dice.Range(0, int.MaxValue)
        );
    }

    public void Paint(SKCanvas canvas, SceneryPlan plan)
    {
        var depth = canvas.Save();
        canvas.Concat(Matrix);
        var (mist, light) = (plan.Mist!.Value.Color, Row.Glows ? Color.White : plan.Light!.Value.Color);
        using var brush = InkBrush.Take(canvas, Row, mist, light, Seed);
        if (Row.Alpha < 1 || Row.Haze > 0)
        {
            // A layer takes a copy of its paint, so the thread's one paint serves every faded motif.
            fade ??= new();
            fade.Color = Color.White.WithAlpha(Row.Alpha).ToSkia();
            canvas.SaveLayer(Motif.Reach, fade);
        }
        Motif.Paint(brush);
        if (Row.Haze > 0)
            brush.Veil(Motif.Reach, Row.Haze);
        canvas.RestoreToCount(depth);
    }
}

/// <summary>The ground's wash, between the horizon and the bottom of the view.</summary>
internal sealed record Ground(float Top, float Bottom)
{
    private const int Step = 16;

    public void Paint(SKCanvas canvas, SceneryPlan plan, SKRect box)
    {
        using var brush = InkBrush.Take(canvas, new(), plan.Mist!.Value, plan.Light!.Value, 0);
        var from = MathF.Floor(box.Left / Step) * Step - Step * 3;
        var edge = new Nib[(int)(box.Width / Step) + 8];
        for (var i = 0; i < edge.Length; i++)
        {
            var x = from + i * Step;
            var y = Top + 4 * MathF.Sin(x / 61) + 3 * MathF.Sin(x / 143 + 1) + MathF.Sin(x / 11);
            edge[i] = new(x, y, 1.6f + 1.6f * MathF.Sin(x / 37) + MathF.Sin(x / 13));
        }
        var wash = Array.ConvertAll(plan.Ground!, dye => brush.Lit(dye));
        Nib[] outline = [.. edge, new(edge[^1].X, box.Bottom + 2), new(from, box.Bottom + 2)];
        brush.Fill(
            Outlines.Polygon(outline),
            brush.Down(Top, Bottom, wash, wash.Length == 5 ? [0, 0.13f, 0.48f, 0.8f, 1] : null)
        );
        brush.Stroke(brush.Wash.WithAlpha(0.45f), edge);
    }
}

/// <summary>A strip of one sheet of scenery: small enough to be painted by one worker and dropped when out of sight.</summary>
internal sealed class Tile(SceneryPlan plan, Dab[] dabs, SKRect box, Ground? ground = null) : Painting
{
    private const int Width = 320;

    private Inked? inked;

    public override SKRect Box => box;
    public override float Unit => Scenery.Unit;
    protected override bool IsFine => false;
    protected override bool FollowsTheView => true;

    // A close-up lasts a moment, and repainting the landscape for it would take longer than that.
    protected override float Sharpest => Painter.PixelSize.Height / Painter.ScreenSize.Y;

    /// <summary>Cuts a sheet into tiles, each no taller than what is on it, since empty pixels cost as much to draw.</summary>
    public static IEnumerable<Tile> Cut(SceneryPlan plan, List<Dab> dabs, Ground? ground, SKRect window)
    {
        for (var x = MathF.Floor(window.Left); x < window.Right; x += Width)
        {
            var strip = new SKRect(x, window.Top, x + Width, window.Bottom);
            var crossing = dabs.Where(dab => dab.Reach.IntersectsWith(strip)).ToArray();
            var spans = crossing.Select(dab => (dab.Reach.Top, dab.Reach.Bottom)).ToList();
            if (ground != null)
                spans.Add((ground.Top - 12, window.Bottom));
            spans.Sort();

            for (var i = 0; i < spans.Count; )
            {
                var (top, bottom) = spans[i];
                while (++i < spans.Count && spans[i].Top <= bottom + 2)
                    bottom = MathF.Max(bottom, spans[i].Bottom);
                var box = new SKRect(
                    x,
                    MathF.Floor(MathF.Max(top, window.Top)),
                    x + Width,
                    MathF.Ceiling(MathF.Min(bottom, window.Bottom))
                );
                yield return new(
                    plan,
                    Array.FindAll(crossing, dab => dab.Reach.IntersectsWith(box)),
                    box,
                    ground?.Top < bottom ? ground : null
                );
            }
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        ground?.Paint(canvas, plan, box);
        foreach (var dab in dabs)
            dab.Paint(canvas, plan);
    }

    protected override void OnPainted(SKPixmap pixels) => inked = Inked.Of(pixels);

    protected override SKRect? SolidBox =>
        inked is { SolidFrom: var from, Size.Height: var height } && from < height
            ? box with
            {
                Top = box.Top + box.Height * from / height,
            }
            : null;

    // On whole pixels the fine lines keep still as the camera moves, and a plain copy is the cheapest draw there is.
    protected override void Show(SKCanvas canvas, SKImage image, SKPaint? paint)
    {
        var m = canvas.TotalMatrix;
        canvas.SetMatrix(m with { TransX = MathF.Round(m.TransX), TransY = MathF.Round(m.TransY) });
        var size = new SKSizeI(image.Width, image.Height);
        if (MathF.Abs(m.ScaleX * box.Width - size.Width) >= 0.05f || inked is not { } known || known.Size != size)
        {
            base.Show(canvas, image, paint);
            return;
        }
        var toBox = SKMatrix.CreateScaleTranslation(
            box.Width / size.Width,
            box.Height / size.Height,
            box.Left,
            box.Top
        );
        foreach (var part in known.Parts)
            canvas.Show(image, toBox.MapRect(part), paint, exact: true, part);
    }
}
