using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The boxing monk's rules, in his practice yard: his phase change, his stance, his roll and his chains.</summary>
public class BunengRuleTests : BossTest
{
    private const int Yard = 42;

    private EnemyAI_不能 monk = null!;
    private EnemyState_不能_攻击 attack = null!;

    private Enemy_StateData_Base Data => monk._Data;

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void HeChangesPhaseOnceOnEnteringHisAttackStrictlyBelowFiftyFivePercent(float below, bool changes)
    {
        Meet();
        Data._Curr生命 = Data._MaxHP * 0.55f + below + 100;
        monk.BeAttack(new(100));
        Assert.Equal(7, attack._出招序号表.Count);

        monk.ChangeState(攻击);
        Assert.Equal(changes, monk.Get<Animator>().CurrentState == "转阶段_攻击架势");
        Assert.Equal(changes ? [1, 2, 3, 4, 5, 6, 7, 10, 10, 11, 12, 13] : [1, 2, 3, 4, 5, 6, 7], attack._出招序号表);
        if (!changes)
            return;
        Await(() => monk._FSM.currStateName == 站立, 2.8f);
        for (var entry = 0; entry < 20; entry++)
        {
            monk.ChangeState(攻击);
            Assert.NotEqual("转阶段_攻击架势", monk.Get<Animator>().CurrentState);
            monk.ChangeState(站立);
        }
        Assert.Equal(12, attack._出招序号表.Count);
    }

    /// <summary>Either stance halves a blow and only pushes, while the stagger grows for the first blow after it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoBlowStaggersHimInAStanceAndTheStaggerHeldOffCountsAfterIt(bool phaseChange)
    {
        Meet();
        Perform(state => phaseChange ? state.Cor_转阶段_攻击架势(3) : state.Cor_攻击架势(3));
        (Data._Curr僵直数值, Data._Max僵直数值) = (0, 100);
        var full = Data._Curr生命;
        for (var blow = 1; blow <= 2; blow++)
        {
            Host.StepSeconds(0.4f);
            monk.BeAttack(Blow(10, stagger: 150, from: -2));
            Assert.Equal(
                (full - 5 * blow, 150f * blow, 8f, 攻击),
                (Data._Curr生命, Data._Curr僵直数值, monk.Parts()._Rb2D.Velocity.X, monk._FSM.currStateName)
            );
        }
        Await(() => !monk._攻击架势, 3);

        // Out of the stance, even a blow that is not meant to stagger does, on the total it has brought.
        monk.BeAttack(Blow(10, stagger: 1, from: -2));
        Assert.Equal((full - 20, 0f, 受击), (Data._Curr生命, Data._Curr僵直数值, monk._FSM.currStateName));
    }

    /// <summary>At the top of the roll into the stomp, steps 3 and 4 of five, blows do nothing at all.</summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.72f, false)]
    [InlineData(0.8f, true)]
    public void HeIsUntouchableAtTheTopOfHisRollingStomp(float at, bool lands)
    {
        Meet();
        Perform(state => state.Cor_连招_3());
        Host.StepSeconds(at);
        var (health, velocity) = (Data._Curr生命, monk.Parts()._Rb2D.Velocity);
        monk.BeAttack(Blow(10, stagger: 0, from: 2));
        Assert.Equal(lands, Data._Curr生命 < health);
        Assert.Equal(lands, monk.Parts()._SR_Model.Color != Color.White);
        Assert.Equal(lands, monk.Parts()._Rb2D.Velocity != velocity);
    }

    /// <summary>The roar of the phase change cannot be frozen; the immobilise takes hold again once it is over.</summary>
    [Fact]
    public void TheImmobiliseHasNoHoldOnHimWhileHeChangesPhase()
    {
        Meet();
        Perform(state => state.Cor_转阶段());
        Host.Step(2);
        monk.F_定身(1);
        Assert.Equal((true, false), (monk._转阶段, monk._Is被定));
        Await(() => attack._Cor_攻击?.IsRunning != true, 2.8f);
        Assert.False(monk._转阶段);
        monk.F_定身(1);
        Assert.True(monk._Is被定);
    }

    [Fact]
    public void AHeldMoveStandsStillAndGoesOnWhereItStopped()
    {
        Meet();
        Perform(state => state.Cor_攻击_回旋踢());
        Host.StepSeconds(0.2f);
        monk.F_定身(1);
        Host.StepSeconds(1.7f);
        Assert.True(attack._Cor_攻击!.IsRunning);
        Host.StepSeconds(0.25f);
        Assert.False(attack._Cor_攻击.IsRunning);
    }

    /// <summary>Chains 4 to 7 stop after their fixed moves until he has changed phase, and then go on.</summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    public void AChainGoesOnPastItsFixedMovesOnlyAfterThePhaseChange(int chain, int fixedMoves)
    {
        Meet();
        foreach (var phase2 in (bool[])[false, true])
        {
            attack._可以转阶段_2 = !phase2;
            Perform(state =>
                chain switch
                {
                    4 => state.Cor_连招_4(),
                    5 => state.Cor_连招_5(),
                    6 => state.Cor_连招_6(),
                    _ => state.Cor_连招_7(),
                }
            );
            HashSet<Sequence> moves = [];
            for (var time = 0f; attack._Cor_攻击!.IsRunning; time += Time.Delta)
            {
                Assert.True(time < 10);
                moves.Add(attack._Cor_招式!);
                Hero.F_SetPos(monk.Position + new Vec2(30, 0));
                Host.Step();
            }
            if (phase2)
                Assert.InRange(moves.Count, fixedMoves + 1, fixedMoves + 3);
            else
                Assert.Equal(fixedMoves, moves.Count);
        }
    }

    /// <summary>A blow that ends the attack ends the chain and the stance, but the move under way runs out.</summary>
    [Fact]
    public void LeavingTheAttackStopsTheChainButNotTheMoveUnderWay()
    {
        Meet();
        Perform(state => state.Cor_连招_10());
        Host.StepSeconds(0.2f);
        Assert.True(monk._攻击架势);
        var (chain, move) = (attack._Cor_攻击!, attack._Cor_招式!);
        monk.ChangeState(受击);
        Assert.Equal((false, false, true), (monk._攻击架势, chain.IsRunning, move.IsRunning));
    }

    private void Meet()
    {
        monk = Meet<EnemyAI_不能>(Yard);
        attack = (EnemyState_不能_攻击)monk._FSM.states[攻击];
    }

    /// <summary>Enters the attack and swaps whatever chain it drew for the given steps.</summary>
    private void Perform(Func<EnemyState_不能_攻击, Steps> move)
    {
        monk.ChangeState(攻击);
        attack._Cor_攻击!.Stop();
        attack._Cor_招式?.Stop();
        attack._Cor_攻击 = monk.Parts().Run(move(attack));
    }

    private AttackInfo Blow(float damage, float stagger, float from) =>
        new(damage)
        {
            atk_有僵直 = false,
            atk_僵直 = stagger,
            atk_击退力度 = 10,
            atk_Pos = monk.Position + new Vec2(from, 0),
        };
}
