/*
 * Builds a variant of the stone imp that shares its stand and hit states but has its own chase and
 * attacks. Flags on the enemy link the states: the disguised stand reads them to choose where to
 * go, and the attack state uses one up for its opening leap.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The stone imp Cangcang: it never sprays, and leaps straight out of its disguise.</summary>
public class EnemyAI_石苍苍 : EnemyAI_石双双
{
    public override void Init()
    {
        if (
            InitStates(
                new EnemyState_石苍苍_攻击(),
                new EnemyState_石苍苍_追击(),
                stand: new EnemyState_石双双_站立(),
                hit: new EnemyState_石双双_受击()
            )
        )
            LieInWait();
    }

    public override void F_重置()
    {
        base.F_重置();
        // Must follow the base reset, which sets _已经喷射 back to false and would let the half-health
        // spray through.
        LieInWait();
    }

    private void LieInWait() => (_已经喷射, _是伪装, _解除伪装后直接攻击) = (true, _设置_是伪装, _设置_是伪装);
}

/// <summary>Rolling charge, headbutt or jumping headbutt.</summary>
public class EnemyState_石苍苍_攻击 : MoveRunnerState
{
    public EnemyAI_石苍苍 _Mono_石苍苍 => (EnemyAI_石苍苍)_Mono;

    public virtual Steps Cor_开车()
    {
        Hitbox._伤害 = _Data._Atk;
        Begin("开车");
        yield return Pause(0.45f);
        for (var pushes = Rand.Range(5, 7); pushes > 0; pushes--)
        {
            Lunge(20);
            yield return Pause(0.13f);
        }
        ChangeState(追击);
    }

    public virtual Steps Cor_磕头() => Chain(站立, Rush("磕头", 0.33f, (15, 0.25f)));

    public virtual Steps Cor_跳跃磕头() => Chain(追击, Rush("跳跃磕头", 0.17f, (23, 0.17f), (23, 0.17f), (23, 0.22f)));

    protected override Steps PickMove()
    {
        // Cleared as it is read, so only the first attack of a life is forced to be the leap;
        // later ones depend on reach and chance.
        if (_Mono_石苍苍._解除伪装后直接攻击)
        {
            _Mono_石苍苍._解除伪装后直接攻击 = false;
            return Cor_跳跃磕头();
        }
        if (_Data._攻击范围有敌人)
            return Rand.Value < 0.65f ? Cor_磕头() : Cor_开车();
        return Rand.Value < 0.5f ? Cor_跳跃磕头() : Cor_开车();
    }
}
