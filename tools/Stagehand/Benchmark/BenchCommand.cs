/*
 * Measures the game by running trials, each in a process of its own. Without arguments it starts
 * itself again for one trial after another, gathers their results and prints tables and a list of
 * figures against their limits. With arguments it runs the one trial named and writes two lines of
 * JSON, the result and then the effort spent, which the parent process reads back as the first and
 * last lines of output. The two roles must therefore agree on that order and on the result types.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Lantern.Stagehand;

/// <summary>Measures the game in a real window. docs/performance.md says what each figure is.</summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>
    /// Counts the launch of the idle trial. An odd number leaves one middle value for the median.
    /// </summary>
    private const int Launches = 3;

    /// <summary>How many of the maps heaviest in the small window the large one shows, each after those before it.</summary>
    private const int HeaviestMaps = 6;

    /// <summary>
    /// Filled by InFreshProcess, under a lock because two trials run at the same time, and summed
    /// up in the table of trials.
    /// </summary>
    private readonly List<(string Trial, Effort Effort)> spent = [];

    public string Usage =>
        "bench [title | idle | maps [1080 [MAP…]] | road [--frames CSV] | bosses | fight BOSS [--frames CSV] | crowds]";

    /// <summary>
    /// Returns 0 when the trials have run and 2 when the arguments name no trial.
    /// </summary>
    public int Run(string[] args)
    {
        using var display = Display.StartIfNone();
        if (args is [])
            return RunAll(display);
        // A display started here is known only to this process, so the trial is passed on to a
        // child that is given its name. JsonElement lets a result of any shape through unchanged.
        if (display != null)
        {
            Console.WriteLine(JsonSerializer.Serialize(InFreshProcess<JsonElement>(display, args)));
            return 0;
        }
        // Takes the log's path off the end, so that "fight BOSS --frames out.csv" is matched below
        // as plain "fight BOSS".
        if (args is [.. var logged, "--frames", var log] && logged is ["road"] or ["fight", _])
            (args, FrameLog.Path) = (logged, log);

        // Only picks the trial. Nothing runs until the arguments are known to be good and the
        // fault handler is set.
        Func<object>? trial = args switch
        {
            ["title"] => LoadTrials.Title,
            ["idle"] => LoadTrials.IdleTitle,
            ["maps"] => () => LoadTrials.Maps(1280, 720, passes: 2),
            ["maps", "1080", .. var only] => () =>
                LoadTrials.Maps(
                    1920,
                    1080,
                    passes: 1,
                    LoadTrials.LongStride,
                    only is [] ? null : [.. only.Select(int.Parse)]
                ),
            ["road"] => PlayTrials.Road,
            ["bosses"] => PlayTrials.Bosses,
            ["fight", var name] when Enum.TryParse<Enum_Enemy>(name, out var boss) => () => PlayTrials.Fight(boss),
            ["crowds"] => PlayTrials.Crowds,
            _ => null,
        };
        if (trial == null)
        {
            Console.Error.WriteLine($"./dev {Usage}");
            return 2;
        }
        // A fault must end the trial with an error, or its figures would come from a broken run.
        Faults.Handler = (error, source) => throw new InvalidOperationException($"A fault in {source}.", error);
        Console.WriteLine(JsonSerializer.Serialize(trial()));
        // Read only after the trial has run, and written last, where the parent looks for it.
        Console.WriteLine(JsonSerializer.Serialize(WindowedGame.Effort));
        return 0;
    }

    private int RunAll(Display? display)
    {
        var clock = Stopwatch.StartNew();

        // The idle title is reached from a launch of its own, which counts as one of them.
        var launched = DateTime.UtcNow;
        var idle = InFreshProcess<IdleResult>(display, "idle");
        // Two title launches and the idle one make three times; sorted, the element at 3 / 2 = 1
        // is the median. Times of 2.1, 2.4 and 3.0 seconds give 2.4.
        var title = Enumerable
            .Range(1, Launches - 1)
            .Select(_ => SecondsToTitle(display))
            .Append((idle.TitleShown - launched).TotalSeconds)
            .Order()
            .ElementAt(Launches / 2);
        var maps = InFreshProcess<MapsResult>(display, "maps");

        // The ordinary map's figures are bytes and pixels, and the large window's its memory, which neither's drawing
        // changes in the other: they run side by side.
        var ordinary = Task.Run(() => InFreshProcess<Summary>(display, "road"));
        // Has to wait for the small window's trial, which says which maps are the heaviest.
        var large = InFreshProcess<MapsResult>(
            display,
            ["maps", "1080", .. maps.Heaviest.Take(HeaviestMaps).Select(id => $"{id}")]
        );
        // Waits for the road trial to end, and a failure in it surfaces here. The trials after
        // this point run alone, as their timings would suffer from a neighbour.
        var road = ordinary.Result;
        var survey = InFreshProcess<BossesResult>(display, "bosses");
        // The survey picks the boss with the costliest simulation, who is then fought again in a
        // trial of his own for the detailed figures.
        var heaviest = survey.Bosses.MaxBy(boss => boss.SimulationMs)!;
        var fight = InFreshProcess<FightResult>(display, "fight", heaviest.Boss);
        var crowds = InFreshProcess<CrowdsResult>(display, "crowds");

        Console.WriteLine(
            "Each boss fought to the end with clones out: the median frame's simulation, and the heaviest move (median ms a frame):"
        );
        foreach (var boss in survey.Bosses.OrderByDescending(boss => boss.SimulationMs))
            Console.WriteLine($"{boss.SimulationMs, 8:F3}{boss.MoveMs, 8:F2}  {boss.Boss} {boss.Move}");

        // These headings line up with the column widths in Row, so the two have to change
        // together.
        Console.WriteLine(
            $"\n  frames  sim ms sim p99 draw ms mean ms  p99 ms  max ms   bytes screens  ({fight.Renderer})"
        );
        Row(road, $"an ordinary map ({PlayTrials.OrdinaryMap})");
        Row(fight.Whole, $"{heaviest.Boss} with clones out, {fight.Autosaves} autosaves");
        Row(fight.Move, $"  of which {fight.MoveName}");
        Row(crowds.Few, $"{PlayTrials.FewWolves} wolves ({crowds.FewMs:F3} ms undrawn)");
        Row(crowds.Many, $"{PlayTrials.ManyWolves} wolves ({crowds.ManyMs:F3} ms undrawn)");

        Console.WriteLine($"\n{"trial", -10}{"wall s", 8}{"frames", 8}{"drawn", 8}");
        // Trials of the same name share a row, such as the separate launches to the title.
        foreach (var trial in spent.GroupBy(entry => entry.Trial, entry => entry.Effort))
            Console.WriteLine(
                $"{trial.Key, -10}{trial.Sum(e => e.Seconds), 8:F1}{trial.Sum(e => e.Frames), 8}{trial.Sum(e => e.Drawn), 8}"
            );
        // The total time is this process's own clock and not the sum of the rows, which would
        // count the two overlapping trials twice.
        Console.WriteLine(
            $"{"all", -10}{clock.Elapsed.TotalSeconds, 8:F1}{spent.Sum(e => e.Effort.Frames), 8}{spent.Sum(e => e.Effort.Drawn), 8}"
        );

        (string Key, double Value, double Limit, string Note)[] figures =
        [
            ("sim_ms", fight.Whole.SimulationMs, 0.25, $"{heaviest.Boss}"),
            ("sim_p99_ms", survey.SimulationP99Ms, 1.0, $"{survey.Bosses.Count} fights to the end"),
            ("frame_p99_ms", fight.Whole.P99Ms, 12, ""),
            ("draw_ratio", fight.OursMs / fight.BareMs, 1.5, $"{fight.OursMs:F2} ms against {fight.BareMs:F2}"),
            ("crowd_ratio", crowds.ManyMs / crowds.FewMs, 5, ""),
            ("screens", road.Screens, 2, "pixels filled on the ordinary map, in screens"),
            ("alloc_bytes", Math.Round(Math.Max(fight.Whole.Bytes, road.Bytes)), 2000, $"road {road.Bytes:F0}"),
            ("peak_mb", maps.PeakMb, 380, $"{maps.LoadMs.Count} maps"),
            ("peak_mb_1080", large.PeakMb, 420, $"1920×1080, {large.LoadMs.Count} maps"),
            ("map_growth_kb", maps.GrowthKb, 200, "two passes"),
            ("title_cores", idle.Cores, 1.0, $"over 10 s"),
            ("title_s", title, 3, $"the median of {Launches}"),
            ("map_load_ms", maps.LoadMs.Values.Max(), 500, $"map {maps.LoadMs.MaxBy(map => map.Value).Key}"),
        ];
        Console.WriteLine($"\n{"", -14}{"figure", 9}{"limit", 8}");
        // Lower is better for every figure, and one that equals its limit passes. A MISS is only
        // printed and does not change the exit code.
        foreach (var (key, value, limit, note) in figures)
            Console.WriteLine($"{key, -14}{value, 9:0.###}{limit, 8}  {(value <= limit ? "ok  " : "MISS")}  {note}");
        // The same figures once more on a single line, rounded to three places, for a program to
        // read.
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(row => row.Key, row => Math.Round(row.Value, 3)))
        );
        return 0;

        static void Row(Summary row, string what) =>
            Console.WriteLine(
                $"{row.Frames, 8}{row.SimulationMs, 8:F3}{row.SimulationP99Ms, 8:F3}{row.DrawingMs, 8:F2}{row.MeanMs, 8:F2}{row.P99Ms, 8:F2}{row.MaxMs, 8:F1}{row.Bytes, 8:F0}{row.Screens, 8:F2}  {what}"
            );
    }

    private double SecondsToTitle(Display? display)
    {
        var start = DateTime.UtcNow;
        // The child reports the moment at which the title was shown, so its start-up counts and
        // its shutdown does not. Both ends use the system's UTC clock, which the two processes
        // share.
        return (InFreshProcess<DateTime>(display, "title") - start).TotalSeconds;
    }

    /// <summary>No trial finds anything compiled, parsed or painted by an earlier one.</summary>
    private T InFreshProcess<T>(Display? display, params string[] trial)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", .. trial])
        {
            RedirectStandardOutput = true,
        };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument, before "bench".
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(BenchCommand).Assembly.Location);
        // Without a display of its own to pass on, the child inherits the one in the environment.
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;

        // Sound is synthesised and mixed as it is for a player, and thrown away.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Reads to the end before waiting for the exit; the other way round, a child with a full
        // output pipe would wait for ever.
        var output = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The trial '{string.Join(' ', trial)}' failed.");
        // The seconds are replaced by the time measured here, which also covers the process's
        // start and end.
        var effort = JsonSerializer.Deserialize<Effort>(output[^1]) with { Seconds = clock.Elapsed.TotalSeconds };
        // The name keeps at most two words, so "maps 1080 12 15" is filed as "maps 1080", and a
        // fight is filed without its boss.
        lock (spent)
            spent.Add((trial[0] == "fight" ? "fight" : string.Join(' ', trial.Take(2)), effort));
        return JsonSerializer.Deserialize<T>(output[0])!;
    }
}
