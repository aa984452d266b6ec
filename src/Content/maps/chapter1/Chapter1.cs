using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

/// <summary>
/// Black Wind Mountain. The road runs left to right through 101-104, 111, 105-109, 118, 110, 117 and 120; on each map
/// point 0 is the way in and point 1 the way on.
/// </summary>
public static partial class Chapter1
{
    private const string Wolf = "敌人/狼剑客";
    private const string Archer = "敌人/狼弓手";
    private const string Frog = "敌人/小呱呱";
    private const string Apothecary = "敌人/蛇司药";
    private const string Bat = "敌人/青蝠";
    private const string Monk = "敌人/支应僧";
    private const int LittleFrogSpirit = 1006;
    private const string FirecrackerLesson = "按 [交互] 举起爆竹，趁引线没烧完，按 [轻棍] 扔出去";

    /// <summary>The forest's edge: one move to a wolf.</summary>
    [Template("地图/101")]
    public static MapController 前山()
    {
        var map = new MapBuilder(101, "forest", -44, 136);
        map.OpensChapter();
        map.Arrival(0, new(-37, -4.5f));
        map.Exit(1, Side.Right, (102, 0));
        map.TestEntrance(2, -39);
        map.DeadEnd(Side.Left);
        map.Bay(Side.Front, -30, -6, 2.2f, Shore.Water);
        map.Bay(Side.Back, 88, 110, 2.4f, Shore.Grove);

        // The chapter's card has the screen for as long as the walk to the earth god takes.
        map.Hint("用 [行走] 往右走", -37, until: 广智, width: 14).Patience = 4;
        map.Landmark("stele", -28, 1.3f, width: 5);
        map.Meet("土地", Enum_对话.场景1教程, -1);
        map.Shrine(6);
        map.Scenery.Clear(3, 9, Depth.Hills).Clear(4, 8, Depth.Distance);
        map.Scenery.Place("pagoda", 14, Depth.Distance, 0.5f, rise: 0.6f, haze: 0.5f);

        map.Hint("连按 [轻棍]，三棍一套。先拿罐子试试手", 14, until: 广智);
        map.Jars(new(17, -2.4f), new(18.4f, -2.9f), new(19.6f, -2.3f));
        map.Enemy(Wolf, new(36, -4.5f));

        map.Hint("刀要落下时按 [翻滚]，便是完美闪避", 47, until: 广智);
        map.Enemy(Wolf, new(62, -5.5f), roam: new(6, 3));
        map.Landmark("hut", 72);
        map.Chest(1, Health, new(76, -2.4f));

        map.Hint("按住 [重棍] 蓄力，亮起一颗棍势再松手", 83, until: 广智);
        map.Enemy(Wolf, new(99, -5.6f), facesRight: true);

        map.Hint(Upkeep, 108);
        map.Enemy(Wolf, new(121, -3));
        map.Enemy(Wolf, new(125, -6.5f));
        return map.Build();
    }

    /// <summary>The old wood: an archer alone, then behind a guard, then a pack to try the spell on.</summary>
    [Template("地图/102")]
    public static MapController 古木林()
    {
        var map = Road(102, "deep-forest", 140, from: 101, to: 103);
        map.Bay(Side.Back, 20, 42, 2.4f, Shore.Grove);
        map.Bay(Side.Back, 90, 106, 2.2f, Shore.Grove);
        map.Meet("土地", Enum_对话.定身术教程, 13);
        map.Hint("按住 [棍花] 舞棍花，顶着箭往前走", 21, until: 广智);
        map.Enemy(Archer, new(35, -5.5f));
        map.Landmark("trunk", 45, 2);
        map.Thicket(new(46, -7));
        map.Chest(1, Mana, new(46, -7));

        map.Hint("按 [定身] 定住拿刀的，先收拾放箭的", 50, until: 广智);
        map.Enemy(Wolf, new(62, -5));
        map.Enemy(Archer, new(68, -3));

        map.Landmark("caveMouth", 80);
        map.Exit(2, Side.Back, (112, 0), 80);
        map.Jars(new(85, -2.3f), new(86.3f, -2.7f));
        map.Hint(Upkeep, 88);
        map.Enemy(Wolf, new(98, -5.5f), facesRight: true);

        map.Landmark("banner", 112, width: 2);
        map.Landmark("watchtower", 120, width: 5);
        map.Enemy(Wolf, new(116, -3));
        map.Enemy(Wolf, new(119, -6.5f), roam: new(5, 2));
        map.Enemy(Archer, new(124, -4.5f));
        return map.Build();
    }

