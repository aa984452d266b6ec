/*
 * Builds the small interface items that are shown over things in the world, such as health bars,
 * prompts and the travel map, each from a template method that makes a root and fills its
 * component's fields. The enemy bars share SmallBar, and the two items with a prompt share
 * PromptButton. Texts that depend on the moment are left empty here, to be written once the item
 * is in use.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The items that hang over things in the world, and the boss bar.</summary>
public static class WorldItems
{
    private const int ChapterEntries = 7;
    private const int MapEntries = 24;

    [Template("UI/ItemUI_EnemyHP")]
    public static ItemUI_EnemyHP EnemyBar() => SmallBar<ItemUI_EnemyHP>();

    [Template("UI/ItemUI_EnemyHP_带盾")]
    public static ItemUI_EnemyHP_带盾 ShieldedBar()
    {
        var item = SmallBar<ItemUI_EnemyHP_带盾>();
        // The shield starts at the same left edge, -36, and has the same width as the health bar
        // that SmallBar made, 11 above it, so the two line up.
        item._ItemUI_盾值 = Gauges.Health(item, "barSteel", -36, 11, new(72, 4));
        return item;
    }

    [Template("UI/ItemUI_BossHP")]
    public static ItemUI_BossHP BossBar()
    {
        var item = Layout.Root<ItemUI_BossHP>("ItemUI_BossHP");
        // The bar starts fully transparent but active, so it stays unseen until its alpha is
        // raised.
        item.Get<Group>().Alpha = 0;
        item._Text_Name = item.Plate("hud/namePlate", 0, 28, 200, 36).Paragraph(0, 0, 150, 32, 23, Cream);
        item._ItemUI_生命值 = Gauges.Health(item, "barRed", -230, 0, new(460, 10));
        item.Picture("hud/curl", -246);
        item.Picture("hud/curl", 248).Transform.LocalScale = new(-1, 1);
        return item;
    }

    [Template("UI/ItemUI_交互")]
    public static ItemUI_交互 Prompt()
    {
        var item = Layout.Root<ItemUI_交互>("ItemUI_交互");
        item._Btn_交互 = PromptButton(item, "");
        // The button is made with an empty verb, and its label is kept so that the wording can be
        // set for whatever the prompt hangs over.
        item._Text = item._Btn_交互.FindBelow<Label>()!;
        return item;
    }

    [Template("UI/ItemUI_文本")]
    public static ItemUI_文本 FloatingText()
    {
        var item = Layout.Root<ItemUI_文本>("ItemUI_文本");
        item._Text_文本 = item.Caption("", 0, 0, 24);
        return item;
    }

    /// <summary>The cloud's boarding button, and the travel map, which opens with the item at the screen's centre.</summary>
    [Template("UI/ItemUI_出租云")]
    public static ItemUI_出租云 TravelMap()
    {
        var item = Layout.Root<ItemUI_出租云>("ItemUI_出租云");
        (item._普通字体大小, item._放大字体大小) = (23, 31);
        item._Btn_上云 = PromptButton(item, "上云");

        var chapters = item._CG_大地图 = item.Layer("大地图", shown: false);
        chapters.Scrim(0.55f, Vec2.Zero);
        chapters.Picture("menu/sheet");
        chapters.Picture("menu/cloud", 250, 205, 1.1f);
        chapters.Write("驾云何往", -290, 215, 40, Ink);
        chapters.Write("先选山川，再点两下去处", 70, -225, 18, Sepia);
        chapters.Picture("menu/rule", -160, -10);
        // Entries run down one column, 52 apart, from 152 to -160 for the seventh; more of them
        // would run into the exit button at -222.
        for (var i = 0; i < ChapterEntries; i++)
            item._List_大地图.Add(Entry(chapters, -290, 152 - 52 * i, 180));
        item._Btn_退出大地图 = chapters.InkButton("下云", -290, -222, 130, 40);

        // This layer has no scrim or sheet of its own. Its columns lie right of the rule on the
        // chapters' sheet, so it needs that layer shown behind it.
        var maps = item._CG_小地图 = item.Layer("小地图", shown: false);
        // Columns of eight are filled from the top: entry 10 is in column 1, row 2, at (140, 64),
        // and the last, 23, at (330, -166). A 25th would open a fourth column at x 520.
        for (var i = 0; i < MapEntries; i++)
            item._List_小地图.Add(Entry(maps, -50 + 190 * (i / 8), 156 - 46 * (i % 8), 176));
        item._Btn_退出小地图 = maps.InkButton("收起", 306, -222, 130, 40);
        return item;

        static Button Entry(Group list, float x, float y, float width)
        {
            var button = list.Area("Entry", x, y, width, 42);
            button.Picture("menu/underline", 0, -20);
            // The size 23 equals the item's normal font size set above; keep them equal, or an
            // entry will change size when it is set back to normal.
            button.Paragraph(0, 0, width, 42, 23, Ink);
            return button;
        }
    }

    private static T SmallBar<T>()
        where T : ItemUI_EnemyHP, new()
    {
        var item = Layout.Root<T>(typeof(T).Name);
        item._ItemUI_生命值 = Gauges.Health(item, "barRed", -36, 0, new(72, 5));
        return item;
    }

    private static Button PromptButton(Component item, string verb)
    {
        var button = item.InkButton(verb, 0, 0, 108, 44).PointerOnly();
        // The key cap sits on the button's left edge, half of 108 from its middle. The flag is
        // read as the button is built, so changing it later leaves existing prompts as they are.
        if (Launcher._PCUI)
            button.KeyCap("E", "RT", -54, 0);
        return button;
    }
}
