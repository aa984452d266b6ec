namespace Lantern.Stagehand;

/// <summary>Plays a chapter from the title without a window, and reports how each boss went.</summary>
public sealed class PilotCommand : ICommand
{
    public string Usage => "pilot --chapter N [--seed N]";

    public int Run(string[] args)
    {
        if (Number("--chapter") is not { } chapter || !Routes.ByChapter.ContainsKey(chapter))
        {
            Console.Error.WriteLine($"./dev {Usage}\nChapters with a route: {string.Join(' ', Routes.ByChapter.Keys)}");
            return 2;
        }

        var seed = Number("--seed") ?? 1;
        var game = new HeadlessGame().Launch(seed: seed);
        var pilot = new Pilot(game, Skill.Practised, seed)
        {
            Progress = map =>
                Console.WriteLine($"{Time.UnscaledNow / 60, 5:F1} min  map {map}  level {game.Record._Player等级}"),
        };
        // A save begins at chapter one, so a later chapter is reached by playing the earlier ones.
        int[] route = [.. Routes.ByChapter.Where(route => route.Key <= chapter).SelectMany(route => route.Value)];
        var arrived = Faults.Guard(() => pilot.Fly(route), "pilot");

        foreach (var bouts in pilot.Bouts.GroupBy(bout => bout.Boss))
        {
            var last = bouts.Last();
            Console.WriteLine(
                $"{bouts.Key}\t{(last.Won ? "beaten" : "NOT beaten")} at level {last.Level} in {last.Seconds:F0} s, {bouts.Count(bout => bout.Died)} deaths"
            );
        }
        return arrived ? 0 : 1;

        int? Number(string option) =>
            int.TryParse(args.SkipWhile(arg => arg != option).ElementAtOrDefault(1), out var number) ? number : null;
    }
}
