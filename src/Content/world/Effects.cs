namespace Lantern.Content;

/// <summary>The effects that the whole game shares.</summary>
public static class Effects
{
    /// <summary>The root of an effect that goes with its map, and that its clip ends with an F_销毁 event.</summary>
    public static SceneObject New(string name, string animation)
    {
        var root = new SceneObject(name);
        root.Add<C_特效>();
        root.Add<C_Ani_事件>();
        root.AddAnimator(animation);
        return root;
    }

    /// <summary>The puff in which characters come and go, around a point 1 above their feet.</summary>
    [Template("特效_烟雾")]
    public static SceneObject Smoke()
    {
        var root = New("烟雾", "world/smoke");
        root.AddPicture("Flash", "effects/world/halo", new(0, 0.4f), SortLayer.Effects);
        root.AddChild("Puffs", new(0, 0.3f)).Add(Fittings.Puffs(16, 1.3f, 7)).Area = new(0.8f, 2);
        return root;
    }

    [Template("特效_火花")]
    public static C_特效_火花 Spark()
    {
        var root = new SceneObject("火花");
        var model = root.AddPicture("Model", "effects/world/spark", layer: SortLayer.Effects);
        root.AddAnimator("world/spark");
        return root.Add(new C_特效_火花 { _Tsf_Model = model.Transform });
    }

    [Template("特效_波纹")]
    public static SceneObject Ripple()
    {
        var root = New("波纹", "world/ripple");
        root.AddPicture("Model", "effects/world/ripple", layer: SortLayer.Floor, order: 1);
        return root;
    }

    /// <summary>An explosion of the enemies'.</summary>
    [Template("特效_爆炸")]
    public static C_攻击判断 Blast() => NewBlast(Factions.Enemy);

    /// <summary>A fiery explosion, 7 wide, for a template of its own.</summary>
    public static C_攻击判断 NewBlast(int faction)
    {
        var root = New("爆炸", "world/blast");
        root.AddChild("Smoke", new(0, 1)).Add(Fittings.Puffs(12, 1.5f, 13)).Color = Color.Hex(0xb8a090);
        root.AddPicture("Fire", "effects/world/blast", new(0, 1.1f), SortLayer.Effects, order: 1);
        root.AddPicture("Shock", "effects/world/shock", layer: SortLayer.Floor);
        root.AddChild("Scraps", new(0, 1)).Add(Fittings.Debris("effects/world/scrap", 18)).Order = 2;

        var reach = root.AddChild("Reach");
        (reach.Layer, reach.Active) = (Layers.Hitbox, false);
        reach.Add(new CapsuleCollider { Size = new(7, 3.4f), IsTrigger = true });
        return root.Add(new C_攻击判断 { _阵营 = faction });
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

        static List<Sprite> Sprites(params string[] names) => [.. names.Select(name => Sprite.Load($"effects/world/{name}"))];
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

        SpriteRenderer Layer(string name) => burst.AddChild(name).Add(new SpriteRenderer { Layer = SortLayer.Near, Order = 1 });
    }
}
