/*
 * Pins down the timers, the event bus, the state machine and the single-instance rule of managers,
 * down to the frame and the order of calls. Tests advance time themselves with Step and let
 * callbacks write into a list or string, which is then compared as a whole, so a missing, extra or
 * misplaced call fails. Noting is the state that keeps such a log for the state machine.
 */
namespace Lantern.Tests;

public class FrameworkTests : GameTest
{
    /// <summary>
    /// Shut is the enum's default and so the machine's state before its first change. Like Missing,
    /// it never gets a state object.
    /// </summary>
    private enum Door
    {
        Shut,
        Open,
        Missing,
    }

    private sealed class Noting(string name, List<string> notes) : IState
    {
        public void OnEnter() => notes.Add($"+{name}");

        public void OnUpdate() { }

        public void OnExit() => notes.Add($"-{name}");
    }

    private static QZV_TimerManager Timers => QZV_TimerManager.Instance;

    /// <summary>
    /// At 60 frames a second 0.04 s takes three frames. With the scale at 0 only the unscaled timer
    /// runs, and a count of 0 fires once. In the last row a frame lasts 12/60 = 0.2 s: the delay of
    /// 0.5 s is over in frame 3, then calls come in 4 and 5, one per frame although two periods
    /// fit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, QZV_UpdateTimeMode.默认, 3, 1f, "1 2 3")]
    [InlineData(2f, 0f, QZV_UpdateTimeMode.帧计算, 2, 0f, "2 4")]
    [InlineData(0.04f, 0f, QZV_UpdateTimeMode.未缩放时间, 0, 0f, "3")]
    [InlineData(0.04f, 0f, QZV_UpdateTimeMode.默认, 1, 0f, "")]
    [InlineData(0.1f, 0.5f, QZV_UpdateTimeMode.默认, 2, 12f, "4 5")]
    public void Timers_fire_on_these_frames(
        float period,
        float delay,
        QZV_UpdateTimeMode mode,
        int count,
        float scale,
        string frames
    )
    {
        var fired = new List<int>();
        Time.Scale = scale;
        Timers.AddTimer(this, period, () => fired.Add(Time.Frame), delay, mode, count);
        Step(20);
        Assert.Equal(frames, string.Join(" ", fired));
    }

    [Fact]
    public void A_removed_replaced_or_orphaned_timer_never_calls_back()
    {
        var fired = new List<string>();
        var owner = Scene.New("owner");
        Timers.AddTimer(owner, 0.1f, () => fired.Add("orphan"));
        Timers.RemoveTimer(Timers.AddTimer(this, 0.1f, () => fired.Add("removed")));
        Timers.AddTimer(this, 7, 0.1f, () => fired.Add("old"));
        Step();
        // The same owner and ID 7 replace the older timer, while destroying the owner silences the
        // orphan.
        Timers.AddTimer(this, 7, 0.1f, () => fired.Add("new"));
        owner.Destroy();
        Step(20);
        Assert.Equal(["new"], fired);
        Assert.Equal(0, Timers.TimerCount);
    }

    [Fact]
    public void A_timer_started_by_a_timer_starts_in_the_next_frame()
    {
        var fired = new List<int>();
        // The outer timer fires in frame 1. The inner one has no period either, yet must wait for
        // frame 2.
        Timers.AddTimer(this, 0, () => Timers.AddTimer(this, 0, () => fired.Add(Time.Frame)));
        Step(5);
        Assert.Equal([2], fired);
    }

    [Fact]
    public void The_bus_dispatches_to_the_handlers_it_had_when_it_began()
    {
        var (bus, id, calls) = (QZV_EventManager.Instance, EventArgs_开始游戏._EventID, "");
        void Second(QZV_EventArgs _) => calls += "2";
        bus.Subscribe(id, _ =>
        {
            calls += "1";
            bus.UnSubscribe(id, Second);
        });
        bus.Subscribe(id, Second);
        bus.Subscribe(id, Second);
        for (var i = 0; i < 3; i++)
            EventArgs_开始游戏.Trigger();
        EventArgs_回到主页.Trigger();
        // The first event runs all three handlers although one is unsubscribed meanwhile. Each
        // removal takes a single entry, so the next events reach two and then one, and the last
        // removal finds nothing. The other event reaches none.
        Assert.Equal("122" + "12" + "1", calls);
    }

    [Fact]
    public void A_state_machine_re_enters_its_state_and_refuses_an_unknown_one()
    {
        var notes = new List<string>();
        var machine = new QZV_FSM<Door, Noting>();
        machine.AddState(Door.Open, new("open", notes));
        machine.OnStateChange += (from, to) => notes.Add($"{from}>{to}");
        Assert.False(machine.AddState(Door.Open, new("other", notes)));
        Assert.Equal([true, true, false], new[] { Door.Open, Door.Open, Door.Missing }.Select(machine.ChangeState));
        // The change is announced after the old state's exit and before the new one's entry.
        // Leaving Shut logs no exit, and the refused change to Missing logs nothing.
        Assert.Equal("Shut>Open +open -open Open>Open +open", string.Join(" ", notes));
    }

    [Fact]
    public void A_second_copy_of_a_manager_destroys_itself()
    {
        var first = Timers;
        var second = Scene.New("again").Add<QZV_TimerManager>();
        // The copy may live until the next step; the instance must stay the first one throughout.
        Step();
        Assert.Equal((first, false), (Timers, second.IsAlive()));
    }
}
