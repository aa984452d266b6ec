/*
 * Sets up an enemy that borrows the chase state of another enemy and draws each attack from three
 * timed swing sequences.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The ox strongman.</summary>
public class EnemyAI_牛力士 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_牛力士_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>Two or four swings up close, a jump smash from afar.</summary>
public class EnemyState_牛力士_攻击 : MoveRunnerState
{
    public Steps Cor_跳砸() => Chain(站立, Rush("攻击_跳砸", 0.25f, (20, 0.075f), (18, 0.075f), (16, 0.52f)));

    public Steps Cor_二连() => Combo("攻击_二连", 0.25f, (15, 0.7f), (10, 0.46f));

    public Steps Cor_四连() => Combo("攻击_四连", 0.15f, (8, 0.6f), (12, 0.5f), (15, 0.92f), (18, 0.58f));

    protected override Steps PickMove()
    {
        // In reach the chances are 0.8 × 0.6 = 48% double, 32% quadruple and 20% smash; out of
        // reach the smash is certain.
        if (_Data._攻击范围有敌人 && Rand.Value < 0.8f)
            return Rand.Value < 0.6f ? Cor_二连() : Cor_四连();
        return Cor_跳砸();
    }
}