    /// <summary>The cliff path: arrows down a plank walk, a quiet pavilion, and the way up to the wolves' stockade.</summary>
    [Template("地图/103")]
    public static MapController 云栈道()
    {
        var map = Road(103, "cliff", 144, from: 102, to: 104);
        map.Boardwalk(16, 40, Shore.Chasm);
        map.Bay(Side.Front, 54, 80, 2.4f, Shore.Chasm);
        map.Boardwalk(98, 114, Shore.Chasm);
        map.Scenery.Place("ropeBridge", 30, Depth.Woods, 1, rise: 3.4f, haze: 0.15f);
        map.Scenery.Place("cliff", 22.8f, Depth.Woods, 0.62f, haze: 0.25f)
            .Place("cliff", 37, Depth.Woods, 0.56f, haze: 0.25f);
        map.Enemy(Archer, new(32, -3.8f));
        map.Enemy(Archer, new(36, -5.2f));
        map.Enemy(Wolf, new(48, -4.5f), facesRight: true);

        map.Landmark("pavilion", 66, 1.25f, width: 16);
        map.MeditationPoint(new(66, -3));
        map.Trail(2, 84, (122, 0), "苍狼寨");

        map.Hint("按 [跳跃] 跳起，再按 [重棍] 当头一棒", 92, until: 广智);
        map.Enemy(Wolf, new(106, -4.5f));
        map.Enemy(Archer, new(112, -4.5f));
        map.Enemy(Wolf, new(127, -3));
        map.Enemy(Wolf, new(129, -6.5f));
        map.Chest(1, Stamina, new(134, -2.4f));
        return map.Build();
    }

    /// <summary>The mountain gate: its guards, and the last shrine before Guangzhi.</summary>
    [Template("地图/104")]
    public static MapController 黑风山门()
    {
        var map = Road(104, "mountain-gate", 96, from: 103, to: 111);
        map.Hint("轻棍打中也攒棍势，攒满一颗就按 [重棍]", 9, until: 广智);
        map.Enemy(Wolf, new(22, -3.5f));
        map.Enemy(Wolf, new(25, -6));
        map.Landmark("gate", 46, 1.15f, width: 12);
        map.Enemy(Wolf, new(43, -3));
        map.Enemy(Wolf, new(45, -6.5f));
        map.Enemy(Wolf, new(48, -4.5f));
        map.Enemy(Archer, new(52, -2.8f));
        map.Enemy(Archer, new(53, -6.8f));
        map.Chest(1, Attack, new(62, -2.4f));
        map.Jars(new(64.5f, -2.3f), new(65.6f, -2.9f), new(66.9f, -2.4f));
        map.Hint("前头有硬手。按 [交互] 上香，倒下了便从这里再来", 75, until: 广智);
        map.Shrine(80);
        map.Hint(Upkeep, 89);
        map.Signpost("晚照台", 90);
        return map.Build();
    }

