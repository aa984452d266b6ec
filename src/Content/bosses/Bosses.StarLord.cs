namespace Lantern.Content;

// The Star Lord of the lunar mansions, and the points round him where his needles hang and his thunder falls.
public static partial class Bosses
{
    /// <summary>Needles hang over his head: four for the first volley, three for the second, five for his change of phase.</summary>
    private static readonly Vec2[] LordNeedles = [new(-2.4f, 4.2f), new(-0.8f, 5), new(0.8f, 5), new(2.4f, 4.2f)];

    private static readonly Vec2[] LordNeedles2 = [new(-1.6f, 4.6f), new(0, 5.4f), new(1.6f, 4.6f)];

    private static readonly Vec2[] LordNeedlesChange =
    [
        new(-4, 3.6f),
        new(-2, 4.8f),
        new(0, 5.4f),
        new(2, 4.8f),
        new(4, 3.6f),
    ];

    /// <summary>The waves after the last blow of his combo: one bolt just ahead, then two, then three further on.</summary>
    private static readonly Vec2[][] LordWaves =
    [
        [new(3, 0)],
        [new(6, 1.8f), new(6, -1.8f)],
        [new(9.5f, 0), new(9, 3.2f), new(9, -3.2f)],
    ];

    /// <summary>The corners of a box round him, wide enough that their rings leave a lane along his line.</summary>
    private static readonly Vec2[] LordCorners = [new(7, 4.5f), new(7, -4.5f), new(-7, 4.5f), new(-7, -4.5f)];

    [Template(Folder + nameof(亢金星君))]
    public static EnemyAI_亢金星君 亢金星君()
    {
        var boss = Fighters.Boss<EnemyAI_亢金星君>(Enum_Enemy.亢金星君, "亢金星君");
        boss._List_电疗针生成位置 = Points(boss, "电疗针生成位置", LordNeedles);
        boss._List_电疗针2生成位置 = Points(boss, "电疗针2生成位置", LordNeedles2);
        boss._List_电疗针转阶段生成位置 = Points(boss, "电疗针转阶段生成位置", LordNeedlesChange);
        boss._Tsf_三连1_大落雷 = Points(boss, "三连1_大落雷", LordWaves[0]);
        boss._Tsf_三连2_大落雷 = Points(boss, "三连2_大落雷", LordWaves[1]);
        boss._Tsf_三连3_大落雷 = Points(boss, "三连3_大落雷", LordWaves[2]);
        boss._Tsf_四角 = Points(boss, "四角", LordCorners);
        boss.Tsf_后跳雷球 = boss.FloorAnchor("后跳雷球", -1);
        boss.Tsf_雷球 = boss.FloorAnchor("雷球", 1.6f);
        boss._Tsf_攻击位置_方 = boss.FloorAnchor("攻击位置_方", 5);
        boss.Tsf_召雷 = boss.Object.AddChild("召雷", new(0.6f, 5.6f)).Transform;
        boss.Tsf_雷枪 = boss.Object.AddChild("雷枪", new(0, 7)).Transform;
        // The treasury's field lies round him, a little behind: its scale is the size of the ellipse.
        var treasury = boss.Object.AddChild("电之宝库", new(-2, 1.5f)).Transform;
        treasury.LocalScale = new(12, 6);
        boss.Tsf_电之宝库 = treasury;
        boss._C_弹道_电疗针_Prefab = Template.Of(Projectiles.ElectroNeedle);
        boss._C_弹道_雷球_Prefab = Template.Of(Projectiles.ThunderBall);
        boss._C_小落雷_Prefab = Template.Of(Strikes.Lightning);
        boss._C_大落雷_Prefab = Template.Of(Strikes.BigLightning);
        boss._C_电圈_Prefab = Template.Of(Strikes.ElectricRing);
        boss._C_亢金_雷枪 = Template.Of(Strikes.ThunderSpear);
        // While he is faded out for his dragon-tail dash, a crackle shows where he stands.
        AddSparks(boss);
        return boss;
    }
}
