/*
 * Starts a dialogue when the hero enters the trigger, unless the save says it has been had. F_触发对话
 * marks it, starts the talk and sets a timer, after which F_土地离开 hides the character and leaves
 * smoke. F_Boss_隐藏 and F_Boss_显示 take the whole trigger away and bring it back.
 */
namespace Lantern.Game;

/// <summary>A dialogue trigger: it plays once when the hero walks in, and its character then leaves in smoke.</summary>
public class C_对话 : Component
{
    private const float DepartureDelay = 0.7114514f;

    public Enum_对话 _Enum_对话类型;
    public bool _已触发对话;
    public SceneObject? _GO_对话角色;
    public SceneObject? _GO_烟雾爆炸特效;
    public int _this对话TimerID;
    public Callback _Event_加载对话 = new();
    public Callback _Event_触发对话 = new();
    public Callback _Event_对话结束前_触发保存前 = new();
    /// <summary>
    /// Raised in F_土地离开 alone, so a trigger without a living character does not raise it.
    /// </summary>
    public Callback _Event_对话结束 = new();

    protected override void OnEnable()
    {
        ReadProgress();
        Log.Info($"对话是否触发过<<{_Enum_对话类型}<<{_已触发对话}");
        if (_GO_对话角色.IsAlive())
            _GO_对话角色.Active = !_已触发对话;
        _Event_加载对话.Invoke();
    }

    /// <summary>
    /// Drops a departure still pending, as when F_Boss_隐藏 turns the object off.
    /// </summary>
    protected override void OnDisable() => QZV_TimerManager.Instance.RemoveTimer(_this对话TimerID);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player && !_已触发对话)
            F_触发对话();
    }

    public void F_触发对话()
    {
        if (_已触发对话)
            return;
        // Marked before the talk starts, so walking in again cannot start it twice.
        _已触发对话 = true;
        UIManager.Instance.F_触发对话(_Enum_对话类型, _Event_对话结束前_触发保存前.Invoke);
        _Event_触发对话.Invoke();
        if (_GO_对话角色.IsAlive())
            _this对话TimerID = QZV_TimerManager.Instance.AddTimer(this, DepartureDelay, F_土地离开);
    }

    public void F_Boss_隐藏() => Object.Active = false;

    public void F_Boss_显示()
    {
        ReadProgress();
        if (!_已触发对话 && _GO_对话角色.IsAlive())
            F_生成烟雾(_GO_对话角色.Transform);
        Object.Active = true;
    }

    public void F_生成烟雾(Vec2 pos)
    {
        if (_GO_烟雾爆炸特效 != null)
            Scene.Create(_GO_烟雾爆炸特效, pos);
    }

    public void F_生成烟雾(Transform tsf) => F_生成烟雾(tsf.Position);

    public void F_土地离开()
    {
        if (!_GO_对话角色.IsAlive())
            return;
        _GO_对话角色.Active = false;
        _Event_对话结束.Invoke();
        F_生成烟雾(_GO_对话角色.Position + Vec2.Up);
    }

    private void ReadProgress() => _已触发对话 = MyDataManager.Instance.F_判断对话((int)_Enum_对话类型);
}
