namespace Lantern.Content;

/// <summary>The effects that the whole game shares.</summary>
public static class Effects
{
    /// <summary>The puff in which characters come and go, around a point 1 above their feet.</summary>
    [Template("特效_烟雾")]
    public static SceneObject Smoke()
    {
        var root = EffectParts.Effect("烟雾");
        root.Animate(
            "clips: {散开: {keys: {Flash: {scale: {0: 1, 0.2 out: 3}, alpha: {0: 1, 0.3: 0}}}, events: [1 F_销毁]}}"
        );
        root.AddPicture("Flash", "effects/world/halo", new(0, 0.4f), SortLayer.Effects);
        root.AddChild("Puffs", new(0, 0.3f)).Add(Fittings.Puffs(16, 1.3f, 7)).Area = new(0.8f, 2);
        return root;
    }

    /// <summary>A breath of pipe smoke: a few small puffs that drift up and thin out.</summary>
    [Template("特效_烟袋")]
    public static SceneObject PipeSmoke()
    {
        var root = EffectParts.Effect("烟袋");
        root.Animate("clips: {散开: {length: 1.2, events: [1.2 F_销毁]}}");
        root.AddChild("Puffs").Add(Fittings.Puffs(5, 0.45f, 1.2f)).Area = new(0.2f, 0.2f);
        return root;
    }

    [Template("特效_火花")]
    public static C_特效_火花 Spark()
    {
        var root = new SceneObject("火花");
        var model = root.AddPicture("Model", "effects/world/spark", layer: SortLayer.Effects);
        root.Animate("clips: {闪: {keys: {Model: {scale: {0: 0.6, 0.04 out: 1.15, 0.1: 0.9}}}}}");
        return root.Add(new C_特效_火花 { _Tsf_Model = model.Transform });
    }

    [Template("特效_波纹")]
    public static SceneObject Ripple() => RippleOf("effects/world/ripple");

    /// <summary>
    /// A ring that spreads from a foot and fades, drawn with the given picture. Waders make a dozen a second, so a
    /// spent one is shown again.
    /// </summary>
    internal static SceneObject RippleOf(string picture)
    {
        var root = EffectParts.Effect("波纹");
        root.Add<Reusable>();
        root.Animate(
            "clips: {扩散: {keys: {Model: {scale: {0: 0.5, 0.9 out: 1.9}, alpha: {0: 1, 0.9: 0}}}, events: [0.9 Retire]}}"
        );
        root.AddPicture("Model", picture, layer: SortLayer.Floor, order: 1);
        return root;
    }

    /// <summary>A display of fireworks that burst within an area of the sky.</summary>
    public static C_烟花_控制器 Fireworks(Rect sky, int count = 6)
    {
        var root = new SceneObject("烟花");
        var area = root.AddChild("烟花位置", sky.Centre).Transform;
        area.LocalScale = sky.Size;
        var display = root.Add(
            new C_烟花_控制器
            {
                _List_大烟花1 = Sprites("redRays", "jadeRays", "goldRays"),
                _List_大烟花2 = Sprites("redBeads", "jadeBeads", "goldBeads"),
                _List_大烟花3 = Sprites("redHeart", "jadeHeart", "goldHeart"),
                _List_小烟花 = Sprites("smallRed", "smallBlue"),
                _List_亮闪闪 = Sprites("twinkle"),
                _Tsf_烟花位置 = area,
            }
        );
        for (var i = 0; i < count; i++)
            root.AddChild(Firework(display, big: i % 3 < 2));
        return display;

        static List<Sprite> Sprites(params string[] names) =>
            [.. names.Select(name => Sprite.Load($"effects/world/{name}"))];
    }

    private static C_烟花 Firework(C_烟花_控制器 display, bool big)
    {
        var root = new SceneObject("一发");
        root.AddPicture("Rocket", "effects/world/glint", layer: SortLayer.Near, order: 1).Object.Active = false;
        var burst = root.AddChild("Burst", new(0, C_烟花_控制器.Climb));
        burst.Active = false;
        return root.Add(
            new C_烟花
            {
                _C_烟花_控制器 = display,
                _SR_烟花_1 = Layer("1"),
                _SR_烟花_2 = Layer("2"),
                _SR_烟花_3 = Layer("3"),
                _Ani = root.AddAnimator("world/firework"),
                _Is_大烟花 = big,
            }
        );

        SpriteRenderer Layer(string name) =>
            burst.AddChild(name).Add(new SpriteRenderer { Layer = SortLayer.Near, Order = 1 });
    }
}
