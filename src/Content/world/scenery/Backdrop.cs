/*
 * Paints each backdrop through a delegate given to the constructor, on a screen of 1280 by 720
 * that Paint draws and Show lays out. Skies are kept by name and papers by corner colour, and
 * nothing here drops them, so later calls get the same object back. Sky looks up its motifs at
 * once, while the painting itself happens later, when Paint is called. Every paper shares one tile
 * of fibres, painted on first use.
 */
using SkiaSharp;

namespace Lantern.Content;

/// <summary>The two pictures that fill the screen and never scroll: the sky behind the landscape, the paper over it.</summary>
internal sealed class Backdrop(Action<SKCanvas> paint, float sharpest = float.PositiveInfinity) : Painting
{
    /// <summary>
    /// In screen pixels from the top: the sky's colours end here, and the rows of motifs are
    /// measured upwards from it.
    /// </summary>
    private const float Horizon = 380;
    private static readonly SKRect Screen = SKRect.Create(1280, 720);
    private static readonly Dictionary<string, Backdrop> Skies = [];
    private static readonly Dictionary<Color, Backdrop> Papers = [];
    private static readonly Lazy<SKImage> Fibres = new(PaintFibres);

    public override SKRect Box => Screen;
    public override float Unit => Scenery.Unit;
    protected override bool IsFine => false;
    protected override bool FollowsTheView => true;

    protected override float Sharpest => sharpest;

    /// <summary>
    /// Its drawings are found as its map is first built, so that the painter thread that paints it reads no file, which
    /// would then be kept for good.
    /// </summary>
    public static Backdrop Sky(string name, SceneryPlan plan)
    {
        // The name alone decides: a different plan under a known name is ignored.
        if (Skies.TryGetValue(name, out var known))
            return known;
        var motifs = Array.ConvertAll(plan.Sky!.Rows, row => Motifs.Find(row.Paint));
        return Skies[name] = new(canvas => PaintSky(canvas, plan, motifs));
    }

    public static Backdrop Paper(Color corners) =>
        Papers.GetValueOrDefault(corners) ?? (Papers[corners] = new(canvas => PaintPaper(canvas, corners), 1));

    public override void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>
    /// The image counts as exact when it is within a pixel of the width it will cover. At a density
    /// of 1.5 the screen is 1920 wide, so an image of 1920 is exact and one of 1280 is not.
    /// </summary>
    protected override void Show(SKCanvas canvas, SKImage image, SKPaint? paint) =>
        canvas.Show(
            image,
            Screen,
            paint,
            exact: MathF.Abs(canvas.TotalMatrix.Density() * Screen.Width - image.Width) < 1
        );

    private static void PaintSky(SKCanvas canvas, SceneryPlan plan, Motif[] motifs)
    {
        // The dice start from the number of rows, so a repaint gives the same sky. Adding a row,
        // or changing the order in which the dice are thrown, rearranges it.
        var (sky, mist, dice) = (plan.Sky!, plan.Mist!.Value.Color, new Dice(plan.Sky!.Rows.Length));
        using var brush = InkBrush.Take(canvas, new(), mist, Color.White, 0);
        // The mist comes last, so the sky has faded into its colour by the horizon.
        brush.Fill(InkBrush.Box(Screen), brush.Down(0, Horizon, [.. sky.Colours.Select(dye => dye.Color), mist]));
        if (sky.Lamp is { } lamp)
            brush.Glow(640, 260, 620, 300, lamp);
        foreach (var (row, motif) in sky.Rows.Zip(motifs))
        {
            // Fixed places are shares of the width, so 0.25 stands at 320, and the loop below is
            // then skipped. Without them, motifs are spaced at random from the left edge; the
            // spacing must be above 0, or the loop would not end.
            var places = row.At?.Select(share => share * Screen.Width).ToList() ?? [];
            for (
                var x = 0f;
                row.At == null && x < Screen.Width;
                x += dice.Range(row.Every.X, row.Every.Y) * Scenery.Unit
            )
                places.Add(x);
            foreach (var x in places)
            {
                var at = new Vec2(x, Horizon - dice.Range(row.Rise.X, row.Rise.Y) * Scenery.Unit);
                Dab.Of(row, motif, at, dice.Range(row.Size.X, row.Size.Y), dice).Paint(canvas, plan);
            }
        }
    }

    /// <summary>
    /// Stains and shade that are smooth, under a grain of pixels at this size: painted larger, the paper would show
    /// nothing more, and would hold a screen of pixels more in a large window.
    /// </summary>
    private static void PaintPaper(SKCanvas canvas, Color corners)
    {
        // Stains and shade are smooth, so they are worked out small and enlarged.
        using var small = SKSurface.Create(new SKImageInfo(160, 90));
        // 1280 by 720 shrinks to 160 by 90, so what follows can still be written in screen pixels.
        small.Canvas.Scale(1 / 8f);
        using var brush = InkBrush.Take(small.Canvas, new(), default, Color.White, 8);
        for (var i = 0; i < 150; i++)
            brush.Glow(
                brush.Any(0, 1280),
                brush.Any(0, 720),
                brush.Any(30, 150),
                brush.Any(12, 50),
                corners.WithAlpha(brush.Any(0.01f, 0.06f))
            );
        // Clear as far as half the radius, then darkening to the full colour. The clear stops keep
        // the corners' own hue, so that the fade does not pass through another.
        SKColor[] shade = [corners.WithAlpha(0).ToSkia(), corners.WithAlpha(0).ToSkia(), corners.ToSkia()];
        // Stretches a circle of radius 1 into an oval about (640, 370). The shade begins 430 to
        // either side and 270 above and below, and is at or near full strength in the corners.
        var oval = SKMatrix.CreateScaleTranslation(860, 540, 640, 370);
        using var vignette = SKShader.CreateRadialGradient(
            default,
            1,
            shade,
            [0, 0.5f, 1],
            SKShaderTileMode.Clamp,
            oval
        );
        brush.Fill(InkBrush.Box(Screen), vignette);
        using var stains = small.Snapshot();
        canvas.DrawImage(stains, Screen, new SKSamplingOptions(SKFilterMode.Linear));

        // Drawn straight onto the canvas, since on the small surface the grain would be blurred by
        // the enlargement. The tile repeats about six times across and four down.
        using var grain = Fibres.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = grain };
        canvas.DrawRect(Screen, paint);
    }

    private static SKImage PaintFibres()
    {
        using var surface = SKSurface.Create(new SKImageInfo(211, 173));
        using var brush = InkBrush.Take(surface.Canvas, new(), default, Color.White, 1);
        Color[] tones = [Color.Hex(0x6b4a20), Color.Hex(0xfffbe8)];
        for (var i = 0; i < 3200; i++)
        {
            // Dark and light tones alternate, so both the 200 strokes and the 3000 dots after them
            // are half of each.
            var (x, y, tone) = (brush.Any(0, 211), brush.Any(0, 173), tones[i % 2]);
            if (i < 200)
                brush.Line(
                    tone.WithAlpha(brush.Any(0.04f, 0.11f)),
                    0.6f,
                    new(x, y),
                    new(x + brush.Off(10), y + brush.Off(6))
                );
            else
                brush.Dot(x, y, brush.Any(0.4f, 0.9f), brush.Any(0.4f, 0.9f), tone.WithAlpha(brush.Any(0.03f, 0.08f)));
        }
        // A snapshot stays valid after its surface is disposed, so the tile can be kept.
        return surface.Snapshot();
    }
}
