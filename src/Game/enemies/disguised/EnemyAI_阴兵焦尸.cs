using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The charred ghost soldier, who lies among the dead.</summary>
public class EnemyAI_阴兵焦尸 : EnemyAI_狼剑客
{
    public bool _设置_是伪装;
    public bool _设置_解除伪装后直接攻击;

    /// <summary>Tosses a coin for the direct attack, afresh for each life.</summary>
    public bool _设置_开启随机_解除伪装后直接攻击;
    public bool _是伪装;
    public bool _解除伪装后直接攻击;

    public override void Init()
    {
        if (
            InitStates(
                new EnemyState_阴兵焦尸_攻击(),
                stand: new EnemyState_阴兵焦尸_站立(),
                hit: new EnemyState_阴兵焦尸_受击(),
                death: new EnemyState_阴兵焦尸_死亡()
            )
        )
            LieInWait();
    }

    public override void F_重置()
    {
        LieInWait();
        base.F_重置();
    }

    private void LieInWait()
    {
        _是伪装 = _设置_是伪装;
        _解除伪装后直接攻击 = _设置_开启随机_解除伪装后直接攻击 ? Rand.Value < 0.5f : _设置_解除伪装后直接攻击;
    }
}

/// <summary>The ghost soldier's stand.</summary>
public class EnemyState_阴兵焦尸_站立 : DisguisedStandState
{
    public EnemyAI_阴兵焦尸 _Mono_阴兵焦尸 => (EnemyAI_阴兵焦尸)_Mono;

    protected override bool IsDisguised
    {
        get => _Mono_阴兵焦尸._是伪装;
        set => _Mono_阴兵焦尸._是伪装 = value;
    }

    protected override bool AttacksAtOnce => _Mono_阴兵焦尸._解除伪装后直接攻击;
}

/// <summary>The ghost soldier's hit state, which ends the disguise without the reveal.</summary>
public class EnemyState_阴兵焦尸_受击 : EnemyState_狼剑客_受击
{
    public override void OnEnter()
    {
        ((EnemyAI_阴兵焦尸)_Mono)._是伪装 = false;
        base.OnEnter();
    }
}

/// <summary>Two cuts, or a long breath of fire.</summary>
public class EnemyState_阴兵焦尸_攻击 : MoveRunnerState
{
    public virtual Steps Cor_二连()
    {
        yield return Wait.For(Rush("攻击_二连", 0.25f, (12, 0.7f)));
        AimedLunge(15);
        yield return Pause(0.24f);
        ChangeState(站立);
    }

    public virtual Steps Cor_喷火() => Combo("攻击_喷火", 3);

    protected override Steps PickMove() => Rand.Value < 0.6f ? Cor_二连() : Cor_喷火();
}

/// <summary>The ghost soldier's death.</summary>
public class EnemyState_阴兵焦尸_死亡 : EnemyState_狼剑客
{
    public override void OnEnter() => FallDead();
}
