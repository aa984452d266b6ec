/*
 * Calls actions after a delay or at intervals, keyed by an id with which the caller can cancel
 * them. A new timer waits in _AddTimes until the next OnUpdate moves it to _Times, where it is
 * stepped once a frame. Cancelling only marks a timer; the update loop drops it later.
 */
namespace QZV;

/// <summary>Runs the timers. They stand still while the window has no focus.</summary>
public sealed class QZV_TimerManager : QZV_MonoSingleton<QZV_TimerManager>
{
    private readonly Dictionary<int, QZV_Timer> _Times = [];
    private readonly HashSet<int> _DeleteTimesID = [];
    /// <summary>
    /// Kept apart because a callback may add a timer while OnUpdate is walking _Times, and adding
    /// to a dictionary breaks its enumeration.
    /// </summary>
    private readonly Dictionary<int, QZV_Timer> _AddTimes = [];
    private bool _mIsFocus = true;

    public int TimerCount => _Times.Count + _AddTimes.Count;

    public int AddTimer(
        object? Owner,
        float 单次循环时间,
        Action? OnComplete = null,
        float 延时启动时间 = 0,
        QZV_UpdateTimeMode 更新模式 = QZV_UpdateTimeMode.默认,
        int 循环次数 = 1
    )
    {
        var id = Guid.NewGuid().GetHashCode();
        AddTimer(Owner, id, 单次循环时间, OnComplete, 延时启动时间, 更新模式, 循环次数);
        return id;
    }

    /// <summary>Replaces any timer of that id.</summary>
    public void AddTimer(
        object? Owner,
        int ID,
        float 单次循环时间,
        Action? OnComplete = null,
        float 延时启动时间 = 0,
        QZV_UpdateTimeMode 更新模式 = QZV_UpdateTimeMode.默认,
        int 循环次数 = 1
    ) => _AddTimes[ID] = new(Owner, ID, 单次循环时间, OnComplete, 延时启动时间, 更新模式, 循环次数);

    public void RemoveTimer(int id)
    {
        // A marked timer stays in _Times, and in TimerCount, until its period next runs out; it
        // then leaves without calling its action. Both tables are checked, since an id can have a
        // running timer and a pending replacement.
        if (_Times.TryGetValue(id, out var running))
            running._Is完成 = true;
        if (_AddTimes.TryGetValue(id, out var pending))
            pending._Is完成 = true;
    }

    protected override void OnUpdate()
    {
        // Most frames neither start nor finish a timer, and need not visit the lists of those.
        if (_AddTimes.Count > 0)
        {
            foreach (var (id, timer) in _AddTimes)
                _Times[id] = timer;
            _AddTimes.Clear();
        }

        _mIsFocus = App.HasFocus;
        if (!_mIsFocus)
            return;

        var finished = false;
        foreach (var (id, timer) in _Times)
        {
            if (!timer.UpdateTime(Time.Delta, Time.UnscaledDelta, 1))
                continue;
            // UpdateTime has already lowered the count: a timer set to 3 shows 2 during its first
            // call and 0 after its third, which ends it.
            if (!timer._Is完成 && timer._Owner.IsAlive())
            {
                Faults.Guard(timer._OnComplete, timer._Owner);
                if (timer._循环次数 > 0)
                    continue;
                timer._Is完成 = true;
            }
            _DeleteTimesID.Add(id);
            finished = true;
        }

        if (!finished)
            return;
        foreach (var id in _DeleteTimesID)
            _Times.Remove(id);
        _DeleteTimesID.Clear();
    }
}
