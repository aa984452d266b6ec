namespace Lantern.Content;

// The snowy west's bosses, each in a ring of its own under the snow's light until the chapter's maps are laid.
public static partial class Yards
{
    /// <summary>
    /// The loong in a ring walled all round, which straddles the middle that its charge starts from. The ground runs 8
    /// past each wall, as far as it may land beside a hero against one.
    /// </summary>
    [Template("地图/41")]
    public static MapController ThunderField() =>
        Ring(41, map => map.Arena(Bosses.Folder + nameof(Bosses.亢金龙), new(6, -4)), scenery: "snow", width: 72);

    /// <summary>The boxing monk, who leaves his spirit beside his chest.</summary>
    [Template("地图/42")]
    public static MapController Snowfist() =>
        Ring(42, map => map.Arena(Bosses.Folder + nameof(Bosses.不能), new(6, -4)).Spirit(1010), scenery: "snow");

    /// <summary>The Red-rumped Macaque's first fight.</summary>
    [Template("地图/43")]
    public static MapController MacaqueFirst() => SnowRing(43, nameof(Bosses.赤尻马猴_1));

    [Template("地图/44")]
    public static MapController MacaqueSecond() => SnowRing(44, nameof(Bosses.赤尻马猴_2));

    /// <summary>The third fight, where he comes winged.</summary>
    [Template("地图/45")]
    public static MapController MacaqueThird() => SnowRing(45, nameof(Bosses.赤尻马猴_3));

    /// <summary>Yellow Brow's first fight.</summary>
    [Template("地图/49")]
    public static MapController YellowBrowFirst() => SnowRing(49, nameof(Bosses.黄眉_1));

    /// <summary>The second fight, where he takes on the gold at will and turns the hero's clones.</summary>
    [Template("地图/50")]
    public static MapController YellowBrowSecond() => SnowRing(50, nameof(Bosses.黄眉_2));

    /// <summary>
    /// The Star Lord's terrace, walled all round and centred on the middle that he flies to, with his side points
    /// 15 out on walkable ground inside the walls, and the golden cymbals hung at the back of it.
    /// </summary>
    [Template("地图/48")]
    public static MapController StarTerrace() =>
        Ring(
            48,
            map => map.Arena(Bosses.Folder + nameof(Bosses.亢金星君), new(6, -4)).Cymbals(new(-8, -1.5f)),
            scenery: "snow",
            width: 72
        );

    /// <summary>A plain ring under the snow's light with one boss in it.</summary>
    private static MapController SnowRing(int id, string boss) =>
        Ring(id, map => map.Arena(Bosses.Folder + boss, new(6, -4)), scenery: "snow");

    /// <summary>
    /// The Nian beast on a snowy night among red lanterns, where firecrackers fall between the walls from the moment it
    /// appears until it falls.
    /// </summary>
    [Template("地图/47")]
    public static MapController NewYearNight() =>
        Ring(
            47,
            map => map.Arena(Bosses.Folder + nameof(Bosses.年兽), new(6, -4)).Firecrackers(new(-18, -6, 18, -1)),
            scenery: "snow-night"
        );

    /// <summary>The white tiger, a wall at either hand so that his shadow steps stay in the yard.</summary>
    [Template("地图/46")]
    public static MapController SnowForge() =>
        Ring(46, map => map.Arena(Bosses.Folder + nameof(Bosses.寅虎), new(6, -4)), scenery: "snow");
}
