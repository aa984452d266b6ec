using SkiaSharp;

namespace Lantern.Engine;

/// <summary>A sprite that is painted with vectors once, at the size it is shown, and is an image from then on.</summary>
public abstract class Painting : Sprite
{
    private const int LongestSide = 4096;
    private const float WorstMisfit = 8;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [ThreadStatic]
    private static SKPixmap? peeked;

    internal readonly List<Raster> Rasters = [];

    /// <summary>The painted area in the painter's coordinates, whose y points down.</summary>
    public abstract SKRect Box { get; }

    /// <summary>How many of the painter's units make one unit of the stage.</summary>
    public abstract float Unit { get; }

    public sealed override Rect Bounds => ToStage(Box);

    public sealed override Rect? Solid => SolidBox is { } box ? ToStage(box) : null;

    /// <summary>A part of the box that is wholly opaque once painted, in the painter's coordinates.</summary>
    protected virtual SKRect? SolidBox => null;

    protected sealed override bool IsOnePiece => true;
    protected sealed override bool ShowsOnlyImages => true;

    /// <summary>
    /// True for what is only painted while it is in or near the view, such as a stretch of landscape: it is dropped soon
    /// after it leaves, since coming near again repaints it in time. Everything else stays until the cache is full.
    /// </summary>
    protected internal virtual bool FollowsTheView => false;

    /// <summary>Fine carving needs painting at twice the size; a wash does not.</summary>
    protected virtual bool IsFine => true;

    /// <summary>An image larger than this has no lines so fine that it would show.</summary>
    protected virtual int MostPixelsToSupersample => 400_000;

    /// <summary>The most pixels to a painter's unit that it is worth painting; past that it is enlarged.</summary>
    protected virtual float Sharpest => float.PositiveInfinity;

    /// <summary>Paints with vectors, in the painter's coordinates. Any thread may call it.</summary>
    public abstract void Paint(SKCanvas canvas);

    public sealed override void PaintAhead(float pixelsPerUnit) =>
        RasterAt(pixelsPerUnit / Unit, ahead: true)?.Prepare();

    /// <summary>Drops its images now, rather than when the cache is full. It is painted again if shown again.</summary>
    public void Release() => Raster.Forget(this);

    /// <summary>The image at about this many pixels to a painter's unit. It belongs to the cache: do not keep it.</summary>
    public SKImage ImageAt(float density)
    {
        var wanted = RasterAt(density, ahead: false)!;
        if (wanted.IsPainted || !Painter.IsLive)
            return wanted.Image;

        // The nearest size that is ready serves for the few frames that painting takes.
        Raster? nearest = null;
        foreach (var raster in Rasters)
            if (raster.IsPainted && Misfit(raster) < (nearest == null ? WorstMisfit : Misfit(nearest)))
                nearest = raster;
        if (nearest != null)
            wanted.Prepare();
        return (nearest?.Touch() ?? wanted).Image;

        float Misfit(Raster raster) => MathF.Max(raster.Density / wanted.Density, wanted.Density / raster.Density);
    }

    internal SKImage Rasterise(SKSizeI size)
    {
        var over = IsFine && size.Width * size.Height <= MostPixelsToSupersample ? 2 : 1;
        using var room = CanvasRoom.Take(4L * size.Width * size.Height * (over == 1 ? 1 : over * over + 1));
        var large = Blank(size.Width * over, size.Height * over);
        using (var canvas = new SKCanvas(large))
        {
            canvas.Scale(size.Width * over / Box.Width, size.Height * over / Box.Height);
            canvas.Translate(-Box.Left, -Box.Top);
            Paint(canvas);
        }
        if (over == 1)
        {
            var pixels = peeked ??= new();
            large.PeekPixels(pixels);
            OnPainted(pixels);
            pixels.Reset();
            return Finished(large);
        }

        var halved = Blank(size.Width, size.Height);
        using (var canvas = new SKCanvas(halved))
        using (var image = Finished(large))
            canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), Smooth);
        return Finished(halved);
    }

    protected override void Render(SKCanvas canvas, SKPaint? paint)
    {
        canvas.Scale(1 / Unit, -1 / Unit);
        var density = canvas.TotalMatrix.Density();
        if (density > 1e-4f)
            Show(canvas, ImageAt(density), paint);
    }

    /// <summary>Shows a wash its finished pixels, on the thread that painted them.</summary>
    protected virtual void OnPainted(SKPixmap pixels) { }

    /// <summary>Puts the finished image on a canvas that is in the painter's coordinates.</summary>
    protected virtual void Show(SKCanvas canvas, SKImage image, SKPaint? paint) => canvas.Show(image, Box, paint);

    private Rect ToStage(SKRect box) => new(box.Left / Unit, -box.Bottom / Unit, box.Right / Unit, -box.Top / Unit);

    // A painter thread paints on a bare bitmap, since a surface keeps a table of what it owns, made afresh for each
    // painting and thrown away with it.
    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The bitmap's pixels as an image, which they then belong to.</summary>
    private static SKImage Finished(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }

    // The first size asked for is painted exactly. Others climb a ladder from it, so a growing effect repaints seldom.
    // Null when painting ahead finds no room.
    private Raster? RasterAt(float density, bool ahead)
    {
        density = MathF.Min(MathF.Min(density, Sharpest), LongestSide / MathF.Max(Box.Width, Box.Height));
        foreach (var raster in Rasters)
            if (raster.Density / density is > 0.9f and < 1.7f)
                return raster.Touch();

        if (Rasters.Count > 0)
        {
            var first = Rasters[0].Density;
            density = first * MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(density * 0.91f / first, 1.5f)));
        }
        var size = new SKSizeI(Pixels(Box.Width * density), Pixels(Box.Height * density));
        return Raster.Add(this, density, size, ahead);

        static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }
}
