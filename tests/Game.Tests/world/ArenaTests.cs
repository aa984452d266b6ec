/*
 * Plays boss fights from the closing of the arena to the way out, and checks walls, camera bounds,
 * chests, essences, clouds and what the record keeps of them. Most tests enter a map, wait until
 * the game is playing and Standing finds a living boss, strike him down, and then wait for the
 * reward to appear. Practice yards keep victories off the record unless PlayForKeeps is used to
 * enter them. Where a map reacts to the record, the record is changed before that map is entered.
 * Two tests check the ground, walls and winds without a fight.
 */
namespace Lantern.Tests;

public class ArenaTests : WorldTest
{
    private const int DuelYard = 27;
    private const int PairYard = 28;
    private const int RelayYard = 29;

    private static float LeftBound => CameraController.Instance._左边界X;

    /// <summary>
    /// Null before a boss has risen and between two forms, so tests wait for it to be non-null
    /// before they strike. With a pair it gives whichever living one comes first.
    /// </summary>
    private static EnemyAI_Boss? Standing() => Scene.All<EnemyAI_Boss>().Find(boss => !boss._Data._Is死亡);

    [Theory]
    [InlineData(DuelYard, 1)]
    [InlineData(PairYard, 2)]
    [InlineData(RelayYard, 3)]
    public void An_arena_shuts_the_hero_in_and_pays_out_when_its_last_boss_falls(int yard, int bosses)
    {
        // The last part of the test returns after a relaunch, which shows the beaten arena only if
        // the victory was recorded.
        PlayForKeeps(yard);
        GameManager._免疫伤害 = true;
        var (wall, chest, cloud) = (OnMap<C_二进墙>(), OnMap<C_宝箱>(), OnMap<C_传送区域_筋斗云_Boss>());
        var wideBound = LeftBound;
        // Walks at the exit before the fight: had it let the hero through, the game would be
        // switching maps and no longer playing.
        Game.WalkTo(new(-40, -4), seconds: 1);
        Assert.True(Game.IsPlaying, "The exit is locked.");
        // Passing the wall by 3 units starts the fight; the walk back then aims 3 units beyond it
        // and must end with the hero still inside and the camera's left bound moved inward.
        Game.WalkTo(wall.Position + Vec2.Right * 3);
        Game.WalkTo(wall.Position + Vec2.Left * 3, seconds: 1);
        Assert.True(Hero.Position.X > wall.Position.X && LeftBound > wideBound);

        for (var i = 0; i < bosses; i++)
        {
            Await(() => Game.Settle().IsPlaying && Standing() != null);
            // Checked before each defeat, so with two or three bosses a wall that opens or a chest
            // that shows after the first one fails here.
            Assert.Equal((true, false, false), (wall.Object.Active, chest.Object.Active, cloud.Object.Active));
            Defeat(Standing()!);
        }
        Await(() => Game.Settle().IsPlaying && chest.Object.Active);
        // The bound must return to exactly the value noted before the fight, not just to a wider
        // one.
        Assert.Equal((false, wideBound), (wall.Object.Active, LeftBound));
        Assert.All(Game.Map._List_传送区域, exit => Assert.False(exit.IsLocked));

        var dropped = chest.Position;
        Use(chest);
        Assert.Equal(1, Record._道具_103);
        Await(() => Game.Settle().IsPlaying && cloud._Co2D.Enabled);
        Approach(cloud.Position);
        AwaitMapSwitch();
        Assert.Equal(Yards.Gatehouse, Game.Map._MapID);

        // No boss, no wall, the chest where it fell and the cloud in place: after a relaunch this
        // can come only from what was saved.
        Game.Relaunch().Start().GoTo(yard);
        Assert.Equal((null, false), (Standing(), OnMap<C_二进墙>().Object.Active));
        Assert.Equal((dropped, true), (OnMap<C_宝箱>().Position, OnMap<C_传送区域_筋斗云_Boss>()._Co2D.IsRunning));
    }

