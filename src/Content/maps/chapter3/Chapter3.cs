namespace Lantern.Content;

/// <summary>Little Western Heaven, in the snow beyond Yellow Wind Ridge. On each map point 0 is the way in.</summary>
public static partial class Chapter3
{
    /// <summary>Where the cloud from the sage's cave sets the hero down: a shrine, a boundary stone, and snow.</summary>
    [Template("地图/301")]
    public static MapController 雪岭口()
    {
        var map = new MapBuilder(301, "far-west", -24, 56);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.DeadEnd(Side.Left, "b8c0c8");
        map.Shrine(-14);
        map.Landmark("snowStele", 14, 1.3f, width: 5);
        map.RoadBlock(44, "雪深没膝，前路未开，且听下回分解");
        return map.Build();
    }
}
