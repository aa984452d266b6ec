using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>
/// The least that could show a frame's images: each drawn where it was, with no scene to walk, and no tints, layers,
/// strokes or text.
/// </summary>
internal sealed class BareLoop
{
    private readonly List<Entry> images = [];

    /// <summary>Notes the images that are drawn during a call.</summary>
    public void Record(Action frame)
    {
        images.Clear();
        Blit.Watcher = (canvas, blit) => images.Add(new(blit, canvas.TotalMatrix, canvas.DeviceClipBounds));
        frame();
        Blit.Watcher = null;

        // The cache may drop an image later in the frame that showed it.
        images.RemoveAll(entry => entry.Blit.Image.Handle == 0);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var entry in images)
        {
            canvas.Save();
            canvas.ClipRect(entry.Clip);
            canvas.SetMatrix(entry.Matrix);
            entry.Blit.Draw(canvas);
            canvas.Restore();
        }
    }

    private readonly record struct Entry(Blit Blit, SKMatrix Matrix, SKRect Clip);
}
