using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Lantern.Engine;

public sealed class BoxCollider : Collider
{
    public Vec2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vec2.One;

    private protected override void Trace(Outline into, in Affine world) => into.AddBox(world, Size);
}

/// <summary>Stays round under an uneven scale, taking the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Trace(Outline into, in Affine world) =>
        into.Add([world.Origin], Radius * MathF.Max(world.AxisX.Length, world.AxisY.Length));
}

public enum CapsuleDirection
{
    Horizontal,
    Vertical,
}

/// <summary>A box with two round ends; a circle when it is no longer than it is thick.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vec2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vec2.One;

    public CapsuleDirection Direction
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Outline into, in Affine world)
    {
        var (along, across) = (world.AxisX * (Size.X / 2), world.AxisY * (Size.Y / 2));
        if (Direction == CapsuleDirection.Vertical)
            (along, across) = (across, along);
        var radius = across.Length;
        var reach = along.Length - radius;
        if (reach < 0.01f)
            into.Add([world.Origin], radius);
        else
            into.Add([world.Origin - along.Normalized * reach, world.Origin + along.Normalized * reach], radius);
    }
}

/// <summary>A filled outline that does not cross itself; it may be concave.</summary>
public sealed class PolygonCollider : Collider
{
    private Vec2[][] convexParts = [];

    public Vec2[] Points
    {
        get;
        set
        {
            Reshape(ref field, value);
            convexParts = Split(value);
        }
    } = [];

    private protected override void Trace(Outline into, in Affine world)
    {
        foreach (var part in convexParts)
            into.Add(world, part);
    }

    private static Vec2[][] Split(Vec2[] points)
    {
        var whole = new Vertices(points.Select(p => new Vector2(p.X, p.Y)));
        if (whole.Count <= Outline.MaxCorners && whole.IsConvex())
            return [points];
        return
        [
            .. Triangulate
                .ConvexPartition(whole, TriangulationAlgorithm.Earclip)
                .Select(part => part.Select(p => new Vec2(p.X, p.Y)).ToArray()),
        ];
    }
}

/// <summary>A line through points, with no inside: the edge of the walkable ground, or a slope.</summary>
public sealed class EdgeCollider : Collider
{
    public Vec2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override void Trace(Outline into, in Affine world)
    {
        for (var i = 1; i < Points.Length; i++)
            into.Add(world, Points.AsSpan(i - 1, 2));
    }
}