    /// <summary>A boss may fall beyond the front of the floor, where the hero cannot follow: his chest lands on it.</summary>
    [Fact]
    public void A_chest_dropped_by_a_boss_who_fell_off_the_floor_lands_where_the_hero_can_walk_to_it()
    {
        PlayForKeeps(DuelYard);
        var (wall, chest) = (OnMap<C_二进墙>(), OnMap<C_宝箱>());
        Game.WalkTo(wall.Position + Vec2.Right * 3);
        Await(() => Game.Settle().IsPlaying && Standing() != null);
        var boss = Standing()!;
        boss.Position = new(boss.Position.X, -12);
        // Twice his full health in one blow, so that he dies at the spot where he was just put.
        boss.BeAttack(new AttackInfo(boss._Data._MaxHP * 2));

        Await(() => Game.Settle().IsPlaying && chest.Object.Active);
        // The walk reports whether the hero arrived, so a chest off the floor fails with both
        // positions in the message.
        Assert.True(
            Game.WalkTo(chest.Position),
            $"The hero stopped at {Hero.Position}, the chest lies at {chest.Position}."
        );
        Host.Tap(Control.E);
        Await(() => chest._已经开启, 3);
    }

    /// <summary>
    /// Yellow Brow's second fight in his great hall: each form rises where the last fell or in the middle, the music
    /// holds between them, and only the last form's fall counts, so that a hero who loses to it meets the first again.
    /// </summary>
    [Fact]
    public void Yellow_brows_forms_follow_one_another_and_only_the_last_ones_fall_wins_the_fight()
    {
        const int hall = 318;
        Play(hall);
        GameManager._免疫伤害 = true;
        var music = AudioManager.Instance._AudioS_BGM;
        Await(() => Game.Settle().IsPlaying && Standing() is { } boss && boss.Parts()._EnemyID == Enum_Enemy.黄眉_2);
        var spawner = OnMap<C_Boss生成器_黄眉>();
        // The clip is noted half a second into the fight, to give its music time to start.
        Host.StepSeconds(0.5f);
        var battle = music.Clip;

        var first = Standing()!;
        Fell(first);
        // Read after the blow, because the second form must rise at exactly this position.
        var fell = first.Position;
        Await(() => Standing() != null, 3);
        var shade = Standing()!;
        Assert.Equal((Enum_Enemy.黄眉_化身, fell), (shade.Parts()._EnemyID, shade.Position));
        // Waits for the first form's object to go and one step more, so that a change of music
        // caused by its removal would be noticed.
        Await(() => first.IsDestroyed);
        Host.Step();
        Assert.Same(battle, music.Clip);

        Fell(shade);
        Await(() => Standing() != null, 8);
        // The third form has the same enemy id as the first but stands at the spawner's position,
        // which tells the two apart.
        Assert.Equal((Enum_Enemy.黄眉_2, spawner.Position), (Standing()!.Parts()._EnemyID, Standing()!.Position));
        Assert.Contains((int)Enum_Enemy.黄眉_化身, Record._List_Boss已击败);
        // The first form shares this id and has already fallen, so its fall alone must not have
        // entered the record.
        Assert.DoesNotContain((int)Enum_Enemy.黄眉_2, Record._List_Boss已击败);

        // The hero dies to the last form. Although the record now holds the middle form, the
        // return must bring back the first one behind locked exits.
        Game.Settle().Hero.F_杀死玩家();
        AwaitMapSwitch();
        Game.GoTo(hall);
        Await(() => Standing() != null);
        Assert.Equal(Enum_Enemy.黄眉_2, Standing()!.Parts()._EnemyID);
        Assert.All(Game.Map._List_传送区域, exit => Assert.True(exit.IsLocked));

        var cloud = OnMap<C_传送区域_筋斗云_Boss>();
        // Three blows for three forms, each after the next has risen; only then may the shared id
        // be in the record.
        for (var form = 0; form < 3; form++)
        {
            Await(() => Game.Settle().IsPlaying && Standing() != null, 8);
            Fell(Standing()!);
        }
        Await(() => Game.Settle().IsPlaying && cloud._Co2D.Enabled);
        Assert.Contains((int)Enum_Enemy.黄眉_2, Record._List_Boss已击败);
        Approach(cloud.Position);
        AwaitMapSwitch();
        Assert.Equal(401, Game.Map._MapID);

        // He takes on the gold at will, which only a breaking blow goes through.
        static void Fell(EnemyAI_Boss form) => form.BeAttack(new(1e6f) { atk_强破坏力 = true });
    }

