using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Content;

/// <summary>The parts of an image that have anything on them, in its pixels. Over a third of a landscape's tiles is bare.</summary>
internal sealed record Inked(SKSizeI Size, SKRect[] Parts)
{
    private const int StripWidth = 64;

    /// <summary>A gap of fewer rows is cheaper to draw than to leave out.</summary>
    private const int LeastGap = 24;

    public static Inked Of(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        var parts = new List<SKRect>();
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
        return new(image.Size, [.. parts]);
    }
}
