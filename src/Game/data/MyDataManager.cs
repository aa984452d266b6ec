namespace Lantern.Game;

/// <summary>Owns the eight data assets and the one save record.</summary>
public sealed partial class MyDataManager : QZV_MonoSingleton<MyDataManager>
{
    public const string _PlayerData_Key = "PlayerData-0.2";
    public const string _已三连_Key = "已三连";

    private PlayerItemDataInfo? _mData_SL;
    public SOData_Player _SOData_Player = null!;
    public SOData_PlayerLevel _SOData_PlayerLevel = null!;
    public SOData_PlayerOther _SOData_PlayerOther = null!;
    public SOData_Map _SOData_Map = null!;
    public SOData_Enemy _SOData_Enemy = null!;
    public SOData_对话 _SOData_对话 = null!;
    public SOData_Audio _SOData_Audio = null!;
    public SOData_Prop _SOData_Prop = null!;
    private readonly MyDictionary<int, float> _mDict_PlayerBuff_ID_Val = [];
    private float _m已三连 = -1;
    private int _m修行点;
    private bool _第一次 = true;

    /// <summary>Dialogues that count as heard while the game runs, but are left out of the save: a practice yard's.</summary>
    public readonly HashSet<int> _不存档对话 = [];

    /// <summary>The save record, loaded on first use.</summary>
    public PlayerItemDataInfo _Data_SL
    {
        get
        {
            if (_第一次 || _mData_SL == null)
            {
                _第一次 = false;
                F_读取数据();
            }
            return _mData_SL!;
        }
    }

    /// <summary>The multiplier of the hero's health that the title's support button raises.</summary>
    public float _已三连
    {
        get => _m已三连 < 1 ? _m已三连 = Calc.Clamp(Prefs.GetFloat(_已三连_Key, 1), 1, 999) : _m已三连;
        set
        {
            _m已三连 = value;
            Prefs.SetFloat(_已三连_Key, value);
            Prefs.Flush();
        }
    }

    /// <summary>How much stronger enemies are in this cycle.</summary>
    public float _周目加成 => _SOData_Player.每周目敌人加成 * _Data_SL._周目 + 1;

    public int _玩家等级
    {
        get => _Data_SL._Player等级 == -1 ? _SOData_Player.初始等级 : _Data_SL._Player等级;
        set => _Data_SL._Player等级 = value;
    }

    public static DataInfo_Player等级 F_Get_Player_等级数值(int level) =>
        Instance._SOData_Player.F_Get_Player_等级数值(level);

    public static DataInfo_Player招式 F_Get_Player_招式系数(int 招式ID) =>
        Instance._SOData_Player.F_Get_Player_招式系数(招式ID);

    public static DataInfo_Player技能 F_Get_Player_技能(int 技能ID) =>
        Instance._SOData_Player.F_Get_Player_技能(技能ID);

    protected override void OnStart()
    {
        QZV_EventManager.Instance.Subscribe(EventArgs_开始游戏._EventID, F_开始游戏_计算玩家加点);
        QZV_EventManager.Instance.Subscribe(EventArgs_Player_等级_Change._EventID, F_玩家升级);
        // The autosave may be seconds behind when the window is closed. A record never loaded has nothing new.
        App.Quitting += () =>
        {
            if (_mData_SL != null)
                F_保存数据();
        };
    }

    /// <summary>Replaces the record in memory with the stored one.</summary>
    public void F_读取数据()
    {
        Log.Info("读取--PlayerData-0.2");
        _第一次 = false;
        if (!SaveSlot.IsStored)
        {
            _mData_SL = new();
            return;
        }
        Log.Info(Prefs.GetString(_PlayerData_Key));
        Migrate(_mData_SL = SaveSlot.Read());
    }

    public void F_保存数据()
    {
        // A save before the first load must not put a new record over the stored one.
        var record = _Data_SL;
        GameManager.Instance._SaveTimeTimer = GameManager.AutosavePeriod;
        var json = Stored(record);
        Log.Info($"保存-PlayerData-0.2-DataInfo:{json}");
        SaveSlot.Write(json);
    }

    private string Stored(PlayerItemDataInfo record)
    {
        if (_不存档对话.Count == 0)
            return Json.Write(record);
        var heard = record._List_对话类型_ID_已完成;
        var all = heard.ToList();
        heard.RemoveAll(_不存档对话.Contains);
        try
        {
            return Json.Write(record);
        }
        finally
        {
            heard.Clear();
            heard.AddRange(all);
        }
    }

    public void F_重置数据()
    {
        (_mData_SL, _第一次) = (new(), false);
        F_保存数据();
    }

    public void F_重置数据_再入轮回()
    {
        _Data_SL.F_重置数据_再入轮回();
        F_保存数据();
    }

    /// <summary>Earlier versions kept unlocks as single flags, or not at all.</summary>
    private static void Migrate(PlayerItemDataInfo record)
    {
        if (record._解锁_精魄_幽魂)
            record._List_已解锁_精魄.TryAdd(1005);
        foreach (var (id, unlocked) in record._Dict_精魄解锁状态)
            if (unlocked)
                record._List_已解锁_精魄.TryAdd(id);
        if (record._解锁_化形_广智)
            record._List_已解锁_变身.TryAdd(2001);

        var companions = record._List_已解锁_同伴;
        if (record._解锁_猪八戒)
            companions.TryAdd(3001);
        if (record._解锁_四姐)
            companions.TryAdd(3002);
        if (Beaten(Enum_Enemy.亢金星君) || companions.Contains(3002))
            companions.TryAdd(3001);

        if (Beaten(Enum_Enemy.小黄龙) && !record._List_已解锁_变身.Contains(2003))
            GameManager.Instance.F_解锁技能_化形(2003);
        if (Beaten(Enum_Enemy.寅虎) && !record._List_已解锁_变身.Contains(2002))
            GameManager.Instance.F_解锁技能_化形(2002);

        if (record._当前使用套装 == -1)
            record._当前使用套装 = 4001;
        record._List_已解锁_套装.TryAdd(4001);

        bool Beaten(Enum_Enemy boss) => record._List_Boss已击败.Contains((int)boss);
    }
}
