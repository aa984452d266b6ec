namespace Lantern.Game;

/// <summary>Gravity state: running and jumping on solid ground, on foot or mounted.</summary>
public abstract class PlayerState_重力 : PlayerState_小游戏
{
    private const float AirDrag = 0.114514f;
    private const float RisingSpeed = 0.2f;

    public float _跳跃高度 = 4;
    public Vec2 _垂直速度范围 = new(-16.5f, 80);
    public float _重力 = 11.5f;
    public bool _退出恢复刚体设置;

    /// <summary>The layers that count as ground.</summary>
    public int _CF2D = ~Layers.Mask("Player");
    public readonly List<Collider> results = [];
    public bool _跳跃中;

    protected bool IsRising => _Rb2D.Velocity.Y >= RisingSpeed;

    public override void OnEnter()
    {
        (_Rb2D.Drag, _Rb2D.GravityScale) = (AirDrag, _重力);
        _退出恢复刚体设置 = _跳跃中 = true;
    }

    public override void OnExit()
    {
        if (_退出恢复刚体设置)
            RestoreBody();
    }

    public override void F_外部施加跳跃高度(float 高度) => F_跳跃(高度);

    public override void F_特殊操作_1()
    {
        _跳跃中 = true;
        Log.Error("特殊操作_1: 下地狱100层翻滚");
    }

    /// <summary>The height comes out in stage units for a body of mass 5.</summary>
    public void F_跳跃(float 高度) =>
        _Rb2D.Velocity = _Rb2D.Velocity with { Y = MathF.Sqrt(高度 * 4 * _Rb2D.GravityScale * _Rb2D.Mass) };

    protected void Leap(float height)
    {
        F_跳跃(height);
        Audio.F_Play_SFX_玩家_跳跃_翻滚();
        _跳跃中 = true;
    }

    protected void Travel(float direction, float speed, bool can转向)
    {
        _Rb2D.Velocity = new(direction * speed, Calc.Clamp(_Rb2D.Velocity.Y, _垂直速度范围.X, _垂直速度范围.Y));
        if (can转向)
            F_玩家转向(direction);
    }
}
