using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The Star Lord's rules, in his practice yard: his phases, his field, his jumps and flights, and the light.</summary>
public class StarLordRuleTests : GameTest
{
    private const int Yard = 48;

    private EnemyAI_亢金星君 lord = null!;
    private EnemyState_亢金星君_攻击 attack = null!;

    private Enemy_StateData_Base Data => lord._Data;

    private static GlobalLight Light => Scene.Find<GlobalLight>()!;

    /// <summary>
    /// With one chain fixed, two attack entries at a share of health: the moves each runs, and the table after it. A
    /// fall past both marks at once brings one change an entry, the second phase's first.
    /// </summary>
    [Theory]
    [InlineData(0.7f, "Cor_攻击_电疗针", 4, "Cor_攻击_电疗针", 4)]
    [InlineData(0.69f, "TakeOff Cor_转阶段_龙舞 Cor_攻击_原地降落", 8, "Cor_攻击_电疗针", 8)]
    [InlineData(
        0.3f,
        "TakeOff Cor_转阶段_龙舞 Cor_攻击_原地降落",
        8,
        "TakeOff Cor_转阶段_电疗针 Cor_攻击_原地降落",
        10
    )]
    public void EachChangeOfPhaseComesOnceStrictlyBelowItsMarkBeforeAnyFixedChain(
        float share,
        string first,
        int tableAfterFirst,
        string second,
        int tableAfterSecond
    )
    {
        Meet();
        (lord._开启固定出招, lord._固定出招序号) = (true, 1);
        Data._Curr生命 = Data._MaxHP * share;
        Assert.Equal((first, tableAfterFirst), (Entry(), attack._出招序号表.Count));
        Assert.Equal((second, tableAfterSecond), (Entry(), attack._出招序号表.Count));
        Assert.DoesNotContain(5, attack._出招序号表);
    }

    /// <summary>A blow some way into the electric field: only from half a second in to its end is it ignored.</summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    [InlineData(1.3f, false)]
    [InlineData(1.45f, true)]
    public void TheElectricFieldShrugsOffEveryBlowFromHalfASecondToItsEnd(float at, bool lands)
    {
        Meet();
        (Data._Curr僵直数值, Data._Max僵直数值) = (0, 1e6f);
        Perform(state => state.Cor_攻击_电场());
        Host.StepSeconds(at);
        var (health, push) = (Data._Curr生命, lord.Parts()._Rb2D.Velocity);
        lord.BeAttack(
            new(100)
            {
                atk_僵直 = 50,
                atk_击退力度 = 10,
                atk_Pos = lord.Position - new Vec2(2, 0),
            }
        );
        Assert.Equal(lands, Data._Curr生命 < health);
        Assert.Equal(lands, Data._Curr僵直数值 > 0);
        if (!lands)
            Assert.Equal(push, lord.Parts()._Rb2D.Velocity);
    }

    /// <summary>
    /// From the hero's left, where each vanishing move puts him: beyond the hero or back on his own side, and stopped
    /// by a wall 2 beside the hero on that side.
    /// </summary>
    [Theory]
    [InlineData("三连_1_雷球", 1, 3, 5, false)]
    [InlineData("三连_1_雷球", 1, 2, 2, true)]
    [InlineData("飞踢", -1, 5, 8, false)]
    [InlineData("飞踢", -1, 2, 2, true)]
    [InlineData("龙尾", 1, 4, 6.5f, false)]
    [InlineData("龙尾", 1, 2, 2, true)]
    public void EachVanishingMoveComesBackBesideTheHeroOnItsSide(
        string move,
        int side,
        float nearest,
        float farthest,
        bool walled
    )
    {
        Meet();
        var hero = new Vec2(0, -4);
        Hero.F_SetPos(hero);
        if (walled)
        {
            // Its near face 2 from the hero.
            var wall = new SceneObject("墙") { Layer = Layers.Obstacle };
            wall.Add(new BoxCollider { Size = new(1, 6) });
            Scene.Create(wall, hero + new Vec2(side * 2.5f, 0));
        }
        lord.Position = hero - new Vec2(10, 0);
        var from = lord.Position;
        Perform(state =>
            move switch
            {
                "三连_1_雷球" => state.Cor_攻击_三连_1_雷球(),
                "飞踢" => state.Cor_攻击_飞踢(),
                _ => state.Cor_攻击_龙尾(),
            }
        );
        Await(() => Vec2.Distance(lord.Position, from) > 3, 1);
        var gap = lord.Position.X - Hero.Position.X;
        Assert.Equal(side, MathF.Sign(gap));
        Assert.InRange(MathF.Abs(gap), nearest - 0.05f, farthest + 0.05f);
        Assert.Equal(Hero.Position.Y, lord.Position.Y, 0.05f);
    }

