/*
 * Turns the YAML files under data into the objects that other code asks for by address. Five
 * methods load a single file straight into its asset type. Enemies, dialogue and maps are instead
 * merged from the files that Assets.Files finds in a folder, so new content there needs no change
 * here. Dialogue and maps go through Folder and join their lists, while enemies are keyed by id
 * and merged row by row.
 */
namespace Lantern.Content;

/// <summary>The eight data assets. Enemies, dialogue and maps are gathered from a folder of files each.</summary>
public static class DataAssets
{
    [Template(Addresses.Player)]
    public static SOData_Player Player() => Assets.Load<SOData_Player>("data/player.yaml");

    [Template(Addresses.PlayerLevel)]
    public static SOData_PlayerLevel Cultivation() => Assets.Load<SOData_PlayerLevel>("data/cultivation.yaml");

    [Template(Addresses.PlayerOther)]
    public static SOData_PlayerOther PlayerOther() => Assets.Load<SOData_PlayerOther>("data/player_other.yaml");

    [Template(Addresses.Prop)]
    public static SOData_Prop Props() => Assets.Load<SOData_Prop>("data/props.yaml");

    [Template(Addresses.Audio)]
    public static SOData_Audio Audio() => Assets.Load<SOData_Audio>("data/audio.yaml");

    [Template(Addresses.Enemy)]
    public static SOData_Enemy Enemies()
    {
        var all = new SOData_Enemy();
        foreach (var file in Assets.Files("data/enemies"))
        {
            var rows = Assets.Load<EnemyFile>(file);
            // An id must be unique across the whole folder, since rows from all the files go into
            // one dictionary. TryAdd keeps the first record and returns false for a second, so a
            // clash stops the load and names the file being read at that moment.
            foreach (var row in rows._基础数值)
                if (!all._List_Enemy基础数值.TryAdd(row._EnemyID, row))
                    throw new AssetException(file, 0, $"enemy {row._EnemyID} already has a record");
            foreach (var row in rows._招式数值)
                if (!all._List_Enemy招式数值.TryAdd(row._Enemy招式ID, row))
                    throw new AssetException(file, 0, $"move {row._Enemy招式ID} already has a record");
        }
        return all;
    }

    [Template(Addresses.Dialogue)]
    public static SOData_对话 Dialogue()
    {
        var files = Folder<SOData_对话>("data/dialogue");
        return new()
        {
            _List_对话框 = [.. files.SelectMany(file => file._List_对话框)],
            _List_对话内容 = [.. files.SelectMany(file => file._List_对话内容)],
        };
    }

    [Template(Addresses.Map)]
    public static SOData_Map Maps()
    {
        var files = Folder<SOData_Map>("data/maps");
        // Maps are sorted by id whichever file they come from; the chapter names stay in file
        // order.
        return new()
        {
            _List_Map_Infp = [.. files.SelectMany(file => file._List_Map_Infp).OrderBy(map => map._MapID)],
            _List_章节地图Name = [.. files.SelectMany(file => file._List_章节地图Name)],
        };
    }

    /// <summary>
    /// The list is filled at once, so callers can go through it twice, once for each field, without
    /// loading the files again.
    /// </summary>
    private static List<T> Folder<T>(string folder) => [.. Assets.Files(folder).Select(Assets.Load<T>)];

    /// <summary>One character's file: base records and move records.</summary>
    private sealed class EnemyFile
    {
        public List<DataInfo_Enemy基础数值> _基础数值 = [];
        public List<DataInfo_Enemy招式数值> _招式数值 = [];
    }
}
