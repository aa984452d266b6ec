using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>Runs the stage in a window, with the machine's devices and speakers.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>What Skia may keep of the blurs and patterns in paintings, few of which are ever painted twice.</summary>
    private const long PaintersScratch = 4 << 20;

    /// <summary>A frame a few microseconds from due is waited for by sleeping a little past it, never by looping.</summary>
    private const double ShortestRest = 0.0005;

    private readonly Screen screen;
    private readonly EventPump events;
    private readonly Speaker? speaker;
    private readonly Action draw;
    private readonly Action drawTimed;
    private FrameCost cost;
    private volatile bool stopped;
    private long lastShown = Stopwatch.GetTimestamp();

    /// <exception cref="LaunchException">There is no display.</exception>
    /// <exception cref="MissingFontException">There is no font to write Chinese with.</exception>
    public DesktopHost()
    {
        NativeHeap.Tune();
        App.ReturnFreedMemory = () =>
        {
            NativeHeap.Trim();
            IdlePages.LetGo();
        };
        SKGraphics.SetResourceCacheTotalByteLimit(PaintersScratch);
        StartVideo();
        // Better to be told now than by the first label.
        _ = Fonts.Regular;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        screen = Screen.Open();
        Painter.IsLive = true;
        events = new EventPump(screen);
        speaker = Speaker.TryOpen();
        (draw, drawTimed) = (Draw, DrawTimed);
    }

    /// <summary>"OpenGL" or "software".</summary>
    public string Renderer => screen.Renderer;

    public bool IsClosing => stopped || events.Closed || App.QuitRequested;

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        App.Browser = address => SDL_OpenURL(address.AbsoluteUri);
        var pacer = new Pacer();
        for (var last = Stopwatch.GetTimestamp(); !IsClosing; )
        {
            var now = Stopwatch.GetTimestamp();
            var due = pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds, App.TargetFrameRate);
            last = now;
            if (due > 0)
                Play(due);
            else
                SDL_DelayNS((ulong)(Math.Max(pacer.SecondsToNext, ShortestRest) * 1e9));
        }
        App.Quit();
    }

    /// <summary>Runs and shows one frame without waiting for the clock or the monitor, and says how long it took.</summary>
    public FrameCost RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        BeginFrame(verticalSync: false);
        var events = Stopwatch.GetElapsedTime(start);
        Stage.Step(drawTimed);
        return cost with
        {
            Simulation = Stopwatch.GetElapsedTime(start) - events - cost.Whole,
            Window = cost.Window + events,
        };
    }

    /// <summary>Shows a picture that is not the stage's, and says how long its drawing took.</summary>
    public TimeSpan RunDrawing(Action<SKCanvas> paint)
    {
        var start = Stopwatch.GetTimestamp();
        screen.Paint(paint);
        return FinishAndShow(start, start).Drawing;
    }

    /// <summary>Sets the size of the window's inside, as a player dragging its edges would.</summary>
    public void Resize(int width, int height) => screen.Resize(width, height);

    /// <summary>Ends <see cref="Run"/> from any thread.</summary>
    public void Stop() => stopped = true;

    public void Dispose()
    {
        (App.Browser, App.ReturnFreedMemory, Painter.IsLive) = (null, null, false);
        speaker?.Dispose();
        events.Dispose();
        screen.Dispose();
        SDL_Quit();
    }

    private void Play(int frames)
    {
        BeginFrame(App.VerticalSync);
        for (var left = frames; left > 0; left--)
            Stage.Step(left == 1 && !screen.IsMinimised ? draw : null);
    }

    private void BeginFrame(bool verticalSync)
    {
        var now = Stopwatch.GetTimestamp();
        (App.FrameTime, lastShown) = ((float)Stopwatch.GetElapsedTime(lastShown, now).TotalSeconds, now);
        events.Run();
        screen.VerticalSync = verticalSync;
    }

    private void Draw()
    {
        screen.Paint();
        screen.Show();
    }

    private void DrawTimed()
    {
        var start = Stopwatch.GetTimestamp();
        screen.Paint();
        cost = FinishAndShow(start, Stopwatch.GetTimestamp());
    }

    private FrameCost FinishAndShow(long start, long submitted)
    {
        screen.Finish();
        var drawing = Stopwatch.GetElapsedTime(start);
        screen.Show();
        screen.Finish();
        return new(
            default,
            drawing,
            Stopwatch.GetElapsedTime(start) - drawing,
            Stopwatch.GetElapsedTime(start, submitted)
        );
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("灯影行者", App.Version, "lantern-pilgrim");

        // Fingers and the mouse each have their own events; an imitation of the other would press things twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With no display SDL settles for a driver that shows nothing, which is only right when it was asked for.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var unseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";
        if (!started || (unseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
            throw new LaunchException(
                "No display was found: start the game from a desktop session, or set DISPLAY or WAYLAND_DISPLAY."
            );
    }
}
