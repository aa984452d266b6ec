using SkiaSharp;

namespace Lantern.Content;

/// <summary>A line of writing in the world, centred on its object.</summary>
public sealed class Lettering : Renderer
{
    // Glyphs are shaped at this size and scaled, since a font a fraction of a unit high has no precision.
    private const float Em = 32;

    private static readonly SKFont Font = new(Fonts.Bold, Em);
    private static readonly SKPaint Ink = new() { IsAntialias = true };

    [Runtime]
    private SKPath? glyphs;

    public string Text { get; init; } = "";

    /// <summary>The height of a character, in stage units.</summary>
    public float Size { get; init; } = 0.5f;

    public override Rect? Bounds => Rect.Around(Position, new(Size * Text.Length, Size));

    protected override void Draw(SKCanvas canvas, Rect view)
    {
        glyphs ??= Font.GetTextPath(Text, new SKPoint(-Font.MeasureText(Text) / 2, Em * 0.36f));
        Ink.ColorF = new(Color.R, Color.G, Color.B, Color.A);
        canvas.Save();
        canvas.Translate(Position.X, Position.Y);
        canvas.Scale(Size / Em, -Size / Em);
        canvas.DrawPath(glyphs, Ink);
        canvas.Restore();
    }
}
