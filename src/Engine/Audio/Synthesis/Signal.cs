namespace Lantern.Engine;

/// <summary>Units and measurements of sound.</summary>
public static class Signal
{
    public const float Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a key: 60 is middle C, and 1 is a semitone.</summary>
    public static float Hertz(float key) => 440 * Ratio(key - 69);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    /// <summary>The RMS of the loudest stretch, with the deep bass discounted as the ear discounts it.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, float seconds = 0.1f)
    {
        var (follow, bassFollow) = (Follow(seconds / 2), Follow(1 / (MathF.Tau * 110)));
        float bass = 0,
            power = 0,
            loudest = 1e-18f;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * bassFollow;
            power += ((sample - bass) * (sample - bass) - power) * follow;
            loudest = Math.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }

    /// <summary>The share of a gap to close at each sample for a lag of so many seconds.</summary>
    internal static float Follow(float seconds) => 1 - MathF.Exp(-1 / (seconds * Rate));

    internal static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    internal static void FadeIn(Span<float> samples, float seconds)
    {
        for (int i = 0, count = Math.Min(samples.Length, Frames(seconds)); i < count; i++)
            samples[i] *= (float)i / count;
    }

    internal static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, Frames(seconds));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Adds as much of the source as fits.</summary>
    internal static void Add(Span<float> mix, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0, count = Math.Min(mix.Length, source.Length); i < count; i++)
            mix[i] += source[i] * gain;
    }

    /// <summary>The value part of the way through a list of frequencies, gliding evenly in pitch.</summary>
    internal static float Glide(float[] points, float share)
    {
        var place = share * (points.Length - 1);
        var i = (int)place;
        return i >= points.Length - 1 ? points[^1] : points[i] * MathF.Pow(points[i + 1] / points[i], place - i);
    }
}
