using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// Above the peach groves: the ridge where the golden-armour rhino bars the valley, the great falls and their plunge
// pool, and the brink above them, where the cloud-stepping deer keeps the way to the cliffs.
public static partial class Chapter6
{
    private const int IronBallSpirit = 1013;

    // One of the five pieces of the Great Sage's outfit, which a boss's chest gives only the first time it is opened.
    private const int SageArmourPiece = 6001;

    // Both beasts are walled in about the origin, with ground beyond each wall for the ways out and the shrines.
    private const float BeastHalfWidth = 32;
    private const float BeastRing = 24;

    /// <summary>
    /// The rhino's ridge: he waits among the boulders he has gored, turns his golden front to whoever comes up from
    /// the groves and leaves a piece of the Great Sage's outfit when he falls; past his wall a shrine and the way up to
    /// the falls.
    /// </summary>
    [Template("地图/603")]
    public static MapController 犀牛岭()
    {
        var map = MapBuilder.RoadArena(603, "rhino-ridge", BeastHalfWidth, from: 602, to: 604);
        map.Landmark(FallsArt + "goredBoulder", 12, 1.2f, width: 9);
        Beast(map, 金甲犀, "金甲犀浑身正面都是金甲。绕到他身后打，或者蓄足 [重棍] 硬砸");
        map.Shrine(BeastRing + 4);
        return map.Build();
    }

    /// <summary>
    /// The great falls, where the hero jumped into the pool as a boy: two hawk soldiers who lunge in turn, jackal archers across the narrow path by the plunge
    /// pool, two generals shield to shield, and last a general holding the path while a hawk comes at the hero from the
    /// side; the falls' stone to sit by, a general who carries the iron ball's essence, and a shrine below the brink.
    /// </summary>
    [Template("地图/604")]
    public static MapController 瀑布()
    {
        var map = new MapBuilder(604, "home-falls", 0, 186);
        map.Exit(0, Side.Left, (603, 1));
        map.Exit(1, Side.Right, (605, 0));
        map.Talk(Enum_对话.瀑布潭边, 6);

        map.Hint("两只鹰天兵轮番扑来。闪过头一只，趁它收招打它，再看第二只", 14, until: 步云鹿);
        map.Enemy(Hawk, new(30, -3.5f));
        map.Enemy(Hawk, new(35, -6.2f));
        map.Jars(new(42, -2.3f), new(43.3f, -2.9f));
        map.Chest(1, Health, new(48, -2.4f));

        // The plunge pool bites into the far side of the path, and the archers shoot along what is left of it.
        map.Bay(Side.Back, 58, 98, 2.2f, Shore.Water);
        map.Hint("潭边的路窄，豺天兵沿着水边放箭。别停，[翻滚] 冲到跟前", 54, until: 步云鹿);
        map.Enemy(Jackal, new(84, -5.6f));
        map.Enemy(Jackal, new(91, -3.6f));
        map.Landmark(FallsArt + "fallsStone", 106, 1.1f, width: 6);
        map.MeditationPoint(new(106, -2.8f));

        map.Hint("两个天将并肩举盾。砸开一面，另一个会绕过来：别被夹在中间", 114, until: 步云鹿);
        map.Enemy(General, new(128, -3.6f));
        map.Enemy(General, new(132, -6));
        map.Chest(2, Mana, new(140, -2.4f));

        map.Hint("天将在前头挡路，鹰天兵从旁边扑过来。先收拾鹰，再对付盾", 144, until: 步云鹿);
        map.Spirit(map.Enemy(General, new(158, -4.5f)), IronBallSpirit);
        map.Enemy(Hawk, new(153, -7));
        map.Jars(new(163, -2.3f), new(164.3f, -2.9f), new(165.6f, -2.4f));
        map.Chest(3, Stamina, new(168, -2.4f));

        map.Shrine(172);
        map.Signpost("瀑顶", 178);
        return map.Build();
    }

    /// <summary>
    /// The brink above the falls, where the cloud-stepping deer stops the climber as he comes up, and leaves a piece of
    /// the Great Sage's outfit when it falls; past its wall a shrine, and the way on to the cliffs.
    /// </summary>
    [Template("地图/605")]
    public static MapController 瀑顶()
    {
        var map = MapBuilder.RoadArena(605, "falls-top", BeastHalfWidth, from: 604, to: Cliffs);
        map.Landmark(FallsArt + "brinkPine", 10, 1.2f, width: 10);
        Beast(map, 步云鹿, "步云鹿后腿认人：别在它身后久站。它一跺蹄子，就离远些");
        map.Shrine(BeastRing + 2);
        return map.Build();
    }

    /// <summary>A beast walled into its ring, with a word of advice at the way in and a piece of the outfit to leave.</summary>
    private static void Beast(MapBuilder map, Enum_Enemy beast, string advice)
    {
        map.Hint(advice, -BeastRing - 4, until: beast);
        map.Boss(beast, fightFrom: -BeastRing)
            .Walls(left: -BeastRing, right: BeastRing)
            .Chest(1, SageArmourPiece, once: true);
    }

    private const string FallsArt = "scenery/art/falls/";
}
