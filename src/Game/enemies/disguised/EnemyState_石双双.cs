/*
 * Holds the stone imp's stand, hit, drop and attack states. They keep no lasting data of their
 * own: the disguise and spray flags live on the enemy, whose blow handling sets _喷射中 and then asks
 * for the attack state. The drop is used by a summoned imp and leads into the stand.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>A stone imp's stand.</summary>
public class EnemyState_石双双_站立 : DisguisedStandState
{
    public EnemyAI_石双双 _Mono_石双双 => (EnemyAI_石双双)_Mono;

    protected override bool IsDisguised
    {
        get => _Mono_石双双._是伪装;
        set => _Mono_石双双._是伪装 = value;
    }

    protected override bool AttacksAtOnce => _Mono_石双双._解除伪装后直接攻击;
}

/// <summary>A stone imp's hit state, which ends the disguise without the reveal.</summary>
public class EnemyState_石双双_受击 : EnemyState_狼剑客_受击
{
    public EnemyAI_石双双 _Mono_石双双 => (EnemyAI_石双双)_Mono;

    public override void OnEnter()
    {
        // The stand reads this flag on entry, so leaving it set would turn a struck imp back into
        // a rock.
        _Mono_石双双._是伪装 = false;
        base.OnEnter();
    }
}

/// <summary>A summoned imp's drop from the air.</summary>
public class EnemyState_石双双_空降 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play("空降");
        _Timer = ClipLength("空降");
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>Kick, headbutt, or the spray of pebbles all round.</summary>
public class EnemyState_石双双_攻击 : MoveRunnerState
{
    public EnemyAI_石双双 _Mono_石双双 => (EnemyAI_石双双)_Mono;

    public virtual Steps Cor_左正蹬() => Chain(站立, Rush("左正蹬", 0.25f, (35, 0.3f)));

    public virtual Steps Cor_磕头() => Chain(站立, Rush("磕头", 0.22f, (15, 0.25f)));

    public virtual Steps Cor_喷射()
    {
        Begin("喷射");
        // Each pellet gets its own random direction and leaves 0.11 s after the last, so the spray
        // is a scatter over time and not an even ring.
        for (var pellets = Rand.Range(9, 15); pellets > 0; pellets--)
        {
            var dir = Vec2.FromAngle(Rand.Range(0, 360));
            Scene.Create(_Mono_石双双._喷射Prefab!, _Mono组件.Position).F_Init(dir, Hitbox._伤害);
            yield return Pause(0.11f);
        }
        yield return Pause(0.15f);
        ChangeState(站立);
    }

    protected override Steps PickMove()
    {
        if (!_Mono_石双双._喷射中)
            return Rand.Value < 0.6f ? Cor_左正蹬() : Cor_磕头();
        // Cleared when the spray is chosen, not when it ends: a spray cut short is not taken up
        // again, as _已经喷射 stays set until the reset.
        _Mono_石双双._喷射中 = false;
        return Cor_喷射();
    }
}
