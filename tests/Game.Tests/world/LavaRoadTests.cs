using Lantern.Stagehand;

namespace Lantern.Tests;

/// <summary>The road from the lava ford to the iron-fan village: the chariot's fire over it, and the village's crier.</summary>
public class LavaRoadTests : WorldTest
{
    private const int Ford = 505;
    private const int Slope = 507;
    private const int Village = 508;
    private const int IronBall = 1013;

    /// <summary>
    /// The ford's barrage is the chariot's, one of the map's own members: it fires while the chariot stands, and a
    /// showing after its fall finds it gone.
    /// </summary>
    [Fact]
    public void The_ford_is_under_fire_while_the_chariot_stands_and_quiet_once_it_has_fallen()
    {
        Play(Ford);
        var barrage = OnMap<C_火焰山_天降火球>();
        Assert.Equal(Enum_Enemy.红银战车, barrage._BossName);
        GameManager._免疫伤害 = true;
        Await(() => Scene.Find<Enemy_火焰山_天降火球特效>() != null, barrage._发射间隔.Y + 1);

        MyDataManager.Instance.F_击败Boss((int)Enum_Enemy.红银战车);
        Game.GoTo(Village).GoTo(Ford);
        Assert.False(OnMap<C_火焰山_天降火球>().Object.Active);
        Host.StepSeconds(barrage._发射间隔.Y + 2);
        Assert.Null(Scene.Find<Enemy_火焰山_天降火球特效>());
    }

    /// <summary>A showing starts the barrage one interval later, and each burst drops four or five fireballs.</summary>
    [Fact]
    public void The_barrage_waits_an_interval_and_then_drops_bursts_of_four_or_five()
    {
        Play(Ford);
        GameManager._免疫伤害 = true;
        // Midway along the ford, where no blast can knock him out of the map.
        Hero.F_SetPos(new(90, -4));
        var barrage = OnMap<C_火焰山_天降火球>();
        barrage.F_隐藏();
        barrage.F_显示();
        var (shown, seen, drops) = (Time.Now, new HashSet<Enemy_火焰山_天降火球特效>(), new List<float>());
        while (Time.Now < shown + 40)
        {
            Host.Step();
            foreach (var fireball in Scene.All<Enemy_火焰山_天降火球特效>().Where(seen.Add))
                drops.Add(Time.Now - shown);
        }
        Assert.True(drops[0] >= barrage._发射间隔.X, $"The first fell {drops[0]} s after the showing.");
        var bursts = new List<int> { 1 };
        for (var i = 1; i < drops.Count; i++)
            if (drops[i] - drops[i - 1] > 0.4f)
                bursts.Add(1);
            else
                bursts[^1]++;
        Assert.True(bursts.Count >= 4, $"Only {bursts.Count} bursts in 40 s.");
        Assert.All(bursts, size => Assert.InRange(size, 4, 5));
    }

    /// <summary>
    /// Blasts going off one after another beside a hero who has just come in throw him back into the way he came by;
    /// that leaves him on the map, and it is his own walking on out that takes him through.
    /// </summary>
    [Fact]
    public void A_hero_thrown_back_into_the_entry_stays_until_he_walks_out()
    {
        Play(Ford);
        OnMap<C_火焰山_天降火球>().F_隐藏();
        var entry = OnMap<C_传送区域>();
        Step();
        for (var blast = 0; blast < 3; blast++)
        {
            Scene.Create(Template.Of(Strikes.Explosion), Hero.Position + Vec2.Right)._伤害 = 1;
            Host.StepSeconds(0.3f);
        }
        Host.StepSeconds(1);
        Assert.Equal(Ford, Game.Map._MapID);
        Assert.True(Hero.Position.X < entry.Position.X + 1, $"The blasts left the hero at {Hero.Position}.");

        Host.Tilt(Vec2.Left);
        AwaitMapSwitch();
        Host.Tilt(Vec2.Zero);
        Assert.Equal(504, Game.Map._MapID);
    }

    /// <summary>
    /// The crier reads the same decree at every visit, and it is noted once; between the words he draws on his pipe,
    /// and the smoke that he breathes out thins away.
    /// </summary>
    [Fact]
    public void The_crier_reads_his_decree_at_every_visit_and_puffs_smoke_from_his_pipe()
    {
        Play(Village);
        var crier = OnMap<C_对话_简单重复触发的对话>();
        AssertSaidAtEveryVisit(crier, Enum_对话.牛魔王复读机);

        Hero.F_SetPos(crier.Position + new Vec2(-8, -2));
        Await(() => Smoke() != null, 6);
        Assert.InRange(Vec2.Distance(Smoke()!.Position, crier._Tsf_烟雾特效!.Position), 0, 0.01f);
        Await(() => Smoke() == null, 2);

        SceneObject? Smoke() =>
            Scene.All<C_特效>().Select(effect => effect.Object).FirstOrDefault(o => o.Name.StartsWith("烟袋"));
    }

    /// <summary>A hero who comes up the slope without the iron ball slips by the rolling boulder and takes its essence.</summary>
    [Fact]
    public void The_pilot_slips_by_the_boulder_and_takes_the_iron_ball()
    {
        Play(Slope);
        var pilot = new Pilot(Game, Skill.Practised, seed: 1);
        while (!pilot.Step(Slope))
            Assert.True(Time.Now < 120, $"Still on the slope at {Hero.Position}.");
        Assert.Contains(IronBall, Record._List_已解锁_精魄);
        Assert.Equal(Slope, Game.Map._MapID);
    }
}
