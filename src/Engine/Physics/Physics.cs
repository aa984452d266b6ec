namespace Lantern.Engine;

/// <summary>Where a ray met a solid.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance);

/// <summary>The physics step, who meets whom, and queries. Queries see solids only, never triggers.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    internal static readonly List<Body> Bodies = [];
    internal static readonly List<Collider> Colliders = [];

    private const float LongestRay = 10_000;

    // Bit b of entry a is set while layers a and b pass through each other.
    private static readonly int[] Passes = new int[32];
    private static readonly Outline Probe = new();
    private static int lastId;

    static Physics() => Stage.Resetting += Reset;

    public static Vec2 Gravity => new(0, -9.81f);

    /// <summary>Every enabled collider in the scene, for tools that draw them.</summary>
    public static IReadOnlyList<Collider> LiveColliders => Colliders;

    public static bool LayersCollide(int a, int b) => (Passes[a] >> b & 1) == 0;

    /// <summary>Holds for solids and triggers alike, from the next step. At first all layers meet.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        Passes[a] = collide ? Passes[a] & ~(1 << b) : Passes[a] | 1 << b;
        Passes[b] = collide ? Passes[b] & ~(1 << a) : Passes[b] | 1 << a;
        Solver.RulesChanged();
    }

    /// <summary>Lets one pair pass through each other, or leaves it to their layers again.</summary>
    public static void SetCollide(Collider a, Collider b, bool collide)
    {
        a.Ignore(b, !collide);
        b.Ignore(a, !collide);
        Solver.RulesChanged();
    }

    /// <summary>The first solid along a ray. The direction may have any length, and the distance may be infinite.</summary>
    public static RayHit? Raycast(Vec2 from, Vec2 direction, float distance, int mask = AllLayers)
    {
        (direction, distance) = (direction.Normalized, MathF.Min(distance, LongestRay));
        var reach = Outline.Swept(new(from, from), direction * -distance);
        var normal = Vec2.Zero;
        Collider? first = null;
        foreach (var collider in Colliders)
            if (
                IsSeen(collider, mask)
                && reach.Overlaps(collider.Bounds)
                && collider.Outline.Cast(from, direction, reach, ref distance, ref normal)
            )
                first = collider;
        return first == null ? null : new(first, from + direction * distance, normal, distance);
    }

    /// <summary>A solid that overlaps an upright box, or null. <paramref name="all"/> is refilled with every one.</summary>
    public static Collider? OverlapBox(Vec2 centre, Vec2 size, int mask = AllLayers, List<Collider>? all = null)
    {
        Probe.Clear();
        Probe.AddBox(Affine.Identity with { Origin = centre }, size);
        return Overlap(mask, all);
    }

    /// <summary>A solid that overlaps a circle, or null. <paramref name="all"/> is refilled with every one.</summary>
    public static Collider? OverlapCircle(Vec2 centre, float radius, int mask = AllLayers, List<Collider>? all = null)
    {
        Probe.Clear();
        Probe.Add([centre], radius);
        return Overlap(mask, all);
    }

    internal static void Step(float dt)
    {
        Triggers.BeginSweeps();
        foreach (var body in Bodies)
            body.Accelerate(dt);
        Solver.Step(dt);
        Triggers.Find();
        Touches.Deliver();
    }

    internal static bool CanTouch(Collider a, Collider b) =>
        LayersCollide(a.Object.Layer, b.Object.Layer) && !a.Ignores(b) && (a.Body == null || a.Body != b.Body);

    internal static void Add(Collider collider)
    {
        collider.Id = ++lastId;
        Colliders.Add(collider);
        Triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Solver.Detach(collider);
        Touches.EndAll(collider);
    }

    private static bool IsSeen(Collider collider, int mask) =>
        !collider.IsTrigger && (mask >> collider.Object.Layer & 1) != 0;

    private static Collider? Overlap(int mask, List<Collider>? all)
    {
        all?.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsSeen(collider, mask) || !Probe.Overlaps(collider.Outline))
                continue;
            if (all == null)
                return collider;
            all.Add(collider);
        }
        return all is [var first, ..] ? first : null;
    }

    private static void Reset()
    {
        Bodies.Clear();
        Colliders.Clear();
        Array.Clear(Passes);
        lastId = 0;
        Solver.Reset();
        Triggers.Reset();
        Touches.Reset();
    }
}
