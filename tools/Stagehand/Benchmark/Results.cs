using Lantern.Desktop;

namespace Lantern.Stagehand;

/// <summary>One frame in the window, and the bytes that all threads allocated during it.</summary>
internal readonly record struct Sample(FrameCost Cost, long Bytes);

/// <summary>A run of frames. Whatever is not a percentile or a maximum is a mean.</summary>
internal sealed record Summary(
    int Frames,
    double SimulationMs,
    double DrawingMs,
    double MeanMs,
    double P99Ms,
    double MaxMs,
    double Bytes
)
{
    public static Summary Of(IReadOnlyCollection<Sample> frames)
    {
        var whole = frames.Select(frame => frame.Cost.Whole.TotalMilliseconds).Order().ToList();
        return new(
            frames.Count,
            frames.Average(frame => frame.Cost.Simulation.TotalMilliseconds),
            frames.Average(frame => frame.Cost.Drawing.TotalMilliseconds),
            whole.Average(),
            whole[(int)Math.Ceiling(whole.Count * 0.99) - 1],
            whole[^1],
            frames.Average(frame => frame.Bytes)
        );
    }
}

internal sealed record MapsResult(Dictionary<int, double> LoadMs, double PeakMb);

internal sealed record BossResult(string Boss, string Move, double MoveMs);

internal sealed record FightResult(
    string Renderer,
    Summary Whole,
    string MoveName,
    Summary Move,
    int Autosaves,
    double OursMs,
    double BareMs
);

internal sealed record CrowdsResult(Summary Few, Summary Many, double FewMs, double ManyMs);
