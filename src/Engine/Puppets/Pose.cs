using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A puppet at one moment of one clip. It never changes, and is worked out only when it is first drawn.</summary>
public sealed class Pose : Sprite
{
    private readonly Motion motion;
    private readonly float time;
    private readonly int flags;
    private readonly Bone? only;
    private Layout? layout;

    /// <param name="only">Shows just this bone and what hangs from it.</param>
    internal Pose(Motion motion, float time, int flags, Bone? only = null) =>
        (this.motion, this.time, this.flags, this.only) = (motion, time, flags, only);

    public Puppet Puppet => motion.Puppet;
    public override string Name => $"{Puppet.Name}/{motion.Name}";
    public override Rect Bounds => Laid.Bounds;

    internal Motion Motion => motion;
    internal float Moment => time;

    private Layout Laid => layout ??= Lay();
    private Affine ToStage => Affine.From(default, 0, new(Puppet.Scale, -Puppet.Scale));

    /// <summary>Where a bone ends (its pivot, if it has no piece), in stage units about the feet.</summary>
    public Vec2? Locate(string bone) =>
        Puppet.Skeleton.Find(bone) is { } found
            ? ToStage.Point(Laid.Frames[found.Index].Point(Puppet.TipOf(found, Laid.Stance.Flags)))
            : null;

    public override void PaintAhead(float pixelsPerUnit) => Puppet.Pieces.PaintAhead(pixelsPerUnit * Puppet.Scale);

    /// <summary>This pose with a share of another still in it, each angle taken the short way round, and narrowed.</summary>
    internal Pose Mixed(Pose other, float share, float width)
    {
        var (own, theirs) = (Laid, other.Laid);
        var (stance, sway) = (own.Stance.Copy(), new float[own.Sway.Length]);
        var (values, others) = (stance.Values, theirs.Stance.Values);
        foreach (var c in Puppet.Skeleton.Angles)
            values[c] += 360 * MathF.Round((others[c] - values[c]) / 360);
        for (var c = 0; c < values.Length; c++)
            values[c] = Calc.Lerp(values[c], others[c], share);
        for (var i = 0; i < sway.Length; i++)
            sway[i] = Calc.Lerp(own.Sway[i], theirs.Sway[i], share);
        values[Skeleton.Turn] *= width;
        return new(motion, time, flags, only) { layout = Lay(stance, sway, own.Arcs) };
    }

    protected override void Render(SKCanvas canvas, SKPaint? paint)
    {
        var laid = Laid;
        canvas.Concat(ToStage.ToSkia());
        if (laid.Arcs != null)
            canvas.DrawPicture(laid.Arcs);
        foreach (var (piece, bone) in laid.Shown)
            piece.Draw(canvas, Upright(laid.Frames[bone]));
    }

    // A piece is a sprite, whose y points up; a bone's points down.
    private static Affine Upright(in Affine frame) => frame with { AxisY = -frame.AxisY };

    private Layout Lay()
    {
        var stance = motion.StanceAt(time);
        stance.Flags |= flags;
        return Lay(stance, motion.SwayAt(time, stance), only == null ? StrikeArc.Paint(motion, time) : null);
    }

    private Layout Lay(Stance stance, float[] sway, SKPicture? arcs)
    {
        var frames = new Poser(Puppet.Skeleton, stance, sway).MoveWhole(Puppet.Pieces);
        var bones = Puppet.Skeleton.Bones.FindAll(bone => only == null || (bone.IsBelow(only) && bone.Sway == 0));
        if (stance.Values[Skeleton.Swap] > 0.5f && bones.Find(bone => bone.Swap != null) is { } weapon)
        {
            var carried = bones.FindAll(bone => bone.IsBelow(weapon));
            bones.RemoveAll(carried.Contains);
            bones.InsertRange(Math.Max(0, bones.IndexOf(weapon.Swap!.Limb?.Upper ?? weapon.Swap)), carried);
        }

        var shown = new List<(Drawing, int)>();
        Rect? bounds = arcs?.CullRect is { } box ? ToStage.Box(new(box.Left, box.Top, box.Right, box.Bottom)) : null;
        foreach (var bone in bones)
        {
            if (
                Puppet.Pieces.Of(bone, stance.Flags) is not { } piece
                || MathF.Abs(frames[bone.Index].Determinant) < 1e-3f
            )
                continue;
            shown.Add((piece, bone.Index));
            var part = (ToStage * Upright(frames[bone.Index])).Box(piece.Bounds);
            bounds = bounds?.Union(part) ?? part;
        }
        return new(frames, [.. shown], arcs, bounds ?? Rect.Around(default, Vec2.One), stance, sway);
    }

    private sealed record Layout(
        Affine[] Frames,
        (Drawing Piece, int Bone)[] Shown,
        SKPicture? Arcs,
        Rect Bounds,
        Stance Stance,
        float[] Sway
    );
}
