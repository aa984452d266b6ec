/*
 * Runs the play session around one hero and the saved record. OnUpdate copies the flags, then
 * counts play time and the autosave timer while _CanPlay is set. Reading _PC creates the hero when
 * there is none, so a plain read can change the scene. The granting methods write to Record or to
 * the hero's data, and F_开箱 saves once its changes are made.
 */
namespace Lantern.Game;

/// <summary>Holds the play flags and the hero, counts play time, autosaves, and hands out what the world grants.</summary>
public sealed partial class GameManager : QZV_MonoSingleton<GameManager>
{
    public const float AutosavePeriod = 5;
    public const int PiecesOfSageOutfit = 5;
    public const int SageOutfit = 4002;

    public static bool _暂停游戏 { get; set; } = true;

    /// <summary>The hero may act and the world runs.</summary>
    public static bool _CanPlay { get; set; }
    /// <summary>
    /// Static, so these switches outlast the component and the scene.
    /// </summary>
    public static bool _10倍攻击;
    public static bool _10倍移速;
    public static bool _3豆状态;
    public static bool _免疫伤害;
    /// <summary>
    /// F_上香 clears this as it begins, so the overload without parameters does nothing until the
    /// flag is set again.
    /// </summary>
    public static bool _Can上香 = true;
    public static bool _开启时间积累;

    public bool _可以生成同伴 = true;
    /// <summary>
    /// Falls only while _CanPlay is set; a playing frame that finds it below zero saves instead of
    /// counting.
    /// </summary>
    public float _SaveTimeTimer = 10;
    /// <summary>
    /// Copies of the static flags, overwritten each frame, so writing to them changes nothing.
    /// </summary>
    public bool _只读_暂停游戏;
    public bool _只读_CanPlay;
    /// <summary>
    /// May be null or destroyed; _PC tests for both.
    /// </summary>
    internal PlayerController? _mPC;

    /// <summary>The hero, created on first use.</summary>
    public PlayerController _PC => _mPC is { IsDestroyed: false } ? _mPC : CreatePlayer();

    private static MyDataManager Data => MyDataManager.Instance;
    /// <summary>
    /// Fetched anew at each use, so a record that has been replaced is picked up at once.
    /// </summary>
    private static PlayerItemDataInfo Record => Data._Data_SL;

    /// <summary>
    /// Reading _PC is what brings the hero into being here.
    /// </summary>
    public PlayerController F_显示玩家() => _PC;

    public Transform F_EnemyGetPlayerPos() => _PC.Transform;

    protected override void OnStart()
    {
        var bus = QZV_EventManager.Instance;
        bus.Subscribe(EventArgs_开始游戏._EventID, F_开始游戏Args);
        bus.Subscribe(EventArgs_切换地图_结束._EventID, F_EventArgs_切换地图_结束Args);
        bus.Subscribe(EventArgs_特殊场景._EventID, F_特殊场景);
    }

    protected override void OnUpdate()
    {
        (_只读_暂停游戏, _只读_CanPlay) = (_暂停游戏, _CanPlay);
        // Comes after the copy above, so the copies stay current while play is stopped.
        if (!_CanPlay)
            return;
        if (_开启时间积累)
            Record._该存档游玩时间 += Time.Delta;
        if (_SaveTimeTimer >= 0)
            _SaveTimeTimer -= Time.Delta;
        else
            Data.F_保存数据();
    }

    public void F_获得经验(float val) => _PC._Data.F_增加经验(val);

    public void F_敲钟(int 铜钟ID)
    {
        Log.Error("敲钟");
        Data.F_敲钟(铜钟ID);
    }

    /// <summary>Offers incense at the current map's shrine.</summary>
    public void F_上香()
    {
        Log.Error($"_Can上香<<{_Can上香}");
        if (_CanPlay && _Can上香)
            F_上香(MapManager.Instance.F_得到当前地图()._MapID);
    }

