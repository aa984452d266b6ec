/*
 * Two projectiles share one homing step, which steers toward a point above the target's position
 * and reports arrival. The fireball hits its target on arrival, or vanishes if the target is gone
 * first. The healing orb seeks the hero and restores health only if he is still alive. Both
 * destroy themselves once they arrive.
 */
namespace Lantern.Game;

/// <summary>Something a companion throws that finds its own way to a fighter's chest.</summary>
public abstract class HomingOrb : Component
{
    private const float ChestHeight = 1.2f;
    private const float Reach = 0.55f;

    /// <summary>One frame of flight; true once it is there.</summary>
    protected bool Approach(Transform target, float speed)
    {
        // The aim is recomputed each frame, so a moving target is followed. Arrival is tested
        // before the step: at speed 25, a 0.02 s frame covers 0.5, just under the reach.
        var way = target.Position + Vec2.Up * ChestHeight - Position;
        if (way.Length < Reach)
            return true;
        Position += way.Normalized * (Time.Delta * speed);
        return false;
    }
}

/// <summary>Pingping's fireball.</summary>
public sealed class C_Test_火球_萍萍 : HomingOrb
{
    private const float Speed = 25;
    private const float KnockBack = 15;

    [Runtime]
    public Transform? _tsf_目标;
    public float _伤害 = 100;
    public float _僵直伤害 = 50;

    public void F_Init(Transform tsf, float 伤害, float 僵直伤害) =>
        (_tsf_目标, _伤害, _僵直伤害) = (tsf, 伤害, 僵直伤害);

    protected override void OnUpdate()
    {
        // Fails for null as well as for a target no longer live, so F_Init must run before the
        // first update.
        if (_tsf_目标 is not { Object.IsLive: true })
        {
            Object.Destroy();
            return;
        }
        if (!Approach(_tsf_目标, Speed))
            return;

        var hit = new AttackInfo(_伤害)
        {
            atk_僵直 = _僵直伤害,
            atk_击退力度 = KnockBack,
            atk_Pos = Position,
            atk_Is远程 = true,
        };
        _tsf_目标.Find<IBeAttack>()?.BeAttack(hit);
        Object.Destroy();
    }
}

/// <summary>Fourth Sister's healing orb.</summary>
public sealed class C_Test_血包 : HomingOrb
{
    private const float Speed = 15;

    [Runtime]
    public Transform _tsf_Player = null!;
    public float _恢复量 = 10;

    public void F_设置回复量(float val) => _恢复量 = val;

    protected override void OnStart() => _tsf_Player = GameManager.Instance._PC.Transform;

    protected override void OnUpdate()
    {
        if (!Approach(_tsf_Player, Speed))
            return;
        var hero = GameManager.Instance._PC;
        if (!hero.F_玩家已经死亡())
            hero._Data._Curr生命 += _恢复量;
        Object.Destroy();
    }
}
