/*
 * Places tweens at start times on one timeline, whose Duration grows as they are added. Setting
 * Holder takes a child out of StepAll's stepping; Show then seeks each child to the sequence's
 * time less its start.
 */
namespace Lantern.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Give a tween its settings before adding it.</summary>
public sealed class TweenSequence(object? target = null) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    internal override bool IsOrphaned =>
        base.IsOrphaned || entries.Exists(static entry => entry.Tween is { IsActive: true, IsOrphaned: true });

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStart = Duration;
        return With(tween);
    }

    /// <summary>Adds a tween that starts together with the one before it.</summary>
    public TweenSequence With(Tween tween)
    {
        // Its TotalTime is infinite, so the sequence could never end.
        if (tween.Passes < 0)
            throw new ArgumentException("A sequence cannot hold an endless tween.");
        tween.Holder = this;
        entries.Add((lastStart, tween));
        // A tween starting at 2 with delay 0.5 and two passes of 1 ends at 4.5.
        Duration = Math.Max(Duration, lastStart + (float)tween.TotalTime);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so it completes as soon as its start is reached.
    /// </summary>
    public TweenSequence Call(Action call) => Then(new TweenSequence().OnComplete(call));

    internal override bool Drives(object item)
    {
        foreach (var (_, tween) in entries)
            if (tween.Drives(item))
                return true;
        return base.Drives(item);
    }

    private protected override void OnKilled()
    {
        // Each child calls back into Holder.Kill, which returns at once because IsActive is
        // already false.
        foreach (var (_, tween) in entries)
            tween.Kill();
    }

    private protected override void Show(float t)
    {
        // The huge time at the end completes every child, whatever the rounding.
        for (var i = 0; i < entries.Count; i++)
            entries[i].Tween.Seek(t == 1 ? double.MaxValue : t * Duration - entries[i].Start);
    }
}
