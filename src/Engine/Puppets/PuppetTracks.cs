namespace Lantern.Engine;

/// <summary>Shows a motion's frames on the rig's model. An animator parameter raises the flag of its name.</summary>
internal sealed class PoseTrack(Motion motion) : Track(Model, "pose")
{
    /// <summary>The child of a rig that shows the pose.</summary>
    public const string Model = "Model";

    public override float End => 0;

    public override BoundTrack? Bind(Animator animator) =>
        (animator.Find<PuppetRig>()?.Model ?? animator.FindBelow<SpriteRenderer>(includeInactive: true)) is { } model
            ? new Bound(motion, animator, model)
            : null;

    private sealed class Bound(Motion motion, Animator animator, SpriteRenderer model) : BoundTrack
    {
        private readonly List<string> names = motion.Puppet.Pieces.Flags;
        private Pose?[]? row;
        private int flags,
            settings;

        public override void Apply(float time)
        {
            // The flags change only when the animator's parameters do.
            if (row == null || settings != animator.Settings)
            {
                var raised = 0;
                for (var i = 0; i < names.Count; i++)
                    raised |= animator.GetBool(names[i]) ? 1 << i : 0;
                if (row == null || raised != flags)
                    (row, flags) = (motion.RowOf(raised), raised);
                settings = animator.Settings;
            }
            model.Sprite = motion.FrameAt(row, time, flags);
        }

        // The next clip brings its own pose, and a puppet is never shown without one.
        public override void Restore() { }
    }
}

/// <summary>Opens the rig's trigger for each of a motion's blows, in the shape of that blow.</summary>
internal sealed class BlowTrack(Motion motion) : Track("hitbox", "active")
{
    private readonly Blow[] blows = [.. motion.Blows.Where(blow => blow.Hits).OrderBy(blow => blow.From)];
    private Rect[]? reaches;

    public override float End => 0;

    public override IEnumerable<Vec2> Windows => blows.Select(blow => new Vec2(blow.From, blow.To));

    public override BoundTrack? Bind(Animator animator)
    {
        if (animator.Find<PuppetRig>()?.Trigger is not { } trigger)
            return null;
        reaches ??= Array.ConvertAll(blows, motion.ReachOf);
        var switched = (KeyedProperty<bool>)animator.PropertyOf(trigger.Object, "active")!;
        return new Bound(this, trigger, new(switched, Array.ConvertAll(blows, blow => new Vec2(blow.From, blow.To))));
    }

    private sealed class Bound(BlowTrack track, CapsuleCollider trigger, BoundWindows windows) : BoundTrack
    {
        public override bool Passes => true;

        public override void Pass(float after, float until) => windows.Pass(after, until);

        public override void Apply(float time)
        {
            var i = track.blows.Length - 1;
            while (i > 0 && track.blows[i].From > time)
                i--;
            (trigger.Offset, trigger.Size) = (track.reaches![i].Centre, track.reaches[i].Size);
            windows.Apply(time);
        }

        public override void Restore() => windows.Restore();
    }
}
