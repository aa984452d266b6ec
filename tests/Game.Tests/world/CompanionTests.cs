/*
 * Tests the companions who follow the hero: how they fight, heal, get round walls, hide for
 * special scenes, and replace one another in the story. Call summons one from its pad in the
 * practice yard, and the story tests meet or unlock them on the real maps. Scene lookups by
 * companion type tell who is present, and a relaunch shows what the save kept. The hero is often
 * made immune to damage, so that a long wait for a companion's deed cannot end in his death.
 */
using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Tests;

public class CompanionTests : WorldTest
{
    private const int CompanionYard = 4;
    private const int LakeShore = 303;
    private const int StarTerrace = 305;
    private const int Spring = 404;
    private const int PurpleSpiderCave = 406;
    private const int Pigsy = 3001;
    private const int FourthSister = 3002;
    private const int Pingping = 3003;
    private const int LavaCreek = 504;

    private EnemyAI_Base Wolf => OnMap<EnemyAI_Base>();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Pigsy_and_Pingping_follow_the_hero_and_kill_a_wolf_for_him(int pad)
    {
        var companion = Call<NPCAI_同伴>(pad);
        GameManager._免疫伤害 = true;
        Game.WalkTo(new(-4, -6));
        Await(() => Vec2.Distance(companion.Position, Hero.Position) < 4, seconds: 4);
        // The hero stops 5 units short of the wolf and never strikes, so its death within 25
        // seconds is the companion's work.
        Game.WalkTo(Wolf.Position + Vec2.Left * 5);
        Await(() => Wolf._Data._Is死亡, seconds: 25);

        Game.GoTo(GateYard);
        // The old object must be gone and exactly one new companion of the very same type stand on
        // the next map.
        Assert.False(companion.IsAlive());
        Assert.IsType(companion.GetType(), Assert.Single(Scene.All<NPCAI_同伴>()));
    }

