namespace Lantern.Content;

// The jade-arm mantis of the home mountain: blades for forearms, and a bladed wheel it throws from its claws.
public static partial class Bosses
{
    private const string MantisArt = "effects/mantis/";

    /// <summary>Where the wheel leaves the claws: ahead of the mantis and up at its shoulders.</summary>
    private const float WheelAhead = 1.8f;
    private const float WheelHeight = 3.6f;

    /// <summary>
    /// Its first stance: the blades one by one and in pairs, the leap, the lunge and one thrown wheel. The second keeps
    /// the hardest of them and adds the long flurries, the wheels in twos and threes and the spinning advance.
    /// </summary>
    private static readonly string[] MantisFirst =
    [
        "攻击_双刃斩",
        "攻击_突刺",
        "攻击_横扫",
        "攻击_跃劈",
        "攻击_飞轮",
        "攻击_后跃飞轮",
    ];

    private static readonly string[] MantisSecond =
    [
        "攻击_突刺",
        "攻击_跃劈",
        "攻击_乱刃",
        "攻击_双飞轮",
        "攻击_三飞轮",
        "攻击_旋刃",
        "攻击_剪刀",
        "攻击_回身斩",
    ];

    [Template(Folder + nameof(碧臂螂))]
    public static EnemyAI_碧臂螂 碧臂螂()
    {
        var boss = Fighters.Boss<EnemyAI_碧臂螂>(Enum_Enemy.碧臂螂, "碧臂螂", reach: 7);
        boss.Parts()._Enemy出招控制器 = boss.Object.Add<Enemy出招控制器>();
        boss._List_招式名字_1 = [.. MantisFirst];
        boss._List_招式名字_2 = [.. MantisSecond];
        boss._Tsf_飞轮 = boss.FloorAnchor("飞轮", WheelAhead);
        boss._飞轮_Prefab = Template.Of(MantisWheel);
        return boss;
    }

    /// <summary>The mantis's flying wheel: a ring of jade blades that spins down from its claws onto where the hero stood.</summary>
    [Template("弹道/碧臂螂飞轮")]
    public static Enemy_火焰山土地_散射墨弹 MantisWheel()
    {
        var wheel = SpinningBullet(
            "碧臂螂飞轮",
            MantisArt + "wheel",
            WheelHeight,
            turn: 360,
            knockBack: 14,
            turnTime: 0.3f
        );
        wheel._飞行速度 = 24;
        return wheel;
    }
}
