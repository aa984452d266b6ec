namespace Lantern.Engine;

/// <summary>What a sequence yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        Seconds,
        UnscaledSeconds,
        EndOfFrame,
        Condition,
        Inline,
        Child,
    }

    private Wait(Kinds kind, float time = 0, object? subject = null) => (Kind, Time, Subject) = (kind, time, subject);

    internal Kinds Kind { get; }
    internal float Time { get; }
    internal object? Subject { get; }

    /// <summary>The next frame, at any time scale.</summary>
    public static Wait Frame => default;

    /// <summary>After this frame is drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float time) => new(Kinds.Seconds, time);

    public static Wait UnscaledSeconds(float time) => new(Kinds.UnscaledSeconds, time);

    /// <summary>Tests now, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs the steps as part of this sequence: stopping it stops them.</summary>
    public static Wait For(Steps steps) => new(Kinds.Inline, subject: steps);

    /// <summary>Waits for a separately started sequence. If that one is stopped, so is the one that waits.</summary>
    public static implicit operator Wait(Sequence child) => new(Kinds.Child, subject: child);
}
