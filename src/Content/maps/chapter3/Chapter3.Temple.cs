using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Up through the pines to the mountain temple and the white tiger's forge above it, with a village keeping the new
// year off the pine road and a ride on the clouds round the temple's cliff.
public static partial class Chapter3
{
    private const string Attendant = Enemies.Folder + nameof(Enemies.支应僧);
    private const string TwinBlade = Enemies.Folder + nameof(Enemies.双刀僧);
    private const string TwinBladeElder = Enemies.Folder + nameof(Enemies.双刀僧ProMax);
    private const string Marks = "scenery/art/mountain/";
    private const int BunengSpirit = 1010;
    private const int VillagePath = 2;
    private const int CliffPath = 2;
    private const int CloudLanding = 2;

    // The fights in the great hall and the forge are walled in about the origin, with room beyond for the ways on.
    private const float CourtHalfWidth = 22.5f;

    /// <summary>
    /// The pine road up the mountain: the temple's monks out gathering wood, one at a time and then together, a patrol
    /// ghost to be caught from behind, and a path off to a village where firecrackers go off.
    /// </summary>
    [Template("地图/306")]
    public static MapController 雪松林()
    {
        var map = new MapBuilder(306, "snow-pines", 0, 156);
        map.Exit(0, Side.Left, (305, 1));
        map.Exit(1, Side.Right, (307, 0));
        map.Landmark(Marks + "oldPine", 12, 1.1f, width: 8);

        map.Hint("支应僧隔得远了就跳起来劈。见他一蹲，[翻滚] 让开", 20, until: 赤尻马猴_1);
        map.Enemy(Attendant, new(34, -4.5f));
        map.Jars(new(40, -2.3f), new(41.3f, -2.8f));

        map.Hint("双刀僧和你站成一条线，就甩回旋刀。上下错开，刀就落空", 50, until: 赤尻马猴_1);
        map.Enemy(TwinBlade, new(62, -4.5f));
        map.Chest(1, Mana, new(68, -2.4f));

        map.Landmark(Marks + "cairn", 78, 1, width: 6);
        map.MeditationPoint(new(78, -2.6f));
        map.Hint("巡山鬼低头巡山，不回头。趁它背着身，先下手", 86, until: 赤尻马猴_1);
        map.Enemy(Patroller, new(98, -4.5f));

        map.Hint("一个跳劈，一个飞刀。先收拾远处甩刀的", 106, until: 赤尻马猴_1);
        map.Enemy(Attendant, new(116, -3.5f));
        map.Enemy(TwinBlade, new(121, -6));
        map.Chest(2, Health, new(126, -2.4f));

        map.Meet("更夫", Enum_对话.除夕村打更老汉, 130);
        map.Trail(VillagePath, 134, (312, 0), "除夕村");
        map.Shrine(142);
        map.Hint("林子尽头的空地上，有只红屁股猴子拦路", 148, until: 赤尻马猴_1);
        return map.Build();
    }

    /// <summary>A clearing in the pines where the Red-rumped Macaque keeps the road, in a dead general's armour.</summary>
    [Template("地图/307")]
    public static MapController 松林空地()
    {
        var map = MapBuilder.RoadArena(307, "pine-clearing", CourtHalfWidth, from: 306, to: 308);
        map.Landmark(Marks + "lostHelm", 12, 1, width: 7);
        map.Boss(赤尻马猴_1).Chest(1, Attack);
        return map.Build();
    }

