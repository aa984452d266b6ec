using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Tapered strokes drawn as one mesh, each with a fringe a pixel wide for its soft edge. A stroke that changes every
/// frame costs a graphics card many times more as a path.
/// </summary>
internal sealed class Ribbons
{
    private const int Across = 4;
    private static readonly SKPaint Plain = new() { Color = SKColors.White };

    private readonly SKPoint[] corners;
    private readonly SKColor[] colours;
    private readonly ushort[] triangles;
    private int filled;

    /// <param name="lengths">How many points each stroke has.</param>
    public Ribbons(int[] lengths)
    {
        (corners, colours) = (new SKPoint[lengths.Sum() * Across], new SKColor[lengths.Sum() * Across]);
        var (indices, first) = (new List<int>(), 0);
        foreach (var length in lengths)
        {
            for (var i = first; i < first + (length - 1) * Across; i++)
                if (i % Across < Across - 1)
                    indices.AddRange([i, i + 1, i + Across, i + 1, i + Across + 1, i + Across]);
            first += length * Across;
        }
        triangles = [.. indices.Select(index => (ushort)index)];
    }

    /// <summary>Lays the next stroke.</summary>
    /// <param name="pixel">The size of a pixel in the stroke's units.</param>
    public void Add(ReadOnlySpan<Nib> spine, Color dye, float pixel)
    {
        for (var i = 0; i < spine.Length; i++)
        {
            var along = spine[Math.Max(i - 1, 0)].At.DirectionTo(spine[Math.Min(i + 1, spine.Length - 1)].At);
            var (at, across, width) = (spine[i].At, new Vec2(-along.Y, along.X), MathF.Max(spine[i].Width, 0));

            // Narrower than a pixel, it grows fainter instead.
            var solid = MathF.Max(width - pixel, 0) / 2;
            var colour = dye.WithAlpha(dye.A * MathF.Min(1, width / pixel)).ToSkia();
            Put(at - across * (solid + pixel), colour.WithAlpha(0));
            Put(at - across * solid, colour);
            Put(at + across * solid, colour);
            Put(at + across * (solid + pixel), colour.WithAlpha(0));
        }
    }

    /// <summary>Draws them once all are laid, and starts over.</summary>
    public void Draw(SKCanvas canvas, SKPaint? paint)
    {
        if (Damage.IsNoting && corners.Length > 0)
        {
            var bounds = new SKRect(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
            for (var i = 1; i < corners.Length; i++)
                bounds.Union(new SKRect(corners[i].X, corners[i].Y, corners[i].X, corners[i].Y));
            Damage.Note(canvas, bounds, Time.Frame);
        }
        filled = 0;
        canvas.DrawTriangles(corners, colours, triangles, SKBlendMode.Dst, paint ?? Plain);
    }

    private void Put(Vec2 corner, SKColor colour) => (corners[filled], colours[filled++]) = (corner.ToSkia(), colour);
}
