namespace Lantern.Game;

/// <summary>The aim of a move clip's events (瞄准): where the target stood, the way to it, and a push along that way.</summary>
public abstract class EnemyAni瞄准 : Component
{
    public float _Speed1 { get; set; }
    public Vec2 _目标位置 { get; set; }
    public Vec2 _攻击方向 { get; set; }

    /// <summary>The body that a push moves.</summary>
    protected abstract Body Pushed { get; }

    /// <summary>Takes where the target stands now and the way to it.</summary>
    public abstract void F_招式_更新攻击方向();

    public void F_招式_更新攻击方向_同步朝向()
    {
        F_招式_更新攻击方向();
        this.Face(_攻击方向.X > 0);
    }

    public void F_招式_设置刚体速度(float speed)
    {
        _Speed1 = speed;
        Pushed.Velocity = _攻击方向 * speed;
    }

    public void F_招式_更新攻击方向_同步朝向_设置刚体速度(float speed)
    {
        F_招式_更新攻击方向_同步朝向();
        F_招式_设置刚体速度(speed);
    }
}
