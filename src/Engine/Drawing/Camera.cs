using SkiaSharp;

namespace Lantern.Engine;

/// <summary>An upright, orthographic view of the stage, centred on its object.</summary>
public sealed class Camera : Component
{
    static Camera() => Stage.Resetting += () => Main = null;

    /// <summary>The one that was enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view.</summary>
    public float Size { get; set; } = 9;

    /// <summary>The window is letterboxed, so this never changes.</summary>
    public float Aspect => 16f / 9;

    public Color Background { get; set; } = Color.Black;

    public Rect View => Rect.Around(Position, new Vec2(Aspect, 1) * Size * 2);

    public Tween SizeTo(float size, float duration) =>
        Tween.To(this, () => Size, value => Size = value, size, duration);

    /// <summary>To 0..1 across and up the screen.</summary>
    public Vec2 WorldToViewport(Vec2 point) => (point - View.Min) * new Vec2(1 / Aspect, 1) / (Size * 2);

    /// <summary>To the units in which widgets are laid out, y up.</summary>
    public Vec2 WorldToScreen(Vec2 point) => WorldToViewport(point) * Painter.ScreenSize;

    /// <summary>What this camera sees, without widgets, at the size of the last frame drawn.</summary>
    public SKImage Capture(SKColorType format = SKColorType.Rgba8888)
    {
        var (width, height) = (Painter.PixelSize.Width, Painter.PixelSize.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, format));
        Painter.DrawWorld(surface.Canvas, this, width, height);
        return surface.Snapshot();
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable() => Main = Main == this ? null : Main;
}

/// <summary>A sprite made of an image, with its pivot at the lower-left corner.</summary>
public sealed class ImageSprite(SKImage image, float pixelsPerUnit = 100) : Sprite
{
    public SKImage Image => image;
    public override Rect Bounds => new(0, 0, image.Width / pixelsPerUnit, image.Height / pixelsPerUnit);
    protected override bool IsOnePiece => true;

    protected override void Render(SKCanvas canvas, SKPaint? paint)
    {
        canvas.Scale(1 / pixelsPerUnit, -1 / pixelsPerUnit);
        canvas.Show(image, new(0, -image.Height, image.Width, 0), paint);
    }
}
