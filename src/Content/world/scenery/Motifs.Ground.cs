/*
 * Paints what lies flat on the ground or grows low on it, and water with its banks. Positive y
 * comes towards the viewer, so rows and stones that start at the back grow larger as y increases.
 * Both stone floors share one method for a single stone, and both waters share their glints. Small
 * motifs such as the tuft have their foot or middle at the origin, so that larger ones can set
 * them down at a place and scale. The brush's dice are read in call order, so the order of calls
 * is part of the picture.
 */
namespace Lantern.Content;

internal static partial class Motifs
{
    private static void Streak(InkBrush b)
    {
        var length = b.Any(35, 110);
        Nib[] streak = [new(-length, 0), new(-length * 0.2f, b.Off(3), b.Any(3, 13)), new(length, b.Off(3))];
        b.Stroke(b.Dye(0x6c6a48).Thin(b.Any(0.05f, 0.15f)), b.Rough(streak, 6, 0.8f));
    }

    private static void Patch(InkBrush b) => b.Glow(0, 0, 300, 90, b.Dye(0xfff2cc).Thin(0.55f));

    private static void Pebbles(InkBrush b)
    {
        for (var i = 0; i < 7; i++)
        {
            // Only the first pebble may reach a radius of 6; the rest stay under about 3. The
            // highlight takes no dye, so it stays pale whatever the row's colour.
            var (x, y, radius) = (b.Off(62), b.Off(16), b.Any(1, i == 0 ? 6 : 3));
            b.Dot(x, y, radius, radius * 0.5f, b.Dye(0x5c4c30).Thin(0.34f));
            b.Dot(x - 0.5f, y - radius * 0.25f, radius * 0.7f, radius * 0.3f, b.Lit(0xfff3d0, 0.4f));
        }
    }

    private static void Litter(InkBrush b)
    {
        for (var i = 0; i < 14; i++)
            b.Leaf(
                b.Off(1) * b.Any(20, 85),
                b.Off(22),
                b.Any(7, 13),
                3,
                b.Off(35) + i % 2 * 180,
                b.Dye(0xa8703c).Thin(b.Any(0.25f, 0.6f))
            );
    }

    /// <summary>Worn flagstones that thin out towards the patch's edges.</summary>
    private static void Paving(InkBrush b)
    {
        Color[] tones = [b.Lit(0xfff3d0), b.Dye(0xb09c70), b.Dye(0xa8a580)];
        var y = -80f;
        for (var row = 0; row < 6; row++)
        {
            var height = 17 + row * 4;
            // The width is thrown before the stone's chance is, and x moves on by it either way,
            // so a stone left out leaves a gap of its own size.
            for (float x = -b.Any(170, 260), width; x < 130; x += width)
            {
                width = b.Any(2.6f, 4) * height;
                // The middle rows are the fullest: rows 2 and 3 keep a stone with a chance of
                // 0.785, rows 0 and 5 with only 0.525.
                if (b.Chance(0.85f - MathF.Abs(row - 2.5f) * 0.13f))
                    Flagstone(b, x, y, width, height, b.Pick(tones), 1);
            }
            y += height;
        }
    }

    /// <summary>A laid floor from the horizon down. At size 1 it meets its neighbours when repeated every 10 units.</summary>
    private static void Flagstones(InkBrush b)
    {
        ReadOnlySpan<Color> tones = [b.Lit(0xfff3d0), b.Dye(0xb09c70), b.Dye(0xa8a580)];
        var y = 0f;
        for (var row = 0; row < 12; row++)
        {
            // Nearer rows hold fewer and wider stones: five of 80 in rows 0 to 4, four of 100 in
            // rows 5 to 9, then three of about 133. The first row and the last two are fainter,
            // which softens the floor's edges.
            var (height, count) = (15 + row * 2, 5 - row / 5);
            var (width, strength) = (400f / count, row is 0 or > 9 ? 0.6f : 1);
            for (var i = 0; i < count; i++)
            {
                // Odd rows start half a stone further right, so row 1 runs from -160 to 240. Each
                // row is still 400 wide, the 10 units of the repeat, so the overhang fills the
                // neighbour's gap.
                var x = -200 + (i + row % 2 * 0.5f) * width;
                if (b.Chance(0.12f))
                    b.At(x + width / 2, y + height * 0.7f, 0.6f, Tuft);
                else
                    Flagstone(b, x, y, width, height, b.Pick(tones), strength);
            }
            y += height;
        }
    }

