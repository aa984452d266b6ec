using static Lantern.Content.Elixirs;

namespace Lantern.Content;

// Past the iron-fan village: the burning ridge where the earth god waits with the princess, his ink pool, the ravine
// below the fire-cloud cave, and the cave itself, where the Yaksha King keeps the mountain's heart. His cloud carries
// the hero on east.
public static partial class Chapter5
{
    private const string Corpse = Enemies.Folder + nameof(Enemies.阴兵焦尸);
    private const string FireElder = Enemies.Folder + nameof(Enemies.火长老);
    private const string OxBrute = Enemies.Folder + nameof(Enemies.牛力士);
    private const string OxCaptain = Enemies.Folder + nameof(Enemies.牛侍长);
    private const int InkPool = 590;
    private const int PatrollerSpirit = 1009;

    // The fights at the ink pool, on the chariot's ridge and at the mountain's heart are walled in about the origin, as
    // the earth god's floor and the Yaksha King's spike field want, with ground beyond each wall for the ways out, the
    // shrines and the cloud.
    private const float RidgeHalfWidth = 32;
    private const float RidgeRing = 24;

    /// <summary>
    /// The burning ridge: corpses of yin soldiers under the ash, a fire elder and then both, a charred pine to sit
    /// under, and at the far end the earth god and the princess, who take the hero off to his ink pool. The way on
    /// to the fire-cloud cave is open from the start; the god's talk waits across the road before it.
    /// </summary>
    [Template("地图/509")]
    public static MapController 火焰岭()
    {
        var map = new MapBuilder(509, "ember-ridge", 0, 150);
        map.Exit(0, Side.Left, (508, 1));
        map.Exit(1, Side.Right, (510, 0));
        var way = map.Hatch(2, new(134, -4), (InkPool, 0));

        map.Hint("倒在灰里的焦尸没死透。走近了它会扑起来，见它一动就 [翻滚]", 14, until: Enum_Enemy.夜叉王);
        map.Enemy(Corpse, new(28, -4.5f));
        map.Enemy(Corpse, new(33, -6.2f));
        map.Jars(new(40, -2.3f), new(41.3f, -2.9f));
        map.Chest(1, Mana, new(46, -2.4f));

        map.Landmark(Marks + "cinderPine", 58, 1.2f, width: 9);
        map.MeditationPoint(new(58, -2.6f));

        map.Hint("火长老隔得老远就扔火球。别站着挨烤，贴上去打", 68, until: Enum_Enemy.夜叉王);
        map.Enemy(FireElder, new(82, -4.5f));
        map.Chest(2, Attack, new(88, -2.4f));

        map.Hint("焦尸缠着你，火长老在后头放火。先冲过去收拾放火的", 94, until: Enum_Enemy.夜叉王);
        map.Enemy(Corpse, new(102, -6));
        map.Enemy(FireElder, new(110, -3));

        map.Shrine(118);
        map.EarthGodMeeting(new(132, -4.4f), way);
        return map.Build();
    }

    /// <summary>
    /// The earth god's ink pool, his own floor with no shrine: waking there would lose the yin and yang that he switches
    /// on. Once he is beaten, the way on leads down to the fire-cloud cave's ravine.
    /// </summary>
    [Template("地图/590")]
    public static MapController 墨池()
    {
        var map = MapBuilder.ArenaGround(InkPool, "ink-pool", RidgeHalfWidth);
        map.Exit(0, Side.Left, (509, 2));
        map.Exit(1, Side.Right, (510, 0));
        map.Landmark(Marks + "inkStone", 0, 1.1f, width: 12);
        map.Arena(Bosses.Folder + nameof(Bosses.火焰山土地), new(6, -4))
            .Walls(left: -RidgeRing, right: RidgeRing)
            .Chest(1, Health);
        return map.Build();
    }

    /// <summary>
    /// The ravine below the fire-cloud cave: the ox demons one kind at a time and then together, a chest too hot to be
    /// a chest, a fire elder who carries a spirit, and the last shrine before the cave's gate.
    /// </summary>
    [Template("地图/510")]
    public static MapController 火云洞外()
    {
        var map = new MapBuilder(510, "cloud-cave-mouth", 0, 156);
        map.Exit(0, Side.Left, (509, 1));
        map.Exit(1, Side.Right, (511, 0));

        map.Hint("牛力士抡锤之前先跺脚。见他跺脚，就 [翻滚] 到他身后", 14, until: Enum_Enemy.夜叉王);
        map.Enemy(OxBrute, new(28, -4.5f));
        map.Jars(new(36, -2.3f), new(37.2f, -2.9f), new(38.4f, -2.3f));
        map.Chest(1, Health, new(42, -2.4f));

        map.Hint("牛侍长的刀比锤快。挨过一刀别贪，退开等他收刀", 50, until: Enum_Enemy.夜叉王);
        map.Enemy(OxCaptain, new(64, -4.5f));

        map.Hint("这口箱子烫得冒烟，别的箱子可没这么热", 72, until: Enum_Enemy.夜叉王);
        map.Mimic(2, new(80, -2.4f));
        map.Chest(3, Stamina, new(85, -2.4f));
        map.MeditationPoint(new(92, -2.6f));

        map.Hint("一个在前面顶，一个绕到背后砍。别让它们把你夹在中间", 96, until: Enum_Enemy.夜叉王);
        map.Enemy(OxBrute, new(106, -6));
        map.Enemy(OxCaptain, new(110, -3));

        map.Hint("这个火长老身上带着精魄。打倒它，收下来", 116, until: Enum_Enemy.夜叉王);
        map.Spirit(map.Enemy(FireElder, new(124, -4.5f)), PatrollerSpirit);
        map.Chest(4, Attack, new(129, -2.4f));

        map.Shrine(136);
        map.Landmark(Marks + "caveGate", 149, 1.2f, width: 10);
        return map.Build();
    }

    /// <summary>
    /// The fire-cloud cave, the mountain's heart: the Yaksha King hails the hero at its door and fights him about the
    /// cauldron, and after his fall a cloud carries the hero away east.
    /// </summary>
    [Template("地图/511")]
    public static MapController 火云洞()
    {
        var map = MapBuilder.Lair(511, "cloud-cave", RidgeHalfWidth, (510, 1), "4a4240");
        map.Landmark(Marks + "fireCauldron", 8, 1.2f, width: 9);
        map.Talk(Enum_对话.红孩儿前置, -RidgeRing + 6);
        map.Boss(Bosses.Folder + nameof(Bosses.夜叉王), fightFrom: -RidgeRing)
            .Walls(left: -RidgeRing, right: RidgeRing)
            .Chest(1, Attack)
            .Cloud(601, new(RidgeRing + 4, -1.4f));
        return map.Build();
    }
}
