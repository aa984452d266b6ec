namespace Lantern.Engine;

/// <summary>A window in which a bone strikes: it opens the hitbox, leaves an arc, or both.</summary>
/// <param name="Span">The hitbox's left and right ends, when they are not fitted to the drawing.</param>
internal sealed record Blow(
    float From,
    float To,
    Bone Bone,
    bool Hits,
    bool Draws,
    Vec2? Span = null,
    float? Depth = null
);

/// <summary>A stance at a time, and the pace of the way to it; without one, the motion flows through.</summary>
internal readonly record struct PoseKey(float Time, Pace? Pace, Stance Stance);

/// <summary>The stances of one clip of a puppet, and the frames drawn from them.</summary>
internal sealed class Motion(Puppet puppet, string name, PoseKey[] keys, Blow[] blows, float length, bool loops)
{
    private const int FramesPerSecond = 60;
    private const float Lag = 0.09f;
    private const float MostLag = 26;
    private const float BreezePeriod = 1.3f;
    private const float LoopBlend = 0.16f;
    private const float MoveBlend = 0.08f;

    private readonly Dictionary<int, Pose?[]> frames = [];

    public Puppet Puppet => puppet;
    public string Name => name;
    public Blow[] Blows => blows;
    public bool Loops => loops;

    /// <summary>How long the last pose takes to melt into it: over before its first arc, and no time for one that snaps.</summary>
    public float BlendTime { get; } =
        puppet.Source["snaps"]?.Words.Contains(name) == true
            ? 0
            : blows.Select(blow => blow.From).Append(loops ? LoopBlend : MoveBlend).Min();

    /// <summary>The outer dye, inner dye and edge of its arcs.</summary>
    public Color[] ArcDyes { get; init; } = [];

    /// <summary>Where striking bones have been, shared by the frames of an arc.</summary>
    public Dictionary<(Bone Bone, int Tick), (Vec2 Pivot, Vec2 Tip)> ArcSamples { get; } = [];

    public int Channels => keys[0].Stance.Values.Length;

    /// <summary>A frame is only a name for a moment until something draws it.</summary>
    public Pose FrameAt(float time, int flags = 0) => FrameAt(RowOf(flags), time, flags);

    /// <summary>The frames of a set of flags, for one who shows them frame after frame.</summary>
    public Pose?[] RowOf(int flags)
    {
        lock (frames)
        {
            if (!frames.TryGetValue(flags, out var row))
                frames[flags] = row = new Pose?[Calc.Round(length * FramesPerSecond) + 1];
            return row;
        }
    }

    /// <summary>The same as <see cref="FrameAt(float, int)"/>, with the row of those flags at hand.</summary>
    public Pose FrameAt(Pose?[] row, float time, int flags)
    {
        // A frame, once made, stays: only making one needs the lock.
        var i = Calc.Clamp(Calc.Round(time * FramesPerSecond), 0, row.Length - 1);
        if (Volatile.Read(ref row[i]) is { } made)
            return made;
        lock (frames)
            return row[i] ??= new(this, MathF.Min(length, (float)i / FramesPerSecond), flags);
    }

    /// <summary>The last key at or before a moment.</summary>
    public float KeyBefore(float time) => keys[IndexAt(time)].Time;

    /// <summary>The flags of the stance at a moment.</summary>
    public int FlagsAt(float time) => keys[IndexAt(time)].Stance.Flags;

    /// <summary>Every channel of the stance at a moment.</summary>
    public void ValuesAt(float time, Span<float> values)
    {
        var i = IndexAt(time);
        keys[i].Stance.Values.CopyTo(values);
        if (i + 1 == keys.Length || time <= keys[i].Time)
            return;

        var (from, to, span) = (keys[i].Stance.Values, keys[i + 1].Stance.Values, keys[i + 1].Time - keys[i].Time);
        var t = (time - keys[i].Time) / span;
        var (pace, flows) = ((keys[i + 1].Pace ?? Pace.Smooth).At(t), keys[i + 1].Pace == null);
        for (var c = 0; c < from.Length; c++)
        {
            values[c] += (to[c] - from[c]) * pace;
            if (flows && from[c] != to[c])
                values[c] += span * t * (1 - t) * (Slope(i, c) * (1 - t) - Slope(i + 1, c) * t);
        }
    }

    /// <summary>One channel of the stance at a moment.</summary>
    public float ValueAt(float time, int channel)
    {
        Span<float> values = stackalloc float[Channels];
        ValuesAt(time, values);
        return values[channel];
    }

    /// <summary>Where one bone lies at a moment.</summary>
    public Affine BoneAt(float time, Bone bone)
    {
        Span<Affine> bones = stackalloc Affine[puppet.Skeleton.Bones.Count];
        BonesAt(time, bones);
        return bones[bone.Index];
    }

