namespace Lantern.Game;

/// <summary>A spirit drop. Its enemy stays dead for the rest of the cycle, and the essence waits where it fell.</summary>
public sealed class Enemy_精魄生成 : Component
{
    /// <summary>Not a child of the enemy, which is switched off once dead.</summary>
    public C_精魄 _精魄 = null!;
    public int _解锁精魄ID;

    protected override void OnCreate()
    {
        _精魄._解锁精魄ID = _解锁精魄ID;
        if (Find<EnemyMono组件>() is not { } enemy)
            return;
        enemy._Event_Evemy隐藏 += _精魄.F_隐藏;
        enemy._Event_Evemy显示 += OnEnemyShown;
        enemy._Event_Evemy死亡 += OnEnemyDied;
    }

    private void OnEnemyShown(Action keepDead)
    {
        if (!MyDataManager.Instance.F_TryGet空降宝箱位置(_解锁精魄ID, out var dropped))
            return;
        keepDead();
        if (!IsAlreadyTaken())
            _精魄.F_显示(dropped);
    }

    private void OnEnemyDied()
    {
        if (IsAlreadyTaken())
            return;
        MyDataManager.Instance.F_保存空降宝箱位置(_解锁精魄ID, Position);
        MyDataManager.Instance.F_保存数据();
        _精魄.F_显示(Position);
    }

    private bool IsAlreadyTaken()
    {
        var taken = MyDataManager.Instance.F_判断精魄是否已经解锁(_解锁精魄ID);
        if (taken)
            Log.Error("该精魄已经获得");
        return taken;
    }
}

/// <summary>The boss spirit controller: stays in the map for a boss that is spawned, and drives a spirit drop in its place.</summary>
public sealed class Enemy_Boss精魄控制器 : Component, IEnemy
{
    public Enum_Enemy _BossName;
    public bool _需要同步位置;
    public SceneObject _Model = null!;

    [Runtime]
    public EnemyMono组件 _Mono组件 = null!;

    public void F_隐藏() => _Mono组件._Event_Evemy隐藏();

    public void F_显示()
    {
        if (_BossName.IsBeaten)
            _Mono组件._Event_Evemy显示(F_重置);
        else
            _Mono组件._Event_Evemy隐藏();
    }

    public void F_重置() { }

    public void F_空降显示(Vec2 pos)
    {
        if (!_BossName.IsBeaten)
            return;
        Position = pos;
        _Mono组件._Event_Evemy死亡();
    }

    protected override void OnCreate()
    {
        _Mono组件 = Get<EnemyMono组件>();
        _Model.Active = false;
    }
}
