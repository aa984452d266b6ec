namespace Lantern.Engine;

/// <summary>An object's place in the tree and on the stage. A negative x scale mirrors everything below it.</summary>
public sealed class Transform : Component
{
    internal readonly List<Transform> OwnChildren = [];
    private Vec2 localPosition;
    private Vec2 localScale = Vec2.One;
    private float localRotation;
    private Affine world;
    private bool stale = true;
    private int version;
    private Func<Vec2?>? follow;

    internal Transform() { }

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => OwnChildren;

    /// <summary>Carried for the game's sake; nothing is drawn or tested by it.</summary>
    public float Z { get; set; }

    public Vec2 LocalPosition
    {
        get
        {
            if (follow != null)
                _ = World;
            return localPosition;
        }
        set => Change(ref localPosition, value);
    }

    public Vec2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>The world rotation. A mirrored parent turns its children the other way.</summary>
    public float Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The world rotation as a direction. Setting zero leaves it alone.</summary>
    public Vec2 Right
    {
        get => Vec2.FromAngle(Rotation);
        set => Rotation = value == Vec2.Zero ? Rotation : value.Angle;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec2 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Local space to world space.</summary>
    public ref readonly Affine World
    {
        get
        {
            if (stale)
            {
                if (follow?.Invoke() is { } followed)
                    localPosition = followed;
                var local = Affine.From(localPosition, localRotation, localScale);
                world = Parent == null ? local : Parent.World * local;
                stale = false;
                version++;
            }
            return ref world;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that caches know when to recompute.</summary>
    public int Version
    {
        get
        {
            _ = World;
            return version;
        }
    }

    /// <summary>The place among its siblings.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private float Handedness => Calc.Sign(World.Determinant);
    private List<Transform>? Siblings => Parent?.OwnChildren ?? (Object.InScene ? Scene.OwnRoots : null);

    /// <summary>A descendant by its path of names ("Hitboxes/Sweep"), active or not.</summary>
    public Transform? Child(ReadOnlySpan<char> path)
    {
        var cut = path.IndexOf('/');
        var name = cut < 0 ? path : path[..cut];
        foreach (var child in OwnChildren)
            if (name.SequenceEqual(child.Name))
                return cut < 0 ? child : child.Child(path[(cut + 1)..]);
        return null;
    }

    /// <summary>Moves under another parent, or to the root. A template put under a living parent comes to life.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        Invalidate();
        if (keepWorldPose)
        {
            var outer = parent?.WorldScale ?? Vec2.One;
            LocalScale = new(outer.X == 0 ? scale.X : scale.X / outer.X, outer.Y == 0 ? scale.Y : scale.Y / outer.Y);
            (Position, Rotation) = (position, rotation);
        }
        if (parent is { Object.InScene: true } && !Object.InScene)
            Object.Enter();
        Siblings?.Add(this);
        Object.RefreshMoved();
    }

    /// <summary>
    /// Takes the local position from <paramref name="source"/> whenever the world pose is next worked out, for what
    /// follows something the tree knows nothing of; null from it keeps the last.
    /// </summary>
    internal void Follow(Func<Vec2?>? source)
    {
        follow = source;
        Invalidate();
    }

    /// <summary>What is followed may have moved: its place is asked for again when next read.</summary>
    internal void Refollow() => Invalidate();

    internal void MoveTo(Vec2 point) => LocalPosition = Parent == null ? point : Parent.World.Inverse.Point(point);

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in OwnChildren)
            child.Invalidate();
    }
}
