namespace Lantern.Game;

/// <summary>A map's boss spawner, run each time the map is shown.</summary>
public interface IBoss生成器
{
    void Init();
}

/// <summary>The spawner of one boss: locks the arena while it lives, and pays out the cloud and the chest when it dies.</summary>
public class C_Boss生成器 : Component, IBoss生成器
{
    public Enum_Enemy _BossName;

    /// <summary>Locks the map's teleport areas while the boss lives.</summary>
    public bool _锁门 = true;

    /// <summary>The walls close even when the teleport areas are not locked.</summary>
    public bool _更新二进墙边界无视是否锁门 = true;
    public SceneObject? _BossPrefab;
    public C_传送区域_筋斗云_Boss? _传送区域_筋斗云_Boss;
    public C_宝箱? _C_宝箱_Boss;
    public List<C_传送区域> _List_传送区域 = [];

    /// <summary>The map is shown with the boss already beaten.</summary>
    public Callback _Event_Boss已死亡 = new();
    public Callback _Event_Boss生成 = new();
    public Callback _Event_Boss死亡 = new();
    public Callback<Vec2> _Event_Boss死亡_带位置 = new();
    public bool _未生成Boss;
    public List<C_二进墙> _List_二进墙 = [];
    public bool _已经关闭;

    [Runtime]
    public SceneObject? _BossGO;

    public virtual void Init()
    {
        F_Init_数据();
        if (_BossPrefab == null)
        {
            _未生成Boss = true;
            Log.Error($"<<{_BossName}>>预制体不存在");
            return;
        }
        F_判断并生成Boss();
    }

    public virtual void F_Init_数据()
    {
        _未生成Boss = _已经关闭 = false;
        F_初始化二进墙();
    }

    public virtual void F_判断并生成Boss()
    {
        if (_BossName.IsBeaten)
        {
            Log.Error($"<<{_BossName}>>已击败或不存在");
            ShowAsWon();
            _未生成Boss = true;
            return;
        }

        _BossGO?.Destroy();
        _BossGO = Scene.Create(_BossPrefab!, Position);
        var boss = _BossGO.Get<IBoss>();
        if (Transform.LocalScale.X < 0)
            _BossGO.Transform.LocalScale *= new Vec2(-1, 1);

        BeginFight();
        boss.F_监听Boss死亡(SendCloud);
        boss.F_监听Boss死亡(DropChest);
        if (LockExits())
            boss.F_监听Boss死亡(UnlockExits);
    }

    public virtual void F_清空Boss() => Dismiss(ref _BossGO);

    public void F_初始化二进墙()
    {
        foreach (var wall in _List_二进墙)
            wall.F_接收_Boss生成器(this);
    }

    /// <summary>Closes every linked wall, once in each showing of the map.</summary>
    public void F_关闭二进墙()
    {
        Log.Error("进入方法>>F_关闭二进墙");
        Log.Error($"_未生成Boss>>{_未生成Boss}");
        Log.Error($"_锁门>>{_锁门}");
        Log.Error($"_已经关闭>>{_已经关闭}");
        if (_未生成Boss || !(_更新二进墙边界无视是否锁门 || _锁门) || _已经关闭)
            return;
        _已经关闭 = true;
        foreach (var wall in _List_二进墙)
            wall.F_关闭二进墙();
    }

    public void F_隐藏章节传送门() => _传送区域_筋斗云_Boss?.F_隐藏();

    protected override void OnDisable() => F_清空Boss();

    protected static void Dismiss(ref SceneObject? boss)
    {
        boss?.Destroy();
        boss = null;
    }

    protected void ShowAsWon()
    {
        _Event_Boss已死亡.Invoke();
        _传送区域_筋斗云_Boss?.F_直接显示();
        _C_宝箱_Boss?.F_显示();
    }

    protected void BeginFight()
    {
        _Event_Boss生成.Invoke();
        F_隐藏章节传送门();
        _C_宝箱_Boss?.F_隐藏();
    }

    /// <summary>False when there was nothing to lock.</summary>
    protected bool LockExits()
    {
        _List_传送区域 = MapManager.Instance.F_得到当前地图()._List_传送区域;
        if (!_锁门)
            return false;
        foreach (var area in _List_传送区域)
            (area._已上锁, area._已上锁_解锁) = (true, false);
        return _List_传送区域.Count > 0;
    }

    protected void UnlockExits()
    {
        foreach (var area in _List_传送区域)
            area._已上锁_解锁 = true;
    }

    protected void SendCloud()
    {
        _Event_Boss死亡.Invoke();
        _传送区域_筋斗云_Boss?.F_显示();
    }

    protected void DropChest(Vec2 pos)
    {
        _Event_Boss死亡_带位置.Invoke(pos);
        _C_宝箱_Boss?.F_空降显示(pos);
    }
}
