using Lantern.Stagehand;

namespace Lantern.Tests;

public class PilotTests : BossTest
{
    internal static readonly Enum_Enemy[] MainBosses = [Enum_Enemy.广智, Enum_Enemy.幽魂, Enum_Enemy.金池长老];

    /// <summary>The main bosses of chapter two on the road laid so far, each met once at the level it gives.</summary>
    internal static readonly Enum_Enemy[] ChapterTwoBosses =
    [
        Enum_Enemy.虎先锋,
        Enum_Enemy.沙二郎,
        Enum_Enemy.黄风大圣,
    ];

    /// <summary>Every boss on chapter three's road, each of whom takes a practised hand a while.</summary>
    internal static readonly Enum_Enemy[] ChapterThreeRoad =
    [
        Enum_Enemy.亢金龙,
        Enum_Enemy.亢金星君,
        Enum_Enemy.赤尻马猴_1,
        Enum_Enemy.不能,
        Enum_Enemy.寅虎,
        Enum_Enemy.赤尻马猴_2,
        Enum_Enemy.黄眉_1,
        Enum_Enemy.赤尻马猴_3,
        Enum_Enemy.黄眉_2,
    ];

    /// <summary>The bosses of chapter four's road laid so far, from the silk cave to the temple's inner yard.</summary>
    internal static readonly Enum_Enemy[] ChapterFourRoad =
    [
        Enum_Enemy.二姐,
        Enum_Enemy.小黄龙,
        Enum_Enemy.紫蛛儿,
        Enum_Enemy.虫总兵,
        Enum_Enemy.黑手道人,
        Enum_Enemy.紫云山第一深情,
        Enum_Enemy.百眼魔君,
    ];

    /// <summary>The bosses of chapter five's road laid so far.</summary>
    internal static readonly Enum_Enemy[] ChapterFiveRoad =
    [
        Enum_Enemy.灵珠,
        Enum_Enemy.红银战车,
        Enum_Enemy.火焰山土地,
        Enum_Enemy.夜叉王,
    ];

