/*
 * Puts together the root object for play, with one Build behind both the touch and the keyboard
 * template. Items that appear in the world are stored as templates, while the screens are built at
 * once as children of the root. The order counts: later children lie over earlier ones, and the
 * blackout comes last.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The in-game root, in its two layouts.</summary>
public static class InGame
{
    [Template("UI/UI_InGame")]
    public static UI_InGame ForTouch() => Build(touch: true);

    [Template("UI/UI_InGame_PC")]
    public static UI_InGame ForKeys() => Build(touch: false);

    private static UI_InGame Build(bool touch)
    {
        var root = Layout.Root<UI_InGame>(touch ? "UI_InGame" : "UI_InGame_PC", order: 0);
        root._ItemUI_EnemyHP_Prefab = Template.Of(WorldItems.EnemyBar);
        root._ItemUI_EnemyHP_带盾_Prefab = Template.Of(WorldItems.ShieldedBar);
        root._ItemUI_BossHP_Prefab = Template.Of(WorldItems.BossBar);
        root._ItemUI_交互 = Template.Of(WorldItems.Prompt);
        root._ItemUI_文本 = Template.Of(WorldItems.FloatingText);
        root._ItemUI_出租云 = Template.Of(WorldItems.TravelMap);

        root._UI_InGame_章节提示 = Banners.ChapterCard(root);
        root._UI_InGame_Tips = Banners.Tips(root);
        root._InGame_Main = Hud.Build(root, touch);
        root._UI_InGame_对话 = Banners.DialogueBox(root, touch);
        root._UI_InGame_获得丹药提示 = Banners.ItemPopUp(root, touch);
        root._UI_InGame_得胜 = Banners.Victory(root, touch);
        root._InGame_Pause = PauseScreen.Build(root);
        DeveloperPanel.Build(root);
        // Set here because both groups must exist first, and Hud.Build runs before the dialogue
        // box and the pause screen are made.
        root._InGame_Main._List_遮挡 = [root._UI_InGame_对话._CG, root._InGame_Pause._CG];
        root._InGame_遮罩 = root.Panel<UI_遮罩>("遮罩");
        root._InGame_遮罩.Scrim(1);
        return root;
    }
}
