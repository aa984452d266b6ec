namespace Lantern.Game;

/// <summary>
/// One talisman (符纸) of the Demon Lord's train: it chases the anchor it hangs from, leaning into its flight, and when
/// hidden flies straight up out of sight and waits there.
/// </summary>
public class EnemyAI_百眼魔君_符纸 : Component
{
    /// <summary>Where a hidden talisman stops and waits: no view of his may reach this high.</summary>
    public const float ParkedAbove = 20;
    private const float Settled = 0.2f;
    private const float Steering = 5;
    private const float Braking = 10;
    private const float Still = 1e-5f;

    public Transform _Tsf_符纸 = null!;

    [Runtime]
    public Transform? _Tsf_跟随锚点;

    public float _加速度 = 28;
    public float _最大跟随速度 = 50;

    /// <summary>The lean at full speed, in degrees.</summary>
    public float _最大倾斜角度 = 75;

    public float _倾斜响应速度 = 25;
    public float _当前跟随速度;
    public Vec2 _当前速度向量;
    public float _目标倾斜旋转;
    public float _默认锚点旋转;

    /// <summary>Flying away upward, out of the fight.</summary>
    public bool _是否隐藏;

    protected override void OnStart()
    {
        if (Transform.Parent == null)
        {
            Object.Destroy();
            return;
        }
        _Tsf_符纸 = Transform;
        _Tsf_跟随锚点 = Transform.Parent;
        Transform.SetParent(null);
        (Position, Transform.Rotation) = (_Tsf_跟随锚点.Position, _Tsf_跟随锚点.Rotation);
        _是否隐藏 = false;
        _当前速度向量 = Vec2.Zero;
    }

    public void F_隐藏() => _是否隐藏 = true;

    public void F_归位() => _是否隐藏 = false;

    protected override void OnUpdate()
    {
        if (!_Tsf_跟随锚点.IsAlive())
        {
            Object.Destroy();
            return;
        }
        var dt = Time.Delta;
        Vec2 offset;
        if (_是否隐藏)
        {
            if (Position.Y > ParkedAbove)
                return;
            offset = Vec2.Up;
        }
        else
            offset = _Tsf_跟随锚点.Position - Position;

        if (offset.Length > Settled)
        {
            _当前跟随速度 = MathF.Min(_当前跟随速度 + _加速度 * dt, _最大跟随速度);
            _当前速度向量 = Vec2.Lerp(_当前速度向量, offset.Normalized * _当前跟随速度, Calc.Clamp01(dt * Steering));
            Position += _当前速度向量 * dt;
            // On a flat picture the lean is a turn of the top toward the way it flies across.
            var across = _当前速度向量.X;
            var lean = Calc.Clamp01(MathF.Abs(across) / _最大跟随速度);
            _目标倾斜旋转 =
                MathF.Abs(across) <= Still ? _默认锚点旋转 : _默认锚点旋转 - MathF.Sign(across) * _最大倾斜角度 * lean;
        }
        else
        {
            _当前跟随速度 = Calc.Lerp(_当前跟随速度, 0, Calc.Clamp01(dt * Braking));
            _目标倾斜旋转 = _默认锚点旋转;
        }
        var turn = MathF.IEEERemainder(_目标倾斜旋转 - Transform.Rotation, 360);
        Transform.Rotation += turn * Calc.Clamp01(_倾斜响应速度 * dt);
    }
}
