/*
 * Builds the title menu as a tree of layers and stores its buttons, groups and animators in the
 * fields of one UI_MainMenu, which is returned ready wired. Build runs top to bottom, handing the
 * menu or a parent group to private helpers that add the nested panels and the corner widgets.
 * Credits returns its component because Build still has to give it the two link addresses.
 * Positions are offsets from the parent, with y growing upwards.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The title screen.</summary>
public static class TitleScreen
{
    private const float MenuX = 232;

    [Template("UI/UI_MainMenu")]
    public static UI_MainMenu Build()
    {
        var menu = Layout.Root<UI_MainMenu>("UI_MainMenu", order: 10);
        var links = LaunchSettings.Load().Links;
        menu._视频网址 = links.Video;
        TitleScene.Build(menu);
        menu.Layer("题字", 336, 560).Picture("title/name");

        var buttons = menu.Layer("按钮");
        menu._Btn_开始游戏 = buttons.MenuButton("踏上行程", MenuX, 356);
        menu._Btn_开始游戏.IsDefault = true;
        menu._Btn_载入游戏 = buttons.MenuButton("再启轮回", MenuX, 288);
        menu._Btn_调息休整 = buttons.MenuButton("调息休整", MenuX, 220);
        menu._Btn_退出游戏 = buttons.MenuButton("退出游戏", MenuX, 152);
        // The cycle and settings panels are children of the button layer, so moving or hiding that
        // layer takes them along. Both start hidden.
        Cycles(menu, buttons.Layer("轮回", 590, 254).Hidden());
        PauseScreen.Settings(menu, buttons.Layer("设置", 600, 254).Hidden());
        menu._Ani_Btn = buttons.Choreograph("title_buttons");

        var corners = menu.Layer("角落");
        Support(menu, corners);
        var credits = Credits(corners);
        (credits._网址_Pellan, credits._网址_Dorvik) = (links.Pellan, links.Dorvik);
        Help(corners);
        Notice(menu, corners);
        // The button layer was made before the corners. Taking over their sibling index puts it,
        // with its nested panels, at the place the corners held among the menu's children.
        buttons.Transform.SiblingIndex = corners.Transform.SiblingIndex;

        menu._GO_Ostrelda = menu.Node("Ostrelda").Hidden();
        // Centred on (640, 360) and 1280 by 720 in size, the area spans 0 to 1280 and 0 to 720, so
        // a click anywhere in that frame dismisses the farewell. What it holds is placed from its
        // middle.
        var farewell = menu._GO_Ostrelda.Area("Farewell", 640, 360, 1280, 720);
        farewell.Scrim(0.9f, Vec2.Zero);
        farewell.Picture("title/lantern", 0, 250, 0.8f);
        farewell.Write("灯还亮着，关上窗便是告辞", 0, -110, 34, Cream);
        farewell.Write("点一下或按确认键，回到灯下", 0, -170, 20, Gold);
        farewell.Clicked.Add(() => menu._GO_Ostrelda.Active = false);
        // Selecting the area on quitting lets the confirm key named in the text reach it; its own
        // click handler then hides the whole node again.
        menu._Btn_退出游戏.Clicked.Add(farewell.Select);
        menu._Ani = menu.Choreograph("title");
        AudioManager.F_预备BGM(Enum_BGM.云宫迅音);
        return menu;
    }

    private static void Cycles(UI_MainMenu menu, Group set)
    {
        // The tablet takes the pointer itself, so a click that misses its buttons stops there
        // instead of reaching what lies behind.
        set.Picture("menu/tablet").TakesPointer = true;
        menu._Btn_再入轮回 = set.MenuButton("再入轮回", 0, 72);
        // The black label sits 2 right of the white one and 2 below it, as its drop shadow. Both
        // start empty and need the same text, or the shadow will not match.
        menu._Btn_再入轮回_黑字 = menu._Btn_再入轮回.Write("", 158, -2, 20, Color.Black);
        menu._Btn_再入轮回_白字 = menu._Btn_再入轮回.Write("", 156, 0, 20, Color.White);
        set.Write("走完全程之后，带着修为再走一遭", 0, 26, 17, Cream);
        menu._Btn_新的轮回 = set.MenuButton("新的轮回", 0, -42);
        // Runs after both buttons exist; one added to the panel below this loop would keep its
        // usual swash. Each button must have an image under it, since the lookup's result is used
        // without a null check.
        foreach (var button in set.AllBelow<Button>())
            button.FindBelow<Image>()!.Sprite = Layout.Art("menu/swashBrown");
        set.Write("抹去现有存档，从头开始", 0, -88, 17, Gold);
    }

    private static void Support(UI_MainMenu menu, Group corners)
    {
        menu._Btn_点赞 = Medal("like", "点赞", 1070);
        menu._Btn_投币 = Medal("coin", "投币", 1142);
        menu._Btn_收藏 = Medal("star", "收藏", 1214);
        menu._CG_三连成功文本提示 = corners.Layer("三连成功", 1128, 132);
        menu._CG_三连成功文本提示.Caption("多谢捧场！生命上限增加两成", 0, 0, 19);

        // The 54-wide medals stand 72 apart, and their rings are 68 wide, so neighbouring rings
        // keep a gap of 4.
        Button Medal(string art, string name, float x)
        {
            var button = corners.Area(name, x, 78, 54, 54);
            // The ring goes in before the medal's picture and shows 7 beyond it on each side. It
            // starts at a fill of 0, so nothing of it is seen until the fill is raised.
            var ring = button.Plate("hud/spiritRing", 0, 0, 68, 68);
            (ring.FillKind, ring.Fill) = (FillKind.Clockwise, 0);
            button.Plate($"menu/{art}", 0, 0, 54, 54);
            button.Caption(name, 0, -43, 15);
            return button;
        }
    }

    private static UI_MainMenu_作者 Credits(Group corners)
    {
        var credits = corners.Layer("作者", 250, 50).Object.Add<UI_MainMenu_作者>();
        credits.Caption("作者", -152, 0, 18);
        // The names and the links are two groups over the same spot, kept with their transforms so
        // that the panel can turn from one to the other.
        var names = credits._CG_文字Btn = credits.Layer("文字");
        var links = credits._CG_跳转Btn = credits.Layer("跳转");
        (credits._Tsf_文字Btn, credits._Tsf_跳转Btn) = (names.Transform, links.Transform);
        credits._Btn_Pellan = names.InkButton("Pellan", -62, 0, 100, 34);
        credits._Btn_Dorvik = names.InkButton("Dorvik", 62, 0, 100, 34);
        // Both link buttons have the same place and size, so they must be shown one at a time.
        credits._Btn_Link_Pellan = links.InkButton("拜访 Pellan 的主页", 0, 0, 220, 34);
        credits._Btn_Link_Dorvik = links.InkButton("拜访 Dorvik 的主页", 0, 0, 220, 34);

        // Only a mouse can click on nothing, so following a link also turns the panel back.
        credits._Btn_Link_Pellan.Clicked.Add(credits.F_隐藏_Link);
        credits._Btn_Link_Dorvik.Clicked.Add(credits.F_隐藏_Link);
        return credits;
    }

    private static void Notice(UI_MainMenu menu, Group corners)
    {
        // The component joins the layer's own object, so the group it looks up there is that
        // layer, and fading it fades scroll and text together.
        var notice = corners.Layer("存档提示", 648, 70).Object.Add<UI_MainMenu_存档提示>();
        (notice._Menu, notice._CG_提示) = (menu, notice.Get<Group>());
        notice.Plate("menu/handscroll", 0, 0, 560, 98);
        notice._Text_提示 = notice.Paragraph(0, 2, 480, 60, 19, Ink);
    }

    private static void Help(Group corners)
    {
        var help = corners.Layer("教学").Object.Add<UI_MainMenu_教学>();
        help._CG_教学内容 = help.Layer("内容", 826, 400, shown: false);
        // Keyboard and gamepad pictures lie on top of each other in a layer that starts hidden;
        // whoever opens it has to pick the one to show.
        help._Img_键盘 = help._CG_教学内容.Picture("help/keyboard");
        help._Img_手柄 = help._CG_教学内容.Picture("help/gamepad");
        help._Btn_教学 = help.RoundButton("hud/roundel", 998, 78, 58);
        help._Btn_教学.Caption("操作", 0, -43, 15);
        help._Tsf_问号 = help._Btn_教学.Write("?", 0, 0, 28, Gold).Transform;
    }
}
