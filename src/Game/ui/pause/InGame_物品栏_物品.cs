/*
 * Shows one inventory item according to the save, hiding the slot when the item is not held.
 * F_SetUI is the way in: it prepares the slot on first use, looks the item up by id and rewrites
 * the count if there is one.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>One inventory slot. Its second child holds the text.</summary>
public class InGame_物品栏_物品 : Component
{
    public int _物品ID;

    [Runtime]
    public Label _Text_物品数量 = null!;

    public string _物品UIName = "";
    public bool _IsOK_Init;

    public void F_Init()
    {
        if (_IsOK_Init)
            return;
        _IsOK_Init = true;
        _Text_物品数量 = Transform.Children[1].Get<Label>();
        _物品UIName = MyDataManager.Instance._SOData_Prop.F_Porp_ID_Get_Info(_物品ID)._PorpName;
        // These three items carry no count, so F_SetUI never rewrites their text and the bare name
        // must be set here.
        if (_物品ID is >= 1001 and <= 1003)
            _Text_物品数量.Text = _物品UIName;
    }

    public void F_SetUI()
    {
        F_Init();
        (bool Shown, int? Count) item = _物品ID switch
        {
            102 => (true, Save._道具_102),
            103 => (true, Save._道具_103),
            104 => (true, Save._道具_104),
            105 => (true, Save._道具_105),
            1001 => (Save._获得醒酒石, null),
            1002 => (Save._获得金片, null),
            1003 => (Save._获得石之厉, null),
            6001 => (Save._道具_6001 > 0, Save._道具_6001),
            _ => (false, null),
        };
        // Ids 102 to 105 show even at a count of zero, 6001 only above zero, and an unlisted id is
        // hidden.
        Object.Active = item.Shown;
        if (item is (true, { } count))
            F_设置UI信息(count);
    }

    public void F_设置UI信息(int n)
    {
        Log.Error($"{_物品ID}>>{n}");
        _Text_物品数量.Text = $"{_物品UIName} X {n}";
    }
}
