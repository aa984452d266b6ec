namespace Lantern.Engine;

/// <summary>How a clip travels from one key to the next.</summary>
internal enum Pace
{
    Linear,
    Smooth,
    In,
    Out,

    /// <summary>Most of the way at once: a blow.</summary>
    Snap,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Stays put, then jumps.</summary>
    Step,
}

internal static class Paces
{
    public static float At(this Pace pace, float t) =>
        pace switch
        {
            Pace.Smooth => t * t * (3 - 2 * t),
            Pace.In => t * t,
            Pace.Out => t * (2 - t),
            Pace.Snap => 1 - MathF.Pow(1 - t, 4),
            Pace.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Pace.Step => t < 1 ? 0 : 1,
            _ => t,
        };

    /// <summary>Reads "0.5" or "0.5 out".</summary>
    public static (float Time, Pace? Pace) ReadMoment(string key, AssetNode where)
    {
        var words = key.Split(' ', 2, StringSplitOptions.TrimEntries);
        if (words.Length == 1)
            return (where.NumberIn(key), null);
        return Enum.TryParse<Pace>(words[1], ignoreCase: true, out var pace)
            ? (where.NumberIn(words[0]), pace)
            : throw where.Fault($"'{words[1]}' is none of linear, smooth, in, out, snap, back, step");
    }
}
