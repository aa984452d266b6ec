/*
 * Lays out the chapter's first two maps, the landing place and the buried town after it. Each
 * method fills a MapBuilder with scenery, talk, enemies and chests at fixed positions, then
 * returns what Build makes of it. The template path, the builder's first argument and the exits
 * that lead here all carry the same map number, so they must change together.
 */
using static Lantern.Content.Elixirs;

namespace Lantern.Content;

/// <summary>Yellow Wind Ridge. On each map point 0 is the way in and point 1 the way on.</summary>
public static partial class Chapter2
{
    /// <summary>
    /// Shared with the later ridge roads, so a new path changes the enemy there too.
    /// </summary>
    private const string Crossbow = "敌人/鼠弩手";
    private const int CrossbowSpirit = 1007;

    /// <summary>Where the cloud sets the hero down.</summary>
    [Template("地图/201")]
    public static MapController 沙门关()
    {
        var map = new MapBuilder(201, "desert", -24, 96);
        map.OpensChapter();
        // Point 0 is a bare arrival here, since no road leads back; the left side is closed below.
        map.Arrival(0, new(-18, -4.5f));
        map.Exit(1, Side.Right, (202, 0));
        map.DeadEnd(Side.Left, "a8784c");
        map.Shrine(-14);
        map.Hint("按 [唤云] 招云，可回黑风山寻漏下的蛙将", 32);
        map.Landmark("bones", 2, 1.8f, width: 6);
        map.Jars(new(6, -2.3f), new(7.3f, -2.8f));
        map.Meet("沙土地", Enum_对话.第二回开幕, 22);
        map.Enemy(Crossbow, new(46, -4.5f));
        map.Landmark("ruin", 58, 1.5f, width: 12);
        map.Landmark("watchtower", 68, width: 5);
        map.Enemy(Crossbow, new(64, -3));
        map.Enemy(Crossbow, new(69, -6.5f));
        map.Chest(1, Health, new(78, -2.4f));
        map.Jars(new(81, -2.3f), new(82.3f, -2.8f));
        return map.Build();
    }

    /// <summary>The buried town: a crowd to try the clones on.</summary>
    [Template("地图/202")]
    public static MapController 埋沙村()
    {
        var map = new MapBuilder(202, "desert-dusk", 0, 96);
        // Exits pair up: this leads to point 1 of 201, whose own exit 1 leads to point 0 here.
        map.Exit(0, Side.Left, (201, 1));
        map.Exit(1, Side.Right, (203, 0));
        map.Shrine(10);
        map.Meet("沙土地", Enum_对话.身外身法教学, 22);
        map.Hint("按 [分身] 拔毫毛，唤出分身", 32);
        map.Enemy(Crossbow, new(42, -3));
        map.Enemy(Crossbow, new(44, -6.5f));
        map.Enemy(Crossbow, new(49, -4));
        // Enemy's result goes straight to Spirit, which ties the spirit to this last crossbow
        // alone.
        map.Spirit(map.Enemy(Crossbow, new(54, -5.5f)), CrossbowSpirit);
        map.Scenery.Place("buriedGate", 72, Depth.Woods, 1.4f, rise: -0.6f, haze: 0.1f)
            .Clear(72, 14)
            .Clear(72, 12, Depth.Woods);
        map.MeditationPoint(new(72, -3));
        map.Chest(1, Mana, new(80, -2.4f));
        return map.Build();
    }
}
