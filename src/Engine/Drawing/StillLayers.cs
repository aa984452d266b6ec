using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// The first of a run of layers, kept as one image while none of them changes. Software GL spends its time filling
/// pixels: the sky, the far hills, the ground and the paper over them fill the screen three times over, and the
/// title's backdrop more.
/// </summary>
internal abstract class StillLayers : IDisposable
{
    /// <summary>The kept image fills a screen itself, so it must stand for more than that to pay.</summary>
    private const float LeastScreens = 1.5f;

    /// <summary>Frames without a use, after which the kept image is let go until the layers keep still again.</summary>
    private const int MostFramesUnused = 60;

    /// <summary>
    /// Frames that layers must have stayed the same, besides the current one, to be kept: layers that move every other
    /// frame would repaint it for nothing.
    /// </summary>
    private const int LeastPatience = 2;

    /// <summary>Kept at the most patient, layers are still kept once they stay the same for about a second.</summary>
    private const int MostPatience = 64;

    /// <summary>
    /// An image let go after being shown in fewer frames than this did not pay for the frame that painted it, which
    /// fills a screen or two more than its neighbours: the layers must then keep still twice as long before the next.
    /// Something that moves a few frames in every few, as a flame behind the floor does, would otherwise repaint the
    /// image as often, in spikes.
    /// </summary>
    private const int LeastShown = 8;

    private readonly List<int> kept = [];
    private readonly List<long> filled = [];
    private List<int> digests = [];
    private List<int> lastDigests = [];
    private readonly List<int> stillFor = [];
    private SKNoDrawCanvas? ghost;
    private SKSurface? surface;
    private SKPictureRecorder? recorder;
    private GRContext? card;
    private SKImage? image;
    private int unused;
    private int shownFor;
    private int patience = LeastPatience;

    /// <summary>
    /// Draws the first layers, as far as they are the same as in the last frame, from one image, and says how many it
    /// drew: none when they are too few to be worth it.
    /// </summary>
    public int Draw(SKCanvas canvas, Color background)
    {
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var count = Digest(matrix, clip);
        if (image != null && card == Raster.Card && kept.Count <= count && Same(kept, digests) == kept.Count)
        {
            Show(canvas, clip);
            return kept.Count;
        }

        var still = 0;
        while (still < stillFor.Count && stillFor[still] >= patience)
            still++;
        while (still > 0 && filled[still - 1] < LeastScreens * clip.Width * clip.Height)
            still--;
        if (still == 0)
        {
            if (++unused > MostFramesUnused)
                LetGo();
            return 0;
        }
        if (!Keep(still, background, matrix, clip))
            return 0;
        Show(canvas, clip);
        return still;
    }

    /// <summary>Forgets all it knew, as when the window changes size.</summary>
    public void Dispose()
    {
        LetGo();
        ghost?.Dispose();
        recorder?.Dispose();
        (ghost, recorder, patience) = (null, null, LeastPatience);
        digests.Clear();
        lastDigests.Clear();
        stillFor.Clear();
    }

    /// <summary>How many layers may be kept, from the first.</summary>
    protected abstract int Count { get; }

    /// <summary>A digest of what a layer draws besides images, which tell of themselves.</summary>
    protected abstract int DigestOf(int layer, SKMatrix matrix);

    protected abstract void DrawLayer(SKCanvas canvas, int layer);

    /// <summary>Draws the first layers, as they would be drawn where none is kept.</summary>
    protected virtual void DrawLayers(SKCanvas canvas, int count)
    {
        for (var i = 0; i < count; i++)
            DrawLayer(canvas, i);
    }

