/*
 * Paints the edges of the ground: water, lava or a chasm along a shore line, and a plank deck with
 * its posts and rail. Shoreline roughens its line through Subdivided, fills the enclosed shape,
 * gives a near bank its side through Bank and then scatters growth along the edge. Later calls
 * paint over earlier ones, so the order of the calls is the order of depth. Nothing is kept
 * between calls; the brush and the measures come in as arguments.
 */
using SkiaSharp;

namespace Lantern.Content;

// These are painted to measure, in the pixels of the whole map.
internal static partial class Motifs
{
    /// <summary>Water, lava or empty air between a line and the straight way back from its last point to its first.</summary>
    public static void Shoreline(InkBrush b, Nib[] line, Shore shore, bool atBack)
    {
        // The array can be captured by the lambda below. The line has to run from left to right,
        // since Subdivided and the loops here count upwards in X from the first point to the last.
        var edge = b.Rough(Subdivided(line, step: 46, b), 3, 1.2f).ToArray();
        var (top, bottom) = (line.Min(p => p.Y), line.Max(p => p.Y));
        var flows = shore is Shore.Water or Shore.Lava;
        var (water, rock) = (b.Lit(shore == Shore.Lava ? 0xa8603eu : 0x7c9f98u), b.Lit(0x59666a));
        // Each set runs from top to bottom. At the back the far rim starts pale and gains colour
        // downwards; in front a liquid darkens towards the wash, while a chasm starts as rock and
        // sinks into mist.
        Color[] colours = (flows, atBack) switch
        {
            (true, true) => [water.Toward(b.Mist, 0.6f), water.Toward(b.Mist, 0.15f), water],
            (true, false) => [water.Toward(b.Mist, 0.2f), water, water.Toward(b.Wash, 0.4f)],
            (_, true) => [b.Mist, b.Mist.Toward(rock, 0.15f), b.Mist.Toward(rock, 0.5f)],
            _ => [b.Mist.Toward(rock, 0.6f), b.Mist.Toward(rock, 0.3f), b.Mist],
        };
        b.Fill(Outlines.Polygon(edge), b.Down(top, bottom, colours));
        b.Inside(Outlines.Polygon(edge), () =>
        {
            // Only a bank that faces the viewer shows its side.
            if (!atBack)
                Bank(
                    b,
                    edge,
                    shore == Shore.Chasm ? 62
                        : shore == Shore.Lava ? 18
                        : 9,
                    rock
                );
            for (var x = line[0].X; x < line[^1].X; x += b.Any(70, 150))
                if (shore == Shore.Water)
                    b.At(x, b.Any(top, bottom), 1, brush => Glints(brush, 70, -20, 20, 7));
                else if (shore == Shore.Lava)
                    b.Glow(x, b.Any(top, bottom), b.Any(40, 80), b.Any(6, 12), b.Lit(0xe09868).Toward(b.Mist, 0.3f));
                else
                    b.At(x, atBack ? b.Any(top + 26, bottom) : bottom - b.Any(20, 44), b.Any(0.6f, 1), Cloud);
        });
        // This runs after the clip has ended, so cloud or glow can spill over the far rim and
        // soften it.
        for (var x = line[0].X + 60; atBack && x < line[^1].X - 40; x += b.Any(60, 120))
            if (shore == Shore.Chasm)
                b.At(x, top + b.Any(-4, 8), b.Any(0.6f, 0.9f), Cloud);
            else
                b.Glow(x, top, 110, 16, water.Toward(b.Mist, 0.5f));
        b.Contour(edge, b.Wash.Thin(0.8f), 3.4f);
        // The chances are tried in turn, so a later one gets only what the earlier ones leave:
        // tufts 0.84 × 0.2, about 17% of the points, and reeds on water 0.84 × 0.8 × 0.05, about
        // 3%.
        foreach (var (x, y, _) in edge)
            if (b.Chance(0.16f))
                b.At(x, y + 2, b.Any(0.12f, 0.3f), Cobble);
            else if (b.Chance(0.2f))
                b.At(x, y + 2, b.Any(0.6f, 1.1f), Tuft);
            else if (shore == Shore.Water && b.Chance(0.05f))
                b.At(x, y, b.Any(0.35f, 0.55f), Reeds);
    }

