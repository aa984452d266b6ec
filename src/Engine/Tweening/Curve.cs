namespace Lantern.Engine;

/// <summary>A smooth line through (time, value) keys in rising order of time, level beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : IShared
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            return Hermite(from.Value, Slope(i - 1) * span, to.Value, Slope(i) * span, (time - from.Time) / span);
        }
        return keys[^1].Value;
    }

    /// <summary>The cubic from one value and slope to another, for t in 0..1.</summary>
    internal static float Hermite(float a, float slopeA, float b, float slopeB, float t) =>
        a + t * (slopeA + t * (3 * (b - a) - 2 * slopeA - slopeB + t * (2 * (a - b) + slopeA + slopeB)));

    // A key that is a peak or a trough is level, so the line never overshoots it.
    private float Slope(int i)
    {
        var (before, after) = (keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]);
        var turns = (keys[i].Value - before.Value) * (after.Value - keys[i].Value) < 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
