using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Shows on a screen what a switched-off renderer would show in the world, such as a moving puppet.</summary>
public sealed class Figure : Widget
{
    public SpriteRenderer? Source { get; set; }

    protected internal override void Draw(SKCanvas canvas, float alpha, float density) =>
        Source?.Sprite?.Draw(canvas, Affine.Identity, Paints.For(Color.White.WithAlpha(alpha)));
}
