using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The Red-rumped Macaque's rules, in the practice yards of his first and third fights.</summary>
public class MacaqueRuleTests : GameTest
{
    private const int FirstYard = 43;
    private const int ThirdYard = 45;
    private const float Stagger = 1e6f;

    private static readonly Color WingedBlade = Color.Hex(0xff4a2e);

    [Theory]
    [InlineData(0.55f, false)]
    [InlineData(0.549f, true)]
    public void TheWingsComeAtTheFirstChoiceStrictlyBelowFiftyFivePercentAndOnlyOnce(float share, bool grows)
    {
        var macaque = Macaque(FirstYard);
        var data = macaque._Data;
        data._Curr生命 = data._MaxHP * share;
        Attack(macaque);
        Assert.Equal(grows, Clip(macaque) == "攻击_发生翼");
        if (!grows)
            return;

        // Not winged before the aura has risen; winged, with the blade's new light, from then on.
        Host.StepSeconds(1.3f);
        Assert.False(macaque._是生翼状态);
        Host.StepSeconds(0.2f);
        Assert.Equal((true, false, WingedBlade), (macaque._是生翼状态, macaque._可以转阶段_2, macaque._SR_刀光.Color));
        Assert.Equal(macaque._生翼_透明度, macaque._SR_黑影特效.Alpha, 0.01f);
        Await(() => macaque._FSM.currStateName != 攻击, 2);
        Attack(macaque);
        Assert.NotEqual("攻击_发生翼", Clip(macaque));
    }

    [Fact]
    public void AStaggerBeforeTheWingsComeLeavesHimUnwingedForTheRestOfTheFight()
    {
        var macaque = Macaque(FirstYard);
        var data = macaque._Data;
        data._Curr生命 = data._MaxHP * 0.5f;
        Attack(macaque);
        Host.StepSeconds(0.8f);
        macaque.BeAttack(new(1) { atk_僵直 = Stagger });
        Assert.Equal(受击, macaque._FSM.currStateName);
        Host.StepSeconds(0.6f);
        Assert.Equal((false, false, false), (AuraShown(macaque), macaque._可以转阶段_2, macaque._是生翼状态));
        Assert.Equal(Color.White, macaque._SR_刀光.Color);

        Attack(macaque);
        Assert.NotEqual("攻击_发生翼", Clip(macaque));
    }

    [Fact]
    public void AWingedTemplateNeverTransformsByHealthButTheSpawnersCallStillOpensWithTheWings()
    {
        var macaque = Macaque(ThirdYard);
        Assert.Equal((false, true, WingedBlade), (macaque._可以转阶段_2, AuraShown(macaque), macaque._SR_刀光.Color));
        Assert.Equal(macaque._生翼_透明度, macaque._SR_黑影特效.Alpha, 0.01f);
        macaque._Data._Curr生命 = macaque._Data._MaxHP * 0.3f;
        Attack(macaque);
        Assert.NotEqual("攻击_发生翼", Clip(macaque));

        macaque.ChangeState(站立);
        macaque.F_特殊调用1();
        Attack(macaque);
        Assert.Equal("攻击_发生翼", Clip(macaque));
    }

    [Fact]
    public void ABossMadeToOpenWithTheWingsStandsUnseenInHisAttackAndFadesInAsTheyCome()
    {
        Play();
        Record._List_对话类型_ID_已完成.Add((int)Enum_对话.赤尻马猴一番战前置对话);
        var template = Bosses.赤尻马猴_1();
        template._生成时候蓄力攻击 = true;
        var macaque = Scene.Create(template, Hero.Position + new Vec2(8, 0));
        var parts = macaque.Parts();
        Assert.Equal((攻击, 0f, 0f), (macaque._FSM.currStateName, parts._SR_Model.Alpha, parts._SR_影子.Alpha));
        Assert.Equal("云宫迅音 战斗", AudioManager.Instance._AudioS_BGM.Clip?.Name);
        Host.Step();
        Assert.Equal("攻击_发生翼", Clip(macaque));
        Host.StepSeconds(2.05f);
        Assert.Equal((1f, 1f, true), (parts._SR_Model.Alpha, parts._SR_影子.Alpha, macaque._是生翼状态));
    }

