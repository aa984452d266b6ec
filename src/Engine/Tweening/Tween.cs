namespace Lantern.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, reads its starting value at its first step,
/// and ends without its callback when it is killed or its target is destroyed.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Running = [];

    internal Ease Easing = Ease.OutQuad;
    internal Curve? Shape;
    internal float StartDelay;
    internal bool IsUnscaled;
    internal int Passes = 1;
    internal bool Yoyo;
    internal Action? Completed;
    internal Action? Updated;
    internal TweenSequence? Holder;

    private readonly object? target;
    private double clock;
    private bool begun;

    static Tween() => Stage.Resetting += Running.Clear;

    private protected Tween(object? target, float duration)
    {
        (this.target, Duration) = (target, Math.Max(duration, 0));
        Running.Add(this);
    }

    /// <summary>How many tweens are running; a sequence counts as one.</summary>
    public static int LiveCount => Running.Count(tween => tween is { IsActive: true, Holder: null });

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    internal double TotalTime => Passes < 0 ? double.PositiveInfinity : StartDelay + (double)Duration * Passes;

    internal virtual bool IsOrphaned => target is SceneItem { IsDestroyed: true };

    /// <param name="target">What <see cref="KillAll"/> finds it by, and whose destruction ends it.</param>
    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (from, t) => set(t == 1 ? end : from + (end - from) * t));

    public static Tween To(object? target, Func<Vec2> get, Action<Vec2> set, Vec2 end, float duration) =>
        new ValueTween<Vec2>(target, duration, get, (from, t) => set(t == 1 ? end : from + (end - from) * t));

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(target, duration, get, (from, t) => set(t == 1 ? end : Color.Lerp(from, end, t)));

    /// <summary>Kills every tween of exactly this target: a transform's are not its renderer's.</summary>
    public static void KillAll(object? target)
    {
        foreach (var tween in Running)
            if (target != null && tween.Drives(target))
                tween.Kill();
    }

    /// <summary>Stops where it is, and with it any sequence that holds it.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Holder?.Kill();
        OnKilled();
    }

    internal static void StepAll()
    {
        // Those that a callback makes take their first step in the next frame.
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
            if (Running[i] is { IsActive: true, Holder: null } tween)
                tween.Step();
        Running.RemoveAll(static tween => !tween.IsActive || tween.Holder != null);
    }

    internal virtual bool Drives(object item) => IsActive && target == item;

    /// <summary>Shows the state at a time since it was made, and completes it if that is its end.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || time + Time.Slack < StartDelay)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var done = time + Time.Slack >= TotalTime;
        var passes = Duration > 0 ? Math.Max(time - StartDelay, 0) / Duration : 0;
        var pass = done ? Passes - 1 : (int)passes;
        var t = done ? 1 : (float)(passes - pass);
        Show(Yoyo && pass % 2 == 1 ? 1 - t : t);
        if (IsActive)
            Updated?.Invoke();
        if (done && IsActive)
        {
            IsActive = false;
            Faults.Guard(Completed, target);
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void OnKilled() { }

    /// <param name="t">The time within the pass, 0..1, not yet eased.</param>
    private protected abstract void Show(float t);

    private protected float Eased(float t) => Shape?.At(t) ?? (t is 0 or 1 ? t : Easing.At(t));

    private void Step()
    {
        if (IsOrphaned)
            Kill();
        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta <= 0)
            return;
        try
        {
            Seek(clock += delta);
        }
        catch (Exception error)
        {
            Kill();
            Faults.Report(error, target);
        }
    }
}

/// <summary>Reads a value once, then hands it to <paramref name="show"/> with each step's eased progress.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> get, Action<T, float> show)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override void Begin() => start = get();

    private protected override void Show(float t) => show(start, Eased(t));
}
