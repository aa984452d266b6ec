/*
 * Builds the hidden developer panel with its grid of switches and buttons, a row for setting the
 * level, an opacity slider and a chapter menu for travelling. Grid controls take their places from
 * a shared counter, so the order of the calls in Build is the layout. Key makes every push button,
 * including the one in the MapButton template. MapButton and Whirlwind are handed to the panel as
 * templates rather than placed in it.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The developer panel, down the left edge, and the whirlwind of its mystery button.</summary>
public static class DeveloperPanel
{
    /// <summary>
    /// Chapters count from 0 here, so the buttons and map lists run from 0 to 6.
    /// </summary>
    private const int Chapters = 7;

    internal static void Build(UI_InGame root)
    {
        var panel = root.Layer("Vennik", shown: false).Object.Add<UI_InGame_Vennik>();
        panel
            .Node("Back", 136, 346)
            .Add(
                new Image
                {
                    Size = new(256, 468),
                    Color = Ink,
                    TakesPointer = true,
                }
            );
        // Shared by the local functions below. Switch and Next each use up one cell, so inserting
        // a control shifts all that follow it. The twenty controls fill ten rows, the last at 558
        // - 37 × 9 = 225; one more would start a row at 188, on top of the level row at 184.
        var cells = 0;
        panel._Toggle_10倍攻击 = Switch("巨力");
        panel._Toggle_3豆状态 = Switch("满豆");
        panel._Toggle_免疫伤害 = Switch("无敌");
        panel._Toggle_10倍移速 = Switch("神行");
        panel._Button_喝假酒 = Next("喝假酒");
        panel._Button_经验加66 = Next("加经验");
        panel._Button_解锁四技 = Next("解锁四技");
        panel._Button_重置技能 = Next("重置技能");
        panel._Button_解锁精魄 = Next("解锁精魄");
        panel._Button_解锁同伴 = Next("解锁同伴");
        panel._Button_解锁套装 = Next("解锁套装");
        panel._Button_初始状态 = Next("头目复活");
        panel._Button_恢复所有对话 = Next("恢复对话");
        panel._Button_删除所有对话 = Next("跳过对话");
        panel._Button_恢复所有宝箱 = Next("恢复宝箱");
        panel._Btn_原地上香 = Next("原地上香");
        panel._Button_加时间 = Next("加时间");
        panel._Button_减时间 = Next("减时间");
        panel._Btn_神秘按钮 = Next("神秘按钮");
        panel._Btn_转送 = Next("传送");
        panel._GO_龙卷风 = Template.Of(Whirlwind);
        panel._Item_传送按钮 = Template.Of(MapButton);

        panel._Btn_减号 = Key(panel, "－", 32, 184, 34);
        panel._Text_等级 = panel
            .Node("等级", 84, 184)
            .Add(new InputField { Size = new(60, 30), MaxLength = 4 })
            .PointerOnly();
        // The label is a child of the field, so the field has to be created first and given its
        // display afterwards.
        panel._Text_等级.Display = panel._Text_等级.Write("", 0, 0, 20, Gold);
        panel._Btn_加号 = Key(panel, "＋", 136, 184, 34);
        panel._Btn_确定等级 = Key(panel, "确定等级", 208, 184, 96);
        panel.Write("透明", 18, 140, 17, Cream, TextAlign.Left);
        panel._Slider_透明度 = panel.Slider("透明度", 158, 140, 170).PointerOnly();

        var menu = panel.Node("传送", 324, 560);
        panel._Tsf_传送子按钮 = menu.Transform;
        for (var chapter = 0; chapter < Chapters; chapter++)
        {
            panel._List_Btn_章节.Add(Key(menu, $"第{chapter}回", 0, -36 * chapter, 100));
            var maps = menu.Node($"地图_{chapter}", 150)
                .Add(
                    new Lineup
                    {
                        Step = new(0, -36),
                        PerLine = 12,
                        LineStep = new(190, 0),
                    }
                );
            // Buttons and lists are added in the same pass, so the same index in both collections
            // means the same chapter.
            panel._List_Tsf_章节.Add(maps.Transform);
        }

        // Arguments are evaluated left to right, so x uses the counter before y increases it.
        // Cells 0, 1 and 2 give (74, 558), (198, 558) and (74, 521). Increasing it in the x part
        // would break the pairing of the rows.
        Vec2 Cell() => new(74 + 124 * (cells % 2), 558 - 37 * (cells++ / 2));

        Button Next(string text)
        {
            var at = Cell();
            return Key(panel, text, at.X, at.Y, 116);
        }

        Toggle Switch(string text)
        {
            var at = Cell();
            // The dark face is a separate node at the same cell as the toggle, not a child of it.
            panel.Node("Face", at.X, at.Y).Add(new Image { Size = new(116, 32), Color = Color.Black });
            return panel.Toggle(text, at.X, at.Y, 112, 19, Cream).PointerOnly();
        }
    }

    [Template("UI/UI_InGame_Vennik_传送按钮")]
    public static UI_InGame_Vennik_传送按钮 MapButton()
    {
        var holder = new SceneObject("传送按钮");
        var button = Key(holder, "", 0, 0, 184);
        // The label is the one Key writes below the button. The lookup is taken as non-null
        // because Key adds it even when the text is empty.
        return holder.Add(new UI_InGame_Vennik_传送按钮 { _Btn = button, _Text = button.FindBelow<Label>()! });
    }

    [Template("UI/神秘龙卷风")]
    public static SceneObject Whirlwind()
    {
        var wind = new SceneObject("神秘龙卷风");
        wind.AddChild("Model").Add(new SpriteRenderer { Sprite = Layout.Art("banners/whirlwind") });
        wind.Add<C_特效>();
        wind.Add<C_Ani_事件>();
        wind.Choreograph("whirlwind", unscaled: false);
        return wind;
    }

    /// <summary>
    /// The text serves as both the button's name and its caption. The height is fixed at 32, and
    /// the face takes the button's size, so width is the one dimension a caller chooses.
    /// </summary>
    private static Button Key(SceneItem parent, string text, float x, float y, float width)
    {
        var button = parent.Area(text, x, y, width, 32).PointerOnly();
        button.Node("Face").Add(new Image { Size = button.Size, Color = Color.Hex(0x3a2414) });
        button.Paragraph(0, 0, width, 30, 18, Cream).Text = text;
        return button;
    }
}