    private const int SandPairSpirit = 1008;
    private const int SecondSisterSpirit = 1011;
    private const int DragonForm = 2003;
    private const int FourthSister = 3002;
    private const int Pigsy = 3001;
    private const int PatrollerSpirit = 1009;
    private const int BunengSpirit = 1010;
    private const int TigerForm = 2002;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pilot_plays_chapter_one_from_the_title_beats_its_nine_bosses_and_goes_on_from_its_save(int seed)
    {
        var pilot = new Pilot(Game.Launch(seed: seed), Skill.Practised, seed);
        pilot.Fly(Routes.ByChapter[1].Maps);

        var wins = pilot.Bouts.Where(bout => bout.Won).ToList();
        Assert.Equal((201, 9), (Game.Map._MapID, wins.Count));
        Assert.All(wins.Where(bout => MainBosses.Contains(bout.Boss)), bout => Assert.InRange(bout.Seconds, 40, 180));
        Assert.True(
            Record is { _解锁_定身术: true, _解锁_聚形散气: true, _解锁_出租云: true, _List_已解锁_变身: [2001] }
        );
        Assert.Superset(new HashSet<int> { 1005, 1014 }, Record._List_已解锁_精魄.ToHashSet());

        // What the game saved by itself is all that the next chapter starts from.
        var save = pilot.AwaitSave();
        var level = Record._Player等级;
        var next = new Pilot(Game.Launch(seed: seed, prefs: save), Skill.Practised, seed);
        Assert.Equal((level, true), (Record._Player等级, Record._解锁_出租云));
        next.Fly(Routes.ByChapter[2].Maps);
        Assert.Equal(Routes.ByChapter[2].Maps[^1], Game.Map._MapID);
        Assert.All(ChapterTwoBosses.Select(boss => next.Bouts.Single(bout => bout.Boss == boss && bout.Won)), bout =>
            Assert.InRange(bout.Seconds, 40, 180)
        );
        Assert.Contains(SandPairSpirit, Record._List_已解锁_精魄);

        // Chapter three from chapter two's save: its road, its side ways and the plane war over the temple's cliff.
        // The Star Lord's fall frees Pigsy, who is at the hero's side from then on.
        var third = new Pilot(Game.Launch(seed: seed, prefs: next.AwaitSave()), Skill.Practised, seed);
        third.Fly(Routes.ByChapter[3].Maps);
        Assert.Equal(Routes.ByChapter[3].Maps[^1], Game.Map._MapID);
        Assert.All(ChapterThreeRoad.Select(boss => third.Bouts.Single(bout => bout.Boss == boss && bout.Won)), bout =>
            Assert.InRange(bout.Seconds, 40, 180)
        );
        Assert.Contains(third.Bouts, bout => bout is { Boss: Enum_Enemy.年兽, Won: true });
        Assert.Contains(Pigsy, Record._List_已解锁_同伴);
        Assert.Contains(PatrollerSpirit, Record._List_已解锁_精魄);
        Assert.Contains(BunengSpirit, Record._List_已解锁_精魄);
        Assert.Contains(TigerForm, Record._List_已解锁_变身);
        Assert.Single(Scene.All<NPCAI_猪八戒>());
        Assert.True(third.CompanionAttacks > 0, "Pigsy never struck on the road after the terrace.");

        // Chapter four from chapter three's save, into the silk cave: the fourth sister, met at the spring, goes on in
        // Pigsy's place, and the dragon in the deep cave lends his form; on into the purple spider's cave, down the well
        // to the insects' valley, and up the cliff garden to the Taoist's temple, whose master's cloud flies on to the
        // fire mountain.
        var fourth = new Pilot(Game.Launch(seed: seed, prefs: third.AwaitSave()), Skill.Practised, seed);
        fourth.Fly(Routes.ByChapter[4].Maps);
        Assert.Equal(Routes.ByChapter[4].Maps[^1], Game.Map._MapID);
        Assert.All(ChapterFourRoad.Select(boss => fourth.Bouts.Single(bout => bout.Boss == boss && bout.Won)), bout =>
            Assert.InRange(bout.Seconds, 40, 180)
        );
        Assert.Contains(SecondSisterSpirit, Record._List_已解锁_精魄);
        Assert.Contains(DragonForm, Record._List_已解锁_变身);
        Assert.Equal(FourthSister, Record._当前使用同伴);
        Assert.Single(Scene.All<NPCAI_四姐>());
        Assert.Empty(Scene.All<NPCAI_猪八戒>());

        // Chapter five from chapter four's save, over the ash fields to the pearl and the pill in their gorge, who are
        // one bout from the first of them seen until the second falls, over the lava ford to the chariot on its ridge,
        // through the iron-fan village to the earth god and the Yaksha King.
        // The road as far as its maps are laid.
        var fifth = new Pilot(Game.Launch(seed: seed, prefs: fourth.AwaitSave()), Skill.Practised, seed);
        var laid = MyDataManager.Instance._SOData_Map._List_Map_Infp.Select(map => map._MapID).ToHashSet();
        var road = Routes.ByChapter[5].Maps.TakeWhile(laid.Contains).ToArray();
        fifth.Fly(road);
        Assert.Equal(road[^1], Game.Map._MapID);
        Assert.All(ChapterFiveRoad.Select(boss => fifth.Bouts.Single(bout => bout.Boss == boss && bout.Won)), bout =>
            Assert.InRange(bout.Seconds, 40, 180)
        );
        // Their last words are said as the second of them falls, and not only to a hero who comes back.
        Assert.Superset(
            new HashSet<int>
            {
                (int)Enum_对话.第五章开幕,
                (int)Enum_对话.快如风急如火前置,
                (int)Enum_对话.快如风急如火结束,
            },
            Record._List_对话类型_ID_已完成.ToHashSet()
        );
    }

    /// <summary>
    /// One game, never relaunched, from the title through every route to the last boss's fall and back to the title,
    /// whose next cycle is live and starts on the first map with its foes built stronger by the cycle's share.
    /// </summary>
    [Fact]
    public void The_pilot_plays_the_whole_game_and_the_next_cycle_meets_the_first_foes_again_stronger()
    {
        var playthrough = new Playthrough(Game, seed: 1);
        playthrough.Play();

        var bouts = playthrough.Pilot!.Bouts;
        Assert.All(bouts.GroupBy(bout => bout.Boss), tries => Assert.True(tries.Last().Won, $"{tries.Key} stands."));
        Assert.Contains(bouts, bout => bout.Boss == Launcher._Enemy_再入轮回Boss);
        Assert.True(playthrough.PlaySeconds > 0);

        Assert.Equal((2, Playthrough.FirstMap), (Record._周目, Game.Map._MapID));
        var share = MyDataManager.Instance._SOData_Player.每周目敌人加成;
        var growth = (1 + 2 * share) / (1 + share);
        Assert.NotEmpty(playthrough.FirstCycle);
        Assert.All(playthrough.FirstCycle, before =>
        {
            var now = playthrough.NextCycle.Single(strength => strength.Foe == before.Foe);
            Assert.Equal(before.Health * growth, now.Health, 0.01f);
            Assert.Equal(before.Attack * growth, now.Attack, 0.01f);
        });
    }
}

public class MasherTests : BossTest
{
    public static TheoryData<int> Chapters => [1, 2, 3, 4];

