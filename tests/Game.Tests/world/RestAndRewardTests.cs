/*
 * Drives the hero through the yard maps with key taps and stepped frames, then checks what
 * shrines, chests, essences, meditation and the cloud taxi leave in the record and on the map.
 * Each test starts with Play, and those that touch a single object go through Use, which walks the
 * hero up to it and taps E. A relaunch in the middle of a test separates what is remembered from
 * what only the running scene held. Landing, opening and map changes take frames, so the tests
 * step or wait before they assert.
 */
namespace Lantern.Tests;

public class RestAndRewardTests : WorldTest
{
    [Fact]
    public void The_hero_rests_at_a_shrine_and_respawns_there()
    {
        Play(ObjectYard);
        // Starting well below the maximum means that the equality below can only come from the
        // rest.
        Hero._Data._Curr生命 = 10;
        Use(OnMap<C_土地庙>());
        AwaitMapSwitch();
        Assert.Equal(Hero._Data._CurrMax生命, Hero._Data._Curr生命);

        // The hero falls on another map than the shrine's, so coming back to ObjectYard shows that
        // the shrine decides the place, not the map where he died.
        Game.GoTo(GateYard).Hero.BeAttack(new(9999));
        AwaitMapSwitch();
        Assert.Equal(ObjectYard, Game.Map._MapID);
        Assert.InRange(Vec2.Distance(Hero.Position, OnMap<C_土地庙>().Position), 1, 2.5f);
        Assert.Equal(ObjectYard, Game.Relaunch().Start().Map._MapID);
    }

    [Fact]
    public void A_chest_stays_open_after_a_restart_and_is_shut_in_the_next_cycle()
    {
        Play(ObjectYard);
        OpenBoth();
        Assert.Equal((1, 1), (Record._道具_102, Record._道具_6001));

        Game.Relaunch().Start().GoTo(ObjectYard);
        Assert.Same(OnMap<C_宝箱>()._宝箱开, OnMap<C_宝箱>()._SR.Sprite);
        // Trying both chests again must leave the counts at one each, so the open sprite is not
        // the only thing that was remembered.
        OpenBoth();
        Assert.Equal((1, 1), (Record._道具_102, Record._道具_6001));

        Game.Relaunch().Flow.F_再入轮回();
        Game.Settle().SkipStory().GoTo(ObjectYard);
        Assert.Same(OnMap<C_宝箱>()._宝箱关, OnMap<C_宝箱>()._SR.Sprite);
        OpenBoth();
        // The first chest gives 102 again, which makes two. The one that held 6001 now gives a
        // random item from 101 to 105, which may be a third 102, so only a lower bound holds.
        Assert.True(Record._道具_102 >= 2);
        Assert.Equal((1, true), (Record._道具_6001, OnMap<C_宝箱>(1)._已经开启));

        void OpenBoth()
        {
            for (var i = 0; i < 2; i++)
            {
                Use(OnMap<C_宝箱>(i));
                Host.StepSeconds(1);
                Game.Settle();
            }
        }
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("talking")]
    [InlineData("dead")]
    public void Nothing_answers_the_interact_key_outside_play(string hero)
    {
        Play(ObjectYard);
        // All four things are put on one spot beside the hero, so a single tap of E tests them
        // together.
        Component[] things =
        [
            OnMap<C_宝箱>(),
            OnMap<C_土地庙>(),
            OnMap<C_精魄>(),
            Scene.Create(Template.Of(Props.Firecracker)),
        ];
        OnMap<C_精魄>().F_显示(Vec2.Zero);
        foreach (var thing in things)
            thing.Position = Hero.Position + Vec2.Up;
        // Play is still running here, which gives the things time to notice the hero. The later
        // tap then fails because of his state and not for want of contact.
        Host.Step(5);

        if (hero == "paused")
            Host.Tap(Control.Escape);
        else if (hero == "talking")
            Game.Flow.F_触发对话(Enum_对话.场景1教程, null);
        else
            Hero.F_杀死玩家();
        Host.Step(10);
        Host.Tap(Control.E);
        Assert.Equal(
            (false, -1, false, false),
            (OnMap<C_宝箱>()._已经开启, Record._上香地图ID, OnMap<C_精魄>()._已经开启, Scene.Find<C_爆竹>()!._已经拿起)
        );
    }

    [Fact]
    public void An_essence_waits_where_its_enemy_fell_until_it_is_absorbed()
    {
        Play(ObjectYard, point: 1);
        Defeat(OnMap<EnemyAI_Base>());
        // Read before the relaunch, because the essence must come back at exactly this position.
        var fell = OnMap<C_精魄>().Position;

        Game.Relaunch().Start().GoTo(ObjectYard, point: 1);
        var essence = OnMap<C_精魄>();
        Assert.Equal(
            (false, true, fell),
            (OnMap<EnemyAI_Base>().Object.Active, essence.Object.Active, essence.Position)
        );
        Use(essence);
        Assert.Equal([1006], Record._List_已解锁_精魄);

        Game.Settle().GoTo(ObjectYard);
        Assert.Equal((false, false), (OnMap<EnemyAI_Base>().Object.Active, essence.Object.Active));
    }

