namespace Lantern.Content;

// Those who lie in wait. Each is disguised or dormant unless its map says otherwise.
public static partial class Enemies
{
    private const float AmbushSight = 6;

    [Template(Folder + nameof(石双双))]
    public static EnemyAI_石双双 石双双()
    {
        var imp = Fighters.Enemy<EnemyAI_石双双>(Enum_Enemy.石双双, sight: AmbushSight, reach: 4);
        (imp._设置_是伪装, imp._喷射Prefab) = (true, Template.Of(Projectiles.Pebble));
        return imp;
    }

    [Template(Folder + nameof(石苍苍))]
    public static EnemyAI_石苍苍 石苍苍()
    {
        var imp = Fighters.Enemy<EnemyAI_石苍苍>(Enum_Enemy.石苍苍, sight: AmbushSight, reach: 3.5f);
        imp._设置_是伪装 = true;
        return imp;
    }

    [Template(Folder + nameof(阴兵焦尸))]
    public static EnemyAI_阴兵焦尸 阴兵焦尸()
    {
        var soldier = Fighters.Enemy<EnemyAI_阴兵焦尸>(Enum_Enemy.阴兵焦尸, sight: AmbushSight, reach: 4.2f);
        soldier._设置_是伪装 = soldier._设置_开启随机_解除伪装后直接攻击 = true;
        return soldier;
    }

    [Template(Folder + nameof(雪僵尸))]
    public static EnemyAI_雪僵尸 雪僵尸()
    {
        var zombie = Fighters.Enemy<EnemyAI_雪僵尸>(Enum_Enemy.雪僵尸, reach: 4.5f);
        (zombie._SR_静止, zombie._List_静止_Sprite) = (AddStatue(zombie.Object), Statues());
        return zombie;
    }

    /// <summary>A frozen figure that is only that. It stands among the real ones, and looks the same.</summary>
    [Template("障碍/雪僵尸")]
    public static C_雪僵尸_障碍 雪僵尸_障碍()
    {
        var root = new SceneObject("雪僵尸_障碍") { Layer = Layers.Neutral };
        root.Add<SortingGroup>();
        root.Add(new CapsuleCollider { Size = new(1.5f, 0.75f), Direction = CapsuleDirection.Horizontal });
        root.AddChild("影子")
            .Add(new SpriteRenderer { Sprite = Puppet.Load("雪僵尸").Shadow, Layer = SortLayer.Floor });
        var essence = root.AddChild(new SceneObject("C_灵蕴") { Active = false }, new(0, 1.6f));
        essence.AddSprite("scenery/objects/rewards/essence", SortLayer.Effects);
        return root.Add(
            new C_雪僵尸_障碍
            {
                _SR_静止 = AddStatue(root),
                _List_静止_Sprite = Statues(),
                _GO_烟雾_Prefab = Template.Of(Effects.Smoke),
                _有概率爆出经验 = true,
            }
        );
    }

    [Template(Folder + nameof(蜢虫精))]
    public static EnemyAI_蜢虫精 蜢虫精() =>
        Fighters.Enemy<EnemyAI_蜢虫精>(Enum_Enemy.蜢虫精, sight: 14).Shooting(Projectiles.Dart);

    [Template(Folder + nameof(石蛛))]
    public static EnemyAI_石蛛 石蛛() => Fighters.Enemy<EnemyAI_石蛛>(Enum_Enemy.石蛛, sight: 8, mass: 3);

    /// <summary>The ice that an ambusher waits in, painted ahead as a mounted puppet is, since it is cut from one of its own.</summary>
    private static SpriteRenderer AddStatue(SceneObject root)
    {
        var statue = root.AddChild("静止").Add(new SpriteRenderer { Sprite = Statues()[0] });
        Painter.Expect(statue.Sprite!);
        return statue;
    }

    private static List<Sprite> Statues() =>
        [.. new[] { "statue1", "statue2", "statue3" }.Select(Puppet.Load("雪僵尸_冰封").Picture)];
}
