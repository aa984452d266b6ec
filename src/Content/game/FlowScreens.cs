using static Lantern.Content.Dyes;

namespace Lantern.Content;

/// <summary>The small screens that belong to the flow: the loader, the mask, the map-name tip and two readouts.</summary>
public static class FlowScreens
{
    /// <summary>Adds the loader's picture to a scene: the lamp is lit behind the screen before the play begins.</summary>
    public static (Slider Bar, Label Tip) Loading(SceneObject scene)
    {
        var screen = scene.AddChild(Layout.Root<Widget>("Loading", order: 0));
        screen.Scrim(1);
        screen.Picture("loader/lamp", 640, 440);
        var track = screen.Picture("loader/track", 640, 170);
        var bar = track.Object.Add(
            new Slider
            {
                Bar = track.Plate("hud/barGold", 0, 0, 540, 9),
                Navigable = false,
                TakesPointer = false,
            }
        );
        bar.Bar!.FillKind = FillKind.Sliding;
        return (bar, screen.Paragraph(640, 100, 1160, 100, 26, Cream));
    }

    [Template("UI/UI_遮罩")]
    public static UI_遮罩 Mask()
    {
        var mask = Layout.Root<UI_遮罩>("UI_遮罩", order: 100);
        mask.Scrim(1);
        mask.Picture("title/lantern", 1196, 150, 0.4f);
        return mask;
    }

    [Template("UI/UI_地图提示")]
    public static UI_地图提示 MapTip()
    {
        var tip = Layout.Root<UI_地图提示>("UI_地图提示", order: -1);
        var banner = tip._CG_地图名字提示 = tip.Layer("地图名字提示", 640, 592, shown: false);
        banner.Plate("menu/swash", 0, -8, 420, 86);
        banner.Plate("menu/swashRed", 0, 38, 170, 36);
        tip._Text_大地图 = banner.Write("", 0, 38, 21, Cream);
        tip._Text_小地图 = banner.Paragraph(0, -12, 330, 58, 42, Cream);
        return tip;
    }

    public static UI_版本号 Version()
    {
        var label = Layout.Root<UI_版本号>("UI_版本号", order: 15);
        label.Write("", 36, 14, 14, Ink);
        return label;
    }

    public static UI_帧率 FrameRate()
    {
        var readout = Layout.Root<UI_帧率>("UI_帧率", order: 110);
        readout._Text_帧率 = readout.Caption("", 110, 12, 14);
        return readout;
    }
}
