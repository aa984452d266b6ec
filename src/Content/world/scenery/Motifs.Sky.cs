/*
 * Paints what hangs in the air, such as sun, moon, clouds and light, around an origin that the
 * caller places. Each method layers translucent glows and dots, so the soft ground goes down
 * before the sharper shapes.
 */
namespace Lantern.Content;

internal static partial class Motifs
{
    /// <summary>
    /// The path is left open so that Cloud can continue it in two ways: closed along the underside
    /// for the fill, or followed by curls for the line.
    /// </summary>
    private const string CloudTop = "M-110 8Q-70 8-52 0Q-56-18-34-18Q-28-36-4-30Q16-38 26-18Q48-22 50-4Q80 6 130 2";

    private static void Sun(InkBrush b)
    {
        var (top, bottom) = (b.Dye(0xd8603c), b.Dye2(0xec9a5c));
        b.Glow(0, 0, 130, 130, bottom.Thin(0.3f));
        b.Dot(0, 0, 50, 50, Color.White, b.Down(-50, 50, [top.Thin(0.8f), bottom.Thin(0.45f)]));
    }

    private static void Moon(InkBrush b)
    {
        var (face, marks) = (b.Dye(0xfff6d8), b.Dye2(0xb8bfb4));
        b.Glow(0, 0, 148, 148, face.Thin(0.28f));
        b.Dot(0, 0, 46, 46, face);
        // A mark reaches at most 22 + 18 = 40 along either axis, inside the disc's 46.
        for (var i = 0; i < 8; i++)
            b.Glow(b.Off(22), b.Off(22), b.Any(8, 18), b.Any(6, 13), marks.Thin(0.3f));
    }

    private static void Stars(InkBrush b)
    {
        for (var i = 0; i < 16; i++)
        {
            var radius = b.Any(0.5f, 1.5f);
            b.Dot(b.Off(160), b.Off(120), radius, radius, b.Dye(0xfff6d8).Thin(b.Any(0.3f, 0.9f)));
        }
    }

    private static void Birds(InkBrush b)
    {
        var ink = b.Dye(0x2c3a3a).Thin(0.65f);
        // i * 27 - 54 spreads the five from -54 to 54, centred on the origin before the random
        // shift.
        for (var i = 0; i < 5; i++)
            b.At(i * 27 - 54 + b.Off(8), b.Off(24), b.Any(0.5f, 1), _ =>
                b.Fill(Outlines.Parse("M0 0Q-5-7-13-5Q-5-4 0 3Q5-5 13-8Q4-8 0 0Z"), ink)
            );
    }

    private static void Cloud(InkBrush b)
    {
        const string curls =
            "|spiral -34 -5 11 1.3 -92|spiral 2 -13 14 1.5 -115|spiral 33 -4 9 1.2 -115|M-60 11Q0 14 60 8";
        b.Fill(Outlines.Parse(CloudTop + "Q80 16 30 12Q-40 20-110 8Z"), b.Dye(0xfdf3d8).Thin(0.88f));
        // The line skips the closing part of the fill, so the underside shows only as one short
        // curve.
        b.Line(Outlines.Parse(CloudTop + curls), b.Dye2(0xb08e58).Thin(0.75f), 1.3f);
    }

    private static void Mist(InkBrush b) => b.Glow(0, 0, 300, 50, b.Mist.Thin(0.88f));

    private static void Glow(InkBrush b) => b.Glow(0, 0, 200, 200, b.Dye(0xfff0c0).Thin(0.5f));

    /// <summary>Light slanting down through leaves or a hole in a roof.</summary>
    private static void Shaft(InkBrush b)
    {
        var light = b.Fading(0, 520, b.Dye(0xfff6cc).Thin(0.2f), 0.8f);
        for (var i = 0; i < 5; i++)
        {
            // Beams slant to the left and widen as they fall: x = 70 and width = 10 span 70 to 80
            // at the top and -128 to -104 at 520. Where beams overlap, their light adds up.
            var (x, width) = (70 + b.Off(45), b.Any(6, 30));
            b.Fill(
                Outlines.Polygon([
                    new Nib(x, 0),
                    new(x + width, 0),
                    new(x * 1.6f - 240 + width * 2.4f, 520),
                    new(x * 1.6f - 240, 520),
                ]),
                light
            );
        }
    }
}
