using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lantern.Stagehand;

/// <summary>
/// A line for each drawn frame: its parts, the collector's pauses, and what every thread of the process and the machine
/// as a whole did meanwhile, so that the slowest frames can be told apart by their causes. Linux only: it reads the
/// kernel's own counts of each thread's time on a processor and waiting for one.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    /// <summary>The share of frames, the slowest, whose causes the summary sets beside the others'.</summary>
    private const double Tail = 0.015;

    private static readonly string[] Columns =
    [
        "frame",
        "whole",
        "sim",
        "submit",
        "finish",
        "replay",
        "band_max",
        "band_mean",
        "window",
        "screens",
        "images",
        "layers",
        "kb",
        "gc_pause",
        "gc0",
        "gc1",
        "gc2",
        "main_run",
        "main_wait",
        "gl_run",
        "gl_wait",
        "pool_run",
        "gc_run",
        "jit_run",
        "sound_run",
        "other_run",
        "machine_busy",
        "load",
        "painting",
        "painting_waits",
        "painting_waited",
        "music",
        "saved",
    ];

    private readonly int main = ThisThread();
    private readonly StreamWriter file;
    private readonly List<double[]> rows = [];
    private readonly Dictionary<int, Counts> started = [];
    private readonly Dictionary<int, Counts> ended = [];
    private readonly Dictionary<string, (double Run, double Wait)> spent = [];
    private readonly HashSet<string> names = [];
    private (long Busy, long All) machine;
    private TimeSpan paused;
    private (int Times, TimeSpan Spent) waits;
    private (long Wall, long Slowest, long All) played;
    private int gen0,
        gen1,
        gen2;

    private FrameLog(string path)
    {
        file = new StreamWriter(path);
        file.WriteLine(string.Join(',', Columns));
    }

    /// <summary>Where a trial's counted frames are to be logged, if anywhere.</summary>
    public static string? Path { get; set; }

    /// <summary>The log that drawn frames are written to, while there is one.</summary>
    public static FrameLog? Current { get; private set; }

    /// <summary>Begins the log, where there is to be one, on the thread that runs the frames.</summary>
    public static void Open()
    {
        if (Path != null)
            Current ??= new FrameLog(Path);
    }

    /// <summary>Ends the log, and prints on stderr how its slowest frames differ from the rest.</summary>
    public static void Close()
    {
        Current?.Dispose();
        Current = null;
    }

    /// <summary>Counts from here; called just before a frame.</summary>
    public void Begin()
    {
        Threads(started);
        (machine, waits, played) = (Machine(), Raster.Waits, Played());
        (paused, gen0, gen1, gen2) = (
            GC.GetTotalPauseDuration(),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2)
        );
    }

    /// <summary>Writes the frame just run.</summary>
    public void End(Sample sample, (int Images, int Layers) calls, bool saved)
    {
        var pause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        var collections = (GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2);
        var (busy, all) = Machine();
        Threads(ended);
        Sum();
        var cost = sample.Cost;
        var bands = Played();
        var threads = Painter.Bands?.Threads ?? 1;
        double[] row =
        [
            rows.Count,
            cost.Whole.TotalMilliseconds,
            cost.Simulation.TotalMilliseconds,
            cost.Submission.TotalMilliseconds,
            (cost.Drawing - cost.Submission).TotalMilliseconds,
            Milliseconds(bands.Wall - played.Wall),
            Milliseconds(bands.Slowest - played.Slowest),
            Milliseconds(bands.All - played.All) / threads,
            cost.Window.TotalMilliseconds,
            sample.Screens,
            calls.Images,
            calls.Layers,
            sample.Bytes / 1024.0,
            pause,
            collections.Item1,
            collections.Item2,
            collections.Item3,
            Spent("main").Run,
            Spent("main").Wait,
            Spent("gl").Run,
            Spent("gl").Wait,
            Spent("pool").Run,
            Spent("gc").Run,
            Spent("jit").Run,
            Spent("sound").Run,
            Spent("other").Run,
            all > machine.All ? (double)(busy - machine.Busy) / (all - machine.All) : 0,
            LoadAverage(),
            Raster.IsPainting ? 1 : 0,
            Raster.Waits.Times - waits.Times,
            (Raster.Waits.Spent - waits.Spent).TotalMilliseconds,
            Studio.IsPreparing ? 1 : 0,
            saved ? 1 : 0,
        ];
        rows.Add(row);
        file.WriteLine(string.Join(',', row.Select(value => value.ToString("0.###", CultureInfo.InvariantCulture))));
    }

    public void Dispose()
    {
        file.Dispose();
        if (rows.Count == 0)
            return;
        var order = rows.OrderByDescending(row => row[1]).ToList();
        var tail = order.Take(Math.Max(1, (int)Math.Ceiling(rows.Count * Tail))).ToList();
        var rest = order.Skip(tail.Count).ToList();
        var text = new StringBuilder($"The slowest {tail.Count} frames of {rows.Count}, against the rest (means):\n");
        for (var column = 1; column < Columns.Length; column++)
            text.AppendLine(
                CultureInfo.InvariantCulture,
                $"{Columns[column], -13}{tail.Average(row => row[column]), 10:0.###}{rest.Average(row => row[column]), 10:0.###}"
            );
        text.AppendLine($"threads: {string.Join(' ', names.Order())}");
        Console.Error.Write(text);
    }

    /// <summary>What the bands have played so far, where they draw the frames.</summary>
    private static (long Wall, long Slowest, long All) Played() => Painter.Bands?.Played ?? default;

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private (double Run, double Wait) Spent(string group) => spent.GetValueOrDefault(group);

    /// <summary>
    /// Each group's milliseconds on a processor and waiting for one, between the two counts, of the threads that lived
    /// through both: one that ends takes its share with it.
    /// </summary>
    private void Sum()
    {
        spent.Clear();
        foreach (var (thread, after) in ended)
        {
            if (!started.TryGetValue(thread, out var before))
                continue;
            var (run, wait) = spent.GetValueOrDefault(after.Group);
            spent[after.Group] = (run + after.Run - before.Run, wait + after.Wait - before.Wait);
        }
    }

    /// <summary>Each thread's milliseconds on a processor and waiting for one since it started.</summary>
    private void Threads(Dictionary<int, Counts> into)
    {
        into.Clear();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var name = File.ReadAllText(System.IO.Path.Combine(task, "comm")).Trim();
                var times = File.ReadAllText(System.IO.Path.Combine(task, "schedstat")).Split(' ');
                var thread = int.Parse(System.IO.Path.GetFileName(task), CultureInfo.InvariantCulture);
                into[thread] = new(
                    Group(thread, name),
                    long.Parse(times[0], CultureInfo.InvariantCulture) / 1e6,
                    long.Parse(times[1], CultureInfo.InvariantCulture) / 1e6
                );
                names.Add(name);
            }
            catch (IOException)
            {
                // It ended while being read.
            }
        }
    }

    // Unnamed threads of ours, the music's, go by the process's name.
    private string Group(int thread, string name) =>
        thread == main ? "main"
        : name.StartsWith("llvmpipe", StringComparison.Ordinal) || name.StartsWith("Band ", StringComparison.Ordinal)
            ? "gl"
        : name.StartsWith(".NET TP", StringComparison.Ordinal) ? "pool"
        : name.StartsWith(".NET BGC", StringComparison.Ordinal) ? "gc"
        : name.StartsWith(".NET Tiered", StringComparison.Ordinal) ? "jit"
        : name.StartsWith("SDLAudio", StringComparison.Ordinal) || name.StartsWith("dotnet", StringComparison.Ordinal)
            ? "sound"
        : "other";

    /// <summary>The machine's processor ticks, busy and all, over every core.</summary>
    private static (long Busy, long All) Machine()
    {
        using var stat = new StreamReader("/proc/stat");
        var ticks = stat.ReadLine()!
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(field => long.Parse(field, CultureInfo.InvariantCulture))
            .ToArray();
        var idle = ticks[3] + ticks[4];
        return (ticks.Sum() - idle, ticks.Sum());
    }

    private static double LoadAverage() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>The kernel's number for the calling thread.</summary>
    private static int ThisThread() =>
        int.Parse(
            System.IO.Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!),
            CultureInfo.InvariantCulture
        );

    private readonly record struct Counts(string Group, double Run, double Wait);
}
