using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Drawings recorded once, as pictures of their own, for a frame that shows them twice: a fighter who covers the hero is
/// drawn in his place, and again where the hero's silhouette is cut out of him. A picture played again draws what was
/// recorded, the same to the pixel, without walking the fighter's pieces and laying his arcs a second time.
/// </summary>
internal static class Retakes
{
    private static readonly SKPictureRecorder Recorder = new();
    private static readonly List<Seen> Watched = [];
    private static readonly SKPaint Replayed = new();
    private static readonly Noting Noter = new();
    private static nint tree;
    private static SKCanvas? recording;
    private static SKNoDrawCanvas? ghost;

    /// <summary>Draws a renderer on the canvas from a picture of it, and gives the picture, to be shown again.</summary>
    /// <remarks>
    /// The picture's canvas starts where this one is, with its matrix and its clip, so whatever reads them while drawing
    /// reads the same. Its bounds are where the picture's draws lie, so that a band passes over it outside its rows.
    /// </remarks>
    public static Take Record(SKCanvas canvas, Renderer renderer, Rect view)
    {
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var into = Begin(clip);
        into.SetMatrix(matrix);
        var watcher = Blit.Watcher;
        var from = Watched.Count;
        if (watcher != null)
            (Blit.Watcher, Noter.Watcher) = (Noter, watcher);
        try
        {
            renderer.Draw(into, view);
        }
        finally
        {
            (Blit.Watcher, Noter.Watcher) = (watcher, null);
        }
        var take = new Take(Recorder.EndRecordingUnwrapped(), from, Watched.Count);
        Play(canvas, take.Picture);
        return take;
    }

    /// <summary>Shows a take again, where the canvas now is, and tells the watcher of its images again.</summary>
    public static void Show(SKCanvas canvas, in Take take)
    {
        Play(canvas, take.Picture);
        if (Blit.Watcher is not { } watcher || take.To == take.From)
            return;
        var clip = canvas.DeviceClipBounds;
        if (ghost == null || ghost.DeviceClipBounds.Right < clip.Right || ghost.DeviceClipBounds.Bottom < clip.Bottom)
        {
            ghost?.Dispose();
            ghost = new SKNoDrawCanvas(Math.Max(clip.Right, 1), Math.Max(clip.Bottom, 1));
        }
        for (var i = take.From; i < take.To; i++)
        {
            var seen = Watched[i];
            if (seen.Kind == SeenKind.EndLayer)
            {
                watcher.EndLayer(ghost);
                continue;
            }
            var depth = ghost.Save();
            ghost.ClipRect(SKRect.Create(clip.Left, clip.Top, clip.Width, clip.Height));
            ghost.ClipRect(SKRect.Create(seen.Clip.Left, seen.Clip.Top, seen.Clip.Width, seen.Clip.Height));
            ghost.SetMatrix(seen.Matrix);
            var paint = seen.Paint.Lend(Replayed);
            if (seen.Kind == SeenKind.Image)
                watcher.Shown(ghost, seen.Blit, paint);
            else
                watcher.BeginLayer(ghost, seen.Bounds, paint!);
            SkiaCalls.SetFilters(Replayed, default);
            ghost.RestoreToCount(depth);
        }
    }

    /// <summary>Lets go of the frame's takes.</summary>
    public static void Drop(List<Take> takes)
    {
        foreach (var take in takes)
            if (take.Picture != 0)
                SkiaCalls.UnrefPicture(take.Picture);
        takes.Clear();
        foreach (var seen in Watched)
            seen.Paint.Release();
        Watched.Clear();
    }

    private static void Play(SKCanvas canvas, nint picture)
    {
        // The picture's own matrices are whole, from the canvas's first.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawRecorded(picture);
        canvas.Restore();
    }

    private static SKCanvas Begin(SKRectI clip)
    {
        var bounds = SKRect.Create(clip.Left, clip.Top, clip.Width, clip.Height);
        if (recording == null)
        {
            tree = SkiaCalls.NewTreeFactory();
            return recording = Recorder.BeginRecording(bounds, useRTree: true);
        }
        // The recorder draws on one canvas of its own, the same at every recording.
        if (SkiaCalls.BeginRecording(Recorder, bounds, tree) == recording.Handle)
            return recording;
        SkiaCalls.UnrefPicture(Recorder.EndRecordingUnwrapped());
        return recording = Recorder.BeginRecording(bounds, useRTree: true);
    }

    /// <summary>A drawing recorded once, and the images that its watcher was told of, from and to.</summary>
    internal readonly record struct Take(nint Picture, int From, int To)
    {
        /// <summary>A mark on what is to be taken as it is drawn.</summary>
        public static Take Wanted => new(0, 0, -1);

        public bool IsWanted => Picture == 0 && To < 0;
    }

    private enum SeenKind
    {
        Image,
        BeginLayer,
        EndLayer,
    }

    private readonly record struct Seen(
        SeenKind Kind,
        Blit Blit,
        PaintCopy Paint,
        SKMatrix Matrix,
        SKRectI Clip,
        SKRect Bounds
    );

    /// <summary>Tells the watcher as it would be told, and notes what it was told, for the take's second showing.</summary>
    private sealed class Noting : IBlitWatcher
    {
        public IBlitWatcher? Watcher;

        public void Shown(SKCanvas canvas, Blit blit, SKPaint? paint)
        {
            Watched.Add(
                new(SeenKind.Image, blit, PaintCopy.Of(paint), canvas.TotalMatrix, canvas.DeviceClipBounds, default)
            );
            Watcher?.Shown(canvas, blit, paint);
        }

        public void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint)
        {
            Watched.Add(
                new(
                    SeenKind.BeginLayer,
                    default,
                    PaintCopy.Of(paint),
                    canvas.TotalMatrix,
                    canvas.DeviceClipBounds,
                    bounds
                )
            );
            Watcher?.BeginLayer(canvas, bounds, paint);
        }

        public void EndLayer(SKCanvas canvas)
        {
            Watched.Add(new(SeenKind.EndLayer, default, default, default, default, default));
            Watcher?.EndLayer(canvas);
        }
    }

    /// <summary>What a paint was when an image was drawn with it: shared paints change from one draw to the next.</summary>
    private readonly record struct PaintCopy(
        bool Given,
        SKColor Colour,
        SKBlendMode Blend,
        bool Smooth,
        PaintFilters Filters
    )
    {
        public static PaintCopy Of(SKPaint? paint)
        {
            if (paint == null)
                return default;
            var filters = SkiaCalls.Hold(PaintFilters.Of(paint));
            return new(true, paint.Color, paint.BlendMode, paint.IsAntialias, filters);
        }

        /// <summary>Sets the paint given to be this one again, or null where there was none.</summary>
        public SKPaint? Lend(SKPaint paint)
        {
            if (!Given)
                return null;
            (paint.Color, paint.BlendMode, paint.IsAntialias) = (Colour, Blend, Smooth);
            SkiaCalls.SetFilters(paint, Filters);
            return paint;
        }

        public void Release()
        {
            if (Given)
                SkiaCalls.Release(Filters);
        }
    }
}
