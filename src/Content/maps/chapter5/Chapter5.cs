using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

/// <summary>
/// The fire mountain's country in the far west. The road runs from the landing over the ash fields to the pearl and
/// the pill in their gorge, and on along the lava streams. On each map point 0 is the way in, point 1 the way on.
/// </summary>
public static partial class Chapter5
{
    private const int Pingping = 3003;

    // The gorge's ring, and the ground past its walls where the pearl may roll on after a blow.
    private const float GorgeHalfWidth = 32;
    private const float RingHalfWidth = 24;

    /// <summary>
    /// Where the Demon Lord's cloud sets the hero down: a shrine on the scorched road, the mountain's boundary stone,
    /// and the first of the burnt dead, who lies too still.
    /// </summary>
    [Template("地图/501")]
    public static MapController 火焰山外()
    {
        var map = new MapBuilder(501, "fire-landing", -24, 56);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (502, 0));
        map.DeadEnd(Side.Left, "8c6c5c");
        map.Shrine(-14);
        map.Talk(Enum_对话.第五章开幕, -8);
        map.Landmark(Marks + "fireStele", 8, 1.6f, width: 6);

        map.Hint("路上躺着的焦尸，未必死透了。走近些，等它先爬起来", 16, until: 灵珠);
        map.Enemy(Corpse, new(30, -4.5f));
        map.Jars(new(38, -2.3f), new(39.3f, -2.9f));
        map.Chest(1, Health, new(44, -2.4f));
        map.Signpost("灰烬原", 50);
        return map.Build();
    }

    /// <summary>
    /// The ash fields: an elder who throws fire from afar, then the dead who rise in pairs, then both at once; a
    /// charred tree over a dead waystation; a side way up the boulder's slope, where the iron ball's essence waits; a
    /// chest that bites; and a shrine before the gorge, where a hint says how a strong blow bowls the pearl.
    /// </summary>
    [Template("地图/502")]
    public static MapController 灰烬原()
    {
        var map = new MapBuilder(502, "ash-fields", 0, 180);
        map.Exit(0, Side.Left, (501, 1));
        map.Exit(1, Side.Right, (503, 0));

        map.Hint("火长老隔得老远就扔火球。[翻滚] 穿过去，贴身了打", 12, until: 灵珠);
        map.Enemy(FireElder, new(30, -4));
        map.Jars(new(36, -2.3f), new(37.3f, -2.9f));
        map.Landmark(Marks + "ashTree", 48, 1.4f, width: 10);

        map.Enemy(Corpse, new(62, -3.4f));
        map.Enemy(Corpse, new(66, -6));
        map.Prop("bones", new(64, -1.2f), 0.9f);
        map.Chest(1, Stamina, new(74, -2.4f));
        map.MeditationPoint(new(86, -2.8f));

        map.Hint("这回焦尸挡在前面，火长老躲在后头。先打哪个，你自己掂量", 94, until: 灵珠);
        map.Enemy(Corpse, new(104, -4.5f));
        map.Enemy(FireElder, new(112, -3));
        map.Trail(2, 124, (507, 0), sign: "滚石坡");
        map.Arrival(3, new(130, -4));
        map.FrontTree("deadTree", 118, 1.3f, "2c2624");

        map.Mimic(2, new(136, -2.4f));
        map.Chest(3, Mana, new(141, -2.4f));
        map.Hint("火珠寻常打不飞：攒满三颗棍势松 [重棍]，或按 [精魄]，把它砸向魔丸", 150, until: 灵珠);
        map.Shrine(160);
        map.Signpost("珠丸谷", 172);
        return map.Build();
    }

    /// <summary>
    /// The gorge where the spirit pearl and the demon pill keep the road: they hail the hero at its mouth, fight him as
    /// a pair under a bar each, and squabble as they fall.
    /// </summary>
    [Template("地图/503")]
    public static MapController 珠丸谷()
    {
        var map = MapBuilder.RoadArena(503, "pearl-gorge", GorgeHalfWidth, from: 502, to: 504);
        map.Landmark(Marks + "pearlRocks", 14, 1.3f, width: 12);
        map.Talk(Enum_对话.快如风急如火前置, -RingHalfWidth - 2);
        map.Arena(
                (Bosses.Folder + nameof(Bosses.灵珠), new(5, -3)),
                (Bosses.Folder + nameof(Bosses.魔丸), new(10, -5.5f))
            )
            .BowlingGround()
            .Walls(left: -RingHalfWidth, right: RingHalfWidth)
            .Chest(1, Attack);
        // Their last words come as the second of them falls, wherever the hero stands in the ring.
        map.Talk(Enum_对话.快如风急如火结束, 0, width: 2 * RingHalfWidth, when: () => 灵珠.IsBeaten && 魔丸.IsBeaten);
        return map.Build();
    }

    /// <summary>
    /// The lava streams: the fox girl with the lantern, who knows the fords and comes along; the dead rising out of
    /// the cinders with an elder behind, now with her fire at the hero's side; a slab bridge over a glowing stream; and
    /// a shrine before the ford.
    /// </summary>
    [Template("地图/504")]
    public static MapController 熔岩溪()
    {
        var map = new MapBuilder(504, "lava-creek", 0, 160);
        map.Exit(0, Side.Left, (503, 1));
        map.Exit(1, Side.Right, (505, 0));

        var pingping = map.Meet("萍萍", Enum_对话.初见萍萍, 24);
        pingping._Event_对话结束.Add(
            map.Add(Companions.Call(Pingping, replaces: true, facesLeft: true), new(24, -4)).F_解锁
        );

        // Two streams bend the road: one across the near side, one under the far bank past the bridge.
        map.Bay(Side.Front, 30, 64, 1.8f, Shore.Lava);
        map.Bay(Side.Back, 88, 118, 1.5f, Shore.Lava);

        map.Hint("萍萍看见敌人就扔火球。你只管往前打，别让焦尸扑到她身上", 36, until: 夜叉王);
        map.Enemy(Corpse, new(50, -3.5f));
        map.Enemy(Corpse, new(54, -5.6f));
        map.Enemy(FireElder, new(60, -4.5f));
        map.Jars(new(68, -2.3f), new(69.3f, -2.9f), new(70.6f, -2.4f));
        map.Landmark(Marks + "lavaBridge", 78, 1.3f, width: 12);
        map.MeditationPoint(new(84, -2.8f));

        map.Enemy(FireElder, new(104, -3.8f));
        map.Enemy(FireElder, new(110, -6.5f));
        map.Enemy(Corpse, new(114, -5));
        map.Chest(1, Attack, new(122, -2.4f));
        map.Shrine(134);
        map.Signpost("熔岩渡", 142);
        return map.Build();
    }

    private const string Marks = "scenery/art/fire/";
}
