using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>Yellow Brow's rules: the gold, the hold spell, the draw of moves and the turning of clones.</summary>
public class YellowBrowRuleTests : BossTest
{
    private const int FirstYard = 49;
    private const int SecondYard = 50;
    private const float Blow = 100;

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, false)]
    public void The_gold_lets_only_a_breaking_blow_through_and_rings_back_at_a_staggering_one(
        bool breaking,
        bool staggering,
        bool hurts,
        bool counters
    )
    {
        var boss = YellowBrow();
        boss._金身 = true;
        var health = boss._Data._Curr生命;
        var blow = new AttackInfo(Blow)
        {
            atk_强破坏力 = breaking,
            atk_有僵直 = staggering,
            atk_僵直 = 1,
        };
        boss.BeAttack(blow);
        Assert.Equal((hurts, !breaking), (boss._Data._Curr生命 < health, boss._金身));
        // A broken gold staggers him whatever his threshold, if the blow staggers at all.
        Assert.Equal(breaking && staggering, boss._FSM.currStateName == 受击);
        if (breaking)
            Assert.Equal(9999, blow.atk_僵直);

        // The counter comes a moment later, after a frame's physics step; it is live through the next three steps
        // and switches itself off in the fourth, so four frames end with it on.
        var live = 0;
        for (var step = 0; step < 20; step++)
        {
            Host.Step();
            live += boss._GO_金身反击.Active ? 1 : 0;
        }
        Assert.Equal(counters ? 4 : 0, live);
    }

    [Fact]
    public void The_gold_fades_in_and_out_and_a_quick_toggle_leaves_no_tween_behind()
    {
        var boss = YellowBrow();
        boss._金身 = true;
        Host.StepSeconds(0.6f);
        Assert.True(boss._Outlines_Size is > 0.04f and < 0.1f, $"{boss._Outlines_Size}");
        Host.StepSeconds(0.7f);
        Assert.Equal(0.12f, boss._Outlines_Size, 0.001f);
        Assert.Equal(0.12f, boss.Parts()._SR_Model.Material.OutlineSize, 0.001f);

        // Switched off mid-growth and on again, it ends in gold: the old fade must not run on.
        boss._金身 = false;
        Host.StepSeconds(0.1f);
        boss._金身 = true;
        Host.StepSeconds(1.5f);
        Assert.Equal(0.12f, boss._Outlines_Size, 0.001f);

        // A stagger cleans up the attack's tweens on the model, but the tint back to white still finishes.
        boss.ChangeState(攻击);
        boss.BeAttack(new(Blow) { atk_强破坏力 = true, atk_有僵直 = true });
        Host.StepSeconds(0.6f);
        Assert.Equal(Color.White, boss.Parts()._SR_Model.Color);
        Assert.Equal(0, boss._Outlines_Size, 0.001f);
    }

    [Fact]
    public void The_hold_spell_is_refused_in_gold_holds_fully_in_the_first_phase_and_draws_the_gold_in_the_second()
    {
        var first = YellowBrow();
        first.F_定身(3);
        Host.StepSeconds(2);
        Assert.True(first._Is被定);
        first.F_定身结束();
        first._金身 = true;
        first.F_定身(3);
        Assert.False(first._Is被定);

        var second = YellowBrow(SecondYard);
        second.F_定身(3);
        Assert.Equal((true, 攻击), (second._Is被定, second._FSM.currStateName));
        Assert.Equal(10, AttackOf(second)._攻击序号);
        // The gold's first wait starts only once the brief hold is over.
        Host.StepSeconds(0.22f);
        Assert.False(second._Is被定 || second._金身);
        Host.StepSeconds(0.06f);
        Assert.True(second._金身);

        // Staggered, he is held for the whole time.
        second._金身 = false;
        second.ChangeState(受击);
        second.F_定身(3);
        Host.StepSeconds(2);
        Assert.True(second._Is被定);
    }

    [Fact]
    public void Each_phase_draws_from_its_own_table_and_only_the_second_takes_on_the_gold_by_chance()
    {
        var first = YellowBrow();
        Assert.Equal([1, 2, 3, 4, 5, 7, 8, 9, 51], Draws(first, 300).Distinct().Order());

        var second = YellowBrow(SecondYard);
        second._金身 = true;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 51], Draws(second, 300, keepGold: true).Distinct().Order());
        var golden = Draws(second, 400).Count(move => move == 10) / 400f;
        Assert.InRange(golden, 0.14f, 0.26f);
    }

    [Fact]
    public void Released_clones_are_turned_at_the_next_choice_by_an_orb_that_stays_on_each()
    {
        var first = YellowBrow();
        var clones = Release();
        Assert.False(first._下次策反猴群);

        var second = YellowBrow(SecondYard);
        second.F_定身(3);
        Release();
        Assert.False(second._下次策反猴群);
        second.F_定身结束();
        second.ChangeState(站立);
        Host.Step();

        clones = Release();
        Assert.True(second._下次策反猴群);
        // Even against the hold's answer, the turning comes first.
        second.F_定身(3);
        Assert.Equal(11, AttackOf(second)._攻击序号);
        Await(() => clones.TrueForAll(clone => clone._阵营 == Factions.Enemy), 3);
        var orbs = Scene.All<C_策反Test>();
        Assert.Equal(clones.Count, orbs.Count);
        Assert.All(orbs, orb => Assert.True(orb._完成移动));
        Assert.All(clones, clone => Assert.Single(clone._Tsf_策反特效Pos.Children));
        Assert.Equal((false, null), (second._下次策反猴群, second._List_猴子猴孙));
    }

    [Fact]
    public void Clones_gone_before_the_choice_leave_the_mark_for_a_later_one()
    {
        var boss = YellowBrow(SecondYard);
        boss._金身 = true;
        var clones = Release();
        clones.ForEach(clone => clone.Object.Destroy());
        Host.Step();
        boss.ChangeState(攻击);
        Assert.NotEqual(11, AttackOf(boss)._攻击序号);
        Assert.True(boss._下次策反猴群);
        Assert.Same(clones, boss._List_猴子猴孙);
        Assert.Empty(Scene.All<C_策反Test>());
    }

    [Fact]
    public void An_orb_whose_clone_is_gone_flies_on_to_its_last_mark_and_ends_there()
    {
        var boss = YellowBrow(SecondYard);
        var clones = Release();
        boss.ChangeState(攻击);
        Await(() => Scene.All<C_策反Test>().Count == clones.Count, 1);
        var mark = clones[0]._Tsf_策反特效Pos.Position;
        clones.ForEach(clone => clone.Object.Destroy());
        Host.Step();
        var orb = Scene.All<C_策反Test>()[0];
        Assert.Equal(mark, orb._TargetPos);
        Await(() => Scene.All<C_策反Test>().Count == 0, 2);
    }

    [Fact]
    public void A_handing_over_death_dissolves_him_without_a_banner_or_a_record()
    {
        var boss = YellowBrow();
        boss.F_特殊调用1();
        var (died, vanished) = (0f, 0f);
        boss._Boss死亡 += () => died = Time.Now;
        boss._Boss死亡_消失后 += () => vanished = Time.Now;
        boss._金身 = true;
        boss.BeAttack(new(1e6f) { atk_强破坏力 = true });
        Assert.True(died > 0);
        Assert.False(boss._金身);
        Host.StepSeconds(1.5f);
        Assert.Equal(1.4f, vanished - died, 0.05f);
        Assert.Equal("转阶段1", boss.Get<Animator>().CurrentState);
        Assert.Equal(0, boss.Parts()._SR_Model.Color.A, 0.01f);
        Assert.DoesNotContain((int)Enum_Enemy.黄眉_1, Record._List_Boss已击败);
        Host.StepSeconds(2.6f);
        Assert.True(boss.IsDestroyed);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1, 0, -1)]
    [InlineData(0, 1, -1)]
    public void The_half_ring_lies_ahead_of_his_aim_and_turns_with_it(float x, float y, int side)
    {
        var boss = YellowBrow();
        var attack = AttackOf(boss);
        attack._攻击方向 = new(x, y);
        attack.F_生成右半边电圈(boss.Position);
        var ring = Scene.All<C_攻击判断>().Single(hitbox => hitbox.Object.Name.StartsWith("右半边电圈"));
        Assert.Equal(boss.Position.X + 2.5f * side, ring.Position.X, 0.001f);
        Assert.Equal(side, ring.Transform.LocalScale.X);
    }

    private static EnemyState_黄眉_攻击 AttackOf(EnemyAI_黄眉 boss) => (EnemyState_黄眉_攻击)boss._FSM.states[攻击];

    /// <summary>The move numbers of many attacks, each cut off at once.</summary>
    private List<int> Draws(EnemyAI_黄眉 boss, int count, bool keepGold = false)
    {
        var draws = new List<int>();
        for (var draw = 0; draw < count; draw++)
        {
            boss._金身 = keepGold;
            boss.ChangeState(攻击);
            draws.Add(AttackOf(boss)._攻击序号);
            boss.ChangeState(站立);
        }
        return draws;
    }

    /// <summary>Two clones beside the hero, announced as the spell announces them.</summary>
    private List<EnemyAI_猴子猴孙> Release()
    {
        var clones = new List<EnemyAI_猴子猴孙>();
        foreach (var side in new[] { -2f, 2f })
        {
            var clone = Scene.Create(Hero._Data._Mono组件._PlayerAI_猴子猴孙, Hero.Position + new Vec2(0, side));
            clone.F_绑定玩家(Hero, 30, 100, 1);
            clones.Add(clone);
        }
        EventArgs_玩家释放身外身法.Trigger(clones);
        return clones;
    }

    /// <summary>The boss of a fight's yard, met and standing still, against a hero whom nothing hurts.</summary>
    private EnemyAI_黄眉 YellowBrow(int yard = FirstYard)
    {
        var boss = Meet<EnemyAI_黄眉>(yard);
        GameManager._免疫伤害 = true;
        return boss;
    }
}