    [Fact]
    public void A_beaten_member_of_a_pair_is_back_after_the_hero_dies()
    {
        PlayForKeeps(PairYard);
        Defeat(Standing()!);
        Game.Settle().Hero.F_杀死玩家();
        AwaitMapSwitch();
        // The hero wakes on a map without bosses, so the two counted after his return belong to
        // the new visit.
        Assert.Empty(Scene.All<EnemyAI_Boss>());
        Game.GoTo(PairYard);
        Assert.Equal(2, Scene.All<EnemyAI_Boss>().Count);
        Assert.All(Game.Map._List_传送区域, exit => Assert.True(exit.IsLocked));
    }

    [Fact]
    public void A_boss_leaves_its_essence_within_reach_and_apart_from_its_chest()
    {
        Play(DuelYard);
        // Found before the fight and then awaited, as it becomes active only after the boss has
        // fallen.
        var essence = OnMap<C_精魄>();
        Defeat(Standing()!);
        Await(() => Game.Settle().IsPlaying && essence.Object.Active);
        Use(essence);
        // The essence is unlocked while the chest is still shut, which shows that one use did not
        // reach both.
        Assert.Equal((true, false), (Record._List_已解锁_精魄.Contains(1005), OnMap<C_宝箱>()._已经开启));
    }

    [Fact]
    public void A_victory_in_a_yard_leaves_the_boss_and_his_dialogues_to_the_story()
    {
        // Starts on another map so that the dialogue record is empty before the yard is entered;
        // anything found in it after the relaunch would have come from the yard. Play, not
        // PlayForKeeps, is what leaves the victories unrecorded.
        Play(Yards.Gatehouse);
        Record._List_对话类型_ID_已完成.Clear();
        Game.GoTo(RelayYard);
        for (var form = 0; form < 3; form++)
        {
            Await(() => Game.Settle().IsPlaying && Standing() != null);
            Defeat(Standing()!);
        }
        Await(() => Game.Settle().IsPlaying && OnMap<C_宝箱>().Object.Active);

        Game.Relaunch();
        Assert.Empty(Record._List_Boss已击败);
        Assert.Empty(Record._List_对话类型_ID_已完成);
    }

    // The pool is armed by the fight's own end, while the hero is still on the map, not only on the next visit.
    [Theory]
    [InlineData(true, 205)]
    [InlineData(false, 204)]
    public void The_tigers_death_drains_his_blood_pool_for_one_who_holds_the_stone(bool holdsStone, int endsOn)
    {
        Play(203);
        // Set on the neighbouring map, so that the temple already sees the stone or its absence
        // when it loads.
        Record._获得石之厉 = holdsStone;
        Game.GoTo(204);
        var pool = OnMap<C_卧虎寺_血池地窖>();
        Defeat(Standing()!);
        Await(() => Game.Settle().IsPlaying && !OnMap<C_二进墙>().Object.Active);
        Assert.Equal(!holdsStone, pool._GO_提示缺少道具.Active);

        Approach(pool.Position);
        Game.Settle();
        // With the stone, stepping onto the pool leads from 204 to 205 and records the entrance as
        // open; without it the hero stays on 204.
        Assert.Equal((endsOn, holdsStone), (Game.Map._MapID, Record._地窖入口已开启));
    }

    [Fact]
    public void The_sage_falls_the_ridge_says_farewell_and_his_cloud_sets_the_hero_down_in_the_next_chapter()
    {
        // The order counts: the last two finished dialogues must be these, the victory first and
        // the farewell second.
        int[] farewell = [(int)Enum_对话.战胜黄风大圣, (int)Enum_对话.通过第二章对话_临时];
        Play(212);
        Record._List_对话类型_ID_已完成.RemoveAll(farewell.Contains);
        // Without this, the chapter notice could already be in the record and the final check
        // would prove nothing.
        Record._List_章节提示_ID_已经触发.Remove(2);
        Game.GoTo(213);
        var cloud = OnMap<C_传送区域_筋斗云_Boss>();
        Defeat(Standing()!);
        Await(() => Game.Settle().IsPlaying && cloud._Co2D.Enabled);
        Assert.Equal(farewell, Record._List_对话类型_ID_已完成.TakeLast(2));

        Approach(cloud.Position);
        AwaitMapSwitch();
        Assert.Equal((301, true), (Game.Map._MapID, Record._List_章节提示_ID_已经触发.Contains(2)));
    }

