using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Melts the pose that a renderer last drew into a new clip, and lets a puppet that turns round unfold like a card.
/// It runs only while drawing, so hitboxes, anchors and events never see it.
/// </summary>
public sealed class PoseBlend : Sprite
{
    /// <summary>After this many frames out of sight, there is nothing to blend from.</summary>
    private const int LongestGap = 6;
    private const float UnfoldTime = 0.07f;
    private const float Folded = 0.15f;

    private Pose? wanted;
    private Pose.Layout layout = new([], [], [], default, default);
    private Affine[] frames = [];
    private Drawing?[] pieces = [];

    // The numbers of the pose that is melting away, and of the mixture that was drawn last.
    private float[] from = [],
        mixed = [];
    private bool isMelting,
        wasMixed,
        wasMirrored;
    private int drawnAt,
        changedAt,
        turnedAt;

    public override Rect Bounds => layout.Bounds;
    public override Rect Figure => layout.Figure;

    /// <summary>What to draw in this frame for a pose: the pose itself, or this mixture until the next call.</summary>
    public Sprite Show(Pose pose, bool mirrored)
    {
        if (wanted?.Puppet != pose.Puppet || Time.Frame - drawnAt > LongestGap)
            StartAfresh();
        else
        {
            if (pose.Motion != wanted.Motion || (pose.Moment < wanted.Moment && !pose.Motion.Loops))
                MeltFromLastDrawn(wanted);
            if (mirrored != wasMirrored && pose.Motion.BlendTime > 0)
                turnedAt = drawnAt;
        }

        var (share, fold) = (isMelting ? Left(changedAt, pose.Motion.BlendTime) : 0, Left(turnedAt, UnfoldTime));
        (wanted, wasMirrored, drawnAt) = (pose, mirrored, Time.Frame);
        (isMelting, wasMixed) = (share > 0, share > 0 || fold > 0);
        if (!wasMixed)
            return pose;
        Mix(pose, share, Calc.Lerp(1, Folded, fold));
        return this;
    }

    protected override void Render(SKCanvas canvas, SKPaint? paint) => wanted!.Render(canvas, layout, paint);

    protected override void RenderFigure(SKCanvas canvas, SKPaint? paint) =>
        wanted!.Render(canvas, layout, paint, arcs: false);

    private void StartAfresh() => (isMelting, turnedAt) = (false, int.MinValue / 2);

    private void MeltFromLastDrawn(Pose last)
    {
        if (wasMixed)
            mixed.CopyTo(Fit(ref from, mixed.Length), 0);
        else
            last.Read(Fit(ref from, last.Numbers));
        (isMelting, changedAt) = (true, drawnAt);
    }

    /// <summary>The pose with a share of the old one still in it, each angle taken the short way round, and narrowed.</summary>
    private void Mix(Pose pose, float share, float width)
    {
        pose.Read(Fit(ref mixed, pose.Numbers));
        if (share > 0)
        {
            foreach (var c in pose.Puppet.Skeleton.Angles)
                mixed[c] += 360 * MathF.Round((from[c] - mixed[c]) / 360);
            for (var c = 0; c < mixed.Length; c++)
                mixed[c] = Calc.Lerp(mixed[c], from[c], share);
        }
        mixed[Skeleton.Turn] *= width;
        var bones = pose.Puppet.Skeleton.Bones.Count;
        layout = pose.Lay(mixed, Fit(ref frames, bones), Fit(ref pieces, bones));
    }

    // Most renderers never mix a pose, such as an afterimage's still copy, so the numbers are made when first needed.
    private static T[] Fit<T>(ref T[] numbers, int count) => numbers.Length == count ? numbers : numbers = new T[count];

    /// <summary>From 1 to 0, fastest at first, so that a key press still shows in its own frame.</summary>
    private static float Left(int since, float length)
    {
        var passed = (Time.Frame - since) * Time.UnscaledDelta;
        return passed >= length ? 0 : MathF.Pow(1 - passed / length, 1.6f);
    }
}