    /// <summary>A take-off from some way off: how long he flies at ten units a second, and how long he waits there.</summary>
    [Theory]
    [InlineData(5, 0.5f, 0.75f)]
    [InlineData(20, 2, 2)]
    public void HeFliesToTheMiddleAtTenUnitsASecondAndWaitsThereAtLeastThreeQuarters(
        float off,
        float flight,
        float wait
    )
    {
        Meet();
        var middle = EnemyState_亢金星君_攻击.Centre;
        lord.Position = middle + new Vec2(off, 0);
        var (arrived, ended) = (float.NaN, float.NaN);
        Perform(state => state.Chain(9));
        var body = lord.Parts()._Co2D_自身碰撞器;
        for (var time = 0f; float.IsNaN(ended) && time < 3; time += Time.Delta)
        {
            Host.Step();
            if (float.IsNaN(arrived) && lord.Position == middle)
                arrived = time;
            if (attack.MoveUnderWay?.ToString() != "TakeOff")
                ended = time;
            else
                Assert.False(body.Enabled);
        }
        Assert.Equal(flight, arrived, 0.05f);
        Assert.Equal(wait, ended, 0.05f);
    }

    [Theory]
    [InlineData(-0.1f, 15)]
    [InlineData(0, -15)]
    [InlineData(3, -15)]
    public void HisSideFlightGoesToTheSideAwayFromTheHero(float heroX, float side)
    {
        Meet();
        Hero.F_SetPos(new(heroX, -4));
        Perform(state => state.Chain(10));
        Host.StepSeconds(2.5f);
        Assert.Equal(new Vec2(side, -6), lord.Position);
    }

    /// <summary>A thunder ball bursts into a ring where it has got to a third to half a second on, unless it is gone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThunderBallBurstsIntoARingWhereverItIsUnlessItIsGone(bool destroyed)
    {
        Meet();
        Perform(state => Wait());
        attack.F_生成雷球(lord.Position, new Vec2(1, 0));
        var ball = Scene.All<C_弹道>().Single();
        if (destroyed)
            ball.Object.Destroy();
        var (lastSeen, since) = (ball.Position, 0f);
        for (; since < 0.6f && !Scene.All<C_攻击判断>().Any(hit => hit.Name == "电圈"); since += Time.Delta)
        {
            if (ball.IsAlive())
                lastSeen = ball.Position;
            Host.Step();
        }
        var ring = Scene.All<C_攻击判断>().SingleOrDefault(hit => hit.Name == "电圈");
        Assert.Equal(destroyed, ring == null);
        if (ring == null)
            return;
        Assert.InRange(since, 0.3f, 0.58f);
        Assert.Equal(lastSeen.X, ring.Position.X, 0.5f);
        Assert.False(ball.IsAlive());
    }

    /// <summary>Where the spear falls, for a hero up or down the floor from him: never higher than he stands.</summary>
    [Theory]
    [InlineData(-6, -6)]
    [InlineData(-2, -4)]
    public void TheThunderSpearFallsOnTheHeroButNeverHigherUpTheFloorThanHim(float heroY, float fallsAtY)
    {
        Meet();
        lord.Position = new(-6, -4);
        Hero.F_SetPos(new(0, heroY));
        Perform(state => state.Cor_攻击_雷枪());
        Host.Step();
        var spear = Scene.Find<C_亢金_雷枪>()!;
        Assert.Equal(new Vec2(Hero.Position.X, fallsAtY), spear.Position);
    }

    /// <summary>
    /// His last change of phase dims the light to 0.383; his death brings it back from 0.1 over a second, and his
    /// going in any way, by a quit too, brings it back at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLightHeDimsComesBackWhenHeDiesOrIsGone(bool dies)
    {
        Meet();
        Perform(state => state.Cor_转阶段_电疗针());
        Host.StepSeconds(0.45f + 1.6f + 2.1f);
        Assert.Equal(0.383f, Light.Intensity, 0.01f);
        if (dies)
        {
            // Without its banner, the death is announced at once.
            lord._开启Boss死亡UI = false;
            lord.BeAttack(new(Data._MaxHP * 2));
            Host.Step();
            Assert.InRange(Light.Intensity, 0.1f, 0.15f);
            Host.StepSeconds(1.05f);
        }
        else
        {
            Host.StepSeconds(0.5f);
            lord.Object.Destroy();
            Host.Step();
            Assert.Equal(1, Light.Intensity);
            Host.StepSeconds(2);
        }
        Assert.Equal(1, Light.Intensity);
    }

