/*
 * Assembles the HUD's bars and returns their components with the images already wired. The bars
 * share two helpers: Stroke makes an image that starts at its parent's origin and extends right,
 * and Trough makes a larger one to go behind it. Images are created from back to front, and object
 * initialisers run in written order, so reordering the assignments would change what covers what.
 */
using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>Brush-stroke bars, each placed by its left end.</summary>
internal static class Gauges
{
    public static ItemUI_能量条 Energy(SceneItem parent, string name, string art, float x, float y, Vec2 size)
    {
        var bar = parent.Node(name, x, y);
        Trough(bar, size);
        return bar.Add(new ItemUI_能量条 { _Img_实 = Stroke(bar, art, size) });
    }

    public static ItemUI_生命值 Health(SceneItem parent, string art, float x, float y, Vec2 size)
    {
        var bar = parent.Node("生命值", x, y);
        Trough(bar, size);
        return bar.Add(new ItemUI_生命值 { _Img_虚 = Stroke(bar, "barPale", size), _Img_实 = Stroke(bar, art, size) });
    }

    public static ItemUI_Player_生命值 HeroHealth(SceneItem parent, float x, float y, Vec2 size)
    {
        var bar = parent.Node("生命", x, y);
        return bar.Add(
            new ItemUI_Player_生命值
            {
                _Img_BG = Trough(bar, size),
                _Img_虚 = Stroke(bar, "barPale", size),
                _Img_实 = Stroke(bar, "barRed", size),
                _虚_扣血 = Color.White,
                _虚_回血 = Color.Hex(0x8ce678),
            }
        );
    }

    public static ItemUI_Player_气力 Stamina(SceneItem parent, float x, float y, Vec2 size)
    {
        var bar = parent.Node("气力", x, y);
        return bar.Add(new ItemUI_Player_气力 { _Img_BG = Trough(bar, size), _Img_实 = Stroke(bar, "barGold", size) });
    }

    public static ItemUI_阴阳条 YinYang(SceneItem parent, float x, float y, Vec2 size)
    {
        var group = parent.Layer("阴阳", x, y, shown: false);
        // Both strokes use the same pale art; the component is handed the two colours that tell
        // the sides apart.
        return group.Object.Add(
            new ItemUI_阴阳条
            {
                _CG = group,
                _Img_BG = Stroke(group, "barPale", size),
                _Img_实 = Stroke(group, "barPale", size),
                _Color_阳 = Cream,
                _Color_阴 = Ink,
            }
        );
    }

    /// <summary>Beans on a thread. The fourth belongs to the Great Sage's outfit, and so to that frame.</summary>
    public static C_Player蓄力UI Focus(SceneItem parent, float x, float y)
    {
        var gauge = parent.Node("蓄力", x, y).Add<C_Player蓄力UI>();
        gauge.Picture("hud/focusMark", 16);
        gauge._默认套 = gauge.Picture("hud/focusFrame").Object;
        gauge._戴胜套 = gauge.Picture("hud/focusFrameSage").Hidden().Object;
        gauge._Img_实 = Stroke(gauge.Node("棍势", 36), "barGold", new(84, 6));
        gauge._Img_实.Fill = 0;
        for (var i = 0; i < 4; i++)
        {
            var bean = gauge.Picture("hud/bean", BeanX(i));
            // Beans start transparent, not inactive, and enter the list in order, so index i sits
            // at 140 + 26 * i.
            bean.Color = Color.White.WithAlpha(0);
            gauge._List_豆子图片.Add(bean);
        }
        // The locks cover the second and third beans, at x 166 and 192, and are made after them to
        // lie on top.
        gauge._豆子锁1 = gauge.Picture("hud/lock", BeanX(1)).Object;
        gauge._豆子锁2 = gauge.Picture("hud/lock", BeanX(2)).Object;
        return gauge;

        static float BeanX(int i) => 140 + 26 * i;
    }

    public static ItemUI_酒 Wine(SceneItem parent, float x, float y)
    {
        var gauge = parent.Node("酒", x, y).Add<ItemUI_酒>();
        gauge.Picture("hud/roundel");
        // A darkened gourd stays behind the one that fills from the bottom, so the empty part
        // keeps its shape.
        gauge.Picture("hud/gourd").Color = Color.Hex(0x5a5250);
        gauge._Img_实 = gauge.Picture("hud/gourd");
        gauge._Img_实.FillKind = FillKind.FromBottom;
        gauge._Text_数量 = gauge.Picture("hud/count", 29, -29).Write("", 0, 0, 18, Cream);
        return gauge;
    }

    private static Image Trough(SceneItem bar, Vec2 size)
    {
        // The trough is 10 wider and 7 taller than the stroke. For a bar 268 wide it spans -4 to
        // 274, which leaves a rim of 4 on the left and 6 on the right.
        var trough = Stroke(bar, "trough", size + new Vec2(10, 7));
        trough.Transform.LocalPosition = new(-4, 0);
        return trough;
    }

    private static Image Stroke(SceneItem bar, string art, Vec2 size)
    {
        var image = bar.Plate($"hud/{art}", 0, 0, size.X, size.Y);
        (image.Pivot, image.FillKind) = (new(0, 0.5f), FillKind.Sliding);
        return image;
    }
}
