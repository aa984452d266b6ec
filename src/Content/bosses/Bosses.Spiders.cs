namespace Lantern.Content;

// The spider sisters of the webbed caves: the Second Sister, and the Purple Spider with her eye.
public static partial class Bosses
{
    private const string SpiderArt = "effects/spiders/";
    private const float EyeHeight = 5f;

    [Template(Folder + nameof(二姐))]
    public static EnemyAI_蜘蛛二姐 二姐() =>
        Spider<EnemyAI_蜘蛛二姐>(Enum_Enemy.二姐, "二姐_首领", Strikes.PoisonBottle);

    /// <summary>The Purple Spider; her eye hovers over her back until it is called open.</summary>
    [Template(Folder + nameof(紫蛛儿))]
    public static EnemyAI_紫蛛儿 紫蛛儿()
    {
        var spider = Spider<EnemyAI_紫蛛儿>(Enum_Enemy.紫蛛儿, "紫蛛儿", PurpleBottle);
        spider._Tsf_眼睛 = spider.FloorAnchor("眼睛", ahead: -2.4f);
        spider._EnemyAI_紫蛛儿_眼睛 = spider.Object.AddChild(Eye()).Get<EnemyAI_紫蛛儿_眼睛>();
        return spider;
    }

    /// <summary>The bottle of her handstand, which keeps what is set here: shorter pools that bite harder.</summary>
    [Template("打击/紫蛛儿毒瓶")]
    public static C_蛇司药毒瓶 PurpleBottle()
    {
        var bottle = Strikes.PoisonBottle();
        (bottle._每次伤害, bottle._频率, bottle._持续时间) = (6, 0.25f, 4);
        return bottle;
    }

    private static T Spider<T>(Enum_Enemy id, string puppet, Func<C_蛇司药毒瓶> bottle)
        where T : EnemyAI_蜘蛛二姐, new()
    {
        var spider = Fighters.Boss<T>(id, puppet);
        spider._蛇司药毒瓶 = Template.Of(bottle);
        spider._Tsf_手 = spider.BoneAnchor("fore2");
        spider._GO_落地扬尘_Prefab = Template.Of(Strikes.FloorSlap);
        spider._GO_蜘蛛旋转特效 = spider.Object.AddChild(Spin());
        return spider;
    }

    /// <summary>Her blades swept round her in a flat ring, turning.</summary>
    private static SceneObject Spin()
    {
        var root = new SceneObject("蜘蛛旋转特效");
        root.AddChild("环", new(0, 1.1f)).AddSprite(SpiderArt + "spin", order: 2);
        root.AddFumes("effects/yinhu/ember", 12, new(4.4f, 1.2f));
        root.Animate(
            "clips: {转: {loop: true, length: .2, keys: {环: {scaleX: {0: 1, .1 smooth: -1, .2 smooth: 1}}}}}"
        );
        return root;
    }

    /// <summary>
    /// The eye, on the floor below where it hovers, so that its glare lies across the floor about her. It opens wide
    /// and throws its glare, which is the trigger that finds the hero; it shuts slowly, or at once when she is struck.
    /// </summary>
    private static SceneObject Eye()
    {
        var root = EffectParts.Effect("紫蛛儿_眼睛");
        var model = root.AddChild("Model", new(0, EyeHeight));
        model.Transform.LocalScale = Vec2.Zero;
        model.AddSprite(SpiderArt + "eye", order: 6);
        var glare = root.AddChild("眩光", new(0, EyeHeight));
        (glare.Active, glare.Layer) = (false, Layers.Sensor);
        glare.AddSprite(SpiderArt + "glare", order: 5);
        glare.Add(
            new BoxCollider
            {
                Size = new(20, 8),
                Offset = new(0, -EyeHeight),
                IsTrigger = true,
            }
        );
        var animator = root.Animate(
            """
            default: 闭
            clips:
              闭: {length: .1}
              启动:
                keys:
                  Model: {scale: {0: 0, .25 back: 1.15, .4: 1}}
                  眩光: {active: {.3: true}, scale: {.3: .3, .5 out: 1}, alpha: {.3: 0, .45: 1}}
              关闭: {keys: {Model: {scale: {0: 1, .12: 1.1, .4 in: 0}}}}
              强制关闭: {keys: {Model: {scale: {0: .9, .12 in: 0}}}}
            """
        );
        root.Add(new EnemyAI_紫蛛儿_眼睛 { _Ani = animator });
        return root;
    }
}
