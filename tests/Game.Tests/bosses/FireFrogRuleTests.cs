using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Tests;

/// <summary>The fire frog in its kitchen: its body burns to the touch while it scatters its shells, and only then.</summary>
public class FireFrogRuleTests : BossTest
{
    private const int Kitchen = 116;

    private EnemyAI_大呱呱5 frog = null!;

    /// <summary>
    /// A hero pressed against its flank is burnt in the scatter's wind-up, before any shell is away; once the scatter
    /// is over, or cut short by a stagger, the body is cool again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_body_burns_the_hero_who_touches_it_through_a_scatter_and_cools_after(bool cutShort)
    {
        frog = Meet<EnemyAI_大呱呱5>(Kitchen);
        frog.Face(true);
        Touch();
        Scatter();
        Host.StepSeconds(0.2f);
        Assert.Null(Scene.Find<Enemy_火焰山_天降火球特效>());
        Assert.True(Hero._Data._Curr生命 < Hero._Data._CurrMax生命, "The frog's body did not burn in its scatter.");

        if (cutShort)
            frog.BeAttack(new(1) { atk_有僵直 = true, atk_僵直 = 9999 });
        // Back on its feet, and once the shells and the fires that they leave have burnt out.
        Await(
            () =>
                frog._FSM.currStateName == 站立
                && Scene.Find<Enemy_火焰山_天降火球特效>() == null
                && Scene.Find<Enemy_急如火_地上火焰>() == null,
            20
        );
        Touch();
        Host.StepSeconds(1);
        Assert.Equal(Hero._Data._CurrMax生命, Hero._Data._Curr生命);
    }

    /// <summary>Heals the hero and stands him against the frog's flank.</summary>
    private void Touch()
    {
        Hero._Data._Curr生命 = Hero._Data._CurrMax生命;
        Hero.F_SetPos(frog.Position + new Vec2(-2.6f, 0));
        Step();
    }

    private void Scatter()
    {
        frog.ChangeState(攻击);
        var state = (EnemyState_大呱呱5_攻击)frog._FSM.currState;
        state._Cor_攻击?.Stop();
        state._Cor_攻击 = frog.Parts().Run(state.Cor_炎弹散射());
    }
}