    /// <summary>
    /// His fall drops the cymbals on the first companion, who joins the hero with his dialogue, until the hero leaves
    /// the yard; once that companion is won, his fall leaves them hanging.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisFallDropsTheCymbalsOnTheFirstCompanionUnlessHeIsWonAlready(bool won)
    {
        const int pigsy = 3001;
        Meet();
        if (won)
            Record._List_已解锁_同伴.Add(pigsy);
        var cymbals = Scene.Find<C_金铙>()!;
        Assert.Equal("金铙_挂起", cymbals._Ani.CurrentState);
        lord._开启Boss死亡UI = false;
        lord.BeAttack(new(Data._MaxHP * 2));
        var talked = false;
        for (var time = 0f; time < 9; time += Time.UnscaledDelta)
        {
            if (Game.State == Enum_UIState.对话界面)
            {
                talked = true;
                Host.Tap(Control.Enter);
            }
            Host.Step();
        }
        Assert.Equal(
            (!won, won ? "金铙_挂起" : "金铙_降落", true),
            (talked, cymbals._Ani.CurrentState, Record._List_已解锁_同伴.Contains(pigsy))
        );
        Assert.Equal(!won, Record._List_对话类型_ID_已完成.Contains((int)Enum_对话.击败亢金星君));
        Assert.Equal(!won, Scene.Find<NPCAI_同伴>() != null);
        if (won)
            return;

        // Won in a yard, he is the story's still.
        Game.GoTo(41);
        Game.Settle();
        Assert.DoesNotContain(pigsy, Record._List_已解锁_同伴);
    }

    [Fact]
    public void WithAnotherCompanionAtHisSideTheCymbalsStillSpeakAndLeaveAPuffWhereTheFirstWouldStand()
    {
        Meet();
        Record._List_已解锁_同伴.Add(3002);
        var cymbals = Scene.Find<C_金铙>()!;
        static int Puffs() => Scene.Roots.Count(root => root.Name == "烟雾");
        var before = Puffs();
        cymbals.F_Ani_触发对话();
        Host.Step();
        Assert.Equal((Enum_UIState.对话界面, before), (Game.State, Puffs()));
        while (Game.State == Enum_UIState.对话界面)
        {
            Host.Tap(Control.Enter);
            Host.Step(6);
        }
        Assert.Equal((before + 1, null), (Puffs(), Scene.Find<NPCAI_猪八戒>()));
    }

    /// <summary>Meets him in his yard, the story skipped and the hero beyond harm, and keeps him standing until told.</summary>
    private void Meet()
    {
        Play(Yard);
        Hero.F_SetPos(new(-12, -4));
        Await(() => Scene.Find<EnemyAI_亢金星君>() != null);
        Game.Settle();
        GameManager._免疫伤害 = true;
        lord = Scene.Find<EnemyAI_亢金星君>()!;
        attack = (EnemyState_亢金星君_攻击)lord._FSM.states[攻击];
        var stand = (EnemyState_Boss_站立)lord._FSM.states[站立];
        (stand._1, stand._2) = (999, 999);
        lord.ChangeState(站立);
    }

    /// <summary>Enters the attack and runs it through: the moves that it ran, one after the other.</summary>
    private string Entry()
    {
        lord.ChangeState(攻击);
        var moves = new List<string>();
        for (var time = 0f; lord._FSM.currStateName == 攻击 && time < 30; time += Time.Delta)
        {
            if (attack.MoveUnderWay?.ToString() is { } move && move != moves.LastOrDefault())
                moves.Add(move);
            Host.Step();
        }
        return string.Join(" ", moves);
    }

    /// <summary>Enters the attack and swaps whatever it chose for the given steps.</summary>
    private void Perform(Func<EnemyState_亢金星君_攻击, Steps> move)
    {
        lord.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_招式?.Stop();
        attack._Cor_攻击 = lord.Parts().Run(move(attack));
    }

    private static Steps Wait()
    {
        yield return Lantern.Engine.Wait.Seconds(5);
    }
}
