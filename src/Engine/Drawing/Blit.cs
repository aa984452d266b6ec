using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The one way by which a finished image reaches a frame.</summary>
public static class Blit
{
    /// <summary>Told of each image; the benchmark draws them again without the engine.</summary>
    public static Action<SKCanvas, SKImage, SKRect, SKSamplingOptions>? Watcher { get; set; }

    /// <param name="exact">The image lies pixel for pixel on the canvas, and needs no smoothing.</param>
    public static void Show(this SKCanvas canvas, SKImage image, SKRect box, SKPaint? paint, bool exact = false)
    {
        var sampling = new SKSamplingOptions(exact ? SKFilterMode.Nearest : SKFilterMode.Linear);
        Watcher?.Invoke(canvas, image, box, sampling);
        canvas.DrawImage(image, box, sampling, paint);
    }
}
