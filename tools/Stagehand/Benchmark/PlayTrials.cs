namespace Lantern.Stagehand;

/// <summary>What a frame of play costs.</summary>
internal static class PlayTrials
{
    public const int OrdinaryMap = 102;
    public const int FewWolves = 25;
    public const int ManyWolves = 100;

    private const int Second = 60;
    private const int RoadFrames = 15 * Second;
    private const int FightFrames = 30 * Second;
    private const int ComparedFrames = 4 * Second;
    private const int CrowdFrames = 10 * Second;
    private const int CrowdRounds = 5;

    // The survey of the bosses fights each for a third as long, to the death, and draws only some of the frames.
    private const int SurveyFrames = 20 * Second;
    private const int SurveyEvery = 15;
    private const int FewestSamples = 6;

    /// <summary>Walks along a map of the road, fighting whatever stands in the way.</summary>
    public static object Road()
    {
        using var windowed = new WindowedGame();
        windowed.Game.Start().GoTo(OrdinaryMap);
        var game = windowed.AwaitWorkers();
        var hands = new Hands(game.Host);
        var brawler = new Brawler(hands, Skill.Practised, seed: 1);
        var frames = new List<Sample>();
        FrameLog.Open();
        while (frames.Count < RoadFrames && game.IsPlaying)
        {
            if (Scene.All<EnemyAI_Base>().Find(IsInTheWay) is not { } foe)
                hands.Stick = Vec2.Right;
            else if (!brawler.Defend())
                brawler.Attack(foe);
            hands.Step();
            frames.Add(windowed.Last);
        }
        FrameLog.Close();
        return Summary.Of(frames);

        bool IsInTheWay(EnemyAI_Base enemy) =>
            !enemy._Data._Is死亡 && Vec2.Distance(enemy.Position, game.Hero.Position) < 6;
    }

    /// <summary>Fights every boss of the story to the end, and finds the heaviest move of each.</summary>
    /// <remarks>
    /// A boss is weighed by his median frame: the first fight meets most of the fights' code for the first time, and
    /// its compiling, in a few seconds of slow frames, would weigh on whichever boss came first.
    /// </remarks>
    public static object Bosses()
    {
        using var windowed = Armed();
        var results = new List<BossResult>();
        var simulation = new List<double>();
        foreach (var (boss, map) in Arenas())
        {
            var frames = Fight(windowed, map, SurveyEvery, SurveyFrames, lethal: true);
            var move = HeaviestMove(frames);
            var ms = frames.Select(frame => frame.Sample.Cost.Simulation.TotalMilliseconds).ToList();
            simulation.AddRange(ms);
            results.Add(new($"{boss}", ms.Order().ElementAt(ms.Count / 2), move.Key, MedianMs(move)));
        }
        return new BossesResult(results, Summary.P99(simulation));
    }

    /// <summary>A boss met for the first time, so that every first appearance is counted.</summary>
    public static object Fight(Enum_Enemy boss)
    {
        using var windowed = Armed();
        var frames = Fight(
            windowed,
            Arenas(yards: true).First(arena => arena.Boss == boss).Map,
            drawEvery: 1,
            FightFrames
        );
        FrameLog.Close();
        var move = HeaviestMove(frames);

