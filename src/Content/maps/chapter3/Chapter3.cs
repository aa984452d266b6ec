using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

/// <summary>Little Western Heaven, in the snow beyond Yellow Wind Ridge. On each map point 0 is the way in.</summary>
public static partial class Chapter3
{
    private const string Zombie = Enemies.Folder + nameof(Enemies.雪僵尸);
    private const string Bat = Enemies.Folder + nameof(Enemies.青蝠);
    private const string Patroller = Enemies.Folder + nameof(Enemies.巡山鬼);
    private const string PatrolChief = Enemies.Folder + nameof(Enemies.巡山鬼ProMax);
    private const int PatrollerSpirit = 1009;
    private const int Pigsy = 3001;

    // The rings of the loong and the Star Lord, and the ground beyond their walls, which runs on far enough for what
    // they drop or land past a wall.
    private const float RingHalfWidth = 24;
    private const float LakeHalfWidth = 32;

    /// <summary>
    /// Where the cloud from the sage's cave sets the hero down: a shrine, the local earth god, a boundary stone, and
    /// bats out of the snow.
    /// </summary>
    [Template("地图/301")]
    public static MapController 雪岭口()
    {
        var map = new MapBuilder(301, "far-west", -24, 64);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (302, 0));
        map.DeadEnd(Side.Left, "b8c0c8");
        map.Shrine(-14);
        map.Meet("雪土地", Enum_对话.第三回开幕, 0);
        map.Landmark("snowStele", 14, 1.3f, width: 5);

