using static Lantern.Content.Elixirs;

namespace Lantern.Content;

public static partial class Chapter1
{
    /// <summary>A cave off the old wood: two chests, of which one bites, and a way that opens in the third cycle.</summary>
    [Template("地图/112")]
    public static MapController 滴水洞()
    {
        var map = new MapBuilder(112, "cave", 0, 96);
        map.Exit(0, Side.Left, (102, 2));
        map.Arrival(1, new(90, -4.5f));
        map.CycleExit(Side.Right, (121, 0), fromCycle: 3, "石壁那头叮当作响。第三轮回再来");
        map.Bay(Side.Front, 8, 32, 2.4f, Shore.Water);
        map.Enemy(Frog, new(20, -4.5f));
        map.Enemy(Frog, new(24, -3));
        map.Enemy(Bat, new(42, -4.5f));
        map.Landmark("bones", 57, width: 4);
        map.Mimic(2, new(62, -2.6f));
        map.Chest(1, Attack, new(71, -2.4f));
        map.Jars(new(67, -2.3f), new(74, -2.6f));
        map.Scenery.Place(
            new Row
            {
                Paint = "mushrooms",
                Size = new(5.5f, 5.5f),
                Rise = new(-0.6f, -0.6f),
                Glows = true,
            },
            82
        );
        map.MeditationPoint(new(82, -3));
        return map.Build();
    }

    /// <summary>The wolves' stockade, off the cliff path: too many for the staff alone, but they keep firecrackers.</summary>
    [Template("地图/122")]
    public static MapController 苍狼寨()
    {
        var map = Wide(122, "stockade", 96);
        map.Exit(0, Side.Left, (103, 2));
        map.DeadEnd(Side.Right);
        map.Landmark("watchtower", 14, 1.2f, width: 3);
        map.Firecracker(new(11, -3));
        map.Hint(FirecrackerLesson, 10, until: Enum_Enemy.广智);
        Camp(map, new(28, -5));

        map.Firecracker(new(44, -8.5f));
        map.Landmark("rack", 47, width: 3);
        map.Jars(new(41, -2.2f), new(42.3f, -2.7f), new(51, -2.3f));
        Camp(map, new(62, -6));
        map.Enemy(Archer, new(69, -3));
        map.Enemy(Archer, new(70, -9));

        map.Landmark("tent", 84, 1.7f);
        map.Chest(1, Attack, new(81, -2.6f));
        map.Chest(2, Health, new(87, -2.6f));
        return map.Build();
    }

    /// <summary>Where the apothecaries grow their poisons. No sign points to it.</summary>
    [Template("地图/123")]
    public static MapController 白花药圃()
    {
        var map = new MapBuilder(123, "herb-garden", 0, 76);
        map.Exit(0, Side.Left, (105, 3));
        map.DeadEnd(Side.Right);
        map.Bay(Side.Front, 30, 52, 2, Shore.Water);
        map.Enemy(Apothecary, new(22, -3), facesRight: true);
        map.Enemy(Frog, new(26, -6.5f));
        map.Landmark("herbHut", 44, 1.3f);
        map.Enemy(Apothecary, new(44, -2.6f));
        map.Enemy(Apothecary, new(48, -5));
        map.Enemy(Frog, new(41, -4.8f));
        map.Jars(new(54, -2.3f), new(55.3f, -2.8f), new(56.5f, -2.2f));
        map.Landmark("elixirFurnace", 62, 0.8f);
        map.Chest(1, Mana, new(60, -2.6f));
        map.Chest(2, Stamina, new(68, -2.6f));
        return map.Build();
    }

    [Template("地图/121")]
    public static MapController 铁匠棚()
    {
        var map = new MapBuilder(121, "night", -18, 18);
        map.Exit(0, Side.Left, (112, 1));
        map.DeadEnd(Side.Right);
        map.Landmark("smithy", -5, 1.2f);
        map.Scenery.Clear(5, 10)
            .Place(
                new Row
                {
                    Paint = "forge",
                    Rise = new(-0.7f, -0.7f),
                    Glows = true,
                },
                4
            );
        map.Landmark("rack", 10, width: 3);
        map.Meet("老炉头", Enum_对话.三周目解锁AK, 2);
        map.Chest(1, LampOil, new(13, -2.6f));
        return map.Build();
    }
}
