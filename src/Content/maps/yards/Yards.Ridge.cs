namespace Lantern.Content;

// Two of the ridge's bosses, each in a yard of its own.
public static partial class Yards
{
    /// <summary>The Stone Mother at the back of the yard, with her chest beside her: she needs no spawner and no walls.</summary>
    [Template("地图/38")]
    public static MapController Quarry()
    {
        var map = New(38, width: 64, back: 0);
        map.StoneMother(new(0, -1.8f), chest: 1, item: 103, new(-8, -2));
        map.Root.Add<OffTheRecord>();
        return map.Build();
    }

    /// <summary>The beetle in a ring walled all round, so that it has something to rebound from.</summary>
    [Template("地图/37")]
    public static MapController Rebound() =>
        Ring(37, map => map.Arena(Bosses.Folder + nameof(Bosses.蝜蝂), new(6, -4)));
}
