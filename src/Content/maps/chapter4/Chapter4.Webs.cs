using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The road into the silk cave: the webbed wood, the cave's mouth where the Second Sister waits, the spring inside where
// the fourth sister joins the hero, and the deep cave that the Little Yellow Dragon keeps.
public static partial class Chapter4
{
    private const int SecondSisterSpirit = 1011;
    private const int FourthSister = 3002;

    // The rings of the cave's mouth and of the deep cave, and the ground beyond their walls, which runs on far enough
    // for what the Second Sister spits or the dragon lands past a wall.
    private const float RingHalfWidth = 24;
    private const float CaveHalfWidth = 32;

    /// <summary>
    /// The spiders' outskirts: stones on the road that walk, one and then a pair; two dead trees with a web as wide as
    /// a gate; real stones among the spiders; a chest that bites; and a shrine before the cave's mouth.
    /// </summary>
    [Template("地图/402")]
    public static MapController 蛛网林()
    {
        var map = new MapBuilder(402, "web-wood", 0, 176);
        map.Exit(0, Side.Left, (401, 1));
        map.Exit(1, Side.Right, (403, 0));
        map.FrontTree("deadTree", 88, 1.4f, "202a24");
        map.FrontTree("deadTree", 148, 1.3f, "202a24");

        map.Enemy(StoneSpider, new(22, -4));
        map.Landmark("webTrees", 38, 1.7f, width: 14);

        map.Hint("两只石蛛绕着你乱窜。看准一只，撞过来就 [翻滚]", 50, until: 二姐);
        map.Enemy(StoneSpider, new(62, -3));
        map.Enemy(StoneSpider, new(65, -6.5f));
        map.Jars(new(72, -2.3f), new(73.3f, -2.9f));
        map.Chest(1, Stamina, new(80, -2.4f));
        map.MeditationPoint(new(98, -2.8f));

        map.Hint("这里的石头，真真假假。靠近了，看哪块先动", 108, until: 二姐);
        Stones(map, new(118, -3), new(121, -6.8f), new(127, -4.6f), new(133, -2.8f));
        map.Enemy(StoneSpider, new(124, -3.2f));
        map.Enemy(StoneSpider, new(130, -6.2f));

        map.Mimic(2, new(140, -2.4f));
        map.Chest(3, Mana, new(145, -2.4f));
        map.Shrine(160);
        map.Signpost("盘丝洞", 168);
        return map.Build();
    }

    /// <summary>
    /// The cave's mouth, where the Second Sister waits as a lady by the gate and talks while the camera takes in both
    /// her and the hero coming in; as a spider she leaves her spirit.
    /// </summary>
    [Template("地图/403")]
    public static MapController 盘丝洞口()
    {
        var map = MapBuilder.RoadArena(403, "web-mouth", CaveHalfWidth, from: 402, to: 404);
        map.Landmark("silkCave", 14, 1.2f, width: 12);
        var arena = map.Arena(Bosses.Folder + nameof(Bosses.二姐), new(-6, -4))
            .Walls(left: -RingHalfWidth, right: RingHalfWidth)
            .Chest(1, Health)
            .Spirit(SecondSisterSpirit);
        map.SecondSister(arena, camera: new(-9, 2.5f));
        return map.Build();
    }

    /// <summary>
    /// The spring inside the hill where the sisters bathe: the fourth sister at the water, who comes along in the place
    /// of whoever went with the hero; spiders on the wet rocks; a seat by the steam; and a shrine before the deep cave.
    /// </summary>
    [Template("地图/404")]
    public static MapController 濯垢泉()
    {
        var map = new MapBuilder(404, "web-spring", 0, 150);
        map.Exit(0, Side.Left, (403, 1));
        map.Exit(1, Side.Right, (405, 0));

        // She is met before the spiders, so that the first fight at her side shows what she is good for.
        map.Landmark("hotSpring", 24, 1.2f, width: 12);
        var sister = map.Meet("四姐", Enum_对话.初见四妹, 30);
        sister._Event_对话结束.Add(
            map.Add(Companions.Call(FourthSister, replaces: true, facesLeft: true), new(30, -4)).F_解锁
        );

        map.Hint("三只石蛛一起扑。站稳了等它撞上来，伤重了有四妹", 44, until: 小黄龙);
        map.Enemy(StoneSpider, new(56, -3.5f));
        map.Enemy(StoneSpider, new(59, -6.5f));
        map.Enemy(StoneSpider, new(63, -4.6f));
        map.Jars(new(70, -2.3f), new(71.3f, -2.9f), new(72.6f, -2.4f));
        map.MeditationPoint(new(84, -2.8f));

        map.Enemy(StoneSpider, new(100, -3.5f));
        map.Enemy(StoneSpider, new(104, -6));
        map.Chest(1, Attack, new(116, -2.4f));
        map.Shrine(134);
        map.Signpost("盘丝洞深处", 142);
        return map.Build();
    }

    /// <summary>
    /// The deep cave, hung with the sisters' larder. The fourth sister says who keeps it just inside, and a step on
    /// the dragon comes down from his perch; the strip that wakes him lies before his walls, so that nothing meant for
    /// the hero lies awake where he flies. Past him a shrine, and the road on to the purple spider's cave.
    /// </summary>
    [Template("地图/405")]
    public static MapController 盘丝洞深处()
    {
        var map = MapBuilder.RoadArena(405, "web-deep", CaveHalfWidth, from: 404, to: 406);
        map.Landmark("cocoons", 10, 1.5f, width: 12);
        // A hero who flew past the spring by cloud has nobody at his side to say it.
        map.Talk(Enum_对话.四妹第二次对话, -27, when: () => MyDataManager.Instance.F_判断是否解锁同伴(FourthSister));
        var arena = map.Arena(Bosses.Folder + nameof(Bosses.小黄龙), new(-8, -4))
            .Walls(left: -RingHalfWidth, right: RingHalfWidth)
            .Chest(1, Attack);
        arena.Trigger(
            new Enemy_区域触发式Boss生成器 { _Boss姿势 = arena.Waiting("小黄龙_首领") },
            from: -26,
            to: -RingHalfWidth - 0.4f
        );
        map.Shrine(RingHalfWidth + 4);
        return map.Build();
    }

    /// <summary>Real stones among the spiders, which only look like them.</summary>
    private static void Stones(MapBuilder map, params Vec2[] spots)
    {
        foreach (var at in spots)
            map.Prop("rock", at, 1.1f, "6a7266");
    }
}
