namespace Lantern.Content;

/// <summary>The fire mountain's country in the far west. On each map point 0 is the way in.</summary>
public static partial class Chapter5
{
    /// <summary>Where the Demon Lord's cloud sets the hero down: a shrine on the scorched road, and the road shut by heat.</summary>
    [Template("地图/501")]
    public static MapController 火焰山外()
    {
        var map = new MapBuilder(501, "fire-landing", -24, 40);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.DeadEnd(Side.Left, "8c6c5c");
        map.Shrine(-14);
        map.Landmark(Marks + "fireStele", 8, 1.6f, width: 6);
        map.RoadBlock(30, "热浪封路，前路未开，且听下回分解");
        return map.Build();
    }

    private const string Marks = "scenery/art/fire/";
}
