/*
 * Builds the pause panel: menu buttons and two lines of text on the left, the inventory on the
 * right and the settings tablet over the inventory. Inventory and Settings take their parent from
 * the caller, so another screen can reuse them in its own place. Settings writes its controls into
 * the SettingsPanel it is given, and Build passes the pause panel itself.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The pause panel, and the inventory and settings that other screens show too.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// Drives the whole bag: an id becomes the slot's item, its node name and its picture under
    /// props, in this order.
    /// </summary>
    private static readonly int[] Items = [102, 103, 104, 105, 1001, 1002, 1003, 6001];

    public static UI_InGame_Pause Build(UI_InGame root)
    {
        var pause = root.Panel<UI_InGame_Pause>("Pause");
        pause.Scrim(0.45f);
        pause.Picture("menu/sheet", 640, 345);
        pause.Write("歇脚", 372, 548, 54, Ink);
        pause.Picture("menu/seal", 456, 534, 0.7f);
        pause._Btn_继续游戏 = pause.MenuButton("继续游戏", 385, 444);
        pause._Btn_继续游戏.IsDefault = true;
        pause._Btn_调戏休整 = pause.MenuButton("调息休整", 385, 374);
        pause._Btn_改日再战 = pause.MenuButton("改日再战", 385, 304);
        pause._Text_游戏时长 = pause.Write("", 385, 204, 21, Sepia);
        pause._Text_游戏周目 = pause.Write("", 385, 150, 23, Red);

        pause.Picture("menu/rule", 566, 345);
        pause.Write("行囊", 826, 556, 32, Ink);
        pause.Picture("menu/underline", 826, 530);
        // Eight items at two per line make four rows, at y 472, 384, 296 and 208.
        pause._InGame_Pause_物品栏 = Inventory(
            pause,
            640,
            472,
            icon: 60,
            new Lineup
            {
                Step = new(232, 0),
                PerLine = 2,
                LineStep = new(0, -88),
            }
        );

        pause._CG_调息休整 = pause.Layer("调息休整", 826, 340);
        // The scale sits on a node of its own and multiplies all that Settings places: a slider
        // 240 wide comes out 288.
        var tablet = pause._CG_调息休整.Node("Tablet");
        tablet.Transform.LocalScale = Vec2.One * 1.2f;
        Settings(pause, tablet);
        return pause;
    }

    public static InGame_Pause_物品栏 Inventory(SceneItem parent, float x, float y, float icon, Lineup lineup)
    {
        var bag = parent.Node("物品栏", x, y);
        bag.Add(lineup);
        foreach (var id in Items)
        {
            var slot = bag.Node($"物品_{id}").Add(new InGame_物品栏_物品 { _物品ID = id });
            slot.Frame("图片", 0, 0, icon, $"props/{id}");
            // With an icon of 60 the label starts at 36, just past the icon's edge at 30, in size
            // 20.
            slot.Write("", icon * 0.6f, 0, 14 + icon / 10, Ink, TextAlign.Left);
        }
        return bag.Add<InGame_Pause_物品栏>();
    }

    /// <summary>The three settings on a lacquer tablet, centred on their parent.</summary>
    public static void Settings(SettingsPanel panel, SceneItem parent)
    {
        parent.Picture("menu/tablet").TakesPointer = true;
        parent.Write("调息休整", 0, 96, 28, Gold);
        parent.Write("音乐", -166, 34, 23, Cream, TextAlign.Left);
        panel._Slider_音乐 = parent.Slider("音乐", 38, 34, 240);
        parent.Write("音效", -166, -22, 23, Cream, TextAlign.Left);
        panel._Slider_音效 = parent.Slider("音效", 38, -22, 240);
        // A width of 344 puts the toggle's label at -172 + 6 = -166, in line with the labels
        // above.
        panel._Toggle_固定摇杆 = parent.Toggle("固定摇杆", 0, -80, 344, 23, Cream);
    }
}
