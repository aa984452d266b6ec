/*
 * Paints mountains, rock faces, dunes, a waterfall and smaller stones, standing on a base near y =
 * 0 and rising into negative y, except for stalactites, which hang down. Peak, Ridge and Hill hand
 * a profile to Mountain, and Cliff and Mesa share RockFace; both turn the profile into a random
 * outline through Silhouette. Spike and Stalactites share Cone, where the sign of the length
 * decides the direction. The usual course is fill first, details clipped to the shape next and the
 * contour last, so that the line covers the rim of the fill. The profiles are the only shared data
 * and are just read.
 */
namespace Lantern.Content;

internal static partial class Motifs
{
    /// <summary>
    /// Profiles are in units: X from -1 to 1 is scaled by half the final width, and Y from 0 to 1
    /// is the height above the base. They start and end at Y = 0, where Silhouette leaves the
    /// height alone.
    /// </summary>
    private static readonly Vec2[] Karst =
    [
        new(-1, 0),
        new(-0.74f, 0.2f),
        new(-0.62f, 0.46f),
        new(-0.46f, 0.54f),
        new(-0.38f, 0.8f),
        new(-0.2f, 0.96f),
        new(0, 1),
        new(0.18f, 0.93f),
        new(0.28f, 0.74f),
        new(0.42f, 0.67f),
        new(0.52f, 0.4f),
        new(0.72f, 0.24f),
        new(1, 0),
    ];

    private static readonly Vec2[] Rolling =
    [
        new(-1, 0),
        new(-0.72f, 0.3f),
        new(-0.5f, 0.62f),
        new(-0.3f, 0.68f),
        new(-0.08f, 1),
        new(0.16f, 0.88f),
        new(0.4f, 0.52f),
        new(0.66f, 0.36f),
        new(1, 0),
    ];

    /// <summary>
    /// X steps back in places, as from -0.7 to -0.76, which gives the walls small overhangs.
    /// </summary>
    private static readonly Vec2[] Sheer =
    [
        new(-1, 0),
        new(-0.86f, 0.12f),
        new(-0.84f, 0.34f),
        new(-0.7f, 0.4f),
        new(-0.76f, 0.62f),
        new(-0.6f, 0.7f),
        new(-0.62f, 0.93f),
        new(-0.3f, 1),
        new(0.2f, 0.98f),
        new(0.56f, 0.95f),
        new(0.6f, 0.74f),
        new(0.74f, 0.66f),
        new(0.68f, 0.44f),
        new(0.84f, 0.36f),
        new(0.86f, 0.14f),
        new(1, 0),
    ];

    private static void Peak(InkBrush b) => Mountain(b, Karst, 100, 255, b.Dye(0x587274).Thin(0.62f), creases: 46);

    private static void Ridge(InkBrush b) => Mountain(b, Karst, 105, 195, b.Dye(0x7f9497).Thin(0.45f), creases: 0);

    private static void Hill(InkBrush b) => Mountain(b, Rolling, 215, 120, b.Dye(0x587264).Thin(0.62f), creases: 26);

