using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>A window that Skia draws on through OpenGL.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia, PartCopier? copier)
    : Screen(window)
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    /// <summary>What the drivers that rasterise on the processor call themselves.</summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "Software Rasterizer",
        "SwiftShader",
        "Apple Software Renderer",
        "GDI Generic",
    ];

    /// <summary>
    /// What Skia keeps on the card besides the paintings: layers, glyphs and the masks of paths. More of it holds masks
    /// that are seldom drawn twice, and a software driver keeps every byte of it in the game's own memory.
    /// </summary>
    private const long CardScratch = 8 << 20;

    private bool? verticalSync;
    private int height;

    public override string Renderer => "OpenGL";

    // What the back buffer holds after a swap is not known.
    protected override bool KeepsPicture => false;

    protected override bool ShowsPlaces => copier != null;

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

    /// <summary>Null where GL does not work, or, unless <paramref name="evenInSoftware"/>, is drawn by the processor.</summary>
    /// <param name="renderer">What the driver calls itself, where it got that far.</param>
    public static GlScreen? TryOpen(bool evenInSoftware, out string? renderer)
    {
        renderer = null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        renderer = gl == null ? null : RendererName();
        if (gl != null && !evenInSoftware && IsSoftware(renderer!))
        {
            SDL_GL_DestroyContext(gl);
            gl = null;
        }
        else if (gl != null)
        {
            using var functions = GRGlInterface.Create(FindFunction);

            // With a stencil, Skia smooths paths through multisampled surfaces, which cost far more than our few need.
            var options = new GRContextOptions { AvoidStencilBuffers = true };
            if (functions != null && GRContext.CreateGl(functions, options) is { } skia)
                return new GlScreen(window, gl, Raster.Card = skia, PartCopier.TryFind(window));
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
        height = size.Height;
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

    protected override void Present(SKSurface surface, List<SKRectI> places)
    {
        skia.Flush();
        foreach (var place in places)
            copier!.Copy(place, height);
    }

    protected override void Release()
    {
        Raster.Card = null;
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>
    /// True for a driver that fills pixels on the processor. Our own bands then draw the same picture with less of the
    /// processor's time, and leave out the driver's heap and its shader compiler.
    /// </summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    // GLX hands out a stub for any name at all, and Skia crashes when it calls the ones for EGL.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
