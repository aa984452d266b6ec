/*
 * Holds the hero's tuning numbers and answers lookups in three tables. A level is found by its row
 * position, a move or a skill by scanning for its id, and the skill methods all go through one
 * scan. Row 0 of the move and skill tables also answers a miss, so the order of rows matters. Rows
 * are structs: callers get copies, and changing one leaves the table as it was.
 */
namespace Lantern.Game;

/// <summary>The hero's values, with his tables of levels, moves and skills.</summary>
public sealed class SOData_Player : IShared
{
    public int 初始等级;
    public int 葫芦_数量;
    public float 葫芦_恢复;
    public float 棍势_一段;
    public float 棍势_二段;
    public float 棍势_三段;
    public float 棍势_四段;
    public float 气力_恢复速度;
    public float 气力_回转时间;
    public int 第二个豆等级;
    public int 第三个豆等级;
    public float 正常移动速度;
    public float 蓄力移动速度;
    public float 棍花移动速度;
    public float 翻滚速度;
    public float 蓄力状态承受伤害;
    public int 身外身法数量;
    public float 八戒攻击力;
    public float 飞机大战时长;
    public float 影身状态承受伤害;
    public float 每周目敌人加成;
    public float 大圣套生命加成;
    public float 大圣套攻击加成;
    public float 大圣套攻速加成;
    public List<DataInfo_Player等级> _List_Player等级 = [];
    public List<DataInfo_Player招式> _List_Player招式 = [];
    public List<DataInfo_Player技能> _List_Player技能 = [];

    /// <summary>
    /// The level is a row index, held within the table: with 10 rows, 12 gives row 9, and the −1 of
    /// older saves gives row 0.
    /// </summary>
    public DataInfo_Player等级 F_Get_Player_等级数值(int level) =>
        _List_Player等级[Calc.Clamp(level, 0, _List_Player等级.Count - 1)];

    public DataInfo_Player招式 F_Get_Player_招式系数(int ID)
    {
        foreach (var move in _List_Player招式)
            if (move._招式ID == ID)
                return move;
        Faults.Miss($"为找到类型为为<<{ID}>>的招式系数");
        // An unknown id gets the first move's numbers; an empty table throws here.
        return _List_Player招式[0];
    }

    public DataInfo_Player技能 F_Get_Player_技能(int ID)
    {
        if (!F_TryGet_Player_技能(ID, out var skill))
            Faults.Miss($"为找到类型为为<<{ID}>>的技能");
        return skill;
    }

    /// <summary>On a miss the record is the table's first.</summary>
    public bool F_TryGet_Player_技能(int ID, out DataInfo_Player技能 record)
    {
        var index = IndexOfSkill(ID);
        // A miss leaves index at −1, which Max turns into 0. An empty table has no row 0, so this
        // throws rather than returning false.
        record = _List_Player技能[Math.Max(index, 0)];
        return index >= 0;
    }

    /// <summary>
    /// Reads no row, so it answers false even on an empty table.
    /// </summary>
    public bool F_存在该ID技能(int ID) => IndexOfSkill(ID) >= 0;

    private int IndexOfSkill(int id)
    {
        for (var i = 0; i < _List_Player技能.Count; i++)
            if (_List_Player技能[i]._技能ID == id)
                return i;
        return -1;
    }
}

/// <summary>One level of the hero.</summary>
public struct DataInfo_Player等级
{
    public float _生命;
    public float _法力;
    public float _气力;
    public float _攻击力;
    public float _蓄力额外速度;
    public float _下一级所需经验;
}

/// <summary>One move of the hero.</summary>
public struct DataInfo_Player招式
{
    public int _招式ID;
    public string _招式Name;
    public float _伤害系数;
    public float _气力消耗;
    public float _僵直伤害;
    public float _棍势值;
    public float _击退力度;

    /// <summary>Scales what the move gives, not what it costs or how far it knocks back.</summary>
    public static DataInfo_Player招式 operator *(DataInfo_Player招式 move, float factor) =>
        move with
        {
            _伤害系数 = move._伤害系数 * factor,
            _僵直伤害 = move._僵直伤害 * factor,
            _棍势值 = move._棍势值 * factor,
        };
}

/// <summary>One spell, spirit, transformation, companion or outfit.</summary>
public struct DataInfo_Player技能
{
    /// <summary>
    /// SaveSlot tells the kind by id / 1000, so 3001 and 3999 count as one kind and 4000 as
    /// another.
    /// </summary>
    public int _技能ID;
    public string _技能Name;
    public float _法力消耗;
    public float _持续时间;
    public float _冷却时间;
    public Sprite? _技能图标;
    public Sprite? _装配图标;
}
