namespace Lantern.Stagehand;

/// <summary>
/// Plays a chapter without a window, and reports how each boss went. A later chapter starts from the save that the
/// pilot wrote at the end of the one before, played first when it is not kept yet. Any fault in the game fails it.
/// </summary>
public sealed class PilotCommand : ICommand
{
    private int faults;

    public string Usage => "pilot --chapter N [--seed N]";

    public int Run(string[] args)
    {
        if (Number("--chapter") is not { } chapter || !Routes.ByChapter.ContainsKey(chapter))
        {
            Console.Error.WriteLine($"./dev {Usage}\nChapters with a route: {string.Join(' ', Routes.ByChapter.Keys)}");
            return 2;
        }
        var seed = Number("--seed") ?? 1;

        // As on the tests' stage: an exception that a hook or a sequence swallowed, or a name that leads nowhere.
        Faults.Handler = (error, source) => Fault($"{source ?? "error"}: {error}");
        Faults.MissHandler = Fault;
        var arrived = Play(chapter, seed) != null;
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

        foreach (var bouts in pilot.Bouts.GroupBy(bout => bout.Boss))
        {
            var last = bouts.Last();
            Console.WriteLine(
                $"{bouts.Key}\t{(last.Won ? "beaten" : "NOT beaten")} at level {last.Level} in {last.Seconds:F0} s, {bouts.Count(bout => bout.Died)} deaths"
            );
        }
        if (pilot.CompanionAttacks > 0)
            Console.WriteLine($"The companion went in to strike {pilot.CompanionAttacks} times.");
        return save;
    }

    /// <summary>Kept under artifacts/pilot, one a chapter and seed; deleting one has it played again.</summary>
    private Dictionary<string, string>? SaveAtTheEndOf(int chapter, int seed)
    {
        var file = new PrefsFile(
            Path.Combine(
                Path.GetDirectoryName(Assets.Root)!,
                "artifacts",
                "pilot",
                $"seed-{seed}",
                $"chapter-{chapter}"
            ),
            Console.Error
        );
        if (File.Exists(file.Current))
            return file.Read();
        var save = Play(chapter, seed);
        if (save == null || faults > 0 || !file.Write(save))
            return null;
        Console.WriteLine(
            $"Saved the end of chapter {chapter} in {Path.GetRelativePath(Environment.CurrentDirectory, file.Current)}"
        );
        return save;
    }
}
