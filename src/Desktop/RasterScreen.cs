using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>A window that is handed finished pixels, for machines without working OpenGL.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : Screen(window)
{
    public override string Renderer => "software";

    // The pixels are ours, and the window is handed a copy of them.
    protected override bool KeepsPicture => true;

    public static RasterScreen? TryOpen()
    {
        // Left alone, SDL would show the pixels through the same GL that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(0);
        return window == null ? null : new RasterScreen(window);
    }

    protected override SKSurface? CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override SKSurface? CreateOffscreen(SKSizeI size) => CreateSurface(size);

    protected override void Present(SKSurface surface)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return;
        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(pixels.Width, target->w),
            Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.GetPixels(),
            pixels.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(Window);
    }
}
