/*
 * Turns a press and drag on the wheel into one of four spell inputs on MyInputManager. Pressing
 * plays the opening animation; releasing plays the closing one and then judges the drag by its
 * length and its stronger axis. The right trigger drives the same two animations, but its handlers
 * cast nothing.
 */
namespace Lantern.Game;

/// <summary>The spell wheel: press it, drag towards one of the four spells and let go.</summary>
public class UI_InGame_Player_法术 : Component, IPressListener
{
    private const float InnerRadius = 30;
    private const float OuterRadius = 230;

    public Animator _Ani = null!;

    [Runtime]
    public Camera _MainCamera = null!;

    public Transform _RTsf = null!;

    protected override void OnEnable() => _Ani.Play("默认", 0f);

    protected override void OnStart()
    {
        _MainCamera = Camera.Main!;
        var trigger = MyInputManager.Instance._ZKWInput.ZKWPaly.右扳机;
        trigger.Started += Open;
        trigger.Canceled += Close;
        if (Launcher._关闭多余UI && Find<Group>() is { } group)
            group.Alpha = 0;
    }

    public void OnPointerDown(Vec2 point) => Open();

    public void OnPointerUp(Vec2 point)
    {
        Close();
        var drag = point - _RTsf.Position;
        var input = MyInputManager.Instance;
        // Both limits cancel too, so a drag of exactly 30 or 230 casts nothing. Between them (50,
        // -20) gives 化形, while a tie such as (40, 40) falls to the vertical branch and gives 隐身.
        if (drag.Length is <= InnerRadius or >= OuterRadius)
            Log.Error("取消释放技能");
        else if (MathF.Abs(drag.X) > MathF.Abs(drag.Y))
        {
            if (drag.X > 0)
                input.F_Key_Down_化形();
            else
                input.F_Key_Down_定身术();
        }
        else if (drag.Y > 0)
            input.F_Key_Down_隐身();
        else
            input.F_Key_Down_猴子猴孙();
    }

    private void Open() => _Ani.SetTrigger("打开");

    private void Close() => _Ani.SetTrigger("关闭");
}