    /// <summary>Makes a map's shrine the place to respawn, and respawns there.</summary>
    public void F_上香(int mapID, bool 需要提示 = true)
    {
        if (!_CanPlay && !_Can上香)
            return;
        _Can上香 = false;
        Data.F_上香(mapID);
        MapManager.Instance.F_传入地图ID获得大小地图名字(mapID, out var region, out var map);
        EventArgs_上香.Trigger(region, map, 需要提示);
        AudioManager.Instance.F_Play_SFX_玩家_上香();
        F_重生();
    }

    public void F_重生()
    {
        UIManager.Instance.F_重生();
        EventArgs_Player重生.Trigger();
    }

    /// <summary>The hero obtains an item.</summary>
    public void F_开箱(int 物品ID)
    {
        var prop = Data._SOData_Prop.F_Porp_ID_Get_Info(物品ID);
        Log.Error($"获得物品ID<<{物品ID}");
        EventArgs_道具提示.Trigger(prop);

        var bonus = Record._Player_BuffInfo_永久;
        // This switch goes by the effect and the next by the item id. Both use 102 to 105, yet
        // they are independent: an item 102 with effect 103 would raise the health bonus and count
        // as item 102.
        switch (prop._效果ID)
        {
            case 101:
                F_获得经验(prop._效果Val);
                // Experience goes straight to the hero, so such an item skips the counters and the
                // save below.
                return;
            case 102:
                bonus._攻击力 += prop._效果Val;
                break;
            case 103:
                bonus._生命值 += prop._效果Val;
                break;
            case 104:
                bonus._法力值 += prop._效果Val;
                break;
            case 105:
                bonus._气力值 += prop._效果Val;
                break;
        }
        switch (物品ID)
        {
            case 102:
                Record._道具_102++;
                break;
            case 103:
                Record._道具_103++;
                break;
            case 104:
                Record._道具_104++;
                break;
            case 105:
                Record._道具_105++;
                break;
            case 1001:
                Record._获得醒酒石 = true;
                break;
            case 1002:
                Record._获得金片 = true;
                break;
            case 1003:
                Record._获得石之厉 = true;
                break;
            case 6001:
                CollectOutfitPiece();
                break;
        }
        // Items that match no case are saved too.
        Data.F_保存数据();
    }

    /// <summary>The developer panel's free drink.</summary>
    public void F_喝假酒()
    {
        _PC._Data._Curr酒 += 1;
        _PC._Data._Curr法力 += 66;
        _PC.F_喝酒();
    }

    /// <summary>Meditates; the first time at a point is worth a whole level.</summary>
    public void F_打坐(int 打坐点ID, Vec2 pos)
    {
        if (!_CanPlay)
            return;
        // The call both tests the point and stores it, so it must not be made merely to look. The
        // reward is the full experience figure for the next level, whatever has been gathered
        // towards it.
        if (Data.F_判断并保存该打坐点(打坐点ID))
            F_获得经验(_PC._Data._mMax下一级所需经验);
        _PC.F_打坐(pos);
    }

    private PlayerController CreatePlayer()
    {
        // Bringing an old record up to date may itself ask for the hero, so that happens first.
        _ = Record;
        // Reading the record may have come back through _PC and created the hero already; without
        // this test a second one would be made.
        if (_mPC.IsAlive())
            return _mPC;
        // Stored before Init, so that code which reads _PC during Init finds this hero instead of
        // creating another.
        _mPC = Scene.Create(Template.Load<PlayerController>("Player"), Transform);
        _mPC.Init();
        return _mPC;
    }

    private void CollectOutfitPiece()
    {
        // The fourth piece makes the count 4 and returns; the fifth makes it 5, resets it to 0 and
        // puts the outfit on.
        if (++Record._道具_6001 < PiecesOfSageOutfit)
            return;
        Record._道具_6001 = 0;
        Record._List_已解锁_套装.TryAdd(SageOutfit);
        Record._当前使用套装 = SageOutfit;
        // Follows the record change, since the outfit now in use is what the hero must be brought
        // into line with.
        _PC._Data.F_检查并更新套装();
        if (!Data.F_判断对话((int)Enum_对话.进入水帘洞后_金箍棒后))
            UIManager.Instance.F_触发对话(Enum_对话.进入水帘洞后_金箍棒后, null);
    }
}
