using static Lantern.Content.Elixirs;

namespace Lantern.Content;

// Arenas are centred on the origin, where the elder's dead rise.
public static partial class Chapter1
{
    public const float ArenaBack = 0;
    private const int BigFrogSpirit = 1014;

    [Template("地图/111")]
    public static MapController 晚照台()
    {
        var map = RoadArena(111, "dusk", 23, from: 104, to: 105);
        map.Landmark("sunsetTerrace", 0, 1.2f, width: 12);
        map.Landmark("banner", -8, width: 2);
        map.Landmark("banner", 8, width: 2);
        Boss(map, Enum_Enemy.广智).Chest(1, Attack);
        return map.Build();
    }

    [Template("地图/106")]
    public static MapController 塔林()
    {
        var map = RoadArena(106, "graveyard", 24, from: 105, to: 107);
        map.Scenery.Place("pagoda", 4, Depth.Hills, haze: 0.3f);
        map.Landmark("graveStele", -3, 1.5f, width: 5);
        Boss(map, Enum_Enemy.幽魂).Chest(1, Health);
        return map.Build();
    }

    [Template("地图/108")]
    public static MapController 碧潭()
    {
        var map = RoadArena(108, "jade-pool", 23, from: 107, to: 109);
        map.Scenery.Clear(0, 14);
        map.Pond(new(0, -4), 2.3f, "74ac9c");
        Boss(map, Enum_Enemy.碧潭蛙将).Chest(1, Stamina);
        return map.Build();
    }

    [Template("地图/120")]
    public static MapController 旧禅院()
    {
        var map = Lair(120, "burnt-temple", 25, back: (117, 1));
        map.Landmark("burntHall", 0, 1.35f, width: 16);
        Boss(map, Enum_Enemy.金池长老).Chest(1, Attack).Cloud(201, new(21, -1.4f), Enum_对话.筋斗云_黑风山);
        return map.Build();
    }

    [Template("地图/113")]
    public static MapController 听雷崖()
    {
        var map = Lair(113, "storm", 24, back: (105, 2));
        map.Landmark("thunderStele", 2, 1.3f, width: 5);
        Boss(map, Enum_Enemy.惊雷蛙将).Chest(1, Mana);
        return map.Build();
    }

    [Template("地图/114")]
    public static MapController 瘴雨泽()
    {
        var map = Lair(114, "marsh", 24, back: (107, 2));
        map.Scenery.Place("boat", -2, Depth.Woods, 1.6f, rise: 0.2f, haze: 0.15f).Clear(-2, 10);
        map.Landmark("bones", 9, 1.6f, width: 5);
        Boss(map, Enum_Enemy.瘴泽蛙将).Chest(1, Health).Spirit(BigFrogSpirit);
        return map.Build();
    }

    [Template("地图/115")]
    public static MapController 寒泉()
    {
        var map = Lair(115, "frozen-spring", 23, back: (109, 2), rocks: "d8ecf4");
        Boss(map, Enum_Enemy.寒泉蛙将).Chest(1, Stamina);
        return map.Build();
    }

    [Template("地图/116")]
    public static MapController 香积厨()
    {
        var map = Lair(116, "kitchen", 24, back: (110, 2));
        map.Landmark("stove", 0, 1.3f, width: 12);
        map.Fire(new(-7, 0.3f), 1);
        map.Fire(new(9, 0.3f), 1.2f);
        Boss(map, Enum_Enemy.赤焰蛙将).Chest(1, Attack);
        return map.Build();
    }

    /// <summary>Only a strong break hurts the golden frog, so whoever came without one may leave.</summary>
    [Template("地图/119")]
    public static MapController 藏金窟()
    {
        var map = new MapBuilder(119, "hoard", -24, 24, ArenaBack);

        // A narrow way out at the back: by a whole open side, a blow would knock the hero out of the fight.
        map.Landmark("caveMouth", -18);
        map.Exit(0, Side.Back, (118, 2), -18);
        map.DeadEnd(Side.Left);
        map.DeadEnd(Side.Right);
        map.Firecracker(new(-11, -0.8f));
        map.Firecracker(new(17, -0.8f));
        map.Hint(GoldenBodyAdvice, 0, width: map.Floor.Size.X);
        Boss(map, Enum_Enemy.金身蛙王).Chest(1, Health).Spawner._锁门 = false;
        return map.Build();
    }

    // Whoever has taken half its health knows how.
    private static string? GoldenBodyAdvice() =>
        MapManager.Instance.F_得到当前地图()._C_Boss生成器 is C_Boss生成器 arena
        && arena._BossGO.IsAlive()
        && arena._BossGO.Get<EnemyAI_大呱呱6>() is { _是二阶段: true, _Data: var frog }
        && frog._Curr生命 > frog._MaxHP / 2
            ? "金身！按 [精魄] 放幽魂，或用爆竹、三颗棍势的重棍破它"
            : null;

    private static MapBuilder RoadArena(int id, string scenery, float halfWidth, int from, int to)
    {
        var map = new MapBuilder(id, scenery, -halfWidth, halfWidth, ArenaBack);
        map.Exit(0, Side.Left, (from, 1));
        map.Exit(1, Side.Right, (to, 0));
        return map;
    }

    /// <summary>An arena with one way in and out.</summary>
    private static MapBuilder Lair(int id, string scenery, float halfWidth, (int, int) back, string? rocks = null)
    {
        var map = new MapBuilder(id, scenery, -halfWidth, halfWidth, ArenaBack);
        map.Exit(0, Side.Left, back);
        map.DeadEnd(Side.Right, rocks);
        return map;
    }

    // It stands where the arriving hero sees it whole.
    private static ArenaBuilder Boss(MapBuilder map, Enum_Enemy boss) =>
        map.Arena($"首领/{boss}", new(map.View.Min.X + 23, -4));
}
