using Lantern.Desktop;

namespace Lantern.Stagehand;

/// <summary>One frame in the window, the bytes that all threads allocated during it, and the screens of pixels it filled.</summary>
internal readonly record struct Sample(FrameCost Cost, long Bytes, double Screens);

/// <summary>A run of frames. Whatever is not a percentile or a maximum is a mean.</summary>
internal sealed record Summary(
    int Frames,
    double SimulationMs,
    double SimulationP99Ms,
    double DrawingMs,
    double MeanMs,
    double P99Ms,
    double MaxMs,
    double Bytes,
    double Screens
)
{
    public static Summary Of(IReadOnlyCollection<Sample> frames)
    {
        var whole = frames.Select(frame => frame.Cost.Whole.TotalMilliseconds).Order().ToList();
        var simulation = frames.Select(frame => frame.Cost.Simulation.TotalMilliseconds).ToList();
        return new(
            frames.Count,
            simulation.Average(),
            P99(simulation),
            frames.Average(frame => frame.Cost.Drawing.TotalMilliseconds),
            whole.Average(),
            P99(whole),
            whole[^1],
            frames.Average(frame => frame.Bytes),
            frames.Average(frame => frame.Screens)
        );
    }

    public static double P99(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * 0.99) - 1];
    }
}

/// <param name="GrowthKb">Resident memory gained per map visited after the first six, over two passes of every map.</param>
/// <param name="Heaviest">The maps by the peak of memory while each was shown, the highest first.</param>
internal sealed record MapsResult(Dictionary<int, double> LoadMs, double PeakMb, double GrowthKb, List<int> Heaviest);

/// <param name="SimulationP99Ms">Of every frame of every boss's fight, deaths, staggers and drops included.</param>
internal sealed record BossesResult(List<BossResult> Bosses, double SimulationP99Ms);

internal sealed record BossResult(string Boss, double SimulationMs, string Move, double MoveMs);

internal sealed record FightResult(
    string Renderer,
    Summary Whole,
    string MoveName,
    Summary Move,
    int Autosaves,
    double OursMs,
    double BareMs
);

/// <param name="TitleShown">When the title's first frame had been shown, to be counted as one of the launches.</param>
internal sealed record IdleResult(DateTime TitleShown, double Cores);

internal sealed record CrowdsResult(Summary Few, Summary Many, double FewMs, double ManyMs);

/// <summary>
/// What a trial cost: its wall time, and the frames it stepped and drew, which do not change with the machine's load.
/// </summary>
internal readonly record struct Effort(double Seconds, int Frames, int Drawn);