    /// <summary>The degrees added to each bone by streamers trailing, a breeze, and waves running down tails.</summary>
    public void SwayAt(float time, ReadOnlySpan<float> values, int flags, Span<float> turns)
    {
        Span<Affine> now = stackalloc Affine[turns.Length];
        Span<Affine> before = stackalloc Affine[turns.Length];
        BonesAt(time, now);
        BonesAt(loops ? (time - Lag + length * 8) % length : MathF.Max(0, time - Lag), before);
        var cycles = MathF.Max(1, MathF.Round(length / BreezePeriod));
        var phase = 2 * MathF.PI * time * (loops ? cycles / length : 1 / BreezePeriod);
        var settling = loops ? 1 : Calc.Clamp01((length - time) / Lag);
        var wind = values[Skeleton.Wind];

        turns.Clear();
        foreach (var bone in puppet.Skeleton.Bones)
        {
            var i = bone.Index;
            // A link takes back its parent's share of the wave, so the chain keeps its line.
            if (bone.Ripple != null)
                turns[i] = values[Skeleton.Wave] * (Swell(bone) - Swell(bone.Parent));
            if (bone.Sway == 0 || puppet.Pieces.Of(bone, flags) is not { Box: var box })
                continue;
            var middle = new Vec2(box.MidX, box.MidY);
            var way = now[i].Direction(middle);
            var hand = Calc.Sign(now[i].Determinant);
            var trailing = Vec2.AngleBetween(
                way,
                way + (before[i].Point(middle) - now[i].Point(middle)).ClampLength(way.Length * 0.9f)
            );
            var blown = Vec2.AngleBetween(way, way.Normalized + Vec2.Left * (0.45f * wind));
            var breeze = MathF.Sin(phase * (wind > 0.5f ? 2 : 1) + i * 1.7f) * (2.5f + 2.5f * wind);
            turns[i] +=
                bone.Sway * (hand * (Calc.Clamp(trailing * 0.7f, -MostLag, MostLag) * settling + blown) + breeze);

            // A cape or tail under a body that lies down spreads along the floor instead of hanging through it.
            if (bone.Parent?.Sway == 0 && way.Y > 0 && now[i].Point(middle).Y > 0)
            {
                var level = new Vec2(Calc.Sign(way.X), 0);
                turns[i] += hand * Vec2.AngleBetween(way, level) * values[Skeleton.Lie];
            }
        }

        float Swell(Bone? bone) => bone?.Ripple is { } delay ? MathF.Sin(phase - delay * Calc.ToRadians) : 0;
    }

    /// <summary>A bare fist or foot strikes with the air before it, or its arc would be lost behind the body.</summary>
    public Vec2 TipOf(Blow blow, float time) =>
        puppet.TipOf(blow.Bone, FlagsAt(time)) * (blow.Bone is { Limb: not null, Tip: null } ? 1.8f : 1);

    /// <summary>The patch of floor under what a blow sweeps, in stage units about the feet.</summary>
    public Rect ReachOf(Blow blow)
    {
        const float margin = 0.25f;
        var span = blow.Span ?? new(-margin, margin);
        for (var i = 0; blow.Span == null && i <= 8; i++)
        {
            var time = Calc.Lerp(blow.From, blow.To, i / 8f);
            var tip = BoneAt(time, blow.Bone).Point(TipOf(blow, time)) * puppet.Scale;
            // A weapon that only passes overhead on its way down does not hit what stands behind.
            if (tip.X > 0 || -tip.Y < puppet.Height * 0.8f)
                span = new(MathF.Min(span.X, tip.X - margin), MathF.Max(span.Y, tip.X + margin));
        }
        var depth = MathF.Min(blow.Depth ?? puppet.Depth, span.Y - span.X);
        return new(span.X, -depth / 2, span.Y, depth / 2);
    }

    private void BonesAt(float time, Span<Affine> bones)
    {
        Span<float> values = stackalloc float[Channels];
        ValuesAt(time, values);
        Poser.Place(puppet.Skeleton, values, bones);
        Poser.MoveWhole(puppet, values, FlagsAt(time), bones);
    }

    private int IndexAt(float time)
    {
        var i = keys.Length - 1;
        while (i > 0 && keys[i].Time > time + 1e-4f)
            i--;
        return i;
    }

    /// <summary>The speed with which a channel passes a key: none at a turning point, so that nothing overshoots.</summary>
    private float Slope(int key, int channel)
    {
        var last = keys.Length - 1;
        if (!loops && (key == 0 || key == last))
            return 0;
        var (arriving, leaving) = (Speed(key == 0 ? last - 1 : key - 1), Speed(key == last ? 0 : key));
        return arriving * leaving > 0 ? 2 * arriving * leaving / (arriving + leaving) : 0;

        float Speed(int i) =>
            (keys[i + 1].Stance.Values[channel] - keys[i].Stance.Values[channel]) / (keys[i + 1].Time - keys[i].Time);
    }
}
