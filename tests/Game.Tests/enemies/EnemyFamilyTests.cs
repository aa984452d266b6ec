/*
 * Drives single enemies through scripted encounters in the practice yard and checks what is
 * peculiar to their kind. The constructor enters the yard and switches damage to the hero off, so
 * a test starts with him unhurt at Middle. A test then places an enemy, moves the hero or strikes
 * with Hit, and lets simulated time pass with Step, StepSeconds or Await before it reads state,
 * clip or data. Bare state names such as 追击 come from the static using. ShotsUntil serves the
 * tests that count projectiles.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>What is special to each family of regular enemies.</summary>
public class EnemyFamilyTests : YardTest
{
    public EnemyFamilyTests()
    {
        EnterYard();
        // Keeps long waits near an attacker from killing the hero. The frog test turns it off
        // again because it measures his loss of health.
        GameManager._免疫伤害 = true;
    }

    [Fact]
    public void A_wolf_gives_up_five_seconds_after_losing_the_hero()
    {
        var wolf = Place(Enemies.狼剑客(), 10);
        Await(() => StateOf(wolf) == 追击);
        Hero.Position = Middle + Vec2.Left * 25;
        Host.StepSeconds(5);
        // Bounds the delay from both sides: the wolf still chases after 5 s and must stand by 6.2
        // s at the latest.
        Assert.Equal(追击, StateOf(wolf));
        Await(() => StateOf(wolf) == 站立, 1.2f);
    }

    [Fact]
    public void A_stagger_stops_the_running_blow_of_a_chain()
    {
        EnemyAI_Base[] chainers = [Enemies.牛侍长(), Enemies.监院僧(), Enemies.雪僵尸(), Enemies.蜢虫精()];
        foreach (var template in chainers)
        {
            // The grasshopper starts in a cocoon, where a heavy blow makes it burst into an attack
            // instead of staggering, so its flag is cleared before the fight.
            var enemy = Place(template, 8);
            (enemy as EnemyAI_蜢虫精)?._茧状态 = false;
            Host.Step(2);
            enemy.ChangeState(攻击);
            Host.Step(2);
            Hit(enemy, 1, stagger: 9999);
            // Hit pushes from the left, so a staggered enemy drifts right with positive X, while a
            // lunge at the hero would turn it negative. Step sits in the loop's increment, so the
            // first check comes right after the blow.
            for (var frame = 0; frame < 17; frame++, Host.Step())
                Assert.True(enemy.Parts()._Rb2D.Velocity.X > 0, $"{enemy.Name} lunged out of its stagger");
            enemy.Object.Destroy();
        }
    }

    [Fact]
    public void A_disguise_ends_by_the_reveal_and_returns_with_a_rest()
    {
        var imp = Place(Enemies.石苍苍(), 12);
        Hit(imp, 1);
        Host.StepSeconds(5);
        // A light blow and five seconds with the hero 12 away must leave it showing the disguise.
        // Only his coming within 5 starts the reveal, which has to play before the leap.
        Assert.Equal("伪装", ClipOf(imp));

        Hero.Position = imp.Position + Vec2.Left * 5;
        Await(() => ClipOf(imp) == "解除伪装", 0.2f);
        Await(() => ClipOf(imp) == "跳跃磕头", 1);
        Rest();
        Assert.Equal(("伪装", true), (ClipOf(imp), imp._解除伪装后直接攻击));
    }

    [Fact]
    public void A_summoned_imp_sprays_once_at_half_health_and_reports_its_death()
    {
        // Goes round Place: the imp joins no enemy list of the map, and F_召唤 rather than F_显示
        // brings it in, along with the callback that counts its death.
        var (imp, deaths) = (Scene.Create(Enemies.石双双(), Middle + Vec2.Right * 20), 0);
        imp.F_召唤(() => deaths++);
        Assert.Equal(飞升, StateOf(imp));
        Await(() => StateOf(imp) == 追击, 1.2f);

        // One blow of exactly half its health. The huge stagger would knock it out of a move, yet
        // it must attack instead, with its stagger count back at 0.
        Hit(imp, imp._Data._MaxHP / 2, stagger: 9999);
        Assert.Equal((攻击, 0), (StateOf(imp), imp._Data._Curr僵直数值));
        // The first pebble flew with the blow.
        Assert.InRange(1 + ShotsUntil(() => StateOf(imp) != 攻击).Count, 9, 14);
        // It is still below half health, but a further blow must not set off the spray again.
        Hit(imp, 1);
        Assert.False(imp._喷射中);

        // The second lethal blow hits a dead imp; the callback may still have run only once.
        Hit(imp, 9999);
        Hit(imp, 9999);
        Assert.Equal(1, deaths);
        Game.GoTo(Yards.Gatehouse);
        Assert.False(imp.IsAlive());
    }

    [Fact]
    public void A_zombie_wakes_only_to_reach_and_strikes_twice_as_it_dies()
    {
        var zombie = Place(Enemies.雪僵尸(), 8);
        Host.StepSeconds(2);
        // Asleep, the zombie is drawn by its still sprite while the animated model is transparent.
        // Waking swaps the two alphas, and a rest swaps them back.
        Assert.Equal((站立, 1, 0), (StateOf(zombie), zombie._SR_静止.Alpha, zombie.Parts()._SR_Model.Alpha));

        Hero.Position = zombie.Position + Vec2.Left * 3;
        Await(() => StateOf(zombie) == 攻击, 0.2f);
        Assert.Equal((0, 1), (zombie._SR_静止.Alpha, zombie.Parts()._SR_Model.Alpha));

        Hit(zombie, 9999);
        // Each wait begins where the last one ended, so the clips must come in this order, each
        // within 1.1 s: the lethal blow, both strikes, then the fall.
        foreach (var clip in (string[])["受击", "攻击_1", "攻击_2", "倒地"])
            Await(() => ClipOf(zombie) == clip, 1.1f, clip);
        Await(() => !zombie.Object.Active, 2.1f);
        Rest();
        Assert.Equal((1, 0), (zombie._SR_静止.Alpha, zombie.Parts()._SR_Model.Alpha));
    }

    /// <summary>
    /// Both rows carry a stagger of 9999, yet neither ends in 受击: damage 1 is survived and bursts
    /// the cocoon into its double strike, while 9999 kills and plays the leap before death.
    /// </summary>
    [Theory]
    [InlineData(1, 攻击, "攻击_破茧二连")]
    [InlineData(9999, 死亡, "死亡前跳跃")]
    public void A_cocoon_bursts_at_a_blow_that_it_survives(float damage, EnemyStateName_Type state, string clip)
    {
        var grasshopper = Place(Enemies.蜢虫精(), 8);
        Host.StepSeconds(2);
        Assert.Equal("站立_茧", ClipOf(grasshopper));
        Hit(grasshopper, damage, stagger: 9999);
        Host.Step();
        Assert.Equal((state, clip), (StateOf(grasshopper), ClipOf(grasshopper)));
    }

    [Fact]
    public void A_high_bat_cannot_be_hit_and_comes_down_by_its_dive()
    {
        var bat = Place(Enemies.青蝠(), 20);
        Await(() => ClipOf(bat) == "飞_高", 12);
        Hit(bat, 10);
        // Not even the blow's 10 points may be lost up here. After the dive the same blow must
        // cost exactly 10.
        Assert.Equal(bat._Data._MaxHP, bat._Data._Curr生命);

        bat.ChangeState(攻击);
        Await(() => ClipOf(bat) == "攻击_2", 0.1f);
        Await(() => !bat._飞_高, 1.1f);
        // The flag drops before the animator has changed clips, so the low flight gets a moment to
        // begin.
        Host.StepSeconds(0.1f);
        Assert.Equal("飞_低", ClipOf(bat));
        Hit(bat, 10);
        Assert.Equal(bat._Data._MaxHP - 10, bat._Data._Curr生命);
    }

    [Fact]
    public void The_shooting_games_bat_falls_at_the_first_blow_or_when_the_game_ends()
    {
        var (hit, spared) = (
            Scene.Create(Enemies.青蝠_飞机(), Middle + Vec2.Right * 9),
            Scene.Create(Enemies.青蝠_飞机(), Middle)
        );
        Hit(hit, 1);
        Assert.Equal((true, false), (hit._Data._Is死亡, spared._Data._Is死亡));
        // The false argument announces the end of the game, and the bat that was never hit must be
        // gone within 5.1 s.
        EventArgs_特殊场景.Trigger(EventArgs_特殊场景.Type_EventArgs_特殊场景.飞机大战, false);
        Await(() => !spared.IsAlive(), 5.1f);
    }

    [Fact]
    public void A_shield_takes_front_blows_until_it_breaks()
    {
        var rat = Place(Enemies.鼠校尉(), 20);
        var data = rat._Data_鼠校尉;
        // From behind, the 10 points pass the shield and reach health. The next blow comes from
        // the front, takes all but 5 of the shield, and its stagger is swallowed too.
        Hit(rat, 10, fromBehind: true);
        Hit(rat, data._护盾血量Max - 5, stagger: 9999);
        Assert.Equal((站立, data._MaxHP - 10, 5), (StateOf(rat), data._Curr生命, data._Curr生命_盾));

        // The last 5 points of shield absorb all 25: the other 20 are lost rather than passed on
        // to health. Breaking it staggers the rat although this blow carries no stagger, and from
        // then on front blows hurt.
        Hit(rat, 25);
        Assert.Equal(
            (受击, data._MaxHP - 10, false),
            (StateOf(rat), data._Curr生命, rat.Parts()._Ani.GetBool("_有盾"))
        );
        Hit(rat, 10);
        Assert.Equal(data._MaxHP - 20, data._Curr生命);
        Rest();
        Assert.Equal((90, true), (data._Curr生命_盾, rat.Parts()._Ani.GetBool("_有盾")));
    }

    [Fact]
    public void The_general_is_weak_for_a_while_and_then_has_his_shield_again()
    {
        var general = Place(Enemies.天将(), 20);
        Hit(general, 1, stagger: 9999, fromBehind: true);
        Assert.Equal(站立, StateOf(general));
        Hit(general, 9999);
        // For the general the stagger maximum serves as the length of his weakness in seconds. He
        // must still be weak 0.1 s before it ends and have a full shield at most 0.1 s after.
        Host.StepSeconds(general._Data._Max僵直数值 - 0.1f);
        Assert.Equal("虚弱", ClipOf(general));
        Await(() => general._Data_鼠校尉._Curr生命_盾 == general._Data_鼠校尉._护盾血量Max, 0.2f);
    }

    [Fact]
    public void Raccoons_patrol_until_one_raises_the_alarm()
    {
        Game.GoTo(12);
        var group = Scene.Find<EnemyAI_狸侍长_相互通知>()!._相互通知列表;
        var path = group[0]._巡逻路径!;
        // Corners are stored relative to the path's own position. The second 0 shows that the
        // patrol repeats instead of ending at corner 2.
        foreach (var corner in (int[])[0, 1, 2, 0])
            Await(() => Vec2.Distance(group[0].Position, path.Position + path.Points[corner]) < 0.05f, 8);
        Assert.DoesNotContain(group, raccoon => raccoon._死追玩家);

        Hero.Position = group[0].Position + Vec2.Left * 7;
        // The hero approaches only the first raccoon, so the flag on the others can come only
        // through the group.
        Await(() => group.TrueForAll(raccoon => raccoon._死追玩家), 1);
        Await(() => StateOf(group[1]) == 追击, 4);
        Rest();
        Assert.DoesNotContain(group, raccoon => raccoon._死追玩家);
    }

    [Fact]
    public void Only_idle_taoists_dance_and_only_the_first_makes_the_sounds()
    {
        // Starts disabled so that the controller sends no signal of its own before the test calls
        // for one.
        var dancers = Scene.New("同步舞剑").Add(new EnemyAI_御剑道士_同步舞剑控制器 { Enabled = false });
        dancers._List_御剑道士 = [.. new float[] { 12, 15, 18, 21, 24 }.Select(x => Place(Enemies.御剑道士(), x))];
        var taoists = dancers._List_御剑道士;
        taoists[0].ChangeState(受击);
        taoists[0].Face(right: false);
        taoists[4].Position += Vec2.Right;
        dancers.F_尝试发送舞剑信号();

        // The first is staggered and the last is idle but one unit off its place, so both stay
        // out. Of the three that dance, the nearest to the head of the list has the sound.
        Assert.Equal([受击, 飞升, 飞升, 飞升, 站立], taoists.Select(StateOf));
        Assert.Equal([true, false, false], taoists[1..4].Select(taoist => taoist._开启音效));
        dancers.Enabled = true;
        // Now the controller signals by itself, and the two left out must have recovered and
        // joined within 30 s.
        Await(() => taoists.TrueForAll(taoist => StateOf(taoist) == 飞升), 30);
    }

    [Fact]
    public void Volleys_have_their_numbers()
    {
        (EnemyAI_Base Template, int[] Counts)[] archers =
        [
            (Enemies.狼弓手(), [1, 3]),
            (Enemies.鼠弩手(), [3]),
            (Enemies.骨灵精(), [1]),
            (Enemies.火长老(), [3]),
            (Enemies.豺天兵(), [3, 5, 9]),
        ];
        // An archer may vary its volley, so up to 30 attacks are watched until as many different
        // counts have been seen as are expected. The sorted set then matches the ascending list,
        // and a count outside it makes the comparison fail.
        foreach (var (template, counts) in archers)
        {
            var (archer, seen) = (Place(template, 10), new SortedSet<int>());
            for (var volley = 0; volley < 30 && seen.Count < counts.Length; volley++)
            {
                Hero.Position = Middle;
                Await(() => StateOf(archer) == 攻击);
                seen.Add(ShotsUntil(() => StateOf(archer) != 攻击).Count);
            }
            Assert.Equal(counts, seen);
            archer.Object.Destroy();
        }
    }

    [Fact]
    public void The_mimic_lets_go_of_the_key_when_hidden_and_stays_dead()
    {
        // The chest ID is set on the template, before the copy is made, so the enemy has it from
        // its first moment.
        var crab = Place(Enemies.宝箱蟹(), 1.8f, crab => crab._宝箱蟹ID = 77);
        // While it poses as a chest, even a lethal blow does nothing: it goes on to offer its key
        // and can still be woken.
        Hit(crab, 9999);
        Await(() => crab._ItemUI_交互键._可见性, 0.2f);

        crab.F_隐藏();
        Host.Tap(Control.E);
        Assert.Equal((false, 站立), (crab._ItemUI_交互键._可见性, StateOf(crab)));

        crab.F_显示();
        Host.Step(3);
        Host.Tap(Control.E);
        Assert.Equal(攻击, StateOf(crab));
        Hit(crab, 9999);
        Assert.True(MyDataManager.Instance.F_判断宝箱已开启_新(77));
        crab.Object.Destroy();
        Host.Step();
        // The key prompt is an object of its own and must not outlive the crab.
        Assert.False(crab._ItemUI_交互键.IsAlive());
    }

    [Fact]
    public void The_apothecarys_outer_bottles_land_on_the_ground()
    {
        var snake = Place(Enemies.蛇司药(), 8.5f);
        Host.Step(2);
        snake.ChangeState(攻击);
        Host.StepSeconds(1.8f);
        var ground = MapManager.Instance.F_得到当前地图().Get<WalledGround>().Area;
        var pools = Scene.All<C_大呱呱4_毒液>();
        // Three bottles make three pools. Each must lie within the walled area, including those
        // thrown to the sides.
        Assert.Equal(3, pools.Count);
        Assert.All(pools, pool => Assert.True(ground.Contains(pool.Position), $"{pool.Position}"));
    }

    [Fact]
    public void A_dying_frog_bursts_for_five_times_its_attack()
    {
        GameManager._免疫伤害 = false;
        // Health is read before the blow, with the hero 1.4 away and so within reach of the burst.
        var (frog, health) = (Place(Enemies.小呱呱(), 1.4f), Hero._Data._Curr生命);
        Hit(frog, 9999);
        Await(() => !frog.Object.Active, 1.7f);
        Assert.Equal(health - 5 * frog._Data._Atk, Hero._Data._Curr生命, 0.01f);
    }

    [Fact]
    public void An_obstacle_shatters_and_stays_so_until_a_rest()
    {
        // Multiplying by the facing puts the obstacle in front of the hero whichever way he looks,
        // within reach of his swing.
        var obstacle = Place(Enemies.雪僵尸_障碍(), 2 * Hero.Facing());
        Host.Tap(Control.J);
        Await(() => !obstacle.Object.Active, 1);
        Game.GoTo(Yards.Gatehouse);
        Assert.False(obstacle.Object.Active);
        Rest();
        Assert.True(obstacle.Object.Active);
    }

    /// <summary>
    /// Collects the projectiles that appear while waiting for done. Those already in flight are
    /// left out by the snapshot, and one that vanishes early still counts because the set keeps it.
    /// Shots are gathered before done is asked, so the last frame is included.
    /// </summary>
    private HashSet<C_弹道> ShotsUntil(Func<bool> done)
    {
        var (earlier, shots) = (Scene.All<C_弹道>(), new HashSet<C_弹道>());
        Await(() =>
        {
            shots.UnionWith(Scene.All<C_弹道>().Except(earlier));
            return done();
        });
        return shots;
    }
}
