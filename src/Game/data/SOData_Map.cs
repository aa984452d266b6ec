namespace Lantern.Game;

/// <summary>The list of maps, and the region name of each chapter.</summary>
public sealed class SOData_Map : IShared
{
    public List<DataInfo_Map> _List_Map_Infp = [];
    public List<string> _List_章节地图Name = [];

    public string F_Map_ID_Get_Name(int mapID) => F_Get地图(mapID)._MapName;

    public DataInfo_Map F_Get地图(int mapID) =>
        _List_Map_Infp.Find(map => map._MapID == mapID)
        ?? throw new KeyNotFoundException($"没找到该ID对应的地图<<{mapID}");

    public string F_Get地图Path(int mapID) => F_Get地图(mapID)._Path_MapC_Prefab;

    public bool Has(int mapID) => _List_Map_Infp.Exists(map => map._MapID == mapID);
}

/// <summary>One map: its id (chapter × 100 + number), its name and its template's address.</summary>
public sealed class DataInfo_Map
{
    public int _MapID;
    public string _MapName = "";
    public string _Path_MapC_Prefab = "";
}
