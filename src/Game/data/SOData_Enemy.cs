/*
 * Looks up enemy and move rows by id; both public lookups share RowOrFirst, which handles unknown
 * ids. The rows are structs, so a caller changes only its own copy.
 */
namespace Lantern.Game;

/// <summary>The base values of every enemy and boss, and their moves.</summary>
public sealed class SOData_Enemy : IShared
{
    /// <summary>
    /// A dictionary keyed by enemy id, despite the name.
    /// </summary>
    public MyDictionary<int, DataInfo_Enemy基础数值> _List_Enemy基础数值 = [];
    public MyDictionary<int, DataInfo_Enemy招式数值> _List_Enemy招式数值 = [];

    public DataInfo_Enemy基础数值 F_基础数值(int EnemyID) => RowOrFirst(_List_Enemy基础数值, EnemyID);

    public DataInfo_Enemy招式数值 F_招式数值(int Enemy招式ID) => RowOrFirst(_List_Enemy招式数值, Enemy招式ID);

    private static T RowOrFirst<T>(MyDictionary<int, T> table, int id)
    {
        if (table.TryGetValue(id, out var row))
            return row;
        // An unknown id is reported and then answered with the first row, so the caller gets
        // another entry's values. With an empty table, First throws.
        Faults.Miss($"未找到<<{id}>>");
        return table.Values.First();
    }
}

/// <summary>One enemy's base values.</summary>
public struct DataInfo_Enemy基础数值
{
    public int _EnemyID;
    public string _EnemyName;
    public float _生命值;
    public float _攻击力;
    public float _僵直数值;
    public float _僵直增幅;
    public float _僵直上限;
    public float _击杀经验值;
    public float _站立时间_x;
    public float _站立时间_y;
    public float _追击时间_x;
    public float _追击时间_y;
}

/// <summary>One enemy move's damage factor and knock-back.</summary>
public struct DataInfo_Enemy招式数值
{
    public int _Enemy招式ID;
    public string _只读_Enemy招式名称;
    public float _伤害系数;
    public float _击退力度;
}
