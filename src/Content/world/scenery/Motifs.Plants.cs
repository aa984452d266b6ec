/*
 * Paints plants, each rooted near the origin and growing towards negative y, out of the brush's
 * tapered strokes and pointed leaves. Parts at the back are drawn first, since later draws cover
 * earlier ones. Where one shape is needed several times, as with a lotus leaf's rim, its points
 * are kept in an array or in a line that lasts as long as the brush, so that fill, outline and
 * veins agree. The dice are read in call order, so a call added early on changes what follows it.
 */
namespace Lantern.Content;

internal static partial class Motifs
{
    private static void Shrub(InkBrush b)
    {
        Foliage(b, b.Off(10), -38, 28, 36);
        Foliage(b, -28, -16, 28, 40);
        Foliage(b, 28, -14, 28, 40);
    }

    private static void Fern(InkBrush b)
    {
        for (var i = 0; i < 6; i++)
        {
            // Fronds fan out from about -55 to 55, and the outer ones lose up to 20 of their
            // height, which rounds the clump.
            var (reach, height, green) = (
                (i - 2.5f) * 22 + b.Off(5),
                b.Any(40, 54) - MathF.Abs(i - 2.5f) * 8,
                b.Dye(0x4f6844).Toward(b.Wash, b.Any(0, 0.35f))
            );
            var frond = b.Spline(
                [
                    new(0, 0),
                    new(reach * 0.35f, -height * 0.8f),
                    new(reach * 0.75f, -height),
                    new(reach, -height * 0.8f),
                ],
                4
            );
            b.Line(green, 0.9f, frond);
            // The first two points stay bare as a stalk. Four points in 4 pieces each give 13, so
            // the last leaflet is 12 - 12 * 0.7 = 3.6 long; a line of more than 18 points would
            // turn the length negative.
            for (var j = 2; j < frond.Length; j++)
            for (var side = -1; side <= 1; side += 2)
                b.Leaf(
                    frond[j].X,
                    frond[j].Y,
                    12 - j * 0.7f,
                    2.6f,
                    (frond[j].At - frond[j - 1].At).Angle + side * 62,
                    green
                );
        }
    }

    private static void Grass(InkBrush b)
    {
        for (var i = 0; i < 8; i++)
        {
            var (lean, length) = (b.Any(-11, 16), b.Any(9, 20));
            // The blade has a third of its lean at 60% of its height, so it bends mostly near the
            // tip. The range from -11 to 16 tilts the tuft to the right.
            b.Stroke(
                b.Dye(0x4f5a3c),
                new(i - 4, 0, 1.2f),
                new(i - 4 + lean * 0.35f, -length * 0.6f, 1),
                new(i - 4 + lean, -length)
            );
        }
    }

    private static void Flowers(InkBrush b)
    {
        for (var i = 0; i < 6; i++)
        {
            var (x, y) = (b.Off(26), -b.Any(10, 26));
            // Stems start at 0.6 of the flower's x, so they draw together towards the ground.
            b.Stroke(b.Dye2(0x4f5a3c).Thin(0.8f), new(x * 0.6f, 2, 1.2f), new(x * 0.75f, y * 0.6f, 1), new(x, y, 0.6f));
            for (var petal = 0; petal < 5; petal++)
                b.Leaf(x, y, 4.6f, 3.4f, petal * 72 + i * 20, b.Dye(0xfdf3d8));
            b.Dot(x, y, 1.1f, 1.1f, b.Lit(0xc8922c));
        }
    }

    private static void Reeds(InkBrush b)
    {
        var green = b.Dye(0x667044);
        for (var i = 0; i < 11; i++)
        {
            var (x, lean, height) = (b.Off(24), b.Any(-12, 30), b.Any(50, 108));
            b.Stroke(
                green.Thin(0.85f),
                new(x, 2, 2),
                new(x + lean * 0.3f, -height * 0.6f, 1.5f),
                new(x + lean, -height, 0.6f)
            );
            b.Leaf(x + lean * 0.2f, -height * b.Any(0.3f, 0.6f), b.Any(22, 38), 3, -90 + b.Off(65), green.Thin(0.8f));
            // The test for even i stands in the loop's condition, so every other reed has a plume:
            // five leaves from the tip, fanned from -65 to -13 degrees.
            for (var j = 0; j < 5 && i % 2 == 0; j++)
                b.Leaf(x + lean, -height + j * 2, b.Any(12, 21), 3, -65 + j * 13, b.Dye2(0xb8a070).Thin(0.7f));
        }
    }

    private static void Lotus(InkBrush b)
    {
        var green = b.Dye(0x557c60);
        for (var i = 0; i < 6; i++)
        {
            var (x, y, radius) = (b.Off(56), i < 3 ? b.Off(10) : -b.Any(16, 46), b.Any(16, 25));
            // The stem ends at y = 4, or at the leaf's own y where that is lower, so it does not
            // run upwards from a leaf near the front.
            b.Line(green.Toward(b.Wash, 0.5f), 1.2f, new(x, y), new(x + b.Off(4), MathF.Max(y, 4)));
            var rim = Enumerable
                .Range(0, 10)
                .Select(j => Vec2.FromAngle(j * 36) * new Vec2(1, 0.36f) * radius * b.Any(0.85f, 1.1f))
                .Select(p => new Nib(x + p.X, y + p.Y))
                .ToArray();
            b.Shape(green.Toward(b.Mist, b.Any(0, 0.3f)), b.Spline(rim, 3, closed: true));
            b.Contour(b.Spline(rim, 2, closed: true), b.Wash.Thin(0.6f), 1.6f);
            foreach (var end in rim)
                b.Line(b.Wash.Thin(0.3f), 0.7f, new(x, y), end);
        }
        var (stem, top) = (b.Off(40), -b.Any(44, 62));
        b.Line(green.Toward(b.Wash, 0.5f), 1.3f, new(stem, top), new(stem + 3, top / 2), new(stem, 4));
        // Petals come in pairs that mirror each other about -90 degrees, the widest first, so the
        // upright one lies in front. The smaller pale leaf on each leaves a coloured border.
        foreach (var angle in (int[])[-165, -15, -135, -45, -110, -70, -90])
        {
            b.Leaf(stem, top, 19, 9, angle, b.Dye2(0xcc7078));
            b.Leaf(stem, top, 16, 7, angle, b.Dye2(0xcc7078).Toward(b.Lit(0xfff6e4), 0.7f));
        }
    }

    private static void Mushrooms(InkBrush b)
    {
        var cap = b.Dye(0x7fd0c0);
        b.Glow(0, -18, 54, 40, cap.Thin(0.3f));
        for (var i = 0; i < 4; i++)
        {
            var (x, height) = (b.Off(24), b.Any(10, 32 - i * 4));
            b.Stroke(b.Dye2(0xb8c4b0), new(x * 0.7f, 2, 4), new(x * 0.9f, -height / 2, 2.5f), new(x, -height, 3));
            // The cap is drawn around the stalk's top and scaled with its height: a stalk of 13
            // halves it from 28 wide to 14. The ignored argument is this same brush.
            b.At(x, -height, height / 26, _ =>
            {
                b.Fill(Outlines.Parse("M-14 2Q-12-11 0-11Q12-11 14 2Q0 5-14 2Z"), cap);
                b.Fill(Outlines.Parse("circle -5 -4 1.8|circle 4 -6 1.4|circle 8 -1 1.2"), Color.White.Thin(0.7f));
            });
        }
    }
}
