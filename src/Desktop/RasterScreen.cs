using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>
/// A window that the processor draws, in bands on several threads: where GL does not work, and where its driver draws
/// on the processor itself, since our bands fill the same pixels for less of the processor's time.
/// </summary>
internal sealed unsafe class RasterScreen(SDL_Window* window, Bands bands) : Screen(window)
{
    /// <summary>
    /// Threads that draw a frame, the caller's among them: all the cores but three, for the compiler, the collector, the
    /// painters and the sound, and the display's server, which takes the pixels; on a small machine half of them. A band
    /// that a busy machine keeps its thread from is drawn by the others, so more threads cost little where the cores are
    /// taken.
    /// </summary>
    public static int Threads =>
        Math.Clamp(Math.Max(Environment.ProcessorCount - 3, Environment.ProcessorCount / 2), 1, 12);

    private SKRectI[] shown = [];

    // Where the window's pixels are laid out as ours are, the picture is drawn straight on them.
    private SDL_Surface* drawnOn;
    private nint drawnPixels;

    public override string Renderer => $"software, {bands.Threads} threads";

    // The pixels are ours, and the window is handed them, or a copy.
    protected override bool KeepsPicture => true;

    protected override bool ShowsPlaces => true;

    protected override bool PlaysInBands => true;

    public static RasterScreen? TryOpen(int threads)
    {
        // Left alone, SDL would show the pixels through GL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(0);
        if (window == null)
            return null;
        Painter.Bands = new Bands(threads);
        return new RasterScreen(window, Painter.Bands);
    }

    protected override SKSurface? CreateSurface(SKSizeI size)
    {
        var target = SDL_GetWindowSurface(Window);
        var shared =
            target != null
            && (target->w, target->h) == (size.Width, size.Height)
            && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        drawnOn = shared ? target : null;
        drawnPixels = shared ? target->pixels : 0;
        return shared ? SKSurface.Create(Layout(size), target->pixels, target->pitch) : CreateOffscreen(size);
    }

    // SDL makes the window's pixels anew when it sees fit, such as when the window changes size.
    protected override bool SurfaceLost =>
        drawnOn != null && (SDL_GetWindowSurface(Window) is var now && (now != drawnOn || now->pixels != drawnPixels));

    protected override SKSurface? CreateOffscreen(SKSizeI size) => SKSurface.Create(Layout(size));

    // Frames are balanced apart by how many sheets of their back are kept in one image: the sky's rows cost most where none is.
    protected override void Replay(SKSurface target, nint picture, ReadOnlySpan<SKRectI> places) =>
        bands.Draw(target, picture, places, Painter.SheetsKept);

    protected override void Release()
    {
        Painter.Bands = null;
        bands.Dispose();
    }

    protected override void Present(SKSurface surface)
    {
        if (CopyToWindow(surface, null))
            SDL_UpdateWindowSurface(Window);
    }

    protected override void Present(SKSurface surface, List<SKRectI> places)
    {
        if (!CopyToWindow(surface, places))
            return;
        if (shown.Length < places.Count)
            shown = new SKRectI[places.Count];
        var count = 0;
        foreach (var place in places)
            shown[count++] = place;
        var rects = MemoryMarshal.Cast<SKRectI, int>(shown.AsSpan(0, count));
        // SDL's rectangles are a corner and a size, ours two corners.
        for (var i = 0; i < rects.Length; i += 4)
            (rects[i + 2], rects[i + 3]) = (rects[i + 2] - rects[i], rects[i + 3] - rects[i + 1]);
        fixed (int* first = rects)
            SDL_UpdateWindowSurfaceRects(Window, (SDL_Rect*)first, count);
    }

    private static SKImageInfo Layout(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Hands the window the pixels that it does not share with us; false when it has none to take them.</summary>
    private bool CopyToWindow(SKSurface surface, List<SKRectI>? places)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return false;
        if (drawnOn != null)
            return !SurfaceLost;
        using var pixels = surface.PeekPixels();
        var whole = SKRectI.Create(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        if (places == null)
            Convert(whole);
        else
            foreach (var place in places)
                Convert(SKRectI.Intersect(place, whole));
        return true;

        void Convert(SKRectI place)
        {
            if (place.IsEmpty)
                return;
            SDL_ConvertPixels(
                place.Width,
                place.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                pixels.GetPixels(place.Left, place.Top),
                pixels.RowBytes,
                target->format,
                target->pixels + place.Top * target->pitch + place.Left * SDL_BYTESPERPIXEL(target->format),
                target->pitch
            );
        }
    }
}
