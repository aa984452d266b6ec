using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A part of a finished image, put in a box: the one way by which such images reach a frame.</summary>
public readonly record struct Blit(SKImage Image, SKRect Part, SKRect Box, SKFilterMode Filter)
{
    /// <summary>Told of each; the benchmark draws them again without the engine.</summary>
    public static Action<SKCanvas, Blit>? Watcher { get; set; }

    public void Draw(SKCanvas canvas, SKPaint? paint = null) =>
        canvas.DrawImage(Image, Part, Box, new SKSamplingOptions(Filter), paint);
}

public static class Blitting
{
    /// <param name="exact">The image lies pixel for pixel on the canvas, and needs no smoothing.</param>
    /// <param name="part">In pixels; the whole image when it is left out.</param>
    public static void Show(
        this SKCanvas canvas,
        SKImage image,
        SKRect box,
        SKPaint? paint,
        bool exact = false,
        SKRect? part = null
    )
    {
        var blit = new Blit(
            image,
            part ?? SKRect.Create(image.Width, image.Height),
            box,
            exact ? SKFilterMode.Nearest : SKFilterMode.Linear
        );
        Blit.Watcher?.Invoke(canvas, blit);
        blit.Draw(canvas, paint);
    }
}
