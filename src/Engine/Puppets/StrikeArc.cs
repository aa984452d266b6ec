using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The brush stroke that a striking bone's tip leaves behind it.</summary>
internal readonly struct StrikeArc
{
    private const float LongestLead = 0.14f;
    private const float Trail = 0.24f;
    private const float Fade = 0.15f;
    private const float MostTurning = 290;
    private const float SamplesPerSecond = 240;
    private const float Shortest = 24;
    private const int Nibs = 15;
    private const int SmoothNibs = (Nibs - 1) * 3 + 1;
    private const int BroadStrands = 5;

    /// <summary>Dry hairs of the brush: where each starts and ends along the arc, and how thick it is.</summary>
    private static readonly (float From, float To, float Thickness)[] Hairs = RollHairs(7);

    /// <summary>How thick a strand is at each of its nibs, from its tapered ends to its full width between.</summary>
    private static readonly float[] Swells =
    [
        .. Enumerable
            .Range(0, Nibs)
            .Select(i => MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(i / (Nibs - 1f), 2.2f))), 0.8f)),
    ];

    private static readonly Ribbons Mesh = new([
        .. Enumerable.Repeat(SmoothNibs, BroadStrands),
        .. Hairs.Select(_ => Nibs),
    ]);

    /// <summary>The latest arc, from its tail to its tip, with the distance travelled so far.</summary>
    private static readonly List<(Vec2 At, float Along)> Course = [];

    /// <summary>The way the latest arc runs through each point of its course, found once for the many points laid along it.</summary>
    private static Vec2[] headings = [];

    private readonly float width,
        side,
        fading;

    private StrikeArc(Motion motion, Blow blow, float time)
    {
        Course.Clear();
        fading = Calc.Clamp01((time - blow.To) / Fade);
        var head = MathF.Min(time, blow.To);
        var tail = MathF.Max(MathF.Max(motion.KeyBefore(blow.From - 0.01f), blow.From - LongestLead), head - Trail);

        var (turning, inward, heading) = (0f, 0f, Vec2.Zero);
        var last = (int)(head * SamplesPerSecond + 0.01f);
        for (var i = last; (i == last || i >= tail * SamplesPerSecond) && turning < MostTurning; i--)
        {
            var (pivot, at) = Sample(motion, blow, i);
            var step = Course.Count == 0 ? Vec2.Zero : Course[0].At - at;
            if (Course.Count > 0 && step.Length < 4)
                continue;
            turning += heading == Vec2.Zero ? 0 : MathF.Abs(Vec2.AngleBetween(heading, step));
            inward += Vec2.Cross(step, pivot - at);
            width = MathF.Max(width, Calc.Clamp(Vec2.Distance(pivot, at) * 0.27f + 8, 34, 110));
            heading = step;
            Course.Insert(0, (at, Course.Count == 0 ? 0 : Course[0].Along - step.Length));
        }
        side = Calc.Sign(inward);
        width = MathF.Min(width, Length * 0.25f) * (1 - fading * 0.6f);
    }

    private static float Length => -Course[0].Along;

    /// <summary>Around the arcs that show at a moment, in the drawing's units; null when there are none.</summary>
    public static Rect? Bounds(Motion motion, float time)
    {
        Rect? bounds = null;
        foreach (var blow in motion.Blows)
        {
            if (Trace(motion, blow, time) is not { } arc)
                continue;
            foreach (var (at, _) in Course)
            {
                var reach = Rect.Around(at, default).Grown(arc.width * 1.15f + 2);
                bounds = bounds?.Union(reach) ?? reach;
            }
        }
        return bounds;
    }

    public static void Draw(SKCanvas canvas, Motion motion, float time, SKPaint? paint)
    {
        foreach (var blow in motion.Blows)
        {
            if (Trace(motion, blow, time) is not { } arc)
                continue;
            arc.LayStrands(motion.ArcDyes, pixel: 1 / MathF.Max(canvas.TotalMatrix.Density(), 0.01f));
            Mesh.Draw(canvas, paint);
        }
    }

    private static StrikeArc? Trace(Motion motion, Blow blow, float time) =>
        blow.Draws
        && time >= blow.From - 0.01f
        && time < blow.To + Fade
        && new StrikeArc(motion, blow, time) is var arc
        && Length > Shortest
            ? arc
            : null;

    private static (float, float, float)[] RollHairs(int count)
    {
        var (hairs, dice) = (new (float, float, float)[count], new Dice(2));
        for (var i = 0; i < count; i++)
        {
            var from = dice.Range(0, 0.5f);
            hairs[i] = (from, from + dice.Range(0.25f, 0.45f), dice.Range(0.03f, 0.06f));
        }
        return hairs;
    }

    private static (Vec2 Pivot, Vec2 Tip) Sample(Motion motion, Blow blow, int tick)
    {
        if (motion.ArcSamples.TryGetValue((blow.Bone, tick), out var known))
            return known;
        var time = tick / SamplesPerSecond;
        var (frame, tip) = (motion.BoneAt(time, blow.Bone), motion.TipOf(blow, time));
        var dip = Nearness(motion, time) * (frame.Origin.Length * 0.1f + tip.Length * 0.25f);
        return motion.ArcSamples[(blow.Bone, tick)] = (frame.Origin, frame.Point(tip) + new Vec2(0, dip));
    }

    /// <summary>A flat puppet turns by folding over; its arc goes round it, first on the near side and then the far.</summary>
    private static float Nearness(Motion motion, float time)
    {
        var turn = motion.ValueAt(time, Skeleton.Turn);
        var change = turn - motion.ValueAt(time + 0.002f, Skeleton.Turn);
        return MathF.Sqrt(MathF.Max(0, 1 - turn * turn)) * MathF.Sign(change);
    }

    private void LayStrands(Color[] dyes, float pixel)
    {
        if (headings.Length < Course.Count)
            headings = new Vec2[Course.Count * 2];
        for (var k = 0; k < Course.Count; k++)
            headings[k] = (
                Course[Math.Max(k - 1, 0)].At.DirectionTo(Course[k].At)
                + Course[k].At.DirectionTo(Course[Math.Min(k + 1, Course.Count - 1)].At)
            ).Normalized;
        var (outer, inner, edge) = (dyes[0], dyes[1], dyes[2]);
        Span<Nib> spine = stackalloc Nib[SmoothNibs];
        Mesh.Add(Strand(spine, 0.05f, 1, 0.55f, 1.2f), Faded(inner, 0.42f), pixel);
        Mesh.Add(Strand(spine, 0, 1, 0.12f, 0.5f), Faded(outer, 0.92f), pixel);
        Mesh.Add(Strand(spine, 0.25f, 1, 0.45f, 0.42f), Faded(inner, 0.95f), pixel);
        Mesh.Add(Strand(spine, 0.4f, 1, 0.42f, 0.2f), Faded(Color.White, 1), pixel);
        Mesh.Add(Strand(spine, 0, 0.98f, -0.14f, 0.13f), Faded(edge, 0.9f), pixel);
        for (var i = 0; i < Hairs.Length; i++)
        {
            var (from, to, thickness) = Hairs[i];
            var dye = i % 3 == 2 ? Color.Lerp(outer, inner, 0.5f) : outer;
            Mesh.Add(Strand(spine[..Nibs], from, to, i * 0.24f - 0.3f, thickness), Faded(dye, 0.8f), pixel);
        }
    }

    private Color Faded(Color dye, float alpha) => dye.WithAlpha(dye.A * alpha * (1 - fading * fading));

    private Span<Nib> Strand(Span<Nib> spine, float from, float to, float inset, float thickness)
    {
        Span<Nib> nibs = stackalloc Nib[Nibs];
        for (var i = 0; i < nibs.Length; i++)
        {
            var t = i / (nibs.Length - 1f);
            var u = Calc.Lerp(from, to, t);
            var along = Calc.Lerp(fading * 0.75f, 1, u);
            var way = PointAt(along - 0.04f).DirectionTo(PointAt(along + 0.04f));
            var at = PointAt(along) + new Vec2(-way.Y, way.X) * (side * inset * width * (0.25f + 0.75f * u));
            nibs[i] = new(at.X, at.Y, thickness * width * Swells[i]);
        }
        Outlines.Spline(nibs, spine);
        return spine;
    }

    private static Vec2 PointAt(float fraction)
    {
        var course = CollectionsMarshal.AsSpan(Course);
        var along = (Calc.Clamp01(fraction) - 1) * Length;

        // The first point from the second on that is as far along, or the last; the course only goes forward.
        var (i, last) = (1, course.Length - 1);
        while (i < last)
        {
            var middle = (i + last) / 2;
            if (course[middle].Along < along)
                i = middle + 1;
            else
                last = middle;
        }

        // A fast blow is sampled coarsely, so the stroke bends between samples to stay round.
        var t = Calc.Share(course[i - 1].Along, course[i].Along, along);
        var (from, to) = (course[i - 1].At, course[i].At);
        var (chord, span) = (to - from, course[i].Along - course[i - 1].Along);
        return from
            + chord * t
            + ((headings[i - 1] * span - chord) * (1 - t) - (headings[i] * span - chord) * t) * (t * (1 - t));
    }
}
