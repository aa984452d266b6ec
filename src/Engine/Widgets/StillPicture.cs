using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Has the children of its object drawn from one image, as far from the first as they keep still, in a window: a
/// picture behind a screen seldom changes, and what moves over it would otherwise have it all drawn again where it moves.
/// </summary>
public sealed class StillPicture : Component
{
    [Runtime]
    private StillWidgets? still;

    /// <summary>Draws the first children that keep still and says how many it drew.</summary>
    internal int Draw(SKCanvas canvas, Transform node, float alpha, float density) =>
        Painter.IsLive ? (still ??= new()).Draw(canvas, node, alpha, density) : 0;

    protected override void OnDisable()
    {
        still?.Dispose();
        still = null;
    }
}
