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
        var princess = map.Figure("铁扇公主", new(8, -3.4f), clip: "站立");
        var god = map.Figure("火焰山土地", new(4, -4.4f), clip: "站立");
        map.Zone("对话_火焰山土地", x: -2, width: 3)
            .Add(
                new C_对话_火焰山土地
                {
                    _Enum_对话类型_1 = Enum_对话.火焰山土地前置_上,
                    _Enum_对话类型_2 = Enum_对话.火焰山土地前置_下,
                    _GO_烟雾爆炸特效 = Template.Of(Effects.Smoke),
                    _Boss战传送门 = way,
                    _GO_铁扇公主 = princess,
                    _GO_土地 = god,
                }
            );
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }
}