    /// <summary>The bosses of the road laid so far that a masher must lose to.</summary>
    private static readonly Dictionary<int, Enum_Enemy[]> Mashed = new()
    {
        [1] = PilotTests.MainBosses,
        [2] = PilotTests.ChapterTwoBosses,
        [3] = [Enum_Enemy.亢金星君, Enum_Enemy.寅虎, Enum_Enemy.黄眉_1, Enum_Enemy.黄眉_2],
        [4] = [Enum_Enemy.紫蛛儿, Enum_Enemy.紫云山第一深情, Enum_Enemy.百眼魔君],
    };

    /// <summary>Each main boss is met at the level that the road to him gives, the chapters before played through.</summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Walking_up_and_mashing_light_attack_loses_most_fights_with_the_main_bosses(int chapter)
    {
        const int tries = 5;
        var road = new Pilot(Game.Launch(), Skill.Practised, seed: 1);
        for (var before = 1; before < chapter; before++)
            road.Fly(Routes.ByChapter[before].Maps);
        var arenas = Mashed[chapter].ToDictionary(boss => ArenaOf(boss));
        var saves = new Dictionary<int, Dictionary<string, string>>();
        foreach (var map in Routes.ByChapter[chapter].Maps.TakeWhile(_ => saves.Count < arenas.Count))
        {
            // The first visit, while the boss still waits: a road may come back through his map.
            if (arenas.ContainsKey(map))
                saves.TryAdd(map, Prefs.Copy());
            road.Fly([map, map]);
        }

        foreach (var (arena, save) in saves)
        {
            var wins = 0;
            for (var seed = 0; seed < tries; seed++)
            {
                var masher = new Pilot(Game.Launch(seed: seed, prefs: save).Start(), Skill.Masher, seed);
                while (masher.Bouts.Count == 0)
                    Assert.False(masher.Step(arena) || Time.Now > 900);
                wins += masher.Bouts[0].Won ? 1 : 0;
            }
            Assert.True(wins <= 1, $"{arenas[arena]} lost {wins} of {tries} fights to mashing");
        }
    }
}

public class LaterBossTests : BossTest
{
    /// <summary>
    /// What the chapters before a chapter leave, flown once for every row that starts there: the same flight ends in
    /// the same save each time.
    /// </summary>
    private static readonly Dictionary<int, Dictionary<string, string>> Before = [];

    /// <summary>
    /// A later chapter's bosses, met with what the chapters before leave the hero: a practised hand wins, mashing loses.
    /// </summary>
    [Theory]
    [InlineData(Enum_Enemy.虎先锋, 2)]
    [InlineData(Enum_Enemy.沙二郎, 2)]
    [InlineData(Enum_Enemy.不能, 3)]
    [InlineData(Enum_Enemy.寅虎, 3)]
    [InlineData(Enum_Enemy.紫云山第一深情, 4)]
    [InlineData(Enum_Enemy.百眼魔君, 4)]
    [InlineData(Enum_Enemy.虫总兵, 4)]
    [InlineData(Enum_Enemy.夜叉王, 5)]
    [InlineData(Enum_Enemy.红银战车, 4)]
    [InlineData(Enum_Enemy.灵珠, 5)]
    [InlineData(Enum_Enemy.火焰山土地, 5)]
    [InlineData(Enum_Enemy.大圣残躯, 6)]
    [InlineData(Enum_Enemy.步云鹿, 6)]
    [InlineData(Enum_Enemy.金甲犀, 6)]
    [InlineData(Enum_Enemy.碧臂螂, 6)]
    public void A_practised_hand_beats_the_boss_at_the_strength_the_chapters_before_leave_and_mashing_does_not(
        Enum_Enemy boss,
        int chapter
    )
    {
        const int tries = 3;
        if (!Before.TryGetValue(chapter, out var save))
        {
            new Pilot(Game.Launch(), Skill.Practised, seed: 1).Fly([
                .. Enumerable.Range(1, chapter - 1).SelectMany(before => Routes.ByChapter[before].Maps),
            ]);
            Before[chapter] = save = Prefs.Copy();
        }
        foreach (
            var (skill, fewestWins, mostWins) in (ReadOnlySpan<(Skill, int, int)>)
                [(Skill.Practised, tries - 1, tries), (Skill.Masher, 0, 0)]
        )
        {
            var bouts = new List<Bout>();
            for (var seed = 0; seed < tries; seed++)
            {
                Game.Launch(seed: seed, prefs: save).Start().GoTo(ArenaOf(boss));
                var (pilot, arena) = (new Pilot(Game, skill, seed), Game.Map._MapID);
                while (pilot.Bouts.Count == 0)
                    Assert.False(pilot.Step(arena) || Time.Now > 900);
                bouts.Add(pilot.Bouts[0]);
            }
            var wins = bouts.Where(bout => bout.Won).ToList();
            Assert.True(wins.Count >= fewestWins && wins.Count <= mostWins, $"{skill}: {string.Join(", ", bouts)}");
            Assert.All(wins, bout => Assert.InRange(bout.Seconds, 40, 180));
        }
    }
}
