/*
 * Runs the title menu: starting, loading and cycling the game, the settings, and the support
 * buttons. OnStart wires the buttons once, mostly to UIManager, while F_刷新UI brings the menu up to
 * date with the save and the stored settings. Two animators share the work, and the button
 * animator switches between sets of buttons by trigger. The support state lives in MyDataManager
 * as a number that HasSupported compares with a fixed mark.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The title menu.</summary>
public class UI_MainMenu : SettingsPanel
{
    private const float SelectDelay = 0.33f;
    private const float LockedAlpha = 0.3f;
    private const float Supported = 1.2f;
    private const float SupportFillTime = 1;
    private const float SupportFadeTime = 0.5f;

    public Group _CG_三连成功文本提示 = null!;
    public Animator _Ani = null!;
    public Animator _Ani_Btn = null!;
    public Button _Btn_开始游戏 = null!;
    public Button _Btn_载入游戏 = null!;
    public Button _Btn_新的轮回 = null!;
    public Button _Btn_再入轮回 = null!;
    public Label _Btn_再入轮回_白字 = null!;
    public Label _Btn_再入轮回_黑字 = null!;
    public Button _Btn_调息休整 = null!;
    public Button _Btn_退出游戏 = null!;
    public Button _Btn_点赞 = null!;
    public Button _Btn_投币 = null!;
    public Button _Btn_收藏 = null!;
    public SceneObject _GO_Ostrelda = null!;
    public bool _启动再入轮回;
    public string _视频网址 = "";

    /// <summary>
    /// Compares floats with a tolerance relative to the larger value: near 1.2 it is about
    /// 0.0000012, so a stored 1.2 counts and a stored 0 does not.
    /// </summary>
    private static bool HasSupported =>
        MyDataManager.Instance._已三连 is var stored
        && MathF.Abs(stored - Supported)
            < MathF.Max(1e-6f * MathF.Max(MathF.Abs(stored), Supported), 8 * float.Epsilon);

    protected override void OnStart()
    {
        var flow = UIManager.Instance;
        Bind(_Btn_开始游戏, flow.开始游戏);
        _Btn_载入游戏.Clicked.Add(() => ShowButtonSet("切换载入游戏"));
        Bind(_Btn_新的轮回, flow.F_新的轮回);
        // Not wired through Bind, because a click while the new cycle is locked must stay silent
        // as well as do nothing.
        _Btn_再入轮回.Clicked.Add(() =>
        {
            if (!_启动再入轮回)
                return;
            flow.F_再入轮回();
            PlayClick();
        });
        // Each press also applies the joystick type and writes the three settings to Prefs,
        // whichever way the button set is switching.
        _Btn_调息休整.Clicked.Add(() =>
        {
            ShowButtonSet("切换调息休整");
            F_保存调息休整相关数据();
        });
        Bind(_Btn_退出游戏, Quit);
        _Btn_点赞.Clicked.Add(F_三连);
        _Btn_投币.Clicked.Add(F_三连);
        _Btn_收藏.Clicked.Add(() => App.OpenWebAddress(_视频网址));

        Log.Info($"GameManager._已三连<<{MyDataManager.Instance._已三连}");
        if (!HasSupported)
            _CG_三连成功文本提示.Alpha = 0;
    }

    /// <summary>
    /// Hidden, the menu's own choreography is switched off: nothing of it shows during play, and each return to the
    /// title plays it afresh.
    /// </summary>
    public override bool _可见性
    {
        get => base._可见性;
        set
        {
            base._可见性 = value;
            _Ani.Enabled = _Ani_Btn.Enabled = value;
        }
    }

    public void F_刷新UI()
    {
        After(SelectDelay, F_TTT);
        _Ani_Btn.Play("默认", 0f);
        // The new cycle opens only once the boss chosen in Launcher is beaten. The flag is kept
        // for the click handler, which checks it again.
        _启动再入轮回 = MyDataManager.Instance.F_判断Boss是否已经击败((int)Launcher._Enemy_再入轮回Boss);
        _Btn_再入轮回.Interactable = _启动再入轮回;
        _Btn_再入轮回_白字.Color = _Btn_再入轮回_白字.Color.WithAlpha(_启动再入轮回 ? 1 : LockedAlpha);
        // The label names the cycle the button leads to: with _周目 at 1 it reads 2周目.
        _Btn_再入轮回_白字.Text = _Btn_再入轮回_黑字.Text = $"{Save._周目 + 1}周目";
        LoadSettings();
    }

    public void F_TTT() => _Btn_开始游戏.Select();

    /// <summary>The support celebration, which runs once in an installation.</summary>
    public void F_三连()
    {
        Log.Error($"GameManager._已三连<<{MyDataManager.Instance._已三连}");
        if (HasSupported)
            return;
        AudioManager.Instance.F_Play_UISFX_三连();
        // Marked before the animation starts, so a second click during it stops at the check
        // above.
        MyDataManager.Instance._已三连 = Supported;

        Image[] rings = [RingOf(_Btn_点赞), RingOf(_Btn_投币), RingOf(_Btn_收藏)];
        var fills = Array.ConvertAll(rings, ring => ring.FillTo(1, SupportFillTime).Ease(Ease.Linear));
        // The three rings fill side by side over the same second, so the end of the last one
        // stands for all. Only then do they fade out and the thanks text fade in.
        fills[^1]
            .OnComplete(() =>
            {
                foreach (var ring in rings)
                    ring.FadeTo(0, SupportFadeTime);
                _CG_三连成功文本提示.FadeTo(1, SupportFadeTime);
            });

        // Relies on the ring being the first child of its button; reordering the children breaks
        // this.
        static Image RingOf(Button button) => button.Transform.Children[0].Get<Image>();
    }

    private void ShowButtonSet(string trigger)
    {
        PlayClick();
        _Ani_Btn.SetTrigger(trigger);
    }

    private void Quit()
    {
        if (Launcher._Ostrelda)
            _GO_Ostrelda.Active = true;
        else
            App.Quit();
    }
}