    /// <summary>A blow in the middle of a move: at what time, and whether it lands.</summary>
    [Theory]
    [InlineData(6, 0.5f, true)]
    [InlineData(6, 1.8f, false)]
    [InlineData(6, 2.5f, false)]
    [InlineData(7, 1.2f, false)]
    [InlineData(7, 2.6f, false)]
    public void TheFlyingStrikeAndTheAerialTripleShrugOffEveryHitOnceAloft(int move, float at, bool lands)
    {
        var macaque = Macaque(ThirdYard);
        var data = macaque._Data;
        Attack(macaque, move);
        Host.StepSeconds(at);
        macaque.BeAttack(new(100) { atk_僵直 = Stagger });
        Assert.Equal(lands, data._Curr生命 < data._MaxHP);
        Assert.Equal(lands ? 受击 : 攻击, macaque._FSM.currStateName);

        // Whichever way it went, leaving the move leaves him open to blows again.
        macaque.ChangeState(站立);
        Assert.False(macaque._无敌);
    }

    /// <summary>
    /// The blood triple holds a wave at each cut and looses all three at the last; a stagger before then takes back the
    /// held ones. The plain triple makes none.
    /// </summary>
    [Theory]
    [InlineData(9, 3, false)]
    [InlineData(9, 1, true)]
    [InlineData(9, 2, true)]
    [InlineData(2, 0, false)]
    public void TheBloodTripleHoldsAWaveAtEachCutAndLoosesThemTogether(int move, int held, bool staggered)
    {
        var macaque = Macaque(ThirdYard);
        Hero.F_SetPos(macaque.Position + new Vec2(7, 1));
        Attack(macaque, move);
        var waves = new List<C_弹道_赤尻马猴_黑边血色剑气>();
        // Held waves stand still; the first that flies is the last made, and all fly with it.
        Await(
            () =>
            {
                waves.AddRange(Scene.All<C_弹道_赤尻马猴_黑边血色剑气>().Except(waves));
                if (!waves.Any(Flying))
                    return held < 3 && waves.Count == held;
                Assert.Equal(3, waves.Count);
                Assert.All(waves, wave => Assert.True(Flying(wave)));
                return true;
            },
            3
        );
        if (move == 2)
        {
            Await(() => macaque._FSM.currStateName != 攻击, 3);
            Assert.Empty(Scene.All<C_弹道_赤尻马猴_黑边血色剑气>());
            return;
        }
        if (staggered)
        {
            macaque.BeAttack(new(1) { atk_僵直 = Stagger });
            Host.Step();
            Assert.All(waves, wave => Assert.False(wave.IsAlive()));
            return;
        }

        Assert.All(waves, wave => Assert.Equal(0, Vec2.Distance(wave._Dir, wave._RB2D.Velocity.Normalized), 3));
    }

    [Fact]
    public void AHeldWaveThatIsGoneBeforeTheReleaseIsPassedOver()
    {
        var macaque = Macaque(ThirdYard);
        Attack(macaque, 9);
        Await(() => Scene.All<C_弹道_赤尻马猴_黑边血色剑气>().Count == 1, 2);
        var first = Scene.All<C_弹道_赤尻马猴_黑边血色剑气>()[0];
        first.Object.Destroy();
        Await(() => Scene.All<C_弹道_赤尻马猴_黑边血色剑气>().Count(Flying) == 2, 3);
        macaque.ChangeState(站立);
    }

    /// <summary>
    /// The blood windmill looses a wave at the second and fourth step of each spin, each at a random speed no faster
    /// than a wave flies; the plain windmill looses none before its down-slash.
    /// </summary>
    [Theory]
    [InlineData(10, 4)]
    [InlineData(4, 0)]
    public void TheBloodWindmillLoosesTwoStrayWavesASpin(int move, int loosed)
    {
        var macaque = Macaque(ThirdYard);
        Hero.F_SetPos(macaque.Position + new Vec2(7, 1));
        Attack(macaque, move);
        var waves = new List<C_弹道_赤尻马猴_黑边血色剑气>();
        for (var t = 0f; t < 2; t += Time.Delta)
        {
            waves.AddRange(Scene.All<C_弹道_赤尻马猴_黑边血色剑气>().Except(waves));
            Host.Step();
        }
        Assert.Equal(loosed, waves.Count);
        Assert.All(waves, wave => Assert.InRange(wave._RB2D.Velocity.Length, 0, wave._speed + 0.01f));
        macaque.ChangeState(站立);
    }

