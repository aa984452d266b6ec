namespace Lantern.Engine;

/// <summary>The stage's clocks. Every frame is exactly a sixtieth of a second of unscaled time.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / 60;

    // Keeps a wait of a whole number of frames from running one over through rounding.
    internal const double Slack = 1e-5;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's scaled step.</summary>
    public static float Delta { get; private set; }

    public static int Frame { get; private set; }
    public static float Now => (float)Clock;
    public static float UnscaledNow => (float)UnscaledClock;

    internal static double Clock { get; private set; }
    internal static double UnscaledClock => Frame / 60.0;

    internal static bool HasReached(double moment) => Clock + Slack >= moment;

    internal static void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Clock += Scale / 60.0;
    }

    internal static void Reset() => (Scale, Delta, Frame, Clock) = (1, 0, 0, 0);
}