    [Fact]
    public void Fourth_Sister_heals_only_a_hero_who_is_low()
    {
        Call<NPCAI_四姐>(pad: 1);
        var (hero, heal) = (Hero._Data, MyDataManager.F_Get_Player_招式系数(2014));
        // The skill's value is used as a share of maximum health: with a share of 0.3 and a
        // maximum of 100, the hero is put at 30.01, just above the limit, and 8 seconds must pass
        // without healing.
        var threshold = hero._Curr生命 = heal._僵直伤害 * hero._Max生命 + 0.01f;
        Host.StepSeconds(8);
        Assert.Equal(threshold, hero._Curr生命);
        hero._Curr生命 = 5;
        Host.StepSeconds(8);
        // From 5 the health must rise by exactly one heal, so a second one within the 8 seconds
        // would fail too.
        Assert.Equal(5 + heal._伤害系数, hero._Curr生命);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 0f)]
    public void A_healing_orb_that_reaches_the_hero_heals_him_unless_he_is_dead(bool dead, float healed)
    {
        Play(CompanionYard);
        // Starting at 20, the living hero must end at 30 and the dead one stay at 20; the orb is
        // used up in both cases.
        var health = Hero._Data._Curr生命 = 20;
        if (dead)
            Hero.ChangeToState(Player_StateName_Type.死亡);
        var orb = Scene.Create(Template.Of(Companions.Remedy), Hero.Position + new Vec2(3, 1.2f));
        Host.StepSeconds(1);
        Assert.Equal((false, health + healed), (orb.IsAlive(), Hero._Data._Curr生命));
    }

    [Theory]
    [InlineData("wind-up")]
    [InlineData("flight")]
    public void Pingping_lets_go_of_a_target_that_vanishes(string during)
    {
        var pingping = Call<NPCAI_萍萍>(pad: 2);
        // Held for 60 seconds, the wolf stays where it is while she prepares her shot from 10
        // units away.
        Wolf.F_定身(60);
        pingping.Position = Hero.Position = Wolf.Position + Vec2.Left * 10;
        Await(() => pingping._FSM.currStateName == EnemyStateName_Type.飞升);
        // For the wind-up this is true at once, so the wolf vanishes before a fireball exists; for
        // the flight it waits until one is on its way.
        Await(() => during == "wind-up" || Scene.Find<C_Test_火球_萍萍>() != null);
        Wolf.Object.Destroy();
        Host.StepSeconds(0.7f);
        Assert.Equal((EnemyStateName_Type.站立, null), (pingping._FSM.currStateName, Scene.Find<C_Test_火球_萍萍>()));
    }

    [Fact]
    public void A_companion_behind_a_wall_rejoins_the_hero()
    {
        var companion = Call<NPCAI_四姐>(pad: 1);
        Scene.New("wall").AddWall(new(-12, -12, -11, 4));
        Hero.F_SetPos(new(-4, -4));
        // The wall's right edge is at x = -11 and the hero stands at x = -4, so a companion beyond
        // -11 has come over to his side.
        Await(() => companion.Position.X > -11, seconds: 7);
        // Gives the companion time to fade back in; the sprite must end fully opaque.
        Host.StepSeconds(0.6f);
        Assert.Equal(1, companion._Mono组件._SR_Model.Alpha);
    }

    [Theory]
    [InlineData(Type_EventArgs_特殊场景.紫蛛儿, true)]
    [InlineData(Type_EventArgs_特殊场景.滑沙, false)]
    public void A_companion_hides_for_a_special_scene(Type_EventArgs_特殊场景 scene, bool comesBack)
    {
        var companion = Call<NPCAI_猪八戒>(pad: 0);
        foreach (var entering in (bool[])[true, false])
        {
            Trigger(scene, entering);
            Host.Step(8);
            // Hidden while the scene is entered in both cases. On leaving, the companion comes
            // back only for the case marked true.
            Assert.Equal(!entering && comesBack, companion.Object.Active);
        }
    }

    /// <summary>
    /// The Star Lord's fall frees Pigsy on his terrace, who has a word about the cloud on the way on. He goes with the
    /// hero to the next map, is with him again when the game is loaded from what it saved, and fights for him there.
    /// </summary>
    [Fact]
    public void Pigsy_freed_on_the_terrace_stays_with_the_hero_across_maps_and_saves_and_fights_for_him()
    {
        Play(StarTerrace);
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.解锁八戒后按打车键);
        GameManager._免疫伤害 = true;
        Await(() => Scene.Find<EnemyAI_亢金星君>() != null);
        var lord = Scene.Find<EnemyAI_亢金星君>()!;
        lord.BeAttack(new(lord._Data._MaxHP * 2));
        // The cymbals take a while to fall, and he speaks up as they land.
        Host.StepSeconds(4);
        Game.Settle();
        Assert.Single(Scene.All<NPCAI_猪八戒>());

        Game.WalkTo(new(27, -4));
        Assert.Equal(Enum_UIState.对话界面, Game.State);
        Game.Settle();
        Assert.Contains((int)Enum_对话.解锁八戒后按打车键, Record._List_对话类型_ID_已完成);

        // Goes back to map 304 on foot of the story's road, where exactly one Pigsy must have come
        // along.
        Game.GoTo(StarTerrace - 1, point: 1);
        Assert.Single(Scene.All<NPCAI_猪八戒>());
        // Starts again without naming a map, so his presence depends on the save alone.
        Game.Relaunch().Start();
        Assert.Single(Scene.All<NPCAI_猪八戒>());

        Game.GoTo(LakeShore, point: 1);
        var ghost = Scene.All<EnemyAI_巡山鬼>().MaxBy(ghost => ghost.Position.X)!;
        // The hero stops 7 units to the right of the rightmost ghost and does not attack, so the
        // health it then loses was taken by Pigsy.
        Game.WalkTo(ghost.Position + new Vec2(7, 0), seconds: 30);
        Await(() => ghost._Data._Curr生命 < ghost._Data._MaxHP, seconds: 30);
    }

    /// <summary>
    /// The fourth sister, met at the spring, steps out of her own smoke as the companion in Pigsy's place, who goes
    /// home; she goes on with the hero across maps and saves, and a later visit finds nobody at the water.
    /// </summary>
    [Fact]
    public void The_fourth_sister_met_at_the_spring_takes_Pigsys_place_for_good() =>
        AssertMetCompanionTakesThePlaceOf<NPCAI_四姐, NPCAI_猪八戒>(
            Pigsy,
            FourthSister,
            Spring,
            new(27, -4),
            Spring + 1
        );

    /// <summary>So does the fox girl met on the lava streams, in the fourth sister's place.</summary>
    [Fact]
    public void Pingping_met_on_the_lava_streams_takes_the_fourth_sisters_place_for_good() =>
        AssertMetCompanionTakesThePlaceOf<NPCAI_萍萍, NPCAI_四姐>(
            FourthSister,
            Pingping,
            LavaCreek,
            new(21, -4),
            LavaCreek - 1
        );

    /// <summary>
    /// Both story meetings run through here. The type arguments and the ids must name the same
    /// companions, since the scene is searched by type and the record by id; elsewhere must be a
    /// map other than the one of the meeting.
    /// </summary>
    private void AssertMetCompanionTakesThePlaceOf<TMet, TBefore>(
        int before,
        int met,
        int map,
        Vec2 meeting,
        int elsewhere
    )
        where TMet : NPCAI_同伴
        where TBefore : NPCAI_同伴
    {
        Play();
        GameManager.Instance.F_解锁并生成同伴(before);
        Game.GoTo(map);
        Assert.Single(Scene.All<TBefore>());
        GameManager._免疫伤害 = true;

        Game.WalkTo(meeting);
        Assert.Equal(Enum_UIState.对话界面, Game.State);
        Game.Settle();
        // Time for the newcomer to appear and the former companion to leave before both are
        // counted.
        Host.StepSeconds(1.5f);
        Assert.Equal((met, true), (Record._当前使用同伴, Record._List_已解锁_同伴.Contains(met)));
        Assert.Single(Scene.All<TMet>());
        Assert.Empty(Scene.All<TBefore>());

        Game.GoTo(elsewhere);
        Assert.Single(Scene.All<TMet>());
        // Returns to the meeting place from a fresh launch. The walk to the same spot must leave
        // the game playing, as a dialogue there would mean that the meeting had started again.
        Game.Relaunch().Start().GoTo(map);
        Assert.Single(Scene.All<TMet>());
        Game.WalkTo(meeting);
        Assert.True(Game.IsPlaying);
        // Counts companions of every kind, so a leftover of another type fails as well.
        Assert.IsType<TMet>(Assert.Single(Scene.All<NPCAI_同伴>()));
    }

    /// <summary>The purple spider fights the hero alone: the companion who came into her cave stands aside until she falls.</summary>
    [Fact]
    public void A_companion_keeps_out_of_the_purple_spiders_fight_in_her_cave()
    {
        Play();
        Record._List_已解锁_同伴.Add(Pigsy);
        // The talk before the fight has to be unheard, because the test waits for it to open.
        Record._List_对话类型_ID_已完成.Remove((int)Enum_对话.紫蛛儿BOSS战前置对话);
        Game.GoTo(PurpleSpiderCave);
        Host.StepSeconds(1);
        // The same object is watched through the whole fight: inactive while the spider stands,
        // active again afterwards, and at the end still the only Pigsy.
        var pigsy = Assert.Single(Scene.All<NPCAI_猪八戒>());

        Game.WalkTo(new(-20, -4));
        Await(() => Game.State == Enum_UIState.对话界面);
        Game.Settle();
        Await(() => Scene.Find<EnemyAI_紫蛛儿>() != null);
        var spider = Scene.Find<EnemyAI_紫蛛儿>()!;
        Host.StepSeconds(1);
        Assert.False(pigsy.Object.Active);

        // She leaves the fight once her banner has been seen.
        spider.BeAttack(new(spider._Data._MaxHP * 2));
        Host.StepSeconds(0.5f);
        Game.Settle();
        Await(() => pigsy.Object.Active, seconds: 3);
        Game.Settle();
        Assert.Single(Scene.All<NPCAI_猪八戒>());
    }

    private T Call<T>(int pad)
        where T : NPCAI_同伴
    {
        Play(CompanionYard);
        // Pad 0 calls Pigsy, 1 the fourth sister and 2 Pingping. The type argument must fit the
        // pad, or the single match below fails.
        Approach(OnMap<StepPad>(pad).Position);
        return Assert.Single(Scene.All<T>());
    }
}
