namespace Lantern.Engine;

/// <summary>The living objects.</summary>
public static class Scene
{
    internal static readonly List<Transform> OwnRoots = [];
    private static readonly List<SceneObject> Doomed = [];

    public static IReadOnlyList<Transform> Roots => OwnRoots;
    public static int ObjectCount { get; internal set; }

    /// <summary>A new, empty, living object.</summary>
    public static SceneObject New(string name, Transform? parent = null) => Add(new SceneObject(name), parent);

    /// <summary>Brings an object that was just built to life itself, rather than a copy of it.</summary>
    public static T Add<T>(T built, Transform? parent = null)
        where T : SceneItem
    {
        if (parent == null)
            built.Holder.Enter();
        built.Transform.SetParent(parent, keepWorldPose: false);
        return built;
    }

    /// <summary>Copies a template, given by its root or any component on it, keeping its local pose.</summary>
    public static T Create<T>(T template, Transform? parent = null)
        where T : SceneItem => Add(Copier.Copy(template), parent);

    /// <summary>Copies a template to a world position and rotation. Its hooks find it already in place.</summary>
    public static T Create<T>(T template, Vec2 position, float rotation = 0, Transform? parent = null)
        where T : SceneItem
    {
        var copy = Copier.Copy(template);
        copy.Transform.LocalPosition = parent?.World.Inverse.Point(position) ?? position;
        copy.Transform.LocalRotation =
            parent == null ? rotation : (rotation - parent.Rotation) * Calc.Sign(parent.World.Determinant);
        return Add(copy, parent);
    }

    /// <summary>The first component of a class or interface on any live object. It searches the whole scene.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in OwnRoots)
            if (root.Object.Active && root.FindBelow<T>() is { } match)
                return match;
        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> All<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in OwnRoots)
            if (includeInactive || root.Object.Active)
                root.Object.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys every root that is not kept, then copies the template's children in as the new roots.</summary>
    public static void Load(SceneObject template)
    {
        foreach (var root in OwnRoots.ToArray())
            if (!root.Object.KeptAcrossScenes)
                root.Object.DestroyNow();

        // All are in place before any hook runs, so that they can find one another.
        var stage = Create(template);
        foreach (var child in stage.Transform.OwnChildren.ToArray())
            child.SetParent(null);
        stage.DestroyNow();
    }

    internal static void Doom(SceneObject target)
    {
        if (target.Doomed || target.IsDestroyed)
            return;
        target.Doomed = true;
        Doomed.Add(target);
    }

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    /// <summary>Drops everything without running a hook.</summary>
    internal static void Clear()
    {
        OwnRoots.ForEach(Abandon);
        OwnRoots.Clear();
        Doomed.Clear();
        ObjectCount = 0;

        static void Abandon(Transform node)
        {
            node.IsDestroyed = node.Object.IsDestroyed = true;
            node.Object.OwnComponents.ForEach(component => component.IsDestroyed = true);
            node.OwnChildren.ForEach(Abandon);
        }
    }
}
