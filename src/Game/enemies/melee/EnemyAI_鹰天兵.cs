/*
 * Combines an attack state of two combos with the wolf's other states, including a chase that
 * checks reach before it strikes.
 */
namespace Lantern.Game;

/// <summary>The eagle soldier.</summary>
public class EnemyAI_鹰天兵 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_鹰天兵_攻击());
}

/// <summary>Three blows or two.</summary>
public class EnemyState_鹰天兵_攻击 : MoveRunnerState
{
    public Steps Cor_三连() => Combo("攻击_三连", 0.33f, (15, 0.5f), (18, 0.75f), (21, 0.42f));

    public Steps Cor_二连() => Combo("攻击_二连", 0.15f, (15, 0.5f), (18, 0.52f));

    /// <summary>
    /// An even split, made afresh for each pick.
    /// </summary>
    protected override Steps PickMove() => Rand.Value < 0.5f ? Cor_三连() : Cor_二连();
}
