namespace Lantern.Tests;

/// <summary>
/// Follows every animator below a fighter, one frame at a time: notes each clip that is left while one of its hitbox
/// windows is still to open or close, and whether any hitbox opened since the last <see cref="Begin"/>.
/// </summary>
internal sealed class ClipWatch(Transform fighter)
{
    // Clip times are sums of frames in floats: a window that closes on the frame that leaves the clip has been served.
    private const float Slack = 1e-3f;

    private readonly Dictionary<Animator, (Clip Clip, float Time)> playing = [];
    private HashSet<Transform> missiles = [];

    public List<string> Faults { get; } = [];

    /// <summary>Every clip that has been seen playing.</summary>
    public HashSet<Clip> Played { get; } = [];

    /// <summary>A hitbox window has opened, or a strike or projectile has appeared.</summary>
    public bool Opened { get; private set; }

    /// <summary>What the faults are put down to.</summary>
    public string Move { get; private set; } = "";

    public void Begin(string move)
    {
        (Move, Opened) = (move, false);
        playing.Clear();
        missiles = [.. HeroReachTests.Missiles()];
    }

    /// <summary>Call once after each frame.</summary>
    public void Look()
    {
        foreach (var animator in fighter.AllBelow<Animator>(includeInactive: true))
        {
            var now = animator.IsRunning ? animator.Controller.Find(animator.CurrentState) : null;
            var time = animator.ClipTime;
            if (playing.TryGetValue(animator, out var was) && LeftAt(was, now, time) is { } left)
                CheckLeaving(animator, was.Clip, left);
            if (now == null)
                playing.Remove(animator);
            else
            {
                playing[animator] = (now, time);
                Played.Add(now);
                Opened |= HitboxWindows(animator, now).Any(window => window.From <= time + Slack);
            }
        }
        Opened |= HeroReachTests.Missiles().Any(missile => !missiles.Contains(missile));
    }

    /// <summary>How far into its clip an animator was when it left it; null while it stays.</summary>
    private static float? LeftAt((Clip Clip, float Time) was, Clip? now, float time) =>
        now != was.Clip ? was.Time
        // Played again from its start; a loop that comes round has played it to the end.
        : time < was.Time && !was.Clip.Loops ? was.Time
        : null;

    private void CheckLeaving(Animator animator, Clip clip, float left)
    {
        foreach (var (target, from, to) in HitboxWindows(animator, clip))
            if (to > left + Slack)
                Faults.Add(
                    $"{Move}: {animator.Object.Name} leaves {clip.Name} at {left:0.###} s, "
                        + $"before {target.Name} {(from > left + Slack ? "opens" : "closes")} ({from:0.###}–{to:0.###} s)"
                );
    }

    /// <summary>The windows that switch on a trigger: a hitbox, or a strike carried by the fighter.</summary>
    private static IEnumerable<(SceneObject Target, float From, float To)> HitboxWindows(
        Animator animator,
        Clip clip
    ) =>
        animator
            .WindowsOf(clip)
            .Where(window =>
                window.Target.AllBelow<Collider>(includeInactive: true).Any(collider => collider.IsTrigger)
            );
}