    /// <summary>The bamboo slope: apothecaries and their poison, the first bell, and a pack to try the form on.</summary>
    [Template("地图/105")]
    public static MapController 翠竹坡()
    {
        var map = Road(105, "bamboo", 156, from: 111, to: 106);
        map.Bay(Side.Back, 8, 24, 2.2f, Shore.Grove);
        map.Bay(Side.Front, 58, 82, 2.6f, Shore.Water);
        map.Bay(Side.Back, 104, 122, 2.6f, Shore.Grove);
        map.Hint("蛇妖的药瓶落地成毒，别站在绿水里", 14, until: 幽魂);
        map.Enemy(Apothecary, new(28, -4.5f));
        map.Landmark("bambooHut", 44, 1.15f);
        map.Jars(new(39, -2.3f), new(40.3f, -2.8f));
        map.Enemy(Wolf, new(42, -6));
        map.Enemy(Apothecary, new(47, -4));
        Bell(map, 1, 68);

        map.Hint("按 [化形] 扮作广智，挨打也不伤真身", 81, until: 幽魂);
        map.Enemy(Wolf, new(92, -3.2f));
        map.Enemy(Wolf, new(94, -6.5f));
        map.Enemy(Wolf, new(96, -4.6f));
        map.Enemy(Apothecary, new(100, -6.5f));
        map.Enemy(Archer, new(101, -3));
        map.Thicket(new(113, -7), "5c7c54");
        map.Chest(1, Health, new(113, -7));
        map.Trail(2, 128, (113, 0), "听雷崖");
        map.Hint("崖上的蛙将会引雷。道行浅的，回头再来", 128, until: 惊雷蛙将);
        map.Shrine(140);
        map.Hint("塔林那位爱震地。波纹贴地而来，按 [跳跃] 跳过去", 148, until: 幽魂, width: 10);
        map.Signpost("塔林", 150);

        // Only the stepping stones, and the jars beside them, give the herb garden away.
        map.Trail(3, 55, (123, 0));
        map.Jars(new(52.4f, -1.6f), new(57.6f, -1.6f));
        map.FrontTree("bamboo", 55, 1.2f, "2c4a34");
        return map.Build();
    }

    /// <summary>The egrets' shoal: frogs with their backs turned, for the stealth spell, and the second bell.</summary>
    [Template("地图/107")]
    public static MapController 白鹭洲()
    {
        var map = Road(107, "pond", 156, from: 106, to: 108);
        map.Bay(Side.Back, 18, 42, 2.6f, Shore.Water);
        map.Bay(Side.Front, 40, 62, 2.4f, Shore.Water);
        map.Boardwalk(78, 92, Shore.Water);
        foreach (var x in (float[])[26, 29, 35, 57, 82, 85, 122])
            map.Scenery.Place(
                new Row
                {
                    Paint = "egret",
                    Size = new(0.8f, 1.1f),
                    Facing = x % 2 == 0 ? -1 : 1,
                    Rise = new(-1.4f, -0.4f),
                },
                x
            );
        map.Meet("土地", Enum_对话.聚形散气教学, 13);
        map.Hint("按 [隐身] 隐去身形，贴近了再按 [轻棍]", 20, until: 碧潭蛙将);
        map.Enemy(Apothecary, new(34, -5.8f), facesRight: true);
        map.Enemy(Frog, new(50, -2.6f), facesRight: true);
        map.Enemy(Frog, new(52, -4.6f), facesRight: true);
        map.Enemy(Frog, new(55, -3.4f));
        Bell(map, 2, 67);

        map.Hint("一排蛤蟆挡道：按 [精魄] 放幽魂撞过去", 77, until: 碧潭蛙将);
        foreach (var x in (float[])[88, 89.5f, 91])
            map.Enemy(Frog, new(x, -4.5f));

        map.Pond(new(110, -4.8f), 1.6f);
        map.Enemy(Frog, new(106, -6.5f));
        map.Enemy(Frog, new(108, -2.8f));
        map.Spirit(map.Enemy(Frog, new(112, -4.5f)), LittleFrogSpirit);
        map.Enemy(Apothecary, new(116, -3));
        map.Chest(1, Mana, new(122, -2.4f));
        map.Hint(
            () =>
                MyDataManager.Instance._Data_SL._List_已解锁_精魄.Count > 1 && !碧潭蛙将.IsBeaten
                    ? "精魄一次带一个，按 [修行] 去换"
                    : null,
            123
        );
        map.Trail(2, 132, (114, 0), "瘴雨泽");
        map.Hint("泽里的蛙将浑身是毒，它的精魄却是好东西", 132, until: 瘴泽蛙将);
        map.Shrine(143);
        map.Signpost("碧潭", 151);
        return map.Build();
    }

