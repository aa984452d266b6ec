namespace Lantern.Engine;

/// <summary>A plucked string: a wave that circles a delay line, whose length the left hand bends.</summary>
internal sealed class StringPlayer(Instrument instrument) : Player(instrument)
{
    private const int Mask = 4095;
    private const float RollRate = 13;
    private const float MuteTime = 0.08f;
    private readonly float[] wave = new float[Mask + 1];
    private readonly float[] pluck = new float[Mask + 1];

    protected override int Excite(Note note, Dice dice, Span<float> output)
    {
        var hertz = Signal.Hertz(note.Key);
        var ring = Instrument.Ring * MathF.Sqrt(262 / hertz);
        var held = Math.Min(note.Length + Instrument.LetRing, Math.Max(ring, note.Length));
        var count = Math.Min(output.Length, Signal.Frames(held + MuteTime));
        var loss = Signal.Gain(-60 / (ring * hertz));

        // A short string meets the filter more often, so it gets a lighter one.
        var side = Math.Min(0.25f, Instrument.Damping * 65 / hertz);
        var (delay, nextPluck, plucked, pluckLength, earlier, last) = (0f, 0, 0, 0, 0f, 0f);
        Array.Clear(wave);
        for (var i = 0; i < count; i++)
        {
            if (i % Stride == 0)
                delay = Signal.Rate / Signal.Hertz(note.KeyAt(i / Signal.Rate, Instrument.Vibrato, trills: false)) - 1;
            if (i == nextPluck)
            {
                var force = i == 0 ? note.Force : note.Force * dice.Range(0.45f, 0.7f);
                (plucked, pluckLength) = (0, ShapePluck(delay + 1, force, dice));
                if (note.IsRolled && i / Signal.Rate < note.Length - 1.5f / RollRate)
                    nextPluck += Signal.Frames(dice.Range(0.9f, 1.1f) / RollRate);
            }

            var arriving = Read(i + Mask + 1, delay);
            var sample = loss * (side * (arriving + earlier) + (1 - 2 * side) * last);
            (earlier, last) = (last, arriving);

            // The finger stops what was sounding as it plucks again.
            if (plucked < pluckLength)
                sample = sample * (1 - 0.6f * MathF.Sin(MathF.PI * plucked / pluckLength)) + pluck[plucked++];
            output[i] = wave[i & Mask] = sample;
        }
        Signal.FadeOut(output[..count], MuteTime + Instrument.LetRing / 2);
        return count;
    }

    private float Read(int now, float delay)
    {
        var at = now - (int)delay;
        var (a, b) = (wave[at & Mask], wave[(at - 1) & Mask]);
        return Curve.Hermite(
            a,
            (b - wave[(at + 1) & Mask]) / 2,
            b,
            (wave[(at - 2) & Mask] - a) / 2,
            delay - (int)delay
        );
    }

    /// <summary>One period of the force on the bridge: a pulse as wide as the plucking point is far along.</summary>
    private int ShapePluck(float period, float force, Dice dice)
    {
        var shape = pluck.AsSpan(0, (int)period);
        var width = Instrument.PluckAt * dice.Range(0.9f, 1.1f) * period;
        var follow = Signal.Follow(1 / (MathF.Tau * Instrument.Hardness * force));
        var (level, sum) = (0f, 0f);
        for (var i = 0; i < shape.Length; i++)
            sum += shape[i] = level += ((i < width ? 1 : 0) + Instrument.Noise * dice.Range(-1f, 1f) - level) * follow;

        // Any offset would circle the string for ever.
        for (var i = 0; i < shape.Length; i++)
            shape[i] = (shape[i] - sum * (1 - MathF.Cos(MathF.Tau * i / shape.Length)) / shape.Length) * force;
        return shape.Length;
    }
}