    /// <summary>A wash that dissolves into the mist, creased with long strokes and dotted with far trees.</summary>
    private static void Mountain(InkBrush b, Vec2[] profile, float width, float height, Color dye, int creases)
    {
        // The same outline serves fill, clip, creases and trees. Calling Silhouette again would
        // give another random shape, and the layers would no longer fit.
        var edge = Silhouette(b, profile, width, height);
        // A coat of mist comes before the translucent dye and hides much of what stands behind. It
        // thins to nothing at the base, so the foot dissolves.
        b.Fill(
            Outlines.Polygon(edge),
            b.Down(-height, 0, [b.Mist.Thin(0.92f), b.Mist.Thin(0.75f), b.Mist.Thin(0)], [0, 0.7f, 1])
        );
        b.Fill(Outlines.Polygon(edge), b.Fading(-height, -height * 0.04f, dye));
        // With no creases the method ends at the plain wash, without contour or trees, as Ridge
        // wants it.
        if (creases == 0)
            return;

        // The ink takes its opacity from the dye, so a fainter mountain also gets fainter lines.
        var ink = b.Fading(-height, -height * 0.1f, b.Wash.Thin(dye.A));
        b.Inside(Outlines.Polygon(edge), () =>
        {
            for (var i = 0; i < creases; i++)
            {
                var (x, y, _) = b.Pick(edge, 8);
                // Even creases start on the outline itself, odd ones up to 0.3 of the height below
                // it.
                y += b.Any(0, height * 0.3f) * (i % 2);
                var (length, broad) = (b.Any(0.12f, 0.4f) * height, i % 3 == 0);
                // Creases lean away from the middle, more so towards the flanks: x = 50, width =
                // 100 and length = 80 give 0.5 × 0.55 × 80 = 22 to the right. Every third is
                // broad, and is drawn fainter below to act as shading.
                var (lean, thickness) = (x / width * 0.55f * length, broad ? b.Any(9, 24) : b.Any(1, 2.6f));
                ReadOnlySpan<Nib> crease =
                [
                    new(x, y),
                    new(x + lean * 0.3f + b.Off(5), y + length * 0.3f, thickness),
                    new(x + lean * 0.4f + b.Off(5), y + length * 0.65f, thickness * 0.65f),
                    new(x + lean, y + length),
                ];
                b.Stroke(ink, broad ? 0.16f : 0.45f, b.Rough(crease, 3, 0.9f));
            }
        });
        // Three points at either end stay without a line, so the contour stops before the foot
        // that fades into the mist. The slice needs an outline of at least six points.
        b.Contour(edge.AsSpan()[3..^3], Color.White.Thin(0.9f), 3.4f, ink);
        // The far trees are drawn outside the clip, so they can rise above the skyline.
        for (var i = 0; i < 12; i++)
        {
            var (x, y, _) = b.Pick(edge, 12);
            for (var j = 0; j < 4; j++)
                b.Dot(x + b.Off(7), y + b.Any(-3, 5), b.Any(1.5f, 4), b.Any(1, 2), Color.White.Thin(0.9f), ink);
        }
    }

    private static Nib[] Silhouette(InkBrush b, Vec2[] profile, float width, float height)
    {
        // One lean for the whole shape, applied in proportion to the height: with lean = 10 the
        // summit moves by 10, a point halfway up by 5 and the base not at all.
        var lean = b.Off(0.13f) * width;
        // Points on the base get no change in height, so the corners at both feet rest on y = 0.
        // The minus turns heights into the upward direction of the map.
        var corners = Array.ConvertAll(profile, p => new Nib(
            (p.X + b.Off(0.05f)) * width + lean * p.Y,
            -(p.Y + (p.Y > 0 ? b.Off(0.035f) : 0)) * height
        ));
        return b.Rough(corners, 5, 1.5f).ToArray();
    }

    private static void Cliff(InkBrush b) => RockFace(b, 160, 525, b.Dye(0x77806e), strata: false);

    private static void Mesa(InkBrush b) => RockFace(b, 160, 240, b.Dye(0xb07c52), strata: true);

    /// <summary>Solid rock, cut by axe strokes and ledges.</summary>
    private static void RockFace(InkBrush b, float width, float height, Color dye, bool strata)
    {
        var (edge, ink) = (Silhouette(b, Sheer, width, height), b.Wash);
        b.Fill(Outlines.Polygon(edge), b.Down(-height, 0, [dye.Toward(ink, 0.25f), dye, dye.Toward(b.Mist, 0.35f)]));
        b.Inside(Outlines.Polygon(edge), () =>
        {
            // The number of facets follows the height: 525 gives 38 and 240 gives 18.
            for (var i = 0; i < height / 14; i++)
            {
                var (x, y, across, drop) = (
                    b.Off(width * 0.85f),
                    -b.Any(30, height),
                    b.Any(18, 56),
                    b.Any(50, 140) * (strata ? 0.6f : 1)
                );
                // Layered rock gets level tops and shorter facets, while solid rock gets slanted
                // ones.
                var tilt = strata ? 0 : b.Any(-4, 16);
                ReadOnlySpan<Nib> facet =
                [
                    new(x + b.Off(8), y + drop),
                    new(x - 3, y + drop * 0.4f),
                    new(x + 3, y + 4),
                    new(x + across * 0.5f, y - tilt * 0.3f),
                    new(x + across, y + tilt),
                    new(x + across + b.Off(8), y + drop),
                ];
                // Each facet fades downwards, so only its top and sides read as a cut. One in
                // three is lightened with mist, the others are darkened with ink.
                b.Fill(
                    Outlines.Polygon(facet),
                    b.Fading(y, y + drop, i % 3 == 0 ? b.Mist.Thin(0.25f) : ink.Thin(0.24f))
                );
                // Leaves out the sixth point, so the line climbs the left side, crosses the top
                // and leaves the right side open.
                b.Contour(b.Rough(facet[..5], 2, 1.2f), Color.White, 3, b.Fading(y, y + drop, ink.Thin(0.7f)));
                for (var j = 0; j < 4 && !strata && i % 2 == 0; j++)
                    b.Dot(
                        x + b.Any(0, across),
                        y + b.Off(4),
                        b.Any(2, 6),
                        b.Any(1.2f, 2.5f),
                        b.Dye2(0x33463a).Thin(0.75f)
                    );
            }
            // Strata run the full width from -width to width and rely on the clip to end at the
            // rock. With strata false the loop does not start.
            for (var y = -height; strata && y < 0; y += b.Any(12, 30))
                b.Stroke(
                    ink.Thin(b.Any(0.08f, 0.22f)),
                    new(-width, y, 1),
                    new(b.Off(60), y + b.Off(4), b.Any(2, 9)),
                    new(width, y + b.Off(5), 1)
                );
        });
        // Drawn after the clip so that the line keeps its outer half.
        b.Contour(edge, ink.Thin(0.8f), 4);
    }

