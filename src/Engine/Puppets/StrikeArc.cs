using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The brush stroke that a striking bone's tip leaves behind it.</summary>
internal sealed class StrikeArc
{
    private const float LongestLead = 0.14f;
    private const float Trail = 0.24f;
    private const float Fade = 0.15f;
    private const float MostTurning = 290;
    private const float SamplesPerSecond = 240;

    /// <summary>From the tail to the tip, with the distance travelled so far.</summary>
    private readonly List<(Vec2 At, float Along)> path = [];
    private readonly float width,
        side,
        fading;

    private StrikeArc(Motion motion, Blow blow, float time)
    {
        fading = Calc.Clamp01((time - blow.To) / Fade);
        var head = MathF.Min(time, blow.To);
        var tail = MathF.Max(MathF.Max(motion.KeyBefore(blow.From - 0.01f), blow.From - LongestLead), head - Trail);

        var (turning, inward, heading) = (0f, 0f, Vec2.Zero);
        var last = (int)(head * SamplesPerSecond + 0.01f);
        for (var i = last; (i == last || i >= tail * SamplesPerSecond) && turning < MostTurning; i--)
        {
            var (pivot, at) = Sample(motion, blow, i);
            var step = path.Count == 0 ? Vec2.Zero : path[0].At - at;
            if (path.Count > 0 && step.Length < 4)
                continue;
            turning += heading == Vec2.Zero ? 0 : MathF.Abs(Vec2.SignedAngle(heading, step));
            inward += Vec2.Cross(step, pivot - at);
            width = MathF.Max(width, Calc.Clamp(Vec2.Distance(pivot, at) * 0.27f + 8, 34, 110));
            heading = step;
            path.Insert(0, (at, path.Count == 0 ? 0 : path[0].Along - step.Length));
        }
        side = Calc.Sign(inward);
        width = MathF.Min(width, Length * 0.25f) * (1 - fading * 0.6f);
    }

    private float Length => -path[0].Along;

    /// <summary>The arcs that show at a moment, in the drawing's units; null when there are none.</summary>
    public static SKPicture? Paint(Motion motion, float time)
    {
        var marks = new GroupMark([
            .. motion
                .Blows.Where(blow => blow.Draws && time >= blow.From - 0.01f && time < blow.To + Fade)
                .Select(blow => new StrikeArc(motion, blow, time))
                .Where(arc => arc.Length > 24)
                .SelectMany(arc => arc.Strands(motion.ArcDyes)),
        ]);
        if (marks.Marks.Length == 0)
            return null;
        using var recorder = new SKPictureRecorder();
        marks.Paint(recorder.BeginRecording(marks.Bounds));
        return recorder.EndRecording();
    }

    private static (Vec2 Pivot, Vec2 Tip) Sample(Motion motion, Blow blow, int tick)
    {
        if (motion.ArcSamples.TryGetValue((blow.Bone, tick), out var known))
            return known;
        var time = tick / SamplesPerSecond;
        var (frame, tip) = (motion.BonesAt(time)[blow.Bone.Index], motion.TipOf(blow, time));
        var dip = Nearness(motion, time) * (frame.Origin.Length * 0.1f + tip.Length * 0.25f);
        return motion.ArcSamples[(blow.Bone, tick)] = (frame.Origin, frame.Point(tip) + new Vec2(0, dip));
    }

    /// <summary>A flat puppet turns by folding over; its arc goes round it, first on the near side and then the far.</summary>
    private static float Nearness(Motion motion, float time)
    {
        var turn = motion.StanceAt(time).Values[Skeleton.Turn];
        var change = turn - motion.StanceAt(time + 0.002f).Values[Skeleton.Turn];
        return MathF.Sqrt(MathF.Max(0, 1 - turn * turn)) * MathF.Sign(change);
    }

    private IEnumerable<Mark> Strands(Color[] dyes)
    {
        var (outer, inner, edge) = (dyes[0], dyes[1], dyes[2]);
        yield return Strand(0.05f, 1, 0.55f, 1.2f, inner, 0.42f);
        yield return Strand(0, 1, 0.12f, 0.5f, outer, 0.92f);
        yield return Strand(0.25f, 1, 0.45f, 0.42f, inner, 0.95f);
        yield return Strand(0.4f, 1, 0.42f, 0.2f, Color.White, 1);
        yield return Strand(0, 0.98f, -0.14f, 0.13f, edge, 0.9f);

        var dice = new Dice(2);
        for (var i = 0; i < 7; i++)
        {
            var from = dice.Range(0, 0.5f);
            var dye = i % 3 == 2 ? Color.Lerp(outer, inner, 0.5f) : outer;
            yield return Strand(
                from,
                from + dice.Range(0.25f, 0.45f),
                i * 0.24f - 0.3f,
                dice.Range(0.03f, 0.06f),
                dye,
                0.8f
            );
        }
    }

    private PathMark Strand(float from, float to, float inset, float thickness, Color dye, float alpha)
    {
        Span<Nib> nibs = stackalloc Nib[15];
        for (var i = 0; i < nibs.Length; i++)
        {
            var t = i / (nibs.Length - 1f);
            var u = Calc.Lerp(from, to, t);
            var along = Calc.Lerp(fading * 0.75f, 1, u);
            var way = PointAt(along - 0.04f).DirectionTo(PointAt(along + 0.04f));
            var at = PointAt(along) + new Vec2(-way.Y, way.X) * (side * inset * width * (0.25f + 0.75f * u));
            var swell = MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, 2.2f))), 0.8f);
            nibs[i] = new(at.X, at.Y, thickness * width * swell);
        }
        return new(Outlines.Polygon(Outlines.Edges(nibs, 3)), dye.WithAlpha(dye.A * alpha * (1 - fading * fading)));
    }

    private Vec2 PointAt(float fraction)
    {
        var along = (Calc.Clamp01(fraction) - 1) * Length;
        var i = 1;
        while (i < path.Count - 1 && path[i].Along < along)
            i++;

        // A fast blow is sampled coarsely, so the stroke bends between samples to stay round.
        var t = Calc.InverseLerp(path[i - 1].Along, path[i].Along, along);
        var (from, to) = (path[i - 1].At, path[i].At);
        var (chord, span) = (to - from, path[i].Along - path[i - 1].Along);
        return from
            + chord * t
            + ((Heading(i - 1) * span - chord) * (1 - t) - (Heading(i) * span - chord) * t) * (t * (1 - t));

        Vec2 Heading(int k) =>
            (
                path[Math.Max(k - 1, 0)].At.DirectionTo(path[k].At)
                + path[k].At.DirectionTo(path[Math.Min(k + 1, path.Count - 1)].At)
            ).Normalized;
    }
}
