using System.Diagnostics;
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>
/// How many screens of pixels a frame's images and layers fill: software GL spends its time filling them. Each image
/// counts the part of its box inside the clip, and each layer its bounds once, for the pass that lays it back down.
/// </summary>
internal sealed class Coverage : IBlitWatcher
{
    private double pixels;
    private long spent;

    /// <summary>The images and the layers of the last frame counted.</summary>
    public (int Images, int Layers) Calls { get; private set; }

    /// <summary>The time that counting took during the last call, which is the harness's and not the frame's.</summary>
    public TimeSpan Spent => Stopwatch.GetElapsedTime(0, spent);

    /// <summary>Counts what is drawn during a call, in screens of the given size.</summary>
    public double Of(Action frame, SKSizeI screen)
    {
        (pixels, Calls, spent) = (0, default, 0);
        Blit.Watcher = this;
        try
        {
            frame();
        }
        finally
        {
            Blit.Watcher = null;
        }
        return pixels / ((double)screen.Width * screen.Height);
    }

    void IBlitWatcher.Shown(SKCanvas canvas, Blit blit, SKPaint? paint)
    {
        var start = Stopwatch.GetTimestamp();
        Add(canvas, blit.Drawn);
        Calls = Calls with { Images = Calls.Images + 1 };
        spent += Stopwatch.GetTimestamp() - start;
    }

    void IBlitWatcher.BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint)
    {
        var start = Stopwatch.GetTimestamp();
        Add(canvas, bounds);
        Calls = Calls with { Layers = Calls.Layers + 1 };
        spent += Stopwatch.GetTimestamp() - start;
    }

    void IBlitWatcher.EndLayer(SKCanvas canvas) { }

    private void Add(SKCanvas canvas, SKRect box)
    {
        var shown = canvas.TotalMatrix.MapRect(box);
        if (shown.IntersectsWith(canvas.DeviceClipBounds))
        {
            shown.Intersect(canvas.DeviceClipBounds);
            pixels += (double)shown.Width * shown.Height;
        }
    }
}
