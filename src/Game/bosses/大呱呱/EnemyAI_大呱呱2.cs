/*
 * Adds lightning to the big frog: its own attack state, with three lightning moves, beside the
 * family's chase. The prefabs and the mouth sit on the frog, and the state reads them from there
 * as each move is built or run.
 */
namespace Lantern.Game;

/// <summary>Big frog 2: lightning.</summary>
public class EnemyAI_大呱呱2 : EnemyAI_Boss
{
    public Transform _Tsf_嘴巴 = null!;
    public C_攻击判断 _落雷Prefab = null!;
    public C_弹道_弓箭 _小闪电Prefab = null!;

    public override void F_添加状态() => AddStates(new EnemyState_大呱呱2_攻击(), new EnemyState_大呱呱_追击());
}

/// <summary>The lightning frog's attack: homing bolts, a ring of bolts and a field of strikes.</summary>
public class EnemyState_大呱呱2_攻击 : EnemyState_大呱呱_雷冰
{
    private const int RingStep = 22;
    private const int RingEnd = 330;

    public EnemyAI_大呱呱2 _Mono_大呱呱2 => (EnemyAI_大呱呱2)_Mono;

    public override void F_攻击()
    {
        // Four draws in ten are its own, split 40/40/20, so homing bolts and the ring each come
        // 16% of the time and the strikes 8%.
        if (DrawsOwnMove(0.4f))
            StartMove(
                Rand.Value switch
                {
                    < 0.4f => Cor_追踪闪电(),
                    < 0.8f => Cor_口吐闪电(),
                    _ => Cor_落雷(),
                }
            );
    }

    public Steps Cor_口吐闪电()
    {
        Arm(口吐闪电);
        Begin("引导_类型_1");
        Log.Error(">>>>Cor_口吐闪电");
        AudioManager.Instance.F_Play_SFX_呱呱释放电球();
        AudioManager.Instance.F_Play_SFX_呱呱释放电球();
        // Angles run from 0 to 308, since 330 is excluded: 15 bolts from straight up, leaving a 52
        // degree gap before the circle closes.
        for (var angle = 0; angle < RingEnd; angle += RingStep)
            Shoot(_Mono_大呱呱2._小闪电Prefab, _Mono.Position, Vec2.Up.Rotated(-angle));
        yield return Pause(0.75f);
        Stand();
    }

    public Steps Cor_追踪闪电() => HomingShots(_Mono_大呱呱2._Tsf_嘴巴, _Mono_大呱呱2._小闪电Prefab);

    public Steps Cor_落雷() => Strikes(_Mono_大呱呱2._落雷Prefab);
}
