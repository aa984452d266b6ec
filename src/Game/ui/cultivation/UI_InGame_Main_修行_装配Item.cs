/*
 * Holds one equip slot: the choice made in it, shown by icon and name, and the options to change
 * it. The panel loads it with F_初始化数据; an option then reports through F_确认_选项Item, which shows the
 * new choice and folds the list. Nothing is saved here: the panel reads IsEmpty and _当前选中ID when
 * it applies the choices.
 */
namespace Lantern.Game;

/// <summary>An equip slot: what is in use, and a list of options that unfolds from it.</summary>
public class UI_InGame_Main_修行_装配Item : Component
{
    public const int NoID = -1;
    private const float FoldTime = 0.15f;

    public Sprite _Sprite_空白 = null!;
    public Image _Img_图标 = null!;
    public Transform _Tsf_选项 = null!;

    [Runtime]
    public Group _CG_选项 = null!;

    public Transform _Tsf_当前选中 = null!;

    [Runtime]
    public Label _Text_当前选中 = null!;

    [Runtime]
    public UI_InGame_Main_修行_装配 _UI_装配 = null!;

    public Button _Btn_主要装配 = null!;
    public List<UI_InGame_Main_修行_装配Item_选项Item> _List_选项 = [];
    public bool _当前是展开状态;
    public int _当前选中ID = NoID;

    /// <summary>Nothing is unlocked for this slot.</summary>
    public bool IsEmpty { get; private set; } = true;

    protected override void OnCreate()
    {
        _CG_选项 = _Tsf_选项.Get<Group>();
        _Text_当前选中 = _Tsf_当前选中.Get<Label>();
        _UI_装配 = FindAbove<UI_InGame_Main_修行_装配>()!;
    }

    protected override void OnStart()
    {
        HideOptions();
        _Btn_主要装配.Clicked.Add(F_点击主要装配按钮);
    }

    public void F_初始化数据(int ID, List<int> ids)
    {
        HideOptions();
        IsEmpty = ids.Count == 0;
        _Btn_主要装配.Interactable = !IsEmpty;
        // An empty slot keeps whatever _当前选中ID it had, so IsEmpty must be asked before that ID is
        // used.
        if (IsEmpty)
        {
            ShowNothing();
            return;
        }

        F_设置当前选中信息(ID);
        _List_选项.ForEach(option => option._当前ID = NoID);
        _CG_选项.SetUsable(false);
        // Zip pairs options with IDs in order and stops at the shorter list. With 4001 and 4002
        // unlocked, the first two options come on and the rest stay hidden; IDs beyond the last
        // option get no place.
        foreach (var (option, id) in _List_选项.Zip(ids))
        {
            // Turned on before loading, because an option given NoID turns itself off again.
            option.Object.Active = true;
            option.F_初始化数据(id);
        }
    }

    public void F_设置当前选中信息(int id)
    {
        _当前选中ID = id;
        if (!MyDataManager.Instance._SOData_Player.F_TryGet_Player_技能(id, out var skill))
        {
            ShowNothing();
            return;
        }
        _Img_图标.Sprite = skill._装配图标;
        _Img_图标.Color = _Img_图标.Color.WithAlpha(1);
        _Text_当前选中.Text = skill._技能Name;
    }

    public void F_点击主要装配按钮()
    {
        if (_当前是展开状态)
            F_收起();
        else
            F_展开();
    }

    public void F_展开()
    {
        _UI_装配.F_收起装配Item(this);
        Fold(open: true);
        _List_选项.ForEach(option => option.F_被展开时());
    }

    public void F_收起() => Fold(open: false);

    public void F_强制收起()
    {
        _当前是展开状态 = false;
        _CG_选项.Alpha = 0;
        _CG_选项.SetUsable(false);
        _Text_当前选中.Color = _Text_当前选中.Color.WithAlpha(1);
    }

    public void F_确认_选项Item(int id)
    {
        F_设置当前选中信息(id);
        F_收起();
        // The list has just been made unusable, so the selection moves from the option to the
        // slot's own button.
        _Btn_主要装配.Select();
        _UI_装配.F_清空Tip();
    }

    public void F_文本提示(int id) => F_文本提示(MyDataManager.F_Get_Player_技能(id)._技能Name);

    public void F_文本提示(string tips) => _UI_装配.F_文本提示(tips, _会消失: false);

    /// <summary>
    /// Usability switches at once while the fades take 0.15 seconds. The name and the list fade in
    /// opposite directions; the scale goes to 1 either way, so alpha alone shows the list as open
    /// or folded.
    /// </summary>
    private void Fold(bool open)
    {
        _当前是展开状态 = open;
        _CG_选项.SetUsable(open);
        _Text_当前选中.FadeTo(open ? 0 : 1, FoldTime).Unscaled();
        _Tsf_选项.ScaleTo(1, FoldTime).Unscaled();
        _CG_选项.FadeTo(open ? 1 : 0, FoldTime).Unscaled();
    }

    private void HideOptions()
    {
        foreach (var option in _Tsf_选项.Children)
            option.Object.Active = false;
    }

    private void ShowNothing()
    {
        _Img_图标.Sprite = _Sprite_空白;
        _Img_图标.Color = _Img_图标.Color.WithAlpha(0);
        _Text_当前选中.Text = "无";
    }
}
