namespace Lantern.Engine;

/// <summary>
/// Melts the pose that a renderer last drew into a new clip, and lets a puppet that turns round unfold like a card.
/// It runs only while drawing, so hitboxes, anchors and events never see it.
/// </summary>
internal sealed class PoseBlend
{
    /// <summary>After this many frames out of sight, there is nothing to blend from.</summary>
    private const int LongestGap = 6;
    private const float UnfoldTime = 0.07f;
    private const float Folded = 0.15f;

    private Pose? wanted,
        drawn,
        from;
    private bool wasMirrored;
    private int drawnAt,
        changedAt,
        turnedAt;

    /// <summary>What to draw in this frame for a pose.</summary>
    public Pose Show(Pose pose, bool mirrored)
    {
        if (drawn?.Puppet != pose.Puppet || Time.Frame - drawnAt > LongestGap)
            (from, turnedAt) = (null, int.MinValue / 2);
        else
        {
            if (pose.Motion != wanted!.Motion || (pose.Moment < wanted.Moment && !pose.Motion.Loops))
                (from, changedAt) = (drawn, drawnAt);
            if (mirrored != wasMirrored && pose.Motion.BlendTime > 0)
                turnedAt = drawnAt;
        }

        var (share, fold) = (Left(changedAt, pose.Motion.BlendTime), Left(turnedAt, UnfoldTime));
        if (share == 0)
            from = null;
        (wanted, wasMirrored, drawnAt) = (pose, mirrored, Time.Frame);
        return drawn = from == null && fold == 0 ? pose : pose.Mixed(from ?? pose, share, Calc.Lerp(1, Folded, fold));
    }

    /// <summary>From 1 to 0, fastest at first, so that a key press still shows in its own frame.</summary>
    private static float Left(int since, float length)
    {
        var passed = (Time.Frame - since) * Time.UnscaledDelta;
        return passed >= length ? 0 : MathF.Pow(1 - passed / length, 1.6f);
    }
}
