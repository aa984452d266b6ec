namespace Lantern.Engine;

public enum BodyKind
{
    /// <summary>Moved by its velocity, gravity and drag, and stopped or pushed by what it meets.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone; it pushes dynamic bodies and nothing stops it.</summary>
    Kinematic,

    Static,
}

/// <summary>Moves its object, with the colliders on and below it. It never turns; writing the transform moves it.</summary>
public sealed class Body : Component
{
    private Vec2 force;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                Velocity = Vec2.Zero;
        }
    }

    public Vec2 Velocity
    {
        get;
        set => field = Kind == BodyKind.Static ? Vec2.Zero : value;
    }

    /// <summary>Each step divides the velocity by 1 + drag × dt, so a push carries about speed ÷ drag.</summary>
    public float Drag { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Zero on the floor plane, where nothing falls.</summary>
    public float GravityScale { get; set; }

    /// <summary>Its part in the solver, while it has a solid collider.</summary>
    [field: Runtime]
    internal Solid? Solid { get; set; }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse ÷ its mass.</summary>
    public void AddImpulse(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes a dynamic body during the next step.</summary>
    public void AddForce(Vec2 push) => force += push;

    protected override void OnEnable()
    {
        Physics.Bodies.Add(this);
        Reassign(Transform);
    }

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        Velocity = force = Vec2.Zero;
        Reassign(Transform);
    }

    internal void Accelerate(float dt)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity = (Velocity + (Physics.Gravity * GravityScale + force / Mass) * dt) / (1 + Drag * dt);
        force = Vec2.Zero;
    }

    private static void Reassign(Transform node)
    {
        foreach (var component in node.Object.OwnComponents)
            (component as Collider)?.Invalidate();
        foreach (var child in node.OwnChildren)
            Reassign(child);
    }
}
