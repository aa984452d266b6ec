/*
 * Draws poses, hitboxes and text onto one Skia surface in memory, placed in pixels with Y
 * downwards, and writes it out as a PNG. Later calls paint over earlier ones. The pen is shared,
 * so whatever draws with it must set its colour first.
 */
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>A sheet of paper on which puppets are stood for a look.</summary>
internal sealed class Easel : IDisposable
{
    private readonly SKSurface surface;
    private readonly SKFont font = new(Fonts.Regular, 15);
    private readonly SKPaint pen = new() { IsAntialias = true };
    /// <summary>
    /// SrcIn keeps the alpha of what is drawn but replaces its colour, which turns a pose into a
    /// flat silhouette.
    /// </summary>
    private readonly SKPaint ink = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(new(0xff2e160e), SKBlendMode.SrcIn),
    };

    public Easel(float width, float height)
    {
        surface = SKSurface.Create(new SKImageInfo((int)width, (int)height));
        surface.Canvas.Clear(new(0xfff1dfb2));
    }

    public void Stand(Pose pose, Vec2 feet, float zoom, bool inInk = false)
    {
        // Puppets have Y upwards, hence the negative scale: with feet at Y 300 and zoom 40, a
        // point 2 units up lands at Y 220.
        var place = Affine.From(feet, 0, new(zoom, -zoom));
        if (!inInk)
            pose.Puppet.Shadow.Draw(surface.Canvas, place);
        pose.Draw(surface.Canvas, place, inInk ? ink : null);
    }

    public void Hitbox(Rect reach, Vec2 feet, float zoom)
    {
        var box = Affine.From(feet, 0, new(zoom, -zoom)).Box(reach).ToSkia();
        pen.Color = new(0x480a7fe8);
        surface.Canvas.DrawRoundRect(box, box.Height / 2, box.Height / 2, pen);
    }

    public void Write(string text, float x, float y, SKTextAlign align = SKTextAlign.Left, uint colour = 0xff2e160e)
    {
        pen.Color = new(colour);
        surface.Canvas.DrawText(text, x, y, align, font, pen);
    }

    public void Save(string file)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { surface, font, pen, ink })
            owned.Dispose();
    }
}
