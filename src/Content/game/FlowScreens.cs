namespace Lantern.Content;

/// <summary>The small screens that belong to the flow: the loader, the mask, the map-name tip and two readouts.</summary>
public static class FlowScreens
{
    private static readonly Color Night = Color.Hex(0x1a110c);
    private static readonly Color Cream = Color.Hex(0xfff2cf);
    private static readonly Color Gold = Color.Hex(0xf5b31e);

    /// <summary>Adds the loader's picture to a scene.</summary>
    public static (Slider Bar, Label Tip) Loading(SceneObject scene)
    {
        var screen = scene.AddChild(Screen("Loading", order: 0));
        Cover(screen);
        Picture(screen, "lantern", new(640, 420));
        var track = Picture(screen, "track", new(640, 170));
        var bar = track.Object.Add(new Slider { Bar = Picture(track.Object, "bar", default), Interactable = false });
        var tip = Text(screen, new(640, 100), 26, Cream);
        tip.Size = new(1160, 100);
        return (bar, tip);
    }

    [Template("UI/UI_遮罩")]
    public static UI_遮罩 Mask()
    {
        var screen = Screen("UI_遮罩", order: 100);
        Cover(screen).TakesPointer = true;
        return screen.Add<UI_遮罩>();
    }

    [Template("UI/UI_地图提示")]
    public static UI_地图提示 MapTip()
    {
        var tip = Screen("UI_地图提示", order: 50).Add<UI_地图提示>();
        var banner = Picture(tip.Object, "banner", new(640, 520)).Object;
        tip._CG_地图名字提示 = banner.Add(new Group { Alpha = 0 });
        tip._Text_大地图 = Text(banner, new(0, 28), 22, Gold);
        tip._Text_小地图 = Text(banner, new(0, -14), 44, Cream);
        return tip;
    }

    public static UI_版本号 Version()
    {
        var screen = Screen("UI_版本号", order: 5);
        Text(screen, new(34, 12), 13, Cream.WithAlpha(0.5f));
        return screen.Add<UI_版本号>();
    }

    public static UI_帧率 FrameRate()
    {
        var screen = Screen("UI_帧率", order: 110);
        return screen.Add(new UI_帧率 { _Text_帧率 = Text(screen, new(110, 12), 14, Cream) });
    }

    private static SceneObject Screen(string name, int order)
    {
        var screen = new SceneObject(name);
        screen.Add(new Canvas { Order = order });
        screen.Add<Group>();
        return screen;
    }

    private static Image Cover(SceneObject screen) =>
        screen
            .AddChild("cover")
            .Add(
                new Image
                {
                    Color = Night,
                    Size = Painter.ScreenSize,
                    Pivot = Vec2.Zero,
                }
            );

    private static Image Picture(SceneObject parent, string drawing, Vec2 at)
    {
        var image = parent.AddChild(drawing, at).Add(new Image { Sprite = Sprite.Load($"ui/loader/{drawing}") });
        image.Size = image.NaturalSize;
        return image;
    }

    private static Label Text(SceneObject parent, Vec2 at, float size, Color color) =>
        parent
            .AddChild("text", at)
            .Add(
                new Label
                {
                    FontSize = size,
                    Color = color,
                    Size = new(480, size * 1.5f),
                    Align = TextAlign.Centre,
                }
            );
}
