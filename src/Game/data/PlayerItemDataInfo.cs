/*
 * Holds the saved state; the initial values are those of a new game. MyDataManager creates, loads,
 * migrates and writes it. Levels are stored per button, while the points spent are worked out from
 * them and the cultivation table, so that table must be in place before they are asked for.
 */
namespace Lantern.Game;

/// <summary>The save record. Its fields are stored by name and in this order, so none may be renamed or moved.</summary>
public sealed class PlayerItemDataInfo
{
    public int _周目 = 1;
    public int _Player等级;
    public float _Player经验;
    public int _上香地图ID = -1;
    public float _该存档游玩时间;
    public bool[] _钟1 = new bool[3];
    public bool _解锁_定身术;
    public bool _解锁_聚形散气;
    public bool _解锁_化形_广智;
    public bool _解锁_身外身法;
    public bool _解锁_精魄_幽魂;
    public int _当前使用精魄 = 1005;
    public int _当前使用变身 = 2001;
    public int _当前使用套装 = 4001;
    public int _当前使用同伴 = 3001;
    /// <summary>
    /// Migrate copies the ids marked true into _List_已解锁_精魄 at each load of a stored save; unlock
    /// checks read that list, not this one.
    /// </summary>
    public MyDictionary<int, bool> _Dict_精魄解锁状态 = [];
    public bool _解锁_出租云;
    public bool _解锁_AK;
    public bool _解锁_猪八戒;
    public bool _解锁_四姐;
    public List<int> _List_对话类型_ID_已完成 = [];
    public List<int> _List_章节提示_ID_已经触发 = [];
    public List<int> _List_打坐点_ID_已经打坐 = [];
    public List<int> _List_所有上香的地图ID = [];
    /// <summary>
    /// Survives a new cycle, while the list after it is emptied, which is how a chest can be opened
    /// before yet closed now.
    /// </summary>
    public List<int> _List_已开启箱子ID_旧 = [];
    public List<int> _List_已开启箱子ID_新 = [];
    public List<int> _List_Boss已击败 = [];
    public MyDictionary<int, Vec2> _Dict_宝箱位置 = [];
    public Player_BuffInfo _Player_BuffInfo_永久 = new();
    public Player_LevelInfo _Player_LevelInfo = new();
    public int _猪员外_阶段 = 1;
    public bool _获得醒酒石;
    public bool _获得金片;
    public bool _获得石之厉;
    public bool _地窖入口已开启;
    public bool _成功划船;
    public int _道具_102;
    public int _道具_103;
    public int _道具_104;
    public int _道具_105;
    public int _道具_6001;
    public List<int> _List_已解锁_精魄 = [];
    public List<int> _List_已解锁_变身 = [];
    public List<int> _List_已解锁_同伴 = [];
    public List<int> _List_已解锁_套装 = [4001];

    /// <summary>Begins the next cycle: the world forgets the hero, and he keeps what he has learnt.</summary>
    public void F_重置数据_再入轮回()
    {
        _上香地图ID = -1;
        // Feeds _周目加成: with a bonus of 0.5 per cycle, cycle 3 gives 0.5 * 3 + 1 = 2.5.
        _周目++;
        _List_Boss已击败 = [];
        _Dict_宝箱位置 = [];
        _List_已开启箱子ID_新 = [];
        _猪员外_阶段 = 1;
        _获得醒酒石 = _获得金片 = _获得石之厉 = _地窖入口已开启 = _成功划船 = false;
    }

    /// <summary>
    /// Dropping the levels brings the points spent to 0, but buffs already summed in MyDataManager
    /// stay until it recomputes them, as its own F_重置修行点 does.
    /// </summary>
    public void F_重置修行点() => _Player_LevelInfo = new();
}

/// <summary>The permanent bonuses that elixirs gave.</summary>
public sealed class Player_BuffInfo
{
    public float _攻击力;
    public float _生命值;
    public float _法力值;
    public float _气力值;
}

/// <summary>The levels taken on each cultivation button.</summary>
public sealed class Player_LevelInfo
{
    public MyDictionary<int, int> _Dict_BtnID_点数 = [];

    /// <summary>The points spent.</summary>
    public int _已用技能点数
    {
        get
        {
            var tree = MyDataManager.Instance._SOData_PlayerLevel;
            // Adds up the costs of the first levels of each button: two levels taken on a button
            // costing 1, 2 and 3 make 3. Buttons or buffs missing from the table count as 0.
            return _Dict_BtnID_点数
                .SelectMany(taken =>
                    tree._Dict_PlayerLevel_Info_Btn.GetValueOrDefault(taken.Key)?._List_BuffID.Take(taken.Value) ?? []
                )
                .Sum(buffID => tree._Dict_PlayerLevel_Info.GetValueOrDefault(buffID)?._每一级消耗点数 ?? 0);
        }
    }

    public int F_Get_BtnID_加点点数(int btnID)
    {
        // Asking about an untouched button adds it with 0 levels, so don't call this while looping
        // over the dictionary.
        _Dict_BtnID_点数.TryAdd(btnID, 0);
        return _Dict_BtnID_点数[btnID];
    }

    /// <summary>
    /// Checks neither cost nor cap; F_添加BtnID点数 does both before calling.
    /// </summary>
    public void F_添加点数(int btnID) => _Dict_BtnID_点数[btnID] = F_Get_BtnID_加点点数(btnID) + 1;
}
