/*
 * Builds the hub map, with one gate and one exit for each row of Doors, and lends the mini-game
 * maps a few scene helpers. Map turns a row's index into an exit point, and DoorOf repeats the
 * same sum, so a game's exit can lead back to its own door. Picture, Marker and Trigger supply the
 * sprites, bare positions and zones that courses hand to their controllers.
 */
namespace Lantern.Content;

/// <summary>The practice yard with a door to each mini-game.</summary>
public static class Fairground
{
    public const int Id = 20;
    internal const string Signs = "scenery/minigames/signs/";

    private const int FirstDoor = 2;
    private const float DoorSpacing = 10;

    /// <summary>
    /// Row order fixes both place and point number: row 0 is point 2 at x = -15, row 3 is point 5
    /// at x = 15.
    /// </summary>
    private static readonly (int Map, string Sign)[] Doors =
    [
        (SandSlide.Id, "滑沙"),
        (PlaneWar.Id, "云战"),
        (Descent.Id, "百层井"),
        (BoatRace.Id, "龙舟"),
    ];

    /// <summary>The teleport point outside a game's door.</summary>
    public static (int Map, int Point) DoorOf(int game) =>
        (Id, FirstDoor + Array.FindIndex(Doors, door => door.Map == game));

    [Template("地图/20")]
    public static MapController Map()
    {
        var map = Yards.New(Id, width: 70);
        map.Shrine(x: -26);
        foreach (var (i, door) in Doors.Index())
        {
            var x = -15 + i * DoorSpacing;
            map.Exit(FirstDoor + i, Side.Back, (door.Map, 0), x);
            var gate = map.Building(Fittings.Standing("牌坊"), x);
            gate.AddPicture("Model", Signs + "gate");
            gate.AddChild("匾", new(0, 5.3f))
                .Add(
                    new Lettering
                    {
                        Text = door.Sign,
                        Size = 0.52f,
                        Color = Color.Hex(0xf5b31e),
                        Order = 1,
                    }
                );
        }
        return map.Build();
    }

    /// <summary>
    /// The object takes the last part of the address as its name; with no slash, LastIndexOf gives
    /// -1 and the whole address is used.
    /// </summary>
    internal static SceneObject Picture(string address, SortLayer layer = SortLayer.Actors, int order = 0) =>
        new SceneObject(address[(address.LastIndexOf('/') + 1)..]).AddSprite(address, layer, order).Object;

    internal static Transform Marker(this MapBuilder map, string name, Vec2 at) =>
        map.Add(new SceneObject(name), at).Transform;

    internal static C_触发器 Trigger(string name, Vec2 size) =>
        new SceneObject(name).AddZone(size).Object.Add<C_触发器>();
}
