/*
 * Draws the mark around a box in two passes, a wide ink stroke and a narrower gold one over it,
 * which leaves an ink rim of 1.75 on either side.
 */
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Four breathing corner brackets, gold on ink so that they show against anything.</summary>
internal static class SelectionMark
{
    private const float Arm = 12;
    private static readonly Color Ink = Color.Hex(0x2e160e);
    private static readonly Color Gold = Color.Hex(0xffc93a);
    private static readonly SKPaint Pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public static void Draw(SKCanvas canvas, Rect box, float alpha)
    {
        // The sine swings the margin between 1 and 4 units, on unscaled time so that it keeps
        // moving at any time scale.
        box = box.Grown(2.5f + 1.5f * MathF.Sin(Time.UnscaledNow * 6));
        Damage.Note(canvas, box.Grown(Arm).ToSkia(), HashCode.Combine(box, alpha));
        Brackets(canvas, box, Ink.WithAlpha(alpha), 6.5f);
        Brackets(canvas, box, Gold.WithAlpha(alpha), 3);
    }

    private static void Brackets(SKCanvas canvas, Rect box, Color color, float width)
    {
        (Pen.Color, Pen.StrokeWidth) = (color.ToSkia(), width);
        for (var corner = 0; corner < 4; corner++)
        {
            // Bit 0 of the corner picks left or right and the other bit the Y edge; the arm's sign
            // turns it inward.
            var (x, dx) = corner % 2 == 0 ? (box.Min.X, Arm) : (box.Max.X, -Arm);
            var (y, dy) = corner < 2 ? (box.Min.Y, Arm) : (box.Max.Y, -Arm);
            canvas.DrawLine(x, y, x + dx, y, Pen);
            canvas.DrawLine(x, y, x, y + dy, Pen);
        }
    }
}
