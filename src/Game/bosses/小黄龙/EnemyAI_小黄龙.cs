namespace Lantern.Game;

/// <summary>
/// The Little Yellow Dragon (小黄龙), a glaive fighter: thrusts, sweeps and whirlwinds on the ground, dragon-cart charges
/// through the hero, and a four-part aerial charge during which it is out of reach.
/// </summary>
public class EnemyAI_小黄龙 : EnemyAI_Boss_腾空
{
    /// <summary>The streaks that its drill leaves, from the glaive's head and from the tail.</summary>
    public TrailRenderer _TR_拖尾_1 = null!;
    public TrailRenderer _TR_拖尾_2 = null!;

    public override Enum_对话 _对话类型_见面 => Enum_对话.小黄龙BOSS战前置对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.打败小黄龙四妹对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_小黄龙_攻击());
        F_拖尾(false);
        F_落地();
    }

    public void F_拖尾(bool on) => _TR_拖尾_1.Emitting = _TR_拖尾_2.Emitting = on;
}
