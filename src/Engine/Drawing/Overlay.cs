using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// A picture over the whole screen, such as the paper, folded into each image drawn under it instead of filling the
/// screen once more: software GL spends its time filling pixels. Laying it over each image where that image covers,
/// and the image then over what is below, comes to the same as laying it over all of them at the end.
/// </summary>
/// <remarks>
/// An opaque picture under everything, such as the sky, is folded the other way into the images of the sheets drawn
/// next: each is laid over the sky in one pass where it covers, and the sky is then filled only where none of them did.
/// </remarks>
public sealed class Overlay : IDisposable
{
    private readonly Kept<(SKImage, SKFilterMode, SKMatrix)> images = new();
    private readonly Kept<SKMatrix> papers = new();
    private readonly Kept<(SKImage, SKFilterMode, SKMatrix, SKMatrix)> folded = new();
    private readonly Kept<SKMatrix> skies = new();
    private readonly Kept<(SKImage, SKFilterMode, SKMatrix, SKMatrix)> overSky = new();
    private readonly Covering covered = new();
    private readonly SKPaint paint = new();
    private readonly SKPaint top = new() { BlendMode = SKBlendMode.SrcATop };
    private (Blit Blit, SKMatrix At, bool Plain, SKRectI Clip)? taken;
    private (Blit Blit, SKMatrix At, SKRectI Clip)? sky;
    private (SKImage? Image, SKMatrix Place, SKFilterMode Filter) skyFolded;
    private int blits;

    // A moving camera moves the picture under each image every frame, so the shader is made afresh as often.
    private nint over;
    private SKImage? image;
    private SKMatrix place;
    private SKFilterMode filter;
    private int frame;

    /// <summary>
    /// Notes what a renderer draws, as the picture to fold in, without drawing it; false when it draws anything but
    /// one plain image that covers the canvas.
    /// </summary>
    internal bool Take(Renderer renderer, SKCanvas canvas, Rect view)
    {
        (taken, blits, frame) = (null, 0, frame + 1);
        Blit.Taking = this;
        try
        {
            renderer.Draw(canvas, view);
        }
        finally
        {
            Blit.Taking = null;
        }
        if (
            blits != 1
            || taken is not (var blit, var at, true, _)
            || !SKRectI.Round(at.MapRect(blit.Box)).Contains(canvas.DeviceClipBounds)
        )
            return false;
        if (image != blit.Image || place != at.PreConcat(ToBox(blit)))
        {
            Clear();
            (image, place, filter) = (blit.Image, at.PreConcat(ToBox(blit)), blit.Filter);
            over = SkiaCalls.ImageShader(image, filter, place);
            SkiaCalls.SetShader(top, over);
        }
        // An image that went a frame unshown may have left the cache, and a shader would keep its pixels alive.
        Evict(frame - 1);
        return true;
    }

    /// <summary>True from <see cref="TakeSky"/> until <see cref="EndSky"/>: the images shown go over the sky.</summary>
    internal bool HasSky => sky != null;

    /// <summary>
    /// Notes an opaque picture under everything, without drawing it, so that the images drawn next are laid over it in
    /// one pass: false, having drawn it, when it draws anything but one plain image that covers the canvas's whole width
    /// from the top.
    /// </summary>
    internal bool TakeSky(Renderer renderer, SKCanvas canvas, Rect view)
    {
        (taken, blits) = (null, 0);
        Blit.Taking = this;
        try
        {
            renderer.Draw(canvas, view);
        }
        finally
        {
            Blit.Taking = null;
        }
        var whole = canvas.DeviceClipBounds;
        if (
            blits != 1
            || taken is not (var blit, var at, true, var clip)
            || at.SkewX != 0
            || at.SkewY != 0
            || !SKRectI.Round(at.MapRect(blit.Box)).Contains(clip)
            || (clip.Left, clip.Top, clip.Right) != (whole.Left, whole.Top, whole.Right)
        )
        {
            renderer.Draw(canvas, view);
            return false;
        }
        var place = at.PreConcat(ToBox(blit));
        if (skyFolded != (blit.Image, place, blit.Filter))
        {
            overSky.Evict(int.MaxValue);
            skies.Evict(int.MaxValue);
            skyFolded = (blit.Image, place, blit.Filter);
        }
        sky = (blit, at, clip);
        covered.Clear();
        return true;
    }

    /// <summary>Fills the sky wherever no image was laid over it, and lays images plainly again.</summary>
    internal void EndSky(SKCanvas canvas)
    {
        if (sky is not { Clip: var clip })
            return;
        FillSky(canvas, covered.Outside(clip));
        sky = null;
    }