    private static void Flagstone(InkBrush b, float x, float y, float width, float height, Color tone, float strength)
    {
        // Ending 4 short of the row's height leaves a joint before the next row.
        var (right, bottom) = (x + width, y + height - 4);
        ReadOnlySpan<Nib> stone =
        [
            new(x + 8, y + b.Any(0, 3)),
            new(x + width / 2, y + b.Off(1.5f)),
            new(right - 5, y + b.Any(0, 3)),
            new(right - 2, y + height * 0.45f),
            new(right - 10, bottom),
            new(x + width / 2, bottom + b.Off(2)),
            new(x + 6, bottom),
            new(x + 1, y + height * 0.55f),
        ];
        b.Shape(tone.Thin(0.19f * strength), stone);
        // From the fourth corner on, the points run down the right side, along the bottom and up
        // the left. The top edge gets no line, which makes the stone look lit from above.
        b.Contour(b.Rough(stone[3..], 3, 0.7f), b.Dye2(0x4c4230).Thin(0.4f * strength), 2.4f);
    }

    /// <summary>A ragged wash of green with blades standing in it.</summary>
    private static void Turf(InkBrush b)
    {
        var green = b.Dye(0x66784c);
        // Each wash has an alpha of only 0.1, so the green deepens where several overlap and stays
        // ragged at the edges.
        for (var i = 0; i < 5; i++)
        {
            var (x, y, length) = (b.Off(60), b.Off(13), b.Any(45, 105));
            ReadOnlySpan<Nib> wash =
            [
                new(x - length, y),
                new(x - length * 0.4f, y + b.Off(3), b.Any(8, 20)),
                new(x + length * 0.4f, y + b.Off(3), b.Any(8, 20)),
                new(x + length, y),
            ];
            b.Stroke(green.Thin(0.1f), b.Rough(wash, 6, 1.8f));
        }
        for (var i = 0; i < 46; i++)
            b.Leaf(
                b.Off(1) * b.Any(50, 140),
                b.Off(17),
                b.Any(5, 12),
                1.3f,
                -85 + b.Off(28),
                green.Toward(b.Wash, 0.3f).Thin(b.Any(0.25f, 0.6f))
            );
    }

    private static void Cobble(InkBrush b)
    {
        // The pale oval is smaller and lies up and to the left, so the dark one shows as a rim 4
        // wide at the left, 8 at the right, 1 at the top and 9 at the bottom.
        b.Dot(0, -6, 54, 32, b.Wash.Thin(0.6f));
        b.Dot(-2, -10, 48, 27, b.Lit(0xa8a890).Toward(b.Mist, b.Any(0, 0.3f)));
    }

    /// <summary>
    /// The green is lit but takes no dye, because the pond and the floor plant tufts with their own
    /// brush, whose dye is that of water or stone.
    /// </summary>
    private static void Tuft(InkBrush b)
    {
        for (var i = 0; i < 6; i++)
            b.Leaf(i - 3, 0, b.Any(10, 20), 1.8f, -90 + b.Off(40), b.Lit(0x4f5a3c, 0.7f));
    }

    private static void Cracks(InkBrush b)
    {
        for (var arm = 0; arm < 4; arm++)
        {
            var crack = new Nib[6];
            // Each arm keeps to its own quarter, at least 10 degrees from its borders, so that no
            // two run together.
            var step = Vec2.FromAngle(arm * 90 + b.Any(10, 80)) * new Vec2(19, 5);
            // At i = 0 both offsets are zero, so the arms meet in one point; the width falls from
            // 2.6 there to 0.1 at the end.
            for (var i = 0; i < crack.Length; i++)
                crack[i] = new(step.X * i + b.Off(i * 1.5f), step.Y * i + b.Off(i > 0 ? 4 : 0), 2.6f - i * 0.5f);
            b.Fill(Outlines.Polygon(Outlines.Edges(crack, 1)), b.Dye(0x4c4230).Thin(0.5f));
        }
    }

