using SkiaSharp;

namespace Lantern.Content;

internal static partial class Motifs
{
    /// <summary>
    /// A spider's web slung from above: a drop line, spokes out to its anchors, and the sticky spiral that sags between
    /// them, its threads thinning outwards. A few loose strands trail from the rim.
    /// </summary>
    private static void Web(InkBrush b)
    {
        // Pale silk over a shadow of ink, so that it shows against mist and dark stone alike.
        var (silk, shade) = (b.Dye(0xe4e8d8), b.Wash.Thin(0.28f));
        var (cx, cy, radius) = (b.Off(24), b.Any(95, 140), b.Any(70, 105));
        var spokes = (int)b.Any(9, 14);
        var turn = b.Any(0, MathF.Tau);
        var ends = new Nib[spokes];
        for (var i = 0; i < spokes; i++)
        {
            var angle = turn + i * MathF.Tau / spokes + b.Off(0.12f);
            var length = radius * b.Any(0.8f, 1.12f);
            ends[i] = new(cx + MathF.Cos(angle) * length, cy + MathF.Sin(angle) * length * 0.85f);
            b.Stroke(shade, new(cx, cy, 2.6f), ends[i] with { Width = 0.8f });
            b.Stroke(silk.Thin(0.75f), new(cx, cy, 1.5f), ends[i] with { Width = 0.4f });
        }

        // The spiral, ring by ring, each thread drooping a little towards the hub: one path a ring, drawn twice.
        for (var t = b.Any(0.14f, 0.2f); t < 0.96f; t += b.Any(0.08f, 0.13f))
        {
            using var builder = new SKPathBuilder();
            for (var i = 0; i < spokes; i++)
            {
                var (from, to) = (On(ends[i], t), On(ends[(i + 1) % spokes], t));
                var (midX, midY) = ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
                builder.MoveTo(from.X, from.Y);
                builder.QuadTo(midX + (cx - midX) * 0.14f, midY + (cy - midY) * 0.14f, to.X, to.Y);
            }
            // Drawing a path spends it.
            var ring = builder.Detach();
            b.Line(new SKPath(ring), shade.Thin(1 - t * 0.4f), 1.8f - t * 0.6f);
            b.Line(ring, silk.Thin(0.62f - t * 0.3f), 0.9f - t * 0.35f);
        }

        var top = ends.MinBy(end => end.Y);
        var anchor = new Nib(top.X + b.Off(12), -20);
        b.Line(shade, 1.6f, anchor, top);
        b.Line(silk.Thin(0.7f), 0.8f, anchor, top);
        for (var strand = 0; strand < 3; strand++)
        {
            var end = b.Pick(ends);
            b.Stroke(silk.Thin(0.5f), end with { Width = 0.9f }, new(end.X + b.Off(10), end.Y + b.Any(30, 80), 0.2f));
        }

        Nib On(Nib end, float t) => new(cx + (end.X - cx) * t, cy + (end.Y - cy) * t);
    }
}
