namespace Lantern.Engine;

/// <summary>
/// A blown or bowed tone whose overtones open out as the breath swells and close as it falls, each harmonic finding
/// its level in its own time, so that a note's upper partials arrive a little after its fundamental. Breath, pitch and
/// phase carry from note to note.
/// </summary>
internal sealed class SustainPlayer(Instrument instrument) : Player(instrument)
{
    private const int TableSize = 1024;
    private const float Release = 0.2f;
    private const float Articulation = 0.035f;

    // Harmonics this far up would fold back below the fundamental.
    private const float Highest = 0.42f * Signal.Rate;

    private static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    // Staggered phases keep the wave's peaks low.
    private readonly float[] offsets =
    [
        .. Enumerable
            .Range(0, instrument.Harmonics.Length)
            .Select(h => h * h * 0.7f / MathF.Tau * TableSize % TableSize),
    ];

    private readonly float[] strengths = new float[instrument.Harmonics.Length];
    private float phase,
        level,
        key,
        drift,
        unsteadiness;
    private Sweep whistle,
        hiss;

    protected override int Excite(Note note, Dice dice, Span<float> output)
    {
        if (!note.Follows)
        {
            (phase, level, drift, unsteadiness, whistle, hiss) = (0, 0, 0, 0, default, default);
            Array.Clear(strengths);
            key = note.KeyAt(0, default, trills: false) - 6 * Instrument.Wander;
        }
        var length =
            note.Next == null
                ? Signal.Frames(note.Length + Release)
                : Signal.Frames(note.Next.Start) - Signal.Frames(note.Start);
        output = output[..Math.Min(output.Length, length)];

        var (glide, speak) = (Signal.Follow(Instrument.Glide / Stride), Signal.Follow(Instrument.Attack / 2));
        var (step, pressure, chiff) = (0f, 0f, 0f);
        hiss.Tune(3800, 0.8f);
        for (var i = 0; i < output.Length; i++)
        {
            if (i % Stride == 0)
            {
                var time = i / Signal.Rate;
                var aim = note.KeyAt(time, Instrument.Vibrato, trills: true);
                key += (aim - key) * glide;
                drift += (dice.Range(-12f, 12f) - drift) * 0.015f;
                unsteadiness += (dice.Range(-8f, 8f) - unsteadiness) * 0.04f;
                var hertz = Signal.Hertz(key + drift * Instrument.Wander);
                step = hertz * TableSize / Signal.Rate;
                whistle.Tune(hertz * 2, 3);
                pressure =
                    Pressure(note, time)
                    * (1 + 0.22f * Calc.Clamp(aim - note.Key, -0.5f, 0.5f) + unsteadiness * Instrument.Wander);
                chiff = Instrument.Noise * (note.IsSlurred ? 1 : 1 + 4 * MathF.Exp(-time * 30));
                Voice(hertz);
            }
            level += (pressure - level) * speak;
            phase += phase + step >= TableSize ? step - TableSize : step;
            var tone = Tone();
            var air = dice.Range(-1f, 1f) * (1 + 0.4f * tone);
            output[i] = level * (tone + chiff * (3 * whistle.Band(air) + hiss.Band(air)));
        }
        if (note.Next == null)
            Signal.FadeOut(output, Release * 0.8f);
        return output.Length;
    }

    /// <summary>A long note swells and then tapers; a tongued one lets up just before the next.</summary>
    private static float Pressure(Note note, float time)
    {
        if (time >= note.Length && note.Next == null)
            return 0;
        if (note.Next is { IsSlurred: false } && time > note.Length - Articulation)
            return note.Force * 0.25f;
        var (share, weight) = (Calc.Clamp01(time / note.Length), Calc.Share(0.3f, 1.2f, note.Length));
        var taper = note.Next == null ? 0.6f : 0.2f;
        return note.Force
            * (1 + weight * (0.35f * MathF.Sin(MathF.PI * share) - 0.15f - taper * share * share * share));
    }

    /// <summary>Moves each harmonic toward its share at the present breath: the higher, the brighter a loud note.</summary>
    private void Voice(float hertz)
    {
        var brightness = Math.Min(1.08f, 0.72f + 0.34f * level * level);
        var strength = 1f;
        for (var h = 0; h < strengths.Length; h++, strength *= brightness)
        {
            var aim = hertz * (h + 1) < Highest ? Instrument.Harmonics[h] * strength : 0;
            strengths[h] += (aim - strengths[h]) * Signal.Follow(Instrument.Attack * (0.3f + 0.25f * h) / Stride);
        }
    }

    private float Tone()
    {
        var sum = 0f;
        for (var h = 0; h < strengths.Length; h++)
        {
            var at = phase * (h + 1) + offsets[h];
            var whole = (int)at;
            var (i, share) = (whole & (TableSize - 1), at - whole);
            sum += strengths[h] * (Sine[i] + (Sine[i + 1] - Sine[i]) * share);
        }
        return sum;
    }
}
