namespace Lantern.Content;

// The Red-rumped Macaque's three fights, each in a snowy ring of its own.
public static partial class Yards
{
    [Template("地图/43")]
    public static MapController MacaqueFirst() => MacaqueRing(43, nameof(Bosses.赤尻马猴_1));

    [Template("地图/44")]
    public static MapController MacaqueSecond() => MacaqueRing(44, nameof(Bosses.赤尻马猴_2));

    [Template("地图/45")]
    public static MapController MacaqueThird() => MacaqueRing(45, nameof(Bosses.赤尻马猴_3));

    private static MapController MacaqueRing(int id, string boss) =>
        Ring(id, map => map.Arena(Bosses.Folder + boss, new(6, -4)), scenery: "snow");
}
