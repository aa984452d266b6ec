/*
 * Paints trees and their parts, rooted near y = 0 and growing into negative y, or hanging down
 * from above for boughs and canopies. A tree is built from skeletons of points with widths: Limb
 * or Branches draws the thin wood and returns points, Bark covers the joints with the trunk, Roots
 * beds it, and Needles or Foliage then goes onto the returned points. That order matters, because
 * later layers hide the raw starts of earlier ones. Bamboo builds its stalks joint by joint and
 * hangs leaves on them through Spray. Shapes are random, so points are passed on rather than
 * worked out again.
 */
using SkiaSharp;

namespace Lantern.Content;

internal static partial class Motifs
{
    private static void Pine(InkBrush b)
    {
        var (bend, ink) = (b.Any(12, 34), b.Lit(0x2f3a34));
        Nib[] trunk =
        [
            new(0, 4, 46),
            new(8, -24, 28),
            new(bend * 0.6f, -62, 24),
            new(-bend * 0.4f, -124, 21),
            new(b.Any(0, 20), -184, 17),
            new(b.Any(36, 58), -226, 12),
            new(b.Any(56, 80), -256, 6),
            new(b.Any(70, 96), -276, 2),
        ];
        // Collects where needles will grow, starting with the top of the trunk. Each limb that is
        // drawn adds its outer two points, so there are at most 1 + 5 × 2 = 11 pads.
        List<Nib> pads = [trunk[^1]];
        // The first number is an index into trunk, so changing the trunk's points moves the limbs.
        // Point 4 carries one to either side.
        foreach (var (fork, side, length) in new[] { (3, -1, 75), (4, -1, 105), (5, 1, 120), (6, -1, 62), (4, 1, 90) })
            if (b.Chance(0.85f))
                pads.AddRange(Limb(b, trunk[fork], side * length * b.Any(0.8f, 1.1f), b.Any(-34, 8), ink)[2..]);
        // The trunk is painted after the limbs, to cover the places where they start.
        Bark(b, trunk, b.Dye2(0x74654f), ink);
        Roots(b);
        foreach (var pad in pads)
            Needles(b, pad.X + b.Off(6), pad.Y - 7, b.Any(32, 46), ink);
    }

    /// <summary>A pine's branch reaching in from above.</summary>
    private static void Bough(InkBrush b)
    {
        var ink = b.Lit(0x2f3a34);
        Nib[] branch =
        [
            new(270, -30, 30),
            new(205, 26, 23),
            new(130, 44, 17),
            new(60, b.Any(70, 90), 12),
            new(-20, 76, 8),
            new(-90, 84, 3),
        ];
        // Building this list also paints the limbs, as Limb draws before it returns. The second
        // keeps three points instead of two, so needles grow closer to its fork.
        List<Nib> pads =
        [
            .. Limb(b, branch[2], -150, 90, ink)[2..],
            .. Limb(b, branch[4], -200, -6, ink)[1..],
            .. Limb(b, branch[1], 50, 70, ink)[2..],
        ];
        Bark(b, branch, b.Dye2(0x74654f), ink);
        foreach (var pad in pads)
            Needles(b, pad.X, pad.Y - 5, b.Any(36, 48), ink);
    }

    private static Nib[] Limb(InkBrush b, Nib fork, float across, float drop, Color ink)
    {
        // The start is capped at 9 wide, so a limb from a thick trunk does not begin as a wedge.
        // The callers slice these four points, so their number and order matter.
        Nib[] limb = [fork with { Width = MathF.Min(9, fork.Width) }, Along(0.36f, 6), Along(0.68f, 4), Along(1, 1)];
        b.Stroke(ink.Thin(0.92f), limb);
        return limb;

        // Follows the straight way from the fork and shakes the height: across = -75 and drop = 20
        // at t = 0.36 give 27 to the left and 7.2 down, plus the random part.
        Nib Along(float t, float width) => new(fork.X + across * t, fork.Y + drop * t + b.Off(11), width);
    }

