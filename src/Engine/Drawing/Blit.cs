using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A part of a finished image, put in a box: the one way by which such images reach a frame.</summary>
/// <param name="Under">A picture over the screen that is folded into this image as it is drawn.</param>
public readonly record struct Blit(SKImage Image, SKRect Part, SKRect Box, SKFilterMode Filter, Overlay? Under = null)
{
    /// <summary>The part of the box that it is drawn in, when that is less than the whole box.</summary>
    public SKRect? Only { get; init; }

    /// <summary>Laid over the sky in the same pass, where the sky has not been filled.</summary>
    internal bool OverSky { get; init; }

    /// <summary>What it fills.</summary>
    public SKRect Drawn => Only ?? Box;

    /// <summary>Told of each, and of the layers they are drawn in; the benchmark draws them again without the engine.</summary>
    public static IBlitWatcher? Watcher { get; set; }

    /// <summary>What images are drawn under, for as long as it is set.</summary>
    internal static Overlay? Folding { get; set; }

    /// <summary>Notes the images instead of drawing them, for as long as it is set.</summary>
    internal static Overlay? Taking { get; set; }

    public void Draw(SKCanvas canvas, SKPaint? paint = null) =>
        Draw(canvas, paint, Under != null ? PaintFilters.Of(paint) : default, null);

    /// <param name="filters">The paint's, where they are needed.</param>
    /// <param name="state">The canvas's, where it has been read.</param>
    internal void Draw(SKCanvas canvas, SKPaint? paint, in PaintFilters filters, CanvasState? state)
    {
        if (Under != null)
            Under.Draw(canvas, this, paint, filters, state);
        else if (Only is { } only)
        {
            canvas.Save();
            canvas.ClipRect(only);
            canvas.DrawImage(Image, Part, Box, new SKSamplingOptions(Filter), paint);
            canvas.Restore();
        }
        else
            canvas.DrawImage(Image, Part, Box, new SKSamplingOptions(Filter), paint);
    }

    /// <summary>Layers begun and not yet ended, whose pixels are not the device's.</summary>
    public static int Layers { get; private set; }

    /// <summary>Starts a layer that the paint applies to when it ends, at the canvas's next restore.</summary>
    public static void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint)
    {
        Watcher?.BeginLayer(canvas, bounds, paint);
        Damage.Note(canvas, bounds, Damage.Of(paint));
        canvas.SaveLayer(bounds, paint);
        Layers++;
    }

    /// <summary>Ends the layer begun last.</summary>
    public static void EndLayer(SKCanvas canvas)
    {
        Watcher?.EndLayer(canvas);
        canvas.Restore();
        Layers = Math.Max(0, Layers - 1);
    }
}

/// <summary>Sees every image that reaches a frame, with its paint, and the layers around them.</summary>
public interface IBlitWatcher
{
    void Shown(SKCanvas canvas, Blit blit, SKPaint? paint);
    void BeginLayer(SKCanvas canvas, SKRect bounds, SKPaint paint);
    void EndLayer(SKCanvas canvas);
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
    ) => canvas.Show(image, box, paint, PaintFilters.Of(paint), null, exact, part);

    /// <summary>Shows an image as the other does, with the paint's filters and perhaps the canvas read already.</summary>
    /// <param name="known">The canvas's matrix and clip, where the caller has just set the one and kept the other.</param>
    internal static void Show(
        this SKCanvas canvas,
        SKImage image,
        SKRect box,
        SKPaint? paint,
        in PaintFilters given,
        in CanvasState? known,
        bool exact = false,
        SKRect? part = null
    )
    {
        var filters = given;
        paint = Tinted.Apply(ref image, paint, ref filters);
        var blit = new Blit(
            image,
            part ?? SKRect.Create(image.Width, image.Height),
            box,
            exact ? SKFilterMode.Nearest : SKFilterMode.Linear,
            Blit.Folding
        );
        var cut = blit.Part;
        // The steps around an image read the canvas once between them.
        CanvasState? state =
            Damage.Wants || blit.Under != null || Blit.Taking != null ? known ?? CanvasState.Of(canvas) : null;
        if (Damage.Wants && state is { } read)
            Damage.Note(
                read,
                box,
                HashCode.Combine(
                    image.UniqueId,
                    cut.Left,
                    cut.Top,
                    cut.Right,
                    cut.Bottom,
                    blit.Filter,
                    Damage.Of(paint, filters)
                )
            );
        if (Blit.Taking is { } overlay)
        {
            overlay.Took(state!.Value, blit, paint);
            return;
        }
        if (blit.Under is { HasSky: true } under)
        {
            under.ShowOverSky(canvas, blit, paint, filters, state!.Value);
            return;
        }
        Blit.Watcher?.Shown(canvas, blit, paint);
        blit.Draw(canvas, paint, filters, state);
    }
}