    private static void Dune(InkBrush b)
    {
        var (sand, crest, height) = (b.Dye(0xd9b070), b.Off(70), b.Any(85, 115));
        // The two slopes are given the same crest point, and both reach down to y = 20, so joined
        // together they enclose the dune.
        var back = Outlines.Spline([new(-325, 20), new(crest - 150, -height * 0.5f), new(crest, -height)], 10);
        var lee = Outlines.Spline([new(crest, -height), new(crest + 110, -height * 0.5f), new(325, 20)], 10);
        // The ridge line winds from the base up to the crest. It is used twice, as the near border
        // of the shaded slope and as a stroke whose widths swell in the middle.
        var spine = Outlines.Spline([
            new(crest - 50, 20, 0),
            new(crest + 35, -height * 0.3f, 2),
            new(crest - 12, -height * 0.68f, 2.4f),
            new(crest, -height, 1),
        ]);
        b.Fill(
            Outlines.Polygon([.. back, .. lee]),
            b.Down(-height, 20, [sand, sand.Toward(b.Mist, 0.45f), b.Mist.Thin(0.6f)])
        );
        b.Fill(Outlines.Polygon([.. spine, .. lee]), b.Fading(-height, 20, b.Dye2(0x8a5a30).Thin(0.5f)));
        var ink = b.Fading(-height, 15, b.Dye2(0x8a5a30).Thin(0.8f));
        b.Contour([.. back, .. lee], Color.White, 2.4f, ink);
        b.Stroke(ink, 0.8f, spine);
    }

    private static void Waterfall(InkBrush b)
    {
        var (water, foam) = (b.Dye(0xb4d0cc), b.Lit(0xfffcee));
        b.Stroke(
            b.Down(-550, 0, [water, foam]),
            1,
            new(0, -555, 66),
            new(-4, -330, 80),
            new(3, -140, 96),
            new(0, 0, 130)
        );
        // The threads give the plain stream its movement. A third are foam and may be up to 6
        // thick, the others are darker, translucent and up to 3.
        for (var i = 0; i < 70; i++)
        {
            var (across, top, length) = (b.Off(1), -b.Any(100, 555), b.Any(90, 240));
            // Cut off at the foot: a thread from -100 with a length of 200 ends at 0, not at 100.
            var bottom = MathF.Min(0, top + length);
            b.Stroke(
                i % 3 == 0 ? foam : b.Dye2(0x4c7478).Thin(b.Any(0.2f, 0.55f)),
                At(top, 0),
                At((top + bottom) / 2, b.Any(1, i % 3 == 0 ? 6 : 3)),
                At(bottom, 0)
            );

            // Spreads the threads as the stream widens: across = 1 lies 56 from the middle at the
            // foot and about 28 at y = -555.
            Nib At(float y, float width) => new(across * (56 + y * 0.05f), y, width);
        }
        b.Glow(0, -14, 150, 62, foam);
        // The foam comes last and hides the lower ends of stream and threads. i % 2 * 2 - 1
        // alternates between -1 and 1, so neighbouring curls turn opposite ways.
        for (var i = 0; i < 14; i++)
        {
            var (x, y, radius) = (b.Off(85), b.Any(-22, 8), b.Any(9, 17));
            b.Dot(x, y, radius, radius, foam);
            b.Line(Outlines.Spiral(x, y, radius, 1.2f, 170, i % 2 * 2 - 1), b.Dye2(0x4c7478).Thin(0.5f), 1.1f);
        }
    }

