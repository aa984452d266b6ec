using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Draws what a path builder holds and empties it, with no path object on our side: each one that Skia's wrapper makes
/// is garbage, and a landscape is painted in thousands of strokes while the game runs.
/// </summary>
public static partial class BuiltPaths
{
    private const string Skia = "libSkiaSharp";

    public static void DrawBuilt(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        var path = DetachPath(builder.Handle);
        DrawPath(canvas.Handle, path, paint.Handle);
        DeletePath(path);
        GC.KeepAlive(builder);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    private static partial nint DetachPath(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    private static partial void DrawPath(nint canvas, nint path, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_path_delete")]
    private static partial void DeletePath(nint path);
}
