namespace Lantern.Content;

/// <summary>The maps of Black Wind Mountain.</summary>
public static partial class Chapter1
{
    [Template("地图/101")]
    public static MapController Foothills()
    {
        var map = new MapBuilder(101, "forest", left: -32, right: 32);
        map.OpensChapter();
        map.Arrival(0, new(-24, -4.5f));
        map.TestEntrance(1, x: -28);
        map.Shrine(x: -16);
        map.Enemy("敌人/狼剑客", new(14, -4));
        map.RoadBlock(x: 29);
        return map.Build();
    }
}
