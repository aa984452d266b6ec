namespace Lantern.Content;

// The earth god of the Flaming Mountain: the slope where he and the princess wait, and his ink floor, until the
// mountain's road is laid.
public static partial class Yards
{
    private const int InkFloor = 62;

    /// <summary>His floor, centred on the yard's middle, with no shrine: waking there would lose his yin and yang.</summary>
    [Template("地图/62")]
    public static MapController InkFloorYard() =>
        Ring(InkFloor, map => map.Arena(Bosses.Folder + nameof(Bosses.火焰山土地), new(6, -4)), scenery: "fire-ridge");

    /// <summary>
    /// The earth god and the princess on the slope: walking up to them starts their talk, and at its end he takes the
    /// hero to his floor. Once it has been had, a way to the floor stands where they stood.
    /// </summary>
    [Template("地图/63")]
    public static MapController EarthGodSlope()
    {
        var map = New(63, width: 48, scenery: "fire-slope");
        var way = map.Hatch(2, new(6, -4), (InkFloor, 0));
        map.EarthGodMeeting(new(4, -4.4f), way);
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }
}
