using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// The sheets behind the floor, kept as one image while none of them changes. Software GL spends its time filling
/// pixels, and the sky, the far hills, the ground and the paper over them fill the screen three times over.
/// </summary>
internal static class StillLayers
{
    /// <summary>The kept image fills a screen itself, so it must stand for more than that to pay.</summary>
    private const float LeastScreens = 1.5f;

    /// <summary>Frames without a use, after which the kept image is let go until the view keeps still again.</summary>
    private const int MostFramesUnused = 60;

    private static readonly List<int> Kept = [];
    private static readonly List<long> Filled = [];
    private static List<int> digests = [];
    private static List<int> lastDigests = [];
    private static SKNoDrawCanvas? ghost;
    private static SKSurface? surface;
    private static GRContext? card;
    private static SKImage? image;
    private static int unused;
    private static int wasStill;

    static StillLayers() => Stage.Resetting += Clear;

    /// <summary>
    /// Draws the first turns, as far as they are the same as in the last frame, from one image, and says how many it
    /// drew: none when they are too few to be worth it. The canvas is in world space.
    /// </summary>
    public static int Draw(SKCanvas canvas, List<Painter.Turn> turns, Rect view, Color background)
    {
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var count = Digest(turns, view, matrix, clip);
        if (image != null && card == Raster.Card && Kept.Count <= count && Same(Kept, digests) == Kept.Count)
        {
            Show(canvas, clip);
            return Kept.Count;
        }

        // Unchanged over three frames: a view that moves every other frame would repaint it for nothing.
        var still = Same(digests, lastDigests);
        (still, wasStill) = (Math.Min(still, wasStill), still);
        while (still > 0 && Filled[still - 1] < LeastScreens * clip.Width * clip.Height)
            still--;
        if (still == 0)
        {
            if (++unused > MostFramesUnused)
                LetGo();
            return 0;
        }
        if (!Keep(turns, still, view, background, matrix, clip))
            return 0;
        Show(canvas, clip);
        return still;
    }

    /// <summary>Forgets all it knew, as when the window changes size.</summary>
    public static void Clear()
    {
        LetGo();
        ghost?.Dispose();
        (ghost, wasStill) = (null, 0);
        digests.Clear();
        lastDigests.Clear();
    }

    private static void LetGo()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, card, unused) = (null, null, null, 0);
        Kept.Clear();
    }

    /// <summary>
    /// Notes what each turn behind the floor would draw, on a canvas that draws nothing, and returns how many there
    /// are. Nothing is watched, since nothing is shown.
    /// </summary>
    private static int Digest(List<Painter.Turn> turns, Rect view, SKMatrix matrix, SKRectI clip)
    {
        (digests, lastDigests) = (lastDigests, digests);
        digests.Clear();
        Filled.Clear();
        if (ghost == null || ghost.DeviceClipBounds.Right < clip.Right || ghost.DeviceClipBounds.Bottom < clip.Bottom)
        {
            ghost?.Dispose();
            ghost = new SKNoDrawCanvas(clip.Right, clip.Bottom);
        }
        var watcher = Blit.Watcher;
        Blit.Watcher = null;
        var depth = ghost.Save();
        ghost.ClipRect(clip);
        ghost.SetMatrix(matrix);
        var filled = 0L;
        for (var i = 0; i < turns.Count && turns[i].Renderer.Layer < SortLayer.Floor; i++)
        {
            var renderer = turns[i].Renderer;
            Damage.BeginDigest();

            // What draws more than images says by its own digest whether it changed.
            Damage.AddToDigest(HashCode.Combine(renderer.Digest, renderer.Bounds, matrix));
            renderer.Draw(ghost, view);
            var (digest, pixels) = Damage.EndDigest();
            digests.Add(HashCode.Combine(renderer.Serial, digest));
            Filled.Add(filled += pixels);
        }
        ghost.RestoreToCount(depth);
        Blit.Watcher = watcher;
        return digests.Count;
    }

    /// <summary>Paints the first turns into the kept image; false when there is no room for one.</summary>
    private static bool Keep(
        List<Painter.Turn> turns,
        int count,
        Rect view,
        Color background,
        SKMatrix matrix,
        SKRectI clip
    )
    {
        image?.Dispose();
        image = null;
        if (surface == null || surface.Canvas.DeviceClipBounds.Size != clip.Size || card != Raster.Card)
        {
            surface?.Dispose();
            card = Raster.Card;
            surface =
                card != null
                    ? SKSurface.Create(card, false, new SKImageInfo(clip.Width, clip.Height, SKColorType.Rgba8888))
                    : SKSurface.Create(new SKImageInfo(clip.Width, clip.Height));
        }
        if (surface == null)
            return false;
        var canvas = surface.Canvas;
        var depth = canvas.Save();
        canvas.Clear(background.ToSkia());
        canvas.Translate(-clip.Left, -clip.Top);
        canvas.Concat(matrix);

        // The frame's notes are of the window, and this canvas is not the window.
        Damage.BeginDigest();
        for (var i = 0; i < count; i++)
            turns[i].Renderer.Draw(canvas, view);
        Damage.EndDigest();
        canvas.RestoreToCount(depth);

        image = surface.Snapshot();
        Kept.Clear();
        for (var i = 0; i < count; i++)
            Kept.Add(digests[i]);
        return true;
    }

    private static void Show(SKCanvas canvas, SKRectI clip)
    {
        unused = 0;
        var depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.Show(image!, clip, null, exact: true);
        canvas.RestoreToCount(depth);
    }

    /// <summary>How many entries from the first the two lists share.</summary>
    private static int Same(List<int> a, List<int> b)
    {
        var same = 0;
        while (same < a.Count && same < b.Count && a[same] == b[same])
            same++;
        return same;
    }
}