        map.Hint("青蝠扑下来才打得着。它一俯冲，就按 [翻滚]", 22, until: 亢金龙);
        map.Enemy(Bat, new(34, -3.5f));
        map.Enemy(Bat, new(37, -6));
        map.Jars(new(44, -2.3f), new(45.3f, -2.8f));
        map.Chest(1, Health, new(52, -2.4f));
        map.Signpost("雪原", 58);
        return map.Build();
    }

    /// <summary>
    /// The open snowfield: frozen figures in the road, some of which are only that; a patrolling ghost; a hut in the
    /// drifts where a traveller can sit; the two together; and a chest that bites beside one that does not.
    /// </summary>
    [Template("地图/302")]
    public static MapController 雪原()
    {
        var map = new MapBuilder(302, "snowfield", 0, 176);
        map.Exit(0, Side.Left, (301, 1));
        map.Exit(1, Side.Right, (303, 0));
        map.FrontTree("pine", 46, 1.3f, "262c34");
        map.FrontTree("deadTree", 124, 1.4f, "262c34");

        map.Hint("雪里冻着的人影挡着路。一棍敲碎，有的还藏着灵蕴", 14, until: 亢金龙);
        Statues(map, new(26, -2.6f), new(29, -7), new(33, -3.2f), new(37, -6.8f), new(41, -2.8f));

        map.Hint("人影里也有装的：走近了，它会扑出来", 50, until: 亢金龙);
        Statues(map, new(58, -2.6f), new(61, -7.2f), new(68, -3), new(71, -7));
        map.Enemy(Zombie, new(64, -4.8f));
        map.Jars(new(76, -2.3f), new(77.3f, -2.9f));

        map.Hint("巡山鬼刀快。等它一刀砍空，再上去打", 84, until: 亢金龙);
        map.Enemy(Patroller, new(98, -4.5f));

        map.Landmark("snowHut", 112, 1.2f, width: 9);
        map.MeditationPoint(new(112, -2.8f));
        map.Chest(1, Health, new(118, -2.4f));

        map.Hint("装死的扑上来，巡山鬼在后头。先收拾近的", 126, until: 亢金龙);
        Statues(map, new(134, -2.8f), new(139, -7));
        map.Enemy(Zombie, new(136, -5));
        map.Enemy(Patroller, new(146, -3.5f));

        map.Mimic(2, new(158, -2.4f));
        map.Chest(3, Mana, new(163, -2.4f));
        map.Signpost("冰湖", 170);
        return map.Build();
    }

    /// <summary>
    /// The frozen lake's shore road: bats over the ice, the patrol's chief, a ghost who carries its spirit, a ferry
    /// that the winter caught, and the last shrine before the lake's heart.
    /// </summary>
    [Template("地图/303")]
    public static MapController 冰湖()
    {
        var map = new MapBuilder(303, "frozen-lake", 0, 168);
        map.Exit(0, Side.Left, (302, 1));
        map.Exit(1, Side.Right, (304, 0));
        map.Landmark("frozenBoat", 16, 1.8f, width: 12);
        map.FrontTree("willow", 64, 1.3f, "22303a");
        map.FrontTree("deadTree", 128, 1.4f, "22303a");

        map.Hint("冰上青蝠成群。别追，站定了等它扑下来", 24, until: 亢金龙);
        map.Enemy(Bat, new(36, -3));
        map.Enemy(Bat, new(39, -6.5f));
        map.Enemy(Bat, new(42, -4.5f));
        map.Jars(new(48, -2.3f), new(49.3f, -2.9f));

        map.Hint("巡山鬼头领刀沉身重。[定身] 定住它，再放手打", 56, until: 亢金龙);
        map.Enemy(PatrolChief, new(72, -4.5f));
        map.Chest(1, Stamina, new(82, -2.4f));

        map.Hint("这只巡山鬼身上带着精魄。打倒它，收下来", 92, until: 亢金龙);
        map.Spirit(map.Enemy(Patroller, new(104, -4.5f)), PatrollerSpirit);
        map.Enemy(Bat, new(110, -3));
        map.MeditationPoint(new(120, -2.8f));

        map.Hint("冰湖心有条金龙打雷。上过香再去", 136, until: 亢金龙);
        map.Chest(2, Attack, new(142, -2.4f));
        map.Shrine(150);
        map.Signpost("冰湖心", 160);
        return map.Build();
    }

    /// <summary>
    /// The lake's heart, where the thunder loong lies in wait. Its ring straddles the middle that its charge starts
    /// from, walled on the obstacle layer so that its teleports land inside; past it a shrine before the terrace.
    /// </summary>
    [Template("地图/304")]
    public static MapController 冰湖心()
    {
        var map = MapBuilder.RoadArena(304, "lake-heart", LakeHalfWidth, from: 303, to: 305);
        map.Landmark("loongStele", 0, 1.3f, width: 6);
        map.Boss(亢金龙, fightFrom: -RingHalfWidth).Walls(left: -RingHalfWidth, right: RingHalfWidth).Chest(1, Health);
        map.Shrine(RingHalfWidth + 4);
        return map.Build();
    }

    /// <summary>
    /// The Star Lord's terrace on the peak, centred on the middle that he flies to, with his side points 15 out on
    /// walkable ground inside the walls; the golden cymbals hang at the back, and whoever they held speaks up on the way on.
    /// </summary>
    [Template("地图/305")]
    public static MapController 星君台()
    {
        var map = MapBuilder.RoadArena(305, "star-terrace", LakeHalfWidth, from: 304, to: 306);
        map.Landmark("starAltar", 0, 1.3f, width: 12);
        map.Boss(亢金星君, fightFrom: -RingHalfWidth)
            .Walls(left: -RingHalfWidth, right: RingHalfWidth)
            .Chest(1, Attack)
            .Cymbals(new(-8, -1.5f));
        map.Talk(Enum_对话.解锁八戒后按打车键, RingHalfWidth + 2, when: () =>
            MyDataManager.Instance.F_判断是否解锁同伴(Pigsy)
        );
        return map.Build();
    }

    /// <summary>Frozen figures that are only in the way.</summary>
    private static void Statues(MapBuilder map, params Vec2[] spots)
    {
        foreach (var at in spots)
            map.Copy(Template.Of(Enemies.雪僵尸_障碍), at).Face(right: at.X % 2 < 1);
    }
}
