namespace Lantern.Desktop;

/// <summary>Turns real time into frames of a sixtieth of a second, whatever the monitor's rate.</summary>
public sealed class Pacer
{
    private const double FramesPerSecond = 60;
    private const int MostCatchUp = 5;

    // A 60 Hz monitor is never exactly that. Taking its word avoids a skipped or doubled frame every few seconds.
    private const double SyncTolerance = 0.02;

    private double owed;

    /// <summary>How long to sleep when no frame was due.</summary>
    public double SecondsToNext { get; private set; }

    /// <summary>Adds the time since the last call and returns the frames to run before the next picture.</summary>
    public int Advance(double seconds, int picturesPerSecond = 60)
    {
        var frames = seconds * FramesPerSecond;
        owed += Math.Abs(frames - 1) < SyncTolerance ? 1 : frames;

        var batch = picturesPerSecond > 0 ? Math.Clamp((int)FramesPerSecond / picturesPerSecond, 1, MostCatchUp) : 1;
        var due = owed >= batch ? Math.Floor(owed) : 0;
        owed -= due;
        SecondsToNext = (batch - owed) / FramesPerSecond;
        return (int)Math.Min(due, MostCatchUp);
    }
}