    /// <summary>The gorge: mixed company, the third bell and a way behind the falls.</summary>
    [Template("地图/109")]
    public static MapController 飞瀑涧()
    {
        var map = Road(109, "waterfall", 124, from: 108, to: 118);
        map.Boardwalk(24, 40, Shore.Water, width: 4);
        map.Bay(Side.Front, 50, 76, 2.4f, Shore.Water);
        map.Bay(Side.Back, 78, 94, 2.2f, Shore.Grove);
        map.MeditationPoint(new(12, -2.8f));
        map.Enemy(Frog, new(30, -5.5f));
        map.Enemy(Frog, new(32, -3.5f));
        map.Enemy(Archer, new(37, -3.6f));
        map.Enemy(Archer, new(39, -5.4f));

        map.Shrine(53);
        map.Scenery.Clear(62, 22);
        map.Trail(2, 62, (115, 0), "寒泉");
        map.Hint("瀑布后头寒气逼人。地上一见蓝圈，就快躲开", 62, until: 寒泉蛙将);
        Bell(map, 3, 72);

        map.Enemy(Bat, new(90, -5.5f));
        map.Enemy(Wolf, new(98, -3));
        map.Enemy(Frog, new(97, -6.5f));
        map.Enemy(Apothecary, new(102, -4.5f));
        map.Chest(1, Attack, new(109, -2.4f));
        map.Mimic(2, new(114, -2.4f));
        return map.Build();
    }

    /// <summary>The grove by night: a camp to creep up on, blow up or walk round, and the golden frog's cave.</summary>
    [Template("地图/118")]
    public static MapController 月下竹径()
    {
        var map = Wide(118, "bamboo-night", 124);
        map.Exit(0, Side.Left, (109, 1));
        map.Exit(1, Side.Right, (110, 0));
        map.Bay(Side.Back, 6, 30, 3.2f, Shore.Grove);
        map.Bay(Side.Front, 76, 112, 3.4f, Shore.Water);
        foreach (var x in (float[])[34, 72, 86, 114])
            map.Scenery.Place(
                new Row
                {
                    Paint = "stoneLamp",
                    Rise = new(-0.8f, -0.8f),
                    Glows = true,
                },
                x
            );
        map.Enemy(Wolf, new(20, -7), facesRight: true);
        map.Enemy(Bat, new(24, -9));

        map.Firecracker(new(36, -4));
        map.Hint(FirecrackerLesson, 35, until: 金池长老);
        map.Landmark("banner", 46, width: 2);
        map.Landmark("tent", 53, 1.3f);
        map.Landmark("rack", 60, width: 3);
        Camp(map, new(53, -4.4f));
        map.Enemy(Archer, new(60, -8), facesRight: true);
        map.Enemy(Apothecary, new(62, -3));
        map.Chest(1, Stamina, new(67, -2.4f));
        map.Thicket(new(70, -10), "3c5c54");
        map.Chest(2, Attack, new(70, -10));
        map.FrontTree("bamboo", 74, 1.2f, "2c4a34");

        map.Shrine(92);
        map.Landmark("caveMouth", 103);
        map.Exit(2, Side.Back, (119, 0), 103);
        map.Hint("金蛤蟆刀枪不入，带上幽魂再进。打不过，原路出来", 103, until: 金身蛙王);
        map.Signpost("藏金窟", 108);
        return map.Build();
    }

