using static Lantern.Content.EffectParts;

namespace Lantern.Content;

// The Hundred-eyed Demon Lord, his tail and talismans, his eyes and the bolts they call, and the figures of his
// encounter trigger.
public static partial class Bosses
{
    /// <summary>The puppets that his trigger shows: he and the Purple Spider as people, and he as he waits.</summary>
    public const string EyeLordHuman = "百眼魔君_人形";

    public const string PurpleSpiderHuman = "紫蛛儿_人形";
    public const string EyeLordPose = "百眼魔君";

    private const string EyeLordArt = "effects/eyelord/";

    /// <summary>Where the talismans hang behind and above him, and how far down each one's pivot (its top) hangs.</summary>
    private static readonly Vec2[] TalismanAnchors =
    [
        new(-1.6f, 3.4f),
        new(-2.6f, 4.6f),
        new(-1.1f, 5.6f),
        new(-3.4f, 3),
    ];

    /// <summary>
    /// His eyes open over the arena's middle: 6 before where he waits, which is the middle when he waits 6 in from it
    /// facing it. The area is as wide as a fight's floor and as deep as most of it.
    /// </summary>
    private static readonly Vec2 EyeArea = new(30, 5);

    [Template(Folder + nameof(百眼魔君))]
    public static EnemyAI_百眼魔君 百眼魔君()
    {
        var boss = Fighters.Boss<EnemyAI_百眼魔君>(Enum_Enemy.百眼魔君, "百眼魔君");
        boss.Parts()._C_弹道_剑气Prefab = Template.Of(Projectiles.SwordWave);
        (boss._SR_尾巴, boss._Co2D_尾巴) = AddTail(boss.Object);
        boss._Tsf_插地剑 = boss.FloorAnchor("插地剑", 2.2f);
        boss._Tsf_电光炮 = boss.FloorAnchor("电光炮", 1.8f);
        var area = boss.Object.AddChild("眼球生成范围", new(6, 0.5f)).Transform;
        area.LocalScale = EyeArea;
        boss._Tsf_眼球生成范围 = area;
        boss._PS_VFX_血雾 = boss.Object.AddChild(BloodMist(), new(6, 0)).Get<ParticleEmitter>();
        boss._C_大落雷_Prefab = Template.Of(EyeLordBolt);
        boss._C_弹道_雷球_Prefab = Template.Of(Projectiles.ThunderBall);
        boss._C_眼球_Prefab = Template.Of(EyeLordEye);
        boss._Tsf_眼球_攻击指示拖尾_Prefab = Template.Of(EyeStreak);
        foreach (var spot in TalismanAnchors)
            boss._List_符纸.Add(boss.Object.AddChild("符纸锚点", spot).AddChild(Talisman()));
        return boss;
    }

    /// <summary>His tail on the floor behind him, solid, with a picture of its own so that it can fade apart.</summary>
    public static (SpriteRenderer, Collider) AddTail(SceneObject boss)
    {
        var tail = boss.AddChild("尾巴", new(-0.4f, 0.05f));
        tail.Layer = Layers.Enemy;
        var picture = tail.AddSprite(EyeLordArt + "tail", order: -1);
        var body = tail.Add(
            new CapsuleCollider
            {
                Size = new(3, 0.7f),
                Offset = new(-2, 0),
                Direction = CapsuleDirection.Horizontal,
            }
        );
        return (picture, body);
    }

    /// <summary>One talisman, which leaves its anchor when it starts and follows it from then on.</summary>
    private static EnemyAI_百眼魔君_符纸 Talisman()
    {
        var root = Effect("符纸");
        root.AddChild("Model").AddSprite(EyeLordArt + "talisman", SortLayer.Effects);
        return root.Add(new EnemyAI_百眼魔君_符纸 { _Tsf_符纸 = root.Transform });
    }

    /// <summary>His golden bolt; the eyes call it with a shorter mark, since their streak has already shown the spot.</summary>
    [Template("打击/百眼魔君大落雷")]
    public static C_攻击判断 EyeLordBolt()
    {
        var strike = Strikes.Bolt(
            "百眼魔君大落雷",
            EyeLordArt + "omen",
            EyeLordArt + "bolt",
            warning: 0.36f,
            radius: 2,
            variants: ("百眼魔君_大落雷_眼爆", 0.2f)
        );
        strike.Transform.Child("Model")!.Object.AddDebris(EyeLordArt + "mote", 10, 12);
        return strike;
    }

    /// <summary>One eye of the eye burst: the eyeball floats over its shadow, and the pupil moves inside the white.</summary>
    [Template("特效/百眼魔君眼球")]
    public static EnemyAI_百眼魔君_眼球 EyeLordEye()
    {
        var root = Effect("眼球");
        var shadow = root.AddChild("影子").AddSprite(EyeLordArt + "eyeShadow", SortLayer.Floor);
        var ball = root.AddChild("眼球");
        var white = ball.AddChild("眼白");
        var pupil = white.AddChild("眼珠");
        // Now and then it blinks; each eye opens at a moment of its own in the round.
        root.Animate(
            """
            clips:
              眨眼:
                loop: true
                keys:
                  眼球/眼白: {scaleY: {0: 1, 2.4: 1, 2.5 in: 0.08, 2.62 out: 1, 3.2: 1}}
            """
        );
        return root.Add(
            new EnemyAI_百眼魔君_眼球
            {
                _Tsf_眼球 = ball.Transform,
                _Model_眼白 = white.Transform,
                _Model_眼珠 = pupil.Transform,
                _SR_眼球 = white.AddSprite(EyeLordArt + "eye", SortLayer.Effects),
                _SR_眼珠 = pupil.AddSprite(EyeLordArt + "pupil", SortLayer.Effects, order: 1),
                _SR_影子 = shadow,
            }
        );
    }

    /// <summary>The golden streak that runs from an eye to where its bolt will fall.</summary>
    [Template("特效/百眼魔君拖尾")]
    public static Transform EyeStreak()
    {
        var root = Effect("攻击指示拖尾");
        root.AddSprite(EyeLordArt + "streak", SortLayer.Effects, order: 2);
        root.Add(
            new TrailRenderer
            {
                Width = 0.5f,
                Life = 0.35f,
                Color = Color.Hex(0xffe9a0, 0.9f),
                Core = Color.White,
                Layer = SortLayer.Effects,
            }
        );
        return root.Transform;
    }

    /// <summary>The blood mist that bursts over the arena as he swallows the sword, and settles.</summary>
    private static SceneObject BloodMist()
    {
        var root = Effect("血雾");
        root.Add(
            new ParticleEmitter
            {
                Sprites = [Sprite.Load(EyeLordArt + "mist")],
                PlayOnEnable = false,
                Burst = 24,
                Rate = 14,
                Duration = 2.5f,
                Area = new(26, 5),
                Life = (2, 3.5f),
                Speed = (0.4f, 1.4f),
                Direction = (30, 150),
                Size = (1.6f, 3.2f),
                EndSize = 1.6f,
                ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)],
            }
        );
        return root;
    }
}
