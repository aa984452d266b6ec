using static Lantern.Content.Elixirs;

namespace Lantern.Content;

/// <summary>
/// The river below the great falls and the cave behind them: the bank where the old monkey keeps his boat, the ledge at
/// the cave's mouth where the water knows its king by his armour, and the old home inside.
/// </summary>
public static partial class Chapter6
{
    /// <summary>The river bank, whose point <see cref="Boat"/> takes the hero into the boat race.</summary>
    public const int Bank = 608;

    /// <summary>The ledge behind the falls, where the boat race ends.</summary>
    public const int Ledge = 609;

    private const int Cave = 610;
    private const string OldMonkeyPuppet = "老猴子船夫";

    // The bank's teleport points past the way in: the falls, which let only the race's winner through, the landing
    // where the falls throw back anyone else, and the old monkey's boat.
    private const int ThroughTheFalls = 1;
    public const int Landing = 2;
    public const int Boat = 3;

    // The ledge's way back along the rock to the bank's falls.
    private const int AlongTheRock = 2;

    /// <summary>
    /// The river bank: hawk soldiers dropping on the hero from the willows, a stone tablet to sit by, then a general
    /// holding the shingle while a hawk soldier waits beside him for an opening; a shrine by the old monkey's boat, in
    /// which he rows the hero up the river to the falls; and the falls themselves, whose curtain lets through only a
    /// hero who has won the race once.
    /// </summary>
    [Template("地图/608")]
    public static MapController 河岸()
    {
        var map = new MapBuilder(Bank, "home-river", 0, 150);
        map.Exit(0, Side.Left, (607, 1));
        var falls = map.Exit(ThroughTheFalls, Side.Back, (Ledge, AlongTheRock), x: 142);
        map.Building(Doors.WaterCurtain(falls, afterRace: Ledge, beforeRace: Bank), x: 142);
        map.Arrival(Landing, new(118, -4));
        map.Exit(Boat, Side.Back, (BoatRace.Id, 0), x: 112);

        map.Hint("鹰天兵成对扑来。[翻滚] 闪开头一只，趁它收招打第二只", 22);
        map.Enemy(Hawk, new(36, -4));
        map.Enemy(Hawk, new(41, -6.2f), facesRight: true);
        map.Jars(new(48, -2.3f), new(49.3f, -2.9f));
        map.Chest(1, Mana, new(54, -2.4f));
        map.Landmark("tablet", 62, 1.2f, width: 7);
        map.MeditationPoint(new(62, -2.8f));

        map.Hint("天将顶着盾，鹰天兵在旁伺机扑来。先收拾扑空的鹰，再去碎盾", 68);
        map.Enemy(General, new(80, -4.5f));
        map.Enemy(Hawk, new(84, -2.8f));
        // A hero who loses the race wakes here, a few steps from the boat, with the bank's soldiers behind him.
        map.Shrine(98);

        map.Landmark("boat", 112, 1.3f, width: 10);
        map.Figure(OldMonkeyPuppet, new(116, -2.6f), clip: "站立");
        map.Hint("老猴子在船边等着。走到船上，随他划去瀑布", 104);
        map.Hint(() => MyDataManager.Instance._Data_SL._成功划船 ? null : "瀑布水势太急，徒步闯不过去", 138);
        map.Scenery.Place("waterfall", 146, Depth.Hills, 1.6f, haze: 0.1f);
        map.DeadEnd(Side.Right, "5c6c64");
        return map.Build();
    }

    /// <summary>
    /// The ledge behind the falls, where the old monkey's boat puts in: the cave's mouth opens to a hero with four pieces
    /// of his old armour, or who wears it already, and the old monkey tells anyone else to go and find them. A path
    /// along the rock leads back out to the bank.
    /// </summary>
    [Template("地图/609")]
    public static MapController 水帘洞口()
    {
        var map = new MapBuilder(Ledge, "curtain-ledge", -24, 26);
        map.Arrival(0, new(-15, -4.5f));
        var mouth = map.Exit(1, Side.Right, (Cave, 0));
        map.Exit(AlongTheRock, Side.Left, (Bank, ThroughTheFalls));

        map.Scenery.Place("boat", -14, Depth.Woods, 1.2f, rise: 0.1f).Clear(-14, 10);
        map.Figure(OldMonkeyPuppet, new(-9, -2.4f), facesRight: true, clip: "站立");
        map.Landmark("tablet", 8, 1.1f, width: 5);
        map.Landmark("caveMouth", 20, 0.9f, width: 12);

        map.Talk(Enum_对话.进入水帘洞前, 4, width: 3, when: () =>
            C_对话_第六章水帘洞.F_可以进入(MyDataManager.Instance._Data_SL)
        );
        var turnedBack = map.Zone("对话_" + Enum_对话.水帘洞前无法进入, 14, width: 3);
        turnedBack.Add(new C_对话_简单重复触发的对话 { _Enum_对话类型 = Enum_对话.水帘洞前无法进入 });
        map.Add(new SceneObject("水帘洞口"))
            .Add(new C_对话_第六章水帘洞 { _GO_不能进入对话 = turnedBack, _GO_传送门 = mouth.Object });
        return map.Build();
    }

    /// <summary>
    /// The old home inside the falls: heaven's soldiers have made a camp of it, two generals holding it shield by
    /// shield, and at the back, where the old iron staff still stands in the rock, lies the last piece of the armour.
    /// A shrine by the door, a stone seat to sit on, the old kitchen, where the soldiers cook now, and the way up to the
    /// mountain's top.
    /// </summary>
    [Template("地图/610")]
    public static MapController 水帘洞()
    {
        var map = new MapBuilder(Cave, "water-curtain", 0, 96);
        map.Exit(0, Side.Left, (Ledge, 1));
        map.Exit(1, Side.Right, (611, 0));
        map.Talk(Enum_对话.进入水帘洞后_金箍棒前, 6, width: 3);
        map.Shrine(12);
        map.Landmark("vat", 24, 1.1f, width: 6);

        map.Hint("两面盾并排顶来。[翻滚] 钻到背后，一次只对付一个", 26);
        map.Enemy(General, new(36, -3.2f));
        map.Enemy(General, new(37, -6.2f));
        map.Jars(new(46, -2.3f), new(47.3f, -2.9f), new(48.6f, -2.4f));
        map.Chest(1, Health, new(52, -2.4f));
        map.MeditationPoint(new(60, -2.8f));

        map.Add(Rewards.Staff(), new(72, -1.6f));
        map.Chest(2, SageArmourPiece, new(70, -3.4f), once: true);
        map.Landmark("stove", 82, 1, width: 6);
        return map.Build();
    }
}
