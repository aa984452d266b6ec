/*
 * Adds a Z to the plane's vectors: a Vec2 converts in silently with Z at 0, but going back takes
 * an explicit XY, which drops the depth.
 */
namespace Lantern.Engine;

/// <summary>A vector with a depth, which the stage carries along but never draws by.</summary>
public record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);

    public readonly Vec2 XY => new(X, Y);
    public readonly float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);
    /// <summary>
    /// The threshold keeps a zero or tiny length from being divided by; Z counts towards the
    /// length, so XY of the result may be shorter than 1.
    /// </summary>
    public readonly Vec3 Normalized => Length is var length and > 1e-5f ? this * (1 / length) : Zero;

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);

    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0);

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##}, {Z:0.##})";
}
