using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Content;

/// <summary>
/// The parts of an image that have anything on them, in its pixels, and the row from which it is opaque to the bottom.
/// Over a third of a landscape's tiles is bare, and the ground hides what lies behind it.
/// </summary>
internal sealed record Inked(SKSizeI Size, SKRect[] Parts, int SolidFrom)
{
    private const int StripWidth = 32;

    /// <summary>A gap of fewer rows is cheaper to draw than to leave out.</summary>
    private const int LeastGap = 24;

    /// <summary>The least pixel with a full alpha, which is the top byte in either order of colours.</summary>
    private const uint Opaque = 0xff000000;

    /// <summary>Strips side by side are drawn as one while that fills no more than this many rows more in each.</summary>
    private const int Slack = 3;

    // Each painter thread finds the parts of many tiles.
    [ThreadStatic]
    private static List<SKRect>? Found;

    [ThreadStatic]
    private static List<(SKRect Box, float Inked)>? Joined;

    public static Inked Of(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var parts = Found ??= [];
        parts.Clear();
        for (var left = 0; left < image.Width; left += StripWidth)
        {
            var right = Math.Min(left + StripWidth, image.Width);
            for (var y = 0; y < image.Height; y++)
            {
                if (!pixels.Slice(y * image.RowBytes / sizeof(uint) + left, right - left).ContainsAnyExcept(0u))
                    continue;
                if (parts is [.., var last] && last.Left == left && y - last.Bottom < LeastGap)
                    parts[^1] = last with { Bottom = y + 1 };
                else
                    parts.Add(new(left, y, right, y + 1));
            }
        }
        var solid = image.Height;
        while (
            solid > 0
            && !pixels
                .Slice((solid - 1) * image.RowBytes / sizeof(uint), image.Width)
                .ContainsAnyInRange(0u, Opaque - 1)
        )
            solid--;
        return new(image.Size, Join(parts), solid);
    }

    // Narrow strips waste few pixels beside a slope, but each costs a call.
    private static SKRect[] Join(List<SKRect> parts)
    {
        var joined = Joined ??= [];
        joined.Clear();
        foreach (var part in parts)
        {
            var i = joined.Count - 1;
            while (i >= 0 && !Joins(joined[i], part))
                i--;
            if (i < 0)
                joined.Add((part, Area(part)));
            else
                joined[i] = (SKRect.Union(joined[i].Box, part), joined[i].Inked + Area(part));
        }
        var result = new SKRect[joined.Count];
        for (var i = 0; i < result.Length; i++)
            result[i] = joined[i].Box;
        return result;

        static bool Joins((SKRect Box, float Inked) into, SKRect part) =>
            into.Box.Right == part.Left
            && part.Top < into.Box.Bottom
            && part.Bottom > into.Box.Top
            && SKRect.Union(into.Box, part) is var both
            && Area(both) - into.Inked - Area(part) <= Slack * both.Width;

        static float Area(SKRect box) => box.Width * box.Height;
    }
}
