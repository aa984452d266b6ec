using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A picture written as a list of shapes in an asset; docs/drawing.md describes the format.</summary>
public sealed class Drawing : Painting
{
    /// <summary>The longest side, in pixels, of the image that a wash is painted as before it is enlarged.</summary>
    private const float WashPixels = 320;

    private readonly Mark marks;
    private readonly Lazy<Drawing>? far;
    private readonly Lazy<SKPicture> tile;

    /// <summary>
    /// True for a drawing that is nothing but one blend of dyes over its whole box, such as a screen's vignette: it has
    /// no edge to blur, so it is painted small and enlarged, and a screen-sized one costs a few hundred kilobytes.
    /// </summary>
    private readonly bool isWash;

    internal Drawing(string name, Mark marks, SKRect box, float unit, Func<Drawing>? drawFar)
    {
        (Name, this.marks, Box, Unit) = (name, marks, box, unit);
        far = drawFar == null ? null : new(drawFar);
        tile = new(Record);
        isWash = IsSmooth(marks, box);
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

    protected override float Sharpest => isWash ? WashPixels / MathF.Max(Box.Width, Box.Height) : base.Sharpest;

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

    /// <summary>True for one fill of blended dyes that covers the box, however it is grouped, with nothing else drawn.</summary>
    private static bool IsSmooth(Mark mark, SKRect box) =>
        mark switch
        {
            PathMark { Shader: not null, Width: 0, Dashes: null } fill => fill.Path.IsRect
                && fill.Path.Bounds.Contains(box),
            GroupMark { Erases: false, Clip: null } group when group.Matrix.IsIdentity => group
                .Marks.Where(Draws)
                .ToArray()
                is [var only]
                && IsSmooth(only, box),
            _ => false,
        };

    private static bool Draws(Mark mark) => mark is not GroupMark group || group.Marks.Any(Draws);

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(Box));
        return recorder.EndRecording();
    }
}
