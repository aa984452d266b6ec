using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// A picture over the whole screen, such as the paper, folded into each image drawn under it instead of filling the
/// screen once more: software GL spends its time filling pixels. Laying it over each image where that image covers,
/// and the image then over what is below, comes to the same as laying it over all of them at the end.
/// </summary>
public sealed class Overlay : IDisposable
{
    private readonly Kept<(SKImage, SKFilterMode, SKMatrix)> images = new();
    private readonly Kept<SKMatrix> papers = new();
    private readonly Kept<(SKImage, SKFilterMode, SKMatrix, SKMatrix)> folded = new();
    private readonly SKPaint paint = new();
    private readonly SKPaint top = new() { BlendMode = SKBlendMode.SrcATop };
    private (Blit Blit, SKMatrix At, bool Plain)? taken;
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
            || taken is not (var blit, var at, true)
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
        folded.Evict(frame - 1);
        papers.Evict(frame - 1);
        images.Evict(frame - 1);
        return true;
    }

    internal void Took(SKCanvas canvas, Blit blit, SKPaint? given)
    {
        blits++;
        taken = (blit, canvas.TotalMatrix, given == null);
    }

    /// <summary>Draws a blit with the picture folded in.</summary>
    internal void Draw(SKCanvas canvas, Blit blit, SKPaint? given)
    {
        var plain = blit with { Under = null };
        if (given is { ColorFilter: not null } or { ImageFilter: not null } or { BlendMode: not SKBlendMode.SrcOver })
        {
            // A filter would change the picture too, so the image is finished in a layer of its own first.
            canvas.SaveLayer(blit.Box, null);
            plain.Draw(canvas, given);
            var depth = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawPaint(top);
            canvas.RestoreToCount(depth);
            canvas.Restore();
            return;
        }
        // The image's pixels are found in the canvas's space, and the picture's in the device's. A camera that moves
        // changes the canvas's matrix every frame, so these are made by the hundred, outside the collector's heap.
        var (at, toBox) = (canvas.TotalMatrix, ToBox(blit));
        var key = (blit.Image, blit.Filter, toBox, at);
        var shader = folded.Find(key, frame);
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
            shader = folded.Add(key, SkiaCalls.BlendShader(SKBlendMode.SrcATop, own, paper), frame);
        }
        SkiaCalls.SetShader(paint, shader);
        paint.Color = given?.Color ?? SKColors.White;
        canvas.DrawRect(blit.Box, paint);
        SkiaCalls.SetShader(paint, 0);
    }

    public void Dispose()
    {
        Clear();
        paint.Dispose();
        top.Dispose();
    }

    private void Clear()
    {
        folded.Evict(int.MaxValue);
        papers.Evict(int.MaxValue);
        images.Evict(int.MaxValue);
        if (over != 0)
        {
            SkiaCalls.SetShader(top, 0);
            SkiaCalls.Unref(over);
        }
        (over, image) = (0, null);
    }

    /// <summary>The picture as a shader for a canvas with this matrix.</summary>
    private nint PaperAt(SKMatrix at) =>
        SkiaCalls.ImageShader(image!, filter, (at.TryInvert(out var back) ? back : SKMatrix.Identity).PreConcat(place));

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
            foreach (var key in old)
            {
                SkiaCalls.Unref(shaders[key].Shader);
                shaders.Remove(key);
            }
            old.Clear();
        }
    }
}
