using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The Yaksha King's rules, in his practice yard: his spike field's timing, reach and restarts, where and when he
/// raises it, his leaps' speeds, his orbs' aim, and the move table's edges.
/// </summary>
public class YakshaRuleTests : BossTest
{
    private const int Yard = 58;
    private const float Frame = 1 / 60f;

    private EnemyAI_夜叉王 king = null!;
    private EnemyState_夜叉王_攻击 attack = null!;

    private EnemyAI_夜叉王_地刺 Field => king._地刺;

    private bool Live => Field._C_攻击判断.Object.Active;

    /// <summary>The damage area is live 0.2 s from 1.33 s, and in a double burst again from 2.99 s; all is gone by the end.</summary>
    [Theory]
    [InlineData(false, 3.24f)]
    [InlineData(true, 4.07f)]
    public void TheDamageAreaIsLiveOnlyInItsWindows(bool twice, float gone)
    {
        Meet();
        Burst(twice);
        var windows = LiveWindows(gone + 0.1f);
        (float, float)[] expected = twice ? [(1.33f, 1.53f), (2.99f, 3.19f)] : [(1.33f, 1.53f)];
        Assert.Equal(expected.Length, windows.Count);
        foreach (var ((from, to), (opened, closed)) in expected.Zip(windows))
        {
            Assert.InRange(opened, from - Frame, from + Frame);
            Assert.InRange(closed, to - Frame, to + 2 * Frame);
        }
        Assert.All(Field._List_毛刺.Concat(Field._List_地刺), spike => Assert.False(spike.Object.Active));
    }

    /// <summary>A burst called during another hides every spike at once and starts over from the bristles.</summary>
    [Fact]
    public void ASecondBurstHidesAllAndStartsOver()
    {
        Meet();
        Burst(false);
        Host.StepSeconds(1.4f);
        Assert.True(Field._List_地刺.All(spike => spike.Object.Active) && Live);
        Field.F_地刺出现_1();
        Assert.False(Live);
        Assert.All(Field._List_地刺, spike => Assert.False(spike.Object.Active));
        Assert.All(Field._List_毛刺, bristle => Assert.Equal(-1.8f, bristle._SR.Transform.LocalPosition.Y, 3));
        var windows = LiveWindows(3.4f);
        Assert.Single(windows);
        Assert.InRange(windows[0].Opened, 1.33f - Frame, 1.33f + Frame);
    }

    /// <summary>The big spikes stand inside the damage area's ellipse, and the bristles ripple out from the middle.</summary>
    [Fact]
    public void TheSpikesFillTheEllipseAndTheBristlesRunOutward()
    {
        Meet();
        Assert.Null(Field.Transform.Parent);
        var bristles = Field._List_毛刺.Select(bristle => bristle.Transform.LocalPosition.LengthSquared).ToList();
        Assert.Equal(bristles.Order(), bristles);
        Assert.Equal(bristles, Field._List_毛刺.Select(bristle => bristle._平方距离));
        Field._C_攻击判断.Transform.LocalScale = new(3, 1);
        for (var burst = 0; burst < 5; burst++)
        {
            Burst(false);
            Host.StepSeconds(1.4f);
            Assert.All(Field._List_地刺, spike =>
            {
                var at = spike.Transform.LocalPosition;
                Assert.InRange(at.X * at.X / 9 + at.Y * at.Y, 0, 1.0001f);
            });
        }
    }

    /// <summary>With nothing to show, a burst still hurts at its times.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ABurstWithNoSpikesStillHurts(bool twice, int windows)
    {
        Meet();
        Field._List_毛刺.Clear();
        Field._List_地刺.Clear();
        Burst(twice);
        Assert.Equal(windows, LiveWindows(4.2f).Count);
    }

    /// <summary>
    /// The leap's three speeds by the target's distance, a distance on a threshold taking the lower tier: for the jump
    /// chop past 20 and 10, for the slow kick past 16 and 8.
    /// </summary>
    [Theory]
    [InlineData(false, 9.9f, 36, 30, 24)]
    [InlineData(false, 10, 36, 30, 24)]
    [InlineData(false, 15, 48, 40, 32)]
    [InlineData(false, 25, 58, 46, 34)]
    [InlineData(true, 7.9f, 36, 31, 26)]
    [InlineData(true, 12, 48, 40, 32)]
    [InlineData(true, 16, 48, 40, 32)]
    [InlineData(true, 20, 58, 46, 34)]
    public void HisLeapsSetOffFasterFromAfar(bool kick, float distance, float first, float second, float third)
    {
        Meet();
        Place(distance);
        Perform(state => kick ? state.Cor_慢踢() : state.Cor_跳斩());
        var body = king.Parts()._Rb2D;
        var speeds = new List<float> { body.Velocity.Length };
        for (var frame = 0; frame < 24; frame++)
        {
            var before = body.Velocity.Length;
            Host.Step();
            if (body.Velocity.Length > before + 0.01f)
                speeds.Add(body.Velocity.Length);
        }
        Assert.Equal([first, second, third], speeds.Select(speed => MathF.Round(speed, 2)));
    }

