using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Over the lava streams under the war chariot's fire and up the ridge where it rolls, down to the iron-fan village at
// the mountain's foot; and, off the ash fields, the slope where a boulder keeps the iron ball's essence.
public static partial class Chapter5
{
    private const string BullGuard = Enemies.Folder + nameof(Enemies.牛侍长);
    private const string BullBrute = Enemies.Folder + nameof(Enemies.牛力士);
    private const string Chariot = Bosses.Folder + nameof(Bosses.红银战车);
    private const int CrossbowSpirit = 1007;
    private const int IronBallSpirit = 1013;

    // The chariot lobs its fire over the ridge from far off to the right and high up, so that on the ford below every
    // shell comes down steeply out of the upper right.
    private static readonly Vec2 ChariotGuns = new(300, 200);
    private const float ShellsSeen = 13;

    /// <summary>
    /// The lava ford: crust over glowing streams under the chariot's shells, the bull demon's guards one kind at a time
    /// and then together, a ferry to sit by, a chest that bites and a guard who carries
    /// a spirit; the shrine before the ridge.
    /// </summary>
    [Template("地图/505")]
    public static MapController 熔岩渡()
    {
        var map = new MapBuilder(505, "lava-ford", 0, 176);
        map.Exit(0, Side.Left, (504, 1));
        map.Exit(1, Side.Right, (506, 0));
        map.Barrage(红银战车, ChariotGuns, ShellsSeen);

        map.Hint("岭上的战车在往这边打火球。地上一红，就往旁边走开", 12, until: 红银战车);
        map.Jars(new(24, -2.3f), new(25.3f, -2.9f));

        map.Hint("牛侍长刀快，砍完两刀还有一记回身劈。三刀挨过再还手", 32, until: 红银战车);
        map.Enemy(BullGuard, new(46, -4.5f));
        map.Chest(1, Health, new(54, -2.4f));

        map.Landmark(Marks + "lavaFerry", 90, 1.1f, width: 12);
        foreach (var vent in (float[])[30, 106, 150])
            map.Fire(map.AtBack(vent) + Vec2.Down * 0.3f, 0.45f);
        map.MeditationPoint(new(90, -2.6f));

        map.Hint("牛力士腾空就是要砸地，地会裂。见他跳起来就 [翻滚]", 100, until: 红银战车);
        map.Enemy(BullBrute, new(114, -4.5f));
        map.Jars(new(120, -2.3f), new(121.2f, -2.9f), new(122.4f, -2.3f));

        map.Hint("一个砸地一个挥刀，火球还在落。先缠住一个，别站着让火找你", 128, until: 红银战车);
        map.Enemy(BullBrute, new(138, -6));
        map.Enemy(BullGuard, new(142, -3));
        map.Chest(2, Attack, new(148, -2.4f));

        map.Mimic(3, new(154, -2.4f));
        map.Spirit(map.Enemy(BullGuard, new(160, -4.5f)), CrossbowSpirit);

        map.Shrine(166);
        map.Signpost("战车岭", 172);
        return map.Build();
    }

    /// <summary>
    /// The ridge where the red-silver war chariot holds the right of its ring and rains fire over the rest until it
    /// falls; past its wall a shrine, and the way down to the village.
    /// </summary>
    [Template("地图/506")]
    public static MapController 战车岭()
    {
        var map = MapBuilder.RoadArena(506, "chariot-ridge", RidgeHalfWidth, from: 505, to: 508);
        map.Landmark(Marks + "bullBanners", -6, 1.1f, width: 10);
        map.Arena(Chariot, new(12, -4))
            .Walls(left: -RidgeRing, right: RidgeRing)
            .Barrage(new(9, 7), ShellsSeen)
            .Chest(1, Health);
        map.Shrine(RidgeRing + 4);
        return map.Build();
    }

    /// <summary>
    /// The loose slope off the ash fields: a boulder rolls to and fro along it about the hero as he climbs, guarding the
    /// iron ball's essence at its top, where a bull guard keeps a chest; a path down brings him back to the fields
    /// further on.
    /// </summary>
    [Template("地图/507")]
    public static MapController 滚石坡()
    {
        var map = new MapBuilder(507, "boulder-slope", -24, 110);
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (502, 3));
        map.DeadEnd(Side.Left, "7a6e68");
        map.Landmark(Marks + "boulderScar", -4, 1.1f, width: 8);

        map.Hint("坡上有块滚石来回滚。等它滚过去再跟上，或者定住它", -10);
        map.Boulder(
            IronBallSpirit,
            new(4, -5),
            new(14, -3.5f),
            new(24, -5.5f),
            new(34, -3.5f),
            new(44, -5.5f),
            new(54, -3.5f),
            new(64, -5),
            new(74, -4),
            new(84, -5)
        );
        map.Hint("坡顶守着个牛侍长。滚石在背后，别在坡上跟他缠斗", 88);
        map.Enemy(BullGuard, new(98, -4.5f));
        map.Chest(1, Mana, new(100, -2.4f));
        map.Jars(new(93, -2.3f), new(94.3f, -2.9f));
        map.Signpost("灰烬原", 104);
        return map.Build();
    }

    /// <summary>
    /// The iron-fan village at the mountain's foot: its headman at the gate, the crier who still reads the Bull King's
    /// decree to whoever passes, the plantains, and a shrine among the huts.
    /// </summary>
    [Template("地图/508")]
    public static MapController 芭蕉村()
    {
        var map = new MapBuilder(508, "fan-village", -24, 96);
        map.Exit(0, Side.Left, (506, 1));
        map.Shrine(-12);
        map.Meet("芭蕉村长", Enum_对话.芭蕉村村口, 2);
        map.Landmark(Marks + "fanGate", 22, 1.1f, width: 14);
        map.Chatter("传令老倌", Enum_对话.牛魔王复读机, new(40, -3), smoke: new(0.9f, 2.3f));
        map.Chest(1, Stamina, new(56, -2.4f));
        map.Jars(new(62, -2.3f), new(63.3f, -2.8f));
        map.MeditationPoint(new(72, -2.6f));
        map.Exit(1, Side.Right, (509, 0));
        map.Signpost("火焰岭", 84);
        return map.Build();
    }
}
