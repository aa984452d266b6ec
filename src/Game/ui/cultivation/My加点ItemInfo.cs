/*
 * Shows how many points an entry holds and spends one on an armed press. MyDataManager keeps the
 * points and decides whether one can be added; this button then refreshes its text and usability
 * and picks the tip and sound. Tips appear on the parent screen.
 */
namespace Lantern.Game;

/// <summary>A skill-point button: one entry of the cultivation tree.</summary>
public class My加点ItemInfo : ArmedWidget
{
    public int _BtnID;

    [Runtime]
    public Group _CG = null!;

    [Runtime]
    public Label _Text_点数提示 = null!;

    [Runtime]
    public Button _Btn_点数 = null!;

    [Runtime]
    public Image _Img = null!;

    [Runtime]
    public UI_InGame_Main_修行_加点 _UI_加点 = null!;

    public bool _CanOnClick = true;

    protected override Image Tinted => _Img;

    private bool RaisesAnAttribute => _BtnID is >= 1001 and <= 1004;

    /// <summary>
    /// Has to run before OnShow and OnStart, which use the components found here.
    /// </summary>
    public void OnAwake()
    {
        _CG = Get<Group>();
        _Img = FindBelow<Image>()!;
        _Text_点数提示 = FindBelow<Label>()!;
        _Btn_点数 = Get<Button>();
        _UI_加点 = FindAbove<UI_InGame_Main_修行_加点>()!;
    }

    protected override void OnStart() => _Btn_点数.Clicked.Add(Press);

    /// <summary>
    /// Disarms the button, so a reopened screen again needs a first press before points are spent.
    /// </summary>
    public void OnShow()
    {
        _已选中 = false;
        F_判断是否满级();
    }

    /// <summary>
    /// Refreshes the button as well as answering: at the limit it stops taking input.
    /// </summary>
    public bool F_判断是否满级()
    {
        var points = MyDataManager.Instance.F_Get_BtnID_加点点数(_BtnID);
        var limit = MyDataManager.Instance.F_Get_BtnID_最大点数(_BtnID);
        F_Set_点数提示(points, limit);
        _CG.SetUsable(points < limit);
        return points >= limit;
    }

    public void F_Set_点数提示(int curr, int max) => _Text_点数提示.Text = _CanOnClick ? $"{curr}/{max}" : "未解锁";

    protected override void ShowTip()
    {
        if (_CanOnClick)
            _UI_加点.F_文本提示(_BtnID);
        else
            _UI_加点.F_文字提示("暂未解锁该法术", _会消失: false);
    }

    protected override void Act()
    {
        if (!_CanOnClick)
            return;
        if (!MyDataManager.Instance.F_添加BtnID点数(_BtnID, out var enough))
        {
            // Adding can fail for another reason than a lack of points, and then no message
            // appears.
            if (!enough)
                _UI_加点.F_文字提示("修行点不足!", _会消失: true);
            return;
        }

        var buff = MyDataManager.Instance.F_Get_PlayerLevel_Buff(_BtnID);
        // Only ids 1001 to 1004 refresh the displayed values.
        if (RaisesAnAttribute)
            _UI_加点.F_测试更新数值显示();
        if (buff._升级提示类型 != 0)
            _UI_加点.F_弹窗提示(buff._升级描述, _BtnID);
        else
            _UI_加点.F_文本提示(_BtnID);

        // The two clips' names are the other way round from their use.
        if (F_判断是否满级())
            AudioManager.Instance.F_Play_UISFX_修行_升级();
        else
            AudioManager.Instance.F_Play_UISFX_修行_满级();
    }
}
