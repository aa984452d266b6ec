using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Calls straight into Skia's own library where its wrappers would leave an object behind for the collector: a path
/// for each stroke of a landscape painted while the game runs, an array for each pad of its pine needles, a shader for
/// each image that the paper is folded into, a mesh for each frame's strikes, a picture for each frame recorded in a
/// window, an image for each fold.
/// </summary>
public static unsafe partial class SkiaCalls
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Draws what a path builder holds, and empties it.</summary>
    public static void DrawBuilt(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        var path = DetachPath(builder.Handle);
        DrawPath(canvas.Handle, path, paint.Handle);
        DeletePath(path);
        GC.KeepAlive(builder);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Draws points, lines between pairs of them or a polygon through them, without copying them to an array.</summary>
    public static void DrawPoints(this SKCanvas canvas, SKPointMode mode, ReadOnlySpan<SKPoint> points, SKPaint paint)
    {
        fixed (SKPoint* at = points)
            DrawPointsNative(canvas.Handle, mode, (nuint)points.Length, at, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Draws triangles between the corners, each corner in its colour, as a mesh made for this draw alone.</summary>
    internal static void DrawTriangles(
        this SKCanvas canvas,
        ReadOnlySpan<SKPoint> corners,
        ReadOnlySpan<SKColor> colours,
        ReadOnlySpan<ushort> triangles,
        SKBlendMode mode,
        SKPaint paint
    )
    {
        nint mesh;
        fixed (SKPoint* at = corners)
        fixed (SKColor* dyes = colours)
        fixed (ushort* order = triangles)
            mesh = MakeVertices(SKVertexMode.Triangles, corners.Length, at, null, (uint*)dyes, triangles.Length, order);
        DrawVertices(canvas.Handle, mesh, mode, paint.Handle);
        UnrefVertices(mesh);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>
    /// Begins recording a frame for the window. The last frame has been played by now, so what it folded itself may be
    /// used again.
    /// </summary>
    public static SKCanvas BeginFrame(this SKPictureRecorder recorder, SKRectI bounds, bool useRTree = false)
    {
        Fold.NextFrame();
        return recorder.BeginRecording(bounds, useRTree);
    }

    /// <summary>Ends a recording: a picture that the caller lets go with <see cref="UnrefPicture"/>.</summary>
    public static nint EndRecordingUnwrapped(this SKPictureRecorder recorder)
    {
        var picture = EndRecording(recorder.Handle);
        GC.KeepAlive(recorder);
        return picture;
    }

    public static void DrawRecorded(this SKCanvas canvas, nint picture)
    {
        DrawPicture(canvas.Handle, picture, null, 0);
        GC.KeepAlive(canvas);
    }

    public static void UnrefPicture(nint picture) => PictureUnref(picture);

    /// <summary>A maker of trees of where each draw lies, kept for every recording that wants one.</summary>
    internal static nint NewTreeFactory() => NewRTreeFactory();

    /// <summary>Begins a recording with a tree of the draws' bounds, and gives the recorder's canvas.</summary>
    internal static nint BeginRecording(SKPictureRecorder recorder, SKRect bounds, nint tree)
    {
        var canvas = BeginRecordingWithTree(recorder.Handle, &bounds, tree);
        GC.KeepAlive(recorder);
        return canvas;
    }

    /// <summary>Takes a reference of its own to each of the filters, let go with <see cref="Release"/>.</summary>
    internal static PaintFilters Hold(in PaintFilters filters)
    {
        if (filters.Colour != 0)
            SafeRef(filters.Colour);
        if (filters.Image != 0)
            SafeRef(filters.Image);
        if (filters.Shader != 0)
            SafeRef(filters.Shader);
        return filters;
    }

    internal static void Release(in PaintFilters filters)
    {
        if (filters.Colour != 0)
            ColorFilterUnref(filters.Colour);
        if (filters.Image != 0)
            UnrefImageFilter(filters.Image);
        if (filters.Shader != 0)
            UnrefShader(filters.Shader);
    }

    /// <summary>Sets all three of a paint's filters, which the paint then holds too; zero takes one away.</summary>
    internal static void SetFilters(SKPaint paint, in PaintFilters filters)
    {
        SetPaintColorFilter(paint.Handle, filters.Colour);
        SetPaintImageFilter(paint.Handle, filters.Image);
        SetPaintShader(paint.Handle, filters.Shader);
        GC.KeepAlive(paint);
    }

    [ThreadStatic]
    private static SKPixmap? over;

    /// <summary>An image over pixels that the caller keeps, unchanged while anything may draw it; zero on failure.</summary>
    internal static nint ImageOver(SKImageInfo info, nint pixels)
    {
        over ??= new SKPixmap();
        over.Reset(info, pixels, info.RowBytes);
        return NewRasterImage(over.Handle, 0, 0);
    }

    internal static void DrawImage(SKCanvas canvas, nint image, SKRect source, SKRect box, SKPaint paint)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        DrawImageRect(canvas.Handle, image, &source, &box, &sampling, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    internal static void UnrefImage(nint image) => ImageUnref(image);

    [ThreadStatic]
    private static SKPixmap? peeked;

    /// <summary>Where an image's pixels lie, where it has them in memory; without a new object for each.</summary>
    internal static bool PeekPixels(
        SKImage image,
        out nint start,
        out int rowBytes,
        out SKColorType type,
        out SKAlphaType alphaType
    )
    {
        peeked ??= new SKPixmap();
        var found = image.PeekPixels(peeked);
        (start, rowBytes, type, alphaType) = found
            ? (peeked.GetPixels(), peeked.RowBytes, peeked.ColorType, peeked.AlphaType)
            : (0, 0, SKColorType.Unknown, SKAlphaType.Unknown);
        return found && start != 0;
    }

    /// <summary>A shader of the image, which the caller owns and lets go with <see cref="Unref"/>.</summary>
    internal static nint ImageShader(SKImage image, SKFilterMode filter, SKMatrix local)
    {
        var sampling = new SKSamplingOptions(filter);
        var shader = MakeImageShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &local);
        GC.KeepAlive(image);
        return shader;
    }

    /// <summary>The source shader blended over the destination's, owned as <see cref="ImageShader"/>'s is.</summary>
    internal static nint BlendShader(SKBlendMode mode, nint destination, nint source) =>
        NewBlend(mode, destination, source);

    /// <summary>Sets a paint's shader, which the paint then holds too; zero clears it.</summary>
    internal static void SetShader(SKPaint paint, nint shader)
    {
        SetPaintShader(paint.Handle, shader);
        GC.KeepAlive(paint);
    }

    internal static void Unref(nint shader) => UnrefShader(shader);

    /// <summary>
    /// What a paint draws through, read at once for the several steps around an image that ask. Skia's getters hand
    /// out a reference of their own, let go here: the paint holds what it has for as long as it keeps it.
    /// </summary>
    internal static PaintFilters FiltersOf(SKPaint paint)
    {
        var handle = paint.Handle;
        var colour = GetPaintColorFilter(handle);
        if (colour != 0)
            UnrefColorFilter(colour);
        var image = GetPaintImageFilter(handle);
        if (image != 0)
            UnrefImageFilter(image);
        var shader = GetPaintShader(handle);
        if (shader != 0)
            UnrefShader(shader);
        GC.KeepAlive(paint);
        return new(colour, image, shader);
    }

    /// <summary>Sets a paint's colour filter, which the paint then holds too.</summary>
    internal static void SetColorFilter(SKPaint paint, nint filter)
    {
        SetPaintColorFilter(paint.Handle, filter);
        GC.KeepAlive(paint);
    }

    /// <summary>Holds a colour filter until <see cref="UnrefColorFilter"/> lets it go.</summary>
    internal static void RefColorFilter(nint filter) => SafeRef(filter);

    internal static void UnrefColorFilter(nint filter) => ColorFilterUnref(filter);

    [LibraryImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    private static partial nint DetachPath(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    private static partial void DrawPath(nint canvas, nint path, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_path_delete")]
    private static partial void DeletePath(nint path);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_points")]
    private static partial void DrawPointsNative(
        nint canvas,
        SKPointMode mode,
        nuint count,
        SKPoint* points,
        nint paint
    );

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode,
        int count,
        SKPoint* corners,
        SKPoint* textures,
        uint* colours,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint mesh);

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, SKMatrix* matrix, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_rtree_factory_new")]
    private static partial nint NewRTreeFactory();

    [LibraryImport(Skia, EntryPoint = "sk_picture_recorder_begin_recording_with_bbh_factory")]
    private static partial nint BeginRecordingWithTree(nint recorder, SKRect* bounds, nint factory);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_imagefilter")]
    private static partial void SetPaintImageFilter(nint paint, nint filter);

    [LibraryImport(Skia, EntryPoint = "sk_picture_unref")]
    private static partial void PictureUnref(nint picture);

    [LibraryImport(Skia, EntryPoint = "sk_image_new_raster")]
    private static partial nint NewRasterImage(nint pixmap, nint release, nint context);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_image_rect")]
    private static partial void DrawImageRect(
        nint canvas,
        nint image,
        SKRect* source,
        SKRect* box,
        SKSamplingOptions* sampling,
        nint paint
    );

    [LibraryImport(Skia, EntryPoint = "sk_image_unref")]
    private static partial void ImageUnref(nint image);

    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static partial nint MakeImageShader(
        nint image,
        SKShaderTileMode x,
        SKShaderTileMode y,
        SKSamplingOptions* sampling,
        SKMatrix* local
    );

    [LibraryImport(Skia, EntryPoint = "sk_shader_new_blend")]
    private static partial nint NewBlend(SKBlendMode mode, nint destination, nint source);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetPaintShader(nint paint, nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_paint_get_colorfilter")]
    private static partial nint GetPaintColorFilter(nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_paint_get_imagefilter")]
    private static partial nint GetPaintImageFilter(nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_paint_get_shader")]
    private static partial nint GetPaintShader(nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_colorfilter")]
    private static partial void SetPaintColorFilter(nint paint, nint filter);

    [LibraryImport(Skia, EntryPoint = "sk_colorfilter_unref")]
    private static partial void ColorFilterUnref(nint filter);

    [LibraryImport(Skia, EntryPoint = "sk_imagefilter_unref")]
    private static partial void UnrefImageFilter(nint filter);

    [LibraryImport(Skia, EntryPoint = "sk_refcnt_safe_ref")]
    private static partial void SafeRef(nint counted);
}

/// <summary>Where a canvas draws now: its matrix, and its clip in the device's pixels.</summary>
internal readonly record struct CanvasState(SKMatrix Matrix, SKRectI Clip)
{
    public static CanvasState Of(SKCanvas canvas) => new(canvas.TotalMatrix, canvas.DeviceClipBounds);
}

/// <summary>A paint's colour filter, image filter and shader, each zero where it has none.</summary>
internal readonly record struct PaintFilters(nint Colour, nint Image, nint Shader)
{
    public static PaintFilters Of(SKPaint? paint) => paint == null ? default : SkiaCalls.FiltersOf(paint);
}
