using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

// The false thunder temple: the bare road up to it, the Macaque's second stand, and the forecourt, whose gate takes
// the hero to Yellow Brow, then into the bag that swallowed him, then to Yellow Brow once more.
public static partial class Chapter3
{
    private const string Prior = "敌人/监院僧";
    private const string ThunderElder = "敌人/雷长老";
    private const int IronBallSpirit = 1013;

    // The forecourt's gate, and where the hero comes back out in front of it.
    private const float GateX = 22;
    private const int BeforeTheGate = 1;

    /// <summary>
    /// The road to the temple over bare rock and thin snow, a glint of gold ahead: an elder who throws from afar, a
    /// prior who hits hard, the two together, and a chest that bites.
    /// </summary>
    [Template("地图/313")]
    public static MapController 雷音山道()
    {
        var map = new MapBuilder(313, "leiyin-road", 0, 168);
        map.Exit(0, Side.Left, (310, 1));
        map.Exit(1, Side.Right, (314, 0));

        map.Hint("雷长老站得远，只会扔雷球。别在原地等，迎着球 [翻滚] 过去，贴身打", 20, until: 黄眉_2);
        map.Enemy(ThunderElder, new(36, -3));
        map.Jars(new(42, -2.3f), new(43.3f, -2.8f));

        map.Hint("监院僧一棒千斤。等他抡完那一下再上，别跟他对砸", 52, until: 黄眉_2);
        map.Enemy(Prior, new(66, -4.5f));
        map.Chest(1, Health, new(74, -2.4f));
        map.Landmark("stupa", 84, 1.1f, width: 6);
        map.MeditationPoint(new(84, -2.6f));

        map.Hint("一个在前头抡棒，一个在后头扔雷。先绕过去收拾扔雷的", 96, until: 黄眉_2);
        map.Spirit(map.Enemy(Prior, new(110, -4)), IronBallSpirit);
        map.Enemy(ThunderElder, new(118, -6.5f));
        map.Jars(new(124, -2.3f), new(125.2f, -2.9f), new(126.4f, -2.3f));
        map.Mimic(2, new(134, -2.4f));

        map.Landmark("scenery/art/leiyin/goldGlint", 150, 1.2f, width: 10);
        map.Shrine(158);
        return map.Build();
    }

    /// <summary>A ledge on the road where the Macaque, who ate snow for three days, waits to try again.</summary>
    [Template("地图/314")]
    public static MapController 雷音崖()
    {
        var map = MapBuilder.RoadArena(314, "leiyin-road", 22.5f, from: 313, to: 315);
        map.Landmark("thunderStele", 12, 1.1f, width: 5);
        map.Boss(赤尻马猴_2).Chest(1, Stamina);
        return map.Build();
    }

    /// <summary>
    /// The forecourt: a shrine, the laughing monk who owns the temple's master, false buddhas in a row, and the gate,
    /// which leads to Yellow Brow, then into his bag, then to him again.
    /// </summary>
    [Template("地图/315")]
    public static MapController 小雷音寺前()
    {
        var map = new MapBuilder(315, "leiyin-forecourt", -30, 44);
        map.Exit(0, Side.Left, (314, 1));
        map.Arrival(BeforeTheGate, new(GateX, -3));
        map.DeadEnd(Side.Right, "c8b48c");
        map.Shrine(-22);
        map.Jars(new(-16, -2.3f), new(-14.8f, -2.9f));
        map.Meet("弥勒", Enum_对话.弥勒小雷音寺前, -4);
        map.Landmark("scenery/art/leiyin/falseBuddha", 6, 1.2f, width: 5);
        map.Hint(
            () =>
                黄眉_1.IsBeaten && !黄眉_2.IsBeaten ? "金身只认重手：攒满三颗棍势豆再按 [重棍]，或放一记 [精魄]" : null,
            12
        );
        map.LeiyinGate(GateX, first: (316, 0), bag: (317, 0), second: (318, 0));
        map.Chest(1, LampOil, new(34, -2.4f));
        map.Landmark("scenery/art/leiyin/falseBuddha", 38, 1.2f, width: 5);
        return map.Build();
    }

    /// <summary>The temple's first hall, where Yellow Brow sits as a buddha and takes his mace to anyone who won't kneel.</summary>
    [Template("地图/316")]
    public static MapController 小雷音寺()
    {
        var map = MapBuilder.Lair(316, "leiyin-hall", 22.5f, (315, BeforeTheGate), "5c3c30");
        map.Landmark("scenery/art/leiyin/falseBuddha", 8, 1.6f, width: 8);
        map.Boss(黄眉_1).Chest(1, Attack);
        return map.Build();
    }

    /// <summary>Inside the bag that swallowed the hero at the gate, where the Macaque has grown wings.</summary>
    [Template("地图/317")]
    public static MapController 人种袋()
    {
        var map = MapBuilder.Lair(317, "bag", 22.5f, (315, BeforeTheGate), "3c2418");
        map.Landmark("scenery/art/leiyin/bagSeam", 8, 1.2f, width: 10);
        map.Boss(赤尻马猴_3).Chest(1, Mana);
        return map.Build();
    }

    /// <summary>
    /// The great hall, where Yellow Brow fights in three forms: he melts into a mist of blood, a shade rises where he
    /// fell, and he comes back whole. The laughing monk's cloud then carries the hero on west.
    /// </summary>
    [Template("地图/318")]
    public static MapController 小雷音寺大殿()
    {
        var map = MapBuilder.Lair(318, "leiyin-hall", 22.5f, (315, BeforeTheGate), "5c3c30");
        map.Landmark("scenery/art/leiyin/leiyinHall", 8, 1.1f, width: 12);
        var form = Bosses.Folder + nameof(Bosses.黄眉_2);
        map.ArenaOfForms(form, Bosses.Folder + nameof(Bosses.黄眉_化身), form, new(-3.5f, -4))
            .Chest(1, Health)
            .Cloud(401, new(19, -1.4f), Enum_对话.弥勒击败黄眉后);
        return map.Build();
    }
}
