using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Past the spiders' spring: the purple spider's own cave, the cave where the sisters keep their catch alive, the well
// off it that drops to the valley floor, and the valley of insects up to its commander's drill ground.
public static partial class Chapter4
{
    private const string Grasshopper = Enemies.Folder + nameof(Enemies.蜢虫精);
    private const string Captain = Enemies.Folder + nameof(Enemies.虫校尉);
    private const string StoneSpider = Enemies.Folder + nameof(Enemies.石蛛);
    private const string Valley = "scenery/art/valley/";
    private const int CrossbowSpirit = 1007;

    /// <summary>The way down the hundred-floor well, at the back of the cave of mercies.</summary>
    public static readonly (int Map, int Point) WellMouth = (407, 2);

    /// <summary>Where the well's bottom sets the hero down, in the valley past the cave.</summary>
    public static readonly (int Map, int Point) WellFoot = (408, 2);

    // The purple spider's fight, walled about the origin, and the commander's drill ground.
    private const float LairHalfWidth = 24;
    private const float DrillHalfWidth = 22.5f;

    /// <summary>
    /// The purple spider's cave: a shrine in the passage, then her hall behind a great web, where she drops from the
    /// roof as a lady the first time the hero comes in.
    /// </summary>
    [Template("地图/406")]
    public static MapController 紫蛛洞()
    {
        var map = new MapBuilder(406, "purple-cave", -48, 36, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (405, 1));
        map.Exit(1, Side.Right, (407, 0));
        map.Shrine(-42);
        map.Jars(new(-34, -2.3f), new(-32.8f, -2.9f));
        map.Landmark(Valley + "silkShrine", 2, 1.3f, width: 11);
        map.Hint("她背上那只眼一睁，别正眼看它：背过身去", -30, until: 紫蛛儿);
        var arena = map.Arena(Bosses.Folder + nameof(Bosses.紫蛛儿), new(-5, -4));
        map.PurpleSpider(arena, from: -LairHalfWidth);
        arena.Walls(left: -LairHalfWidth, right: LairHalfWidth).Chest(1, Mana);
        return map.Build();
    }

    /// <summary>
    /// The cave of ten thousand mercies, hung with the sisters' catch: cocoons that are not all asleep, one that talks,
    /// a spider tending them, a chest that bites beside one that does not, and the mouth of the hundred-floor well.
    /// </summary>
    [Template("地图/407")]
    public static MapController 万慈窟()
    {
        var map = new MapBuilder(407, "mercy-cave", 0, 164);
        map.Exit(0, Side.Left, (406, 1));
        map.Exit(1, Side.Right, (408, 0));
        map.Landmark(Valley + "mercyGate", 12, 1.1f, width: 11);

        map.Hint("茧里裹着蜢虫精。一棍敲下去，它破茧就砍，先退半步", 22, until: 虫总兵);
        map.Enemy(Grasshopper, new(34, -4.5f));
        map.Jars(new(40, -2.3f), new(41.3f, -2.8f));

        map.Meet(nameof(Enemies.蜢虫精), Enum_对话.万慈窟场景对话, 56, clip: "站立_茧");

        map.Hint("石蛛守在茧边。打它时棍子别扫着茧，扫着就多一个", 66, until: 虫总兵);
        map.Enemy(StoneSpider, new(78, -4));
        map.Enemy(Grasshopper, new(82, -6.5f));
        map.Enemy(Grasshopper, new(84, -3));
        map.Chest(1, Health, new(90, -2.4f));

        map.Mimic(2, new(100, -2.4f));
        map.Chest(3, Stamina, new(104, -2.4f));
        map.MeditationPoint(new(110, -2.6f));

        map.Trail(WellMouth.Point, 120, (Descent.Id, 0), "百层井");
        map.Hint("井口往下一百层，一直落到谷底", 116, width: 8);

        map.Hint("虫校尉一口气砍两三刀。等他砍完，再还手", 130, until: 虫总兵);
        map.Enemy(Captain, new(144, -4.5f));
        map.Chest(4, Attack, new(150, -2.4f));
        map.Signpost("百虫谷", 158);
        return map.Build();
    }

    /// <summary>
    /// The valley of insects: grasshoppers that throw from the grass, one of them carrying a spirit, a chest in the reeds,
    /// a captain on the path, all of them together before the shrine, and the foot of the well, where its bottom sets
    /// the hero down.
    /// </summary>
    [Template("地图/408")]
    public static MapController 百虫谷()
    {
        var map = new MapBuilder(408, "insect-valley", 0, 180);
        map.Exit(0, Side.Left, (407, 1));
        map.Exit(1, Side.Right, (409, 0));
        map.Arrival(WellFoot.Point, new(104, -3));
        map.Landmark(Valley + "husk", 16, 1, width: 12);

        map.Hint("蜢虫精砍完爱翻个跟头甩飞镖。见它一翻，上下错开", 28, until: 虫总兵);
        map.Enemy(Grasshopper, new(42, -3.5f));
        map.Spirit(map.Enemy(Grasshopper, new(48, -6)), CrossbowSpirit);
        map.Jars(new(54, -2.3f), new(55.2f, -2.9f), new(56.4f, -2.3f));
        map.Chest(1, Mana, new(62, -2.4f));

        map.Thicket(new(68, -7), "6c6c4c");
        map.Chest(3, Stamina, new(68, -7));

        map.Hint("又一个虫校尉。数着他的刀，两刀还是三刀，砍完再上", 72, until: 虫总兵);
        map.Enemy(Captain, new(86, -4.5f));
        map.MeditationPoint(new(96, -2.6f));

        map.Landmark(Valley + "cocoonTree", 112, 1.1f, width: 8);
        map.FrontTree("deadTree", 124, 1.3f, "262820");
        map.Hint("一个近身砍，两个远处甩。先收拾甩镖的", 118, until: 虫总兵);
        map.Enemy(Captain, new(134, -4.5f));
        map.Enemy(Grasshopper, new(140, -2.8f));
        map.Enemy(Grasshopper, new(142, -6.5f));
        map.Chest(2, Health, new(150, -2.4f));

        map.Shrine(162);
        map.Signpost("虫谷深处", 172);
        return map.Build();
    }

    /// <summary>
    /// The commander's drill ground at the valley's far end, where he stands at his flag until the hero comes; past it
    /// the road climbs out of the valley to the cliff garden.
    /// </summary>
    [Template("地图/409")]
    public static MapController 虫谷深处()
    {
        var map = new MapBuilder(409, "valley-depths", -32, 44, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (408, 1));
        map.Landmark(Valley + "drillFlag", 6, 1, width: 9);
        var arena = map.Boss(虫总兵, fightFrom: -DrillHalfWidth)
            .Walls(left: -DrillHalfWidth, right: DrillHalfWidth)
            .Chest(1, Attack);
        arena.Trigger(new Enemy_区域触发式Boss生成器 { _Boss姿势 = arena.Waiting(nameof(虫总兵)) }, from: -12);
        map.Exit(1, Side.Right, (410, 0));
        return map.Build();
    }
}
