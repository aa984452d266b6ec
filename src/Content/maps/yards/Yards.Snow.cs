namespace Lantern.Content;

// Chapter three's bosses, each waiting in a snowy yard of its own until the road reaches it.
public static partial class Yards
{
    /// <summary>The boxing monk, who leaves his spirit beside his chest.</summary>
    [Template("地图/42")]
    public static MapController Snowfist() =>
        Ring(42, map => map.Arena(Bosses.Folder + nameof(Bosses.不能), new(6, -4)).Spirit(1010), scenery: "snow");

    /// <summary>The white tiger, a wall at either hand so that his shadow steps stay in the yard.</summary>
    [Template("地图/46")]
    public static MapController SnowForge() =>
        Ring(46, map => map.Arena(Bosses.Folder + nameof(Bosses.寅虎), new(6, -4)), scenery: "snow");
}
