using System.Diagnostics;
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>
/// The least that could show a frame's images: each drawn where it was, with its paint and in its layers, but with no
/// scene to walk and no strokes or text.
/// </summary>
internal sealed class BareLoop : IBlitWatcher
{
    private readonly List<Entry> entries = [];
    private long spent;

    /// <summary>
    /// The time that noting the images took during the last <see cref="Record"/>: the harness's, inside the frame's
    /// drawing, and not to be counted as the frame's own.
    /// </summary>
    public TimeSpan Spent => Stopwatch.GetElapsedTime(0, spent);

    /// <summary>Notes the images that are drawn during a call.</summary>
    public void Record(Action frame)
    {
        foreach (var entry in entries)
            entry.Paint?.Dispose();
        entries.Clear();
        spent = 0;
        Blit.Watcher = this;
        frame();
        Blit.Watcher = null;

        // The cache may drop an image later in the frame that showed it.
        entries.RemoveAll(entry => entry.Blit?.Image.Handle == 0);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var entry in entries)
        {
            if (entry.Kind == Kind.EndLayer)
            {
                Blit.EndLayer(canvas);
                canvas.Restore();
                continue;
            }
            // The clip was noted in the device's pixels, and a layer leaves the matrix of its own entry behind.
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(entry.Clip);
            canvas.SetMatrix(entry.Matrix);
            if (entry.Kind == Kind.BeginLayer)
            {
                Blit.BeginLayer(canvas, entry.Bounds, entry.Paint!);
                continue;
            }
            entry.Blit!.Value.Draw(canvas, entry.Paint);
            canvas.Restore();
        }
    }

    void IBlitWatcher.Shown(SKCanvas canvas, Blit blit, SKPaint? paint)
    {
        var start = Stopwatch.GetTimestamp();
        entries.Add(new(Kind.Image, blit, paint?.Clone(), canvas.TotalMatrix, canvas.DeviceClipBounds, default));
        spent += Stopwatch.GetTimestamp() - start;
    }

    void IBlitWatcher.BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint)
    {
        var start = Stopwatch.GetTimestamp();
        entries.Add(new(Kind.BeginLayer, null, paint.Clone(), canvas.TotalMatrix, canvas.DeviceClipBounds, bounds));
        spent += Stopwatch.GetTimestamp() - start;
    }

    void IBlitWatcher.EndLayer(SKCanvas canvas) =>
        entries.Add(new(Kind.EndLayer, null, null, default, default, default));

    private enum Kind
    {
        Image,
        BeginLayer,
        EndLayer,
    }

    private readonly record struct Entry(
        Kind Kind,
        Blit? Blit,
        SKPaint? Paint,
        SKMatrix Matrix,
        SKRect Clip,
        SKRect Bounds
    );
}
