/*
 * Holds the snow zombie's waiting, attacking and dying. The wait shows either a still sprite or
 * the animated model and swaps them through their alpha, steered by _已重置需静止 on the enemy. The
 * death state borrows two blows from the registered attack state and plays them before the body
 * blinks out.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The snow zombie waits, as a statue or awake; it never wanders.</summary>
public class EnemyState_雪僵尸_站立 : EnemyState_狼剑客
{
    public EnemyAI_雪僵尸 _Mono雪僵尸 => (EnemyAI_雪僵尸)_Mono;

    public override void OnEnter()
    {
        Halt();
        if (_Mono雪僵尸._已重置需静止)
        {
            _Mono雪僵尸.F_随机静止姿势();
            _Mono组件._SR_Model.SetAlpha(0);
        }
        else
        {
            _Mono雪僵尸.F_取消静止伪装();
            Play("站立");
        }
    }

    public override void OnUpdate()
    {
        // A statue lets people come within attack range and strikes at once; an awake zombie
        // reacts at sight range and gives chase first.
        if (_Mono雪僵尸._已重置需静止 ? _Data._攻击范围有敌人 : _Data._视野范围有敌人)
            ChangeState(_Mono雪僵尸._已重置需静止 ? 攻击 : 追击);
    }

    public override void OnExit()
    {
        _Mono雪僵尸.F_取消静止伪装();
        // The enemy's ChangeState sets the permission before the switch, and only for targets
        // other than 站立. Going from stand to stand therefore keeps the statue, and the next entry
        // hides the model again.
        if (_Mono雪僵尸._可以修改_已重置需静止)
            _Mono雪僵尸._已重置需静止 = false;
    }
}

/// <summary>A chain of one to three blows.</summary>
public class EnemyState_雪僵尸_攻击 : MoveRunnerState
{
    /// <summary>
    /// The inner draws are fresh ones. One blow comes in 20% of attacks, split nearly evenly; each
    /// pair in 0.5 × 0.25 = 12.5%; all three in 30%.
    /// </summary>
    public Steps F_攻击() =>
        Rand.Value switch
        {
            < 0.2f => Rand.Value switch
            {
                < 0.33f => Chain(站立, Cor_攻击_1()),
                < 0.66f => Chain(站立, Cor_攻击_2()),
                _ => Chain(站立, Cor_攻击_3()),
            },
            < 0.7f => Rand.Value switch
            {
                < 0.25f => Chain(站立, Cor_攻击_1(), Cor_攻击_2()),
                < 0.5f => Chain(站立, Cor_攻击_1(), Cor_攻击_3()),
                < 0.75f => Chain(站立, Cor_攻击_2(), Cor_攻击_1()),
                _ => Chain(站立, Cor_攻击_2(), Cor_攻击_3()),
            },
            _ => Chain(站立, Cor_攻击_1(), Cor_攻击_2(), Cor_攻击_3()),
        };

    public Steps Cor_攻击_1() => Rush("攻击_1", 0.25f, (20, 0.63f));

    public Steps Cor_攻击_2() => Rush("攻击_2", 0.25f, (20, 0.59f));

    public Steps Cor_攻击_3() => Rush("攻击_3", 0.5f, (20, 0.55f));

    protected override Steps PickMove() => F_攻击();
}

/// <summary>The snow zombie's death, with its two dying blows.</summary>
public class EnemyState_雪僵尸_死亡 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        MarkDead();
        Hitbox._伤害 = _Data._Atk;
        // Stops a death sequence that is still running, so two never move the body at once.
        _Mono组件._Cor_死亡?.Stop();
        _Mono组件._Cor_死亡 = _Mono组件.Run(Cor_死亡(_Mono._BeAttack_Pos));
    }

    public Steps Cor_死亡(Vec2 beAttack_Pos)
    {
        Play("受击");
        AudioManager.Instance.F_Play_SFX_小妖死亡();
        _Rb2D.Recoil(beAttack_Pos, 9);
        _Mono.Face(beAttack_Pos);
        yield return Wait.Seconds(0.3f);

        // The blows run without entering the attack state, so its OnEnter plays no part. The cast
        // needs this enemy's Init to have registered that type under 攻击.
        var attack = (EnemyState_雪僵尸_攻击)_Mono._FSM.states[攻击];
        yield return Wait.For(attack.Cor_攻击_1());
        yield return Wait.For(attack.Cor_攻击_2());

        yield return Wait.Seconds(0.2f);
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        Halt();
        yield return Wait.Seconds(0.8f);
        yield return Wait.For(_Mono组件.Cor_BlinkOut());
    }
}