    /// <summary>
    /// The mountain temple's outer yards: monks who fight in pairs, a chest on the altar that is no chest, an elder
    /// monk before the hall, and the cliff where a cloud waits to carry the hero round to the hall's side.
    /// </summary>
    [Template("地图/308")]
    public static MapController 雪山寺()
    {
        var map = new MapBuilder(308, "snow-temple", 0, 156);
        map.Exit(0, Side.Left, (307, 1));
        map.Exit(1, Side.Right, (309, 0));
        map.Landmark(Marks + "snowGate", 14, 1.1f, width: 11);

        map.Hint("寺里的和尚结伴出手。别站在两个人中间", 24, until: 不能);
        map.Enemy(Attendant, new(38, -3.5f));
        map.Enemy(Attendant, new(42, -6));
        map.Jars(new(48, -2.3f), new(49.2f, -2.9f), new(50.4f, -2.3f));

        map.Landmark(Marks + "prayerFlags", 62, 1, width: 8);
        map.Trail(CliffPath, 62, (311, 0), "云海");
        map.Hint("墙缺口外便是云海，有云接着，一路飞到大殿侧门", 58, until: 不能);

        map.Hint("香火冷了多年，供桌上倒多了口新箱子", 74, until: 不能);
        map.Mimic(3, new(84, -2.4f));
        map.Chest(1, Stamina, new(90, -2.4f));
        map.MeditationPoint(new(98, -2.6f));

        map.Hint("守殿的双刀僧刀更快、甩得更远。等回旋刀飞过，再贴身打", 106, until: 不能);
        map.Enemy(TwinBladeElder, new(120, -4.5f));
        map.Chest(2, Attack, new(128, -2.4f));

        map.Shrine(140);
        map.Signpost("大殿", 148);
        return map.Build();
    }

    /// <summary>
    /// The great hall's court, where the boxing monk 不能 waits barefoot in the snow; the cloud from the cliff sets the
    /// hero down at its side gate, and past the court a shrine stands before the way up to the forge.
    /// </summary>
    [Template("地图/309")]
    public static MapController 雪山寺大殿()
    {
        var map = new MapBuilder(309, "temple-hall", -32, 48, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (308, 1));
        map.Exit(1, Side.Right, (310, 0));
        map.Arrival(CloudLanding, new(-27, -3));
        map.Landmark(Marks + "snowHall", 0, 1.1f, width: 16);
        map.Boss(不能, fightFrom: -CourtHalfWidth)
            .Walls(left: -CourtHalfWidth, right: CourtHalfWidth)
            .Chest(1, Health)
            .Spirit(BunengSpirit);
        map.Shrine(34);
        map.Signpost("铁坊", 40);
        return map.Build();
    }

    /// <summary>The white tiger's forge on the mountain's shoulder: embers in the snow, and a smith who tests blades.</summary>
    [Template("地图/310")]
    public static MapController 寅虎铁坊()
    {
        var map = new MapBuilder(310, "snow-forge", -32, 48, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (309, 1));
        map.Landmark(Marks + "tigerForge", 0, 1.1f, width: 14);
        map.Boss(寅虎, fightFrom: -CourtHalfWidth).Walls(left: -CourtHalfWidth, right: CourtHalfWidth).Chest(1, Attack);
        map.Exit(1, Side.Right, (313, 0));
        return map.Build();
    }

    /// <summary>The ride round the temple's cliff, among the bats, which sets the hero down at the great hall's side.</summary>
    [Template("地图/311")]
    public static MapController 云海() => PlaneWar.Lay(311, "temple-sky", (309, CloudLanding));

    /// <summary>
    /// A hill village on new-year's eve, where the Nian beast comes down among the firecrackers; what its chest holds is
    /// a greeting, and nothing to keep.
    /// </summary>
    [Template("地图/312")]
    public static MapController 除夕村()
    {
        var map = MapBuilder.Lair(312, "new-year-village", CourtHalfWidth, back: (306, VillagePath), rocks: "8c94ac");
        map.Landmark(Marks + "villageArch", 10, 1, width: 9);
        map.Hint("地上的爆竹 [交互] 捡起，[轻棍] 扔出去。年兽怕响", -14, until: 年兽);
        map.Boss(年兽).Firecrackers(new(-18, -6, 18, -1)).NewYearChest(1);
        return map.Build();
    }
}
