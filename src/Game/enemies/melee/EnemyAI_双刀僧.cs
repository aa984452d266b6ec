/*
 * Gives a melee enemy its own attack state and the count-only chase, which may strike with the
 * target out of reach.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The twin-blade monk.</summary>
public class EnemyAI_双刀僧 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_双刀僧_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>Boomerang or two cuts.</summary>
public class EnemyState_双刀僧_攻击 : MoveRunnerState
{
    public Steps Cor_回旋镖() => Chain(追击, Perform("攻击_2"));

    public Steps Cor_二连() => Combo("攻击_1", 0.5f, (30, 0.9f), (20, 0.77f));

    /// <summary>
    /// A low roll alone is not enough: with the target 2 or more units higher or lower, the cuts
    /// follow.
    /// </summary>
    protected override Steps PickMove() =>
        Rand.Value < 0.35f && MathF.Abs(_Mono.Position.Y - _目标位置.Y) < 2 ? Cor_回旋镖() : Cor_二连();
}
