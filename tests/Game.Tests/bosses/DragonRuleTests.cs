using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The Little Yellow Dragon's rules, in its practice yard: the rest that its aerial chain takes, what it passes through
/// in each dash, its being out of reach aloft, its afterimages, and the form it leaves the hero.
/// </summary>
public class DragonRuleTests : BossTest
{
    private const int Yard = 51;

    private EnemyAI_小黄龙 dragon = null!;
    private EnemyState_小黄龙_攻击 attack = null!;

    private Animator Animator => dragon.Get<Animator>();

    /// <summary>A 9 drawn before three attacks have passed since the aerial chain, the first draw too, runs chain 10.</summary>
    [Fact]
    public void TheAerialChainRestsForThreeAttacksAndGivesWayToTheLongChain()
    {
        Meet();
        (dragon._开启固定出招, dragon._固定出招序号) = (true, 9);
        var chains = new List<int>();
        for (var draw = 0; draw < 9; draw++)
        {
            dragon.ChangeState(攻击);
            chains.Add(attack._攻击序号);
            dragon.ChangeState(站立);
        }
        Assert.Equal([10, 9, 10, 10, 10, 9, 10, 10, 10], chains);
    }

    /// <summary>The drill is reached only by the fixed-move switch; a number with no chain ends the attack at once.</summary>
    [Theory]
    [InlineData(11, 攻击, "攻击_黄龙钻")]
    [InlineData(12, 站立, "站立")]
    [InlineData(0, 站立, "站立")]
    public void AFixedNumberRunsItsChainOrNone(int number, EnemyStateName_Type state, string clip)
    {
        Meet();
        (dragon._开启固定出招, dragon._固定出招序号) = (true, number);
        dragon.ChangeState(攻击);
        Assert.Equal((state, clip), (dragon._FSM.currStateName, Animator.CurrentState));
    }

    /// <summary>
    /// The ground charge passes through the hero alone; the drill through his clones too, its contact handlers still
    /// at work; the air chain through both with the handlers muted, until the slam, which meets them all again.
    /// </summary>
    [Theory]
    [InlineData(4, "攻击_地面龙车", false, false, true)]
    [InlineData(11, "攻击_黄龙钻", false, false, false)]
    [InlineData(9, "攻击_插刀磁暴_空中龙车_四连_3_空中冲刺", true, false, false)]
    [InlineData(9, "攻击_插刀磁暴_空中龙车_四连_4_结束拍地", false, true, true)]
    public void EachDashPassesThroughWhatItShould(int chain, string clip, bool muted, bool hero, bool clones)
    {
        Meet();
        (dragon._开启固定出招, dragon._固定出招序号, attack._x次攻击内不会重复出升空) = (true, chain, -1);
        Hero.F_SetPos(dragon.Position + new Vec2(-8, 0));
        Host.Step();
        dragon.ChangeState(攻击);
        var body = dragon.Parts()._Rb2D;
        // The hero is held where he stands, and unhurt, or the blows would knock him out of the yard or kill him.
        GameManager._免疫伤害 = true;
        var spot = Hero.Position;
        Assert.True(
            Host.StepUntil(
                () =>
                {
                    Hero.F_SetPos(spot);
                    return Animator.CurrentState == clip && body.Drag == 0;
                },
                12
            )
        );
        Assert.Equal(
            (muted, hero, clones),
            (
                dragon._冲刺中,
                Physics.LayersCollide(Layers.Enemy, Layers.Player),
                Physics.LayersCollide(Layers.Enemy, Layers.Clone)
            )
        );
    }

    /// <summary>
    /// Aloft it sits on the hero's layer and no blow hurts, staggers or pushes it; whatever ends the attack brings it
    /// down to its own layer, within reach, with every collision back on.
    /// </summary>
    [Fact]
    public void AloftItIsOutOfReachAndLeavingTheAttackBringsItDown()
    {
        Meet();
        (dragon._开启固定出招, dragon._固定出招序号, attack._x次攻击内不会重复出升空) = (true, 9, -1);
        dragon.ChangeState(攻击);
        Assert.True(Host.StepUntil(() => dragon._空中, 8));
        var (health, velocity) = (dragon._Data._Curr生命, dragon.Parts()._Rb2D.Velocity);
        dragon.BeAttack(Blow(2000));
        Assert.Equal(
            (health, velocity, 攻击, Layers.Player),
            (dragon._Data._Curr生命, dragon.Parts()._Rb2D.Velocity, dragon._FSM.currStateName, dragon.Object.Layer)
        );

        dragon.ChangeState(受击);
        Assert.Equal(
            (false, false, Layers.Enemy, true, true),
            (
                dragon._空中,
                dragon._冲刺中,
                dragon.Object.Layer,
                Physics.LayersCollide(Layers.Enemy, Layers.Player),
                Physics.LayersCollide(Layers.Enemy, Layers.Clone)
            )
        );
        dragon.BeAttack(Blow(100));
        Assert.Equal(health - 100, dragon._Data._Curr生命);
    }

    /// <summary>
    /// Each afterimage takes the next colour of the list, the first the second of it (the only one of a list of one),
    /// and with a copy every 0.1 s fading in 0.5 s about five are seen at once.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 2, 0, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void AfterimagesCycleThroughTheirColours(int colours, int[] order)
    {
        Meet();
        var emitter = dragon.Parts()._SR_Model.Object.FindBelow<C_特效_残影残留_小黄龙Pro>(includeInactive: true)!;
        emitter._List_Color =
        [
            .. new[] { Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff) }.Take(colours),
        ];
        emitter.Object.Active = true;
        var (seen, shown) = (new List<Color>(), new List<SpriteRenderer>());
        var most = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            // A spent copy is shown again, and counts again as it comes back.
            var copies = Scene.All<SpriteRenderer>().Where(copy => copy.Object.Name == "残影").ToList();
            seen.AddRange(copies.Except(shown).Select(copy => copy.Color.WithAlpha(1)));
            (shown, most) = (copies, Math.Max(most, copies.Count));
        }
        Assert.Equal(order.Select(index => emitter._List_Color[index].WithAlpha(1)), seen.Take(order.Length));
        Assert.InRange(most, 4, 6);
    }

    /// <summary>Beating it, the fourth sister's words give the hero its form.</summary>
    [Fact]
    public void BeatingItGivesTheHeroItsForm()
    {
        Meet();
        AssertBeatingGivesForm(dragon, Blow(1e6f), Enum_对话.打败小黄龙四妹对话, 2003);
    }

    private void Meet()
    {
        dragon = Meet<EnemyAI_小黄龙>(Yard);
        attack = (EnemyState_小黄龙_攻击)dragon._FSM.states[攻击];
    }

    private AttackInfo Blow(float damage) =>
        new(damage)
        {
            atk_僵直 = 0,
            atk_击退力度 = 10,
            atk_Pos = dragon.Position + new Vec2(-2, 0),
        };
}
