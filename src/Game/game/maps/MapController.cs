/*
 * Gathers a map's parts from its named child nodes, then shows, hides and resets them together.
 * Init must come first, because it fills the lists that the other methods walk; MapManager calls
 * it right after creating the map and hides the map at once. Teleport points are addressed by
 * their index in _List_传送区域.
 */
namespace Lantern.Game;

/// <summary>The root of a map: knows its shrine, teleports, enemies and boss spawner, and shows, hides and resets them.</summary>
public sealed class MapController : Component
{
    private int _mMapID = -1;

    [Runtime]
    public GameSceneController _GSC = null!;

    [Runtime]
    public Transform _List_Tsf_上香点 = null!;

    [Runtime]
    public Transform _List_Tsf_传送点 = null!;

    [Runtime]
    public Transform _List_Tsf_Enemys = null!;
    public C_土地庙? _C_土地庙;
    public List<C_传送区域> _List_传送区域 = [];
    public List<IEnemy> _List_Enemy = [];
    public IBoss生成器? _C_Boss生成器;
    /// <summary>
    /// While this is negative, showing the map raises no chapter tip.
    /// </summary>
    public int _章节ID = -1;
    private bool _已经进入初始化;

    public int _MapID => _mMapID;

    /// <summary>
    /// A second call returns null and gathers nothing. A missing child node throws, while the
    /// shrine and the boss spawner may be absent and are then null.
    /// </summary>
    public MapController? Init(int mapID)
    {
        if (_已经进入初始化)
        {
            Log.Info("MapController>>已经初始化！");
            return null;
        }
        (_已经进入初始化, _mMapID) = (true, mapID);
        _GSC = Node("GameSceneController").Get<GameSceneController>();
        _List_Tsf_上香点 = Node("上香点");
        _List_Tsf_传送点 = Node("传送点");
        _List_Tsf_Enemys = Node("EnemyList");
        _C_土地庙 = _List_Tsf_上香点.FindBelow<C_土地庙>(includeInactive: true);
        _C_Boss生成器 = _List_Tsf_上香点.FindBelow<IBoss生成器>(includeInactive: true);
        _List_传送区域 = OnChildren<C_传送区域>(_List_Tsf_传送点);
        _List_Enemy = OnChildren<IEnemy>(_List_Tsf_Enemys);
        return this;
    }

    public MapController F_隐藏()
    {
        // Enemies are hidden before the map object is switched off, the reverse of F_显示, so both
        // calls reach them while it is on.
        ForEnemies(enemy => enemy.F_隐藏());
        Object.Active = false;
        return this;
    }

    public MapController F_显示()
    {
        Object.Active = true;
        _GSC.F_初始化();
        if (_章节ID >= 0)
        {
            Log.Error("Trigger>>EventArgs_章节提示");
            EventArgs_章节提示.Trigger(_章节ID);
        }
        ForEnemies(enemy => enemy.F_显示());
        _List_传送区域.ForEach(area => area.F_显示());
        // Collision is set per layer, not per map, so each map shown turns it back on whatever
        // happened before.
        Physics.SetLayersCollide(Layers.Enemy, Layers.Player, true);
        Physics.SetLayersCollide(Layers.Enemy, Layers.Clone, true);
        _C_Boss生成器?.Init();
        return this;
    }

    public MapController F_重置()
    {
        ForEnemies(enemy => enemy.F_重置());
        return this;
    }

    /// <summary>Where the hero respawns: by the shrine, or at the first teleport point when there is none.</summary>
    public Vec2 F_Get_上香点() => _C_土地庙?.F_得到范围内随机点() ?? F_Get_传送点(0);

    public Vec2 F_Get_传送点(int 传送点ID) => Area(传送点ID).F_GetPlayerPos();

    public bool F_是否存在传送点(int 传送点ID) => 传送点ID >= 0 && 传送点ID < _List_传送区域.Count;

    public (int MapID, int 传送点ID) F_Get传送点ID连接的_Map_传送点ID(int 传送点ID) =>
        (Area(传送点ID)._Next_MapID, Area(传送点ID)._Next_传送点ID);

    public void F_更新边界() => _GSC.F_更新边界();

    /// <summary>
    /// With three areas, ids 0 to 2 are valid and 3 throws. A map with neither shrine nor teleport
    /// therefore throws when asked for a respawn point.
    /// </summary>
    private C_传送区域 Area(int id) =>
        F_是否存在传送点(id) ? _List_传送区域[id] : throw new KeyNotFoundException($"没有传送点<<{id}>>的传送区域");

    private Transform Node(string name) =>
        Transform.Child(name) ?? throw new KeyNotFoundException($"{Name} has no child '{name}'.");

    /// <summary>
    /// Nothing here removes entries from _List_Enemy, so those no longer alive are passed over at
    /// each call.
    /// </summary>
    private void ForEnemies(Action<IEnemy> call)
    {
        foreach (var enemy in _List_Enemy)
            if (enemy.IsAlive())
                call(enemy);
    }

    /// <summary>
    /// Children without a T are dropped, so an index counts only those that have one: if the second
    /// of three children lacks it, the third gets index 1.
    /// </summary>
    private static List<T> OnChildren<T>(Transform node)
        where T : class => [.. node.Children.Select(child => child.Find<T>()).OfType<T>()];
}
