/*
 * Builds the announcement panels that lie over the game. Each public method adds one panel to the
 * in-game root, lays out its pictures and text at fixed coordinates, and stores the labels and
 * images in the panel's fields before returning it. The touch flag is read while building and
 * decides which prompt is written. Victory and ItemPopUp share WayOn for the line that tells how
 * to continue.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>What is announced over the game: dialogue, victory, chapters, items and tips.</summary>
internal static class Banners
{
    private const int Chapters = 6;

    public static UI_InGame_对话 DialogueBox(UI_InGame root, bool touch)
    {
        var box = root.Panel<UI_InGame_对话>("对话");
        box._打字间隔 = 0.04f;
        box.Scrim(0.22f);
        box.Picture("menu/handscroll", 640, 112);
        box.Picture("menu/portraitRing", 218, 134);
        // The portrait frame is centred on the ring picture above, both at 218, 134, so the two
        // have to move together.
        box._Img_对话框 = box.Frame("头像", 218, 134, 160);
        box.Plate("menu/swashRed", 450, 196, 270, 46);
        box._Text_说话的人Name = box.Paragraph(450, 196, 200, 36, 25, Cream);
        box._Text_对话文本 = box.Paragraph(718, 108, 770, 108, 26, Ink, TextAlign.TopLeft);
        var more = box.Node("More", 1116, 54);
        // The pointer picture is turned by -90 degrees, while the bobbing is put on its parent
        // node and so leaves this rotation alone.
        more.Picture("menu/pointer", scale: 0.6f).Transform.LocalRotation = -90;
        more.Choreograph("bob");
        // The key that goes on, as the device in hand names it.
        if (touch)
            box.Write("轻触", 1080, 54, 17, Ink);
        else
            box.KeyCap("空格", "A", 1078, 54);
        return box;
    }

    public static UI_InGame_得胜 Victory(UI_InGame root, bool touch)
    {
        var banner = root.Panel<UI_InGame_得胜>("得胜");
        banner.Scrim(0.35f);
        banner.Picture("banners/victory", 640, 420);
        banner._Text_Name = banner.Write("", 640, 326, 38, Cream);
        banner._Text_用时 = banner.Caption("", 640, 204, 24);
        banner._Text_游戏周目 = banner.Caption("", 640, 168, 24);
        // Touch changes just the first text. The gamepad text is passed in both cases, so KeyHint
        // has it either way.
        WayOn(banner, 116, touch ? "轻触两下继续" : "按两下任意键继续", "按两下 A 继续");
        return banner;
    }

    public static UI_InGame_章节提示 ChapterCard(UI_InGame root)
    {
        var card = root.Panel<UI_InGame_章节提示>("章节提示");
        // Range(1, 6) loads chapters/1 to chapters/6 in order, so chapter n is at index n - 1.
        // Raising Chapters requires a picture for each added number.
        card._List_章节图片 = [.. Enumerable.Range(1, Chapters).Select(chapter => Layout.Art($"chapters/{chapter}"))];
        card._Img_章节图片 = card.Picture("chapters/1", 640, 450);
        return card;
    }

    public static UI_InGame_获得道具提示 ItemPopUp(UI_InGame root, bool touch)
    {
        var popUp = root.Panel<UI_InGame_获得道具提示>("获得道具提示");
        popUp.Scrim(0.5f);
        popUp.Picture("banners/treasure", 640, 370);
        popUp._丹药图片 = popUp.Frame("图片", 640, 470, 128);
        popUp._道具名字 = popUp.Write("", 640, 340, 34, Red);
        popUp._文字介绍 = popUp.Paragraph(640, 250, 330, 116, 21, Ink);
        WayOn(popUp, 104, touch ? "轻触收下" : "按任意键收下", "按 A 收下");
        return popUp;
    }

    public static UI_InGame_Tips Tips(UI_InGame root)
    {
        var tips = root.Panel<UI_InGame_Tips>("Tips");
        // The two tips are separate layers, both hidden at first, so one can be shown without the
        // other. What is placed inside a layer is measured from that layer: the icon at -110 in
        // the card at 190 lands at 80.
        var blocked = tips._CG_前路不通 = tips.Layer("前路不通", 640, 536, shown: false);
        blocked.Plate("menu/swash", 0, 0, 820, 62);
        tips._Text_前路不通 = blocked.Paragraph(0, 0, 680, 48, 25, Cream);

        var card = tips._CG_获得精魄 = tips.Layer("获得精魄", 190, 456, shown: false);
        card.Plate("menu/swash", 10, 0, 340, 88);
        tips._Img_获得精魄 = card.Frame("图标", -110, 0, 92);
        card.Write("收得精魄", 34, 18, 18, Gold);
        tips._Text_获得精魄 = card.Write("", 34, -12, 28, Cream);
        return tips;
    }

    /// <summary>Says how to close a panel. Not every gamepad button does, so there it names one.</summary>
    private static void WayOn(Component panel, float y, string text, string padText)
    {
        // The label starts with the keyboard or touch text. KeyHint receives the label along with
        // both texts, so it has what it needs to swap them.
        var label = panel.Caption(text, 640, y, 22);
        label.Object.Add(
            new KeyHint
            {
                _Text = label,
                _键盘 = text,
                _手柄 = padText,
            }
        );
    }
}
