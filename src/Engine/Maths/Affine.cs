namespace Lantern.Engine;

/// <summary>A 2D coordinate frame: where its two axes point and where its origin lies.</summary>
public readonly record struct Affine(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    public static Affine Identity => new(Vec2.Right, Vec2.Up, Vec2.Zero);

    /// <summary>Negative when the frame is mirrored.</summary>
    public float Determinant => Vec2.Cross(AxisX, AxisY);

    /// <summary>A frame flattened to a line or a point is undone by its position alone.</summary>
    public Affine Inverse
    {
        get
        {
            var d = Determinant;
            var turn =
                d == 0 ? Identity : new(new Vec2(AxisY.Y, -AxisX.Y) / d, new Vec2(-AxisY.X, AxisX.X) / d, default);
            return turn with { Origin = -turn.Direction(Origin) };
        }
    }

    public static Affine From(Vec2 position, float degrees, Vec2 scale)
    {
        var x = degrees == 0 ? Vec2.Right : Vec2.FromAngle(degrees);
        return new(x * scale.X, new Vec2(-x.Y, x.X) * scale.Y, position);
    }

    public Vec2 Direction(Vec2 v) => AxisX * v.X + AxisY * v.Y;

    public Vec2 Point(Vec2 p) => Origin + Direction(p);

    public static Affine operator *(in Affine outer, in Affine inner) =>
        new(outer.Direction(inner.AxisX), outer.Direction(inner.AxisY), outer.Point(inner.Origin));

    public override string ToString() => $"{AxisX} {AxisY} at {Origin}";
}
