using static Lantern.Content.EffectParts;

namespace Lantern.Content;

// The cloud-stepping deer of the home mountain, the ice it shoots and the frost of its stamp.
public static partial class Bosses
{
    private const string BeastArt = "effects/beasts/";

    /// <summary>The deer's moves besides the rear kick, which only the hero behind it draws.</summary>
    private static readonly string[] DeerMoves =
    [
        "攻击_重踏",
        "攻击_冰弹",
        "攻击_三连冰弹",
        "攻击_召唤龙卷风",
        "攻击_顶角",
        "攻击_踏云",
    ];

    /// <summary>How far behind its hind feet the deer feels for a hero to kick, and how far up and down the floor.</summary>
    private static readonly Vec2 DeerRear = new(4.5f, 2.4f);

    [Template(Folder + nameof(步云鹿))]
    public static EnemyAI_步云鹿 步云鹿()
    {
        var boss = Fighters.Boss<EnemyAI_步云鹿>(Enum_Enemy.步云鹿, "步云鹿", reach: 6);
        var parts = boss.Parts();
        parts._Enemy出招控制器 = boss.Object.Add(new Enemy出招控制器 { _List_招式名字 = [.. DeerMoves] });
        boss._龙卷风 = Template.Of(FrostTornado);
        boss._C_弹道_冰弹 = Template.Of(IceBullet);
        boss._Tsf_冰弹 = boss.FloorAnchor("冰弹", 3.2f);
        boss._GO_重踏 = Template.Of(FrostStomp);
        boss._Tsf_重踏 = boss.FloorAnchor("重踏", 2.6f);
        boss._视野范围_后蹬 = parts.Sensor<C_AI_范围检测>(
            "视野范围_后蹬",
            new BoxCollider { Size = DeerRear },
            new(-1.4f - DeerRear.X / 2, 0)
        );
        return boss;
    }

    /// <summary>The deer's whirlwind: the sage's tornado, spun of mist and rime instead of sand.</summary>
    [Template]
    public static EnemyAI_黄风带圣_龙卷风 FrostTornado()
    {
        var tornado = Tornado();
        tornado.Transform.Child("Model")!.Object.Find<SpriteRenderer>()!.Sprite = Sprite.Load(BeastArt + "tornado");
        foreach (var (fumes, bit) in tornado.Object.AllBelow<ParticleEmitter>().Zip(["mote", "shard"]))
            fumes.Sprites = [Sprite.Load(BeastArt + bit)];
        return tornado;
    }

    /// <summary>The deer's ball of frost: it flies at chest height, stops at what it hits, and may be batted back.</summary>
    [Template]
    public static C_弹道_弓箭 IceBullet()
    {
        var bullet = Projectiles.Pointed<C_弹道_弓箭>(
            "冰弹",
            BeastArt + "iceBullet",
            speed: 15,
            height: 2.4f,
            size: new(1, 0.7f),
            life: 2.4f
        );
        bullet.Transform.Child("Model")!.Object.AddFumes(BeastArt + "shard", 14, new(0.6f, 0.3f));
        return bullet;
    }

    /// <summary>Frost pressed into the floor where the deer stamps, and rime thrown up from it. It does no harm itself.</summary>
    [Template]
    public static SceneObject FrostStomp()
    {
        var root = Effect("重踏");
        root.AddChild("霜").AddSprite(BeastArt + "rime", SortLayer.Floor).Transform.LocalScale = Vec2.One * 2.2f;
        root.AddChild("左", new(-1.2f, 0)).AddSprite(BeastArt + "spray").FlipX = true;
        root.AddChild("右", new(1.2f, 0)).AddSprite(BeastArt + "spray");
        root.AddDebris(BeastArt + "shard", 14, 10);
        root.Animate(
            """
            clips:
              踏下:
                keys:
                  霜: {scale: {0: 0.6, 0.1 out: 2.2}, alpha: {0.7: 1, 1.2: 0}}
                  左: {x: {0: -0.6, 0.4 out: -2.4}, scale: {0: 0.3, 0.3 out: 1.2}, alpha: {0.2: 1, 0.5: 0}}
                  右: {x: {0: 0.6, 0.4 out: 2.4}, scale: {0: 0.3, 0.3 out: 1.2}, alpha: {0.2: 1, 0.5: 0}}
                events: [1.2 F_销毁]
            """
        );
        return root;
    }
}
