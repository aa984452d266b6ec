namespace Lantern.Stagehand;

/// <summary>How many of a kind of foe stand on a map, and how hard each is as the game built it.</summary>
public sealed record Strength(Enum_Enemy Foe, int Count, float Health, float Attack);

/// <summary>
/// One new game from the title through every chapter's route to the ending, then the next cycle from the title as a
/// player starts it, as far as the first map, where the same foes stand again, stronger.
/// </summary>
public sealed class Playthrough(HeadlessGame game, int seed)
{
    public const int FirstMap = 101;

    /// <summary>The one who plays it, once the game has begun.</summary>
    public Pilot? Pilot { get; private set; }

    /// <summary>Told of each map as it is finished, with its chapter; 0 for the first map as a cycle begins.</summary>
    public Action<int, int>? Progress { get; init; }

    /// <summary>Handed the save that the game made at the end of each chapter.</summary>
    public Action<int, Dictionary<string, string>>? ChapterEnded { get; init; }

    /// <summary>The first cycle's length, as the save counts it: the seconds in play.</summary>
    public float PlaySeconds { get; private set; }

    /// <summary>The foes on the first map in the first cycle and in the next, each kind once.</summary>
    public List<Strength> FirstCycle { get; private set; } = [];

    public List<Strength> NextCycle { get; private set; } = [];

    private static Enum_Enemy LastBoss => Launcher._Enemy_再入轮回Boss;

    public void Play()
    {
        game.Launch(seed: seed);
        var chapter = 0;
        var pilot = Pilot = new(game, Skill.Practised, seed) { Progress = map => Progress?.Invoke(chapter, map) };

        // The first map is met before a blow is struck there, to see what stands on it.
        pilot.Fly([FirstMap]);
        FirstCycle = FoesInSight();
        foreach (var (number, route) in Routes.ByChapter.OrderBy(entry => entry.Key))
        {
            chapter = number;
            pilot.Fly(route.Maps);
            var save = pilot.AwaitSave();
            ChapterEnded?.Invoke(chapter, save);
        }
        PlaySeconds = game.Record._该存档游玩时间;

        chapter = 0;
        BackToTheTitle();
        StartTheNextCycle();
        pilot.Fly([FirstMap]);
        NextCycle = FoesInSight();
    }

    /// <summary>As a player leaves: the pause menu's way home, unless the ending has gone there by itself.</summary>
    private void BackToTheTitle()
    {
        game.Await(
            () => game.IsPlaying || game.State == Enum_UIState.默认主页,
            "play or the title after the ending",
            120
        );
        if (game.State != Enum_UIState.默认主页)
        {
            game.Host.Tap(Control.Escape);
            game.Await(() => game.State == Enum_UIState.游戏暂停界面 && !game.Flow._已经在切换中, "the pause menu");
            game.Host.StepSeconds(0.5f);
            game.Host.Click(game.Flow._Data._UI_InGame._InGame_Pause._Btn_改日再战);
        }
        game.Await(() => game.State == Enum_UIState.默认主页 && !game.Flow._已经在切换中, "the title");
        game.Host.StepSeconds(1.5f);
    }

    /// <summary>The title's load button opens the cycle buttons; the next cycle's is live once the last boss fell.</summary>
    private void StartTheNextCycle()
    {
        var menu = game.Flow._Data._UI_MainMenu;
        if (!menu._启动再入轮回)
            throw new InvalidOperationException(
                $"The title does not offer the next cycle: {LastBoss} has not fallen on the road."
            );
        foreach (var button in (Button[])[menu._Btn_载入游戏, menu._Btn_再入轮回])
        {
            game.Host.Click(button);
            game.Host.StepSeconds(0.3f);
        }
        game.Await(() => game.State != Enum_UIState.默认主页, "the next cycle to begin");
    }

    /// <summary>The regular foes that the map has set up so far, by kind.</summary>
    private static List<Strength> FoesInSight() =>
        [
            .. Scene
                .All<EnemyAI_Base>()
                .Where(foe => foe is not EnemyAI_Boss && foe._mData != null)
                .GroupBy(foe => foe.Parts()._EnemyID)
                .OrderBy(kind => kind.Key)
                .Select(kind => new Strength(
                    kind.Key,
                    kind.Count(),
                    kind.First()._Data._MaxHP,
                    kind.First()._Data._Atk
                )),
        ];
}