    /// <summary>
    /// Paints a tapering trunk in three layers: flat colour, shading and grain inside the clip, and
    /// the edges on top. It reads trunk[1].Width as the measure of thickness, so at least two
    /// points are needed.
    /// </summary>
    private static void Bark(InkBrush b, Nib[] trunk, Color bark, Color ink)
    {
        b.Fill(Outlines.Brush(trunk), bark);
        b.Inside(Outlines.Brush(trunk), () =>
        {
            // Inside the clip only the inner half of this wide line shows, which darkens both
            // sides and makes the trunk look round.
            b.Line(Outlines.Brush(trunk), ink.Thin(0.35f), 3 + trunk[1].Width * 0.22f);
            // A thicker trunk gets a finer spine and so more grain: a width of 28 gives 8 + 14 =
            // 22. The same number sizes the buffer that Spline fills.
            Span<Nib> spine = stackalloc Nib[Outlines.SpineLength(trunk.Length, 8 + (int)trunk[1].Width / 2)];
            Outlines.Spline(trunk, spine);
            foreach (var (x, y, width) in spine)
            {
                // Grain stays within 0.42 of the width on either side of the middle, just short of
                // the edge at 0.5.
                var (u, v, length) = (x + b.Off(width * 0.42f), y + b.Off(4), b.Any(6, 6 + width * 0.5f));
                b.Line(ink.Thin(0.6f), b.Any(0.6f, 1.4f), new(u, v), new(u + 1.6f, v + length / 2), new(u, v + length));
            }
        });
        // The edges as a line of their own, since every stroke of the contour reuses the buffers of the brush.
        var length = Outlines.SpineLength(trunk.Length, 8);
        Span<Nib> middle = stackalloc Nib[length];
        // Holds two side points for each point of the middle.
        Span<SKPoint> sides = stackalloc SKPoint[length * 2];
        Outlines.Edges(trunk, middle, sides);
        Span<Nib> edges = stackalloc Nib[sides.Length];
        for (var i = 0; i < sides.Length; i++)
            edges[i] = new(sides[i].X, sides[i].Y);
        b.Contour(edges, ink, 2.8f);
    }

    /// <summary>Beds a trunk into the ground.</summary>
    private static void Roots(InkBrush b)
    {
        b.Glow(0, 7, 58, 9, b.Wash.Thin(0.35f));
        // The long roots come first and the short ones last, so those in the middle overlap the
        // outer ones. Shorter roots also end lower, at about 12.6 for 3 against 6.4 for -44, as if
        // they pointed at the viewer.
        foreach (var reach in (float[])[-44, 46, -22, 24, 3])
        {
            ReadOnlySpan<Nib> root =
            [
                new(reach * 0.2f, -16, 3),
                new(reach * 0.5f, -2, 13),
                new(reach + b.Off(4), 13 - MathF.Abs(reach) * 0.15f, 1),
            ];
            b.Stroke(b.Dye2(0x6c5e4a).Toward(b.Wash, 0.22f), root);
            // Reuses the root with its middle moved down from -2 to 3, so the dark line runs along
            // the underside.
            b.Stroke(b.Wash.Thin(0.8f), root[0] with { Width = 0 }, root[1] with { Y = 3, Width = 1.8f }, root[2]);
        }
    }

