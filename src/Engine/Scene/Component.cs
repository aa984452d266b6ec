namespace Lantern.Engine;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs.</summary>
public abstract partial class Component : SceneItem
{
    private bool enabled = true;

    [Runtime]
    private bool created,
        started,
        sequencesLive;

    [field: Runtime]
    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    /// <summary>The component's own switch. Switching it off stops its hooks but not its sequences.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    [field: Runtime]
    public bool IsRunning { get; private set; }

    internal override SceneObject Holder => Object;

    /// <summary>The rosters that list this component, running or not.</summary>
    [field: Runtime]
    internal Hook Listed { get; set; }

    /// <summary>When it joined the late updates, which keep this order.</summary>
    [field: Runtime]
    internal int LateTurn { get; set; }

    [field: Runtime]
    internal LateRest LateRest { get; set; }

    /// <summary>Once, when the object is first live: inside the call that created or activated it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creator's set-up calls and before the first update, physics step or clip event.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; there is none at time scale 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation hook.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Starts a sequence, whose first step runs inside this call. An inactive object runs none.</summary>
    public Sequence Run(Steps steps)
    {
        sequencesLive = true;
        return Sequence.Start(this, steps);
    }

    /// <summary>Stops every sequence that this component started.</summary>
    public void StopSequences()
    {
        if (sequencesLive)
            Sequence.StopAll(this);
        sequencesLive = false;
    }

    /// <summary>Calls back after scaled seconds, even while inactive, unless destroyed first.</summary>
    public void After(float delay, Action call) => DelayedCalls.Add(this, call, delay, period: 0);

    /// <summary>As <see cref="After"/>, and then again every period.</summary>
    public void Every(float delay, float period, Action call) => DelayedCalls.Add(this, call, delay, period);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Runs the start hook now if it is still owed.</summary>
    internal void EnsureStarted()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(Hook.Start);
    }

    internal void Refresh()
    {
        if (Object.IsLive && !created)
        {
            created = true;
            Call(Hook.Create);
        }
        if (!Object.IsLive)
            StopSequences();

        var running = Object.IsLive && enabled;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Roster.Enlist(this, started);
        else if (LateRest != LateRest.None)
            Roster.Wake(this); // back in its place, where the passes let it go as they do any that stops
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        if (created)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Faults.Report(error, this);
        }
    }
}
