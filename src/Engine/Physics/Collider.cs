namespace Lantern.Engine;

/// <summary>
/// A shape on its object's layer: a solid, or a trigger that only reports what is in it. It belongs to the nearest
/// <see cref="Engine.Body"/> on or above its object; a solid without one is a wall.
/// </summary>
public abstract class Collider : Component
{
    [Runtime]
    private readonly Outline outline = new();

    [Runtime]
    private int tracedVersion;

    [Runtime]
    private int bodyVersion;

    [Runtime]
    private Body? body;

    [Runtime]
    private List<Collider>? ignored;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touches.EndAll(this);
        }
    }

    public Vec2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>How hard a solid grips what slides along it. The rougher of two surfaces decides.</summary>
    public float Friction { get; set; }

    /// <summary>
    /// Makes a solid one-way: bodies pass through it in this local direction and cannot come back. Up makes a
    /// platform. Zero blocks from every side.
    /// </summary>
    public Vec2 OneWay { get; set; }

    public Body? Body
    {
        get
        {
            var version = Transform.Version;
            if (bodyVersion != version)
            {
                bodyVersion = version;
                body = BodyAbove(Transform) is { Enabled: true } found ? found : null;
            }
            return body;
        }
    }

    /// <summary>The shape in world space, as it is now.</summary>
    public Outline Outline
    {
        get
        {
            Retrace();
            return outline;
        }
    }

    public Rect Bounds => Outline.Bounds;

    /// <summary>Numbered in the order of enabling, which keeps a run repeatable.</summary>
    [field: Runtime]
    internal int Id { get; set; }

    [field: Runtime]
    internal int TouchCount { get; set; }

    /// <summary>Where this step's travel began; see <see cref="Triggers"/>.</summary>
    [field: Runtime]
    internal Vec2 SweepStart { get; set; }

    [field: Runtime]
    internal Attachment? Attachment { get; set; }

    /// <summary>Changes whenever the shape's own numbers may have, wherever it stands.</summary>
    [field: Runtime]
    internal int ShapeVersion { get; private set; }

    /// <summary>Whether the two shapes overlap now, whatever their layers and switches.</summary>
    public bool Overlaps(Collider other) => Outline.Overlaps(other.Outline);

    protected sealed override void OnEnable() => Physics.Add(this);

    protected sealed override void OnDisable() => Physics.Remove(this);

    private protected abstract void Trace(Outline into, in Affine world);

    private protected void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    internal void Invalidate()
    {
        tracedVersion = bodyVersion = 0;
        ShapeVersion++;
    }

    internal bool Ignores(Collider other) => ignored != null && ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveAll(static collider => collider.IsDestroyed);
        ignored.Remove(other);
        if (ignore)
            ignored.Add(other);
    }

    private void Retrace()
    {
        var version = Transform.Version;
        if (tracedVersion == version)
            return;
        tracedVersion = version;
        outline.Clear();
        var world = Transform.World;
        Trace(outline, world with { Origin = world.Point(Offset) });
    }

    // The nearest body on or above the collider's object. It is looked for whenever the collider moves, so by its
    // own class, which is quicker than a search for any kind of component.
    private static Body? BodyAbove(Transform? node)
    {
        for (; node != null; node = node.Parent)
            foreach (var component in node.Object.OwnComponents)
                if (component is Body found)
                    return found;
        return null;
    }
}
