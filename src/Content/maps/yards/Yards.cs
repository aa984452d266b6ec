namespace Lantern.Content;

/// <summary>
/// The practice yards of chapter 0, reached by the test entrance and the developer panel. They stand in a row, in the
/// order of their ids, with the first map of the game at both ends.
/// </summary>
public static partial class Yards
{
    public const int Gatehouse = 1;

    private const int FirstMap = 101;

    /// <summary>An empty yard, centred on x = 0: point 0 at its left and point 1 at its right lead to its neighbours.</summary>
    /// <param name="scenery">A file of assets/scenery, for a yard that stands in for a country of its own.</param>
    public static MapBuilder New(int id, float width = 40, float back = -1, string scenery = "yard")
    {
        var yards = Template
            .Of(DataAssets.Maps)
            ._List_Map_Infp.Select(map => map._MapID)
            .Where(map => map < 100)
            .ToList();
        var place = yards.IndexOf(id);
        var map = new MapBuilder(id, scenery, -width / 2, width / 2, back);
        map.Exit(0, Side.Left, place > 0 ? (yards[place - 1], 1) : (FirstMap, 0));
        map.Exit(1, Side.Right, place < yards.Count - 1 ? (yards[place + 1], 0) : (FirstMap, 0));
        return map;
    }

    /// <summary>Bare ground and a shrine.</summary>
    [Template("地图/1")]
    public static MapController Empty()
    {
        var map = New(Gatehouse, width: 60, back: 0.5f);
        map.Shrine(x: -22);
        return map.Build();
    }
}