    /// <summary>Forgets the sky without filling it, as when a frame is abandoned.</summary>
    internal void DropSky() => sky = null;

    /// <summary>
    /// Shows a blit while the sky waits under it: in one pass with the sky where it lies wholly on pixels of its own,
    /// else over the sky filled under it first.
    /// </summary>
    internal void ShowOverSky(SKCanvas canvas, Blit blit, SKPaint? given, in PaintFilters filters, CanvasState state)
    {
        var (at, clip) = (state.Matrix, state.Clip);
        var device = at.MapRect(blit.Box);
        var (shown, skyClip) = (SKRectI.Intersect(SKRectI.Ceiling(device, outwards: true), clip), sky!.Value.Clip);
        var over = SKRectI.Intersect(shown, skyClip);
        if (over.IsEmpty)
        {
            Show(canvas, blit, given, filters, state);
            return;
        }
        if (given == null && at.SkewX == 0 && at.SkewY == 0 && OnWholePixels(device) && !covered.Overlaps(over))
        {
            covered.Add(over);
            Show(canvas, Within(blit, at, over) with { OverSky = true }, null, default, state);
            if (shown.Bottom > over.Bottom)
                Show(canvas, Within(blit, at, shown with { Top = over.Bottom }), null, default, state);
            return;
        }
        FillSky(canvas, covered.Outside(over));
        covered.Add(over);
        Show(canvas, blit, given, filters, state);
    }

    internal void Took(in CanvasState canvas, Blit blit, SKPaint? given)
    {
        blits++;
        taken = (blit, canvas.Matrix, given == null, canvas.Clip);
    }

    /// <summary>Draws a blit with the picture folded in.</summary>
    /// <param name="filters">The paint's.</param>
    /// <param name="state">The canvas's, where it has been read.</param>
    internal void Draw(SKCanvas canvas, Blit blit, SKPaint? given, in PaintFilters filters, CanvasState? state)
    {
        var plain = blit with { Under = null };
        if (given != null && (filters.Colour != 0 || filters.Image != 0 || given.BlendMode != SKBlendMode.SrcOver))
        {
            // A filter would change the picture too, so the image is finished in a layer of its own first.
            canvas.SaveLayer(blit.Box, null);
            plain.Draw(canvas, given, filters, null);
            var depth = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawPaint(top);
            canvas.RestoreToCount(depth);
            canvas.Restore();
            return;
        }
        var read = state ?? CanvasState.Of(canvas);
        // Played in bands on the processor, what lies pixel for pixel on the screen is folded by a pass of our own.
        if (
            Painter.Bands != null
            && Blit.Layers == 0
            && Fold.Record(
                canvas,
                read,
                blit,
                given?.Color.Alpha ?? 255,
                image!,
                place,
                blit.OverSky ? skyFolded.Image : null,
                skyFolded.Place
            )
        )
            return;
        // The image's pixels are found in the canvas's space, and the picture's in the device's. A camera that moves
        // changes the canvas's matrix every frame, so these are made by the hundred, outside the collector's heap.
        var (at, toBox) = (read.Matrix, ToBox(blit));
        var key = (blit.Image, blit.Filter, toBox, at);
        var shader = blit.OverSky ? overSky.Find(key, frame) : folded.Find(key, frame);
        if (shader == 0)
        {
            var own = images.Find((blit.Image, blit.Filter, toBox), frame);
            if (own == 0)
                own = images.Add(
                    (blit.Image, blit.Filter, toBox),
                    SkiaCalls.ImageShader(blit.Image, blit.Filter, toBox),
                    frame
                );
            var paper = papers.Find(at, frame);
            if (paper == 0)
                paper = papers.Add(at, PaperAt(at), frame);
            if (blit.OverSky)
            {
                var under = skies.Find(at, frame);
                if (under == 0)
                    under = skies.Add(at, SkyAt(at), frame);
                var laid = SkiaCalls.BlendShader(SKBlendMode.SrcOver, under, own);
                shader = overSky.Add(key, SkiaCalls.BlendShader(SKBlendMode.SrcATop, laid, paper), frame);
                SkiaCalls.Unref(laid);
            }
            else
                shader = folded.Add(key, SkiaCalls.BlendShader(SKBlendMode.SrcATop, own, paper), frame);
        }
        SkiaCalls.SetShader(paint, shader);
        paint.Color = given?.Color ?? SKColors.White;
        canvas.DrawRect(blit.Drawn, paint);
        SkiaCalls.SetShader(paint, 0);
    }

