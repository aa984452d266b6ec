/*
 * Builds the equip page as a panel of the cultivation screen and wires its parts to the component
 * fields. Build places the title, four rows 104 apart and the ways out; Slot makes one row and
 * returns its component, which Build stores on the page. A row's options wait in a layer that
 * starts transparent and lets input through. On an option, Glaze keeps the tinted copy showing the
 * same sprite as the icon beneath it.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The equip page: a row for each slot, whose options unfold to the right.</summary>
internal static class EquipPage
{
    public static UI_InGame_Main_修行_装配 Build(UI_InGame_Main_修行 screen)
    {
        var page = screen.Panel<UI_InGame_Main_修行_装配>("装配");
        (page._CG, page._UI_修行) = (page.Get<Group>(), screen);
        page.Write("装配", 162, 606, 48, Ink);
        page.Picture("menu/cloud", 700, 604);
        // Ten is the longest row: its last button is centred at 366 + 84 * 9 = 1122 and ends at
        // 1157, still on the shelf, which reaches 740 + 460 = 1200.
        page._UI_装配Item_精魄 = Slot(page, "精魄", 506, options: 10);
        page._UI_装配Item_变身 = Slot(page, "化形", 402, options: 3);
        page._UI_装配Item_同伴 = Slot(page, "同伴", 298, options: 3);
        page._UI_装配Item_套装 = Slot(page, "披挂", 194, options: 2);
        page.Write("按头像展开，再按两下换上", 1050, 604, 18, Sepia);
        page._Btn_返回加点_2 = page.InkButton("返回修行", 207, 94, 226);
        page._Btn_返回加点_2.IsDefault = true;
        page._Btn_返回加点 = page.RoundButton("menu/back", 1156, 648, 48);
        page._Btn_关闭修行 = page.RoundButton("menu/close", 1216, 648, 48);

        var tip = page.Node("文字提示", 782, 94);
        tip.Plate("menu/swash", 0, 0, 360, 56);
        (page.RTsf_文字提示, page._Text_文字提示) = (tip.Transform, tip.Write("", 0, 0, 26, Cream));
        return page;
    }

    private static UI_InGame_Main_修行_装配Item Slot(SceneItem page, string title, float y, int options)
    {
        var slot = page.Node(title, 0, y)
            .Add(new UI_InGame_Main_修行_装配Item { _Sprite_空白 = Layout.Art("menu/blank") });
        slot.Plate("menu/shelf", 740, 0, 920, 84);
        slot.Write(title, 140, 0, 30, Red);
        slot._Btn_主要装配 = slot.RoundButton("hud/roundel", 248, 0, 88);
        slot._Img_图标 = slot._Btn_主要装配.Frame("图标", 0, 0, 88);
        slot._Tsf_当前选中 = slot.Write("", 336, 0, 28, Ink, TextAlign.Left).Transform;

        var list = slot.Layer("选项", 366, 0, shown: false);
        slot._Tsf_选项 = list.Transform;
        for (var i = 0; i < options; i++)
        {
            var button = list.Area("选项", 84 * i, 0, 70, 70);
            var (icon, glaze) = (button.Frame("图标", 0, 0, 70), button.Frame("原色", 0, 0, 70));
            glaze.Color = Color.White.WithAlpha(0.62f);
            glaze.Object.Add(new Glaze { Below = icon, Above = glaze });
            // Options enter the list from left to right, so index i is the button at 84 * i.
            slot._List_选项.Add(button.Object.Add(new UI_InGame_Main_修行_装配Item_选项Item { _Img_图标 = icon }));
        }
        return slot;
    }
}

/// <summary>Repeats an icon over itself in its own colours, so that the selection's green leaves the face readable.</summary>
public sealed class Glaze : Component
{
    public Image Below = null!;
    public Image Above = null!;

    /// <summary>
    /// Copied on each late update, because the icon is built blank and a single copy would stay
    /// blank.
    /// </summary>
    protected override void OnLateUpdate() => Above.Sprite = Below.Sprite;
}
