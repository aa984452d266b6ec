/*
 * Gives the game one source of input, whatever device it comes from. OnStart creates the ZKWInput
 * and ties its actions to the events here; touch buttons raise the same events through the public
 * F_Key methods. Movement is not an event: OnUpdate refreshes Horizontal and Vertical each frame
 * for others to read. _Down_交互 is shared by the handlers and silences the plain buttons while the
 * interact control is held.
 */
namespace Lantern.Game;

/// <summary>Turns the input actions into key events, which the touch buttons raise too, and a movement vector.</summary>
public sealed class MyInputManager : QZV_MonoSingleton<MyInputManager>
{
    public static float Horizontal { get; private set; }
    public static float Vertical { get; private set; }

    /// <summary>The on-screen joystick; the PC layout has none.</summary>
    public Joystick? _摇杆 { get; set; }

    /// <summary>
    /// Each event starts with an empty handler, so it can be raised without a null test.
    /// </summary>
    public event Action _Key_Down_出租云 = delegate { };
    public event Action _Key_Down_交互 = delegate { };
    public event Action _Key_Down_饮酒 = delegate { };
    public event Action _Key_Down_跳跃 = delegate { };
    public event Action _Key_Up_跳跃 = delegate { };
    public event Action _Key_Down_轻攻击 = delegate { };
    public event Action _Key_Up_轻攻击 = delegate { };
    public event Action _Key_Down_翻滚 = delegate { };
    public event Action _Key_Down_棍花 = delegate { };
    public event Action _Key_Up_棍花 = delegate { };
    public event Action _Key_Down_重攻击 = delegate { };
    public event Action _Key_Up_重攻击 = delegate { };
    public event Action _Key_Down_定身术 = delegate { };
    public event Action _Key_Down_隐身 = delegate { };
    public event Action _Key_Down_猴子猴孙 = delegate { };
    public event Action _Key_Down_化形 = delegate { };
    public event Action _Key_Down_精魄 = delegate { };
    public event Action _Key_Down_AK = delegate { };
    public event Action _Key_Down_修行 = delegate { };
    public event Action _Key_Down_ESC = delegate { };

    /// <summary>
    /// Null until OnStart has run.
    /// </summary>
    [field: Runtime]
    public ZKWInput _ZKWInput { get; private set; } = null!;

    public bool _Down_交互;
    /// <summary>
    /// Starts as false, the keyboard layout, so a first key press raises no layout event but a
    /// first gamepad press does.
    /// </summary>
    public bool _是手柄布局;

    public event Action _Key_Down_Any键盘 = delegate { };
    public event Action _Key_Down_Any手柄 = delegate { };

    /// <summary>
    /// Outside code can subscribe to an event but not raise it, hence these methods. A call here
    /// does not pass UnlessInteracting, so touch buttons work whatever _Down_交互 says.
    /// </summary>
    public void F_Key_Down_出租云() => _Key_Down_出租云();

    public void F_Key_Down_交互() => _Key_Down_交互();

    public void F_Key_Down_饮酒() => _Key_Down_饮酒();

    public void F_Key_Down_跳跃() => _Key_Down_跳跃();

    public void F_Key_Up_跳跃() => _Key_Up_跳跃();

    public void F_Key_Down_轻攻击() => _Key_Down_轻攻击();

    public void F_Key_Up_轻攻击() => _Key_Up_轻攻击();

    public void F_Key_Down_翻滚() => _Key_Down_翻滚();

    public void F_Key_Down_棍花() => _Key_Down_棍花();

    public void F_Key_Up_棍花() => _Key_Up_棍花();

    public void F_Key_Down_重攻击() => _Key_Down_重攻击();

    public void F_Key_Up_重攻击() => _Key_Up_重攻击();

    public void F_Key_Down_定身术() => _Key_Down_定身术();

    public void F_Key_Down_隐身() => _Key_Down_隐身();

    public void F_Key_Down_猴子猴孙() => _Key_Down_猴子猴孙();

