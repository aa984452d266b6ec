namespace Lantern.Game;

/// <summary>The cloud taxi: lands beside the hero and opens the travel map when he boards.</summary>
public sealed class C_出租云 : Component
{
    private const float MapOutlivesCloudBy = 0.1f;

    public Transform _Tsf_UI = null!;

    [Runtime]
    public ItemUI_出租云 _ItemUI_出租云 = null!;
    public Collider _Co2d = null!;
    public Animator _Ani = null!;
    public Dictionary<string, float> _Dict_AniName_time = [];

    // Both timers share it, so a take-off replaces a landing that is still under way.
    private int id;

    public void F_起飞后销毁()
    {
        _Co2d.Enabled = false;
        _Ani.SetTrigger("起飞");
        QZV_TimerManager.Instance.AddTimer(Object, id, _Dict_AniName_time["起飞"], Object.Destroy);
    }

    public void F_上云()
    {
        if (GameManager._CanPlay)
            _ItemUI_出租云.F_上云();
    }

    public void F_销毁(QZV_EventArgs args) => Object.Destroy();

    protected override void OnCreate() => _Co2d.Enabled = false;

    protected override void OnStart()
    {
        _ItemUI_出租云 = UIManager.Instance.F_Get_ItemUI_出租云();
        _ItemUI_出租云._可见性 = false;
        _ItemUI_出租云.F_SetPos(_Tsf_UI.Position);
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_销毁);

        foreach (var clip in _Ani.Controller!.Clips)
            _Dict_AniName_time.TryAdd(clip.Name, clip.Length);
        id = GetHashCode();
        _Ani.Play("降落");
        QZV_TimerManager.Instance.AddTimer(Object, id, _Dict_AniName_time["降落"], () => _Co2d.Enabled = true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero)
            return;
        _ItemUI_出租云.F_SetPos(_Tsf_UI.Position);
        _ItemUI_出租云._可见性 = true;
        // Bound once however many of the hero's kind stand in it, so that the first to leave lets go of the key.
        MyInputManager.Instance._Key_Down_交互 -= F_上云;
        MyInputManager.Instance._Key_Down_交互 += F_上云;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.IsHero)
            return;
        _ItemUI_出租云._可见性 = false;
        MyInputManager.Instance._Key_Down_交互 -= F_上云;
    }

    protected override void OnLateUpdate()
    {
        if (GameManager._CanPlay && _ItemUI_出租云._可见性)
            _ItemUI_出租云.F_SetPos(_Tsf_UI.Position);
    }

    protected override void OnDestroy()
    {
        MyInputManager.Instance._Key_Down_交互 -= F_上云;
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_销毁);
        _ItemUI_出租云?.Object.Destroy(MapOutlivesCloudBy);
    }
}
