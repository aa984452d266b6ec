namespace Lantern.Content;

// The Great Sage's remnant on the home mountain: the hero's own kind grown huge and weathered, his golden glow, and the
// clones of him that come up out of the ground beside the hero.
public static partial class Bosses
{
    private const string RemnantArt = "effects/remnant/";

    /// <summary>How high the glow hangs, about the middle of his body.</summary>
    private const float GlowHeight = 3.1f;

    /// <summary>
    /// His first moves: the staff as the hero learns it, the pole, the leap, the charge and one clone. The second list
    /// keeps the heaviest of them and adds the long chains, the vanishing leap and the clones in twos and threes.
    /// </summary>
    private static readonly string[] RemnantFirst =
    [
        "攻击_三连棍",
        "攻击_劈棍",
        "攻击_横扫",
        "攻击_突刺",
        "攻击_棍花",
        "攻击_跳劈",
        "攻击_撑杆踢",
        "攻击_蓄力",
        "攻击_回身挑",
        "攻击_分身",
    ];

    private static readonly string[] RemnantSecond =
    [
        "攻击_劈棍",
        "攻击_突刺",
        "攻击_跳劈",
        "攻击_蓄力",
        "攻击_五连棍",
        "攻击_双分身",
        "攻击_三分身",
        "攻击_破棍",
        "攻击_连劈",
        "攻击_连刺",
        "攻击_旋风棍",
        "攻击_四豆蓄力",
        "攻击_云步劈",
        "攻击_地裂三连",
    ];

    [Template(Folder + nameof(大圣残躯))]
    public static EnemyAI_大圣残躯 大圣残躯()
    {
        var boss = Fighters.Boss<EnemyAI_大圣残躯>(Enum_Enemy.大圣残躯, "大圣残躯", reach: 7);
        boss.Parts()._Enemy出招控制器 = boss.Object.Add<Enemy出招控制器>();
        boss._List_招式名字_1 = [.. RemnantFirst];
        boss._List_招式名字_2 = [.. RemnantSecond];
        boss._EnemyAI_大圣残躯_分身 = Template.Of(大圣残躯分身);
        var glow = boss._GO_发光器 = boss.Object.AddChild("发光器", new(0, GlowHeight));
        glow.AddSprite(RemnantArt + "glow", order: -1);
        glow.AddChild("火苗").AddSprite(RemnantArt + "flames", order: -1);
        glow.Animate(
            """
            clips:
              燃: {loop: true, length: 1.6, keys: {.: {scale: {0: 1, .8 smooth: [1.06, .97], 1.6 smooth: 1}}, 火苗: {y: {0: 0, .8 smooth: .12, 1.6 smooth: 0}}}}
            """
        );
        return boss;
    }

    /// <summary>
    /// One of his clones: a darker, smaller shade of him on the dash layer, which walls stop and fighters do not, with
    /// a hitbox of the enemies' side. Its clips rise out of the ground, strike and sink again, and the last event ends it.
    /// </summary>
    [Template]
    public static EnemyAI_大圣残躯_分身 大圣残躯分身()
    {
        const float radius = 0.4f;
        var root = new SceneObject("大圣残躯分身") { Layer = Layers.Dash };
        var puppet = Puppet.Load("大圣残躯_分身");
        var rig = puppet.Mount(root, Rigs.Names, Layers.Hitbox);
        // Only its own three strikes: the rest of the remnant's clips call hooks that a clone has not got.
        rig.Animator.Controller = puppet.ControllerOf("攻击_1", "攻击_2", "攻击_3");
        root.Add<C_特效>();
        root.Add<C_Ani_事件>();
        root.Add(new Body { Drag = 5 });
        root.Add(new CircleCollider { Radius = radius });
        return root.Add(
            new EnemyAI_大圣残躯_分身
            {
                _Ani = rig.Animator,
                _C_攻击判断 = rig.Hitboxes.Add(new C_攻击判断 { _阵营 = Factions.Enemy }),
            }
        );
    }
}