        var (sparring, bare) = (new Sparring(windowed.Game) { WithClones = true }, new BareLoop());
        var (ours, least) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var i = 0; i < ComparedFrames; i++)
        {
            bare.Record(sparring.Step);
            ours += windowed.Last.Cost.Drawing - bare.Spent;
            least += windowed.Window.RunDrawing(bare.Draw);
        }
        return new FightResult(
            windowed.Window.Renderer,
            Summary.Of([.. frames.Where(frame => frame.Drawn).Select(frame => frame.Sample)]),
            move.Key,
            Summary.Of([.. move]),
            frames.Count(frame => frame.Saved),
            ours.TotalMilliseconds / ComparedFrames,
            least.TotalMilliseconds / ComparedFrames
        );
    }

    /// <summary>Both crowds start on the same stretch of the same yard, and pack as tightly as they can around the hero.</summary>
    public static object Crowds()
    {
        using var windowed = new WindowedGame();
        windowed.Game.Start().GoTo(Yards.Gatehouse);
        var (few, many) = (Crowd(windowed, FewWolves, CrowdFrames / 4), Crowd(windowed, ManyWolves, CrowdFrames / 4));

        // Drawing empties the processor's caches, which would add the same to both and flatter the ratio.
        windowed.Draws = false;
        var (fewMs, manyMs) = Enumerable
            .Range(0, CrowdRounds)
            .Select(_ => (Few: Simulate(FewWolves), Many: Simulate(ManyWolves)))
            .OrderBy(round => round.Many / round.Few)
            .ElementAt(CrowdRounds / 2);
        return new CrowdsResult(few, many, fewMs, manyMs);

        double Simulate(int count) => Crowd(windowed, count, CrowdFrames).SimulationMs;
    }

    private static Summary Crowd(WindowedGame windowed, int count, int length)
    {
        var game = windowed.Game;
        game.Hero.F_SetPos(new(0, -4));
        var wolves = new List<EnemyAI_Base>();
        for (var i = 0; i < count; i++)
        {
            var wolf = Scene.Create(Template.Of(Enemies.狼剑客), new Vec2(24f * i / count - 12, -0.5f - i % 5 * 1.6f));
            wolf.F_显示();
            wolves.Add(wolf);
        }

        var sparring = new Sparring(game);
        var frames = new List<Sample>();
        for (var i = -Second; i < length; i++)
        {
            sparring.Step();
            if (i >= 0)
                frames.Add(windowed.Last);
        }
        wolves.ForEach(wolf => wolf.Object.Destroy());
        game.Host.Step();
        return Summary.Of(frames);
    }

    private static WindowedGame Armed()
    {
        var windowed = new WindowedGame();
        windowed.Game.Record._Player等级 = 20;
        Sparring.LearnClones(windowed.Game.Start());
        return windowed;
    }

    /// <summary>The story's arenas; with <paramref name="yards"/>, then the practice yards of bosses still waiting there.</summary>
    private static IEnumerable<(Enum_Enemy Boss, int Map)> Arenas(bool yards = false) =>
        from map in MyDataManager
            .Instance._SOData_Map._List_Map_Infp.Where(map => yards || map._MapID >= 100)
            .OrderBy(map => map._MapID < 100)
        let spawner = Template.Load<SceneObject>(map._Path_MapC_Prefab).FindBelow<C_Boss生成器>()
        where spawner != null
        select (spawner._BossName, map._MapID);

    /// <summary>Every frame of a fight; only those drawn have a move.</summary>
    /// <param name="lethal">Blows tell, so the boss staggers and dies, and the fight ends with his drops.</param>
    private static List<FightFrame> Fight(
        WindowedGame windowed,
        int map,
        int drawEvery,
        int length,
        bool lethal = false
    )
    {
        windowed.Draws = true;
        windowed.Game.GoTo(map).WakeTrigger();
        var game = windowed.AwaitWorkers();

        // Not every arena locks, and a blow may throw the hero at its door.
        game.Map._List_传送区域.ForEach(exit => exit.Object.Active = false);
        var sparring = new Sparring(game) { WithClones = true, Lethal = lethal };
        var frames = new List<FightFrame>();
        if (drawEvery == 1)
            FrameLog.Open();
        for (var i = 0; i < length; i++)
        {
            var untilSave = GameManager.Instance._SaveTimeTimer;
            (sparring.IsLate, sparring.IsEnding, windowed.Draws) = (
                i > length / 2,
                i > length * 2 / 3,
                i % drawEvery == 0
            );
            sparring.Step();
            var move = Scene.Find<EnemyAI_Boss>()?._Data._Mono组件._Ani.CurrentState;
            frames.Add(new(windowed.Last, move, windowed.Draws, GameManager.Instance._SaveTimeTimer > untilSave));
            if (game.IsPlaying)
                continue;
            if (!lethal)
                throw new InvalidOperationException($"The fight on map {map} ended in {game.State}.");
            game.Settle();
            break;
        }
        return frames;
    }

    private static IGrouping<string, Sample> HeaviestMove(List<FightFrame> frames) =>
        frames
            .Where(frame => frame.Drawn && frame.Move != null)
            .GroupBy(frame => frame.Move!, frame => frame.Sample)
            .Where(move => move.Count() >= FewestSamples)
            .MaxBy(MedianMs)!;

    // Of so few frames, a mean would choose whichever move the machine happened to stumble in.
    private static double MedianMs(IEnumerable<Sample> frames) =>
        frames.Select(frame => frame.Cost.Whole.TotalMilliseconds).Order().ElementAt(frames.Count() / 2);

    private readonly record struct FightFrame(Sample Sample, string? Move, bool Drawn, bool Saved);
}
