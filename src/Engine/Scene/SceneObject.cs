namespace Lantern.Engine;

/// <summary>
/// A node of the scene: a transform with components. One made with <c>new</c> is a template, outside the scene, and
/// runs no hooks; <see cref="Scene.Create{T}(T, Transform?)"/> and <see cref="Scene.New"/> make living ones.
/// </summary>
public sealed class SceneObject : SceneItem
{
    internal readonly Transform OwnTransform;
    internal readonly List<Component> OwnComponents = [];
    private bool active = true;
    private bool dying;

    public SceneObject(string name)
    {
        Name = name;
        OwnTransform = new Transform { Object = this };
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0..31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (IsLive && field != value)
            {
                Touches.BeforeLayerChange(this, value);
                Solver.RulesChanged();
            }
            field = value;
        }
    }

    /// <summary>False for templates.</summary>
    public bool InScene { get; internal set; }

    /// <summary>Set on a root that survives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Refresh();
        }
    }

    /// <summary>In the scene, and switched on along with every ancestor.</summary>
    public bool IsLive { get; private set; }

    public IReadOnlyList<Component> Components => OwnComponents;
    internal override SceneObject Holder => this;
    internal bool Doomed { get; set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        OwnComponents.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vec2 at = default) => AddChild(new SceneObject(name), at);

    /// <summary>Makes an object that was just built a child of this one, at a local position.</summary>
    public T AddChild<T>(T child, Vec2 at = default)
        where T : SceneItem
    {
        child.Transform.LocalPosition = at;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Destroys the object and its descendants late in this frame.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>Destroys it after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => Transform.After(delay, Destroy);

    public override string ToString() => Name;

    /// <summary>Brings the tree's hooks in line with its switches.</summary>
    internal void Refresh()
    {
        // Flags first, so that a creation hook finds its children already live.
        if (UpdateLive())
            RefreshComponents();
    }

    /// <summary>As <see cref="Refresh"/>, for an object that a hook may have moved before its own hooks had their turn.</summary>
    internal void RefreshMoved()
    {
        UpdateLive();
        if (InScene)
            RefreshComponents();
    }

    private bool UpdateLive()
    {
        var live = InScene && active && !dying && !IsDestroyed && (Transform.Parent?.Object.IsLive ?? true);
        if (live == IsLive)
            return false;
        IsLive = live;
        foreach (var child in Transform.OwnChildren)
            child.Object.UpdateLive();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < OwnComponents.Count; i++)
            OwnComponents[i].Refresh();

        // A hook may move children away, so the index only advances past one that is still there.
        var children = Transform.OwnChildren;
        for (var i = 0; i < children.Count; )
        {
            var child = children[i];
            var count = children.Count;
            child.Object.RefreshComponents();
            i = children.Count < count || children[i] != child ? 0 : i + 1;
        }
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in OwnComponents)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.OwnChildren)
            if (includeInactive || child.Object.Active)
                child.Object.Collect(found, includeInactive);
    }

    internal void Enter()
    {
        InScene = true;
        Scene.ObjectCount++;
        foreach (var child in Transform.OwnChildren)
            child.Object.Enter();
    }

    internal void DestroyNow()
    {
        if (dying || IsDestroyed)
            return;
        // Whatever a parting hook does to the switch, the object stays off.
        dying = true;
        Active = false;
        Dismantle();
        Transform.Detach();
    }

    private void Dismantle()
    {
        for (var i = 0; i < OwnComponents.Count; i++)
            OwnComponents[i].Retire();
        foreach (var child in Transform.OwnChildren.ToArray())
            child.Object.Dismantle();
        foreach (var component in OwnComponents)
            component.IsDestroyed = true;
        IsDestroyed = Transform.IsDestroyed = true;
        if (InScene)
            Scene.ObjectCount--;
    }
}
