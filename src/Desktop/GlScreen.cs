using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>A window that Skia draws on through OpenGL.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : Screen(window)
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// What Skia keeps on the card besides the paintings: layers, glyphs and the masks of paths. More of it holds masks
    /// that are seldom drawn twice, and a software driver keeps every byte of it in the game's own memory.
    /// </summary>
    private const long CardScratch = 8 << 20;

    private bool? verticalSync;

    public override string Renderer => "OpenGL";

    // What the back buffer holds after a swap is not known.
    protected override bool KeepsPicture => false;

    public override bool VerticalSync
    {
        get => verticalSync == true;
        set
        {
            if (verticalSync != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            verticalSync = value;
        }
    }

    public static GlScreen? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl != null)
        {
            using var functions = GRGlInterface.Create(FindFunction);

            // With a stencil, Skia smooths paths through multisampled surfaces, which cost far more than our few need.
            var options = new GRContextOptions { AvoidStencilBuffers = true };
            if (functions != null && GRContext.CreateGl(functions, options) is { } skia)
                return new GlScreen(window, gl, Raster.Card = skia);
            SDL_GL_DestroyContext(gl);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Finish() => skia.Flush(submit: true, synchronous: true);

    protected override SKSurface? CreateSurface(SKSizeI size)
    {
        // The paintings are counted by their own cache.
        skia.SetResourceCacheLimit(CardScratch);
        using var target = new GRBackendRenderTarget(
            size.Width,
            size.Height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, Rgba8)
        );
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override SKSurface? CreateOffscreen(SKSizeI size) =>
        SKSurface.Create(
            skia,
            false,
            new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );

    protected override void Present(SKSurface surface)
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        Raster.Card = null;
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out a stub for any name at all, and Skia crashes when it calls the ones for EGL.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
