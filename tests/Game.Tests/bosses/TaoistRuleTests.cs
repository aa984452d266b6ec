using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>
/// The Black-hand Taoist's rules, in his practice yard: his being out of reach in the air, where his knives land and
/// how long they lie, his dashes ending by time, and how many times he spins.
/// </summary>
public class TaoistRuleTests : BossTest
{
    private const int Yard = 52;

    private EnemyAI_黑手道人 taoist = null!;
    private EnemyState_黑手道人_攻击 attack = null!;

    private static List<C_飞刀> Knives => Scene.All<C_飞刀>();

    /// <summary>From the end of the knife move's first wait to the start of its third part no blow counts; then one does.</summary>
    [Fact]
    public void AloftNoBlowCountsAndTheFirstAfterLandingDoes()
    {
        Meet();
        Fixed(2);
        var health = taoist._Data._Curr生命;
        Assert.True(Hold(() => taoist._空中, 2));
        taoist.BeAttack(Blow(500));
        Assert.Equal(
            (health, 攻击, Layers.Player),
            (taoist._Data._Curr生命, taoist._FSM.currStateName, taoist.Object.Layer)
        );
        Assert.True(Hold(() => !taoist._空中, 3));
        taoist.BeAttack(Blow(500));
        Assert.Equal((health - 500, Layers.Enemy), (taoist._Data._Curr生命, taoist.Object.Layer));
    }

    /// <summary>
    /// The first knife lands at the hero's feet and the second 2 beyond it along the throw, but never higher up the
    /// floor than the Taoist; with the hero on top of him both land on the one spot.
    /// </summary>
    [Theory]
    [InlineData(-6, 0, -6, 0, -8, 0)]
    [InlineData(6, -1.5f, 6, -1.5f, 7.94f, -1.99f)]
    [InlineData(-6, 2, -6, 0, -7.9f, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void TheKnivesLandAtTheHerosFeetAndTwoBeyond(float x, float y, float x1, float y1, float x2, float y2)
    {
        Meet();
        Fixed(2);
        // The hero is kept where he stands from the Taoist, even on top of him, whom he would otherwise push away.
        Assert.True(
            Host.StepUntil(
                () =>
                {
                    Hero.F_SetPos(taoist.Position + new Vec2(x, y));
                    return attack.go_飞刀2 != null;
                },
                3
            )
        );
        var (first, second) = (
            attack.go_飞刀1!.Position - taoist.Position,
            attack.go_飞刀2!.Position - taoist.Position
        );
        Assert.Equal((x1, y1, x2, y2), (Round(first.X), Round(first.Y), Round(second.X), Round(second.Y)));

        static float Round(float value) => MathF.Round(value, 2);
    }

    /// <summary>Knives that a cut-short move left lie until the next knife move, which clears them, or until the map is left.</summary>
    [Fact]
    public void LeftoverKnivesGoAtTheNextKnifeMoveAndWithTheMap()
    {
        Meet();
        Fixed(2);
        Assert.True(Hold(() => Knives.Count == 2, 3));
        var left = Knives;
        taoist.ChangeState(受击);
        Host.StepSeconds(2);
        Assert.All(left, knife => Assert.True(knife.IsAlive()));

        Fixed(2);
        Assert.True(Hold(() => Knives.Count > 0 && !Knives.Intersect(left).Any(), 3));
        Assert.All(left, knife => Assert.False(knife.IsAlive()));

        Game.GoTo(Yards.Gatehouse);
        Assert.Empty(Knives);
    }

    /// <summary>
    /// A dash lasts its way to 5 or 3 beyond the hero at 50 a second, a dash slash never less than 0.42 s, whatever
    /// stands in the way.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 10, 0.3f)]
    [InlineData(false, 3, 2, 0.1f)]
    [InlineData(true, 5, 1, 0.42f)]
    [InlineData(true, 5, 20, 0.5f)]
    public void ADashEndsByTime(bool slash, float beyond, float gap, float time)
    {
        Meet();
        Hero.F_SetPos(taoist.Position + new Vec2(-gap, 0));
        Host.Step();
        taoist.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_招式?.Stop();
        attack._Cor_招式 = taoist.Parts().Run(slash ? attack.Cor_冲刺斩(beyond) : attack.Cor_冲刺(beyond));
        var body = taoist.Parts()._Rb2D;
        Assert.True(Hold(() => body.Drag == 0, 1));
        var frames = 0;
        for (; body.Drag == 0 && frames < 120; frames++)
            Step();
        Assert.Equal(time, frames / 60f, 0.02f);
    }

    /// <summary>His whirlwind spins three times or four, each as often as the other over enough tries.</summary>
    [Fact]
    public void HisWhirlwindSpinsThreeOrFourTimes()
    {
        Meet();
        GameManager._免疫伤害 = true;
        var counts = new List<int>();
        var animator = taoist.Get<Animator>();
        for (var run = 0; run < 16; run++)
        {
            Fixed(3);
            var (spins, last, lastTime) = (0, "", 0f);
            while (taoist._FSM.currStateName == 攻击)
            {
                Step();
                var (clip, time) = (animator.CurrentState, animator.ClipTime);
                if (clip == "攻击_旋风斩_中间" && (clip != last || time < lastTime))
                    spins++;
                (last, lastTime) = (clip, time);
            }
            counts.Add(spins);
        }
        Assert.Equal([3, 4], counts.Distinct().Order());
        Assert.InRange(counts.Count(spins => spins == 4), 3, 13);
    }

    private void Meet()
    {
        taoist = Meet<EnemyAI_黑手道人>(Yard);
        attack = (EnemyState_黑手道人_攻击)taoist._FSM.states[攻击];
    }

    private void Fixed(int move)
    {
        (taoist._开启固定出招, taoist._固定出招序号) = (true, move);
        taoist.ChangeState(攻击);
    }

    /// <summary>One frame, the hero kept where he stands.</summary>
    private void Step() => Hold(() => false, 1 / 60f);

    /// <summary>Steps until the condition holds, keeping the hero where he stands.</summary>
    private bool Hold(Func<bool> condition, float seconds)
    {
        var spot = Hero.Position;
        return Host.StepUntil(
                () =>
                {
                    Hero.F_SetPos(spot);
                    return condition();
                },
                seconds
            ) || condition();
    }

    private AttackInfo Blow(float damage) =>
        new(damage)
        {
            atk_僵直 = 0,
            atk_击退力度 = 10,
            atk_Pos = taoist.Position + new Vec2(-2, 0),
        };
}
