using System.Diagnostics;
using Lantern.Desktop;

namespace Lantern.Stagehand;

/// <summary>The game in a real window, saving to a real folder, with a script in the player's place.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("lantern-bench");
    private readonly Coverage coverage = new();
    private readonly Action runFrame;
    private FrameCost cost;

    public WindowedGame(int width = 1280, int height = 720)
    {
        Preloading.Begin();
        Window = new();
        Window.Resize(width, height);
        Prefs.Open(saves.FullName);
        runFrame = () => cost = Window.RunFrame();
        Game = new HeadlessGame(new(RunFrame)).Launch().SkipStory();
    }

    public DesktopHost Window { get; }
    public HeadlessGame Game { get; }

    /// <summary>Off, frames are only simulated, and their bytes are not counted.</summary>
    public bool Draws { get; set; } = true;

    public Sample Last { get; private set; }

    /// <summary>The frames that every window of this process has stepped, and of them those drawn.</summary>
    public static Effort Effort { get; private set; }

    /// <summary>
    /// Waits, without a frame, for the paintings, sounds and music that have begun to be made, and for the paintings
    /// expected ahead that the frames would otherwise start a few at a time: their workers allocate megabytes in all,
    /// and how much of that would fall inside the frames that follow depends on how many frames the loading took.
    /// </summary>
    public HeadlessGame AwaitWorkers()
    {
        Painter.PaintExpectedNow();
        if (!SpinWait.SpinUntil(() => !Studio.IsPreparing && !Raster.IsPainting, TimeSpan.FromSeconds(60)))
            throw new TimeoutException("The painters and the music were never done.");
        return Game;
    }

    public void Dispose()
    {
        Prefs.Close();
        Window.Dispose();
        saves.Delete(recursive: true);
    }

    private void RunFrame()
    {
        Effort = Effort with { Frames = Effort.Frames + 1, Drawn = Effort.Drawn + (Draws ? 1 : 0) };
        if (!Draws)
        {
            Last = new(Simulate(), 0, 0);
            return;
        }
        var log = FrameLog.Current;
        var untilSave = GameManager.Instance?._SaveTimeTimer;
        log?.Begin();
        var before = GC.GetTotalAllocatedBytes(precise: true);

        // The bare loop watches the images itself while it records a frame. The counting is the harness's, not the
        // frame's, and is taken back out of its drawing.
        var screens = Blit.Watcher == null ? coverage.Of(runFrame, Painter.PixelSize) : RunUnwatched();
        if (Blit.Watcher == null)
            cost = cost with { Drawing = cost.Drawing - coverage.Spent };
        Last = new(cost, GC.GetTotalAllocatedBytes(precise: true) - before, screens);
        log?.End(Last, coverage.Calls, GameManager.Instance?._SaveTimeTimer > untilSave);
    }

    private double RunUnwatched()
    {
        runFrame();
        return 0;
    }

    private static FrameCost Simulate()
    {
        var start = Stopwatch.GetTimestamp();
        Stage.Step();
        return new(Stopwatch.GetElapsedTime(start), default, default);
    }
}
