namespace Lantern.Content;

// The red-silver war chariot under its barrage, and a boulder on a slope, on the fire mountain until its road is laid.
public static partial class Yards
{
    /// <summary>Spirit 大铁球, which the boulder guards.</summary>
    private const int IronBall = 1013;

    /// <summary>The chariot holds the right of the ring, and fire rains over all of it while the chariot stands.</summary>
    [Template("地图/59")]
    public static MapController ChariotSlope() =>
        Ring(
            59,
            map => map.Arena(Bosses.Folder + nameof(Bosses.红银战车), new(9, -4)).Barrage(new(6, 7), entryHeight: 13),
            scenery: "fire-ridge"
        );

    /// <summary>
    /// A boulder rolls on a short path, from the left of the yard to the iron ball's essence at its right. It rolls
    /// back and forth about the hero as he climbs, so he must slip by it or hold it with the spell.
    /// </summary>
    [Template("地图/60")]
    public static MapController BoulderSlope()
    {
        var map = New(60, width: 64, scenery: "fire-slope");
        map.Boulder(
            IronBall,
            new(-22, -5),
            new(-15, -3.5f),
            new(-8, -5.5f),
            new(-1, -3.5f),
            new(6, -5.5f),
            new(13, -3.5f),
            new(20, -5)
        );
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }
}
