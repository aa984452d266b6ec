namespace Lantern.Game;

/// <summary>
/// What the spiders' encounter triggers share. A trigger stands in for its spawner as the map's, shows a figure of the
/// boss until the hero walks in, and runs the spawner only after its cut-scene. Its pending delays are called off
/// when it is switched off, so that leaving the map mid-scene brings nothing on in the next one.
/// </summary>
public abstract class Enemy_蜘蛛生成器 : Component, IBoss生成器
{
    public C_Boss生成器 _Boss生成器 = null!;
    public Enum_Enemy _BossName;
    public Enum_对话 _Enum_对话类型;
    public SceneObject _GO_烟雾爆炸特效 = null!;

    private readonly List<int> timers = [];

    public abstract void Init();

    /// <summary>The hero has walked in.</summary>
    protected abstract void F_玩家进入();

    protected static bool Beaten(Enum_Enemy boss) => MyDataManager.Instance.F_判断Boss是否已经击败((int)boss);

    protected bool DialogueSeen => MyDataManager.Instance.F_判断对话((int)_Enum_对话类型);

    /// <summary>A one-shot delay on scaled time, owned by the trigger and called off with it.</summary>
    protected void Later(float seconds, Action then) =>
        timers.Add(QZV_TimerManager.Instance.AddTimer(this, seconds, then));

    /// <summary>Plays the pre-fight dialogue; what follows it is skipped if the trigger has been switched off since.</summary>
    protected void Talk(Action then) => UIManager.Instance.F_触发对话(_Enum_对话类型, () =>
        {
            if (Object.Active)
                then();
        });

    protected void Smoke(Vec2 at) => Scene.Create(_GO_烟雾爆炸特效, at + Vec2.Up);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            F_玩家进入();
    }

    protected override void OnDisable()
    {
        foreach (var timer in timers)
            QZV_TimerManager.Instance.RemoveTimer(timer);
        timers.Clear();
    }
}
