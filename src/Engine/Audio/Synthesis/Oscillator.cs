/*
 * Renders one layer into the caller's scratch buffer. Waves are summed first, either the layer's
 * own or a sine for each mode, and then shaped in place by vowels, low, band and high filters,
 * drive and a closing fade. Pitch, envelope and filter tuning are worked out once every 16
 * samples; the oscillator ramps its level between those points, while pitch and tuning hold.
 */
namespace Lantern.Engine;

/// <summary>Sounds a layer's wave through its filters and envelope.</summary>
internal static class Oscillator
{
    private const int Stride = 16;
    private const string VowelNames = "aeioum";

    /// <summary>
    /// Rows follow the order of VowelNames and the two must change together: 'u' is at index 4, so
    /// it takes 330, 680 and 2450.
    /// </summary>
    private static readonly float[][] Formants =
    [
        [760, 1180, 2600],
        [480, 1750, 2500],
        [300, 2200, 2950],
        [460, 800, 2650],
        [330, 680, 2450],
        [240, 1000, 2200],
    ];

    /// <param name="shift">Multiplies every frequency.</param>
    public static Span<float> Play(Layer layer, float shift, Dice dice, Span<float> scratch)
    {
        // The result is a view of scratch, so the next use of that buffer overwrites it.
        var output = scratch[..Signal.Frames(layer.Length)];
        output.Clear();
        if (layer.Modes.Length == 0)
            AddWave(layer, layer.Wave, shift, 1, dice, output);
        // Each mode gives a frequency ratio, a strength and a share of the layer's length to ring
        // for; with modes, the layer's own wave goes unused.
        foreach (var mode in layer.Modes)
            AddWave(layer, Wave.Sine, shift * mode[0], mode[1], dice, output, mode[2]);

        if (layer.Vowels.Length > 0)
            Mouth(layer.Vowels, shift, output);
        Filter(layer.Low, static (ref filter, sample) => filter.Low(sample), layer.Q, shift, output);
        Filter(layer.Band, static (ref filter, sample) => filter.Band(sample), layer.Q, shift, output);
        Filter(layer.High, static (ref filter, sample) => filter.High(sample), layer.Q, shift, output);
        if (layer.Drive > 0)
        {
            // Dividing by the measured loudness makes the distortion depend on Drive, not on how
            // strong the sum came out.
            var push = layer.Drive / 3 / Signal.Loudness(output, 0.02f);
            foreach (ref var sample in output)
                sample = MathF.Tanh(sample * push);
        }
        Signal.FadeOut(output, 0.004f);
        return output;
    }

    /// <summary>
    /// Passes the filter by reference, so that its state carries from sample to sample.
    /// </summary>
    private delegate float Tap(ref Sweep filter, float sample);

    private static void AddWave(
        Layer layer,
        Wave wave,
        float shift,
        float strength,
        Dice dice,
        Span<float> output,
        float ring = 1
    )
    {
        var length = layer.Length * ring;
        float phase = 0,
            step = 0,
            level = 0,
            slope = 0,
            rough = 0,
            tick = 0;
        for (int i = 0, count = Math.Min(output.Length, Signal.Frames(length)); i < count; i++)
        {
            if (i % Stride == 0)
            {
                // Looks to the end of the stride, where the slope below brings the level exactly
                // to the envelope.
                var time = (i + Stride) / Signal.Rate;
                rough += (dice.Range(-4f, 4f) * layer.Rough - rough) * 0.08f;
                var bend = layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time) + 2.5f * rough;
                // The cap of 0.45 cycles a sample stays below half the sample rate, and lets one
                // subtraction wrap the phase.
                step = Math.Min(
                    0.45f,
                    Signal.Glide(layer.Pitch, time / layer.Length) * shift * Signal.Ratio(bend) / Signal.Rate
                );
                slope = (strength * Envelope(layer, time, length) * Math.Max(0, 1 + 1.5f * rough) - level) / Stride;
            }
            phase += phase + step >= 1 ? step - 1 : step;
            level += slope;
            output[i] +=
                level
                * wave switch
                {
                    Wave.Sine => MathF.Sin(MathF.Tau * phase),
                    Wave.Saw => Saw(phase, step),
                    Wave.Crackle => (tick = dice.Value < step ? dice.Range(0.2f, 1f) : tick * 0.97f + 1e-9f)
                        * dice.Range(-1f, 1f),
                    _ => dice.Range(-1f, 1f),
                };
        }
    }

    private static float Envelope(Layer layer, float time, float length)
    {
        // The tremolo only lowers the level: a depth of 0.4 swings the factor between 1 and 0.6.
        var rise = Ease.InQuad.At(Calc.Clamp01(time / layer.Attack));
        var fall = MathF.Pow(1 - Calc.Share(layer.Attack + layer.Hold, length, time), layer.Decay);
        return rise * fall * (1 - layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2);
    }

    // The jump is rounded over two samples, or it would alias.
    private static float Saw(float phase, float step) =>
        2 * phase
        - 1
        + (
            phase < step ? MathF.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -MathF.Pow(1 + (phase - 1) / step, 2)
            : 0
        );

    private static void Filter(float[] points, Tap tap, float q, float shift, Span<float> samples)
    {
        var filter = new Sweep();
        // With no points the samples pass through untouched.
        for (var i = 0; i < samples.Length && points.Length > 0; i++)
        {
            if (i % Stride == 0)
                filter.Tune(Signal.Glide(points, (float)i / samples.Length) * shift, q);
            samples[i] = tap(ref filter, samples[i]);
        }
    }

    private static void Mouth(string vowels, float shift, Span<float> samples)
    {
        if (vowels.Any(vowel => !VowelNames.Contains(vowel)))
            throw new FormatException($"'{vowels}' holds something other than {VowelNames}");
        // Turned round to one path per formant: "ae" gives 760 to 480 for the first.
        float[][] paths =
        [
            .. Enumerable.Range(0, 3).Select(f => vowels.Select(v => Formants[VowelNames.IndexOf(v)][f]).ToArray()),
        ];
        Span<Sweep> mouth = stackalloc Sweep[3];
        for (var i = 0; i < samples.Length; i++)
        {
            for (var f = 0; f < 3 && i % Stride == 0; f++)
                mouth[f].Tune(Signal.Glide(paths[f], (float)i / samples.Length) * shift, 6 + 3 * f);
            // All three filters hear the same input, since the sample is replaced only after the
            // sum.
            samples[i] =
                mouth[0].Band(samples[i]) - 0.9f * mouth[1].Band(samples[i]) + 0.7f * mouth[2].Band(samples[i]);
        }
    }
}