    private static void Needles(InkBrush b, float x, float y, float width, Color ink)
    {
        b.Glow(x, y - width * 0.16f, width * 1.3f, width * 0.5f, b.Dye(0x41604f).Thin(0.62f));
        // A pine has a dozen pads of some four hundred needle ends each, laid out on the stack.
        const int PerTuft = 9;
        // Two points for each needle. The rounding up has to match the loop below: a width of 41
        // gives 24.6, so both count 25 tufts, or 450 points. Fewer would overrun the buffer.
        Span<SKPoint> needles = stackalloc SKPoint[(int)MathF.Ceiling(width * 0.6f) * PerTuft * 2];
        var ends = 0;
        for (var i = 0; i < width * 0.6f; i++)
        {
            var (u, length) = (b.Off(1), b.Any(8, 13));
            // The spread in height shrinks to a fifth at the ends, where u is -1 or 1, which makes
            // the pad a flat lens. More of it lies above y than below.
            var root = new Vec2(x + u * width * 0.85f, y + b.Any(-0.42f, 0.14f) * width * (1 - u * u * 0.8f));
            for (var j = 0; j < PerTuft; j++)
            {
                needles[ends++] = root.ToSkia();
                // The nine needles fan from -170 to -10 degrees in steps of 20, which is upwards
                // as y grows downwards. The factors 1.2 and 0.8 flatten the fan.
                needles[ends++] = (
                    root + Vec2.FromAngle(j * 20 - 170 + b.Off(5)) * new Vec2(1.2f, 0.8f) * length
                ).ToSkia();
            }
        }
        b.Hairs(needles[..ends], ink.Thin(0.6f), 0.85f);
    }

    private static void Firs(InkBrush b)
    {
        for (var i = 0; i < 11; i++)
        {
            var (x, y, height) = (b.Off(95), b.Off(6), b.Any(20, 52));
            // Nine dots from the top down to the foot, each wider and fainter: at a height of 50
            // the radius grows from 1.2 to 12.4 while the opacity falls from 0.5 to 0.1, so the
            // foot is lost in haze.
            for (var j = 0; j < 9; j++)
                b.Dot(
                    x + b.Off(1.2f),
                    y - height + j * height / 8,
                    1.2f + j * height * 0.028f,
                    2,
                    b.Dye(0x5b726c).Thin(0.5f - j * 0.05f)
                );
        }
    }

    /// <summary>A forking trunk. Returns the ends of its twigs.</summary>
    private static List<Nib> Branches(InkBrush b, float height, int forks, float crook)
    {
        var ink = b.Lit(0x2f3430);
        Nib[] trunk =
        [
            new(0, 4, 44),
            new(b.Off(5), -20, 26),
            new(b.Off(14), -height * 0.5f, 21),
            new(b.Off(16), -height, 15),
        ];
        List<Nib> tips = [];
        // Three main limbs leave the top of the trunk: upwards, to the left and to the right, the
        // last from 10 lower. Grow must finish before Bark so that the trunk covers their starts.
        Grow(trunk[^1], -90 + b.Off(12), 62, forks);
        Grow(trunk[^1], -145 + b.Off(12), 64, forks);
        Grow(trunk[^1] with { Y = trunk[^1].Y + 10 }, -35 + b.Off(12), 64, forks);
        Bark(b, trunk, b.Dye2(0x665a48), ink);
        Roots(b);
        return tips;

        // Draws one limb and then calls itself for two shorter ones from its tip, until left
        // reaches 0.
        void Grow(Nib fork, float angle, float length, int left)
        {
            var end = fork.At + Vec2.FromAngle(angle) * length;
            var (middle, tip) = (
                Vec2.Lerp(fork.At, end, 0.5f),
                new Nib(end.X, end.Y, left == 0 ? 0.6f : fork.Width * 0.55f)
            );
            b.Stroke(
                ink.Toward(b.Dye2(0x665a48), 0.35f),
                fork with
                {
                    Width = fork.Width * 0.85f,
                },
                new(middle.X + b.Off(crook), middle.Y + b.Off(crook), fork.Width * 0.68f),
                tip
            );
            // The last two generations both count as tips, so leaves also fill the inside of the
            // crown. With forks = 2 a main limb gives 2 + 4 = 6 tips, and the tree 18.
            if (left <= 1)
                tips.Add(tip);
            for (var side = -1; left > 0 && side <= 1; side += 2)
                Grow(tip, angle + side * b.Any(14, 42), length * b.Any(0.55f, 0.78f), left - 1);
        }
    }

    private static void Tree(InkBrush b)
    {
        // Branches has painted all the wood by the time it returns, so the leaves lie over it.
        foreach (var tip in Branches(b, b.Any(115, 150), 2, 7))
            Foliage(b, tip.X, tip.Y, b.Any(30, 42), 44);
    }