    /// <summary>
    /// Lets go of the shaders made of an image that is leaving the cache, which would keep its pixels alive: at a map's
    /// loading, the last view of the map before it, while the next is painted.
    /// </summary>
    internal void Forget(SKImage gone)
    {
        if (gone == image || gone == skyFolded.Image)
        {
            Clear();
            skyFolded = default;
            return;
        }
        images.Forget(gone, static key => key.Item1);
        folded.Forget(gone, static key => key.Item1);
        overSky.Forget(gone, static key => key.Item1);
    }

    public void Dispose()
    {
        Clear();
        paint.Dispose();
        top.Dispose();
    }

    private void Clear()
    {
        Evict(int.MaxValue);
        if (over != 0)
        {
            SkiaCalls.SetShader(top, 0);
            SkiaCalls.Unref(over);
        }
        (over, image) = (0, null);
    }

    private void Evict(int before)
    {
        overSky.Evict(before);
        skies.Evict(before);
        folded.Evict(before);
        papers.Evict(before);
        images.Evict(before);
    }

    /// <summary>The picture as a shader for a canvas with this matrix.</summary>
    private nint PaperAt(SKMatrix at) => ShaderAt(at, image!, filter, place);

    /// <summary>The sky as a shader for a canvas with this matrix.</summary>
    private nint SkyAt(SKMatrix at) => ShaderAt(at, skyFolded.Image!, skyFolded.Filter, skyFolded.Place);

    private static nint ShaderAt(SKMatrix at, SKImage image, SKFilterMode filter, SKMatrix place) =>
        SkiaCalls.ImageShader(image, filter, (at.TryInvert(out var back) ? back : SKMatrix.Identity).PreConcat(place));

    /// <summary>Fills the sky in these pixels of the device, each a part of its image.</summary>
    private void FillSky(SKCanvas canvas, List<SKRectI> pixels)
    {
        if (pixels.Count == 0)
            return;
        var (blit, at, _) = sky!.Value;
        var depth = canvas.Save();
        canvas.SetMatrix(at);
        foreach (var place in pixels)
            Show(canvas, Within(blit, at, place), null, default, null);
        canvas.RestoreToCount(depth);
    }

    private static void Show(SKCanvas canvas, Blit blit, SKPaint? given, in PaintFilters filters, CanvasState? state)
    {
        Blit.Watcher?.Shown(canvas, blit, given);
        blit.Draw(canvas, given, filters, state);
    }

    /// <summary>The part of a blit that lies in these pixels of the device, for a canvas with this matrix.</summary>
    private static Blit Within(Blit blit, SKMatrix at, SKRectI pixels) =>
        blit with
        {
            Only = (at.TryInvert(out var back) ? back : SKMatrix.Identity).MapRect(pixels),
        };

    private static bool OnWholePixels(SKRect box) =>
        IsWhole(box.Left) && IsWhole(box.Top) && IsWhole(box.Right) && IsWhole(box.Bottom);

    private static bool IsWhole(float x) => MathF.Abs(x - MathF.Round(x)) < 1e-3f;

    private static SKMatrix ToBox(Blit blit)
    {
        var (part, box) = (blit.Part, blit.Box);
        var (x, y) = (box.Width / part.Width, box.Height / part.Height);
        return SKMatrix.CreateScaleTranslation(x, y, box.Left - part.Left * x, box.Top - part.Top * y);
    }

    /// <summary>Shaders by what they were made for, and the frame each was last used in; zero when none.</summary>
    private sealed class Kept<TKey>
        where TKey : notnull
    {
        private readonly Dictionary<TKey, (nint Shader, int Frame)> shaders = [];
        private readonly List<TKey> old = [];

        public nint Find(TKey key, int frame)
        {
            if (!shaders.TryGetValue(key, out var kept))
                return 0;
            shaders[key] = (kept.Shader, frame);
            return kept.Shader;
        }

        public nint Add(TKey key, nint shader, int frame)
        {
            shaders[key] = (shader, frame);
            return shader;
        }

        public void Evict(int before)
        {
            foreach (var (key, kept) in shaders)
                if (kept.Frame < before)
                    old.Add(key);
            Drop();
        }

        /// <summary>Evicts the shaders made of this image.</summary>
        public void Forget(SKImage gone, Func<TKey, SKImage> imageOf)
        {
            foreach (var key in shaders.Keys)
                if (imageOf(key) == gone)
                    old.Add(key);
            Drop();
        }

        private void Drop()
        {
            foreach (var key in old)
            {
                SkiaCalls.Unref(shaders[key].Shader);
                shaders.Remove(key);
            }
            old.Clear();
        }
    }
}
