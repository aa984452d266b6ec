/*
 * Shows the yin-yang value as a wheel that follows the hero. The value event only sets targets:
 * the side, the wheel's angle and the fish's angle. OnUpdate eases the shown angles toward them,
 * while a tween drives _Curr透明度, which passes the opacity to the materials gathered in OnCreate.
 */
namespace Lantern.Game;

/// <summary>The yin-yang wheel: it turns to the side that is building up, and its fish open as the value fills.</summary>
public class Player_阴阳轮盘 : Component
{
    private static readonly int _透明度ID = Material.PropertyId("_a");
    private const float Easing = 5;

    [Runtime]
    public List<Material> _List_Mats = [];
    public Transform _Tsf_整体 = null!;
    public Transform _Tsf_白色 = null!;
    public SpriteRenderer _SR_白色 = null!;
    public Transform _Tsf_黑色 = null!;
    public SpriteRenderer _SR_黑色 = null!;
    private float _mCurr透明度;
    public bool _是阳;
    public bool _可见;

    [Runtime]
    public Transform _Tsf_跟随目标 = null!;
    public Vec2 _Offset;

    [Runtime]
    private Tween? _透明补间动画;
    public float _阴阳鱼角度;
    public float _m阴阳鱼角度;
    public float _Curr_RotZ;
    public float _Target_RotZ;

    public float _Curr透明度
    {
        get => _mCurr透明度;
        set => F_设置透明度(_mCurr透明度 = Calc.Clamp01(value));
    }

    protected override void OnCreate() => _List_Mats = AllBelow<SpriteRenderer>().ConvertAll(part => part.Material);

    protected override void OnStart()
    {
        _Curr透明度 = 0;
        (_是阳, _可见) = (true, false);
        // Two levels of parents are required: the upper one is followed, and the lower one's local
        // position serves as the offset.
        _Tsf_跟随目标 = Transform.Parent!.Parent!;
        _Offset = Transform.Parent.LocalPosition;
        _SR_白色.SetAlpha(0);
        _SR_黑色.SetAlpha(0);
        _Tsf_整体.LocalRotation = _Tsf_白色.LocalRotation = _Tsf_黑色.LocalRotation = 0;
        Transform.LocalPosition =
            _Tsf_整体.LocalPosition =
            _Tsf_白色.LocalPosition =
            _Tsf_黑色.LocalPosition =
                Vec2.Zero;
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_阴阳值_Change._EventID, F_EventArgs_Player_阴阳值_Change);
    }

    protected override void OnUpdate()
    {
        // Mirrored again with the hero, so that it always reads the same way round.
        Transform.LocalScale = new(_Tsf_跟随目标.LocalScale.X > 0 ? 1 : -1, 1);
        Position = _Tsf_跟随目标.Position + _Offset;
        _Curr_RotZ = Calc.Lerp(_Curr_RotZ, _Target_RotZ, Easing * Time.Delta);
        // Angles above 180 are shown one turn lower, so the yang target of 360 appears as 0 and
        // the yin target of 540 as 180.
        _Tsf_整体.LocalRotation = _Curr_RotZ > 180 ? _Curr_RotZ - 360 : _Curr_RotZ;
        _m阴阳鱼角度 = Calc.Lerp(_m阴阳鱼角度, _阴阳鱼角度, Easing * Time.Delta);
        _Tsf_白色.LocalRotation = _Tsf_黑色.LocalRotation = _m阴阳鱼角度;
    }

    public void F_设置透明度(float a)
    {
        foreach (var material in _List_Mats)
            material.SetFloat(_透明度ID, a);
    }

    public void F_EventArgs_Player_阴阳值_Change(QZV_EventArgs args)
    {
        var change = (EventArgs_Player_阴阳值_Change)args;
        if (change._当前Val < 1)
        {
            if (!_可见)
                return;
            _可见 = false;
            // The wheel turns on to the other side's angle as it fades, while _是阳 keeps its value.
            TurnTo(_是阳 ? 540 : 360);
            Fade(0, 0.5f);
            return;
        }
        if (!_可见)
        {
            _可见 = true;
            F_自动阴阳鱼透明度();
            (_Curr_RotZ, _Target_RotZ) = change._是阳 ? (180, 360) : (360, 540);
            Fade(1, 1.5f);
        }
        if (change._是阳 != _是阳)
        {
            _是阳 = change._是阳;
            TurnTo(_是阳 ? 360 : 540);
            F_自动阴阳鱼透明度();
        }
        // An empty value gives -180, a half-full one -90 and a full one 0.
        _阴阳鱼角度 = Calc.Clamp01(change._当前Val / change._最大Val) * 180 - 180;
    }

    public void F_自动阴阳鱼透明度()
    {
        _SR_白色.FadeTo(_是阳 ? 1 : 0, 1);
        _SR_黑色.FadeTo(_是阳 ? 0 : 1, 1);
    }

    /// <summary>
    /// Brings the angle back by whole turns so that the wheel turns forward to its target. Resting
    /// at 540 it becomes 180 and goes on to 360; resting at 360 it stays 360, not 0, and goes on to
    /// 540.
    /// </summary>
    private void TurnTo(float angle) => (_Curr_RotZ, _Target_RotZ) = ((_Curr_RotZ - 1) % 360 + 1, angle);

    private void Fade(float opacity, float time)
    {
        // A fade still running would go on writing the same opacity against the new one.
        _透明补间动画?.Kill();
        _透明补间动画 = Tween.To(this, () => _Curr透明度, value => _Curr透明度 = value, opacity, time);
    }
}