    private static void Rock(InkBrush b)
    {
        var (stone, ink, height) = (b.Dye(0x77806e), b.Wash, b.Any(34, 50));
        Nib[] corners =
        [
            new(-52, 2),
            new(-44, -height * b.Any(0.4f, 0.6f)),
            new(-26, -height * b.Any(0.7f, 0.9f)),
            new(b.Any(-12, 4), -height),
            new(21, -height * b.Any(0.75f, 0.95f)),
            new(31, -height * 0.5f),
            new(46, -height * 0.35f),
            new(52, 2),
        ];
        var edge = b.Rough(corners, 2, 1.1f);
        b.Glow(0, 2, 62, 9, ink.Thin(0.3f));
        b.Fill(Outlines.Polygon(edge), b.Down(-height, 2, [stone, stone.Toward(b.Dye2(0xb5a67e), 0.7f)]));
        // Shades the right side by following the outline from its seventh point and coming back
        // through two points inside the rock.
        b.Shape(ink.Thin(0.22f), [.. edge[6..], new(5, 2), new(8, -height * 0.55f)]);
        b.Contour(edge, ink.Thin(0.8f), 2.8f);
        // These are the four upper corners. As y is negative, multiplying it by 0.6 and 0.2 leads
        // the crack down towards the base: -40 goes to -24 and then -8.
        foreach (var (x, y, _) in corners[2..6])
        {
            b.Stroke(ink.Thin(0.5f), new(x, y, 2), new(x - 6, y * 0.6f, 1.5f), new(x - 4, y * 0.2f));
            b.Dot(x + b.Off(5), y, 3, 1.7f, ink.Thin(0.8f));
        }
    }

    private static void Spike(InkBrush b) => Cone(b, 0, 0, b.Any(26, 40), -b.Any(120, 180));

    private static void Stalactites(InkBrush b)
    {
        // The longest possible length shrinks from 225 for the first to 117 for the last, so those
        // painted later, in front, tend to be shorter and the upper bound stays above 60.
        for (var i = 0; i < 7; i++)
            Cone(b, b.Off(88), -25, b.Any(18, 36), b.Any(60, 225 - i * 18));
    }

    /// <summary>
    /// A negative length points the cone upwards, a positive one downwards. The gradient and the
    /// points are measured from base to tip, so both cases share the same code. The width counts
    /// from the middle to one side.
    /// </summary>
    private static void Cone(InkBrush b, float x, float y, float width, float length)
    {
        var stone = b.Dye(0x66706e);
        Nib[] corners =
        [
            P(-1, 0),
            P(-0.62f, 0.25f),
            P(-0.45f, 0.5f),
            P(-0.2f, 0.75f),
            P(0, 1),
            P(0.24f, 0.7f),
            P(0.4f, 0.45f),
            P(0.7f, 0.2f),
            P(1, 0),
        ];
        var edge = b.Rough(corners, 3, 1.2f);
        b.Fill(Outlines.Polygon(edge), b.Down(y, y + length, [stone, stone.Toward(b.Dye2(0xa8b4a8), 0.5f)]));
        b.Shape(b.Wash.Thin(0.25f), [.. edge[12..], P(0.1f, 0)]);
        b.Contour(edge, b.Wash.Thin(0.75f), 2.8f);
        // The rings shorten towards the tip: at t = 0.15 they reach from about -0.6 to 0.34 of the
        // width, at t = 0.5 from -0.35 to 0.2. The middle lies 0.02 further along, which bends
        // them around the stone.
        for (var t = 0.15f; t < 0.8f; t += b.Any(0.1f, 0.25f))
            b.Stroke(
                b.Wash.Thin(0.3f),
                P(t * 0.7f - 0.7f, t),
                P(0, t + 0.02f) with
                {
                    Width = 2,
                },
                P(0.4f - t * 0.4f, t)
            );

        // Turns a position in the cone's own measures into map pixels. Only X is shaken, so the
        // points keep their order along the length.
        Nib P(float across, float along) => new(x + across * width + b.Off(2), y + along * length);
    }
}