    public void F_Key_Down_化形() => _Key_Down_化形();

    public void F_Key_Down_精魄() => _Key_Down_精魄();

    public void F_Key_Down_AK() => _Key_Down_AK();

    public void F_Key_Down_修行() => _Key_Down_修行();

    protected override void OnStart()
    {
        _ZKWInput = new ZKWInput();
        _ZKWInput.Enable();
        var actions = _ZKWInput.ZKWPaly;

        actions.AnyKeyDown键盘.Started += () => UseLayout(gamepad: false);
        actions.AnyKeyDown手柄.Started += () => UseLayout(gamepad: true);

        actions.交互.Started += () =>
        {
            // Set before the event, so that its handlers already see the control as held.
            _Down_交互 = true;
            _Key_Down_交互();
        };
        actions.交互.Canceled += () => _Down_交互 = false;

        // The gamepad's face buttons serve twice. With the right trigger held, PadWest starts both
        // 轻攻击 and 技能1; the guard drops the attack and leaves the spell. The E key drives the same
        // flag, so holding it blocks these actions on the keyboard too.
        actions.轻攻击.Started += UnlessInteracting(F_Key_Down_轻攻击);
        actions.轻攻击.Canceled += UnlessInteracting(F_Key_Up_轻攻击);
        actions.重攻击.Started += UnlessInteracting(F_Key_Down_重攻击);
        actions.重攻击.Canceled += UnlessInteracting(F_Key_Up_重攻击);
        actions.跳跃.Started += UnlessInteracting(F_Key_Down_跳跃);
        actions.跳跃.Canceled += UnlessInteracting(F_Key_Up_跳跃);
        actions.翻滚.Started += UnlessInteracting(F_Key_Down_翻滚);
        actions.AK.Started += UnlessInteracting(F_Key_Down_AK);
        actions.出租云.Started += UnlessInteracting(F_Key_Down_出租云);
        actions.修行.Started += UnlessInteracting(F_Key_Down_修行);

        // From here on there is no guard. On a gamepad the four spells need the trigger held, so
        // guarding them would silence them there.
        actions.棍花.Started += F_Key_Down_棍花;
        actions.棍花.Canceled += F_Key_Up_棍花;
        actions.饮酒.Started += F_Key_Down_饮酒;
        actions.技能1.Started += F_Key_Down_定身术;
        actions.技能2.Started += F_Key_Down_隐身;
        // With the trigger held, West is 定身术, North 隐身, South 猴子猴孙 and East 化形.
        actions.技能4.Started += F_Key_Down_化形;
        actions.技能3.Started += F_Key_Down_猴子猴孙;
        actions.精魄.Started += F_Key_Down_精魄;
        // The lambda looks the event up at each press; handing over the delegate itself would fix
        // the handlers to those subscribed by now.
        actions.暂停.Started += () => _Key_Down_ESC();
        actions.返回.Started += () => UIManager.Instance.F_InGame_返回主页();
    }

    protected override void OnUpdate()
    {
        var move = _ZKWInput.ZKWPaly.移动.Vector;
        // Stick and joystick are added without a limit: 1 from the keys and 0.5 from the joystick
        // give 1.5. The test also covers the PC layout, where the joystick is null.
        if (_摇杆.IsAlive())
            move += new Vec2(_摇杆.Horizontal, _摇杆.Vertical);
        (Horizontal, Vertical) = move;
    }

    // On a gamepad the interact trigger also turns the face buttons into spells.
    private Action UnlessInteracting(Action raise) =>
        () =>
        {
            // Read when the button acts, not when the handler is made, so the current state
            // decides.
            if (!_Down_交互)
                raise();
        };

    private void UseLayout(bool gamepad)
    {
        // Runs at each press of any key or button; only a change of device goes further.
        if (gamepad == _是手柄布局)
            return;
        // Changed before the event, so that handlers reading the flag see the new layout.
        _是手柄布局 = gamepad;
        (gamepad ? _Key_Down_Any手柄 : _Key_Down_Any键盘)();
    }
}
