using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Lantern.Engine;

/// <summary>Moves the bodies, and keeps solids out of one another through the Aether library.</summary>
internal static class Solver
{
    // A one-way solid holds what first meets it within 60° of its blocking side.
    private const float BlockingCosine = 0.5f;

    // A step is cut into slices in which nothing travels further than this, so nothing crosses a thin wall. The
    // library's own continuous test would do, but it allocates for every body near a wall.
    private const float LongestStride = 0.15f;
    private const int MostSlices = 16;

    private static readonly List<Solid> Solids = [];

    // A body that presses another this much head-on against a wall is held back with it.
    private const float PressingCosine = 0.5f;

    private static readonly List<(SolverBody Body, Vec2 From, Vec2 Outward)> AgainstWalls = [];

    // With where each of the two stood when the slice began: nothing moves while the slice's contacts are judged.
    private static readonly List<(SolverBody A, SolverBody B, Vec2 FromAToB, Vec2 StartA, Vec2 StartB)> Pressing = [];
    private static World world = NewWorld();
    private static bool rulesChanged;

    public static void Step(float dt)
    {
        foreach (var collider in Physics.Colliders)
            Attach(collider);
        if (rulesChanged)
            Refilter();
        var fastest = 0f;
        foreach (var solid in Solids)
        {
            solid.BeforeStep();
            fastest = MathF.Max(fastest, solid.Body?.Velocity.Length ?? 0);
        }

        var slices = Math.Min(1 + (int)(fastest * dt / LongestStride), MostSlices);
        for (var i = 0; i < slices; i++)
        {
            world.Step(dt / slices);
            HoldWalls();
        }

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

    /// <summary>Who may meet whom has changed: pairs that overlap are judged afresh before the next step.</summary>
    public static void RulesChanged() => rulesChanged = true;

    public static void Reset()
    {
        rulesChanged = false;
        Solids.Clear();
        world = NewWorld();
    }

    public static Vector2 ToSolver(this Vec2 v) => new(v.X, v.Y);

    public static Vec2 ToStage(this Vector2 v) => new(v.X, v.Y);

    private static World NewWorld()
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        var made = new World(Vector2.Zero);

        // A pair that may not meet is never made a contact, or the library would work out how they overlap at every step.
        made.ContactManager.ContactFilter = (a, b) =>
            a.Tag is not Collider one || b.Tag is not Collider other || Physics.CanTouch(one, other);
        made.ContactManager.PreSolve = Judge;
        return made;
    }

    private static void Refilter()
    {
        rulesChanged = false;
        foreach (var solid in Solids)
        foreach (var fixture in solid.Inner.FixtureList)
        {
            // The library looks again at a fixture's pairs whenever its categories change, so they change and return.
            var categories = fixture.CollisionCategories;
            fixture.CollisionCategories = categories == Category.Cat1 ? Category.Cat2 : Category.Cat1;
            fixture.CollisionCategories = categories;
        }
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
        // Most pairs only come near each other. The library enables every contact afresh before it asks, and heeds the
        // switch only while the shapes touch, so a pair apart is left as it is.
        if (!contact.IsTouching)
            return;
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (!Physics.CanTouch(a, b))
            contact.Enabled = false;
        if (!contact.Enabled)
            return;

        contact.GetWorldManifold(out var fromAToB, out var points);
        var normal = fromAToB.ToStage();
        var passes = LetsThrough(a, normal) || LetsThrough(b, -normal);
        var touch = Touches.Find(a, b);
        if (touch == null)
        {
            touch = Touches.Begin(a, b);
            touch.IsPassing = passes;
        }
        touch.Seen = true;
        touch.Point = points[0].ToStage();
        touch.Normal = touch.A == a ? -normal : normal;

        // A capsule shoved deep into a one-way wall touches it from both sides, and must not be held from both.
        contact.Enabled = !touch.IsPassing && !passes;
        contact.Friction = MathF.Max(a.Friction, b.Friction);

        var (first, second) = (contact.FixtureA.Body, contact.FixtureB.Body);
        if (contact.Enabled && first.BodyType == BodyType.Static)
            AgainstWalls.Add((second, second.Position.ToStage(), normal));
        else if (contact.Enabled && second.BodyType == BodyType.Static)
            AgainstWalls.Add((first, first.Position.ToStage(), -normal));
        else if (contact.Enabled && first.BodyType == BodyType.Dynamic && second.BodyType == BodyType.Dynamic)
            Pressing.Add((first, second, normal, first.Position.ToStage(), second.Position.ToStage()));
    }

    /// <summary>
    /// Left to itself, the solver lets a far heavier body squeeze a light one through a wall, or, once the light one is
    /// put back, stand on inside it: whoever presses it there is held back instead.
    /// </summary>
    private static void HoldWalls()
    {
        foreach (var (body, from, outward) in AgainstWalls)
        {
            var gained = Vec2.Dot(body.Position.ToStage() - from, outward);
            if (gained > -1e-3f)
                continue;
            PushBack(body, outward, gained);
            foreach (var (a, b, fromAToB, startA, startB) in Pressing)
                if (a == body && Vec2.Dot(fromAToB, outward) > PressingCosine)
                    HoldBack(b, startB, outward, gained);
                else if (b == body && Vec2.Dot(-fromAToB, outward) > PressingCosine)
                    HoldBack(a, startA, outward, gained);
        }
        AgainstWalls.Clear();
        Pressing.Clear();

        // It comes no nearer the wall in this slice than it began, and gives way by what the pressed one could not.
        static void HoldBack(SolverBody body, Vec2 from, Vec2 outward, float pressed) =>
            PushBack(body, outward, MathF.Min(0, Vec2.Dot(body.Position.ToStage() - from, outward)) + pressed);

        static void PushBack(SolverBody body, Vec2 outward, float gained)
        {
            body.Position -= (outward * gained).ToSolver();
            body.LinearVelocity -= (
                outward * MathF.Min(0, Vec2.Dot(body.LinearVelocity.ToStage(), outward))
            ).ToSolver();
        }
    }

    private static bool LetsThrough(Collider wall, Vec2 outward) =>
        wall.OneWay != Vec2.Zero
        && Vec2.Dot(wall.Transform.World.Direction(wall.OneWay).Normalized, outward) < BlockingCosine;
}
