using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>The window and a canvas on it: through GL where that works, else drawn by the processor.</summary>
/// <remarks>
/// A picture that has changed only in places is mended there, on a copy kept for the purpose, and that copy is shown;
/// one that has not changed at all is not shown again. Play, which changes nearly everything, is drawn straight on the
/// window. Where the window can be shown in places, the surface itself is mended, and only the places that changed are
/// shown.
/// </remarks>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private const string Title = "灯影行者";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>Past this share of the window, mending and copying would cost more than drawing it all.</summary>
    private const float MostMended = 0.45f;

    /// <summary>Frames between pictures drawn whole, which mend what the notes of damage cannot see.</summary>
    private const int WholeEvery = 60;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<SKRectI> damage = [];

    // Kept from frame to frame: a new one for each was half of the garbage of a frame.
    private readonly SKPictureRecorder recorder = new();
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKSurface? kept;
    private bool keptIsWhole;
    private bool surfaceIsKept;
    private bool showInPlaces;
    private bool windowIsKnown;
    private bool changed;
    private int sinceWhole;
    private int drawnStraight;

    public SDL_Window* Window => window;
    public abstract string Renderer { get; }
    public virtual bool VerticalSync { get; set; }

    /// <summary>True when the surface still holds the last picture painted on it, shown or not, so that it can be mended.</summary>
    protected abstract bool KeepsPicture { get; }

    /// <summary>
    /// True when the window can be shown some places of the surface, which goes on holding its picture until it is next
    /// shown whole.
    /// </summary>
    protected virtual bool ShowsPlaces => false;

    /// <summary>True when each picture is played in bands, each of which sees it through a clip of its own rows.</summary>
    protected virtual bool PlaysInBands => false;

    /// <summary>True when the pixels that the surface draws on have gone, and it must be made again.</summary>
    protected virtual bool SurfaceLost => false;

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

    /// <summary>
    /// Through GL where a graphics card draws it, else on the processor in bands. <c>LANTERN_SCREEN=gl</c> keeps a
    /// GL that draws in software, and <c>software</c> or <c>software:THREADS</c> never tries GL, for measuring one
    /// against the other.
    /// </summary>
    public static Screen Open()
    {
        var asked = (Environment.GetEnvironmentVariable("LANTERN_SCREEN") ?? "").Split(':');
        string? renderer = null;
        Screen? screen =
            asked[0] == "software" ? null : GlScreen.TryOpen(evenInSoftware: asked[0] == "gl", out renderer);
        if (screen == null)
        {
            if (asked[0] != "software" && renderer == null)
                Console.Error.WriteLine("No usable OpenGL: drawing in software, which is slower.");
            var threads = asked is [_, var given] && int.TryParse(given, out var count) ? count : RasterScreen.Threads;
            screen = RasterScreen.TryOpen(threads)
                ?? throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
        }
        SDL_ShowWindow(screen.Window);
        return screen;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>Paints the picture between black bars, or as much of it as has changed.</summary>
    public void Paint()
    {
        var box = Letterbox;
        var size = new SKSizeI(box.WindowWidth, box.WindowHeight);
        if (surface == null || size != surfaceSize || SurfaceLost)
        {
            surface?.Dispose();
            kept?.Dispose();
            (surface, surfaceSize, kept) = (CreateSurface(size), size, null);
            Forget();
        }
        if (surface == null)
            return;

        var whole = SKRectI.Create(size);
        // A tree of where each drawing lies speeds up mending in places, and bands, which each pass over what lies
        // outside their rows; played whole once, it would be built for nothing.
        var canvas = recorder.BeginFrame(whole, useRTree: drawnStraight == 0 || PlaysInBands);
        Damage.Begin();
        try
        {
            box.Paint(canvas);
        }
        catch (Exception error)
        {
            Faults.Report(error, nameof(Painter));
        }
        var compared = windowIsKnown && ++sinceWhole < WholeEvery;
        Damage.End(whole, compared, damage);
        var picture = recorder.EndRecordingUnwrapped();
        try
        {
            Lay(picture, size, compared);
        }
        finally
        {
            SkiaCalls.UnrefPicture(picture);
        }
    }

    /// <summary>Draws the frame's picture, whole or where it changed, on the surface that is shown.</summary>
    private void Lay(nint picture, SKSizeI size, bool compared)
    {
        var whole = SKRectI.Create(size);
        changed = damage.Count > 0;
        showInPlaces = false;
        if (!changed || surface == null)
            return;
        if (!windowIsKnown || (compared && Area(damage) > MostMended * whole.Width * whole.Height))
        {
            Replay(surface, picture, [whole]);
            (windowIsKnown, keptIsWhole, sinceWhole) = (true, false, 0);

            // A second of play frees the copy, until a still screen needs it again.
            if (++drawnStraight > WholeEvery)
            {
                kept?.Dispose();
                (kept, drawnStraight) = (null, 0);
            }
            return;
        }
        (drawnStraight, sinceWhole) = (0, compared ? sinceWhole : 0);
        if (KeepsPicture || ShowsPlaces)
        {
            if (!KeepsPicture && !surfaceIsKept)
            {
                // The last swap took the surface's picture, so it is laid again whole, and kept from now on.
                damage.Clear();
                damage.Add(whole);
            }
            Replay(surface, picture, CollectionsMarshal.AsSpan(damage));
            showInPlaces = ShowsPlaces;
            return;
        }
        kept ??= CreateOffscreen(size);
        if (kept == null)
        {
            surface.Canvas.DrawRecorded(picture);
            return;
        }
        if (!keptIsWhole)
        {
            damage.Clear();
            damage.Add(whole);
            keptIsWhole = true;
        }
        Replay(kept, picture, CollectionsMarshal.AsSpan(damage));
        surface.Canvas.DrawSurface(kept, 0, 0, Copy);
    }

    /// <summary>Draws the frame's picture on <paramref name="target"/>, within <paramref name="places"/> of it.</summary>
    protected virtual void Replay(SKSurface target, nint picture, ReadOnlySpan<SKRectI> places)
    {
        var canvas = target.Canvas;
        foreach (var place in places)
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.DrawRecorded(picture);
            canvas.Restore();
        }
    }

    /// <summary>Paints something else on the surface of the last picture.</summary>
    /// <remarks>
    /// Recorded first, as a frame of play is, so that it is drawn the same way: with a tree of where each drawing lies
    /// where bands play it.
    /// </remarks>
    public void Paint(Action<SKCanvas> paint)
    {
        if (surface == null)
            return;
        var whole = SKRectI.Create(surfaceSize);
        paint(recorder.BeginFrame(whole, useRTree: PlaysInBands));
        var picture = recorder.EndRecordingUnwrapped();
        try
        {
            Replay(surface, picture, [whole]);
        }
        finally
        {
            SkiaCalls.UnrefPicture(picture);
        }
        (changed, windowIsKnown, showInPlaces) = (true, false, false);
    }

    /// <summary>Draws the next picture whole, as when the window's pixels have been lost.</summary>
    public void Forget() => windowIsKnown = false;

    /// <summary>Waits until all that was painted or shown has been done.</summary>
    public virtual void Finish() { }

    /// <summary>Shows the last picture painted, unless it is what the window shows already.</summary>
    public void Show()
    {
        if (surface == null || !changed)
            return;
        if (showInPlaces)
            Present(surface, damage);
        else
            Present(surface);
        surfaceIsKept = showInPlaces;
    }

    public void Dispose()
    {
        recorder.Dispose();
        kept?.Dispose();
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

    /// <summary>A surface of the window's kind that is not shown.</summary>
    protected abstract SKSurface? CreateOffscreen(SKSizeI size);

    private static long Area(List<SKRectI> boxes)
    {
        var area = 0L;
        foreach (var box in boxes)
            area += (long)box.Width * box.Height;
        return area;
    }

    protected abstract void Present(SKSurface surface);

    /// <summary>Shows only <paramref name="places"/> of the surface, where <see cref="ShowsPlaces"/>.</summary>
    protected virtual void Present(SKSurface surface, List<SKRectI> places) => Present(surface);

    protected virtual void Release() { }
}
