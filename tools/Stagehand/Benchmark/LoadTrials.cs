using System.Diagnostics;
using Lantern.Desktop;

namespace Lantern.Stagehand;

/// <summary>How long the player waits, and how much memory the game takes.</summary>
internal static class LoadTrials
{
    /// <summary>How far the eye moves between stops; a view is some thirty-two units wide.</summary>
    public const float Stride = 8;

    /// <summary>Stops that still overlap, for a pass that needs every image painted but not every frame drawn.</summary>
    public const float LongStride = 24;
    private const int FramesAtStop = 2;
    private const int Settled = 6;

    // As many maps as the game keeps.
    private const int Cached = 5;
    private const double IdleSeconds = 10;
    private const double SettlingSeconds = 2;

    /// <summary>Runs the game's own entry point, and says when the title's first frame had been shown.</summary>
    public static object Title()
    {
        var saves = Directory.CreateTempSubdirectory("lantern-bench");
        Lookout? lookout = null;
        Stage.Resetting += () => lookout = Scene.New("Lookout").Add<Lookout>();
        string[] args = ["--save-dir", saves.FullName];
        typeof(DesktopHost).Assembly.EntryPoint!.Invoke(null, [args]);
        saves.Delete(recursive: true);
        return lookout?.TitleShown ?? throw new InvalidOperationException("The game never reached its title.");
    }

    /// <summary>The maps of the story in the order it meets them, the practice yards last.</summary>
    private static List<int> StoryOrder =>
        [
            .. MyDataManager
                .Instance._SOData_Map._List_Map_Infp.Select(map => map._MapID)
                .OrderBy(id => id < 100)
                .ThenBy(id => id),
        ];

    /// <summary>Each map after those that the story shows before it, so that the cache holds what it held there.</summary>
    private static List<int> WithLeadIns(IEnumerable<int> maps)
    {
        var story = StoryOrder;
        var shown = maps.Select(map => story.IndexOf(map)).Where(at => at >= 0).ToHashSet();
        return [.. story.Where((_, at) => shown.Any(map => at <= map && at >= map - Cached))];
    }