    /// <summary>The temple court: its monks, one and then with wolves, and the door that the bells open.</summary>
    [Template("地图/110")]
    public static MapController 观音禅院()
    {
        var map = new MapBuilder(110, "temple", 0, 116);
        map.Exit(0, Side.Left, (118, 1));
        map.Exit(1, Side.Back, (117, 0), 96);
        map.Exit(2, Side.Right, (116, 0));
        map.Enemy(Monk, new(22, -4.5f));
        map.Prop("censer", new(34, -2), 1.3f);
        map.Enemy(Wolf, new(42, -3));
        map.Enemy(Wolf, new(44, -6.5f));
        map.Enemy(Monk, new(58, -4.5f));
        map.Enemy(Archer, new(63, -2.8f));
        map.Enemy(Archer, new(64, -6.8f));
        map.Jars(new(69, -2.3f), new(70.3f, -2.7f));
        map.Chest(1, Health, new(73, -2.4f));
        map.Shrine(85);
        map.Add(Doors.BellDoor(), map.AtBack(96));
        map.Signpost("香积厨", 110);
        map.Hint("灶火没人添，却越烧越旺。里头有位蛙将", 109, until: 赤焰蛙将);
        return map.Build();
    }

    /// <summary>The burnt cloister: the mountain's last guards, the monks who stayed when it burned, and the elder's threshold.</summary>
    [Template("地图/117")]
    public static MapController 焦廊()
    {
        var map = Road(117, "ashes", 124, from: 110, to: 120);
        map.Enemy(Apothecary, new(24, -3));
        map.Enemy(Frog, new(22, -6.5f));
        map.Enemy(Apothecary, new(28, -6));
        map.Enemy(Monk, new(44, -4.5f));
        map.Enemy(Wolf, new(62, -3));
        map.Enemy(Wolf, new(64, -6.5f));
        map.Enemy(Monk, new(68, -4.5f));
        map.Enemy(Archer, new(72, -3));
        map.Enemy(Monk, new(84, -3.4f));
        map.Chest(1, LampOil, new(87, -2.4f));
        foreach (var x in (float[])[14, 38, 53, 77, 90, 120])
            map.Fire(new(x, -0.7f), 0.4f + x / 300);
        map.Landmark("sutraPillar", 99, 1.1f, width: 8);
        map.MeditationPoint(new(99, -3));
        map.Shrine(110);
        map.Hint("长老升空时打散僵尸，别让它们走到他脚下", 117, until: 金池长老, width: 10);
        return map.Build();
    }

    private static MapBuilder Road(int id, string scenery, float length, int from, int to)
    {
        var map = new MapBuilder(id, scenery, 0, length);
        map.Exit(0, Side.Left, (from, 1));
        map.Exit(1, Side.Right, (to, 0));
        return map;
    }

    /// <summary>Ground half as deep again as the road's, over which the camera also moves up and down.</summary>
    private static MapBuilder Wide(int id, string scenery, float length) =>
        new(id, scenery, view: new Rect(0, -12, length, 9), floor: new Rect(0.5f, -11, length - 0.5f, -1));

    /// <summary>Three wolves round a fire.</summary>
    private static void Camp(MapBuilder map, Vec2 fire)
    {
        map.Fire(fire);
        map.Enemy(Wolf, fire + new Vec2(-2.8f, 0.9f), facesRight: true);
        map.Enemy(Wolf, fire + new Vec2(-1.4f, -1.6f), facesRight: true);
        map.Enemy(Wolf, fire + new Vec2(2.6f, -0.2f));
    }

    private static void Bell(MapBuilder map, int number, float x)
    {
        map.Scenery.Clear(x, 6);
        map.Add(Props.Bell(number), map.AtBack(x) + Vec2.Down * 0.5f);
        map.Hint(() => Bells.AtBell(number), x, width: 9);
        map.Hint(() => Bells.IsRung(number) ? null : "身后那口钟还没敲，禅院的门可不开", x + 17, width: 2);
    }

    /// <summary>What a newcomer forgets: to drink, and to spend his points.</summary>
    private static string? Upkeep() =>
        GameManager.Instance._PC._Data is { _Curr酒: > 0 } hero && hero._Curr生命 < 0.65f * hero._CurrMax生命
            ? "伤得不轻，按 [喝酒] 喝口酒"
        : MyDataManager.Instance._修行点 > 0 ? "道行见长！按 [修行] 去修行，把点数花掉"
        : null;
}