    private static void DeadTree(InkBrush b) => Branches(b, b.Any(100, 145), 3, 10);

    private static void Willow(InkBrush b)
    {
        foreach (var (x, y, _) in Branches(b, 135, 2, 7))
        {
            b.Glow(x, y + 40, 34, 60, b.Dye(0x6c8a58).Thin(0.22f));
            for (var i = 0; i < 3; i++)
            {
                // The length is a share of the tip's height: at y = -200 a factor of 0.5 gives
                // 100, and as the factor stays below 1 the withe ends above the ground. The x term
                // swings outer withes further out.
                var (swing, length) = (b.Off(22) + x * 0.08f, b.Any(0.45f, 0.8f) * -y);
                var withe = Outlines.Spline(
                    [
                        new(x, y, 1.2f),
                        new(x + swing * 0.7f, y - 3, 1),
                        new(x + swing, y + length * 0.35f, 0.9f),
                        new(x + swing - 6, y + length, 0.3f),
                    ],
                    6
                );
                b.Line(b.Dye(0x6c8a58).Toward(b.Wash, 0.5f).Thin(0.6f), 0.8f, withe);
                // Skips the first six points, so the upper arch stays bare and the leaves begin
                // where the withe hangs.
                foreach (var knot in withe[6..])
                    b.Leaf(
                        knot.X,
                        knot.Y,
                        12,
                        2.6f,
                        90 + b.Off(32),
                        b.Dye(0x6c8a58).Toward(b.Wash, b.Any(0, 0.4f)).Thin(0.75f)
                    );
            }
        }
    }

    /// <summary>A wet blot of colour with leaves dotted into it, darker underneath.</summary>
    private static void Foliage(InkBrush b, float x, float y, float radius, int leaves)
    {
        var green = b.Dye(0x587450);
        b.Glow(x, y, radius * 1.35f, radius * 0.9f, green.Thin(0.6f));
        for (var i = 0; i < leaves; i++)
        {
            // The square root spreads the leaves evenly over the disc; without it they would crowd
            // in the middle.
            var spot = Vec2.FromAngle(b.Any(0, 360)) * MathF.Sqrt(b.Any(0, 1));
            // The lower half tends to be darker: spot.Y = 0.5 with a shift of 0.1 moves the green
            // 0.6 × 0.55 = 0.33 towards the wash. At zero or below it is lightened by a random
            // amount instead.
            var tone = spot.Y + b.Off(0.6f) is var shade and > 0
                ? green.Toward(b.Wash, shade * 0.55f)
                : green.Toward(b.Mist, b.Any(0, 0.25f));
            // Leaves hang down at 90 degrees in the middle and turn outwards at the sides, to 140
            // on the left and 40 on the right.
            b.Leaf(
                x + spot.X * radius,
                y + spot.Y * radius * 0.6f - 4,
                b.Any(9, 14),
                b.Any(4, 6),
                90 - spot.X * 50 + b.Off(35),
                tone.Thin(0.85f)
            );
        }
    }

    /// <summary>A tree so old that its crown is out of sight.</summary>
    private static void Trunk(InkBrush b)
    {
        var (width, lean, bark, ink) = (b.Any(44, 62), b.Off(36), b.Dye2(0x665c4a), b.Lit(0x2a322e));
        // The two side roots and the branch are painted before the main trunk, which then covers
        // their inner ends.
        for (var side = -1; side <= 1; side += 2)
            Bark(
                b,
                [new(side * 6, -60, 22), new(side * width * 0.62f, -14, 17), new(side * b.Any(62, 92), 5, 2)],
                bark,
                ink
            );
        // The branch leaves on the side opposite to the lean, as a counterweight.
        var (fork, hand) = (-b.Any(190, 300), lean > 0 ? -1 : 1);
        Bark(
            b,
            [
                new(lean * 0.4f, fork, 24),
                new(hand * 58, fork - 60, 18),
                new(hand * 78, fork - 170, 14),
                new(hand * 105, -630, 9),
            ],
            bark,
            ink
        );
        Bark(
            b,
            [
                new(0, 6, width * 1.5f),
                new(0, -40, width * 1.08f),
                new(lean * 0.2f + b.Off(9), -150, width),
                new(lean * 0.5f + b.Off(9), -300, width * 0.88f),
                new(lean * 0.7f, -460, width * 0.8f),
                new(lean, -635, width * 0.75f),
            ],
            bark,
            ink
        );
        // Multiplying two random numbers gathers the moss near the ground, at about 37 up on
        // average, with few spots near 150.
        for (var i = 0; i < 26; i++)
            b.Dot(
                b.Off(width * 0.6f),
                -b.Any(0, 1) * b.Any(0, 150),
                b.Any(2, 6),
                b.Any(1.5f, 3),
                b.Dye(0x587450).Thin(0.7f)
            );
    }

