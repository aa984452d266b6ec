/*
 * Plays through props, doors, water and scenery as a player would, by walking, striking and
 * pressing keys, and then reads the state of the map's own objects. What a door or a broken prop
 * remembers is checked by showing the map again with GoTo, since that is when the save record
 * takes effect on it. References taken before a showing are used after it, so these tests rely on
 * a map keeping its objects. LeadsOut, at the end, is the shared way to try a door, and it may
 * leave the hero on another map.
 */
namespace Lantern.Tests;

public class PropAndDoorTests : WorldTest
{
    private static C_爆竹 Firecracker(Vec2 at) => Scene.Create(Template.Of(Props.Firecracker), at);

    [Theory]
    [InlineData("thrown")]
    [InlineData("struck")]
    public void A_firecracker_flies_at_an_enemy_and_explodes_on_it(string how)
    {
        Play(ObjectYard);
        var wolf = OnMap<EnemyAI_Base>();
        // The wolf is held for far longer than the one second allowed below, so only the
        // firecracker's flight can bring the two together.
        wolf.F_定身(60);
        var cracker = Firecracker(wolf.Position + Vec2.Left * 7);
        if (how == "thrown")
        {
            Use(cracker);
            // Using it puts it in the hero's hand, and the key press that follows throws it.
            Assert.Same(cracker, Hero._Curr爆竹);
            Host.Tap(Control.J);
        }
        else
            Strike(cracker);
        Await(() => !cracker.IsAlive() && wolf._Data._Is死亡, seconds: 1);
        // The blast must kill the wolf without costing the hero any life.
        Assert.Equal(Hero._Data._CurrMax生命, Hero._Data._Curr生命);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_sends_a_firecracker_away_on_a_fuse_of_seven_tenths_that_a_second_blow_leaves_alone(bool thrown)
    {
        Play(ObjectYard);
        var cracker = Firecracker(new(-30, -6));
        var blasts = 0;
        cracker._Event_引爆 += () => blasts++;
        if (thrown)
            cracker.F_被丢出(4, cracker.Position, Vec2.Left);
        var start = cracker.Position.X;
        // A function and not a stored value, because the cracker moves: each blow has to come from
        // one unit left of where it is at that moment, to drive it right.
        AttackInfo FromLeft() => new(1) { atk_Pos = cracker.Position + Vec2.Left };
        cracker.BeAttack(FromLeft());
        Host.StepSeconds(0.4f);
        cracker.BeAttack(FromLeft());
        Host.StepSeconds(0.25f);
        // 0.4 + 0.25 = 0.65 s after the first blow the fuse still burns, and at 0.75 s it has gone
        // off. Had the second blow lit it anew, the blast would come only at about 1.1 s.
        Assert.Equal(0, blasts);
        Assert.True(cracker.Position.X > start + 3, $"It went from {start} to {cracker.Position.X}.");
        Host.StepSeconds(0.1f);
        Assert.Equal(1, blasts);
    }

    [Fact]
    public void Only_a_hero_in_his_usual_stride_lifts_a_firecracker()
    {
        Play(ObjectYard);
        var cracker = Firecracker(new(-30, -6));
        Approach(cracker.Position + Vec2.Down * 0.8f);
        Hero.ChangeToState(Player_StateName_Type.打坐);
        Host.Tap(Control.E);
        // While he sits, the key does nothing and the prompt stays up; back in his normal state,
        // the same key lifts the cracker and hides the prompt.
        Assert.Equal((false, true), (cracker._已经拿起, cracker._ItemUI_交互键._可见性));
        Hero.ChangeToState(Player_StateName_Type.正常移动);
        Host.Tap(Control.E);
        Assert.Equal((true, false), (cracker._已经拿起, cracker._ItemUI_交互键._可见性));
    }

    [Fact]
    public void No_firecracker_outlives_its_map_or_explodes_on_the_way()
    {
        Play(ObjectYard);
        C_爆竹[] crackers = [Firecracker(new(-30, -6)), Firecracker(new(10, -6)), Firecracker(new(20, -6))];
        var blasts = 0;
        foreach (var cracker in crackers)
            cracker._Event_引爆 += () => blasts++;
        Use(crackers[0]);
        crackers[1].F_被丢出(4, crackers[1].Position, Vec2.Left);
        // One cracker is in hand, one in flight and one on the ground. Six seconds are far more
        // than the 0.7 s fuse of a struck one, so a fuse carried over to the new map would show as
        // a blast.
        Game.GoTo(GateYard).Host.StepSeconds(6);
        Assert.Equal((0, 0), (blasts, crackers.Count(cracker => cracker.IsAlive())));
    }

    [Fact]
    public void Jars_and_pillars_stay_broken_and_out_of_the_way_until_a_rest()
    {
        Play(ObjectYard);
        var (jar, pillar) = (OnMap<Enemy_罐子1>(2), OnMap<Enemy_不济谷柱子>());
        var falls = 0;
        pillar._On_碎裂 += _ => falls++;
        // Asks the physics world and not the pillar, so it tells whether something on the neutral
        // layer really stands in the way there.
        bool Blocks() => Physics.OverlapCircle(pillar.Position, 0.2f, 1 << Layers.Neutral) != null;
        Strike(jar);
        Strike(pillar);
        // One ordinary blow breaks the jar but not the pillar, which needs the tenfold attack
        // switched on next.
        Assert.Equal((true, false, true), (jar._Is死亡, pillar._Is死亡, Blocks()));
        GameManager._10倍攻击 = true;
        Strike(pillar);
        Strike(pillar);

        Game.GoTo(ObjectYard);
        // Two strong blows still count as one fall, and the showing in between has mended nothing.
        Assert.Equal((1, false, "柱子_2", false), (falls, jar.Object.Active, pillar._Ani.CurrentState, Blocks()));
        Use(OnMap<C_土地庙>());
        // The rest at the shrine shows the map again, so the mended state can be read only after
        // that switch.
        AwaitMapSwitch();
        Assert.Equal(
            (true, "完整", "柱子_0", true),
            (jar.Object.Active, jar._Ani.CurrentState, pillar._Ani.CurrentState, Blocks())
        );
    }

    [Fact]
    public void Three_bells_open_the_temple_door_at_the_next_showing()
    {
        Play(GateYard);
        var door = OnMap<C_旧观音禅院_门>();
        for (var bell = 0; bell < 3; bell++)
            Strike(OnMap<C_铜钟>(bell));
        // The door does not react to the bells while it is on show; it opens only when the map is
        // shown again.
        Assert.False(LeadsOut(door));
        Game.GoTo(GateYard);
        Assert.True(LeadsOut(door));
    }

    [Fact]
    public void The_other_doors_follow_the_save_record()
    {
        Play(GateYard);
        Component[] doors = [OnMap<C_黄金之国_门>(), OnMap<C_卧虎寺_血池地窖>(), OnMap<C_传送区域_周目限制>()];
        Assert.All(doors, door => Assert.False(LeadsOut(door)));

        (Record._猪员外_阶段, Record._获得石之厉, Record._周目, Record._成功划船) = (4, true, 2, true);
        Record._List_Boss已击败.Add((int)Enum_Enemy.虎先锋);
        // The record was changed while the doors were already standing, so they need a new showing
        // to open.
        Game.GoTo(GateYard);
        Assert.All(doors, door => Assert.True(LeadsOut(door)));
        Assert.True(Record._地窖入口已开启);

        foreach (
            var (beaten, point) in new[] { (Enum_Enemy.NULL, 0), (Enum_Enemy.黄眉_1, 1), (Enum_Enemy.赤尻马猴_3, 2) }
        )
        {
            // Defeats add up in the record: on the third turn both bosses are in it, and the hero
            // must still arrive at point 2 and not at point 1.
            Record._List_Boss已击败.Add((int)beaten);
            Assert.True(LeadsOut(OnMap<C_传送区域_小雷音寺大门>()));
            Assert.Equal(Game.Map.F_Get_传送点(point).X, Hero.Position.X, 0.5f);
        }
        Assert.True(LeadsOut(OnMap<C_水帘洞>()));
        Assert.Equal(Yards.Gatehouse, Game.Map._MapID);
    }

    [Fact]
    public void Water_ripples_only_while_the_hero_is_in_it()
    {
        Play(ObjectYard);
        Approach(OnMap<C_水面_生成_角色移动波纹>().Position);
        Await(() => Ripples() > 0, seconds: 1.2f);
        Game.WalkTo(Hero.Position + Vec2.Right * 9);
        // Gives the last ripples time to fade after he has left the water, as those still
        // spreading would be counted.
        Host.StepSeconds(1.5f);
        Assert.Equal(0, Ripples());

        static int Ripples() => Scene.Roots.Count(root => root.Name == "波纹");
    }

    [Theory]
    [InlineData(0f, "---+---+")]
    [InlineData(0.4f, "---+---+")]
    [InlineData(0.5f, "++++++++")]
    [InlineData(0.6f, "++++++++")]
    public void A_wader_ripples_at_every_fourth_tick_standing_and_at_every_tick_on_the_move(
        float stride,
        string ripples
    )
    {
        Play(ObjectYard);
        var wader = Scene.New("涉水者").Transform;
        var record = new C_水面_生成_角色移动波纹_单个角色信息(wader);
        var seen = "";
        for (var tick = 0; tick < ripples.Length; tick++)
        {
            wader.Position += Vec2.Right * stride;
            // Movement is judged from one poll to the next, not from the last ripple: at 0.4 a
            // tick the wader is 0.8 away after two, yet keeps the slow rhythm. A stride of exactly
            // 0.5 already counts as moving.
            seen += record.Poll() ? "+" : "-";
        }
        Assert.Equal(ripples, seen);
    }

    [Fact]
    public void A_foreground_stays_see_through_until_the_last_of_the_hero_s_kind_leaves_it()
    {
        const int groveYard = 5;
        Play(groveYard);
        var front = OnMap<C_前景层>();
        var stand = new SceneObject("替身") { Layer = Layers.Player };
        stand.Add(new CircleCollider { Radius = 0.4f });
        stand.Add(new Body { Kind = BodyKind.Kinematic });
        Scene.Add(stand).Transform.Position = front.Position;
        Game.WalkTo(front.Position);
        Game.WalkTo(front.Position + Vec2.Left * 14);
        Host.StepSeconds(0.3f);
        Assert.Equal(0.4f, front._List_SR_图层[0].Alpha, 0.01f);
        // It is destroyed inside the zone and never walks out, so the foreground must also let go
        // of an occupant that ceases to exist.
        stand.Destroy();
        Host.StepSeconds(0.3f);
        Assert.Equal(1, front._List_SR_图层[0].Alpha, 0.01f);
    }

    [Fact]
    public void Scenery_fades_only_while_the_hero_is_behind_it()
    {
        const int groveYard = 5;
        Play(groveYard);
        var (one, two, front) = (
            OnMap<C_场景_玩家在下面就半透明>(),
            OnMap<C_场景_玩家在下面就_多个半透明>(),
            OnMap<C_前景层>()
        );
        // Each row has one faded zone and two at full alpha, so walking on must also restore the
        // zone just left. The last row returns to the first zone to see it fade a second time.
        Assert.Equal((0.6f, 1, 1), AlphasAt(one));
        Assert.Equal((1, 0.6f, 1), AlphasAt(two));
        Assert.Equal((1, 1, 0.4f), AlphasAt(front));
        Assert.Equal((0.6f, 1, 1), AlphasAt(one));

        (float, float, float) AlphasAt(Component zone)
        {
            Game.WalkTo(zone.Position);
            Host.StepSeconds(0.3f);
            return (one._SR!.Alpha, two._List_SR[1].Alpha, front._List_SR_图层[0].Alpha);
        }
    }

    [Theory]
    [InlineData(false, 101)]
    [InlineData(true, Yards.Gatehouse)]
    public void The_test_entrance_exists_only_with_the_developer_panel(bool devPanel, int endsOn)
    {
        Play(options: new(DevPanel: devPanel));
        // The answer is dropped because the map he ends on decides: without the panel he must
        // still be on 101.
        LeadsOut(OnMap<C_测试入口>());
        Assert.Equal(endsOn, Game.Map._MapID);
    }

    /// <summary>Walks into a doorway from the front; true when that switched the map.</summary>
    private bool LeadsOut(Component door)
    {
        Hero.F_SetPos(door.Position + Vec2.Down * 3.5f);
        Game.WalkTo(door.Position + Vec2.Up, seconds: 1.5f);
        // Must be read before Settle, which lets the switch run to its end and with it the state
        // that gives it away.
        var left = Game.State == Enum_UIState.切换地图;
        Game.Settle();
        return left;
    }
}