    [Fact]
    public void Only_the_first_meditation_is_worth_a_level()
    {
        Play(ObjectYard);
        var level = Record._Player等级;
        // Reloading the map between visits gets the hero up again. From level 1 both visits must
        // read 2: the first adds one, the second nothing.
        for (var visit = 0; visit < 2; visit++, Game.GoTo(ObjectYard))
        {
            Use(OnMap<C_打坐点>());
            Assert.Equal((Player_StateName_Type.打坐, level + 1), (Hero._FSM.currStateName, Record._Player等级));
        }
    }

    [Fact]
    public void The_taxi_names_a_shrine_that_no_map_has()
    {
        Play(GateYard);
        GameManager.Instance.F_解锁_出租云();
        // 101 is a real map and 150 is not, so the fault must name 150.
        Record._List_所有上香的地图ID = [101, 150];
        Host.Tap(Control.U);
        // The cloud is in the scene before it can be boarded. Its collider comes on later, so
        // finding the cloud is not enough.
        Await(() => Scene.Find<C_出租云>() is { _Co2d.Enabled: true });
        foreach (var key in (Control[])[Control.E, Control.Enter])
        {
            Host.Step(20);
            Host.Tap(key);
        }
        Assert.Contains(Reported, fault => fault.ToString().Contains("没找到该ID对应的地图<<150"));
        Reported.Clear();
    }

    [Fact]
    public void The_taxi_lets_go_of_the_key_once_the_hero_walks_off_whoever_stays_by_it()
    {
        Play(GateYard);
        GameManager.Instance.F_解锁_出租云();
        Host.Tap(Control.U);
        Await(() => Scene.Find<C_出租云>() is { _Co2d.Enabled: true });
        var cloud = Scene.Find<C_出租云>()!;
        // A second body on the player's layer stays at the cloud while the hero walks away. If the
        // cloud went by the layer alone, it would still answer E.
        var stand = new SceneObject("替身") { Layer = Layers.Player };
        stand.Add(new CircleCollider { Radius = 0.4f });
        stand.Add(new Body { Kind = BodyKind.Kinematic });
        Scene.Add(stand).Transform.Position = cloud.Position;
        Host.Step(5);
        Game.WalkTo(Hero.Position + Vec2.Right * 12, seconds: 1.5f);
        Host.Tap(Control.E);
        Host.Step(20);
        // An open travel list would show as a time scale of 0 and no play.
        Assert.Equal((1f, true), (Time.Scale, GameManager._CanPlay));
    }

    [Fact]
    public void A_taxi_called_off_while_it_lands_flies_away_without_taking_anyone()
    {
        Play(GateYard);
        GameManager.Instance.F_解锁_出租云();
        Host.Tap(Control.U);
        Await(() => Scene.Find<C_出租云>() != null);
        var first = Scene.Find<C_出租云>()!;
        Host.Tap(Control.U);
        var boarded = false;
        // The collider is sampled on each frame, so being open to boarding for even one frame
        // fails the test. The loop ends early once the cloud is gone.
        for (var frame = 0; frame < 300 && first.IsAlive(); frame++, Host.Step())
            boarded |= first._Co2d.Enabled;
        Assert.Equal((false, false), (boarded, first.IsAlive()));
        // No further key is pressed, so the second tap both sent the first cloud off and brought
        // another.
        Await(() => Scene.Find<C_出租云>() is { _Co2d.Enabled: true });
    }

    [Fact]
    public void The_taxi_lists_the_shrines_used_and_flies_on_the_second_tap()
    {
        Play(GateYard);
        GameManager.Instance.F_解锁_出租云();
        Record._List_所有上香的地图ID = [ObjectYard, 101, Yards.Gatehouse];
        Host.Tap(Control.U);
        Await(() => Scene.Find<C_出租云>() is { _Co2d.Enabled: true });
        var travelMap = Scene.Find<C_出租云>()!._ItemUI_出租云;

        Press(Control.E);
        Assert.Equal((0f, false), (Time.Scale, GameManager._CanPlay));
        Assert.Equal(["演武场", "黑风山"], Shown(travelMap._ListText_大地图));
        Press(Control.Escape);
        Assert.Equal((1f, true), (Time.Scale, Game.IsPlaying));

        Press(Control.E);
        Press(Control.Enter);
        Assert.Equal(["器物场", "空场"], Shown(travelMap._ListText_小地图));
        // Each entry gets one click, which only selects it. The next click falls on entry 1,
        // already selected, and that one starts the flight.
        foreach (var entry in (int[])[0, 1])
            Host.Click(travelMap._List_小地图[entry]);
        Assert.Equal(-1, Record._上香地图ID);
        Host.Click(travelMap._List_小地图[1]);
        AwaitMapSwitch();
        Host.StepSeconds(0.3f);
        Assert.Equal((Yards.Gatehouse, 1f, false), (Game.Map._MapID, Time.Scale, travelMap.IsAlive()));

        void Press(Control key)
        {
            Host.Step(20);
            Host.Tap(key);
            Host.Step(20);
        }

        // Labels that are not running are left out, so spare rows of the list do not count as
        // entries.
        static IEnumerable<string> Shown(List<Label> labels) =>
            labels.Where(label => label.IsRunning).Select(label => label.Text);
    }
}
