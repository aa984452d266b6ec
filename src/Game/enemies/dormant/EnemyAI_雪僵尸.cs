using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The snow zombie: a statue until someone is within reach, and it strikes twice more as it dies.</summary>
public class EnemyAI_雪僵尸 : EnemyAI_狼剑客
{
    public bool _需要伪装 = true;

    /// <summary>It is a statue just now.</summary>
    public bool _已重置需静止;

    /// <summary>The coming change of state ends the stillness.</summary>
    public bool _可以修改_已重置需静止;
    public SpriteRenderer _SR_静止 = null!;
    public List<Sprite> _List_静止_Sprite = [];

    public override void Init()
    {
        if (!FirstInit(ref _已经进入初始化))
            return;
        (_可以修改_已重置需静止, _已重置需静止) = (false, _需要伪装);
        AddState(站立, new EnemyState_雪僵尸_站立());
        AddState(追击, new EnemyState_狼剑客_追击());
        AddState(攻击, new EnemyState_雪僵尸_攻击());
        AddState(受击, new EnemyState_狼剑客_受击());
        AddState(死亡, new EnemyState_雪僵尸_死亡());
        F_随机静止姿势();
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        base.BeAttack(attackInfo);
        if (_SR_静止.Color.A > 0.5f)
            F_取消静止伪装();
    }

    public override void F_重置()
    {
        base.F_重置();
        _已重置需静止 = _需要伪装;
    }

    public override void ChangeState(EnemyStateName_Type state)
    {
        _可以修改_已重置需静止 = state != 站立;
        base.ChangeState(state);
    }

    public virtual void F_随机静止姿势()
    {
        _SR_静止.SetAlpha(1);
        _SR_静止.Sprite = _List_静止_Sprite.GetRandom();
    }

    public virtual void F_取消静止伪装()
    {
        _SR_静止.SetAlpha(0);
        _Data._Mono组件._SR_Model.SetAlpha(1);
    }
}
