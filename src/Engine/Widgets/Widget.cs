using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// A box on the screen, placed by its transform. The screen is 1280 by 720 whatever the window, with its origin at the
/// lower left. A plain widget draws nothing.
/// </summary>
public class Widget : Component
{
    public Vec2 Size { get; set; }

    /// <summary>Where in the box the transform's position lies: (0, 0) is its lower left.</summary>
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Stops the pointer, which then goes to the nearest listener on this object or above it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Takes the pointer only inside the oval that fits the box.</summary>
    public bool IsRound { get; set; }

    public Rect Box => new(-Size * Pivot, Size - Size * Pivot);
    public Rect ScreenBox => Transform.World.Box(Box);

    public bool Contains(Vec2 screenPoint)
    {
        if (MathF.Abs(Transform.World.Determinant) < 1e-6f)
            return false;
        var point = ToLocal(screenPoint);
        var off = point - Box.Centre;
        return IsRound ? new Vec2(off.X / Size.X, off.Y / Size.Y).Length <= 0.5f : Box.Contains(point);
    }

    protected Vec2 ToLocal(Vec2 screenPoint) => Transform.World.Inverse.Point(screenPoint);

    /// <summary>Draws in the object's own space, y up.</summary>
    /// <param name="density">Pixels to a unit when the widget is at full size.</param>
    protected internal virtual void Draw(SKCanvas canvas, float alpha, float density) { }
}
