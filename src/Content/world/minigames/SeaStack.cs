/*
 * Paints one rock stack in ink and wash, sized in world units and scaled by Unit. Paint works from
 * back to front: the body, its creases, the ledges, the flank outlines, then the grassy top that
 * covers their upper ends. The random shapes are drawn through one seeded brush, so adding or
 * reordering a draw can change the look of all that follows it.
 */
using SkiaSharp;

namespace Lantern.Content;

/// <summary>A flat-topped stack of rock rising out of the clouds. The origin is the left end of its top.</summary>
internal sealed class SeaStack(float length, float height, int seed) : Painting
{
    private const float Rim = 14;

    /// <summary>
    /// The margins leave room for what passes the stack's edges: 24 at each side, and 26 above the
    /// back rim for the grass.
    /// </summary>
    public override SKRect Box => new(-24, -Rim - 26, length * Unit + 24, height * Unit);
    public override float Unit => Scenery.Unit;
    protected override bool IsFine => false;

    public override void Paint(SKCanvas canvas)
    {
        using var brush = InkBrush.Take(canvas, new(), default, Color.White, seed);
        var (width, foot, ink) = (length * Unit, height * Unit, brush.Wash);
        var (left, right) = (Flank(0, 1), Flank(width, -1));
        // Left runs down and right is reversed to run up, which closes the outline without
        // crossing. The last tone has zero alpha, so the rock fades out at its foot.
        Nib[] body = [.. left, .. right.Reverse()];
        Color[] tones = [Color.Hex(0x5a6460), Color.Hex(0x8a8c7c), Color.Hex(0xb4a690), Color.Hex(0xe0c8ac, 0)];
        brush.Fill(Outlines.Polygon(body), brush.Down(0, foot, tones, [0, 0.25f, 0.72f, 1]));

        var fading = brush.Fading(0, foot, ink, 0.7f);
        brush.Inside(Outlines.Polygon(body), () =>
        {
            // The count grows with the area: a stack 22 long and 8.5 high gets about 85 creases.
            // Every third is broad and faint, for shading, and the others are thin and dark;
            // Inside keeps them within the outline.
            for (var i = 0; i < length * height / 2.2f; i++)
            {
                var (x, y, run, broad) = (
                    brush.Any(0, width),
                    brush.Any(-40, foot * 0.8f),
                    brush.Any(50, 170),
                    i % 3 == 0
                );
                Nib[] crease =
                [
                    new(x, y),
                    new(x + brush.Off(12), y + run * 0.4f, broad ? brush.Any(16, 44) : brush.Any(1, 3.4f)),
                    new(x + brush.Off(18), y + run),
                ];
                brush.Stroke(fading, broad ? 0.13f : 0.6f, brush.Rough(crease, 3, 1.8f));
            }
        });
        // A ledge is at most 58 to either side, so the margin of 70 keeps it on the rock, and a
        // stack no wider than 140 gets none. The floor of 90 keeps the range valid on low stacks,
        // where 0.6 of the foot could drop below 70.
        for (var x = brush.Any(70, 160); x < width - 70; x += brush.Any(90, 220))
            Ledge(x, brush.Any(70, MathF.Max(90, foot * 0.6f)));
        brush.Contour(left, Color.White, 4.5f, fading);
        brush.Contour(right, Color.White, 4.5f, fading);

        // Both rims are stored as arrays because Along is lazy: running it again would draw a new
        // tremble, and the top and the dark fringe below it would no longer share an edge.
        Nib[] front = [.. Along(Rim, 3.5f)];
        Nib[] back = [.. Along(-Rim, 1.5f)];
        // Goes round from the left tip along the back, then the right tip, then back along the
        // front.
        Nib[] top = [new(-6, 0), .. back, new(width + 6, 0), .. front.Reverse()];
        brush.Fill(Outlines.Polygon([.. front, .. Along(Rim + 16, 9).Reverse()]), Color.Hex(0x44543c));
        brush.Fill(
            Outlines.Polygon(top),
            brush.Down(-Rim, Rim, [Color.Hex(0xa8a878), Color.Hex(0xf0dca8), Color.Hex(0xd0bc88)])
        );
        brush.Line(Outlines.Polygon(top), ink.Thin(0.85f), 2);
        for (var x = brush.Any(20, 70); x < width - 20; x += brush.Any(30, 120))
            brush.At(x, -Rim + 4, brush.Any(0.7f, 1.1f), Motifs.Find("grass").Paint);

        void Ledge(float x, float y)
        {
            var half = brush.Any(28, 58);
            Nib[] lip =
            [
                new(x - half, y + 4),
                new(x - half / 3, y - 3, 4),
                new(x + half / 2, y, 3),
                new(x + half, y + 6),
            ];
            brush.Fill(
                Outlines.Polygon([.. lip, new(x + half * 0.5f, y + 46), new(x - half * 0.2f, y + 80)]),
                brush.Fading(y, y + 80, ink.Thin(0.45f))
            );
            brush.Stroke(ink.Thin(0.8f), brush.Rough(lip, 3, 1.5f));
            brush.At(
                x + brush.Off(half / 2),
                y,
                brush.Any(0.4f, 0.65f),
                Motifs.Find(brush.Chance(0.5f) ? "shrub" : "fern").Paint
            );
        }

        // The seven points run evenly from top to foot. The first sits 4 outside the edge, under
        // the overhanging top, and the rest wander up to 26 inward.
        Nib[] Flank(float x, int inward) =>
            brush
                .Rough(
                    [
                        .. Enumerable
                            .Range(0, 7)
                            .Select(i => new Nib(x + inward * (i == 0 ? -4 : brush.Any(0, 26)), foot * i / 6)),
                    ],
                    5,
                    2.5f
                )
                .ToArray();

        // Gives two steps for each whole unit of length, so 22 makes 45 points from 6 to width -
        // 6. The length must be at least 1, or the step count in the division is zero.
        IEnumerable<Nib> Along(float y, float tremble) =>
            Enumerable
                .Range(0, (int)length * 2 + 1)
                .Select(i => new Nib(6 + (width - 12) * i / ((int)length * 2), y + brush.Off(tremble)));
    }
}
