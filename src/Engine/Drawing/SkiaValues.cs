using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The engine's values as Skia's.</summary>
public static class SkiaValues
{
    public static SKMatrix ToSkia(this in Affine a) =>
        new(a.AxisX.X, a.AxisY.X, a.Origin.X, a.AxisX.Y, a.AxisY.Y, a.Origin.Y, 0, 0, 1);

    public static SKRect ToSkia(this Rect r) => new(r.Min.X, r.Min.Y, r.Max.X, r.Max.Y);

    public static SKPoint ToSkia(this Vec2 v) => new(v.X, v.Y);

    public static SKColor ToSkia(this Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The upright box around a box that a frame has moved.</summary>
    public static Rect Box(this in Affine a, Rect box)
    {
        var size = box.Size;
        var width = MathF.Abs(a.AxisX.X) * size.X + MathF.Abs(a.AxisY.X) * size.Y;
        var height = MathF.Abs(a.AxisX.Y) * size.X + MathF.Abs(a.AxisY.Y) * size.Y;
        return Rect.Around(a.Point(box.Centre), new(width, height));
    }

    /// <summary>A channel of a colour as one of Skia's bytes.</summary>
    internal static byte Byte(float channel) => (byte)(Calc.Clamp01(channel) * 255 + 0.5f);

    /// <summary>Pixels to a unit, along whichever axis has more.</summary>
    public static float Density(this SKMatrix m) =>
        MathF.Max(new Vec2(m.ScaleX, m.SkewY).Length, new Vec2(m.SkewX, m.ScaleY).Length);
}