    /// <summary>
    /// Loads every map for the first time, the story's first, and shows each from end to end; then, to see what stays
    /// behind, does all of it again, in longer strides. Given <paramref name="only"/>, it shows those maps alone, each
    /// after those that the story shows before it.
    /// </summary>
    public static object Maps(int width, int height, int passes, float stride = Stride, IReadOnlyList<int>? only = null)
    {
        using var windowed = new WindowedGame(width, height);
        var game = windowed.Game;
        var arrived = false;
        var clock = new Stopwatch();
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, _ =>
        {
            clock.Restart();
            windowed.Draws = true;
        });
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_结束._EventID, _ => arrived = true);
        GameManager._免疫伤害 = true;

        var times = new Dictionary<int, double>();
        var resident = new List<long>();
        var peaks = new Dictionary<int, long>();
        var maps = only == null ? StoryOrder : WithLeadIns(only);
        var visits = Enumerable.Repeat(maps, passes).SelectMany(pass => pass);
        var launch = HighWater.Restart();
        foreach (var id in visits)
        {
            HighWater.Restart();
            if (resident.Count == 0)
                game.Flow.开始游戏();
            else
                game.Flow.F_通过传送区域切换场景(id, 0);
            arrived = false;
            game.Await(() => arrived, $"map {id}");

            // The map shows once the mask has begun to lift. A frame waits for every image in it.
            game.Await(
                () => game.Flow._FSM.currState is UIState_Base state && state._Data._UI_遮罩._CG.Alpha < 1,
                "the mask to lift"
            );
            times.TryAdd(game.Map._MapID, Math.Round(clock.Elapsed.TotalMilliseconds, 1));
            LookAcross(game, resident.Count < maps.Count ? stride : LongStride);

            // Fades, banners and dialogues take long, and load nothing of the next map.
            windowed.Draws = false;
            game.Settle();
            using var process = Process.GetCurrentProcess();
            resident.Add(process.WorkingSet64);
            peaks[id] = Math.Max(peaks.GetValueOrDefault(id), HighWater.Bytes);
        }

        var growth = Math.Round(Slope(resident[Math.Min(Settled, resident.Count)..]) / 1024.0, 1);
        var peak = Math.Max(launch, peaks.Values.Max());
        var heaviest = peaks.OrderByDescending(map => map.Value).Select(map => map.Key).ToList();
        return new MapsResult(times, Math.Round(peak / 1048576.0, 1), growth, heaviest);
    }

    /// <summary>
    /// The bytes gained per map, fitted through every visit, since what one map happens to hold when it is left would
    /// swamp the difference between two visits. The first maps fill what is kept whatever the map: the five-map cache,
    /// the hero, the menus.
    /// </summary>
    private static double Slope(List<long> resident)
    {
        if (resident.Count < 2)
            return 0;
        var (meanX, meanY) = ((resident.Count - 1) / 2.0, resident.Average());
        double across = 0,
            spread = 0;
        for (var i = 0; i < resident.Count; i++)
            (across, spread) = (across + (i - meanX) * (resident[i] - meanY), spread + (i - meanX) * (i - meanX));
        return across / spread;
    }

    /// <summary>
    /// Runs the game's own entry point, and says when the title's first frame had been shown and how many cores it then
    /// keeps busy once it is still.
    /// </summary>
    public static object IdleTitle()
    {
        var saves = Directory.CreateTempSubdirectory("lantern-bench");
        (Lookout Lookout, double? Cores)? watched = null;
        Stage.Resetting += () =>
        {
            var lookout = Scene.New("Lookout").Add<Lookout>();
            watched = (lookout, null);
            lookout.Shown = () => watched = (lookout, Lookout.CoresOver(IdleSeconds));
        };
        string[] args = ["--save-dir", saves.FullName];
        typeof(DesktopHost).Assembly.EntryPoint!.Invoke(null, [args]);
        saves.Delete(recursive: true);
        return watched is ({ TitleShown: { } shown }, { } cores)
            ? new IdleResult(shown, cores)
            : throw new InvalidOperationException("The game never reached its title.");
    }

    private static void LookAcross(HeadlessGame game, float stride)
    {
        var camera = CameraController.Instance;
        var eye = Scene.New("eye");
        var followed = camera._Tsf_Player;
        camera._Tsf_Player = eye.Transform;
        for (var x = camera._CameraMinX; x < camera._CameraMaxX + stride; x += stride)
        {
            eye.Position = new(x, game.Hero.Position.Y);
            game.Host.Step(FramesAtStop);
        }
        camera._Tsf_Player = followed;
        eye.Destroy();
    }

    private sealed class Lookout : Component
    {
        public DateTime? TitleShown { get; private set; }

        /// <summary>Called on a thread of its own once the title has been shown, while the game goes on; it then quits.</summary>
        public Action? Shown { get; set; }

        /// <summary>The process's processor time in a span of real time, in cores, after the title's fade has settled.</summary>
        public static double CoresOver(double seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
            using var process = Process.GetCurrentProcess();
            var (busy, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            process.Refresh();
            return (process.TotalProcessorTime - busy).TotalSeconds / clock.Elapsed.TotalSeconds;
        }

        protected override void OnCreate()
        {
            Object.KeptAcrossScenes = true;
            Run(Watch());
        }

        private Steps Watch()
        {
            yield return Wait.Until(() =>
                Scene.Find<UIManager>() is { _FSM.currState: UIState_默认主页, _已经在切换中: false }
            );
            yield return Wait.EndOfFrame;
            TitleShown = DateTime.UtcNow;
            if (Shown is { } watch)
            {
                var watching = Task.Run(watch);
                yield return Wait.Until(() => watching.IsCompleted);
            }
            App.Quit();
        }
    }
}

/// <summary>
/// The most memory that the process has held resident, which the kernel lets it set back to what it holds now, so that
/// each map's visit has a peak of its own.
/// </summary>
internal static class HighWater
{
    public static long Bytes =>
        File.ReadLines("/proc/self/status")
            .Where(line => line.StartsWith("VmHWM:"))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
            .First();

    /// <summary>Sets the peak back to what is resident now, and says what it was.</summary>
    public static long Restart()
    {
        var peak = Bytes;
        File.WriteAllText("/proc/self/clear_refs", "5");
        return peak;
    }
}
