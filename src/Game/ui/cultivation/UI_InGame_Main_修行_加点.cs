/*
 * Shows the cultivation tree and the hero's numbers, and applies the points. F_打开修行面板 fills the
 * panel once each time the screen opens, while F_打开当前面板 brings it forward, both then and on the
 * way back from the equip panel. A pop-up clears the tip and keeps its entry's ID in _CurrBtnID,
 * and closing it brings that entry's tip back. Tips go through F_文字提示, which replaces whatever tip
 * is still moving.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The points panel: the cultivation tree, the hero's numbers, and the tips that explain each entry.</summary>
public class UI_InGame_Main_修行_加点 : Component
{
    /// <summary>
    /// Marks that no entry is waiting behind the pop-up, so closing it brings no tip back.
    /// </summary>
    private const int NoButton = -1;
    private const float TipMoveTime = 0.2f;
    private const float TipHoldTime = 1.15f;
    private const float TipShownHeight = 80;
    private const float TipGoneHeight = 150;

    public Group _CG = null!;
    public UI_InGame_Main_修行 _UI_修行 = null!;
    public InGame_Pause_物品栏 _InGame_Pause_物品栏 = null!;
    public Label _Text_修行点数 = null!;
    public SceneObject _GO_Btns = null!;
    public Button _Btn_关闭修行 = null!;
    public Button _Btn_关闭修行_2 = null!;
    public Button _Btn_重置 = null!;
    public Button _Btn_装配 = null!;
    public Label _Text_文字提示 = null!;
    public Label _Text_文字提示_修行点数 = null!;
    public Transform RTsf_文字提示 = null!;
    public Group _CG_弹窗 = null!;
    public Label _Text_弹窗提示 = null!;
    public Button _Btn_关闭弹窗 = null!;
    public Label _Text_攻击 = null!;
    public Label _Text_生命 = null!;
    public Label _Text_法力 = null!;
    public Label _Text_气力 = null!;
    public SceneObject _GO_定身术 = null!;
    public SceneObject _GO_聚形散气 = null!;
    public SceneObject _GO_化形 = null!;
    public SceneObject _GO_身外身法 = null!;
    public Button _Btn_定身术 = null!;
    public Button _Btn_聚形散气 = null!;
    public Button _Btn_化形 = null!;
    public Button _Btn_身外身法 = null!;

    [Runtime]
    public My加点ItemInfo _My加点ItemInfo_定身术 = null!,
        _My加点ItemInfo_聚形散气 = null!,
        _My加点ItemInfo_化形 = null!,
        _My加点ItemInfo_身外身法 = null!;

    public SceneObject _GO_底图 = null!;
    public List<My加点ItemInfo> _List_Btn_加点 = [];
    public Pressable? _打开弹窗前的GO;
    public int _CurrBtnID = NoButton;
    /// <summary>
    /// Raised at each F_打开当前面板, so it can come several times before one _Event_关闭, which waits for
    /// the whole screen to close.
    /// </summary>
    public Callback _Event_打开 = new();
    public Callback _Event_关闭 = new();
    private Tween? sequence;

    protected override void OnCreate()
    {
        _GO_底图.Active = Launcher._PCUI;
        _My加点ItemInfo_定身术 = _Btn_定身术.Get<My加点ItemInfo>();
        _My加点ItemInfo_聚形散气 = _Btn_聚形散气.Get<My加点ItemInfo>();
        _My加点ItemInfo_化形 = _Btn_化形.Get<My加点ItemInfo>();
        _My加点ItemInfo_身外身法 = _Btn_身外身法.Get<My加点ItemInfo>();
        foreach (var child in _GO_Btns.Transform.Children)
        {
            if (child.Find<My加点ItemInfo>() is not { } entry)
                continue;
            _List_Btn_加点.Add(entry);
            // Entries are set up by hand here, so RefreshEntries can count on each one in the list
            // having been through OnAwake.
            entry.OnAwake();
            entry.OnShow();
        }
    }

    protected override void OnStart()
    {
        _Btn_关闭修行.Clicked.Add(_UI_修行.F_关闭修行);
        _Btn_关闭修行_2.Clicked.Add(_UI_修行.F_关闭修行);
        _Btn_重置.Clicked.Add(ResetPoints);
        _Btn_装配.Clicked.Add(SwitchToEquipping);
        _Btn_关闭弹窗.Clicked.Add(ClosePopUp);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_修行点_Change._EventID, F_修行点_Change);
        RTsf_文字提示.LocalScale = Vec2.Zero;
        UIManager.F_CG_设置可见(_CG_弹窗, false);
    }

    public void F_打开修行面板()
    {
        _InGame_Pause_物品栏.F_更新物品栏UI();
        ShowBranch(_GO_定身术, _Btn_定身术, _My加点ItemInfo_定身术, Save._解锁_定身术);
        ShowBranch(_GO_聚形散气, _Btn_聚形散气, _My加点ItemInfo_聚形散气, Save._解锁_聚形散气);
        // Asks the data manager, where the other three branches read a plain flag from the save.
        ShowBranch(_GO_化形, _Btn_化形, _My加点ItemInfo_化形, MyDataManager.Instance.F_判断当前化形是否已经解锁());
        ShowBranch(_GO_身外身法, _Btn_身外身法, _My加点ItemInfo_身外身法, Save._解锁_身外身法);
        F_更新玩家数值UI();
        RefreshEntries();

        // One value goes three ways: a locked branch is hidden, its button takes no press and its
        // entry takes no click.
        static void ShowBranch(SceneObject branch, Button button, My加点ItemInfo entry, bool unlocked) =>
            branch.Active = button.Interactable = entry._CanOnClick = unlocked;
    }

    public void F_打开当前面板()
    {
        _Btn_关闭修行.Select();
        // Read again because the equip panel may have applied a new choice just before this, in
        // F_返回加点.
        F_更新玩家数值UI();
        _CG.SwitchPage(open: true);
        _Event_打开.Invoke();
    }

    public void F_关闭当前面板() => _CG.SwitchPage(open: false);

    /// <summary>
    /// Applies the points before the screen saves, and resets _CurrBtnID so that no old entry's tip
    /// comes back at the next opening.
    /// </summary>
    public void F_关闭修行()
    {
        ApplyPoints();
        GameManager.Instance._PC.F_加点后调用();
        UIManager.F_CG_设置可见(_CG_弹窗, false);
        _CurrBtnID = NoButton;
        _Event_关闭.Invoke();
    }

    public void F_更新玩家数值UI()
    {
        // The cast drops the fraction and does not round: 99.9 shows as 99.
        _Text_攻击.Text = $"{(int)Hero._攻击力}";
        _Text_生命.Text = $"{(int)Hero._CurrMax生命}";
        _Text_法力.Text = $"{(int)Hero._Max法力}";
        _Text_气力.Text = $"{(int)Hero._Max气力}";
    }

    public void F_测试更新数值显示()
    {
        ApplyPoints();
        F_更新玩家数值UI();
    }

    /// <summary>
    /// The cast holds because OnStart subscribes this handler under that event's own ID.
    /// </summary>
    public void F_修行点_Change(QZV_EventArgs e) =>
        _Text_修行点数.Text = $"{((EventArgs_Player_修行点_Change)e)._当前Val}";

    public void F_弹窗提示(string text, int _BtnID)
    {
        _CurrBtnID = _BtnID;
        F_清空完本Tip();
        UIManager.F_CG_设置可见(_CG_弹窗, true);
        _Text_弹窗提示.Text = text;
        // Noted before the close button takes the selection, since ClosePopUp hands it back from
        // here.
        _打开弹窗前的GO = Selection.Current;
        _Btn_关闭弹窗.Select();
    }

    /// <summary>
    /// Stops the sequence and any other tween on the box, then returns it to zero scale and
    /// position, where the next tip starts its rise. Without the reset a new tip would start from
    /// wherever the old one stopped.
    /// </summary>
    public void F_清空完本Tip()
    {
        sequence?.Kill();
        Tween.KillAll(RTsf_文字提示);
        RTsf_文字提示.LocalScale = RTsf_文字提示.LocalPosition = Vec2.Zero;
    }

    public void F_文本提示(int _BtnID)
    {
        // Despite its name, this is true while the entry can still be raised.
        if (!MyDataManager.Instance.F_判断该BtnID是否满级(_BtnID))
        {
            F_文字提示("已经达到满级", _会消失: true);
            return;
        }
        var next = MyDataManager.Instance.F_Get_PlayerLevel_Buff_预选(_BtnID);
        F_文字提示(next._升级描述, _会消失: false, next._每一级消耗点数.ToString());
    }

    /// <summary>
    /// The box grows and rises to 80 in 0.2 seconds. With _会消失 it holds for 1.15 and shrinks away
    /// at 150 in another 0.2, 1.55 seconds in all; without it the tip stays until cleared or
    /// replaced. A null tip_修行点数 hides the cost label.
    /// </summary>
    public void F_文字提示(string tips, bool _会消失, string? tip_修行点数 = null)
    {
        F_清空完本Tip();
        _Text_文字提示.Text = tips;
        _Text_文字提示_修行点数.Object.Active = tip_修行点数 != null;
        if (tip_修行点数 != null)
            _Text_文字提示_修行点数.Text = $"需要<color=#6DFF53><b>{tip_修行点数}</b></color>修行点";

        var box = RTsf_文字提示;
        var steps = new TweenSequence()
            .Then(box.ScaleTo(1, TipMoveTime))
            .With(box.LocalMoveYTo(TipShownHeight, TipMoveTime));
        if (_会消失)
            steps
                .Wait(TipHoldTime)
                .Then(box.ScaleTo(0, TipMoveTime))
                .With(box.LocalMoveYTo(TipGoneHeight, TipMoveTime));
        sequence = steps.Unscaled();
    }

    /// <summary>
    /// The data manager's reckoning comes first and the hero's bonuses after it; F_测试更新数值显示 reads
    /// the numbers only once both are done.
    /// </summary>
    private static void ApplyPoints()
    {
        MyDataManager.Instance.F_开始游戏_计算玩家加点(null);
        GameManager.Instance._PC.F_计算加点加成();
    }

    private void RefreshEntries() => _List_Btn_加点.ForEach(entry => entry.OnShow());

    private void ResetPoints()
    {
        MyDataManager.Instance.F_重置修行点();
        RefreshEntries();
    }

    /// <summary>
    /// Turns the page only; ApplyPoints is left to the closing of the screen.
    /// </summary>
    private void SwitchToEquipping()
    {
        F_关闭当前面板();
        _UI_修行._UI_装配.F_打开当前面板();
    }

    private void ClosePopUp()
    {
        UIManager.F_CG_设置可见(_CG_弹窗, false);
        if (_CurrBtnID != NoButton)
            F_文本提示(_CurrBtnID);
        // Cleared only after the tip above has used it.
        _CurrBtnID = NoButton;
        _打开弹窗前的GO?.Select();
    }
}
