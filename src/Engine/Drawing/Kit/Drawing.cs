using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A picture written as a list of shapes in an asset; docs/drawing.md describes the format.</summary>
public sealed class Drawing : Painting
{
    private readonly Mark marks;
    private readonly Lazy<Drawing>? far;
    private readonly Lazy<SKPicture> tile;

    internal Drawing(string name, Mark marks, SKRect box, float unit, Func<Drawing>? drawFar)
    {
        (Name, this.marks, Box, Unit) = (name, marks, box, unit);
        far = drawFar == null ? null : new(drawFar);
        tile = new(Record);
    }

    public override string Name { get; }
    public override SKRect Box { get; }
    public override float Unit { get; }

    /// <summary>The same in darker dyes, for a limb on the far side.</summary>
    public Drawing Far => far?.Value ?? this;

    /// <inheritdoc cref="Sprite.Load"/>
    public static new Drawing Load(string address) =>
        Sketchbook.Split(address) is ({ Length: > 0 } file, var name)
            ? Sketchbook.Open(file)[name]
            : throw new AssetException(address, 0, "a drawing's address is its file, a slash and its name");

    public static new Drawing Parse(string text) => Load(text);

    public static bool Exists(string address) =>
        Sketchbook.Split(address) is var (file, name) && Assets.Exists(file) && Sketchbook.Open(file).Has(name);

    public override void Paint(SKCanvas canvas) => marks.Paint(canvas);

    /// <summary>Its box repeated without end, as a carving is.</summary>
    public SKShader Tiled(float scale = 1) =>
        tile.Value.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            SKFilterMode.Linear,
            SKMatrix.CreateScale(scale, scale),
            Box
        );

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(Box));
        return recorder.EndRecording();
    }
}