    private static void Canopy(InkBrush b)
    {
        for (var i = 0; i < 13; i++)
        {
            var x = b.Off(140);
            // The canopy hangs deepest in the middle: up to 85 at x = 0, but only 22 at x = 140.
            Foliage(b, x, b.Any(0, 85 - MathF.Abs(x) * 0.45f), b.Any(36, 48), 48);
        }
    }

    private static void Bamboo(InkBrush b)
    {
        var green = b.Dye(0x5c7c54);
        for (var stalk = 0; stalk < 3; stalk++)
        {
            var (root, lean, width, joint) = (b.Off(34), b.Off(0.07f), b.Any(6, 12), b.Any(46, 62));
            // Each later stalk has less mist and darker ink, so it seems nearer than those it is
            // painted over.
            var (tone, ink) = (green.Toward(b.Mist, 0.36f - stalk * 0.18f), green.Toward(b.Wash, 0.3f + stalk * 0.25f));
            for (var y = b.Any(0, 8); y > -580; y -= joint)
            {
                // y is negative, so a positive lean moves the stalk to the right as it rises. Each
                // top equals the next x, which keeps the sections connected.
                var (x, top) = (root - y * lean, root - (y - joint) * lean);
                b.Stroke(
                    tone,
                    new(x, y - 1, width * 1.15f),
                    new((x + top) / 2, y - joint / 2, width * 0.9f),
                    new(top, y - joint + 1.5f, width * 1.15f)
                );
                b.Stroke(
                    ink.Thin(0.6f),
                    new(x + width * 0.45f, y - 2, 1.8f),
                    new((x + top) / 2 + width * 0.36f, y - joint / 2, 1),
                    new(top + width * 0.45f, y - joint + 2, 2)
                );
                b.Stroke(
                    ink,
                    new(top - width * 0.75f, y - joint - 1, 0.6f),
                    new(top, y - joint + 1, 2.2f),
                    new(top + width * 0.75f, y - joint - 1, 0.6f)
                );
                // The lowest part stays bare, and above it about 70% of the joints carry a twig to
                // a random side.
                if (y < -90 && b.Chance(0.7f))
                    Spray(b, new(top, y - joint), b.Chance(0.5f) ? 1 : -1, ink);
            }
        }
    }

    private static void Spray(InkBrush b, Vec2 joint, int side, Color ink)
    {
        var tip = joint + new Vec2(side * b.Any(22, 44), -b.Any(8, 26));
        b.Line(ink.Thin(0.8f), 0.9f, new(joint.X, joint.Y), new(tip.X, tip.Y));
        for (var i = 0; i < 7; i++)
        {
            // Four leaves sit at the tip and three just past the middle of the twig.
            var at = Vec2.Lerp(joint, tip, i < 4 ? 1 : 0.55f);
            // For side = 1 the angles before the random shift are 100, 70, 40 and 10 degrees, from
            // hanging to nearly level; side = -1 mirrors them. i % 4 starts the fan again for the
            // inner leaves.
            b.Leaf(
                at.X,
                at.Y,
                b.Any(20, 34),
                b.Any(4, 6),
                90 - side * (i % 4 * 30 - 10 + b.Off(12)),
                ink.Thin(b.Any(0.55f, 0.95f))
            );
        }
    }
}
