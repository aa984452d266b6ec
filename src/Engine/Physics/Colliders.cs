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
