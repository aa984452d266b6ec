/*
 * Paints what people have built, whole or in ruins, and a fire, each in a method that draws on the
 * brush it is given. The ground lies near y = 0 and height is negative, so things rise from the
 * origin. Later draws cover earlier ones, and the brush's dice are read in call order, so a call
 * moved or added changes the picture that a seed gives. The broken wall is the whole wall seen
 * through a ragged clip, and the wall borrows its cracks from the ground's motifs.
 */
using SkiaSharp;

namespace Lantern.Content;

internal static partial class Motifs
{
    /// <summary>Four bays of carved balustrade; repeat it every 4.6 units for an unbroken one.</summary>
    private static void Rail(InkBrush b)
    {
        var (stone, ink) = (b.Dye(0xb4b6a0), b.Lit(0x55605a));
        Outlined("M-92-27H92v5H-92ZM-92-16H92V-2H-92Z");
        // Posts stand at -92, -46, 0, 46 and 92, and no scrolls follow the last, which makes four
        // bays. Their span of 184 equals the repeat of 4.6 units at 40 to the unit, so the end
        // posts of two neighbours coincide.
        for (var x = -92; x <= 92; x += 46)
        {
            if (x < 92)
                b.Line(
                    Outlines.Parse($"spiral {x + 17} -9 4 1.3|spiral {x + 29} -9 4 1.3 0 -1|M{x + 23} -22v6"),
                    ink.Thin(0.7f),
                    0.8f
                );
            Outlined($"M{x - 4} 0v-32h8v32ZM{x - 3} -32q-5-6 3-12q8 6 3 12Z");
            b.Fill(InkBrush.Box(SKRect.Create(x + 1, -32, 3, 32)), ink.Thin(0.3f));
        }

        void Outlined(string outline)
        {
            // The outline is parsed twice because the brush disposes of a path once it has drawn
            // it.
            b.Fill(Outlines.Parse(outline), stone);
            b.Line(Outlines.Parse(outline), ink.Thin(0.85f), 1);
        }
    }

    private static void Fence(InkBrush b)
    {
        var wood = b.Dye(0x8a7650);
        // The step is thrown anew after each post, so the gaps vary from 15 to 26. The two long
        // rails come afterwards and lie across the posts.
        for (var x = -92f; x < 96; x += b.Any(15, 26))
            Pole(new(x, b.Off(3), 5.5f), new(x + b.Off(5), -b.Any(40, 56), 4));
        Pole(new(-100, -16 + b.Off(4), 4), new(100, -16 + b.Off(4), 3.5f));
        Pole(new(-100, -35 + b.Off(4), 3.5f), new(100, -35 + b.Off(4), 4));

        void Pole(Nib from, Nib to)
        {
            b.Stroke(wood.Toward(b.Wash, b.Any(0, 0.25f)), from, to);
            b.Line(Outlines.Brush(from, to), b.Wash.Thin(0.7f), 0.9f);
        }
    }

    /// <summary>A plastered temple wall under tiles; repeat it every 8 units for an unbroken one.</summary>
    private static void Wall(InkBrush b)
    {
        var (plaster, tiles, ink) = (b.Dye(0xb8765a), b.Dye2(0x526c66), b.Wash);
        // The repeat is 320 wide; half a unit more at either side laps over the neighbours and
        // hides the seam.
        var face = new SKRect(-160.5f, -104, 160.5f, 2);
        b.Fill(
            InkBrush.Box(face),
            b.Down(-104, 0, [plaster.Toward(ink, 0.45f), plaster, plaster.Toward(b.Mist, 0.3f)], [0, 0.22f, 1])
        );
        // The clip keeps stains and cracks on the plaster, and the brush disposes of the box
        // afterwards.
        b.Inside(InkBrush.Box(face), () =>
        {
            for (var i = 0; i < 18; i++)
            {
                var (x, y) = (b.Off(140), -b.Any(25, 95));
                b.Glow(x, y, b.Any(8, 22), b.Any(10, 30), (i % 2 == 0 ? ink : b.Mist).Thin(0.14f));
            }
            b.At(b.Off(100), -b.Any(45, 75), 0.45f, Cracks);
        });
        b.Fill(InkBrush.Box(face with { Top = -22 }), b.Lit(0x9a9a86));
        b.Line(Outlines.Parse("M-160-22H160M-160-10H160"), ink.Thin(0.55f), 1);
        b.Fill(InkBrush.Box(face with { Top = -122, Bottom = -102 }), tiles);
        // Steps of 10 go evenly into 320, and the loop stops short of 160 because that tile is the
        // next wall's first.
        for (var x = -160; x < 160; x += 10)
        {
            b.Line(ink.Thin(0.7f), 1.2f, new(x + 5, -121), new(x + 3, -103));
            b.Dot(x + 4, -102, 3.6f, 3.2f, ink.Thin(0.9f));
            b.Dot(x + 4, -102, 1.6f, 1.4f, tiles.Toward(b.Mist, 0.5f));
            // The joints of the two courses are staggered: x = -160 divides by 40 and gets the
            // upper one, from -22 to -10, while x = -140 gets the lower, from -10 to 1.
            if (x % 20 == 0)
                b.Line(ink.Thin(0.45f), 1, new(x + 2, x % 40 == 0 ? -22 : -10), new(x + 2, x % 40 == 0 ? -10 : 1));
        }
        b.Fill(InkBrush.Box(face with { Top = -128, Bottom = -121 }), tiles.Toward(ink, 0.6f));
    }

