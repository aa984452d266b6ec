namespace Lantern.Content;

/// <summary>The eastern sea's shore, where the hero comes home. On each map point 0 is the way in.</summary>
public static class Chapter6
{
    /// <summary>Where the cloud from the fire mountain sets the hero down: a shrine on the headland, and the sea mist shutting the road.</summary>
    [Template("地图/601")]
    public static MapController 东海岸()
    {
        var map = new MapBuilder(601, "home-coast", -24, 40);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.DeadEnd(Side.Left, "6c7c74");
        map.Shrine(-14);
        map.Landmark(Marks + "peachRock", 8, 0.8f, width: 8);
        map.RoadBlock(30, "海雾锁山，前路未开，且听下回分解");
        return map.Build();
    }

    private const string Marks = "scenery/art/coast/";
}
