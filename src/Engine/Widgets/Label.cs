using SkiaSharp;

namespace Lantern.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,

    /// <summary>Left, and from the top of the box rather than about its middle.</summary>
    TopLeft,
}

/// <summary>
/// Text, which may hold &lt;color=#rrggbb&gt; and &lt;b&gt;. In a box with a size it wraps, and shrinks rather than
/// overflow; without one it is aligned on its position.
/// </summary>
public sealed class Label : Widget, IColored
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestFont = 8;
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    [Runtime]
    private TextLayout? layout;

    [Runtime]
    private (string, float, bool, TextAlign, Vec2) laidOut;

    // The layout before, for a label that goes back and forth between two texts, as a key's hint does each time the
    // player takes up the other device: laid out anew, each cost a few kilobytes.
    [Runtime]
    private TextLayout? before;

    [Runtime]
    private (string, float, bool, TextAlign, Vec2) laidOutBefore;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 24;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; }

    /// <summary>A rim around the glyphs, for text that has no plate behind it.</summary>
    public Color RimColor { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Bold, Align, Size);
            if (layout != null && wanted == laidOut)
                return layout;
            if (before != null && wanted == laidOutBefore)
            {
                (layout, before, laidOut, laidOutBefore) = (before, layout, laidOutBefore, laidOut);
                return layout;
            }
            before?.Dispose();
            (before, laidOutBefore, layout, laidOut) = (layout, laidOut, null, wanted);
            for (var size = FontSize; ; size *= ShrinkStep)
            {
                layout?.Dispose();
                layout = new(Text, size, Bold, Align, Size.X > 0 ? Size.X : float.MaxValue);
                if (Size.Y <= 0 || layout.Size.Y <= Size.Y || size < SmallestFont)
                    return layout;
            }
        }
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        before?.Dispose();
        (layout, before) = (null, null);
    }

    protected internal override void Draw(SKCanvas canvas, float alpha, float density)
    {
        alpha *= Color.A;
        if (alpha <= 0 || Text.Length == 0)
            return;
        var (text, box) = (Layout, Box);
        var x = Align switch
        {
            TextAlign.Centre => box.Centre.X,
            TextAlign.Right => box.Max.X,
            _ => box.Min.X,
        };
        var top = Align == TextAlign.TopLeft ? box.Max.Y : box.Centre.Y + text.Size.Y / 2;

        // Wherever it is aligned, the text lies within its width of x and its height below the top.
        var reach = new Rect(
            MathF.Min(box.Min.X, x - text.Size.X),
            MathF.Min(box.Min.Y, top - text.Size.Y),
            MathF.Max(box.Max.X, x + text.Size.X),
            MathF.Max(box.Max.Y, top)
        ).Grown(text.FontSize);
        Damage.Note(canvas, reach.ToSkia(), HashCode.Combine(Text, Color, RimColor, alpha, text.FontSize, Align));
        canvas.Save();
        canvas.Translate(x, top);
        canvas.Scale(1, -1);
        if (RimColor.A > 0)
        {
            (Pen.Style, Pen.StrokeWidth) = (SKPaintStyle.Stroke, 2 + text.FontSize * 0.09f);
            Pen.Color = RimColor.WithAlpha(RimColor.A * alpha * alpha).ToSkia();
            foreach (var run in text.Runs)
                canvas.DrawText(run.Glyphs, 0, 0, Pen);
        }
        Pen.Style = SKPaintStyle.Fill;
        foreach (var run in text.Runs)
        {
            Pen.Color = (run.Color ?? Color).WithAlpha((run.Color?.A ?? 1) * alpha).ToSkia();
            canvas.DrawText(run.Glyphs, 0, 0, Pen);
        }
        canvas.Restore();
    }
}
