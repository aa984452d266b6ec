namespace QZV;

/// <summary>Turning, measuring and converting vectors.</summary>
public static class VectorExts
{
    /// <summary>Turns counter-clockwise about a pivot, by degrees.</summary>
    public static Vec2 Rotate(this Vec2 v, float angle, Vec2 pivot = default) => pivot + (v - pivot).Rotated(angle);

    /// <summary>The squared distance.</summary>
    public static float Distance_2(this Vec2 a, Vec2 b) => (a - b).LengthSquared;

    /// <inheritdoc cref="Distance_2"/>
    public static float Distance_2_2(this Vec2 a, Vec2 b) => a.Distance_2(b);

    public static Vec2 ConvertToVector2(this Vec3 v) => new(v.X, v.Z);

    public static Vec3 ConvertToVector3(this Vec2 v) => new(v.X, 0, v.Y);

    public static Vec3 ConvertToVector3(this Vec2 v, float y) => new(v.X, y, v.Y);
}
