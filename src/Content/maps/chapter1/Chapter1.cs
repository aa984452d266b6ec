using static Lantern.Content.Elixirs;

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
    private const int LittleFrogSpirit = 1006;

    /// <summary>The forest's edge: the controls, then wolves one at a time.</summary>
    [Template("地图/101")]
    public static MapController 前山()
    {
        var map = new MapBuilder(101, "forest", -16, 92);
        map.OpensChapter();
        map.Arrival(0, new(-10, -4.5f));
        map.Exit(1, Side.Right, (102, 0));
        map.TestEntrance(2, -12);
        map.DeadEnd(Side.Left);
        map.Meet("土地", Enum_对话.场景1教程, -1);
        map.Shrine(6);
        map.Scenery.Clear(3, 9, Depth.Hills).Clear(4, 8, Depth.Distance);
        map.Scenery.Place("pagoda", 14, Depth.Distance, 0.5f, rise: 0.6f, haze: 0.5f);
        map.Landmark("stele", 16, width: 4);
        map.Jars(new(12, -2.4f), new(13.4f, -2.9f));

        map.Enemy(Wolf, new(32, -4.5f));
        map.Hint("刀光将至时翻滚，可以完美闪避", 41);
        map.Enemy(Wolf, new(54, -5.5f), roam: new(6, 3));
        map.Landmark("hut", 62);
        map.Chest(1, Health, new(66, -2.4f));
        map.Hint("轻棍攒棍势，重棍花棍势", 66);
        map.Enemy(Wolf, new(78, -3));
        map.Enemy(Wolf, new(83, -6.5f), facesRight: true);
        return map.Build();
    }

    /// <summary>The old wood: an archer alone, then behind a guard, then a pack to try the spell on.</summary>
    [Template("地图/102")]
    public static MapController 古木林()
    {
        var map = Road(102, "deep-forest", 128, from: 101, to: 103);
        map.Meet("土地", Enum_对话.定身术教程, 13);
        map.Enemy(Archer, new(32, -4));
        map.Landmark("trunk", 42, 2);
        map.Thicket(new(46, -7));
        map.Chest(1, Mana, new(46, -7));
        map.Enemy(Wolf, new(58, -5));
        map.Enemy(Archer, new(65, -3));

        map.Landmark("caveMouth", 80);
        map.Exit(2, Side.Back, (112, 0), 80);
        map.Jars(new(85, -2.3f), new(86.3f, -2.7f));

        map.Landmark("banner", 100, width: 2);
        map.Landmark("watchtower", 108, width: 5);
        map.Enemy(Wolf, new(103, -3));
        map.Enemy(Wolf, new(106, -6.5f), roam: new(5, 2));
        map.Enemy(Archer, new(114, -4.5f));
        return map.Build();
    }

    /// <summary>The cliff path: crossfire, and a quiet pavilion.</summary>
    [Template("地图/103")]
    public static MapController 云栈道()
    {
        var map = Road(103, "cliff", 120, from: 102, to: 104);
        map.Scenery.Place("ropeBridge", 30, Depth.Woods, 1, rise: 3.4f, haze: 0.15f);
        map.Scenery.Place("cliff", 22.8f, Depth.Woods, 0.62f, haze: 0.25f)
            .Place("cliff", 37, Depth.Woods, 0.56f, haze: 0.25f);
        map.Scenery.Clear(30, 26);
        map.Enemy(Archer, new(26, -2.6f));
        map.Enemy(Archer, new(31, -6.8f));
        map.Enemy(Wolf, new(46, -4.5f), facesRight: true);

        map.Landmark("pavilion", 62, 1.25f, width: 16);
        map.MeditationPoint(new(62, -3));

        map.Enemy(Wolf, new(82, -3));
        map.Enemy(Wolf, new(85, -6.5f));
        map.Enemy(Archer, new(92, -4.5f));
        map.Enemy(Wolf, new(104, -5), roam: new(6, 3));
        map.Chest(1, Stamina, new(110, -2.4f));
        return map.Build();
    }

    /// <summary>The mountain gate: its guards, and the last shrine before Guangzhi.</summary>
    [Template("地图/104")]
    public static MapController 黑风山门()
    {
        var map = Road(104, "mountain-gate", 84, from: 103, to: 111);
        map.Enemy(Wolf, new(22, -4.5f));
        map.Landmark("gate", 40, 1.15f, width: 12);
        map.Enemy(Wolf, new(38, -3));
        map.Enemy(Wolf, new(42, -6.5f));
        map.Enemy(Archer, new(48, -4));
        map.Chest(1, Attack, new(54, -2.4f));
        map.Jars(new(56.5f, -2.3f), new(57.6f, -2.9f), new(58.9f, -2.4f));
        map.Shrine(70);
        map.Signpost("晚照台", 78);
        return map.Build();
    }

    /// <summary>The bamboo slope: apothecaries and their poison, and the first bell.</summary>
    [Template("地图/105")]
    public static MapController 翠竹坡()
    {
        var map = Road(105, "bamboo", 136, from: 111, to: 106);
        map.Enemy(Apothecary, new(26, -4.5f));
        map.Landmark("hut", 46);
        map.Jars(new(41, -2.3f), new(42.3f, -2.8f), new(50.5f, -2.4f));
        map.Enemy(Wolf, new(45, -6));
        map.Enemy(Apothecary, new(52, -4));
        map.FrontTree("bamboo", 58, 1.2f, "2c4a34");
        Bell(map, 1, 66);

        map.Enemy(Wolf, new(82, -3.2f));
        map.Enemy(Apothecary, new(88, -6.5f));
        map.Enemy(Archer, new(93, -3.5f));
        map.Thicket(new(99, -7), "5c7c54");
        map.Chest(1, Health, new(99, -7));
        map.Trail(2, 111, (113, 0), "听雷崖");
        map.Shrine(122);
        map.Signpost("塔林", 130);
        return map.Build();
    }

    /// <summary>The egrets' shoal: little frogs with their backs turned, for the stealth spell, and the second bell.</summary>
    [Template("地图/107")]
    public static MapController 白鹭洲()
    {
        var map = Road(107, "pond", 132, from: 106, to: 108);
        foreach (var x in (float[])[19, 22, 41, 57, 73, 76, 102])
            map.Scenery.Place(
                new Row
                {
                    Paint = "egret",
                    Size = new(0.8f, 1.1f),
                    Facing = x % 2 == 0 ? -1 : 1,
                    Rise = new(-0.5f, 0),
                },
                x
            );
        map.Meet("土地", Enum_对话.聚形散气教学, 13);
        map.Pond(new(30, -5));
        map.Enemy(Frog, new(32, -5), facesRight: true);
        map.Enemy(Frog, new(48, -3), facesRight: true);
        map.Enemy(Frog, new(52, -6.5f));
        Bell(map, 2, 64);

        map.Pond(new(84, -4.8f));
        map.Enemy(Frog, new(80, -6.5f));
        map.Spirit(map.Enemy(Frog, new(86, -4.5f)), LittleFrogSpirit);
        map.Enemy(Apothecary, new(92, -3));
        map.Chest(1, Mana, new(98, -2.4f));
        map.Trail(2, 108, (114, 0), "瘴雨泽");
        map.Shrine(119);
        map.Signpost("碧潭", 127);
        return map.Build();
    }

    /// <summary>The gorge: mixed company, the third bell and a way behind the falls.</summary>
    [Template("地图/109")]
    public static MapController 飞瀑涧()
    {
        var map = Road(109, "waterfall", 124, from: 108, to: 118);
        map.MeditationPoint(new(12, -2.8f));
        map.Enemy(Frog, new(28, -6));
        map.Enemy(Frog, new(31, -3));
        map.Enemy(Archer, new(38, -4.5f));

        map.Shrine(53);
        map.Scenery.Clear(62, 22);
        map.Trail(2, 62, (115, 0), "寒泉");
        map.Pond(new(62, -5.5f));
        Bell(map, 3, 72);

        map.Enemy(Wolf, new(90, -3));
        map.Enemy(Frog, new(93, -6.5f));
        map.Enemy(Apothecary, new(99, -4.5f));
        map.Chest(1, Attack, new(109, -2.4f));
        map.Mimic(2, new(114, -2.4f));
        return map.Build();
    }

    /// <summary>The grove by night: a camp to creep up on, and the golden frog's cave.</summary>
    [Template("地图/118")]
    public static MapController 月下竹径()
    {
        var map = Road(118, "bamboo-night", 108, from: 109, to: 110);
        foreach (var x in (float[])[14, 30, 62, 98])
            map.Scenery.Place(
                new Row
                {
                    Paint = "stoneLamp",
                    Rise = new(-0.8f, -0.8f),
                    Glows = true,
                },
                x
            );
        map.Enemy(Wolf, new(24, -4.5f), facesRight: true);

        map.Landmark("banner", 41, width: 2);
        map.Landmark("rack", 52, width: 3);
        map.Prop("fire", new(46, -3), 0.6f);
        map.Enemy(Wolf, new(43, -4), facesRight: true);
        map.Enemy(Wolf, new(49, -4));
        map.Enemy(Archer, new(54, -6.5f), facesRight: true);
        map.Enemy(Apothecary, new(56, -3));
        map.Chest(1, Stamina, new(60, -2.4f));
        map.FrontTree("bamboo", 68, 1.2f, "2c4a34");

        map.Shrine(78);
        map.Landmark("caveMouth", 89);
        map.Exit(2, Side.Back, (119, 0), 89);
        map.Signpost("藏金窟", 94);
        return map.Build();
    }

    /// <summary>The temple court: its garrison, and the door that the bells open.</summary>
    [Template("地图/110")]
    public static MapController 观音禅院()
    {
        var map = new MapBuilder(110, "temple", 0, 104);
        map.Exit(0, Side.Left, (118, 1));
        map.Exit(1, Side.Back, (117, 0), 84);
        map.Exit(2, Side.Right, (116, 0));
        map.Enemy(Wolf, new(22, -3));
        map.Enemy(Wolf, new(24, -6.5f));
        map.Prop("censer", new(36, -2), 1.3f);
        map.Enemy(Wolf, new(44, -4.5f));
        map.Enemy(Archer, new(50, -2.8f));
        map.Enemy(Archer, new(52, -6.8f));
        map.Jars(new(57, -2.3f), new(58.3f, -2.7f));
        map.Chest(1, Health, new(61, -2.4f));
        map.Shrine(73);
        map.Add(Doors.BellDoor(), map.AtBack(84));
        map.Signpost("香积厨", 98);
        return map.Build();
    }

    /// <summary>The burnt cloister: everything the mountain has taught, and then the elder's threshold.</summary>
    [Template("地图/117")]
    public static MapController 焦廊()
    {
        var map = Road(117, "ashes", 104, from: 110, to: 120);
        map.Enemy(Apothecary, new(24, -3));
        map.Enemy(Frog, new(22, -6.5f));
        map.Enemy(Apothecary, new(30, -6));
        map.Enemy(Wolf, new(50, -3));
        map.Enemy(Wolf, new(52, -6.5f));
        map.Enemy(Wolf, new(57, -4.5f), facesRight: true);
        map.Enemy(Archer, new(62, -3));
        map.Chest(1, LampOil, new(68, -2.4f));
        map.Landmark("buddha", 80, 1.1f, width: 14);
        map.MeditationPoint(new(80, -3));
        map.Shrine(92);
        return map.Build();
    }

    private static MapBuilder Road(int id, string scenery, float length, int from, int to)
    {
        var map = new MapBuilder(id, scenery, 0, length);
        map.Exit(0, Side.Left, (from, 1));
        map.Exit(1, Side.Right, (to, 0));
        return map;
    }

    private static void Bell(MapBuilder map, int number, float x)
    {
        map.Scenery.Clear(x, 6);
        map.Add(Props.Bell(number), map.AtBack(x) + Vec2.Down * 0.5f);
        map.Hint($"禅院三钟之{"一二三"[number - 1]}：挥棍敲响它", x, width: 7);
    }
}
