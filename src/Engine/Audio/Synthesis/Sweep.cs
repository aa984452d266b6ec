namespace Lantern.Engine;

/// <summary>A state-variable filter, which stays stable and allocates nothing while its frequency sweeps.</summary>
internal struct Sweep
{
    private float a1,
        a2,
        a3,
        damping,
        state1,
        state2,
        band;

    public void Tune(float hertz, float q)
    {
        var g = MathF.Tan(MathF.PI * Math.Min(hertz / Signal.Rate, 0.45f));
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        (a2, a3) = (g * a1, g * g * a1);
    }

    public float Low(float input)
    {
        var rest = input - state2;
        band = a1 * state1 + a2 * rest;
        var low = state2 + a2 * state1 + a3 * rest;
        (state1, state2) = (2 * band - state1, 2 * low - state2);
        return low;
    }

    /// <summary>Passes its own frequency at unit gain.</summary>
    public float Band(float input)
    {
        Low(input);
        return band * damping;
    }

    public float High(float input) => input - Low(input) - band * damping;
}
