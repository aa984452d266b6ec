/*
 * Builds the in-game HUD and wires its images, labels and buttons to the fields of UI_InGame_Main.
 * Build calls the helpers in an order that matters: the controls must exist before they are moved
 * into one layer, and the cultivation screen needs the animator that SkillSlots returns. The touch
 * flag picks positions and sizes and decides whether key caps appear. FormPanel lays a second set
 * of gauges over the hero's, hidden at first.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The HUD: gauges at the upper left, menus at the upper right, skills under the right hand.</summary>
internal static class Hud
{
    public static UI_InGame_Main Build(UI_InGame root, bool touch)
    {
        var hud = root.Panel<UI_InGame_Main>("Main");
        StatusTip(hud);
        hud._RectBasePos_ItemUI_EnemyHP = hud.Node("EnemyHP").Transform;

        // Thumbs cover the foot of a touch screen, so there the boss bars hang from the top.
        var bosses = hud.Node("BossHP", touch ? 670 : 640, touch ? 590 : 35);
        // The step points away from the nearest edge: bars stack downwards from 590 on touch and
        // upwards from 35 otherwise.
        bosses.Add(new Lineup { Step = new(0, touch ? -58 : 58) });
        hud._RectBasePos_ItemUI_EnemyHP_Boss = bosses.Transform;

        var controls = hud._CG_操作 = hud.Layer("操作");
        TouchControls.Build(hud, touch);
        HeroGauges(hud, touch);
        hud._UI_化形 = FormPanel(hud);
        var spells = SkillSlots.Build(hud, touch);
        CornerButtons(hud, touch);
        // These four are built directly under the HUD and found by name, so renaming a node breaks
        // this lookup. Under one layer the controls can fade together.
        foreach (var name in (string[])["Touch", "法术", "精魄", "Menus"])
            hud.Transform.Child(name)!.SetParent(controls.Transform);
        hud._RectBasePos_Tips = hud.Node("Tips").Transform;
        hud._UI_InGame_Main_修行 = CultivationScreen.Build(hud, spells);
        Level(hud);
        return hud;
    }

    private static void StatusTip(UI_InGame_Main hud)
    {
        var tip = hud.Node("状态提示").Add<UI_InGame_Main_状态提示>();
        // The group covers just the danger frame; the bubble is its sibling, so fading the warning
        // leaves the bubble alone.
        tip._CG = tip.Layer("生命过低", shown: false);
        tip._CG.Plate("hud/danger", 640, 360, 1280, 720);
        var bubble = tip.Node("Bubble", 640, 360);
        bubble.Plate("hud/namePlate", 0, 0, 170, 36);
        (tip._Rect_Tips, tip._Text_Tips) = (bubble.Transform, bubble.Write("", 0, 0, 20, Cream));
    }

    private static void HeroGauges(UI_InGame_Main hud, bool touch)
    {
        var bars = hud._CG_Player = hud.Layer("Player");
        hud._能量条_生命 = Gauges.HeroHealth(bars, 104, 682, new(268, 13));
        hud._能量条_法力 = Gauges.Energy(bars, "法力", "barBlue", 106, 661, new(198, 8));
        hud._能量条_气力 = Gauges.Stamina(bars, 102, 644, new(158, 6));
        hud._C_蓄力 = Gauges.Focus(bars, 106, 618);
        hud._能量条_阴阳 = Gauges.YinYang(bars, 112, 594, new(120, 6));
        hud._能量条_酒 = Gauges.Wine(bars, 62, 660);
        if (touch)
            return;
        hud._MyBtn_喝酒 = TouchControls.Touchable(hud._能量条_酒, 76);
        hud._能量条_酒.KeyCap("R", "LB", -30, -30);
    }

    private static UI_InGame_Main_化形 FormPanel(UI_InGame_Main hud)
    {
        // Health and portraits sit exactly where the hero's health bar and gourd are, so this
        // group can take their place once shown.
        var group = hud.Layer("化形", shown: false);
        var panel = group.Object.Add(new UI_InGame_Main_化形 { _CG = group });
        panel._能量条_生命 = Gauges.Energy(panel, "生命", "barRed", 104, 682, new(268, 13));
        panel._能量条_神力 = Gauges.Energy(panel, "神力", "barViolet", 106, 659, new(220, 9));
        panel._能量条_蓄力_广智 = Gauges.Energy(panel, "蓄力", "barGold", 142, 632, new(130, 7));
        panel.Picture("hud/focusMark", 122, 632);

        var beans = panel._蓄力豆_集合_黄龙 = panel.Node("蓄力豆", 152, 632);
        // The list holds the beans, not their sockets, so switching a bean off leaves an empty
        // socket at 0, 26, 52 or 78.
        panel._List_蓄力豆_集合_黄龙 =
        [
            .. Enumerable.Range(0, 4).Select(i => beans.Picture("hud/socket", 26 * i).Picture("hud/bean").Object),
        ];
        panel.Picture("hud/roundel", 62, 660);
        (panel._CG_广智, panel._CG_寅虎, panel._CG_黄龙) = (Portrait(2001), Portrait(2002), Portrait(2003));
        return panel;

        Group Portrait(int id)
        {
            var portrait = panel.Layer($"头像_{id}", 62, 660, shown: false);
            portrait.Picture($"skills/{id}", scale: 1.2f);
            return portrait;
        }
    }

    private static void CornerButtons(UI_InGame_Main hud, bool touch)
    {
        var size = touch ? 62 : 48;
        // Taking off half the size keeps the outer edges at x 1262 and y 706: the centre is (1231,
        // 675) at size 62 and (1238, 682) at size 48.
        var row = hud.Node("Menus", 1262 - size / 2, 706 - size / 2);
        // The buttons below are all made at 0, 0; the lineup spreads them leftwards, 72 apart on
        // touch and 58 otherwise.
        row.Add(new Lineup { Step = new(-size - 10, 0) });
        hud._Btn_暂停游戏 = row.RoundButton("hud/pause", 0, 0, size).PointerOnly();
        hud._Btn_修行按钮 = row.RoundButton("hud/cultivate", 0, 0, size).PointerOnly();
        hud._Btn_修行按钮.Picture("hud/spark", size * 0.36f, size * 0.36f).Hidden();
        hud._Ani_修行按钮 = hud._Btn_修行按钮.Choreograph("cultivate");
        hud._MyBtn_电话 = TouchControls.Button(row, "hud/taxi", 0, 0, size);
        hud._MyBtn_AK = TouchControls.Button(row, "hud/rifle", 0, 0, size);
        if (touch)
            return;
        hud._Btn_暂停游戏.KeyCap("Esc", "≡", 0, -30);
        hud._Btn_修行按钮.KeyCap("Tab", "←", 0, -30);
        hud._MyBtn_电话.KeyCap("U", "↓", 0, -30);
        hud._MyBtn_AK.KeyCap("G", "↑", 0, -30);
    }

    private static void Level(UI_InGame_Main hud)
    {
        hud._能量条_经验 = Gauges.Energy(hud, "经验", "barJade", 590, 694, new(190, 7));
        // Energy gives a bar no group; this one lets the experience bar fade apart from the rest
        // of the HUD.
        hud._能量条_经验.Object.Add<Group>();
        hud._Text_经验 = hud._能量条_经验.Caption("", 204, 0, 18, TextAlign.Left);
        hud._CG_等级 = hud.Layer("等级", 530, 694, shown: false);
        hud._CG_等级.Plate("menu/swash", 0, 0, 116, 32);
        hud._CG_等级.Write("道行", -20, 0, 17, Cream);
        hud._Text_等级 = hud._CG_等级.Write("0", 20, 0, 20, Gold);
    }
}
