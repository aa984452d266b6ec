/*
 * Tests the hero's states one rule at a time: which key leads where, what a hit costs in each
 * state, and what has to be undone when a state ends. The constructor enters the yard, Keys plays
 * a script in which a number waits that many seconds and + or - holds or releases a key, and
 * Strike deals a hit at that very moment. Refresh sets him up again between the cases of one test.
 * The waits are tuned to the lengths of the moves, so a change in timing there can fail a test
 * here.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Tests;

public class HeroStateTests : HeroTest
{
    public HeroStateTests() => EnterYard();

    [Fact]
    public void A_key_changes_the_state_in_the_frame_it_arrives_and_he_comes_back()
    {
        // Gives the hold spell a target in range; without one the key 1 is refused.
        Plant(Mark + new Vec2(9, 3));
        (string Key, Player_StateName_Type State, string Leave)[] cases =
        [
            ("J", 轻棍1, ""),
            ("K", 蓄力, ""),
            ("L", 翻滚, ""),
            ("I", 跳跃, ""),
            ("O", 棍花, ""),
            ("R", 喝酒, ""),
            ("1", 定身术, ""),
            ("2", 聚形散气, ""),
            ("3", 猴子猴孙, ""),
            ("4", 化形, "1.1 4"),
            ("F", 精魄, ""),
            ("G", AK, "G"),
            ("U", 出租云, ""),
        ];
        // The state is read straight after the press, with no wait between. A state that does not
        // end by itself names in its third field what leaves it: the form is given 1.1 seconds
        // first, the gun goes with a second G.
        foreach (var (key, state, leave) in cases)
        {
            Refresh();
            Keys("+" + key);
            Assert.Equal(state, State);
            Keys($"-{key} {leave}");
            Await(() => Hero._Is_正常移动);
        }
        Assert.NotNull(Scene.Find<C_出租云>());
    }

    [Fact]
    public void The_light_combo_runs_on_inside_its_window_and_stands_still_in_a_pause()
    {
        var stages = new List<Player_StateName_Type>();
        // Returns to normal movement are left out, so the list holds only the strokes.
        Hero._FSM.OnStateChange += (_, state) => stages.AddRange(state is 正常移动 ? [] : [state]);
        // The third J ends the combo, and the one a second later starts again at the first stroke.
        // The pause comes .45 after that and lasts 2 seconds; if it used up the window, the next J
        // would give the first stroke and not the second.
        Keys("J .1 J .35 J 1.0 J .45 Escape 2.0 Escape");
        Await(() => Game.IsPlaying);
        Keys("J 1.0 J");
        Assert.Equal([轻棍1, 轻棍2, 轻棍3, 轻棍1, 轻棍2, 轻棍1], stages);
    }

    [Fact]
    public void Only_the_start_of_a_roll_dodges_and_he_ends_facing_back()
    {
        // A tenth of a second into the roll the strike is dodged and earns a bean; at .2, further
        // down, the same strike costs its full 50.
        Keys("L .1");
        Strike(50);
        Assert.Equal((完美闪避, 1, false, Data._Max生命), (State, Data._Curr豆子, Data._朝向右边, Data._Curr生命));
        Strike(50);
        Keys(".35 J");
        // After a perfect dodge J goes straight to the third stroke, and the second strike has
        // cost nothing either.
        Assert.Equal((轻棍3, Data._Max生命), (State, Data._Curr生命));

        Refresh();
        Keys("L .2");
        Strike(50);
        Assert.Equal((受击, Data._Max生命 - 50), (State, Data._Curr生命));
        // The roll was cut short by a hit, so its own ending cannot have restored the collision.
        Assert.True(Physics.LayersCollide(Layers.Enemy, Layers.Player));
    }

    /// <summary>
    /// Share is the part of a strike of 100 that reaches him: 0.7 for the charged blow means 70
    /// health lost. After is the state he is in then, which shows whether the hit broke his move.
    /// </summary>
    [Fact]
    public void What_a_hit_costs_depends_on_what_he_is_doing()
    {
        (string Keys, Action<AttackInfo>? Kind, float Share, Player_StateName_Type After)[] cases =
        [
            ("", null, 1, 受击),
            ("J", hit => hit.atk_有僵直 = false, 1, 轻棍1),
            ("I", hit => hit.atk_Is地面 = true, 0, 跳跃),
            ("+O", hit => hit.atk_Is远程 = true, 0, 棍花),
            ("K .5", null, 0.7f, 释放蓄力),
            ("2", null, 0.5f, 聚形散气),
            ("2 .4 L", null, 0, 聚形散气),
            ("G", null, 1, AK),
            ("4", null, 0, 化形),
            ("4", hit => hit.atk_强制受击 = true, 1, 受击),
            ("L", hit => hit.atk_强制受击 = true, 1, 受击),
        ];
        foreach (var (keys, kind, share, after) in cases)
        {
            // One case leaves O held down; it has to be let go before the refresh, or it would
            // start the next case spinning.
            Keys("-O");
            Refresh();
            Keys(keys);
            Strike(100, kind);
            // The keys stand on both sides only so that a failure names its case.
            Assert.Equal(
                (keys, after, Calc.Round(100 * share)),
                (keys, State, Calc.Round(Data._Max生命 - Data._Curr生命))
            );
        }

        // For a quarter of a second only shots get through.
        var health = Data._Curr生命;
        Hero.BeAttack(new(10));
        Hero.BeAttack(new(1) { atk_Is远程 = true });
        Assert.Equal(health - 1, Data._Curr生命);
    }

    [Fact]
    public void Beans_are_spent_by_any_end_of_a_charge_and_won_back_by_seeing_through()
    {
        // 3.2 seconds of holding fill three beans. Rolling out of the charge loses them all,
        // although no blow was released.
        Keys("+K 3.2");
        Assert.Equal((3, Data._m棍势_三段), (Data._Curr豆子, Data._Curr蓄力));
        Keys("L -K");
        Assert.Equal((翻滚, 0, 0f), (State, Data._Curr豆子, Data._Curr蓄力));

        Refresh();
        var post = Plant(Mark + new Vec2(2.5f, 0));
        // With one bean J then K gives the see-through blow, which spends it. The strike that
        // follows does no harm and lets the next K go on to the second blow, so the post is hit
        // twice.
        Data._Curr豆子 = 1;
        Keys("J K .4");
        Assert.Equal((破棍式, 0), (State, Data._Curr豆子));
        Strike(50);
        Keys("K .55");
        Assert.Equal((斩棍式, Data._Max生命, 2), (State, Data._Curr生命, post.Hits.Count));
    }

    [Fact]
    public void Out_of_stamina_he_cannot_roll_but_still_swings_weakly()
    {
        var post = Plant(Mark + new Vec2(2, 0));
        // Too little for a roll, so L must leave him standing.
        Data._Curr气力 = 3;
        Keys("L");
        Assert.Equal(正常移动, State);
        Keys("J .4");
        // An exhausted swing: 0.45 of the first level's attack of 20.
        Assert.Equal(9, Assert.Single(post.Hits).atk_生命, 0.001f);
    }

    /// <summary>
    /// Stamina can run short in two ways: too little for a roll, or a full gauge drained by holding
    /// a charge for eight seconds.
    /// </summary>
    [Theory]
    [InlineData(3f, "L .6")]
    [InlineData(100f, "+K 8.0 -K .6")]
    public void The_first_time_stamina_runs_short_the_banner_says_how_it_comes_back(float stamina, string keys)
    {
        var banner = Game.Flow._Data._UI_InGame._UI_InGame_Tips;
        var shown = new List<bool>();
        // The first round must show the banner and lose it within seven seconds. The second meets
        // the same lack and must show nothing, since the hint is given once.
        for (var time = 0; time < 2; time++)
        {
            Data._Curr气力 = stamina;
            Keys(keys);
            shown.Add(banner._CG_前路不通.Alpha > 0.9f && banner._Text_前路不通.Text.Contains("气力"));
            Host.StepSeconds(7);
            shown.Add(banner._CG_前路不通.Alpha > 0);
        }
        Assert.Equal([true, false, false, false], shown);
    }

    [Fact]
    public void A_key_that_does_nothing_says_why_over_his_head_once()
    {
        var tip = Scene.Find<UI_InGame_Main_状态提示>()!;
        // A spell not yet learnt has no slot on screen, and its key is refused without a word.
        (string Key, Action Lack, string? Why)[] cases =
        [
            ("1", () => { }, "范围内无目标"),
            ("1", () => Record._解锁_定身术 = false, null),
            ("2", () => Record._解锁_聚形散气 = false, null),
            ("F", () => Record._当前使用精魄 = 0, "尚未习得"),
            ("G", () => Record._解锁_AK = false, "尚未习得"),
            ("U", () => Record._解锁_出租云 = false, "尚未习得"),
            ("3", () => Data._Curr法力 = 0, "法力不足!"),
            ("L", () => Data._Curr气力 = 0, "气力不足!"),
            ("R", () => Data._Curr酒 = 0, "葫芦空了"),
            ("3", () => Record._解锁_身外身法 = false, null),
        ];
        // For each spell the spoken refusal comes before the case that takes the spell away, so
        // the order does not lean on Refresh to give it back.
        foreach (var (key, lack, why) in cases)
        {
            // Lets the last tip shrink away, as a silent refusal is recognised by a tip of scale
            // 0.
            Host.StepSeconds(1.5f);
            lack();
            Keys($"{key} .3");
            if (why is null)
            {
                Assert.Equal((正常移动, 0f), (State, tip._Rect_Tips.LocalScale.X));
                Refresh();
                continue;
            }
            Assert.Equal((正常移动, why, 1f), (State, tip._Text_Tips.Text, tip._Rect_Tips.LocalScale.X));
            // The lack is made again because stamina and the like may have come back meanwhile.
            // The second press must leave the tip at full size: one that started anew would be
            // smaller in that frame.
            lack();
            Keys(key);
            Assert.Equal(1f, tip._Rect_Tips.LocalScale.X);
            Refresh();
        }
    }

    [Fact]
    public void The_iron_ball_breaks_guards_and_staggers_by_what_the_staff_left_on_the_hitbox()
    {
        Record._当前使用精魄 = 1013;
        var hitbox = Parts._C_攻击判断;
        // Stands for what an earlier staff blow left behind. The ball must not overwrite it, only
        // add the guard-breaking flag.
        hitbox._僵直伤害 = 37;
        Keys("F .1");
        Assert.Equal(("精魄_大铁球", 37f, true), (Parts._Ani.CurrentState, hitbox._僵直伤害, hitbox._是强破坏力));
    }

    [Fact]
    public void A_level_neither_prolongs_stealth_nor_raises_the_dead()
    {
        Keys("2 .5");
        // Exactly the experience for one level, gained in the middle of the stealth, which must
        // still run out afterwards.
        GameManager.Instance.F_获得经验(Data._mMax下一级所需经验);
        Assert.True(Data._Is聚形散气);
        Await(() => Hero._Is_正常移动);

        Strike(9999);
        // The second level comes while he is dead. It counts, making 22 after two gains, but must
        // not fill his health; that is left to the respawn, given up to 20 seconds.
        GameManager.Instance.F_获得经验(Data._mMax下一级所需经验);
        Assert.Equal((22, true, true), (Data._Curr等级, Data._Is死亡, Data._Curr生命 <= 0));
        Await(() => Game.IsPlaying && Hero._Is_正常移动, 20);
        Assert.Equal((Data._Max生命, 1f), (Data._Curr生命, Parts._SR_Model.Alpha));
    }

    [Fact]
    public void Fourth_Sister_saves_him_once_with_his_shadow_whatever_he_then_holds()
    {
        Record._List_已解锁_同伴.Add(Record._当前使用同伴 = 3002);
        var shadow = Parts._SR_影子.Color;
        // Would kill him without the companion. He must be up again within a second, with his
        // shadow in its old colour.
        Strike(9999);
        Await(() => Hero._Is_正常移动, 1);
        Assert.Equal(shadow, Parts._SR_影子.Color);

        Keys("G");
        // He is still protected, and the strike must not knock the gun out of his hands; the same
        // goes for the firecracker below.
        Strike(50);
        Assert.Equal(AK, State);
        Keys("G");
        PickUpCracker();
        Strike(50);
        Assert.Equal(爆竹, State);

        // Once the protection is over the same 50 kills, which shows both that the rescue left him
        // little health and that it does not come twice.
        Await(() => !Data._名刀司命);
        Strike(50);
        Assert.True(Data._Is死亡);
    }

    /// <summary>
    /// The last row has no branch below: he simply goes on holding the firecracker until it goes
    /// off.
    /// </summary>
    [Theory]
    [InlineData("death")]
    [InlineData("map switch")]
    [InlineData("throw")]
    [InlineData("fuse")]
    public void A_firecracker_and_its_label_are_gone_however_the_carrying_ends(string end)
    {
        var cracker = PickUpCracker();
        if (end == "death")
            Strike(9999);
        else if (end == "map switch")
            Game.GoTo(101);
        else if (end == "throw")
            Keys("J");
        // Death must remove it almost at once, the other ends within six seconds.
        Await(() => cracker.IsDestroyed, end == "death" ? 0.1f : 6);
        // The label may take one more frame than the firecracker itself.
        Host.Step();
        Assert.True(cracker._ItemUI_倒计时.IsDestroyed);
        Assert.Null(Hero._Curr爆竹);
        // A throw or a map switch must cost him nothing; only the fuse running out in his hands,
        // or the deadly strike itself, does.
        Assert.Equal(end is "fuse" or "death", Data._Curr生命 < Data._Max生命);
    }

    [Fact]
    public void The_hold_takes_the_nearest_or_with_cultivation_all_that_still_exist()
    {
        // At distances 3, 9 and 6, so the first cast has one clear nearest target.
        var (near, far, gone) = (
            Plant(Mark + new Vec2(3, 0)),
            Plant(Mark + new Vec2(9, 0)),
            Plant(Mark + new Vec2(6, 0))
        );
        Keys("1 .5");
        Assert.Equal((true, false), (near.HeldFor > 0, far.HeldFor > 0));

        Learn(PlayerBuff.HoldAll);
        Refresh();
        Keys("1");
        // Destroyed between the key and the moment the spell takes hold, so the spell has a target
        // that no longer exists and must pass over it.
        gone.Object.Destroy();
        Keys(".5");
        Assert.Equal((true, false), (far.HeldFor > 0, gone.HeldFor > 0));
    }

    [Fact]
    public void Clones_fight_until_their_time_is_up_and_a_turned_one_attacks_him()
    {
        // Put on the enemy layer, so that the clones take it for a foe.
        var post = Plant(Mark + new Vec2(9, 0), Layers.Enemy);
        Keys("3 .7");
        var clones = Scene.All<EnemyAI_猴子猴孙>();
        Assert.Equal(MyDataManager.Instance._SOData_Player.身外身法数量, clones.Count);
        Await(() => post.Hits.Count > 0, 6);

        // Without the post and the other clones, the turned one is the only thing left that can
        // hurt him.
        post.Object.Destroy();
        clones.Skip(1).ToList().ForEach(clone => clone.BeAttack(new(9999)));
        clones[0].F_策反();
        Await(() => Data._Curr生命 < Data._Max生命);
        Await(() => clones.TrueForAll(clone => clone.IsDestroyed), 15);
    }

    [Fact]
    public void Enemies_go_for_the_decoy_which_leaves_with_the_stealth()
    {
        var wolf = Scene.Create(Template.Of(Enemies.狼剑客), Mark + new Vec2(8, 0));
        wolf.F_显示();
        // He walks left, away from the wolf, so that he and the decoy stand apart and the wolf's
        // choice of target is clear.
        Keys("+A 2 .5 -A");
        var decoy = Scene.Find<EnemyAI_猴子猴孙_聚形散气>()!;
        Assert.Equal(decoy.Transform, wolf._Data._Tsf_追击目标);
        Await(() => decoy.IsDestroyed);
        Assert.Equal((正常移动, Color.White), (State, Parts._SR_Model.Color));
    }

    [Fact]
    public void A_full_yang_balance_strengthens_him_for_ten_seconds()
    {
        var attack = Data._攻击力;
        var wheel = Hero.FindBelow<Player_阴阳轮盘>()!;
        Hero.F_启动阴阳Mat(true);
        // A balance of 98 shows the wheel but leaves his attack alone; one point more tips it, and
        // the attack grows to 1.33 times.
        Strike(1, hit => hit.atk_阴阳 = 98);
        Assert.Equal((attack, true), (Data._攻击力, wheel._可见));
        Strike(1, hit => hit.atk_阴阳 = 1);
        Assert.Equal(attack * 1.33f, Data._攻击力);
        // Just over the ten seconds: attack, balance and wheel must all be back together.
        Keys("10.1");
        Assert.Equal((attack, 0f, false), (Data._攻击力, Data._Curr阴阳, wheel._可见));
    }

    [Fact]
    public void Leaving_yin_and_yang_clears_both_marks_at_once_and_eases_the_balance_out_before_his_own_look_returns()
    {
        var parts = Data._Mono组件;
        Hero.F_启动阴阳Mat(true);
        Assert.Same(parts._Mat_阴阳, parts._SR_Model.Material);
        (Data._mCurr阴阳, Data._已经触发阴阳效果_阳, Data._已经触发阴阳效果_阴) = (60, true, true);
        // The marks go in this very call, but the balance is still between 0 and 60 a quarter of a
        // second later, and the special material has to stay until it reaches 0. At .55 both are
        // done.
        Hero.F_启动阴阳Mat(false);
        Assert.False(Data._已启用_阴阳Mat || Data._已经触发阴阳效果_阳 || Data._已经触发阴阳效果_阴);
        Keys(".25");
        Assert.True(Data._mCurr阴阳 is > 0 and < 60, $"{Data._mCurr阴阳}");
        Assert.Same(parts._Mat_阴阳, parts._SR_Model.Material);
        Keys(".3");
        Assert.Equal((0f, parts._Mat_默认), (Data._mCurr阴阳, parts._SR_Model.Material));
    }

    /// <summary>A boss may cap the stamina for a while: the share is kept within bounds, and a fuller gauge is cut.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.01f, 0.1f)]
    [InlineData(1000f, 666f)]
    public void A_cap_on_stamina_keeps_its_share_within_bounds_and_cuts_a_fuller_gauge(float share, float kept)
    {
        // Starting from a full gauge, a share of 0.5 must cut it to half, 0.01 is raised to 0.1
        // and cuts it to a tenth, while 1000 becomes 666 and cuts nothing.
        Data._Curr气力 = Data._Max气力;
        var full = Data._Curr气力;
        Hero.F_临时_设置气力上限百分比(share);
        Assert.Equal(kept, Data._Curr当前气力上限百分比);
        Assert.Equal(MathF.Min(full, kept * Data._Max气力), Data._Curr气力, 0.01f);
    }

    private C_爆竹 PickUpCracker()
    {
        var cracker = Scene.Create(Template.Of(Props.Firecracker), Hero.Position + new Vec2(0.9f, 0));
        // The firecracker gets .2 seconds in the scene before E picks it up. The state check makes
        // a failed pick-up show here and not later in the calling test.
        Keys(".2 E .05");
        Assert.Equal(爆竹, State);
        return cracker;
    }
}