    /// <summary>The spikes come up where he stands when he calls them, not where the hero is.</summary>
    [Fact]
    public void TheFieldRisesWhereHeStands()
    {
        Meet();
        Place(20);
        Fix(1);
        king.ChangeState(攻击);
        Assert.True(Host.StepUntil(() => Field._List_毛刺[0].Object.Active, 5));
        Assert.Equal(king.Position, Field.Position);
        Assert.True(Vec2.Distance(Field.Position, Hero.Position) > 3);
    }

    /// <summary>A stagger after he has called the field leaves it rising; one during the blows before never calls it.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    public void AStaggerStopsTheFieldOnlyBeforeItIsCalled(int move, bool called)
    {
        Meet();
        Place(8);
        Fix(move);
        king.ChangeState(攻击);
        if (called)
            Assert.True(Host.StepUntil(() => Field._List_毛刺[0].Object.Active, 6));
        else
            Host.StepSeconds(1);
        king.ChangeState(受击);
        Assert.Equal(called ? 1 : 0, LiveWindows(4).Count);
    }

    /// <summary>Each orb flies along the aim of its own shot, with the bow's sound, and carries the move's damage.</summary>
    [Fact]
    public void EachOrbFliesAlongItsOwnAim()
    {
        Meet();
        Place(10);
        Fix(5);
        Mixer.Recent.Clear();
        king.ChangeState(攻击);
        var seen = new HashSet<C_弹道>();
        Vec2[] heroAt = [new(0, 4), new(0, -3), new(-4, 2), new(3, 0)];
        for (var shot = 0; shot < 4; shot++)
        {
            Assert.True(Host.StepUntil(() => Scene.All<C_弹道_弓箭>().Any(orb => !seen.Contains(orb)), 2));
            var orb = Scene.All<C_弹道_弓箭>().First(orb => !seen.Contains(orb));
            seen.Add(orb);
            var aim = king.Position.DirectionTo(Hero.Position);
            Assert.True(Vec2.Dot(orb._RB2D.Velocity.Normalized, aim) > 0.99f, $"shot {shot} flies off its aim");
            Assert.Equal(attack.四连飞刃._伤害系数 * king._Data._Atk, orb._伤害, 3);
            Hero.F_SetPos(Hero.Position + heroAt[shot]);
        }
        Assert.Equal(4, Mixer.Recent.Count(sound => sound == "弓狼射箭"));
    }

    /// <summary>
    /// With the hero on top of him he aims nowhere and faces left; and a fixed move number outside the table starts
    /// nothing, so he waits in the attack.
    /// </summary>
    [Fact]
    public void NoAimAndNoMoveLeaveHimStill()
    {
        Meet();
        king.Transform.Position = Hero.Position;
        attack.F_更新攻击方向();
        Assert.Equal((Vec2.Zero, -1f), (attack._攻击方向, king.Transform.LocalScale.X));
        Place(6);
        Fix(9);
        king.ChangeState(攻击);
        Host.StepSeconds(2);
        Assert.Equal((攻击, Vec2.Zero), (king._FSM.currStateName, king.Parts()._Rb2D.Velocity));
    }

    /// <summary>Removing him removes his loose field too.</summary>
    [Fact]
    public void TheFieldGoesWithHim()
    {
        Meet();
        var field = Field;
        king.Object.Destroy();
        Host.Step();
        Assert.False(field.IsAlive());
    }

    private void Meet()
    {
        king = Meet<EnemyAI_夜叉王>(Yard);
        attack = (EnemyState_夜叉王_攻击)king._FSM.states[攻击];
        GameManager._免疫伤害 = true;
    }

    /// <summary>Puts him at the yard's middle and the hero this far to his right.</summary>
    private void Place(float distance)
    {
        king.Transform.Position = new(-8, -4);
        Hero.F_SetPos(new(-8 + distance, -4));
        Host.Step();
    }

    private void Fix(int move) => (king._开启固定出招, king._固定出招序号) = (true, move);

    /// <summary>Enters the attack with no move of its own, and runs the given part there as a move.</summary>
    private void Perform(Func<EnemyState_夜叉王_攻击, Steps> part)
    {
        Fix(0);
        king.ChangeState(攻击);
        attack._Cor_招式 = king.Parts().Run(part(attack));
    }

    private void Burst(bool twice)
    {
        Field.Position = king.Position;
        if (twice)
            Field.F_地刺出现_2();
        else
            Field.F_地刺出现_1();
    }

    /// <summary>When the damage area opened and closed over the coming seconds, counted from now.</summary>
    private List<(float Opened, float Closed)> LiveWindows(float seconds)
    {
        var windows = new List<(float, float)>();
        var (opened, was) = (0f, Live);
        for (var t = Frame; t <= seconds + Frame / 2; t += Frame)
        {
            Host.Step();
            if (Live && !was)
                opened = t;
            else if (!Live && was)
                windows.Add((opened, t));
            was = Live;
        }
        return windows;
    }
}
