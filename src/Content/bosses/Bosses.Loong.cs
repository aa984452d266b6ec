namespace Lantern.Content;

// The lightning loong of the snowy west, and the points round it where its thunder falls.
public static partial class Bosses
{
    /// <summary>The plain triple strike, one bolt further on each time; the first is where the claws call theirs.</summary>
    private static readonly Vec2[] LoongStrikes = [new(4.5f, 0), new(8, 0), new(11.5f, 0)];

    /// <summary>The unlocked triple strike: three waves that widen ahead, the last of them also striking behind.</summary>
    private static readonly Vec2[][] LoongWaves =
    [
        [new(4, 0), new(3, 2.6f), new(3, -2.6f)],
        [new(7.5f, 1.6f), new(7.5f, -1.6f), new(5, 4), new(5, -4)],
        [new(11, 0), new(10, 3.4f), new(10, -3.4f), new(-4, 2), new(-4, -2)],
    ];

    private static readonly Vec2[] LoongCorners = [new(6, 3), new(6, -3), new(-6, 3), new(-6, -3)];

    [Template(Folder + nameof(亢金龙))]
    public static EnemyAI_亢金龙 亢金龙()
    {
        var boss = Fighters.Boss<EnemyAI_亢金龙>(Enum_Enemy.亢金龙, "亢金龙", reach: 7);
        boss._Tsf_三连大落雷 = Points(boss, "三连大落雷", LoongStrikes);
        boss._Tsf_三连1_大落雷 = Points(boss, "三连1_大落雷", LoongWaves[0]);
        boss._Tsf_三连2_大落雷 = Points(boss, "三连2_大落雷", LoongWaves[1]);
        boss._Tsf_三连3_大落雷 = Points(boss, "三连3_大落雷", LoongWaves[2]);
        boss._Tsf_四角 = Points(boss, "四角", LoongCorners);
        boss._Tsf_龙息_雷球 = boss.FloorAnchor("龙息_雷球", 1.5f);
        boss._Tsf_攻击位置_方 = boss.FloorAnchor("攻击位置_方", 6);
        boss._C_弹道_雷球_Prefab = Template.Of(Projectiles.ThunderBall);
        boss._C_大落雷_Prefab = Template.Of(Strikes.BigLightning);
        boss._C_电圈_Prefab = Template.Of(Strikes.ElectricRing);
        AddSparks(boss);
        return boss;
    }

    /// <summary>The crackle round a lightning boss's body as it vanishes, dashes and comes back, which its clips switch on.</summary>
    private static void AddSparks(Component boss)
    {
        var sparks = boss.Object.AddChild("电花", new(0, 2.6f));
        sparks.Active = false;
        sparks.Add(
            new ParticleEmitter
            {
                Sprites = [Sprite.Load("effects/strikes/crackle")],
                Rate = 36,
                Area = new(5, 2.6f),
                Life = (0.12f, 0.3f),
                Speed = (0.5f, 2.5f),
                Size = (0.5f, 1.1f),
                Spin = (-240, 240),
            }
        );
    }

    /// <summary>Children on the floor round a boss, which turn with it.</summary>
    private static List<Transform> Points(Component boss, string name, Vec2[] at)
    {
        var holder = boss.Object.AddChild(name);
        return [.. at.Select(point => holder.AddChild("点", point).Transform)];
    }
}
