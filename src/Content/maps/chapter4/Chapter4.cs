using static Lantern.Content.Elixirs;
using static Lantern.Game.Enum_Enemy;

namespace Lantern.Content;

/// <summary>The Silk Web Ridge. On each map point 0 is the way in.</summary>
public static partial class Chapter4
{
    /// <summary>
    /// Where the laughing monk's cloud sets the hero down: a shrine under dark trees, the ridge's earth god, a boundary
    /// stone under a web, and the first stone that walks.
    /// </summary>
    [Template("地图/401")]
    public static MapController 盘丝岭口()
    {
        var map = new MapBuilder(401, "deep-forest", -24, 56);
        map.OpensChapter();
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (402, 0));
        map.DeadEnd(Side.Left, "4c5444");
        map.Shrine(-14);
        map.Meet("丝土地", Enum_对话.第四回开幕, 0);
        map.Landmark("silkStele", 10, 1.1f, width: 5);

        map.Hint("路边的石头有的会爬。它只会撞人：等它扑空了再打", 18, until: 二姐);
        map.Enemy(StoneSpider, new(32, -4.5f));
        map.Jars(new(38, -2.3f), new(39.3f, -2.9f));
        map.Chest(1, Health, new(46, -2.4f));
        map.Signpost("蛛网林", 50);
        return map.Build();
    }
}