    private static void BrokenWall(InkBrush b)
    {
        List<Nib> edge = [];
        for (var side = -1; side <= 1; side += 2)
        {
            var (x, steps) = (158f, new List<Nib>());
            // y starts at 2 and ends at -108, six steps of two points each. The last step reaches
            // -130, just over the ridge at -128.
            for (var y = 2; y > -130; y -= 22, x -= b.Any(2, 34))
                steps.AddRange(new Nib(side * x, y), new Nib(side * (x - b.Any(0, 7)), y - 22));
            // The left side runs from foot to top, so the right one is reversed to run back down
            // and the outline goes round the wall.
            edge.AddRange(side < 0 ? steps : Enumerable.Reverse(steps));
        }
        b.Inside(Outlines.Polygon([.. edge]), () =>
        {
            Wall(b);
            // Each side owns half the points, so two open lines follow the breaks without crossing
            // the top. The clip hides the outer half of their width.
            b.Line(b.Wash.Thin(0.7f), 4, [.. edge[..(edge.Count / 2)]]);
            b.Line(b.Wash.Thin(0.7f), 4, [.. edge[(edge.Count / 2)..]]);
        });
    }

    /// <summary>What fire leaves of a house.</summary>
    private static void Timber(InkBrush b)
    {
        var soot = b.Dye(0x352c28);
        for (var i = 0; i < 5; i++)
        {
            // The first two beams are long and lean at most 12 degrees from upright; the others
            // are short and lean up to 75.
            var (foot, length) = (new Vec2(b.Off(45), b.Off(5)), i < 2 ? b.Any(90, 160) : b.Any(50, 75));
            var along = Vec2.FromAngle(-90 + b.Off(i < 2 ? 12 : 75));
            var (neck, tip, width) = (foot + along * (length - 14), foot + along * length, b.Any(9, 15));
            b.Fill(
                Outlines.Polygon(
                    Outlines.Edges(
                        [new(foot.X, foot.Y, width), new(neck.X, neck.Y, width), new(tip.X + 3, tip.Y, 1)],
                        1
                    )
                ),
                soot.Toward(b.Mist, i * 0.03f)
            );
            for (var j = 0; j < 9; j++)
            {
                // Stopping at length - 16 keeps the marks below the neck, which lies at length -
                // 14. The first three are embers, whose colour skips the brush's light and so
                // stays bright in a dark scene.
                var at = foot + along * b.Any(5, length - 16);
                b.Line(
                    j < 3 ? Color.Hex(0xf08030, 0.85f) : b.Mist.Thin(0.25f),
                    1.1f,
                    new(at.X - 3, at.Y),
                    new(at.X + b.Any(0, 4), at.Y + b.Off(3))
                );
            }
        }
        for (var i = 0; i < 14; i++)
            b.Dot(b.Off(70), b.Any(-4, 6), b.Any(5, 16), b.Any(2, 6), soot.Thin(0.8f));
    }

    private static void Fire(InkBrush b)
    {
        for (var i = 0; i < 6; i++)
            b.Glow(i * 7 + b.Off(12), -70 - i * 27, 30 + i * 5, 36, b.Wash.Thin(0.2f - i * 0.025f));
        b.Glow(0, -28, 105, 76, Color.Hex(0xff9a40, 0.45f));
        Color[] heat = [Color.Hex(0xc84a24, 0.85f), Color.Hex(0xee8a2c, 0.9f), Color.Hex(0xffdc80)];
        for (var i = 0; i < 15; i++)
        {
            // Whole-number division sorts the flames into three groups of five: i = 7 gives 1, so
            // the middle colour and a size of 0.7. The smallest and palest come last and lie over
            // the others.
            var size = 1 - i / 5 * 0.3f;
            var (x, height, curl) = (b.Off(30) * size, b.Any(40, 88) * size, b.Off(11));
            b.Stroke(
                heat[i / 5],
                new(x * 0.7f, 2, 9 * size),
                new(x, -height * 0.22f, 20 * size),
                new(x + curl, -height * 0.55f, 11 * size),
                new(x - curl * 0.4f, -height * 0.8f, 4 * size),
                new(x + curl * 0.5f, -height)
            );
        }
    }
}