    /// <summary>The lines that wind leaves on sand, or on water.</summary>
    private static void Ripples(InkBrush b)
    {
        var phase = b.Any(0, 6);
        for (var row = -2; row <= 2; row++)
        {
            var (shift, line) = (b.Off(30), new Nib[9]);
            for (var i = 0; i < line.Length; i++)
                line[i] = new(
                    shift + (i - 4) * (28 - Math.Abs(row) * 6),
                    row * 10 + 3 * MathF.Sin(i * 1.3f + phase + row * 0.5f),
                    2.2f * MathF.Sin(i * MathF.PI / 8)
                );
            b.Stroke(b.Dye(0x8a6434).Thin(b.Any(0.2f, 0.4f)), line);
        }
    }

    private static void Pond(InkBrush b)
    {
        var water = b.Dye(0x7c9c98);
        // The array fixes the throws; a lazy sequence would throw the dice again each time it was
        // read.
        var bank = Enumerable
            .Range(0, 11)
            .Select(i => Vec2.FromAngle(i * 360f / 11) * new Vec2(160, 38) * b.Any(0.86f, 1.05f))
            .Select(p => new Nib(p.X, p.Y))
            .ToArray();
        var edge = b.Rough(bank, 4, 0.8f, closed: true);
        // This soft border goes down before the water, which covers its inner half. The edge is
        // made into a polygon twice because each draw disposes of its path.
        b.Line(Outlines.Polygon(edge), b.Wash.Thin(0.14f), 9);
        b.Fill(
            Outlines.Polygon(edge),
            b.Down(-38, 38, [water.Toward(b.Wash, 0.25f), water, water.Toward(b.Mist, 0.5f)])
        );
        b.Contour(edge, b.Wash.Thin(0.65f), 3);
        Glints(b, 90, -20, 22, 18);
        for (var i = 0; i < 16; i++)
        {
            var (x, y, _) = b.Pick(edge);
            b.At(x, y + 2, i % 2 == 0 ? b.Any(0.1f, 0.24f) : b.Any(0.5f, 0.9f), i % 2 == 0 ? Cobble : Tuft);
        }
    }

    /// <summary>Open water behind the bank, lost in mist at its far side.</summary>
    private static void Lake(InkBrush b)
    {
        b.Glow(0, -4, 330, 62, b.Dye(0x7c9c98).Thin(0.85f));
        Glints(b, 240, -44, 8, 26);
    }

    /// <summary>
    /// Nothing clips the glints, and reach bounds only their middles. Their ends go up to 40
    /// further, so the pond's 90 can become 130.
    /// </summary>
    private static void Glints(InkBrush b, float reach, float top, float bottom, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, length) = (b.Off(reach), b.Any(top, bottom), b.Any(12, 40));
            b.Stroke(
                i % 2 == 0 ? b.Mist.Thin(0.8f) : b.Wash.Thin(0.25f),
                new(x - length, y),
                new(x, y + b.Off(1.5f), 1.8f),
                new(x + length, y)
            );
        }
    }

    /// <summary>A path of stepping stones that leaves by the back of the stage.</summary>
    private static void Trail(InkBrush b)
    {
        Nib[] bed = [new(-26, -4), new(-48, 30), new(-135, 105), new(135, 105), new(52, 30), new(30, -4)];
        // The line is not closed, so it leaves a straight cut at the back, where the mist painted
        // last covers it. The sand fades to nothing towards the viewer.
        b.Fill(Outlines.Polygon(b.Rough(bed, 5, 1.2f)), b.Fading(-4, 105, b.Dye(0xfff0c8).Thin(0.85f)));
        for (var i = 0; i < 6; i++)
        {
            // The stones run from back to front with growing gaps: y is 0, 10.3, 23.2 and so on to
            // 77.5, while the radius grows from 20 to 42.5.
            var (x, y, radius) = (b.Off(5 + i), i * (9 + i * 1.3f), 20 + i * 4.5f);
            b.Dot(x, y + 1.8f, radius, 3 + i * 0.7f, b.Wash.Thin(0.45f));
            b.Dot(x, y, radius - 1, 3 + i * 0.7f, b.Dye2(0xcfc4a0));
        }
        b.Glow(0, -4, 90, 24, b.Mist.Thin(0.8f));
    }
}
