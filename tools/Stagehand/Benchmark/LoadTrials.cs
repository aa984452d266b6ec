using System.Diagnostics;
using Lantern.Desktop;

namespace Lantern.Stagehand;

/// <summary>How long the player waits, and how much memory the game takes.</summary>
internal static class LoadTrials
{
    private const float Stride = 8;
    private const int FramesAtStop = 2;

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

    /// <summary>Loads every map for the first time, the story's first, and shows each from end to end.</summary>
    public static object Maps()
    {
        using var windowed = new WindowedGame();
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
        var maps = MyDataManager.Instance._SOData_Map._List_Map_Infp.Select(map => map._MapID);
        foreach (var id in maps.OrderBy(id => id < 100).ThenBy(id => id))
        {
            if (times.Count == 0)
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
            times[game.Map._MapID] = Math.Round(clock.Elapsed.TotalMilliseconds, 1);
            LookAcross(game);

            // Fades, banners and dialogues take long, and load nothing of the next map.
            windowed.Draws = false;
            game.Settle();
        }
        return new MapsResult(times, Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, 1));
    }

    private static void LookAcross(HeadlessGame game)
    {
        var camera = CameraController.Instance;
        var eye = Scene.New("eye");
        var followed = camera._Tsf_Player;
        camera._Tsf_Player = eye.Transform;
        for (var x = camera._CameraMinX; x < camera._CameraMaxX + Stride; x += Stride)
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
            App.Quit();
        }
    }
}
