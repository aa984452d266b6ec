using System.Diagnostics.CodeAnalysis;

namespace Lantern.Engine;

/// <summary>What scene objects and their components share. A destroyed item's fields stay readable.</summary>
public abstract class SceneItem
{
    [field: Runtime]
    public bool IsDestroyed { get; internal set; }

    /// <summary>This object, or the one this component is on.</summary>
    internal abstract SceneObject Holder { get; }

    public Transform Transform => Holder.OwnTransform;

    /// <summary>The world position.</summary>
    public Vec2 Position
    {
        get => Transform.World.Origin;
        set => Transform.MoveTo(value);
    }

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Holder.OwnComponents)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Holder.Name}' has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.FindAbove<T>();

    /// <summary>Searches this object, then its descendants depth first, skipping switched-off ones unless asked.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var match = Find<T>();
        var children = Transform.Children;
        for (var i = 0; match == null && i < children.Count; i++)
            if (includeInactive || children[i].Object.Active)
                match = children[i].FindBelow<T>(includeInactive);
        return match;
    }

    /// <inheritdoc cref="FindBelow{T}"/>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Holder.Collect(found, includeInactive);
        return found;
    }
}

public static class Liveness
{
    /// <summary>False for null and for a destroyed object or component, through any reference.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? item) =>
        item is not (null or SceneItem { IsDestroyed: true });
}
