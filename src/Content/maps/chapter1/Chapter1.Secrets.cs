using static Lantern.Content.Elixirs;

namespace Lantern.Content;

public static partial class Chapter1
{
    /// <summary>A cave off the old wood: two chests, of which one bites, and a way that opens in the third cycle.</summary>
    [Template("地图/112")]
    public static MapController 滴水洞()
    {
        var map = new MapBuilder(112, "cave", 0, 72);
        map.Exit(0, Side.Left, (102, 2));
        map.Arrival(1, new(66, -4.5f));
        map.CycleExit(Side.Right, (121, 0), fromCycle: 3, "石壁那头叮当作响。第三轮回再来");
        map.Pond(new(20, -5));
        map.Enemy(Frog, new(22, -5));
        map.Landmark("bones", 33, width: 4);
        map.Mimic(2, new(38, -2.6f));
        map.Chest(1, Attack, new(47, -2.4f));
        map.Jars(new(43, -2.3f), new(50, -2.6f));
        map.Scenery.Place(
            new Row
            {
                Paint = "mushrooms",
                Size = new(5.5f, 5.5f),
                Rise = new(-0.6f, -0.6f),
                Glows = true,
            },
            58
        );
        map.MeditationPoint(new(58, -3));
        return map.Build();
    }

    [Template("地图/121")]
    public static MapController 铁匠棚()
    {
        var map = new MapBuilder(121, "night", -18, 18);
        map.Exit(0, Side.Left, (112, 1));
        map.DeadEnd(Side.Right);
        map.Landmark("hut", -5);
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
