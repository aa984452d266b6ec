/*
 * Registers one attack state and leaves the rest to the wolf's, whose chase strikes only with the
 * target in reach.
 */
namespace Lantern.Game;

/// <summary>The insect captain.</summary>
public class EnemyAI_虫校尉 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_虫校尉_攻击());
}

/// <summary>Quick runs of three or two cuts.</summary>
public class EnemyState_虫校尉_攻击 : MoveRunnerState
{
    public Steps Cor_三连() => Combo("攻击_三连", 0.1f, (16, 0.3f), (16, 0.35f), (24, 0.25f), (24, 0.5f));

    public Steps Cor_二连() => Combo("攻击_二连", 0.1f, (16, 0.5f), (24, 0.33f));

    /// <summary>
    /// That is why the roll alone decides here, with no check of distance.
    /// </summary>
    protected override Steps PickMove() => Rand.Value < 0.4f ? Cor_三连() : Cor_二连();
}
