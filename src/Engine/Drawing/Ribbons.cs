using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Tapered strokes drawn as meshes, each with a fringe a pixel wide for its soft edge. A stroke that changes every
/// frame costs a graphics card many times more as a path.
/// </summary>
/// <remarks>
/// On the processor Skia readies every triangle of a mesh that reaches a clip, inside it or not, and a frame played in
/// bands reaches each band's clip with every mesh that crosses its rows: one mesh for a whole arc was so readied in a
/// dozen bands or more. So each stroke is drawn in pieces of a few steps along it, whose boxes the bands pass over
/// where they lie outside their rows. The pieces follow one another in the stroke's own order, and a mesh blends its
/// triangles one by one in that order, so the picture is the same.
/// </remarks>
public sealed class Ribbons
{
    private const int Across = 4;

    /// <summary>Steps along a stroke in each piece drawn: a piece crosses a few bands, and is readied in those alone.</summary>
    private const int Steps = 3;

    private static readonly SKPaint Plain = new() { Color = SKColors.White };

    private readonly int[] lengths;
    private readonly SKPoint[] corners;
    private readonly SKColor[] colours;

    /// <summary>The triangles of the longest stroke, from its first corner; the first of them serve any shorter piece.</summary>
    private readonly ushort[] triangles;

    private int filled;

    /// <param name="lengths">How many points each stroke has.</param>
    public Ribbons(int[] lengths)
    {
        this.lengths = lengths;
        (corners, colours) = (new SKPoint[lengths.Sum() * Across], new SKColor[lengths.Sum() * Across]);
        var indices = new List<int>();
        for (var i = 0; i < (lengths.Max() - 1) * Across; i++)
            if (i % Across < Across - 1)
                indices.AddRange([i, i + 1, i + Across, i + 1, i + Across + 1, i + Across]);
        triangles = [.. indices.Select(index => (ushort)index)];
    }

    /// <summary>Lays the next stroke.</summary>
    /// <param name="pixel">The size of a pixel in the stroke's units.</param>
    public void Add(ReadOnlySpan<Nib> spine, Color dye, float pixel)
    {
        var hue = dye.ToSkia();
        for (var i = 0; i < spine.Length; i++)
        {
            var along = spine[Math.Max(i - 1, 0)].At.DirectionTo(spine[Math.Min(i + 1, spine.Length - 1)].At);
            var (at, across, width) = (spine[i].At, new Vec2(-along.Y, along.X), MathF.Max(spine[i].Width, 0));

            // Narrower than a pixel, it grows fainter instead.
            var solid = MathF.Max(width - pixel, 0) / 2;
            var colour = hue.WithAlpha(SkiaValues.Byte(dye.A * MathF.Min(1, width / pixel)));
            Put(at - across * (solid + pixel), colour.WithAlpha(0));
            Put(at - across * solid, colour);
            Put(at + across * solid, colour);
            Put(at + across * (solid + pixel), colour.WithAlpha(0));
        }
    }

    /// <summary>Draws them once all are laid, and starts over.</summary>
    /// <param name="steps">Steps along a stroke in each piece drawn.</param>
    public void Draw(SKCanvas canvas, SKPaint? paint, int? steps = null)
    {
        if (Damage.IsNoting && corners.Length > 0)
        {
            var bounds = new SKRect(corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
            for (var i = 1; i < corners.Length; i++)
                bounds.Union(new SKRect(corners[i].X, corners[i].Y, corners[i].X, corners[i].Y));
            Damage.Note(canvas, bounds, Time.Frame);
        }
        filled = 0;
        paint ??= Plain;
        var (most, first) = (steps ?? Steps, 0);
        foreach (var length in lengths)
        {
            for (var step = 0; step < length - 1; step += most)
            {
                var (from, count) = (first + step * Across, Math.Min(most, length - 1 - step));
                canvas.DrawTriangles(
                    corners.AsSpan(from, (count + 1) * Across),
                    colours.AsSpan(from, (count + 1) * Across),
                    triangles.AsSpan(0, count * (Across - 1) * 6),
                    SKBlendMode.Dst,
                    paint
                );
            }
            first += length * Across;
        }
    }

    private void Put(Vec2 corner, SKColor colour) => (corners[filled], colours[filled++]) = (corner.ToSkia(), colour);
}
