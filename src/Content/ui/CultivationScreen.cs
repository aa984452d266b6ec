/*
 * Builds the cultivation screen as a points page and an equip page under one panel, with a spirit
 * carousel and a pop-up laid on the points page. The Tree table drives the columns: Points makes a
 * branch node for each entry and Column fills it with a title, links and buttons. Build must make
 * both pages before the carousel, which connects the points page's events to the equip page's
 * spirit slot. Several fields are filled from fixed positions in Tree, so the order of its rows
 * matters.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The cultivation screen: the points tree, and behind it the equip page.</summary>
internal static class CultivationScreen
{
    /// <summary>
    /// The grid's origin and steps, in screen units. Column 7 lies at 418 + 7 × 104 = 1146 and row
    /// 3 at 536 - 3 × 104 = 224, so a ninth column would land at 1250, close to the backdrop's edge
    /// at 1280.
    /// </summary>
    private const float FirstColumn = 418;
    private const float ColumnStep = 104;
    private const float FirstRow = 536;
    private const float RowStep = 104;

    /// <summary>The tree, column by column: each entry's button id, its glyph and its name.</summary>
    private static readonly (string Title, string Dye, (int ID, string Glyph, string Name)[] Entries)[] Tree =
    [
        ("根基", "Red", [(1001, "力", "铁臂"), (1002, "命", "铜筋"), (1003, "法", "灵台"), (1004, "气", "吐纳")]),
        ("轻棍", "Plum", [(1201, "疾", "疾风"), (1202, "进", "抢步"), (1203, "势", "借势"), (102, "续", "气息不绝")]),
        ("重棍", "Soot", [(1301, "蓄", "凝神"), (1302, "崩", "开山"), (1303, "稳", "不动"), (103, "奔", "疾奔")]),
        ("杂学", "Orange", [(1101, "旋", "风车"), (101, "返", "原物奉还"), (1801, "醇", "陈酿"), (1802, "葫", "海量")]),
        ("定身", "Gold", [(1401, "定", "久定"), (1402, "隙", "乘隙"), (1403, "破", "破绽"), (104, "众", "一网打尽")]),
        ("聚形", "Jade", [(1702, "聚", "久隐"), (1701, "袭", "暗袭"), (107, "伏", "藏锋")]),
        ("身外", "Indigo", [(1501, "身", "久伴"), (1502, "毫", "多拔毫"), (1503, "练", "操练")]),
        ("化形", "Red", [(1601, "化", "神力"), (1602, "复", "速回"), (106, "真", "以假乱真")]),
    ];

    public static UI_InGame_Main_修行 Build(UI_InGame_Main hud, Animator spells)
    {
        var screen = hud.Panel<UI_InGame_Main_修行>("修行");
        (screen._CG_修行页面, screen._Ani_Player法术) = (screen.Get<Group>(), spells);
        screen.Scrim(0.55f);
        var backdrop = screen.Plate("menu/brocade", 640, 360, 1280, 720);
        screen.Picture("menu/sheetLarge", 640, 346);
        screen._UI_加点 = Points(screen);
        // The backdrop is a child of the screen, not of the points page, so the page needs this
        // reference to reach it.
        screen._UI_加点._GO_底图 = backdrop.Object;
        screen._UI_装配 = EquipPage.Build(screen);
        // Carousel reads both _UI_加点 and _UI_装配, so it can't run before those two assignments.
        Carousel(screen);
        PopUp(screen._UI_加点);
        return screen;
    }

    private static UI_InGame_Main_修行_加点 Points(UI_InGame_Main_修行 screen)
    {
        var page = screen.Panel<UI_InGame_Main_修行_加点>("加点");
        (page._CG, page._UI_修行) = (page.Get<Group>(), screen);
        page.Write("修行", 162, 606, 48, Ink);
        page.Write("修行点", 282, 574, 16, Sepia);
        // The number is written on the count picture itself, so its 0, 0 is the centre of that
        // picture.
        page._Text_修行点数 = page.Picture("hud/count", 282, 612, 2).Write("0", 0, 0, 27, Cream);
        (page._Text_攻击, page._Text_生命) = (Attribute("攻击", 96, 526), Attribute("生命", 216, 526));
        (page._Text_法力, page._Text_气力) = (Attribute("法力", 96, 494), Attribute("气力", 216, 494));
        page.Picture("menu/underline", 205, 466, 1.4f);
        page._InGame_Pause_物品栏 = PauseScreen.Inventory(page, 112, 436, icon: 28, new Lineup { Step = new(0, -31) });
        page._Btn_装配 = page.InkButton("装配", 146, 152, 104);
        page._Btn_重置 = page.InkButton("重置", 268, 152, 104);
        page._Btn_关闭修行 = page.InkButton("继续赶路", 207, 94, 226);
        page._Btn_关闭修行.IsDefault = true;
        page._Btn_关闭修行_2 = page.RoundButton("menu/close", 1216, 648, 48);
        page.Picture("menu/rule", 350, 346, 1.15f);

        // ToArray makes the nodes now, once. A lazy Select would create them when first read,
        // after Btns, and again on each later pass.
        var branches = Tree.Select((_, column) => page.Node("分支", FirstColumn + ColumnStep * column)).ToArray();
        page._GO_Btns = page.Node("Btns");
        // The fields below take branches and heads 4 to 7 by position, which are the 定身, 聚形, 身外
        // and 化形 rows of Tree. Inserting or moving a row before them would silently tie those
        // fields to the wrong columns.
        var heads = branches.Select((branch, column) => Column(page, branch, column)).ToArray();
        (page._GO_定身术, page._Btn_定身术) = (branches[4], heads[4]);
        (page._GO_聚形散气, page._Btn_聚形散气) = (branches[5], heads[5]);
        (page._GO_身外身法, page._Btn_身外身法) = (branches[6], heads[6]);
        (page._GO_化形, page._Btn_化形) = (branches[7], heads[7]);

        page.Write("按一下选中，再按一下加点", 782, 53, 16, Sepia);

        var tip = page.Node("提示", 782, 24).Node("文字提示");
        tip.Plate("menu/strip", 0, 0, 830, 78);
        page.RTsf_文字提示 = tip.Transform;
        page._Text_文字提示 = tip.Paragraph(0, 12, 740, 30, 22, Cream);
        page._Text_文字提示_修行点数 = tip.Write("", 0, -16, 18, Gold);
        return page;

        Label Attribute(string name, float x, float y)
        {
            // The name is fixed text, so only the value's label, 48 to its right, is returned for
            // the page to keep.
            page.Write(name, x, y, 20, Sepia, TextAlign.Left);
            return page.Write("0", x + 48, y, 21, Ink, TextAlign.Left);
        }
    }

    /// <summary>Returns the column's first button, which stays when its branch is hidden.</summary>
    private static Button Column(UI_InGame_Main_修行_加点 page, SceneObject branch, int column)
    {
        var (title, dye, entries) = Tree[column];
        // The branch is a child of the page, so its local x is also the right x for things placed
        // on the page or under Btns. Links are placed inside the branch and therefore use 0.
        var x = branch.Transform.LocalPosition.X;
        page.Plate("menu/swash", x, 606, 92, 34).Write(title, 0, 0, 20, Cream);
        // Starts at 1 because a link joins a button to the one above it: four entries get three
        // links. For row 1 the height is 536 - 104 + 39 = 471, between the buttons at 536 and 432.
        for (var row = 1; row < entries.Length; row++)
            branch.Picture("menu/link", 0, FirstRow - RowStep * row + 39);
        var buttons = entries
            .Select(
                (entry, row) =>
                {
                    // Buttons go under _GO_Btns rather than under the branch, so hiding the branch
                    // alone doesn't hide them. That is why the branch component below is given a
                    // list of them.
                    var button = page._GO_Btns.Area(entry.Name, x, FirstRow - RowStep * row, 66, 66);
                    button.Object.Add<Group>();
                    button.Object.Add(new My加点ItemInfo { _BtnID = entry.ID });
                    button.Picture("menu/halo");
                    button.Picture($"menu/node{dye}");
                    button.Picture("menu/tally", 0, -25).Write("", 0, 0, 16, Cream);
                    button.Write(entry.Glyph, 0, 4, 27, Cream);
                    button.Write(entry.Name, 0, -48, 17, Ink);
                    return button;
                }
            )
            .ToList();
        // The list was made once with ToList, so this is the very button that is later returned
        // and carries the lock. An entry list in Tree must not be empty, or this index throws.
        buttons[0].Fades = false;
        branch.Add(
            new C_修行分支
            {
                _List_加点 = [.. buttons.Skip(1).Select(button => button.Object)],
                _GO_锁 = buttons[0].Picture("menu/sealed").Hidden().Object,
            }
        );
        return buttons[0];
    }

    /// <summary>A quick way to change spirit, kept in step with the equip page's slot.</summary>
    private static void Carousel(UI_InGame_Main_修行 screen)
    {
        // The slot comes from the equip page, which is how scrolling here can reach a page that is
        // built separately.
        var (page, slot) = (screen._UI_加点, screen._UI_装配._UI_装配Item_精魄);
        var carousel = page.Node("精魄选择", 1042, 220).Add<My修行_精魄选择>();
        carousel.Write("随身精魄", 0, -46, 16, Ink);
        // Four images stand in three places: 3 is full size in the centre, 2 and 4 are at 0.66 on
        // either side, and 1 has scale 0 in the centre, so it can't be seen at first.
        carousel._Img_1 = Spirit("1", 0, 0);
        carousel._Img_2 = Spirit("2", -58, 0.66f);
        carousel._Img_4 = Spirit("4", 58, 0.66f);
        carousel._Img_3 = Spirit("3", 0, 1);
        carousel.Choreograph("carousel");
        Arrow(isLeft: true);
        Arrow(isLeft: false);

        // The page's opening and closing drive the carousel, and the carousel's scrolling drives
        // the slot. Nothing here passes a change from the slot back to the carousel.
        page._Event_打开.Add(carousel.F_打开修行面板);
        page._Event_关闭.Add(carousel.F_关闭修行);
        carousel._Event_滚动.Add(slot.F_设置当前选中信息);

        Image Spirit(string name, float x, float scale)
        {
            var image = carousel.Frame(name, x, 0, 64);
            image.Transform.LocalScale = Vec2.One * scale;
            return image;
        }

        void Arrow(bool isLeft)
        {
            var button = carousel.Area("Arrow", isLeft ? -108 : 108, 0, 44, 52);
            // The same picture serves both sides. The left one is mirrored with a scale of -1 on
            // the image, which leaves the button's own area unflipped.
            var image = button.Picture("menu/arrow");
            image.Transform.LocalScale = new(isLeft ? -1 : 1, 1);
            button.Object.Add(new MyUI修行精魄选择 { _Img = image, _IsLeftBtn = isLeft });
        }
    }

    private static void PopUp(UI_InGame_Main_修行_加点 page)
    {
        // The layer starts hidden and is kept in _CG_弹窗, so the page can show it later. Its
        // contents are added to the layer, not to the page, and so appear and disappear with it.
        var popUp = page._CG_弹窗 = page.Layer("弹窗", shown: false);
        popUp.Scrim(0.55f);
        popUp.Picture("menu/tablet", 640, 360, 1.15f);
        popUp.Write("悟得新招", 640, 466, 30, Gold);
        page._Text_弹窗提示 = popUp.Paragraph(640, 372, 390, 120, 24, Cream);
        page._Btn_关闭弹窗 = popUp.Area("记下了", 640, 268, 150, 44);
        page._Btn_关闭弹窗.Plate("menu/swashRed", 0, 0, 176, 48).Write("记下了", 0, 0, 23, Cream);
    }
}
