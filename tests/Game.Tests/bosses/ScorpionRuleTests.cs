using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The scorpion king's rules, in his practice yard: when he burrows, how hard his whips lunge, how long his claw rush
/// runs, how his tail bends for the sting, and what a stagger in the ground leaves him.
/// </summary>
public class ScorpionRuleTests : BossTest
{
    private const int Yard = 57;

    private EnemyAI_毒敌大王 scorpion = null!;
    private EnemyState_毒敌大王_攻击 attack = null!;

    /// <summary>
    /// Eight attacks in a row, with their moves and the burrow counter after each: a burrow is counted only once the
    /// counter is below zero, and puts it back, whether the line was blocked or an 8 was drawn; before that a blocked
    /// line only redraws, and an 8 drawn again burrows without resetting it.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "1 1 1 1 8 1 1 8", "2 1 0 -1 1 0 -1 1")]
    [InlineData(false, 1, "1 1 1 1 1 1 1 1", "2 1 0 -1 -2 -3 -4 -5")]
    [InlineData(false, 8, "8 8 8 8 8 8 8 8", "2 1 0 -1 1 0 -1 1")]
    public void TheBurrowComesAtMostOnceInThreeAttacks(bool blocked, int drawn, string moves, string counters)
    {
        Meet();
        if (blocked)
            Block();
        attack._出招序号表 = [drawn];
        var (seen, counted) = (new List<int>(), new List<int>());
        for (var entry = 0; entry < 8; entry++)
        {
            scorpion.ChangeState(攻击);
            seen.Add(attack._攻击序号);
            counted.Add(attack._x次攻击内不会重复出入土);
            scorpion.ChangeState(站立);
        }
        Assert.Equal((moves, counters), (string.Join(' ', seen), string.Join(' ', counted)));
    }

    [Fact]
    public void TheFixedMoveComesEvenWhenTheLineIsBlocked()
    {
        Meet();
        Block();
        (scorpion._开启固定出招, scorpion._固定出招序号) = (true, 3);
        for (var entry = 0; entry < 6; entry++)
        {
            scorpion.ChangeState(攻击);
            Host.Step(2);
            Assert.Equal((3, "攻击_正鞭"), (attack._攻击序号, scorpion.Get<Animator>().CurrentState));
            scorpion.ChangeState(站立);
        }
    }

    [Theory]
    [InlineData(9.9f, 36, 6)]
    [InlineData(15, 48, 8)]
    [InlineData(25, 58, 12)]
    public void WhipsLungeHarderAtAFartherHero(float away, float speed, float drop)
    {
        Meet();
        Hero.F_SetPos(scorpion.Position - new Vec2(away, 0));
        Assert.Equal((speed, drop), attack.Tier());
    }

    /// <summary>The claw rush strikes after its fifth step with the hero near, and after its fifteenth however far he keeps.</summary>
    [Theory]
    [InlineData(3, 1.25f)]
    [InlineData(40, 3.75f)]
    public void TheClawRushStrikesOnceNearOrAtTheLatest(float kept, float strikes)
    {
        Meet();
        scorpion._开启固定出招 = true;
        scorpion._固定出招序号 = 7;
        scorpion.ChangeState(攻击);
        var start = Time.Frame;
        Assert.True(
            Host.StepUntil(
                () =>
                {
                    Hero.F_SetPos(scorpion.Position - new Vec2(kept, 0));
                    return scorpion.Get<Animator>().CurrentState == "攻击_钳地手_出手";
                },
                5
            )
        );
        Assert.Equal(strikes, (Time.Frame - start) / 60f, 1);
    }

    /// <summary>
    /// The bend of each of the six nodes for a hero level with him, 45° and more below him on either side, as far above,
    /// and a little above, where the lift is still short of its cap.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "0 0 0 0 0 0")]
    [InlineData(3, -3, "-10 -10 -10 -10 -10 -10")]
    [InlineData(-2, -3, "-10 -10 -10 -10 -10 -10")]
    [InlineData(2, 3, "25 -5 -5 -5 -5 -5")]
    [InlineData(-8, 2, "15.6 -3.1 -3.1 -3.1 -3.1 -3.1")]
    public void TheStingBendsTheTailTowardTheHero(float x, float y, string turns)
    {
        Meet();
        (scorpion._开启固定出招, scorpion._固定出招序号) = (true, 6);
        Assert.True(
            Host.StepUntil(
                () =>
                {
                    Hero.F_SetPos(scorpion.Position + new Vec2(x, y));
                    if (scorpion._FSM.currStateName != 攻击)
                        scorpion.ChangeState(攻击);
                    return scorpion._LR_尾巴_影子.Object.Active;
                },
                2
            )
        );
        // The needle's nodes shoot out from no turn back to the bend.
        var spot = Hero.Position;
        for (var frame = 0; frame < 9; frame++)
        {
            Hero.F_SetPos(spot);
            Host.Step(1);
        }
        var tail = scorpion._毒敌大王_尾巴._List_Tsf_尾巴节点;
        Assert.Equal(turns, string.Join(' ', tail.Select(node => MathF.Round(node.LocalRotation, 1))));
        // The sting's reach ends where the tail does, on his side of the floor.
        var end = scorpion._Edge_尾巴攻击区域.Points[^1];
        Assert.True(end.X > 0, $"the reach ends at {end}");
    }

