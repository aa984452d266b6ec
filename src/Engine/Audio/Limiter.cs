/*
 * Delays the stereo by 64 frames so that the gain has time to come down before a peak is heard.
 * The delay line and the gain carry over between calls, so a stream must go through one instance,
 * in order.
 */
namespace Lantern.Engine;

/// <summary>Keeps interleaved stereo under a ceiling by turning it down just ahead of each peak.</summary>
internal sealed class Limiter(float ceiling)
{
    private const int Lookahead = 64;
    private const float Recovery = 1 / (0.15f * Mixer.SampleRate);
    private readonly float[] delayed = new float[2 * Lookahead];
    private float gain = 1;
    private float goal = 1;
    private float fall;
    private int hold;
    private int cursor;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var allowed = ceiling / Math.Max(ceiling, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            // With a ceiling of 0.95, a peak of 1.9 allows 0.5; from a gain of 1 that is a fall of
            // 0.5 / 64 a frame.
            if (allowed < 1)
                (goal, fall, hold) = (Math.Min(goal, allowed), Math.Max(fall, (gain - allowed) / Lookahead), Lookahead);
            else if (hold > 0)
                hold--;
            else
                (goal, fall) = (goal + (1 - goal) * Recovery, 0);
            gain = Math.Max(goal, gain - fall);

            (stereo[i], delayed[cursor]) = (delayed[cursor] * gain, stereo[i]);
            (stereo[i + 1], delayed[cursor + 1]) = (delayed[cursor + 1] * gain, stereo[i + 1]);
            cursor = (cursor + 2) % delayed.Length;
        }
    }
}
