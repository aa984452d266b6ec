/*
 * Pairs an attack state of three moves with the count-only chase, so PickMove can run with the
 * target out of reach and must itself check distance for the moves that need it.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The mountain-patrol ghost.</summary>
public class EnemyAI_巡山鬼 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_巡山鬼_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>Boomerang, jump chop or a long run of leaps.</summary>
public class EnemyState_巡山鬼_攻击 : MoveRunnerState
{
    public Steps Cor_回旋镖() => Chain(追击, Perform("攻击_3"));

    public Steps Cor_跳劈() => Chain(站立, Rush("攻击_1", 0.3f, (30, 0.71f)));

    public Steps Cor_跳跃突进3连()
    {
        Hitbox._伤害 = _Data._Atk;
        yield return Wait.For(Rush("攻击_2", 0.3f, (30, 0.3f), (30, 0.4f)));
        Halt();
        yield return Pause(0.45f);
        AimedLunge(30);
        yield return Pause(1);
        AimedLunge(30);
        yield return Pause(0.72f);
        ChangeState(站立);
    }

    /// <summary>
    /// One roll serves all the arms. A roll of 0.2 with the target 3 units higher misses the first
    /// arm but can still take the second, if the target is in reach; 0.8 goes straight to the
    /// leaps.
    /// </summary>
    protected override Steps PickMove() =>
        Rand.Value switch
        {
            < 0.35f when MathF.Abs(_Mono.Position.Y - _目标位置.Y) < 2 => Cor_回旋镖(),
            < 0.7f when _Data._攻击范围有敌人 => Cor_跳劈(),
            _ => Cor_跳跃突进3连(),
        };
}
