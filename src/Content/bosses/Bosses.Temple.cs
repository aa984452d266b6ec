/*
 * Builds the temple's bosses and the zombies that one of them raises. 幽魂 and 金池长老 both start from
 * Wight, which lays out the shock wave, blast and warning sprites they share, while 广智 goes
 * straight to Fighters.Boss. Extra hitboxes pass through AddStrike, which hangs them switched off
 * beneath the boss's main hitbox object. The elder then adds a halo and a spawner that holds 金池僵尸
 * as its template.
 */
namespace Lantern.Content;

/// <summary>The bosses' templates, a file for each family. Every address begins with <see cref="Folder"/>.</summary>
public static partial class Bosses
{
    public const string Folder = "首领/";

    private const string TempleArt = "effects/temple/";

    /// <summary>Where the elder's zombies rise, in the coordinates of his arena's map.</summary>
    private static readonly Vec2[] Graves =
    [
        new(-21, -2),
        new(-21, -6),
        new(-14, -7),
        new(14, -7),
        new(21, -6),
        new(21, -2),
    ];

    [Template(Folder + nameof(广智))]
    public static EnemyAI_广智 广智()
    {
        var boss = Fighters.Boss<EnemyAI_广智>(Enum_Enemy.广智, "广智_首领");
        var poker = boss.AddStrike("飞棍", new BoxCollider { Size = new(3.6f, 1.8f) });
        // The picture is raised 2.3 above the box while the shadow stays at its origin, so the
        // blow is judged at floor level.
        poker.AddChild("Model", new(0, 2.3f)).AddSprite(TempleArt + "poker", order: 1);
        poker.AddChild("影子").AddSprite("effects/missiles/shadow", SortLayer.Floor).Transform.LocalScale = new(
            3.5f,
            2.5f
        );
        return boss;
    }

    [Template(Folder + nameof(幽魂))]
    public static EnemyAI_幽魂 幽魂() => Wight<EnemyAI_幽魂>(Enum_Enemy.幽魂, "幽魂_首领", TempleArt);

    [Template(Folder + nameof(金池长老))]
    public static EnemyAI_幽魂_金池 金池长老()
    {
        var elder = Wight<EnemyAI_幽魂_金池>(Enum_Enemy.金池长老, "金池长老", "effects/elder/");
        var halo = elder._GO_飞升光环 = elder.Object.AddChild(new SceneObject("飞升光环") { Active = false });
        elder._SR_功德金光 = halo.AddChild("功德金光", new(0, 6.6f)).AddSprite(TempleArt + "merit", order: -2);
        elder._SR_光圈 = halo.AddChild("光圈").AddSprite(TempleArt + "circle", SortLayer.Floor);
        halo.AddChild("莲台", new(0, 2.7f)).AddSprite(TempleArt + "lotus", order: 1);
        // 升起 hands over to 转动, which loops. The lotus climbs from 0 to 2.7 between 0.3 and 1.2,
        // ending at the height it is created at.
        halo.Animate(
            """
            clips:
              升起: {next: 转动, keys: {莲台: {y: {.3: 0, 1.2 out: 2.7}, scale: {.3: 0, 1.2 out: 1}}}}
              转动: {loop: true, keys: {功德金光: {rotation: {0: 0, 4: -15}}}}
            """
        );

        // Each of the six Graves entries becomes a child of the object that carries the spawner.
        var graves = elder.Object.AddChild("僵尸生成器");
        foreach (var grave in Graves)
            graves.AddChild("生成点", grave);
        elder._僵尸生成器 = graves.Add(
            new Enemy_生成_金池_僵尸
            {
                _金池僵尸Prefab = Template.Of(金池僵尸),
                _GO_烟雾特效Prefab = Template.Of(Effects.Smoke),
            }
        );
        return elder;
    }

    [Template]
    public static Enemy_金池_僵尸 金池僵尸()
    {
        const float mass = 2,
            drag = 5,
            pace = 2.2f;
        var root = new SceneObject("金池僵尸") { Layer = Layers.Enemy };
        var puppet = Puppet.Load("金池僵尸");
        puppet.Mount(root, Rigs.Names, Layers.Hitbox);
        root.Add<C_特效>();
        root.Add(new Body { Mass = mass, Drag = drag });
        // Round, so that it slides past the hero and its fellows and nothing can trap it.
        root.Add(new CircleCollider { Radius = 0.45f });
        // _Speed grows with mass and drag: 2.2 × 2 × 5 = 22. Changing either constant rescales it,
        // so pace can stay as it is.
        return root.Add(
            new Enemy_金池_僵尸
            {
                _Speed = pace * mass * drag,
                _GO_定身术特效 = root.AddChild(Fighters.HoldEffect(puppet.Height)),
            }
        );
    }

    /// <summary>A further shape of a boss's hitbox, which its clips switch on, move and scale.</summary>
    public static SceneObject AddStrike(this EnemyAI_Boss boss, string name, Collider shape)
    {
        var strike = boss.Parts()
            ._C_攻击判断.Object.AddChild(new SceneObject(name) { Layer = Layers.Hitbox, Active = false });
        // Set here for whatever collider the caller passes, so a strike overlaps fighters and does
        // not push them.
        strike.Add(shape).IsTrigger = true;
        return strike;
    }

    /// <summary>
    /// qiArt supplies the wave, blast and orb; the omen and lane come from TempleArt for either
    /// boss.
    /// </summary>
    private static T Wight<T>(Enum_Enemy id, string puppet, string qiArt)
        where T : EnemyAI_幽魂, new()
    {
        var boss = Fighters.Boss<T>(id, puppet, sight: 14);
        boss.AddStrike(
                "震荡波",
                new CapsuleCollider { Size = new(12.6f, 4.4f), Direction = CapsuleDirection.Horizontal }
            )
            .AddSprite(qiArt + "wave", SortLayer.Floor, order: 1);
        // At 15 long and centred 9 ahead, the box runs from 1.5 to 16.5 in front of the boss.
        boss.AddStrike("气功", new BoxCollider { Size = new(15, 1.4f), Offset = new(9, 0) })
            .AddChild("Model", new(0, 2.2f))
            .AddSprite(qiArt + "blast", order: 1);
        // These three hang from the root without colliders, so showing them hits nothing.
        boss.Object.AddChild("预兆").AddSprite(TempleArt + "omen", SortLayer.Floor).Object.Active = false;
        boss.Object.AddChild("气路").AddSprite(TempleArt + "lane", SortLayer.Floor).Object.Active = false;
        boss.Object.AddChild("气团", new(-1.1f, 2.1f)).AddSprite(qiArt + "orb", order: 1).Object.Active = false;
        return boss;
    }
}
