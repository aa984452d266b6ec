namespace Lantern.Game;

/// <summary>
/// The Yellow-Wind Sage (黄风带圣), chapter two's last boss, in three phases: below seven tenths of its health and
/// again below four tenths it vanishes and stalks the hero; from the second it sends a runner, in the third tornadoes.
/// </summary>
public class EnemyAI_黄风带圣 : EnemyAI_Boss
{
    private const float PhaseTwoAt = 0.7f;
    private const float PhaseThreeAt = 0.4f;

    public C_地刺生成器 _地刺生成器 = null!;
    public C_黄风带圣_召唤蝜蝂 _C_黄风带圣_召唤蝜蝂 = null!;
    public EnemyAI_黄风带圣_龙卷风 _EnemyAI_黄风带圣_龙卷风 = null!;
    public bool _二阶段已触发;
    public bool _三阶段已触发;
    public float _二阶段_生命;
    public float _三阶段_生命;

    /// <summary>Whether the hero has beaten the hoarding beetle: then the second stalk is skipped.</summary>
    public bool _蝜蝂已死;
    public SceneObject _GO_脚印Prefab = null!;

    /// <summary>The phase change is running: hits and the immobilise spell do nothing.</summary>
    public bool _转阶段;

    public override Enum_对话 _对话类型_见面 => Enum_对话.黄风大圣前置对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.战胜黄风大圣;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_黄风带圣_攻击());
        AddState(EnemyStateName_Type.飞升, new EnemyState_黄风带圣_转阶段());
        _蝜蝂已死 = Enum_Enemy.蝜蝂.IsBeaten;
        _二阶段_生命 = _Data._MaxHP * PhaseTwoAt;
        _三阶段_生命 = _Data._MaxHP * PhaseThreeAt;
    }

    /// <summary>Takes no extra damage while held, and every hit counts toward its stagger.</summary>
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable || _转阶段)
            return;
        NoteBlow(attackInfo);
        if (LoseHealth(attackInfo.atk_生命))
            Die();
        else if (!_二阶段已触发 && _Data._Curr生命 < _二阶段_生命)
        {
            _二阶段已触发 = true;
            ChangeState(EnemyStateName_Type.飞升);
        }
        else if (!_三阶段已触发 && _Data._Curr生命 < _三阶段_生命)
        {
            _三阶段已触发 = true;
            if (!_蝜蝂已死)
                ChangeState(EnemyStateName_Type.飞升);
        }
        else
            AddStagger(attackInfo.atk_僵直);
    }

    public override void F_定身(float 时间)
    {
        if (!_转阶段)
            base.F_定身(时间);
    }
}
