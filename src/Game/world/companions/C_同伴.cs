namespace Lantern.Game;

/// <summary>A companion's holder: removes it when the map changes or companions are cleared.</summary>
public sealed class C_同伴 : Component
{
    [Runtime]
    public NPCAI_同伴 _MonoAI = null!;

    protected override void OnCreate() => _MonoAI = Get<NPCAI_同伴>();

    protected override void OnStart()
    {
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        QZV_EventManager.Instance.Subscribe(EventArgs_清空同伴._EventID, F_EventArgs_清空同伴);
    }

    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
        QZV_EventManager.Instance.UnSubscribe(EventArgs_清空同伴._EventID, F_EventArgs_清空同伴);
    }

    private void F_On_Event_切换地图(QZV_EventArgs args) => Object.Destroy();

    private void F_EventArgs_清空同伴(QZV_EventArgs args)
    {
        if (((EventArgs_清空同伴)args)._有烟雾生成)
            _MonoAI.F_生成烟雾特效();
        Object.Destroy();
    }
}

/// <summary>Unlocks a companion and calls it to a spot; a puff of smoke marks the spot if another stays in its place.</summary>
public sealed class C_解锁_同伴 : Component
{
    public int _同伴ID = 3001;
    public Transform _Tsf_四姐位置 = null!;
    public SceneObject _烟雾_Prefab = null!;
    public bool _替换成新同伴;

    /// <summary>It appears facing left.</summary>
    public bool _更改朝向;

    public void F_解锁()
    {
        var spot = _Tsf_四姐位置.Position;
        if (!GameManager.Instance.F_解锁并生成同伴(_同伴ID, spot, false, false, _更改朝向, _替换成新同伴))
            Scene.Create(_烟雾_Prefab, spot + Vec2.Up);
        // The swap comes after the dialogue's own save, and a game quit before the next would bring the old one back.
        if (_替换成新同伴)
            MyDataManager.Instance.F_保存数据();
    }
}
