namespace Lantern.Game;

/// <summary>An effect: it does not outlive the map it was made in.</summary>
public class C_特效 : Component
{
    public void F_On_Event_切换地图(QZV_EventArgs args) => Object.Destroy();

    protected override void OnStart() =>
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);

    protected override void OnDestroy() =>
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
}

/// <summary>The spark of a hit.</summary>
public sealed class C_特效_火花 : C_特效
{
    private const float Lifetime = 0.1f;

    public Transform _Tsf_Model = null!;

    /// <summary>The spark points any way at all, whatever the blow's direction.</summary>
    public void F_Init(Vec2 dir)
    {
        _Tsf_Model.Right = Rand.Cosmetic.InCircle;
        QZV_TimerManager.Instance.AddTimer(Object, Lifetime, Object.Destroy);
    }
}
