namespace Lantern.Game;

/// <summary>Buneng, the boxing monk: kicks, knees and fists, and a counter stance that shrugs off half of every blow.</summary>
public class EnemyAI_不能 : EnemyAI_Boss
{
    private const float StanceShare = 0.5f;

    /// <summary>The counter stance is up: blows do half their damage and never stagger him.</summary>
    public bool _攻击架势;

    /// <summary>Every blow is ignored: he is in the air, tucked into his roll.</summary>
    public bool _无敌;

    /// <summary>He is changing phase, and the immobilise spell has no hold on him: his roar cannot be frozen.</summary>
    public bool _转阶段;

    public override Enum_对话 _对话类型_见面 => Enum_对话.不能前置对话;

    public override void F_添加状态() => AddStates(new EnemyState_不能_攻击());

    // Every blow, however light, counts toward a stagger, but none staggers him through his stance.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_无敌 || IsUntouchable)
            return;
        AddHeldBonus(attackInfo);
        NoteBlow(attackInfo);
        if (LoseHealth(attackInfo.atk_生命 * (_攻击架势 ? StanceShare : 1)))
            Die();
        else
            AddStagger(attackInfo.atk_僵直, canStagger: !_攻击架势);
    }

    public override void F_定身(float 时间)
    {
        if (!_转阶段)
            base.F_定身(时间);
    }
}
