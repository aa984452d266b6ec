using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The attendant monk.</summary>
public class EnemyAI_支应僧 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_支应僧_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>Two blows up close, a jump chop from afar.</summary>
public class EnemyState_支应僧_攻击 : MoveRunnerState
{
    public Steps Cor_二连() => Combo("攻击_2", 0.25f, (20, 0.65f), (30, 0.45f));

    public Steps Cor_跳劈() => Chain(站立, Rush("攻击_1", 0.3f, (20, 0.3f), (20, 0.55f)));

    protected override Steps PickMove() => Rand.Value < 0.8f && _Data._攻击范围有敌人 ? Cor_二连() : Cor_跳劈();
}
