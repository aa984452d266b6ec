using System.Globalization;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A point of a brush stroke, with the stroke's width there.</summary>
public readonly record struct Nib(float X, float Y, float Width = 0)
{
    public Vec2 At => new(X, Y);
}

/// <summary>The geometry of the drawing kit: splines, tapered strokes and the outlines that an asset can name.</summary>
public static class Outlines
{
    // Scenery is painted stroke by stroke while the game runs, so each thread builds its outlines in buffers of its own
    // that only grow.
    [ThreadStatic]
    private static SKPathBuilder? builder;

    [ThreadStatic]
    private static Nib[]? spine;

    [ThreadStatic]
    private static SKPoint[]? corners;

    /// <summary>The thread's own builder, for an outline that is detached as soon as it is made.</summary>
    public static SKPathBuilder Builder => builder ??= new();

    /// <summary>A smooth curve through the points, in <paramref name="steps"/> pieces between each two.</summary>
    public static Nib[] Spline(ReadOnlySpan<Nib> p, int steps = 8, bool closed = false)
    {
        var curve = new Nib[SplineLength(p.Length, steps, closed)];
        Spline(p, curve, closed);
        return curve;
    }

    /// <summary>How many nibs a spline through so many points takes.</summary>
    public static int SplineLength(int points, int steps = 8, bool closed = false) =>
        (closed ? points : points - 1) * steps + 1;

