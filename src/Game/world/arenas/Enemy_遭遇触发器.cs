namespace Lantern.Game;

/// <summary>
/// What every encounter trigger (遭遇触发器) shares: it stands in for its spawner as the map's, runs that spawner only
/// when its scene is done, and reacts to the hero alone walking into its area. Its pending delays are called off when
/// it is switched off, and so is whatever was to follow a dialogue, so that leaving the map mid-scene brings nothing
/// on in the next one.
/// </summary>
public abstract class Enemy_遭遇触发器 : Component, IBoss生成器
{
    /// <summary>How long a figure casts before the boss comes out of the smoke.</summary>
    protected const float CastTime = 0.7114514f;

    public C_Boss生成器 _Boss生成器 = null!;
    public Enum_Enemy _BossName;

    private readonly List<int> timers = [];

    public abstract void Init();

    /// <summary>The hero has walked in.</summary>
    protected abstract void F_玩家进入();

    /// <summary>A one-shot delay on scaled time, owned by the trigger and called off with it.</summary>
    protected void Later(float seconds, Action then) =>
        timers.Add(QZV_TimerManager.Instance.AddTimer(this, seconds, then));

    /// <summary>Plays a dialogue; what follows it is skipped if the trigger has been switched off since.</summary>
    protected void Talk(Enum_对话 dialogue, Action then) => UIManager.Instance.F_触发对话(dialogue, () =>
        {
            if (Object.Active)
                then();
        });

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
