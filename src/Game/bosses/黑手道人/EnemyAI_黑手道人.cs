namespace Lantern.Game;

/// <summary>
/// The Black-hand Taoist (黑手道人), a swordsman who dashes through the hero, spins, leaps, and from the air throws two
/// flying knives into the ground that he dashes down to take up again. Aloft he is out of reach.
/// </summary>
public class EnemyAI_黑手道人 : EnemyAI_Boss_腾空
{
    public C_飞刀 _C_飞刀_Prefab = null!;

    /// <summary>The hand that the knives leave from.</summary>
    public Transform _Tsf_飞刀 = null!;

    public override Enum_对话 _对话类型_见面 => Enum_对话.黑手道人前置对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_黑手道人_攻击());
        F_落地();
    }
}