    public static void Planks(InkBrush b, SKRect deck)
    {
        var wood = b.Lit(0xc4b088);
        // The posts come first so that the planks cover their heads, which start 4 above the lower
        // edge of the deck.
        for (var x = deck.Left + 20; x < deck.Right; x += 110)
            b.Stroke(
                b.Lit(0x54402c),
                new(x, deck.Bottom - 4, 10),
                new(x - 4, deck.Bottom + 40, 9),
                new(x - 12, deck.Bottom + 84, 4)
            );

        // Laid lengthwise and narrower towards the back, they lie flat; laid across they would look like a fence.
        for (var (y, width) = (deck.Top, 13f); y < deck.Bottom - 6; y += width, width += 1.1f)
        for (var (x, end) = (deck.Left + b.Off(14), deck.Right + b.Off(14)); x < end; )
        {
            // A joint counts only if more than 50 remain behind it, otherwise the plank runs to
            // the end and closes the row. From x = 200 with end = 400, a joint at 380 is past 350,
            // so the plank ends at 400 and no stub of 20 is left.
            var next = x + b.Any(110, 240) is var joint && joint < end - 50 ? joint : end;
            Nib[] plank = [new(x + 3, y), new(next + 3, y), new(next - 3, y + width), new(x - 3, y + width)];
            b.Shape(wood.Toward(b.Chance(0.5f) ? b.Mist : b.Wash, b.Any(0, 0.2f)), plank);
            b.Line(Outlines.Polygon(plank), b.Wash.Thin(0.5f), 1);
            b.Stroke(
                b.Wash.Thin(0.18f),
                new(x + 20, y + 5),
                new((x + next) / 2, y + b.Any(4, width - 3), 1.5f),
                new(next - 20, y + 8)
            );
            b.Dot(x + 8, y + width / 2, 1.4f, 1.1f, b.Wash.Thin(0.7f));
            x = next;
        }
        b.Line(b.Lit(0x6c5438), 9, new(deck.Left - 10, deck.Bottom + 3), new(deck.Right + 10, deck.Bottom + 3));
        // A rope hangs only where another post follows. On a deck 300 wide the posts stand at 0,
        // 108 and 216, and the last has no rope because 324 lies outside.
        for (var x = deck.Left; x < deck.Right; x += 108)
        {
            var y = deck.Top + 4;
            b.Stroke(b.Lit(0x54402c), new(x, y, 7), new(x + 1, y - 25, 6), new(x, y - 52, 5));
            if (x + 108 < deck.Right)
                b.Stroke(b.Lit(0x7c5c38), new(x, y - 44, 2.4f), new(x + 54, y - 30, 2.4f), new(x + 108, y - 44, 2.4f));
        }
    }

    private static void Bank(InkBrush b, Nib[] edge, float height, Color rock)
    {
        // The lower side is walked backwards so that the outline closes without crossing itself.
        // Each point drops by its own share of the height, which makes the foot uneven.
        b.Shape(rock, [.. edge, .. edge.Reverse().Select(p => p with { Y = p.Y + height * b.Any(0.75f, 1.1f) })]);
        foreach (var (x, y, _) in edge)
            b.Stroke(
                (b.Chance(0.7f) ? b.Wash : b.Mist).Thin(b.Any(0.15f, 0.5f)),
                new(x, y, b.Any(2, 6)),
                new(x + b.Off(4), y + height * 0.5f, 2),
                new(x + b.Off(5), y + height * b.Any(0.7f, 1.2f))
            );
    }

    /// <summary>The same line with a wandering point every so many pixels, so that smoothing keeps its corners.</summary>
    private static Nib[] Subdivided(Nib[] line, float step, InkBrush b)
    {
        var points = new List<Nib> { line[0] };
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            // Counts pieces by their width alone: 100 across with a step of 46 gives 1 + 2 = 3
            // pieces of 33.3. A vertical piece gives 1, which adds just its end point.
            var count = 1 + (int)((to.X - from.X) / step);
            // The float counter keeps i / count from being a whole-number division. The sine takes
            // the running number of points, so the wave goes on across corners, repeating about
            // every seven points.
            for (var i = 1f; i <= count; i++)
                points.Add(
                    new(
                        Calc.Lerp(from.X, to.X, i / count),
                        Calc.Lerp(from.Y, to.Y, i / count) + b.Off(4) + 9 * MathF.Sin(points.Count * 0.9f)
                    )
                );
        }
        return [.. points];
    }
}
