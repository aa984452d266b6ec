using System.Collections.Immutable;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>What a shape inherits from those around it: names, the weight of outlines, shade and stretch.</summary>
internal sealed record Hand(Sketchbook Book)
{
    private const int DeepestAlias = 16;
    private static readonly Color FarShade = new(0.84f, 0.76f, 0.76f);

    private static readonly Lazy<Dictionary<string, string>> Palette = new(() =>
        Assets.Load<Dictionary<string, string>>("palette.yaml")
    );

    /// <summary>Names given by whoever uses the drawing; they hide the file's own and the palette's.</summary>
    public ImmutableDictionary<string, string> Given { get; init; } = ImmutableDictionary<string, string>.Empty;

    public float Line { get; init; } = Book.Line;
    public bool Far { get; init; }
    public int Depth { get; init; }

    /// <summary>Bends outlines, but not the width of lines or the size of carvings.</summary>
    public SKMatrix Stretch { get; init; } = SKMatrix.Identity;

    public Color Ink => Colour("ink");

    /// <summary>Follows a name to what it stands for, keeping any "*shade" and "/alpha" after it.</summary>
    public string Resolve(string text)
    {
        for (var i = 0; i < DeepestAlias; i++)
        {
            var name = text.Split('*', '/')[0];
            if (!Given.TryGetValue(name, out var meaning) && !Book.Colours.TryGetValue(name, out meaning))
                return text;
            if (meaning == name)
                return text;
            text = meaning + text[name.Length..];
        }
        throw new FormatException($"'{text}' stands for itself");
    }

    /// <summary>Reads a name or six hex digits, then any "*0.8" (darker), "*1.3" (paler) or "/0.5" (alpha).</summary>
    public Color Colour(string text)
    {
        text = Resolve(text);
        var parts = text.Split('*', '/');
        var digits = Palette.Value.GetValueOrDefault(parts[0], parts[0]).TrimStart('#');
        if (parts[0] == "none")
            return Color.Clear;
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            throw new FormatException($"'{text}' is not a colour (write hex digits without the #)");

        var colour = Color.Parse('#' + digits);
        var at = parts[0].Length;
        foreach (var part in parts[1..])
        {
            var k = Outlines.Numbers(part) is [var one] ? one : throw new FormatException($"'{text}' is not a colour");
            colour =
                text[at] == '/' ? colour.WithAlpha(colour.A * k)
                : k <= 1 ? colour * new Color(k, k, k)
                : Color.Lerp(colour, Color.White.WithAlpha(colour.A), k - 1);
            at += part.Length + 1;
        }
        return Far ? colour * FarShade : colour;
    }

    public SKPath Bend(SKPath path)
    {
        if (!Stretch.IsIdentity)
            path.Transform(Stretch);
        // Skia works the bounds out lazily; do it before worker threads share the path.
        _ = path.Bounds;
        return path;
    }

    public SKPath Outline(string text) => Bend(Outlines.Parse(text));
}
