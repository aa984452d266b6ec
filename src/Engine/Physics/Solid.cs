using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lantern.Engine;

/// <summary>The solver's twin of a body, or of a wall that has none. The scene holds the truth between steps.</summary>
internal sealed class Solid
{
    private Vec2 start;

    // The version of the frame that a wall was last placed from: a wall that has not moved since is left alone.
    private int placed = -1;

    public Solid(World world, Body? body, Transform frame)
    {
        (Body, Frame) = (body, frame);
        Inner = world.CreateBody(frame.Position.ToSolver(), frame.Rotation * Calc.ToRadians);
        Inner.FixedRotation = true;
        Inner.SleepingAllowed = false;
    }

    public Body? Body { get; }
    public Transform Frame { get; }
    public SolverBody Inner { get; }
    public int Attachments { get; set; }

    public void BeforeStep()
    {
        if (Body == null)
        {
            // Nothing but the scene moves a wall, and only by writing its transform.
            var version = Frame.Version;
            if (version == placed)
                return;
            placed = version;
        }
        var (position, angle) = (Frame.Position, Frame.Rotation * Calc.ToRadians);
        if (Vec2.Distance(position, Inner.Position.ToStage()) > 1e-4f || angle != Inner.Rotation)
            Inner.SetTransform(position.ToSolver(), angle);
        start = Inner.Position.ToStage();
        if (Body == null)
            return;

        Inner.BodyType = Body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (Inner.Mass != Body.Mass)
            Inner.Mass = Body.Mass;
        Inner.LinearVelocity = Body.Velocity.ToSolver();
    }

    /// <summary>Hands the velocity back and returns how far the body went.</summary>
    public Vec2 AfterStep(Body body)
    {
        body.Velocity = Inner.LinearVelocity.ToStage();
        return Inner.Position.ToStage() - start;
    }
}
