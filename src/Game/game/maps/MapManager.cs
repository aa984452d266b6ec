namespace Lantern.Game;

/// <summary>Creates maps on demand, keeps the last five, and shows one at a time.</summary>
public sealed class MapManager : QZV_MonoSingleton<MapManager>
{
    private const int CacheSize = 5;

    private SOData_Map? _mData_Map;
    public readonly Queue<MapController> _Queue_Map = new();
    public MapController? _Last_MapC;

    public SOData_Map _Data_Map => _mData_Map ??= MyDataManager.Instance._SOData_Map;

    /// <summary>Creates a map, hidden, in the cache. If it cannot, the sequence ends with the error.</summary>
    public Sequence F_实例化地图(int mapID) => Run(Cor_实例化地图(mapID));

    public MapController? F_Get地图(int mapID) =>
        _Queue_Map.FirstOrDefault(map => map.IsAlive() && map._MapID == mapID);

    /// <summary>False when the map is not in the cache.</summary>
    public bool F_加载地图_To_传送点(int mapID, int 传送点ID, out Vec2 pos)
    {
        var map = ShowIfCached(mapID);
        pos = map?.F_Get_传送点(传送点ID) ?? Vec2.Zero;
        return map != null;
    }

    /// <summary>False when the map is not in the cache.</summary>
    public bool F_加载地图_To_上香点(int mapID, out Vec2 pos)
    {
        var map = ShowIfCached(mapID);
        pos = map?.F_Get_上香点() ?? Vec2.Zero;
        return map != null;
    }

    public void F_显示地图(MapController map)
    {
        F_隐藏上一个地图();
        _Last_MapC = map;
        map.F_显示();
    }

    public void F_隐藏上一个地图()
    {
        if (_Last_MapC.IsAlive())
            _Last_MapC.F_隐藏();
        _Last_MapC = null;
    }

    public MapController F_得到当前地图() =>
        _Last_MapC.IsAlive() ? _Last_MapC : throw new InvalidOperationException("当前没有地图");

    /// <summary>Revives the enemies of every cached map.</summary>
    public void F_重置()
    {
        foreach (var map in _Queue_Map)
            map.F_重置();
    }

    public void F_清空地图缓存() => TrimTo(0);

    public void F_传入地图ID获得大小地图名字(int mapID, out string 大地图名字, out string 小地图名字)
    {
        大地图名字 = _Data_Map._List_章节地图Name[mapID / 100];
        小地图名字 = _Data_Map.F_Map_ID_Get_Name(mapID);
    }

    private Steps Cor_实例化地图(int mapID)
    {
        var loading = Template.BeginCreate<MapController>(_Data_Map.F_Get地图Path(mapID), Transform);
        yield return Wait.Until(() => loading.IsDone);
        var map = loading.Result
            ?? throw new InvalidOperationException($"Map {mapID} could not be created.", loading.Error);
        map.Init(mapID);
        _Queue_Map.Enqueue(map.F_隐藏());
        yield return Wait.EndOfFrame;
        TrimTo(CacheSize);
        yield return Wait.EndOfFrame;
    }

    private MapController? ShowIfCached(int mapID)
    {
        var map = F_Get地图(mapID);
        if (map != null)
            F_显示地图(map);
        return map;
    }

    private void TrimTo(int count)
    {
        while (_Queue_Map.Count > count)
        {
            var oldest = _Queue_Map.Dequeue();
            // Hiding lets its enemies and arenas tidy up what they keep outside the map.
            if (oldest == _Last_MapC)
                F_隐藏上一个地图();
            oldest.Object.Destroy();
            Release(oldest);
        }
    }

    /// <summary>A map that leaves the cache takes its template with it, and the images that no other cached map shows.</summary>
    private void Release(MapController map)
    {
        if (!_Data_Map.Has(map._MapID))
            return;
        Template.Release(_Data_Map.F_Get地图Path(map._MapID));
        var kept = _Queue_Map
            .SelectMany(other => other.AllBelow<SpriteRenderer>(includeInactive: true))
            .Select(renderer => renderer.Sprite)
            .ToHashSet();
        foreach (var renderer in map.AllBelow<SpriteRenderer>(includeInactive: true))
            if (renderer.Sprite is Painting painting && !kept.Contains(painting))
                painting.Release();
    }
}
