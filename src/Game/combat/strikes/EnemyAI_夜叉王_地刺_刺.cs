namespace Lantern.Game;

/// <summary>One spike of a spike field, which raises it and sorts it by its squared distance.</summary>
public class EnemyAI_夜叉王_地刺_刺 : Component
{
    public SpriteRenderer _SR = null!;
    public SpriteRenderer _SR_影子 = null!;
    public float _平方距离;
}
