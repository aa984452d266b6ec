using System.Runtime.CompilerServices;

namespace Lantern.Engine;

/// <summary>A point or direction on the stage floor or the screen; y points up.</summary>
public record struct Vec2(float X, float Y)
{
    // Left to itself the compiler calls these, which costs a tenth of a crowded step.
    private const MethodImplOptions Inlined = MethodImplOptions.AggressiveInlining;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Right => new(1, 0);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);

    public readonly float LengthSquared => X * X + Y * Y;
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero when this is too short to have a direction.</summary>
    public readonly Vec2 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public readonly float Angle => MathF.Atan2(Y, X) * Calc.ToDegrees;

    public static Vec2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Calc.ToRadians);
        return new(cos, sin);
    }

    public readonly Vec2 Rotated(float degrees)
    {
        if (degrees == 0)
            return this;
        var turn = FromAngle(degrees);
        return new(X * turn.X - Y * turn.Y, X * turn.Y + Y * turn.X);
    }

    /// <summary>The unit vector from here to <paramref name="target"/>.</summary>
    public readonly Vec2 DirectionTo(Vec2 target) => (target - this).Normalized;

    public readonly Vec2 ClampLength(float max) => LengthSquared > max * max ? Normalized * max : this;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>Degrees from one direction to the other, counter-clockwise positive.</summary>
    public static float AngleBetween(Vec2 from, Vec2 to) =>
        MathF.Atan2(Cross(from, to), Dot(from, to)) * Calc.ToDegrees;

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Calc.Clamp01(t);

    public static Vec2 Approach(Vec2 from, Vec2 to, float step) =>
        Distance(from, to) <= step ? to : from + from.DirectionTo(to) * step;

    [MethodImpl(Inlined)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(Inlined)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(Inlined)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    [MethodImpl(Inlined)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    [MethodImpl(Inlined)]
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    [MethodImpl(Inlined)]
    public static Vec2 operator *(float k, Vec2 a) => a * k;

    [MethodImpl(Inlined)]
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public override readonly string ToString() => $"({X:0.##}, {Y:0.##})";
}
