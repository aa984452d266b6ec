/*
 * Shows one skill's icon as a choice and reports to its slot, which passes on the tip and keeps
 * the choice.
 */
namespace Lantern.Game;

/// <summary>One option in an equip slot's list.</summary>
public class UI_InGame_Main_修行_装配Item_选项Item : ArmedWidget
{
    public Image _Img_图标 = null!;
    public int _当前ID = UI_InGame_Main_修行_装配Item.NoID;

    [Runtime]
    public UI_InGame_Main_修行_装配Item _UI_装配Item = null!;

    /// <summary>
    /// While false, the option answers with the 暂未解锁 tip and Act leaves the slot's choice alone.
    /// </summary>
    public bool _CanOnClick = true;

    protected override Image Tinted => _Img_图标;

    protected override void OnCreate()
    {
        _UI_装配Item = FindAbove<UI_InGame_Main_修行_装配Item>()!;
        Get<Button>().Clicked.Add(Press);
    }

    public void F_初始化数据(int ID)
    {
        _已选中 = false;
        _当前ID = ID;
        // NoID stands for no skill, so there is no icon to look up and the option hides itself.
        if (ID == UI_InGame_Main_修行_装配Item.NoID)
            Object.Active = false;
        else
            _Img_图标.Sprite = MyDataManager.F_Get_Player_技能(ID)._装配图标;
    }

    public void F_被展开时() => _已选中 = false;

    protected override void ShowTip()
    {
        if (_CanOnClick)
            _UI_装配Item.F_文本提示(_当前ID);
        else
            _UI_装配Item.F_文本提示("暂未解锁");
    }

    protected override void Act()
    {
        if (_CanOnClick)
            _UI_装配Item.F_确认_选项Item(_当前ID);
    }
}
