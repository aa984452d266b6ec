using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Up out of the insects' valley: a garden hung on the cliff, the Black-hand Taoist at its gate, the scorpion king's
// grotto under it, and the Yellow Flower temple, whose master has a hundred eyes under his robe. His cloud carries
// the hero on west to the fire mountain's country.
public static partial class Chapter4
{
    private const string WhiskTaoist = Enemies.Folder + nameof(Enemies.拂尘道士);
    private const string StaffTaoist = Enemies.Folder + nameof(Enemies.执杖道士);
    private const string SwordTaoist = Enemies.Folder + nameof(Enemies.御剑道士);
    private const string Marks = "scenery/art/yellowflower/";
    private const int ScorpionSpirit = 1012;

    // The three fights of the temple's hill are walled in about the origin, with ground beyond each wall for the ways
    // on and the shrines, which the Taoist in the air must never stand on.
    private const float HillHalfWidth = 32;
    private const float HillRing = 24;

    /// <summary>
    /// The cliff garden above the valley: its earth god, the temple's Taoists one kind at a time and then together, a
    /// moon gate to sit in, and the last shrine before the garden's gate.
    /// </summary>
    [Template("地图/410")]
    public static MapController 悬崖花园()
    {
        var map = new MapBuilder(410, "cliff-garden", 0, 176);
        map.Exit(0, Side.Left, (409, 1));
        map.Exit(1, Side.Right, (411, 0));
        map.Meet("花园土地", Enum_对话.悬崖花园土地, 12);

        map.Hint("拂尘道士戳完了，还要甩一道气。见他抬手，就 [翻滚]", 22, until: 黑手道人);
        map.Enemy(WhiskTaoist, new(36, -4.5f));
        map.Jars(new(44, -2.3f), new(45.3f, -2.8f));

        map.Hint("执杖道士三棍一套，末一棍最沉。挨过两棍别贪，先退开", 52, until: 黑手道人);
        map.Enemy(StaffTaoist, new(66, -4.5f));
        map.Chest(1, Mana, new(74, -2.4f));

        map.Landmark(Marks + "moonGate", 88, 1, width: 10);
        map.MeditationPoint(new(88, -2.6f));

        map.Hint("一个抡杖贴身，一个远处甩气。先收拾甩气的", 98, until: 黑手道人);
        map.Enemy(StaffTaoist, new(110, -6));
        map.Enemy(WhiskTaoist, new(115, -3));
        map.Jars(new(122, -2.3f), new(123.2f, -2.9f), new(124.4f, -2.3f));

        map.Enemy(StaffTaoist, new(144, -4.5f));
        map.Chest(2, Attack, new(150, -2.4f));

        map.Shrine(160);
        map.Signpost("山门", 168);
        return map.Build();
    }

    /// <summary>
    /// The garden's mountain gate, where the Black-hand Taoist sweeps the paving; past his ring a shrine stands at the
    /// top of the steps down to the grotto.
    /// </summary>
    [Template("地图/411")]
    public static MapController 花园山门()
    {
        var map = MapBuilder.RoadArena(411, "garden-gate", HillHalfWidth, from: 410, to: 412);
        map.Landmark(Marks + "hillGate", 0, 1.1f, width: 12);
        map.Boss(Bosses.Folder + nameof(Bosses.黑手道人), fightFrom: -HillRing)
            .Walls(left: -HillRing, right: HillRing)
            .Chest(1, Health);
        map.Shrine(HillRing + 4);
        return map.Build();
    }

    /// <summary>Where his wine jars stand about the grotto, each a stride from the next, so that none hems a fighter in.</summary>
    private static readonly Vec2[] ScorpionJars =
    [
        new(-18, -2.4f),
        new(-15, -3),
        new(-12, -6.6f),
        new(-9, -2.5f),
        new(-3, -7),
        new(1, -2.6f),
        new(5, -6.8f),
        new(12, -2.5f),
        new(15, -3.2f),
        new(18, -2.4f),
    ];

    /// <summary>
    /// The Purple Cloud grotto, the scorpion king's cellar: he sleeps among his jars, walls open, until five of them
    /// break, and dives under whichever still stand between him and the hero. He leaves his spirit.
    /// </summary>
    [Template("地图/412")]
    public static MapController 紫云石窟()
    {
        var map = MapBuilder.RoadArena(412, "purple-grotto", HillHalfWidth, from: 411, to: 413);
        map.Landmark(Marks + "wineVats", 0, 1.2f, width: 10);
        var jars = map.Jars(ScorpionJars);
        map.Boss(Bosses.Folder + nameof(Bosses.毒敌大王), fightFrom: -HillRing)
            .Walls(left: -HillRing, right: HillRing)
            .Chest(1, Attack)
            .Spirit(ScorpionSpirit)
            .ScorpionTrigger(jars);
        return map.Build();
    }

    /// <summary>
    /// The Yellow Flower temple's outer court: its hall and censer, sword Taoists who dance as one, the whisk and the
    /// staff together, a chest on the altar that bites, and the shrine before the inner yard.
    /// </summary>
    [Template("地图/413")]
    public static MapController 黄花观()
    {
        var map = new MapBuilder(413, "flower-temple", 0, 164);
        map.Exit(0, Side.Left, (412, 1));
        map.Exit(1, Side.Right, (414, 0));
        map.Landmark(Marks + "flowerHall", 20, 1, width: 14);

        map.Hint("御剑道士三个一齐飞起舞剑。剑阵落下来之前，退到圈外", 34, until: 百眼魔君);
        map.Dance([
            .. ((Vec2[])[new(50, -4.5f), new(54, -2.8f), new(54, -6.4f)]).Select(at => map.Enemy(SwordTaoist, at)),
        ]);
        map.Jars(new(62, -2.3f), new(63.3f, -2.8f));
        map.Chest(1, Health, new(68, -2.4f));

        map.Hint("供桌上那口箱子，香灰都没落一点", 78, until: 百眼魔君);
        map.Mimic(2, new(86, -2.4f));
        map.Chest(3, Stamina, new(91, -2.4f));
        map.MeditationPoint(new(98, -2.6f));

        map.Hint("舞剑的、甩气的、抡杖的都来了。别让他们围成一圈", 106, until: 百眼魔君);
        map.Enemy(SwordTaoist, new(120, -4.5f));
        map.Enemy(WhiskTaoist, new(124, -3));
        map.Enemy(StaffTaoist, new(126, -6.5f));
        map.Chest(4, Attack, new(134, -2.4f));

        map.Shrine(146);
        map.Signpost("内院", 156);
        return map.Build();
    }

    /// <summary>
    /// The inner yard, where the temple's master and the Purple Spider sit at tea under the jujube tree; after the
    /// fight they talk once more, and his cloud carries the hero west.
    /// </summary>
    [Template("地图/414")]
    public static MapController 黄花观内院()
    {
        var map = MapBuilder.Lair(414, "flower-yard", HillHalfWidth, (413, 1), "6c5c48");
        map.Landmark(Marks + "jujubeTable", 6, 1.1f, width: 10);
        map.Boss(Bosses.Folder + nameof(Bosses.百眼魔君), fightFrom: -HillRing)
            .Walls(left: -HillRing, right: HillRing)
            .Chest(1, Health)
            .EyeLordTrigger(-14, 501, new(HillRing + 4, -1.4f));
        return map.Build();
    }
}
