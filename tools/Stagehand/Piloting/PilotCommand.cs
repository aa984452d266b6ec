using System.Diagnostics;

namespace Lantern.Stagehand;

/// <summary>
/// Plays a chapter, or the whole game and the next cycle's start, without a window, and reports how each boss went. A
/// later chapter starts from the save that the pilot wrote at the end of the one before, played first when it is not
/// kept yet. Any fault in the game fails it.
/// </summary>
public sealed class PilotCommand : ICommand
{
    private int faults;

    public string Usage => "pilot --chapter N | --all [--seed N]";

    public int Run(string[] args)
    {
        var whole = args.Contains("--all");
        var chapter = Number("--chapter");
        if (whole == chapter.HasValue || chapter is { } number && !Routes.ByChapter.ContainsKey(number))
        {
            Console.Error.WriteLine($"./dev {Usage}\nChapters with a route: {string.Join(' ', Routes.ByChapter.Keys)}");
            return 2;
        }
        var seed = Number("--seed") ?? 1;

        // As on the tests' stage: an exception that a hook or a sequence swallowed, or a name that leads nowhere.
        Faults.Handler = (error, source) => Fault($"{source ?? "error"}: {error}");
        Faults.MissHandler = Fault;
        var arrived = whole ? PlayTheWholeGame(seed) : Play(chapter!.Value, seed) != null;
        if (faults > 0)
            Console.Error.WriteLine(
                faults == 1 ? "A fault in the game fails the run." : $"{faults} faults in the game fail the run."
            );
        return arrived && faults == 0 ? 0 : 1;

        int? Number(string option) =>
            int.TryParse(args.SkipWhile(arg => arg != option).ElementAtOrDefault(1), out var number) ? number : null;
    }

    private void Fault(string text)
    {
        faults++;
        Console.Error.WriteLine(text);
    }

    /// <summary>Plays a chapter to its end, and gives the save that the game made there; null when the pilot got stuck.</summary>
    private Dictionary<string, string>? Play(int chapter, int seed)
    {
        var start = chapter > 1 ? SaveAtTheEndOf(chapter - 1, seed) : null;
        if (chapter > 1 && start == null)
            return null;

        Console.WriteLine(start == null ? $"Chapter {chapter} from the title" : $"Chapter {chapter} from the save");
        var game = new HeadlessGame().Launch(seed: seed, prefs: start);
        var pilot = new Pilot(game, Skill.Practised, seed)
        {
            Progress = map =>
                Console.WriteLine($"{Time.UnscaledNow / 60, 5:F1} min  map {map}  level {game.Record._Player等级}"),
        };
        Dictionary<string, string>? save = null;
        Faults.Guard(
            () =>
            {
                pilot.Fly(Routes.ByChapter[chapter].Maps);
                save = pilot.AwaitSave();
            },
            "pilot"
        );

        Report(pilot);
        return save;
    }

    /// <summary>Each boss's last bout, and how often the hero died against him before.</summary>
    private static void Report(Pilot pilot)
    {
        foreach (var bouts in pilot.Bouts.GroupBy(bout => bout.Boss))
        {
            var last = bouts.Last();
            Console.WriteLine(
                $"{bouts.Key}\t{(last.Won ? "beaten" : "NOT beaten")} at level {last.Level} in {last.Seconds:F0} s, {bouts.Count(bout => bout.Died)} deaths"
            );
        }
        if (pilot.CompanionAttacks > 0)
            Console.WriteLine($"The companion went in to strike {pilot.CompanionAttacks} times.");
    }

    /// <summary>
    /// One new game from the title to the ending and into the next cycle. Each chapter's end is kept as the save that
    /// the chapter after it starts from, where none is kept yet.
    /// </summary>
    private bool PlayTheWholeGame(int seed)
    {
        Console.WriteLine($"The whole game from the title, seed {seed}");
        var clock = Stopwatch.StartNew();
        var game = new HeadlessGame();
        var playthrough = new Playthrough(game, seed)
        {
            Progress = (chapter, map) =>
                Console.WriteLine(
                    $"{Time.UnscaledNow / 60, 5:F1} min  {(chapter > 0 ? $"chapter {chapter}" : $"cycle {game.Record._周目}"), -9}  map {map}  level {game.Record._Player等级}"
                ),
            ChapterEnded = (chapter, save) =>
            {
                if (!File.Exists(SaveFile(chapter, seed).Current))
                    Keep(chapter, seed, save);
            },
        };
        var played = false;
        Faults.Guard(
            () =>
            {
                playthrough.Play();
                played = true;
            },
            "pilot"
        );
        if (playthrough.Pilot != null)
            Report(playthrough.Pilot);
        if (!played)
            return false;

        var time = TimeSpan.FromSeconds(playthrough.PlaySeconds);
        Console.WriteLine(
            $"The whole game took {(int)time.TotalHours} h {time.Minutes:D2} min {time.Seconds:D2} s of play."
        );
        Console.WriteLine(
            $"{Launcher._Enemy_再入轮回Boss} fell on the road, and the title's 再入轮回 began cycle {game.Record._周目}."
        );
        var stronger = true;
        Console.WriteLine($"Cycle {game.Record._周目} on map {Playthrough.FirstMap}, against cycle 1:");
        foreach (var before in playthrough.FirstCycle)
        {
            var now = playthrough.NextCycle.Find(strength => strength.Foe == before.Foe);
            stronger &= now != null && now.Health > before.Health && now.Attack > before.Attack;
            Console.WriteLine(
                now == null
                    ? $"  {(int)before.Foe} {before.Foe}: NOT met again"
                    : $"  {(int)before.Foe} {before.Foe} ×{now.Count}: health {before.Health:F0} → {now.Health:F0}, attack {before.Attack:F0} → {now.Attack:F0}"
            );
        }
        Console.WriteLine($"The pilot took {clock.Elapsed.TotalMinutes:F1} min (wall).");
        if (!stronger || playthrough.FirstCycle.Count == 0)
            Console.Error.WriteLine("The foes of the next cycle are not all stronger than the first's.");
        return stronger && playthrough.FirstCycle.Count > 0;
    }

    /// <summary>Kept under artifacts/pilot, one a chapter and seed; deleting one has it played again.</summary>
    private Dictionary<string, string>? SaveAtTheEndOf(int chapter, int seed)
    {
        var file = SaveFile(chapter, seed);
        if (File.Exists(file.Current))
            return file.Read();
        var save = Play(chapter, seed);
        return save != null && Keep(chapter, seed, save) ? save : null;
    }

    private bool Keep(int chapter, int seed, Dictionary<string, string> save)
    {
        var file = SaveFile(chapter, seed);
        if (faults > 0 || !file.Write(save))
            return false;
        Console.WriteLine(
            $"Saved the end of chapter {chapter} in {Path.GetRelativePath(Environment.CurrentDirectory, file.Current)}"
        );
        return true;
    }

    private static PrefsFile SaveFile(int chapter, int seed) =>
        new(
            Path.Combine(
                Path.GetDirectoryName(Assets.Root)!,
                "artifacts",
                "pilot",
                $"seed-{seed}",
                $"chapter-{chapter}"
            ),
            Console.Error
        );
}
