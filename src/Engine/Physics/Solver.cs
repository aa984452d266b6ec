using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Lantern.Engine;

/// <summary>Moves the bodies, and keeps solids out of one another through the Aether library.</summary>
internal static class Solver
{
    // A one-way solid holds what first meets it within 60° of its blocking side.
    private const float BlockingCosine = 0.5f;

    private static readonly List<Solid> Solids = [];
    private static World world = NewWorld();

    public static void Step(float dt)
    {
        foreach (var collider in Physics.Colliders)
            Attach(collider);
        foreach (var solid in Solids)
            solid.BeforeStep(dt);
        if (Solids.Count > 0)
            world.Step(dt);
        foreach (var body in Physics.Bodies)
        {
            var travel = body.Solid?.AfterStep(body) ?? body.Velocity * dt;
            if (travel != Vec2.Zero)
                body.Position += travel;
        }
    }

    public static void Detach(Collider collider)
    {
        if (collider.Attachment is not { Solid: var solid } attachment)
            return;
        collider.Attachment = null;
        attachment.Clear();
        if (--solid.Attachments > 0)
            return;
        world.Remove(solid.Inner);
        Solids.Remove(solid);
        solid.Body?.Solid = null;
    }

    public static void Reset()
    {
        Solids.Clear();
        world = NewWorld();
    }

    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);

    public static Vec2 ToStage(this Vector2 v) => new(v.X, v.Y);

    private static World NewWorld()
    {
        var made = new World(Vector2.Zero);
        made.ContactManager.PreSolve = Judge;
        return made;
    }

    private static void Attach(Collider collider)
    {
        if (collider.IsTrigger || collider.Attachment?.Solid.Body != collider.Body)
            Detach(collider);
        if (collider.IsTrigger)
            return;
        if (collider.Attachment == null)
        {
            var solid = collider.Body?.Solid;
            if (solid == null)
                Solids.Add(solid = new(world, collider.Body, collider.Body?.Transform ?? collider.Transform));
            collider.Body?.Solid = solid;
            solid.Attachments++;
            collider.Attachment = new(collider, solid);
        }
        collider.Attachment.Refit();
    }

    /// <summary>Decides afresh at every step whether two shapes hold each other, so that any rule can change at any time.</summary>
    private static void Judge(SolverContact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (!Physics.CanTouch(a, b))
            contact.Enabled = false;
        if (!contact.Enabled || !contact.IsTouching)
            return;

        contact.GetWorldManifold(out var fromAToB, out var points);
        var normal = fromAToB.ToStage();
        var touch = Touches.Find(a, b);
        if (touch == null)
        {
            touch = Touches.Begin(a, b);
            touch.IsPassing = LetsThrough(a, normal) || LetsThrough(b, -normal);
        }
        touch.Seen = true;
        touch.Point = points[0].ToStage();
        touch.Normal = touch.A == a ? -normal : normal;
        contact.Enabled = !touch.IsPassing;
        contact.Friction = MathF.Max(a.Friction, b.Friction);
    }

    private static bool LetsThrough(Collider wall, Vec2 outward) =>
        wall.OneWay != Vec2.Zero
        && Vec2.Dot(wall.Transform.World.Direction(wall.OneWay).Normalized, outward) < BlockingCosine;
}
