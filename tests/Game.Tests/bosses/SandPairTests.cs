/*
 * Each test plays out a live fight and checks what one boss does to the other or to the scene.
 * xUnit builds a new instance per test, so the constructor enters the battle afresh and hands over
 * both fighters. A test usually switches one of them off, forces a state or swaps in a chosen
 * attack coroutine, then advances the host clock and reads states, positions and spawned objects.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The second son and his father, fought together on the ridge among three pillars.</summary>
public class SandPairTests : BossTest
{
    private readonly EnemyAI_沙二郎 son;
    private readonly EnemyAI_沙国王 king;

    public SandPairTests()
    {
        Enter(Enum_Enemy.沙二郎);
        // Blows on the bosses and pillars still count with this set, as the deaths below show.
        GameManager._免疫伤害 = true;
        son = (EnemyAI_沙二郎)Boss;
        king = Scene.Find<EnemyAI_沙国王>()!;
    }

    [Fact]
    public void TheFatherStandsBesideHisSonFacingLeftAndGathersTheStandingPillars()
    {
        Assert.Equal((3, -1f), (king._List_不济谷柱子.Count, king.Facing()));
        Assert.Equal(0, Vec2.Distance(son._Data._StartPos + new Vec2(4, 0.5f), king._Data._StartPos), 0.01f);
    }

    [Fact]
    public void OnAPillarHeIsOutOfReachUntilItBreaksAndThenLiesDazedForFourAndAHalfSeconds()
    {
        son.Object.Active = false;
        // Off the ground and standing again means the climb is over, so the current pillar is set
        // from here on.
        Await(() => !king._在地面 && king._FSM.currStateName == 站立, 10);
        var pillar = king._当前柱子!;
        Assert.Equal(pillar.F_得到站立的位置(), king.Position);
        Assert.False(king.Parts()._Co2D_自身碰撞器.Enabled);

        // He never climbs the pillar he is on, nor one that is down.
        var other = king._List_不济谷柱子.First(each => each != pillar);
        other.BeAttack(new AttackInfo(1000));
        Assert.Equal(king, Scene.Find<EnemyAI_沙国王>());
        var stand = (EnemyState_沙国王_站立)king._FSM.states[站立];
        // Thirty draws, since a single one could avoid both pillars by luck.
        for (var draw = 0; draw < 30; draw++)
            Assert.DoesNotContain(stand.F_判断爬柱子(), new[] { pillar, other });
        Assert.Equal(2, king._List_不济谷柱子.Count);

        pillar.BeAttack(new AttackInfo(1000));
        // No frame is stepped after the blow: the fall, the daze and the collider's return all
        // happen within it.
        Assert.Equal(
            (受击, true, true),
            (king._FSM.currStateName, king._在地面, king.Parts()._Co2D_自身碰撞器.Enabled)
        );
        Assert.Equal(pillar.Position, king.Position);
        // 4.4 s and then 4.6 s bracket the four and a half.
        Host.StepSeconds(4.4f);
        Assert.Equal(受击, king._FSM.currStateName);
        Host.StepSeconds(0.2f);
        Assert.NotEqual(受击, king._FSM.currStateName);
    }

    [Fact]
    public void TheSonsDeathTakesHisFatherAwayInSmokeAndUnbeaten()
    {
        son.BeAttack(new AttackInfo(son._Data._MaxHP * 2));
        Host.Step(5);
        Assert.True(king.IsAlive());

        // He goes once the banner has been dismissed, and his defeat stays unrecorded.
        var (at, record) = (king.Position, Record._List_Boss已击败);
        // The position is read before this, because the king is gone afterwards and the smoke is
        // sought 0.85 above where he stood.
        Game.Settle();
        Assert.False(king.IsAlive());
        Assert.DoesNotContain((int)Enum_Enemy.沙国王, record);
        Assert.Contains(Scene.Roots, root =>
            root.Name == "烟雾" && Vec2.Distance(root.Position, at + new Vec2(0, 0.85f)) < 0.01f
        );
    }

    [Fact]
    public void TheFathersDeathIsRecordedWithoutABannerAndHurriesHisSonForGood()
    {
        king.BeAttack(new AttackInfo(king._Data._MaxHP * 2));
        Assert.Contains((int)Enum_Enemy.沙国王, Record._List_Boss已击败);
        Host.Step(5);
        Assert.True(Game.IsPlaying);

        var (stand, chase) = ((EnemyState_Boss_站立)son._FSM.states[站立], (EnemyState_Boss_追击)son._FSM.states[追击]);
        Assert.Equal((0.3f, 0.5f, 3, 5), (stand._1, stand._2, chase._1, chase._2));
        // The wait lets the son pass through further states, any of which could have put the old
        // times back.
        Host.StepSeconds(6);
        Assert.Equal((0.3f, 0.5f), (son._Data._站立时间_x, son._Data._站立时间_y));
    }

    [Fact]
    public void TheSonWhirlsThreeOrFourTimesBeforeHisFinish()
    {
        king.Object.Active = false;
        var (animator, spins) = (son.Get<Animator>(), new HashSet<int>());
        // If three and four were equally likely, sixteen runs would miss one of them about once in
        // 32,768.
        for (var run = 0; run < 16; run++)
        {
            son.ChangeState(攻击);
            var attack = (EnemyState_沙二郎_攻击)son._FSM.currState;
            // Entering the state has already started an attack of its own; it is stopped so that
            // only the whirl runs, kept in the state's own field.
            attack._Cor_攻击!.Stop();
            attack._Cor_攻击 = son.Parts().Run(attack.Cor_直升机());
            var (count, last) = (0, float.MaxValue);
            while (son._FSM.currStateName == 攻击)
            {
                Host.Step();
                // A clip time lower than the last means the spin began again: 0.1, 0.2, 0.02
                // counts two. Any other clip resets the mark to the maximum, so the next spin's
                // first frame counts too.
                if (animator.CurrentState == "直升机_0" && animator.ClipTime < last)
                    count++;
                last = animator.CurrentState == "直升机_0" ? animator.ClipTime : float.MaxValue;
            }
            spins.Add(count);
        }
        Assert.Equal([3, 4], spins.Order());
    }

    [Fact]
    public void AHeldFatherThrowsNothingUntilHeIsFree()
    {
        son.Object.Active = false;
        king.ChangeState(攻击);
        king.F_定身(2);
        Host.StepSeconds(1.9f);
        Assert.Empty(Scene.All<C_弹道_石头>());
        // 2.8 s in all, which leaves 0.8 s after the hold for the throw.
        Host.StepSeconds(0.9f);
        Assert.NotEmpty(Scene.All<C_弹道_石头>());
    }

    /// <summary>
    /// A hero 8 across and 2 up gives 2/8 = 0.25, kept as it is; 5 across and 7 up would give 1.4,
    /// and is held to 0.33.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(8, 2, 0.25f)]
    [InlineData(5, 7, 0.33f)]
    [InlineData(-5, -7, 0.33f)]
    public void TheSwordWaveLeavesNoSteeperThanAThirdOfItsWayAcross(float x, float y, float slope)
    {
        king.Object.Active = false;
        Hero.F_SetPos(son.Position + new Vec2(x, y));
        Host.Step();
        son.ChangeState(攻击);
        var attack = (EnemyState_沙二郎_攻击)son._FSM.currState;
        attack._Cor_攻击!.Stop();
        attack._Cor_攻击 = son.Parts().Run(attack.Cor_横锤剑气());
        Await(() => Scene.Find<C_弹道_剑气>() != null, 1);
        var flight = Scene.Find<C_弹道_剑气>()!._RB2D.Velocity;
        Assert.Equal(MathF.Sign(x), MathF.Sign(flight.X));
        // Dividing by the absolute X keeps the sign of the climb whichever way the wave flies; a
        // level hero has sign 0 and so expects 0.
        Assert.Equal(slope * MathF.Sign(y), flight.Y / MathF.Abs(flight.X), 0.01f);
    }
}
