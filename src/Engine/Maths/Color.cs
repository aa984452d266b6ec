/*
 * Holds a colour as four floats and converts to it from packed or written hex. Channels are not
 * clamped on construction or multiplication, so values may leave 0..1; only the weight in Lerp is
 * limited.
 */
using System.Globalization;

namespace Lantern.Engine;

/// <summary>A colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1) : IFromText<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        // Null, a missing # or a wrong length fails the pattern before any parsing; eight hex
        // digits still fit a uint.
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits)
        )
            throw new FormatException($"'{text}' is not a colour");
        // With eight digits the lowest byte is alpha: #ff800080 shifts down to ff8000, leaving 80
        // hex, 128 / 255 or about 0.5.
        return digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t) =>
        new(Calc.Lerp(a.R, b.R, t), Calc.Lerp(a.G, b.G, t), Calc.Lerp(a.B, b.B, t), Calc.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
