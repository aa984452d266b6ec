namespace Lantern.Content;

// An arena of each kind of spawner, with bosses borrowed from the story: a victory here counts there too.
public static partial class Yards
{
    [Template("地图/27")]
    public static MapController Duel() => Ring(27, map => map.Arena("首领/幽魂", new(6, -4)).Spirit(1005));

    [Template("地图/28")]
    public static MapController Pair() =>
        Ring(28, map => map.Arena(("首领/广智", new(6, -2)), ("首领/幽魂", new(10, -6))));

    [Template("地图/29")]
    public static MapController Relay() =>
        Ring(29, map => map.ArenaOfForms("首领/广智", "首领/幽魂", "首领/金池长老", new(6, -4)));

    private static MapController Ring(int id, Func<MapBuilder, ArenaBuilder> arena)
    {
        var map = New(id, width: 64, back: 0);
        arena(map).Walls(left: -24, right: 24).Chest(1, item: 103).Cloud(Gatehouse, new(20, -1.4f));
        return map.Build();
    }
}
