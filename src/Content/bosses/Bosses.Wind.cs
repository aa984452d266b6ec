using static Lantern.Content.EffectParts;

namespace Lantern.Content;

// The Yellow-Wind Sage, and the hazards that it looses on its arena.
public static partial class Bosses
{
    private const string WindArt = "effects/wind/";

    [Template(Folder + nameof(黄风带圣))]
    public static EnemyAI_黄风带圣 黄风带圣()
    {
        var boss = Fighters.Boss<EnemyAI_黄风带圣>(Enum_Enemy.黄风大圣, "黄风带圣", sight: 30, reach: 6);
        boss.Parts()._C_弹道_剑气Prefab = Template.Of(Projectiles.SwordWave);
        boss._地刺生成器 = Template.Of(Strikes.SpikeRow);
        boss._C_黄风带圣_召唤蝜蝂 = Template.Of(WindRunner);
        boss._EnemyAI_黄风带圣_龙卷风 = Template.Of(Tornado);
        boss._GO_脚印Prefab = Template.Of(Footprint);
        return boss;
    }

    /// <summary>A dust devil that wanders until it blows itself out. Its body bounces off what is solid, but never off the hero.</summary>
    [Template]
    public static EnemyAI_黄风带圣_龙卷风 Tornado()
    {
        var root = Effect("龙卷风");
        var body = root.Add(new Body { Mass = 1 });
        var own = root.Add(new CircleCollider { Radius = 0.6f });
        root.AddChild("影子").AddSprite("effects/missiles/shadow", SortLayer.Floor).Transform.LocalScale = new(3, 2.4f);
        // Seen through, so that a fighter caught in it is not lost.
        var model = root.AddChild("Model").AddSprite(WindArt + "tornado");
        (model.Transform.LocalScale, model.Alpha) = (Vec2.One * 1.3f, 0.85f);
        root.AddFumes(WindArt + "mote", 6, new(1.6f, 0.6f));
        root.AddFumes(WindArt + "pebble", 5, new(2.2f, 0.5f));
        root.Animate(
            "clips: {旋转: {loop: true, keys: {Model: {scaleX: {0: 1.3, 0.1 step: -1.3, 0.2 step: 1.3}, rotation: {0: -3, 0.1: 3, 0.2: -3}}}}}"
        );
        var hitbox = root.AddHitPatch(1.2f, knockBack: 10, open: true);
        return root.Add(
            new EnemyAI_黄风带圣_龙卷风
            {
                _自身碰撞器 = own,
                _伤害触发器 = hitbox.Object.FindBelow<CapsuleCollider>()!,
                _Rb2D = body,
                _C_攻击判断 = hitbox,
                _伤害判定频率 = 0.5f,
            }
        );
    }

    /// <summary>The beetle that the sage sends scuttling across the floor. Its clip stamps, and at its end removes it.</summary>
    [Template]
    public static C_黄风带圣_召唤蝜蝂 WindRunner()
    {
        var root = Effect("召唤蝜蝂");
        var rig = Puppet.Load("黄风带圣_蝜蝂").Mount(root, Rigs.Names, Layers.Hitbox);
        root.Add<C_Ani_事件>();
        return root.Add(
            new C_黄风带圣_召唤蝜蝂
            {
                _C_攻击判断 = rig.Hitboxes.Add(new C_攻击判断 { _阵营 = Factions.Enemy, _击退力度 = 12 }),
                _Rb2D = root.Add(new Body { Kind = BodyKind.Kinematic }),
                _Speed = 7,
                _震荡波Prefab = Template.Of(Quake),
            }
        );
    }

    /// <summary>A ring of dust thrown out along the floor where the beetle stamps.</summary>
    [Template]
    public static C_攻击判断 Quake()
    {
        var quake = Strikes.Ring("震荡波", WindArt + "quake", 2);
        quake.Object.AddDebris(WindArt + "pebble", 8, 8);
        return quake;
    }

    /// <summary>What the unseen sage leaves as it stalks: a print in the dust that fades.</summary>
    [Template]
    public static SceneObject Footprint()
    {
        var root = Effect("脚印");
        root.AddChild("Model").AddSprite(WindArt + "footprint", SortLayer.Floor);
        root.Animate("clips: {印下: {keys: {Model: {alpha: {0: 0, 0.1: 1, 2.4: 1, 3.4: 0}}}, events: [3.4 F_销毁]}}");
        return root;
    }
}
