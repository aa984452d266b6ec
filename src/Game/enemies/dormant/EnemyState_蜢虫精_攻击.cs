/*
 * Strings short sequences into the grasshopper's attacks. PickMove hands over to Cor_攻击, which
 * uses up the cocoon flag for the opening attack or else picks one of two ordinary combos. The
 * parts change no state themselves; the chain around them is given 站立 for that.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The grasshopper's combos, which often end in a backflip and a dart.</summary>
public class EnemyState_蜢虫精_攻击 : MoveRunnerState
{
    public EnemyAI_蜢虫精 _Mono蜢虫精 => (EnemyAI_蜢虫精)_Mono;

    public Steps Cor_攻击()
    {
        if (_Mono蜢虫精._下次攻击_破茧攻击)
        {
            _Mono蜢虫精._下次攻击_破茧攻击 = false;
            return Chain(站立, Cor_破茧二连_0(), Cor_破茧二连_1(), Cor_破茧二连_2(), MaybeDart(0.5f));
        }
        // Each combo has an even chance, so an ordinary attack ends in the dart with 0.5 × 0.5 +
        // 0.5 × 0.7 = 60%.
        return Rand.Value < 0.5f
            ? Chain(站立, Cor_二连_1(), Cor_二连_2(), MaybeDart(0.5f))
            : Chain(站立, Cor_突刺(), Cor_跳砸(), MaybeDart(0.7f));
    }

    public Steps Cor_破茧二连_0()
    {
        Play("攻击_破茧二连");
        yield return Pause(0.58f);
    }

    /// <summary>
    /// Ends on a lunge with no pause after it; the 0.34 s that open Cor_二连_2 give that lunge its
    /// time, so the two belong together.
    /// </summary>
    public Steps Cor_破茧二连_1()
    {
        AimedLunge(8);
        yield return Pause(0.1f);
        AimedLunge(16);
    }

    public Steps Cor_破茧二连_2() => Cor_二连_2();

    public Steps Cor_二连_1()
    {
        Begin("攻击_二连");
        yield return Pause(0.1f);
        yield return Wait.For(Cor_破茧二连_1());
    }

    public Steps Cor_二连_2()
    {
        yield return Pause(0.34f);
        AimedLunge(21);
        yield return Pause(0.29f);
    }

    public Steps Cor_突刺()
    {
        Begin("攻击_突刺");
        yield return Pause(0.15f);
        AimedLunge(30);
        yield return Pause(0.35f);
    }

    public Steps Cor_跳砸()
    {
        Begin("攻击_跳砸");
        yield return Pause(0.12f);
        AimedLunge(30);
        yield return Pause(0.16f);
        Halt();
        yield return Pause(0.3f);
    }

    public Steps Cor_手里剑()
    {
        // The negative speeds drive it backwards twice before the shot, and the smaller one after
        // it acts as recoil.
        yield return Wait.For(Rush("攻击_手里剑", 0, (-30, 0.1f), (-30, 0.2f)));
        F_发射弓箭();
        Lunge(-9);
        yield return Pause(0.2f);
    }

    public void F_发射弓箭() => ShootArrow(_Mono组件._弓箭Prefab!, _Mono.Position);

    protected override Steps PickMove() => Cor_攻击();

    private Steps MaybeDart(float chance)
    {
        if (Rand.Value < chance)
            yield return Wait.For(Cor_手里剑());
    }
}