    // Wind that blows out of the ring would hurt a hero who waits at its door, and linger past the fight.
    [Fact]
    public void The_sages_cave_keeps_his_tornadoes_in_his_ring()
    {
        Play(213);
        GameManager._免疫伤害 = true;
        // The two walls' positions are sorted from left to right, so ends[0] is the left edge and
        // ends[1] the right one.
        var (ends, ground) = (
            Game.Map.AllBelow<C_二进墙>().Select(wall => wall.Position.X).Order().ToList(),
            Game.Map.Find<WalledGround>()!.Area
        );
        // Twelve tornadoes 3 units apart, from x = -16 to x = 17, in one row at y = -4.
        var winds = Enumerable
            .Range(0, 12)
            .Select(i => Scene.Create(Template.Of(Bosses.Tornado), new Vec2(-16 + i * 3, -4)))
            .ToList();
        // One step runs first, so that values set as a tornado starts up cannot replace the ones
        // given below.
        Host.Step();
        // Fast, and each bound another way, so that every wall is met.
        for (var i = 0; i < winds.Count; i++)
        {
            // Steps of 30 degrees: index 0 goes right, index 3 along positive y, index 6 left, and
            // the twelve together cover the full circle.
            var angle = i * MathF.PI / 6;
            (winds[i]._MoveDir, winds[i]._移动速度1, winds[i]._移动速度2) = (
                new(MathF.Cos(angle), MathF.Sin(angle)),
                12,
                14
            );
        }
        // Forty looks at 0.2 second intervals cover 8 seconds, so a tornado that strays for a
        // while and returns can be caught. One unit of overlap with the edges is allowed.
        for (var step = 0; step < 40; step++)
        {
            Host.StepSeconds(0.2f);
            Assert.All(winds, wind =>
                Assert.True(
                    wind.Position.X > ends[0] - 1
                        && wind.Position.X < ends[1] + 1
                        && ground.Grown(1).Contains(wind.Position),
                    $"A tornado blew out to {wind.Position}."
                )
            );
        }
    }

    /// <summary>
    /// The loong and the Star Lord fly to fixed points about the origin, and the loong charges in from far off: their
    /// rings hold those points on the ground, between walls on the layer that keeps their teleports in.
    /// </summary>
    [Theory]
    [InlineData(304)]
    [InlineData(305)]
    [InlineData(41)]
    [InlineData(48)]
    public void The_thunder_rings_hold_their_bosses_fixed_points_between_obstacle_walls(int map)
    {
        Game.Launch();
        // Reads the map's template without entering the map, so the walls are judged as they are
        // laid out, the inactive ones too.
        var root = Template.Load<SceneObject>($"地图/{map}");
        var walls = root.AllBelow<C_二进墙>(includeInactive: true);
        Assert.Equal(2, walls.Count);
        Assert.All(walls, wall => Assert.Equal(Layers.Obstacle, wall.Object.Layer));
        var (left, right, ground) = (
            walls.Min(wall => wall.Position.X),
            walls.Max(wall => wall.Position.X),
            root.FindBelow<WalledGround>()!.Area
        );
        foreach (var point in (Vec2[])[new(0, -6), new(-15, -6), new(15, -6)])
            Assert.True(point.X > left && point.X < right && ground.Contains(point), $"{point} on map {map}");
    }

    /// <summary>Enters a yard whose victories are recorded, like those of the story.</summary>
    private void PlayForKeeps(int yard)
    {
        // The order matters: the component belongs to the map that Play has just entered, and it
        // must be off before a boss falls.
        Play(yard);
        Game.Map.Get<OffTheRecord>().Enabled = false;
    }
}
