namespace Lantern.Content;

/// <summary>The platforms of the descent. Each can be jumped through from below.</summary>
public static class Platforms
{
    private const string Art = "scenery/minigames/shaft/";
    private const float Width = 4.5f;
    private const float Thickness = 0.4f;

    // Against the hero's 12 units a second, so he can still walk upstream.
    private const float BeltSpeed = 5;

    // One who saw the whole shaft would shoot from the moment he appears, and there is no drinking on the way down.
    private static readonly Vec2 PerchSight = new(16, 5);

    public static C_平台 Plain() => New("ledge").Add<C_平台>();

    public static C_平台_尖刺平台 Spiked()
    {
        var root = New("spiked");
        var blades = root.AddChild(new SceneObject("尖刺") { Layer = Layers.Hitbox }, Vec2.Up * 0.25f);
        blades.Add(new BoxCollider { Size = new(Width - 0.6f, 0.5f), IsTrigger = true });
        return root.Add(
            new C_平台_尖刺平台 { _C_攻击判断 = blades.Add(new C_攻击判断 { _阵营 = Factions.Enemy, _伤害 = 6 }) }
        );
    }

    public static C_平台_弹跳平台 Drum()
    {
        var root = New("drumBody");
        root.AddPicture("鼓面", Art + "drumSkin", order: -1);
        var animator = root.Animate(
            """
            clips:
              静止: {}
              弹跳平台_弹: {next: 静止, keys: {鼓面: {y: {0: -.12, .08 out: .22, .25 back: 0}}}}
            """
        );
        return root.Add(new C_平台_弹跳平台 { _Ani_弹跳平台 = animator });
    }

    public static C_平台_滚动平台 BeltLeft() => Belt(-1);

    public static C_平台_滚动平台 BeltRight() => Belt(1);

    public static C_平台_碎裂平台 Crumbling()
    {
        var root = New("crumbling");
        return root.Add(new C_平台_碎裂平台 { _SR = root.Get<SpriteRenderer>(), _Co = root.Get<BoxCollider>() });
    }

    /// <summary>A small ledge with an archer, who can be run past but not fought.</summary>
    public static C_平台 Perch()
    {
        var root = New("perch", width: 2.3f);
        var archer = root.AddChild(Enemies.狼弓手()).Parts();
        archer._Rb2D.Kind = BodyKind.Kinematic;
        archer._Co2D_自身碰撞器.IsTrigger = true;
        archer._视野范围.Get<BoxCollider>().Size = PerchSight;
        return root.Add<C_平台>();
    }

    /// <summary>Makes the line through an object's origin something to stand on.</summary>
    internal static BoxCollider Floor(SceneObject holder, float width) =>
        holder.Add(
            new BoxCollider
            {
                Size = new(width, Thickness),
                Offset = Vec2.Down * Thickness / 2,
                OneWay = Vec2.Up,
            }
        );

    private static SceneObject New(string look, float width = Width) =>
        Floor(Fairground.Picture(Art + look, order: -2), width).Object;

    // The two directions share one kind's weight.
    private static C_平台_滚动平台 Belt(int direction)
    {
        var root = New("belt");
        root.Get<SpriteRenderer>().FlipX = direction < 0;
        root.Add(
            new BoxCollider
            {
                Size = new(Width, 0.3f),
                Offset = Vec2.Up * 0.15f,
                IsTrigger = true,
            }
        );
        foreach (var x in (float[])[-1.9f, 0, 1.9f])
            root.AddPicture("轮", Art + "wheel", new(x, -0.35f), order: -1)
                .Object.Animate(
                    $"clips: {{转: {{loop: true, keys: {{.: {{rotation: {{0: 0, .8: {-360 * direction}}}}}}}}}}}"
                );
        return root.Add(new C_平台_滚动平台 { _权重 = 50, _速度 = BeltSpeed * direction });
    }
}
