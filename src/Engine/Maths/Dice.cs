namespace Lantern.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Starts again as a new one with this seed would.</summary>
    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>Uniform in 0..1.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vec2 InCircle => Vec2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes <paramref name="max"/>; an empty range yields <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    // SplitMix64: any seed is a good one, and a run is the same on every platform.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
