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
    public static MapController MacaqueFirst() => MacaqueRing(43, nameof(Bosses.赤尻马猴_1));

    [Template("地图/44")]
    public static MapController MacaqueSecond() => MacaqueRing(44, nameof(Bosses.赤尻马猴_2));

    /// <summary>The third fight, where he comes winged.</summary>
    [Template("地图/45")]
    public static MapController MacaqueThird() => MacaqueRing(45, nameof(Bosses.赤尻马猴_3));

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

    private static MapController MacaqueRing(int id, string boss) =>
        Ring(id, map => map.Arena(Bosses.Folder + boss, new(6, -4)), scenery: "snow");
}
