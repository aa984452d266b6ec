/*
 * Feeds the hero's gauges from game events and forwards touches to the input manager's key
 * methods. OnStart picks the stick, binds the buttons and subscribes to the events; after that a
 * gauge gets new values when its event arrives. The late update hides the controls while a screen
 * in front covers them. Level and experience sit at alpha 0 and flash when they change, while a
 * pause holds them up. The skill slots are the other half of this class, which shares the mana
 * costs and the last mana reported.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The HUD: the hero's gauges, the skill slots and the touch controls.</summary>
public partial class UI_InGame_Main : UIBase
{
    private const float FlashFadeTime = 0.3f;
    private const float FlashHoldTime = 3;
    /// <summary>
    /// A 变动Val of -1 marks an experience event that moves the bar without a text or a flash.
    /// </summary>
    private const float SilentChange = -1;

    public Transform _RectBasePos_ItemUI_EnemyHP_Boss = null!;
    public Transform _RectBasePos_ItemUI_EnemyHP = null!;
    public Transform _RectBasePos_Tips = null!;

    public ItemUI_Player_生命值 _能量条_生命 = null!;
    public ItemUI_能量条 _能量条_法力 = null!;
    public ItemUI_Player_气力 _能量条_气力 = null!;
    public ItemUI_阴阳条 _能量条_阴阳 = null!;
    public C_Player蓄力UI _C_蓄力 = null!;
    public ItemUI_能量条 _能量条_酒 = null!;
    public Group _CG_Player = null!;
    public UI_InGame_Main_化形 _UI_化形 = null!;

    public ItemUI_能量条 _能量条_经验 = null!;
    public Group _CG_等级 = null!;
    public Label _Text_等级 = null!;
    public Label _Text_经验 = null!;

    [Runtime]
    public Group _CG_经验 = null!;

    public Joystick _自由摇杆 = null!;
    public Joystick _固定摇杆 = null!;

    public Button _Btn_暂停游戏 = null!;
    public MyButton _Btn_棍花 = null!;
    public MyButton _Btn_重攻击 = null!;
    public MyButton _MyBtn_喝酒 = null!;
    public MyButton _MyBtn_跳跃 = null!;
    public MyButton _MyBtn_轻攻击 = null!;
    public MyButton _MyBtn_闪避 = null!;
    public MyButton _MyBtn_精魄 = null!;
    public MyButton _MyBtn_电话 = null!;
    public MyButton _MyBtn_AK = null!;
    public Button _Btn_修行按钮 = null!;
    public Animator _Ani_修行按钮 = null!;
    public UI_InGame_Main_修行 _UI_InGame_Main_修行 = null!;

    public Color co_Text_经验;

    /// <summary>The buttons, sticks and skill slots, which go while one of the screens in front covers them.</summary>
    public Group _CG_操作 = null!;

    /// <summary>
    /// Groups that count as covers while they are visible and block input. The pattern that tests
    /// them fails on null, so an empty entry covers nothing.
    /// </summary>
    public List<Group> _List_遮挡 = [];

    [Runtime]
    public bool _被遮挡;

    protected override void OnStart()
    {
        // Found before F_绑定事件 runs, since the experience handler flashes this group.
        _CG_经验 = _能量条_经验.Get<Group>();
        _CG_经验.Alpha = _CG_等级.Alpha = 0;
        F_设置摇杆类型();
        BindTouchButtons();
        F_绑定事件();

        var input = MyInputManager.Instance;
        input._Key_Down_修行 += _UI_InGame_Main_修行.F_打开修行面板;
        _Btn_修行按钮.Clicked.Add(input.F_Key_Down_修行);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_修行点_Change._EventID, F_修行点_Change);

        // Hidden by alpha and not by Active, because ShowSpiritSlot sets Active again and would
        // bring the slot back.
        if (Launcher._关闭多余UI && _GO_精魄.Find<Group>() is { } spirit)
            spirit.Alpha = 0;
    }

    protected override void OnLateUpdate()
    {
        // A screen covers from the moment it takes the pointer until it lets go, whatever its fade.
        var covered = HaltingPanel.IsShowing || _List_遮挡.Exists(cover => cover is { Alpha: > 0, BlocksInput: true });
        // _被遮挡 starts false, so the controls are expected to start shown: the first SetShown comes
        // with the first cover.
        if (covered == _被遮挡)
            return;
        _被遮挡 = covered;
        _CG_操作.SetShown(!covered);
    }

    /// <summary>
    /// Buttons that can be held bind their release as well as their press; the others send the
    /// press alone.
    /// </summary>
    private void BindTouchButtons()
    {
        var input = MyInputManager.Instance;
        _Btn_暂停游戏.Clicked.Add(UIManager.Instance.F_InGame_暂停游戏);
        _MyBtn_喝酒._Down.Add(input.F_Key_Down_饮酒);
        _MyBtn_跳跃._Down.Add(input.F_Key_Down_跳跃);
        _MyBtn_跳跃._Up.Add(input.F_Key_Up_跳跃);
        _MyBtn_轻攻击._Down.Add(input.F_Key_Down_轻攻击);
        _MyBtn_轻攻击._Up.Add(input.F_Key_Up_轻攻击);
        _MyBtn_闪避._Down.Add(input.F_Key_Down_翻滚);
        _MyBtn_精魄._Down.Add(input.F_Key_Down_精魄);
        _MyBtn_电话._Down.Add(input.F_Key_Down_出租云);
        _MyBtn_AK._Down.Add(input.F_Key_Down_AK);
        _Btn_棍花._Down.Add(input.F_Key_Down_棍花);
        _Btn_棍花._Up.Add(input.F_Key_Up_棍花);
        _Btn_重攻击._Down.Add(input.F_Key_Down_重攻击);
        _Btn_重攻击._Up.Add(input.F_Key_Up_重攻击);
    }

    public void F_绑定事件()
    {
        // Value and current cap are both divided by the full maximum, so that fill and background
        // share one scale: 60 with a cap of 80 out of 100 fills 0.6 over a background of 0.8.
        Listen<EventArgs_Player_生命_Change>(EventArgs_Player_生命_Change._EventID, e =>
        {
            _能量条_生命.F_SetVal(e._当前Val, e._最大Val);
            _能量条_生命.F_SetVal_上限(e._当前最大Val, e._最大Val);
        });

        // These costs are read once, before the mana handler that compares against them is
        // attached.
        法力消耗_定身术 = ManaCost(101);
        法力消耗_聚形散气 = ManaCost(102);
        法力消耗_身外身法 = ManaCost(104);
        _能量条_阴阳.Object.Active = false;
        Listen<EventArgs_Player_法力_Change>(EventArgs_Player_法力_Change._EventID, e =>
        {
            _能量条_法力.F_SetVal(e._当前Val, e._最大Val);
            ShowManaShortages(e._当前Val);
        });

        Listen<EventArgs_Player_气力_Change>(EventArgs_Player_气力_Change._EventID, e =>
        {
            _能量条_气力.F_SetVal(e._当前Val, e._最大Val);
            _能量条_气力.F_SetVal_上限(e._当前最大Val, e._最大Val);
        });
        Listen<EventArgs_Player_蓄力_Change>(EventArgs_Player_蓄力_Change._EventID, e =>
            _C_蓄力.F_SetVal(e._当前Val, e._最大Val)
        );
        Listen<EventArgs_Player_豆子_Change>(EventArgs_Player_豆子_Change._EventID, e => _C_蓄力.F_Set豆子(e._当前Val));
        Listen<EventArgs_Player_酒_Change>(EventArgs_Player_酒_Change._EventID, e =>
            _能量条_酒.F_SetVal(e._当前Val, e._最大Val)
        );
        Listen<EventArgs_Player_等级_Change>(EventArgs_Player_等级_Change._EventID, ShowLevel);
        Listen<EventArgs_Player_套装_Change>(EventArgs_Player_套装_Change._EventID, e =>
            _C_蓄力.F_切换套装(e._当前Val)
        );
        Listen<EventArgs_Player_经验_Change>(EventArgs_Player_经验_Change._EventID, ShowExperience);
    }

    private void ShowLevel(EventArgs_Player_等级_Change e)
    {
        _Text_等级.Text = e._当前Val.ToString();
        // The level also decides which focus beans are still locked.
        _C_蓄力.F_Set豆子锁(e._当前Val);
        Flash(_CG_等级);
    }

    /// <summary>
    /// The bar moves even on a silent change. A gain of 50 writes +50 and flashes; -1 clears the
    /// text and starts no flash.
    /// </summary>
    private void ShowExperience(EventArgs_Player_经验_Change e)
    {
        var silent = e._变动Val == SilentChange;
        _Text_经验.Text = silent ? "" : $"+{e._变动Val}";
        _能量条_经验.F_SetVal(e._当前Val, e._最大Val);
        if (!silent)
            Flash(_CG_经验);
    }

    private static void Flash(Group group)
    {
        // The group's old tweens must go first, or a fade-out under way would pull against the new
        // fade-in. One flash lasts 0.3 + 3 + 0.3 = 3.6 seconds.
        Tween.KillAll(group);
        new TweenSequence()
            .Then(group.FadeTo(1, FlashFadeTime))
            .Wait(FlashHoldTime)
            .Then(group.FadeTo(0, FlashFadeTime));
    }

    /// <summary>
    /// The PC layout leaves both sticks as they are. Otherwise the stick that is shown must also be
    /// the one the input manager reads, so the two are set together, and a changed setting takes
    /// effect when this runs again.
    /// </summary>
    public void F_设置摇杆类型()
    {
        if (Launcher._PCUI)
            return;
        var isFixed = UIManager.Instance._是固定摇杆;
        _固定摇杆.Object.Active = isFixed;
        _自由摇杆.Object.Active = !isFixed;
        MyInputManager.Instance._摇杆 = isFixed ? _固定摇杆 : _自由摇杆;
    }

    /// <summary>
    /// One point is enough for the floating animation. Whether the button also disappears at zero
    /// depends on the launcher's switch.
    /// </summary>
    public void F_修行点_Change(QZV_EventArgs e)
    {
        var points = ((EventArgs_Player_修行点_Change)e)._当前Val;
        if (Launcher._在没有修行点的时候隐藏按钮)
            _Btn_修行按钮.Object.Active = points > 0;
        _Ani_修行按钮.Play(points < 1 ? "修行按钮_静止" : "修行按钮_浮动");
    }

    /// <summary>
    /// Level and experience stay up during the pause, but the text of the last gain is made
    /// transparent so that an old +50 does not show again. The colour is kept in co_Text_经验 for
    /// F_继续游戏, which relies on this having run first.
    /// </summary>
    public void F_暂停游戏()
    {
        _CG_等级.Alpha = _CG_经验.Alpha = 1;
        co_Text_经验 = _Text_经验.Color.WithAlpha(0);
        _Text_经验.Color = co_Text_经验;
    }

    public void F_继续游戏()
    {
        _CG_等级.Alpha = _CG_经验.Alpha = 0;
        _Text_经验.Color = co_Text_经验.WithAlpha(1);
    }
}
