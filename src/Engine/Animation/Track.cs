namespace Lantern.Engine;

/// <summary>What a clip does to one property of one object. It is shared; a <see cref="BoundTrack"/> is one animator's.</summary>
internal abstract class Track(string path, string property)
{
    public string Path => path;
    public string Property => property;

    /// <summary>The time of its last key.</summary>
    public abstract float End { get; }

    public static Track Read(string path, string property, AssetNode keys) =>
        keys.IsList && (property == "active" || property.EndsWith("enabled", StringComparison.OrdinalIgnoreCase))
            ? new WindowTrack(path, property, WindowTrack.ReadWindows(keys))
            : new KeyTrack(path, property, keys);

    /// <summary>The stretches of the clip in which it switches its target on.</summary>
    public virtual IEnumerable<Vec2> Windows => [];

    /// <summary>Null when the animator's object lacks the child or the property.</summary>
    public abstract BoundTrack? Bind(Animator animator);
}

/// <summary>A track attached to its target.</summary>
internal abstract class BoundTrack
{
    /// <summary>Shows the clip at <paramref name="time"/>.</summary>
    public abstract void Apply(float time);

    /// <summary>Told of each stretch of the clip that was played since the last <see cref="Apply"/>.</summary>
    public virtual void Pass(float after, float until) { }

    /// <summary>Whether <see cref="Pass"/> does anything, so that the animator tells only those that listen.</summary>
    public virtual bool Passes => false;

    /// <summary>Puts the default back as the clip is left.</summary>
    public abstract void Restore();
}

/// <summary>A switch that is on during windows of a clip: a hitbox, as a rule.</summary>
internal sealed class WindowTrack(string path, string property, Vec2[] windows) : Track(path, property)
{
    public override float End => windows.Length == 0 ? 0 : windows.Max(window => window.Y);

    public override IEnumerable<Vec2> Windows => windows;

    /// <summary>Reads [from, to] or a list of such pairs.</summary>
    public static Vec2[] ReadWindows(AssetNode list) =>
        list.Items is [{ IsText: true }, ..] ? [list.As<Vec2>()] : list.As<Vec2[]>();

    public override BoundTrack? Bind(Animator animator) =>
        animator.PropertyOf(Path, Property) is KeyedProperty<bool> keyed ? new BoundWindows(keyed, windows) : null;
}

/// <summary>One animator's switch, and whether a window holds it on.</summary>
internal sealed class BoundWindows(KeyedProperty<bool> keyed, Vec2[] windows) : BoundTrack
{
    private bool open,
        owed;

    public override bool Passes => true;

    public override void Pass(float after, float until)
    {
        foreach (var window in windows)
            owed |= window.X > after && window.X <= until;
    }

    // However fast the clip runs, a window is open for a frame, and shut for a frame before the next one.
    public override void Apply(float time)
    {
        var inside = false;
        foreach (var window in windows)
            inside |= time >= window.X && time < window.Y;
        (open, owed) = owed ? (!open, open) : (inside, false);
        keyed.Value = open;
    }

    public override void Restore()
    {
        open = owed = false;
        keyed.Restore();
    }
}