    /// <summary>A stagger while he is under the floor brings him up solid, and a sting cut short leaves no needle tween.</summary>
    [Theory]
    [InlineData(8, 1.5f)]
    [InlineData(6, 0.4f)]
    public void AStaggerCutsAMoveShortAndLeavesHimWhole(int move, float after)
    {
        Meet();
        Hero.F_SetPos(scorpion.Position - new Vec2(8, 0));
        (scorpion._开启固定出招, scorpion._固定出招序号) = (true, move);
        scorpion.ChangeState(攻击);
        var body = scorpion.Parts()._Rb2D;
        Host.StepSeconds(after);
        if (move == 8)
            Assert.Equal(BodyKind.Kinematic, body.Kind);
        scorpion.ChangeState(受击);
        Host.Step(1);
        Assert.Equal(
            (BodyKind.Dynamic, true, false),
            (body.Kind, scorpion.Parts()._Co2D_自身碰撞器.Enabled, attack._跟随移动)
        );
        var needle = scorpion._Tsf_尾巴_5.LocalPosition;
        Host.StepSeconds(0.3f);
        Assert.Equal(needle, scorpion._Tsf_尾巴_5.LocalPosition);
    }

    /// <summary>
    /// Surfacing under a hero wedged between a wall laid inside the floor and the floor's back edge, he comes up inside
    /// him and the hero stays on the floor: the two bodies parting must not squeeze the hero through the edge.
    /// </summary>
    [Fact]
    public void SurfacingUnderAWedgedHeroLeavesHimOnTheFloor()
    {
        Meet();
        var wall = new SceneObject("墙") { Layer = Layers.Obstacle, Position = new(8, -1.7f) };
        Scene.Add(wall.Add(new BoxCollider { Size = new(1.6f, 0.8f) }));
        var spot = new Vec2(8, -0.6f);
        Hero.F_SetPos(spot);
        (scorpion._开启固定出招, scorpion._固定出招序号) = (true, 8);
        scorpion.ChangeState(攻击);
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        Assert.True(
            Host.StepUntil(
                () =>
                {
                    if (scorpion.Parts()._Rb2D.Kind == BodyKind.Kinematic)
                        Hero.F_SetPos(spot);
                    (highest, lowest) = (MathF.Max(highest, Hero.Position.Y), MathF.Min(lowest, Hero.Position.Y));
                    return scorpion._FSM.currStateName != 攻击;
                },
                6
            )
        );
        Assert.True(highest < 0.5f && lowest > -1.4f, $"the hero went from y {lowest} to {highest}");
        // Once apart their bodies meet again: out on the open floor, a hero put back inside him is pushed apart from him.
        Hero.F_SetPos(scorpion.Position + new Vec2(0, -5));
        Host.Step(2);
        scorpion.Position = new(0, -4);
        Hero.F_SetPos(scorpion.Position + new Vec2(0.3f, -0.1f));
        Host.Step(3);
        Assert.True(
            Vec2.Distance(scorpion.Position, Hero.Position) > 0.6f,
            $"{Hero.Position} stays inside {scorpion.Position}"
        );
    }

    /// <summary>
    /// Asleep, with his walls open and the cloud away, he stays so through four broken jars and wakes at the fifth, walled in, with his wake flag saved; on the
    /// next visit he comes at once, since the hero is on his ground from the start.
    /// </summary>
    [Fact]
    public void FiveBrokenJarsWakeHimAndTheSaveRemembers()
    {
        Play(Yard);
        Game.Settle();
        var trigger = Scene.Find<Enemy_区域触发式Boss生成器_毒敌大王>()!;
        var walls = trigger._Boss生成器._List_二进墙;
        Assert.True(trigger._List_Enemy_罐子1.Count >= 9);
        Assert.True(trigger._Boss姿势!.Active);
        Assert.All(walls, wall => Assert.False(wall.Object.Active));
        Assert.False(trigger._Boss生成器._传送区域_筋斗云_Boss!.Object.Active);
        for (var jar = 0; jar < 4; jar++)
            trigger._List_Enemy_罐子1[jar].BeAttack(new AttackInfo(1));
        Host.Step(5);
        Assert.Null(Scene.Find<EnemyAI_毒敌大王>());
        Assert.False(MyDataManager.Instance.F_判断宝箱已开启_新(trigger._宝箱ID));

        trigger._List_Enemy_罐子1[4].BeAttack(new AttackInfo(1));
        Game.Settle();
        Assert.NotNull(Scene.Find<EnemyAI_毒敌大王>());
        Assert.True(MyDataManager.Instance.F_判断宝箱已开启_新(trigger._宝箱ID));
        Assert.False(trigger._Boss姿势.Active);
        Assert.All(walls, wall => Assert.True(wall.Object.Active));
        // What he muttered asleep, and what he says awake, have both been heard.
        Assert.True(MyDataManager.Instance.F_判断对话((int)Enum_对话.毒敌大王前置对话_碎罐前));
        Assert.True(MyDataManager.Instance.F_判断对话((int)Enum_对话.毒敌大王前置对话_碎罐后));

        Game.GoTo(101);
        Game.GoTo(Yard);
        Await(() => Scene.Find<EnemyAI_毒敌大王>() != null, 5);
    }

    private void Meet()
    {
        scorpion = Meet<EnemyAI_毒敌大王>(Yard);
        attack = (EnemyState_毒敌大王_攻击)scorpion._FSM.states[攻击];
    }

    /// <summary>A wall across the floor between him and the hero.</summary>
    private void Block()
    {
        var between = (scorpion.Position + Hero.Position) / 2;
        var wall = new SceneObject("墙") { Layer = Layers.Obstacle, Position = between };
        Scene.Add(wall.Add(new BoxCollider { Size = new(1, 12) }));
    }
}
