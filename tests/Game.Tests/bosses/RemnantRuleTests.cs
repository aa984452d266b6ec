using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The Great Sage's remnant in his yard: when his second phase comes and what it changes, how long he can be held in
/// it, and where his clones come up, what they aim at, and that each strikes once and goes.
/// </summary>
public class RemnantRuleTests : BossTest
{
    private const int Yard = 64;
    private const float Health = 1000;

    private EnemyAI_大圣残躯 remnant = null!;

    private Enemy出招控制器 Picker => remnant.Parts()._Enemy出招控制器!;

    /// <summary>
    /// The hit that leaves him at three fifths of his health or less does its damage and its stagger, and in the same
    /// hit he quickens, glows, draws on his second list and waits only a moment between moves; one that leaves more
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(610, 9, false)]
    [InlineData(610, 10, true)]
    [InlineData(610, 200, true)]
    [InlineData(1000, 390, false)]
    public void His_second_phase_comes_with_the_hit_that_leaves_him_at_three_fifths(
        float before,
        float blow,
        bool second
    )
    {
        Meet();
        remnant._Data._Curr生命 = before;
        remnant.BeAttack(new(blow) { atk_有僵直 = true, atk_僵直 = 9999 });

        Assert.Equal(before - blow, remnant._Data._Curr生命);
        Assert.Equal(受击, remnant._FSM.currStateName);
        Assert.Equal(second, remnant._是二阶段);
        Assert.Equal(second, remnant._GO_发光器.Active);
        Assert.Equal(second ? 1.2f : 1, remnant.Parts()._Ani.Speed);
        Assert.Same(second ? remnant._List_招式名字_2 : remnant._List_招式名字_1, Picker._List_招式名字);
        var stand = (EnemyState_Boss_站立)remnant._FSM.states[站立];
        var chase = (EnemyState_Boss_追击)remnant._FSM.states[追击];
        if (second)
        {
            Assert.Equal((0.1f, 0.2f, 0.1f, 0.2f), Waits());
            Assert.Equal((0.1f, 0.2f), (stand._1, stand._2));
            Assert.Equal((1, 2), (chase._1, chase._2));
        }
        else
            Assert.NotEqual((0.1f, 0.2f, 0.1f, 0.2f), Waits());

        (float, float, float, float) Waits() =>
            (
                remnant._Data._站立时间_x,
                remnant._Data._站立时间_y,
                remnant._Data._追击时间_x,
                remnant._Data._追击时间_y
            );
    }

    /// <summary>
    /// Every name of his two lists is a clip of his, so that no attack falls through to standing, and every clip of his
    /// that strikes is in one list or the other, so that none is left unplayed.
    /// </summary>
    [Fact]
    public void His_two_lists_name_his_striking_clips_and_nothing_else()
    {
        Meet();
        AssertListsNameStrikingClips(remnant.Parts()._Ani, remnant._List_招式名字_1, remnant._List_招式名字_2);
    }

    /// <summary>
    /// In his second phase the immobilise holds him a third of a second, whatever the spell's own time, and its end
    /// leaves him at normal speed for good; before it the spell holds him its whole time.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 2.8f)]
    [InlineData(true, 3, 0.3f)]
    public void A_hold_in_his_second_phase_lasts_a_third_of_a_second(bool second, float spell, float stillHeld)
    {
        Meet();
        if (second)
            remnant.BeAttack(new(Health / 2));
        remnant.F_定身(spell);
        Host.StepSeconds(stillHeld);
        Assert.True(remnant._Is被定);
        Host.StepSeconds(0.1f);
        Assert.Equal(!second, remnant._Is被定);
        if (!second)
            return;
        Assert.Equal(1, remnant.Parts()._Ani.Speed);
        Assert.Same(remnant._List_招式名字_2, Picker._List_招式名字);
        Assert.Equal(0.2f, remnant._Data._站立时间_y);
    }

    /// <summary>
    /// A first clone comes up on either side of the hero, each further one on the other side from the last, always two
    /// below him and three to five to his side; his own hitbox and the clone's carry the clone's record.
    /// </summary>
    [Fact]
    public void Clones_come_up_beside_the_hero_first_on_either_side_then_on_alternate_sides()
    {
        Meet();
        var record = MyDataManager.Instance._SOData_Enemy.F_招式数值(EnemyAI_大圣残躯.CloneMove);
        var hitbox = remnant.Parts()._C_攻击判断;
        var firstSides = new HashSet<float>();
        for (var move = 0; move < 12; move++)
        {
            var hero = remnant._Data._Pos_追击目标位置;
            var sides = new List<float>();
            foreach (var index in (int[])[1, 2, 3])
            {
                remnant.F_招式_召唤分身(index);
                var clone = Scene.All<EnemyAI_大圣残躯_分身>().Last();
                var offset = clone.Position - hero;
                Assert.Equal(-2, offset.Y, 3);
                Assert.InRange(MathF.Abs(offset.X), 3, 5);
                sides.Add(MathF.Sign(offset.X));
                Assert.Equal(record._伤害系数 * remnant._Data._Atk, hitbox._伤害, 3);
                Assert.Equal((hitbox._伤害, record._击退力度), (clone._C_攻击判断._伤害, clone._C_攻击判断._击退力度));
                Assert.Equal(record._击退力度, hitbox._击退力度);
            }
            Assert.Equal([sides[0], -sides[0], sides[0]], sides);
            firstSides.Add(sides[0]);
            foreach (var clone in Scene.All<EnemyAI_大圣残躯_分身>())
                clone.Object.Destroy();
            Step();
        }
        Assert.Equal(2, firstSides.Count);
    }

    /// <summary>A clone sent at nothing, or at a monkey clone that has since gone, aims at the hero instead.</summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a vanished clone")]
    [InlineData("a decoy")]
    public void A_clone_aims_at_the_hero_when_its_target_is_gone(string target)
    {
        Meet();
        Hero.F_SetPos(remnant.Position + new Vec2(-8, 0));
        var decoy = Scene.New("诱饵");
        decoy.Transform.Position = Hero.Position + new Vec2(-6, 3);
        if (target != "a decoy")
            decoy.Destroy();
        Step();
        var clone = Scene.Create(remnant._EnemyAI_大圣残躯_分身, Hero.Position + new Vec2(4, -2));
        clone.F_初始化(1, target == "nothing" ? null : decoy.Transform, 1, 1);
        Host.StepSeconds(0.1f);

        var aim = target == "a decoy" ? decoy.Transform.Position : Hero.Position;
        Assert.Equal(aim, clone._目标位置);
        Assert.Equal(clone.Position.DirectionTo(aim), clone._攻击方向);
        Assert.Equal(-1, clone.Facing());
    }

    /// <summary>Each clone plays the strike it was given, and is gone once that strike has ended.</summary>
    [Theory]
    [InlineData(1, "攻击_1")]
    [InlineData(2, "攻击_2")]
    [InlineData(3, "攻击_3")]
    [InlineData(7, "攻击_1")]
    public void A_clone_strikes_once_with_its_move_and_goes(int index, string clip)
    {
        Meet();
        var clone = Scene.Create(remnant._EnemyAI_大圣残躯_分身, Hero.Position + new Vec2(4, -2));
        clone.F_初始化(index, Hero.Transform, 1, 1);
        Step();
        Assert.Equal(clip, clone._Ani.CurrentState);
        Assert.NotNull(clone.FindAbove<C_特效>());
        Await(() => !clone.IsAlive(), 3);
    }

    /// <summary>
    /// Each clone's strike, at the remnant's own record, hurts a hero who stands where it came up beside him, and
    /// misses one who rolls just before it lands.
    /// </summary>
    [Theory]
    [InlineData(1, 0.68f, false)]
    [InlineData(1, 0.68f, true)]
    [InlineData(2, 0.78f, false)]
    [InlineData(2, 0.78f, true)]
    [InlineData(3, 0.68f, false)]
    [InlineData(3, 0.68f, true)]
    public void A_clone_hurts_a_hero_who_stands_and_misses_one_who_rolls(int index, float lands, bool rolls)
    {
        const float early = 0.1f;
        Meet();
        Hero.F_SetPos(remnant.Position + new Vec2(-12, 0));
        Step();
        remnant.F_招式_召唤分身(index);
        var clone = Scene.All<EnemyAI_大圣残躯_分身>().Last();
        var healthy = Hero._Data._Curr生命;
        Host.StepSeconds(lands - early);
        if (rolls)
            Host.Tap(Control.L);
        Await(() => !clone.IsAlive(), 3);
        Assert.Equal(!rolls, Hero._Data._Curr生命 < healthy);
    }

    private void Meet()
    {
        remnant = Meet<EnemyAI_大圣残躯>(Yard);
        (remnant._Data._MaxHP, remnant._Data._Curr生命) = (Health, Health);
    }

    private void Step() => Host.Step();
}
