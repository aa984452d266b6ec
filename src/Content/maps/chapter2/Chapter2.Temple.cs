using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The road up the ridge to the Crouching Tiger temple, and what lies under it.
public static partial class Chapter2
{
    private const string Captain = "敌人/鼠校尉";
    private const string SprayImp = "敌人/石双双";
    private const string LeapingImp = "敌人/石苍苍";
    private const string BoneShield = "敌人/骨悚然";
    private const string BoneArcher = "敌人/骨灵精";
    private const int TigersStone = 1003;
    private const int CellarPoint = 2;

    // The tiger's ring is walled in across the middle of the temple, centred on the origin.
    private const float RingHalfWidth = 22.5f;

    /// <summary>
    /// The ridge road in the wind: a shield to get behind, rocks that are not rocks, the stone that the cellar wants, and
    /// the last shrine before the tiger.
    /// </summary>
    [Template("地图/203")]
    public static MapController 黄风岭口()
    {
        var map = new MapBuilder(203, "desert-wind", 0, 156);
        map.Exit(0, Side.Left, (202, 1));
        map.Exit(1, Side.Right, (204, 0));
        map.Landmark("ridgeStele", 12, 1.3f, width: 5);

        map.Hint("鼠校尉拿盾护着身前：[翻滚] 绕到背后再打", 20, until: 虎先锋);
        map.Enemy(Captain, new(34, -4.5f));
        map.Jars(new(42, -2.3f), new(43.3f, -2.8f));

        map.Hint("路边的石头未必是石头。打到一半，它还会喷沙", 50, until: 虎先锋);
        map.Enemy(SprayImp, new(60, -3));
        map.Enemy(SprayImp, new(64, -6));
        map.Landmark("stupa", 82, 1.2f, width: 6);
        map.MeditationPoint(new(82, -2.6f));
        map.Chest(1, TigersStone, new(87, -2.4f));

        map.Hint("盾在前，弩在后。先绕过盾，去收拾放箭的", 96, until: 虎先锋);
        map.Enemy(Captain, new(106, -4.5f));
        map.Enemy(Crossbow, new(112, -3));
        map.Enemy(Crossbow, new(113, -6.5f));
        map.Chest(2, Stamina, new(120, -2.4f));

        map.Hint("这块石头会扑人。见它一缩，就按 [翻滚]", 126, until: 虎先锋);
        map.Enemy(LeapingImp, new(136, -5));
        map.Jars(new(139, -2.3f), new(140.4f, -2.8f));
        map.Hint("寺里那位是虎先锋。上过香再进", 144, until: 虎先锋);
        map.Shrine(146);
        map.Signpost("卧虎寺", 150);
        return map.Build();
    }

    /// <summary>The Crouching Tiger temple: the tiger's ring before the hall, and past it the blood pool that hides the way down and the road on up the ridge.</summary>
    [Template("地图/204")]
    public static MapController 卧虎寺()
    {
        var map = new MapBuilder(204, "tiger-temple", -32, 48, back: MapBuilder.ArenaBack);
        map.Exit(0, Side.Left, (203, 1));
        map.Exit(1, Side.Right, (214, 0));

        map.Landmark("tigerHall", 0, 1.2f, width: 16);
        map.Landmark("banner", -12, width: 2);
        map.Landmark("banner", 12, width: 2);

        var pool = map.Add(Doors.BloodPool(map.Hatch(CellarPoint, new(32, -3.5f), (205, 0))), new(32, -3.5f));
        var ring = map.Boss(虎先锋, fightFrom: -RingHalfWidth)
            .Walls(left: -RingHalfWidth, right: RingHalfWidth)
            .Chest(1, Attack);
        ring.Spawner._Event_Boss死亡.Add(pool.F_虎先锋死亡);
        return map.Build();
    }

    /// <summary>The blood pool's cellar: bone guards who never left their post, and what the tigers hoarded, not all of it a chest.</summary>
    [Template("地图/205")]
    public static MapController 卧虎寺_血池地窖()
    {
        var map = new MapBuilder(205, "blood-cellar", 0, 76);
        map.Exit(0, Side.Left, (204, CellarPoint));
        map.DeadEnd(Side.Right, "5c5250");
        map.Landmark("cage", 14, 1.2f, width: 7);

        map.Hint("骨悚然的盾会撞人。等它冲过了头，再从背后打", 18, until: 虎先锋);
        map.Enemy(BoneShield, new(30, -4.5f));

        map.Hint("骨盾在前挡着，后头的骨灵精放冷箭。定住一个，先打另一个", 40, until: 虎先锋);
        map.Enemy(BoneShield, new(50, -4.5f));
        map.Enemy(BoneArcher, new(56, -3));
        map.Jars(new(60, -2.3f), new(61.2f, -2.9f), new(62.4f, -2.3f));
        map.Mimic(2, new(66, -2.4f));
        map.Chest(1, Attack, new(70, -2.4f));
        return map.Build();
    }
}
