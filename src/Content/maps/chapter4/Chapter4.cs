namespace Lantern.Content;

/// <summary>The Silk Web Ridge. On each map point 0 is the way in.</summary>
public static partial class Chapter4
{
    /// <summary>Where the laughing monk's cloud sets the hero down: a shrine under dark trees, and the road into the caves.</summary>
    [Template("地图/401")]
    public static MapController 盘丝岭口()
    {
        var map = new MapBuilder(401, "deep-forest", -24, 40);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.DeadEnd(Side.Left, "4c5444");
        map.Shrine(-14);
        map.Landmark("stele", 8, 1.1f, width: 5);
        map.Exit(1, Side.Right, (406, 0));
        return map.Build();
    }
}