    private void LetGo()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, card, unused) = (null, null, null, 0);
        kept.Clear();
    }

    /// <summary>
    /// Notes what each layer would draw, on a canvas that draws nothing, and returns how many there are. Nothing is
    /// watched, since nothing is shown.
    /// </summary>
    private int Digest(SKMatrix matrix, SKRectI clip)
    {
        (digests, lastDigests) = (lastDigests, digests);
        digests.Clear();
        filled.Clear();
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
        var (sum, count) = (0L, Count);
        for (var i = 0; i < count; i++)
        {
            Damage.BeginDigest();
            Damage.AddToDigest(DigestOf(i, matrix));
            DrawLayer(ghost, i);
            var (digest, pixels) = Damage.EndDigest();
            digests.Add(digest);
            filled.Add(sum += pixels);
        }
        ghost.RestoreToCount(depth);
        Blit.Watcher = watcher;

        var same = Same(digests, lastDigests);
        for (var i = 0; i < count; i++)
            if (i < stillFor.Count)
                stillFor[i] = i < same ? stillFor[i] + 1 : 0;
            else
                stillFor.Add(0);
        stillFor.RemoveRange(count, stillFor.Count - count);
        return digests.Count;
    }

    /// <summary>Paints the first layers into the kept image; false when there is no room for one.</summary>
    private bool Keep(int count, Color background, SKMatrix matrix, SKRectI clip)
    {
        if (image != null)
            patience = shownFor < LeastShown ? Math.Min(2 * patience, MostPatience) : LeastPatience;
        image?.Dispose();
        (image, shownFor) = (null, 0);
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
        // Cleared on its own canvas, the surface takes pixels of its own if the last image still holds these.
        surface.Canvas.Clear(background.ToSkia());
        if (card == null && Painter.Bands is { } bands)
        {
            // Drawn by the processor, the layers are recorded and then painted on many threads, as the window is, with
            // a tree of where each drawing lies, so that each band passes over what lies outside its rows.
            recorder ??= new SKPictureRecorder();
            Paint(recorder.BeginRecording(SKRect.Create(clip.Width, clip.Height), useRTree: true), count, matrix, clip);
            var picture = recorder.EndRecordingUnwrapped();
            try
            {
                bands.Draw(surface, picture, [SKRectI.Create(clip.Size)]);
            }
            finally
            {
                SkiaCalls.UnrefPicture(picture);
            }
        }
        else
            Paint(surface.Canvas, count, matrix, clip);

        image = surface.Snapshot();
        kept.Clear();
        for (var i = 0; i < count; i++)
            kept.Add(digests[i]);
        return true;
    }

    private void Paint(SKCanvas canvas, int count, SKMatrix matrix, SKRectI clip)
    {
        var depth = canvas.Save();
        canvas.Translate(-clip.Left, -clip.Top);
        canvas.Concat(matrix);

        // The frame's notes are of the window, and this canvas is not the window.
        Damage.BeginDigest();
        DrawLayers(canvas, count);
        Damage.EndDigest();
        canvas.RestoreToCount(depth);
    }

    private void Show(SKCanvas canvas, SKRectI clip)
    {
        (unused, shownFor) = (0, shownFor + 1);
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

/// <summary>The sheets behind the floor, in world space.</summary>
internal sealed class StillSheets : StillLayers
{
    private List<Painter.Turn> turns = [];
    private Rect view;

    public int Draw(SKCanvas canvas, List<Painter.Turn> turns, Rect view, Color background)
    {
        (this.turns, this.view) = (turns, view);
        return Draw(canvas, background);
    }

    protected override int Count
    {
        get
        {
            var count = 0;
            while (count < turns.Count && turns[count].Renderer.Layer < SortLayer.Floor)
                count++;
            return count;
        }
    }

    // What draws more than images says by its own digest whether it changed.
    protected override int DigestOf(int layer, SKMatrix matrix)
    {
        var renderer = turns[layer].Renderer;
        return HashCode.Combine(renderer.Serial, renderer.Digest, renderer.Bounds, matrix);
    }

    protected override void DrawLayer(SKCanvas canvas, int layer) => turns[layer].Renderer.Draw(canvas, view);

    // Under what hides them, with the paper and the sky folded in, as in a frame that keeps nothing.
    protected override void DrawLayers(SKCanvas canvas, int count) => Painter.DrawTurns(canvas, view, 0, count);
}

/// <summary>The children of a widget, in the canvas's space.</summary>
internal sealed class StillWidgets : StillLayers
{
    private Transform? node;
    private float alpha;
    private float density;

    public int Draw(SKCanvas canvas, Transform node, float alpha, float density)
    {
        (this.node, this.alpha, this.density) = (node, alpha, density);
        return Draw(canvas, Color.Clear);
    }

    protected override int Count => node!.OwnChildren.Count;

    protected override int DigestOf(int layer, SKMatrix matrix) => matrix.GetHashCode();

    protected override void DrawLayer(SKCanvas canvas, int layer) =>
        Canvas.Draw(canvas, node!.OwnChildren[layer], alpha, density);
}