    /// <summary>Fills <paramref name="curve"/>, whose length says how many pieces lie between each two points.</summary>
    public static void Spline(ReadOnlySpan<Nib> p, Span<Nib> curve, bool closed = false)
    {
        var spans = closed ? p.Length : p.Length - 1;
        var steps = (curve.Length - 1) / Math.Max(spans, 1);
        for (var i = 0; i < spans; i++)
        {
            var (a, b, c, d) = (Pick(p, i - 1), Pick(p, i), Pick(p, i + 1), Pick(p, i + 2));
            for (var j = 0; j < steps; j++)
            {
                var t = (float)j / steps;
                curve[i * steps + j] = new(
                    Blend(a.X, b.X, c.X, d.X, t),
                    Blend(a.Y, b.Y, c.Y, d.Y, t),
                    Blend(a.Width, b.Width, c.Width, d.Width, t)
                );
            }
        }
        curve[^1] = closed ? p[0] : p[^1];

        Nib Pick(ReadOnlySpan<Nib> all, int i) =>
            all[closed ? (i + all.Length) % all.Length : Math.Clamp(i, 0, all.Length - 1)];

        static float Blend(float a, float b, float c, float d, float t) =>
            0.5f * (2 * b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * b - a - 3 * c + d))));
    }

    /// <summary>The two edges of a stroke: up one side and back down the other.</summary>
    public static SKPoint[] Edges(ReadOnlySpan<Nib> points, int steps = 8)
    {
        var edges = new SKPoint[SpineLength(points.Length, steps) * 2];
        Edges(points, new Nib[edges.Length / 2], edges);
        return edges;
    }

    /// <summary>How many points a spline of <paramref name="steps"/> pieces between each two has.</summary>
    public static int SpineLength(int points, int steps) => Math.Max(points - 1, 0) * steps + 1;

    /// <summary>
    /// Fills <paramref name="edges"/>, twice as long as <paramref name="spine"/>, with a stroke's two edges; the spine's
    /// length says how many pieces lie between each two points.
    /// </summary>
    public static void Edges(ReadOnlySpan<Nib> points, Span<Nib> spine, Span<SKPoint> edges)
    {
        Spline(points, spine);
        for (var i = 0; i < spine.Length; i++)
        {
            var along = spine[Math.Max(i - 1, 0)].At.DirectionTo(spine[Math.Min(i + 1, spine.Length - 1)].At);
            var across = new Vec2(-along.Y, along.X) * MathF.Max(spine[i].Width, 0) / 2;
            (edges[i], edges[^(i + 1)]) = ((spine[i].At + across).ToSkia(), (spine[i].At - across).ToSkia());
        }
    }

    public static SKPath Brush(params ReadOnlySpan<Nib> points) => Polygon(BrushEdges(points, 8));

    /// <summary>
    /// The two edges of a stroke, in a buffer of the thread's own that the next call of this or
    /// <see cref="Corners"/> overwrites.
    /// </summary>
    public static ReadOnlySpan<SKPoint> BrushEdges(ReadOnlySpan<Nib> points, int steps)
    {
        var length = SpineLength(points.Length, steps);
        if (spine == null || spine.Length < length)
            spine = new Nib[length];
        var edges = Room(length * 2);
        Edges(points, spine.AsSpan(0, length), edges);
        return edges;
    }

    /// <summary>The points without their widths, in the buffer that <see cref="BrushEdges"/> uses.</summary>
    public static ReadOnlySpan<SKPoint> Corners(ReadOnlySpan<Nib> points)
    {
        var corners = Room(points.Length);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(points[i].X, points[i].Y);
        return corners;
    }

    public static SKPath Polygon(ReadOnlySpan<SKPoint> points, bool closed = true)
    {
        Builder.AddPoly(points, closed);
        return Builder.Detach();
    }

    public static SKPath Polygon(SKPoint[] points, bool closed = true) => Polygon(points.AsSpan(), closed);

    public static SKPath Polygon(ReadOnlySpan<Nib> points, bool closed = true) => Polygon(Corners(points), closed);

    public static SKPath Oval(float x, float y, float a, float b)
    {
        Builder.AddOval(new SKRect(x - a, y - b, x + a, y + b));
        return Builder.Detach();
    }

    private static Span<SKPoint> Room(int length)
    {
        if (corners == null || corners.Length < length)
            corners = new SKPoint[Math.Max(length, 2 * corners?.Length ?? 0)];
        return corners.AsSpan(0, length);
    }

    /// <summary>Winds inwards from an angle in degrees; a <paramref name="hand"/> of −1 mirrors it.</summary>
    public static SKPath Spiral(float x, float y, float radius, float turns = 1.6f, float start = 0, float hand = 1)
    {
        var points = new SKPoint[49];
        for (var i = 0; i < points.Length; i++)
        {
            var arm = Vec2.FromAngle(start + i / 48f * turns * 360) * radius * (1 - i / 54.4f);
            points[i] = new(x + hand * arm.X, y + arm.Y);
        }
        return Polygon(points, closed: false);
    }

    /// <summary>Reads SVG path data or a named figure; "|" joins several.</summary>
    /// <exception cref="FormatException">It is neither.</exception>
    public static SKPath Parse(string text)
    {
        if (!text.Contains('|'))
            return Figure(text.Trim());
        using var joined = new SKPathBuilder();
        foreach (var part in text.Split('|', StringSplitOptions.TrimEntries))
        {
            using var figure = Figure(part);
            joined.AddPath(figure);
        }
        return joined.Detach();
    }

    internal static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ',', ';', '\n'], StringSplitOptions.RemoveEmptyEntries), word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : throw new FormatException($"'{word}' is not a number")
        );

    /// <summary>Reads points of two numbers, or of three with a width.</summary>
    internal static Nib[] Nibs(float[] n, int size) =>
        n.Length % size == 0 && n.Length >= size * 2
            ? [.. n.Chunk(size).Select(p => new Nib(p[0], p[1], size == 3 ? p[2] : 0))]
            : throw new FormatException(
                $"{n.Length} numbers are not two or more points of {(size == 3 ? "x y width" : "x y")}"
            );

    private static SKPath Figure(string text)
    {
        if (text is ['M' or 'm', ..])
            return SKPath.ParseSvgPathData(text.Replace('\n', ' '))
                ?? throw new FormatException($"'{text}' is not valid path data");

        var name = text.Split(' ')[0];
        return (name, Numbers(text[name.Length..])) switch
        {
            ("circle", [var x, var y, var r]) => Oval(x, y, r, r),
            ("oval", [var x, var y, var a, var b]) => Oval(x, y, a, b),
            ("rect", { Length: 4 or 5 } n) => Box(SKRect.Create(n[0], n[1], n[2], n[3]), Or(n, 4, 0)),
            ("brush", var n) => Brush(Nibs(n, 3)),
            ("poly", var n) => Polygon(Nibs(n, 2)),
            ("curve", var n) => Polygon(Spline(Nibs(n, 2)), closed: false),
            ("blob", var n) => Polygon(Spline(Nibs(n, 2), closed: true)),
            ("spiral", { Length: >= 3 and <= 6 } n) => Spiral(
                n[0],
                n[1],
                n[2],
                Or(n, 3, 1.6f),
                Or(n, 4, 0),
                Or(n, 5, 1)
            ),
            ("star", [var x, var y, var outer, var inner, >= 2 and var tips]) => Polygon(
                Round(x, y, -90, 270 - 180 / tips, (int)tips * 2, i => (i % 2 == 0 ? outer : inner, 0))
            ),
            ("arc", [var x, var y, var r, var from, var to]) => Polygon(Round(x, y, from, to, 65, _ => (r, 0)), false),
            ("arc", { Length: >= 7 } n) => Brush(
                Round(n[0], n[1], n[3], n[4], 25, i => (n[2], Along(n[5..], i / 24f)))
            ),
            _ => throw new FormatException(
                $"'{text}' is not an outline: write path data, circle x y r, oval x y a b, rect x y w h [corner], "
                    + "brush, poly, curve, blob, spiral x y r [turns start hand], star x y outer inner tips "
                    + "or arc x y r from to [widths]"
            ),
        };
    }

    private static float Or(float[] numbers, int index, float absent) =>
        index < numbers.Length ? numbers[index] : absent;

    private static float Along(float[] values, float t)
    {
        var i = Math.Min((int)(t * (values.Length - 1)), values.Length - 2);
        return Calc.Lerp(values[i], values[i + 1], t * (values.Length - 1) - i);
    }

    private static SKPath Box(SKRect box, float corner)
    {
        Builder.AddRoundRect(box, corner, corner);
        return Builder.Detach();
    }

    private static Nib[] Round(float x, float y, float from, float to, int count, Func<int, (float, float)> reach)
    {
        var points = new Nib[count];
        for (var i = 0; i < count; i++)
        {
            var (radius, width) = reach(i);
            var arm = Vec2.FromAngle(from + (to - from) * i / (count - 1)) * radius;
            points[i] = new(x + arm.X, y + arm.Y, width);
        }
        return points;
    }
}
