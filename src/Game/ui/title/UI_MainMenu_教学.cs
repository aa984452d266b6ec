/*
 * Folds the controls help in and out and keeps its picture matched to the device last used. The
 * button and Escape both go through ToggleHelp, which flips _IsLook and animates towards it.
 * Keyboard and gamepad events swap the two pictures whether or not the help is open. The first
 * click is remembered in Prefs, so the question mark does not pulse again in later runs.
 */
namespace Lantern.Game;

/// <summary>The controls help, with a picture for the device in use. Its question mark pulses until first clicked.</summary>
public class UI_MainMenu_教学 : UIBase
{
    private const string NeverClickedKey = "没有点击过教学";
    private const float PulseScale = 1.5f;
    private const float PulseTime = 0.7f;
    private const float UnfoldTime = 0.25f;
    private const float SwapTime = 0.2f;

    public static int _没有点击过教学 = 1;

    public Button _Btn_教学 = null!;
    public Group _CG_教学内容 = null!;
    public bool _IsLook;
    public Image _Img_键盘 = null!;
    public Image _Img_手柄 = null!;
    public Transform _Tsf_问号 = null!;

    protected override void OnCreate()
    {
        // Holds 1 until the first click and 0 after it; a missing key reads as 1, so a new player
        // sees the pulse.
        _没有点击过教学 = Prefs.GetInt(NeverClickedKey, 1);
        if (_没有点击过教学 == 1)
            _Tsf_问号.ScaleTo(PulseScale, PulseTime).Loop(-1, yoyo: true).Unscaled();
    }

    /// <summary>
    /// Each enabling starts folded, so _IsLook and the group's scale agree before the next toggle.
    /// </summary>
    protected override void OnEnable()
    {
        _CG_教学内容.SetShown(false);
        _CG_教学内容.Transform.LocalScale = Vec2.Zero;
        _IsLook = false;
    }

    protected override void OnStart()
    {
        _Img_键盘.Object.Active = true;
        _Img_手柄.Object.Active = false;
        _Btn_教学.Clicked.Add(ToggleHelp);
        MyInputManager.Instance._Key_Down_Any键盘 += () => Swap(_Img_键盘, _Img_手柄);
        MyInputManager.Instance._Key_Down_Any手柄 += () => Swap(_Img_手柄, _Img_键盘);
        MyInputManager.Instance._Key_Down_ESC += CloseWithEscape;
    }

    protected override void OnDestroy() => MyInputManager.Instance._Key_Down_ESC -= CloseWithEscape;

    /// <summary>Escape folds the help away and leaves its button selected, so the keys go on from where they were.</summary>
    private void CloseWithEscape()
    {
        // Escape is a shared key, so it counts here only with the help open and the title in its
        // default state.
        if (!_IsLook || UIManager.Instance._FSM.currStateName != Enum_UIState.默认主页)
            return;
        ToggleHelp();
        _Btn_教学.Select();
    }

    private void ToggleHelp()
    {
        if (_没有点击过教学 == 1)
        {
            _没有点击过教学 = 0;
            Tween.KillAll(_Tsf_问号);
            // The pulse can be stopped anywhere between normal size and 1.5, so the scale is put
            // back by hand.
            _Tsf_问号.LocalScale = Vec2.One;
            Prefs.SetInt(NeverClickedKey, 0);
            Prefs.Flush();
        }
        _IsLook = !_IsLook;
        _CG_教学内容.FadeTo(_IsLook ? 1 : 0, UnfoldTime).Unscaled();
        _CG_教学内容.Transform.ScaleTo(_IsLook ? 1 : 0, UnfoldTime).Unscaled();
    }

    /// <summary>
    /// The incoming picture is made transparent first, so that it fades in from nothing over 0.2
    /// seconds.
    /// </summary>
    private static void Swap(Image shown, Image hidden)
    {
        shown.Object.Active = true;
        shown.Color = shown.Color.WithAlpha(0);
        shown.FadeTo(1, SwapTime).Unscaled();
        hidden.Object.Active = false;
        hidden.Color = hidden.Color.WithAlpha(1);
        hidden.FadeTo(0, SwapTime).Unscaled();
    }
}
