/*
 * Adds ice to the big frog, whose attack state either starts one of two ice moves, built from the
 * frog's own prefabs, or leaves the turn to the family's body moves.
 */
namespace Lantern.Game;

/// <summary>Big frog 3: ice.</summary>
public class EnemyAI_大呱呱3 : EnemyAI_Boss
{
    public Transform _Tsf_嘴巴 = null!;
    public C_攻击判断 _落冰Prefab = null!;
    public C_弹道_弓箭 _小冰锥Prefab = null!;

    public override void F_添加状态() => AddStates(new EnemyState_大呱呱3_攻击(), new EnemyState_大呱呱_追击());
}

/// <summary>The ice frog's attack: homing icicles and falling ice.</summary>
public class EnemyState_大呱呱3_攻击 : EnemyState_大呱呱_雷冰
{
    public EnemyAI_大呱呱3 _Mono_大呱呱3 => (EnemyAI_大呱呱3)_Mono;

    public override void F_攻击()
    {
        Log.Error($"角度+{MathF.Abs(Vec2.AngleBetween(_Mono.Transform.Right, Quarry))}");
        // Overall 16% homing icicles and 24% falling ice; in the other 60% DrawsOwnMove has
        // already started a body move.
        if (DrawsOwnMove(0.4f))
            StartMove(Rand.Value < 0.4f ? Cor_追踪冰锥() : Cor_落冰());
    }

    public Steps Cor_追踪冰锥() => HomingShots(_Mono_大呱呱3._Tsf_嘴巴, _Mono_大呱呱3._小冰锥Prefab);

    public Steps Cor_落冰() => Strikes(_Mono_大呱呱3._落冰Prefab);
}
