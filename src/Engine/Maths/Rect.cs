/*
 * Edges count as inside throughout, so rectangles that merely touch overlap. The corners are
 * stored as given, and the tests rely on Min not exceeding Max.
 */
namespace Lantern.Engine;

/// <summary>An upright rectangle from its lower-left to its upper-right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vec2(left, bottom), new Vec2(right, top)) { }

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre - size / 2, centre + size / 2);

    public Vec2 Size => Max - Min;
    public Vec2 Centre => (Min + Max) / 2;

    public bool Contains(Vec2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Encloses(Rect o) => Contains(o.Min) && Contains(o.Max);

    public bool Overlaps(Rect o) => Min.X <= o.Max.X && Max.X >= o.Min.X && Min.Y <= o.Max.Y && Max.Y >= o.Min.Y;

    /// <summary>
    /// Moves each side by the margin, so the size changes by twice that. A negative margin beyond
    /// half the size crosses the corners: 0..2 grown by -1.5 becomes 1.5..0.5, which contains
    /// nothing.
    /// </summary>
    public Rect Grown(float margin) => new(Min - Vec2.One * margin, Max + Vec2.One * margin);

    public Rect Union(Rect o) =>
        new(MathF.Min(Min.X, o.Min.X), MathF.Min(Min.Y, o.Min.Y), MathF.Max(Max.X, o.Max.X), MathF.Max(Max.Y, o.Max.Y));

    public override string ToString() => $"{Min}..{Max}";
}
