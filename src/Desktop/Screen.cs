using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>The window and a canvas on it: through GL where that works, else drawn by the processor.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private const string Title = "灯影行者";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public SDL_Window* Window => window;
    public abstract string Renderer { get; }
    public virtual bool VerticalSync { get; set; }
    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Fit(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public static Screen Open()
    {
        Screen? screen = GlScreen.TryOpen();
        if (screen == null)
        {
            Console.Error.WriteLine("No usable OpenGL: drawing in software, which is slower.");
            screen = RasterScreen.TryOpen() ?? throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }
        SDL_ShowWindow(screen.Window);
        return screen;
    }

    /// <summary>Paints the picture between black bars.</summary>
    public void Paint()
    {
        var box = Letterbox;
        var size = new SKSizeI(box.WindowWidth, box.WindowHeight);
        if (surface == null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(size), size);
        }
        if (surface == null)
            return;

        try
        {
            box.Paint(surface.Canvas);
        }
        catch (Exception error)
        {
            Faults.Report(error, nameof(Painter));
        }
    }

    /// <summary>Paints something else on the surface of the last picture.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        if (surface != null)
            paint(surface.Canvas);
    }

    /// <summary>Waits until all that was painted or shown has been done.</summary>
    public virtual void Finish() { }

    public void Show()
    {
        if (surface != null)
            Present(surface);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    /// <summary>Hidden, so that a window whose GL turns out useless never flashes up. Null on failure.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, FirstWidth, FirstHeight, flags);
        if (window != null)
            SDL_SetWindowMinimumSize(window, FirstWidth / 4, FirstHeight / 4);
        return window;
    }

    protected abstract SKSurface? CreateSurface(SKSizeI size);

    protected abstract void Present(SKSurface surface);

    protected virtual void Release() { }
}