    [Fact]
    public void TheScoopFollowsOnlyAHeroNearerThanFifteen()
    {
        var macaque = Macaque(FirstYard);
        var attack = (EnemyState_赤尻马猴_攻击)macaque._FSM.states[攻击];
        Host.Step();
        var hero = macaque._Data._Pos_追击目标位置;
        macaque.Position = hero - new Vec2(15, 0);
        Assert.DoesNotContain(true, Enumerable.Range(0, 40).Select(_ => attack.F_判断能否接_前掏()));
        macaque.Position = hero - new Vec2(14.9f, 0);
        Assert.Contains(true, Enumerable.Range(0, 40).Select(_ => attack.F_判断能否接_前掏()));
    }

    /// <summary>
    /// Where the vanishing down-slash brings him back: a few steps past the hero on his far side, at a wall that stands
    /// nearer, to the right of a hero straight above or below him; and so even if a blow staggers him as he gathers.
    /// </summary>
    [Theory]
    [InlineData(-6, 0, false, 1)]
    [InlineData(6, 0, false, -1)]
    [InlineData(0, 0, false, 1)]
    [InlineData(-6, 2.5f, false, 1)]
    [InlineData(-6, 0, true, 1)]
    public void TheVanishingSlashReappearsOnTheHerosFarSideShortOfAnyWall(float x, float wall, bool staggered, int side)
    {
        var macaque = Macaque(ThirdYard);
        Hero.F_SetPos(new(0, -4));
        Host.Step();
        var hero = macaque._Data._Pos_追击目标位置;
        macaque.Position = new(hero.X + x, hero.Y + (x == 0 ? 3 : 0));
        if (wall > 0)
        {
            var block = Scene.New("墙");
            (block.Layer, block.Position) = (Layers.Obstacle, hero + new Vec2(wall, 0));
            block.Add(new BoxCollider { Size = new(1, 20) });
        }
        Attack(macaque, 8);
        if (staggered)
        {
            Host.StepSeconds(0.2f);
            macaque.BeAttack(new(1) { atk_僵直 = Stagger });
            Assert.Equal(受击, macaque._FSM.currStateName);
        }
        var model = macaque.Parts()._SR_Model;
        Await(() => model.Alpha < 0.3f, 1);
        var gap = macaque.Position.X - hero.X;
        Assert.Equal(side, MathF.Sign(gap));
        if (wall > 0)
            Assert.Equal(wall - 0.5f, gap, 0.05f);
        else
            Assert.InRange(MathF.Abs(gap), 3, 6);

        // A stagger stops the chain: the strike with its wave never follows.
        Host.StepSeconds(1);
        Assert.Equal(!staggered, Scene.All<C_弹道_赤尻马猴_黑边血色剑气>().Count > 0);
    }

    private static bool AuraShown(EnemyAI_赤尻马猴 macaque) => macaque._SR_黑影特效.Object.Active;

    private static bool Flying(C_弹道 wave) => wave.IsAlive() && wave._RB2D.Velocity != Vec2.Zero;

    private static string Clip(EnemyAI_Boss boss) => boss.Get<Animator>().CurrentState;

    /// <summary>Starts an attack, of a given move or of his own choice, and lets its first frame run.</summary>
    private void Attack(EnemyAI_赤尻马猴 macaque, int move = 0)
    {
        (macaque._开启固定出招, macaque._固定出招序号) = (move > 0, move);
        macaque.ChangeState(攻击);
        Host.Step();
    }

    /// <summary>The boss of a yard, met and standing still until the test says otherwise.</summary>
    private EnemyAI_赤尻马猴 Macaque(int yard)
    {
        Play(yard);
        Hero.F_SetPos(new(0, -4));
        Await(() => Scene.Find<EnemyAI_赤尻马猴>() != null);
        Game.Settle();
        var macaque = Scene.Find<EnemyAI_赤尻马猴>()!;
        (macaque._Data._站立时间_x, macaque._Data._站立时间_y) = (999, 999);
        ((EnemyState_Boss_站立)macaque._FSM.states[站立]).F_计算攻击欲望();
        macaque.ChangeState(站立);
        GameManager._免疫伤害 = true;
        return macaque;
    }
}
