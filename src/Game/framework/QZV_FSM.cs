namespace QZV;

/// <summary>A state of a machine.</summary>
public interface IState
{
    void OnEnter();

    void OnUpdate();

    void OnExit();
}

/// <summary>Marks the data object that the states of one machine share.</summary>
public interface IStateData;

/// <summary>Told of each change of state.</summary>
public delegate void FSMDelegate<in TStateName>(TStateName oldStateName, TStateName newStateName);

/// <summary>The base of a family of states that share one data object.</summary>
public abstract class QZV_State<TState, TData> : IState
    where TState : QZV_State<TState, TData>
    where TData : IStateData
{
    public TData _Data = default!;

    public virtual TState Init(TData data)
    {
        _Data = data;
        return (TState)this;
    }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }
}

/// <summary>A state machine keyed by an enumeration.</summary>
public class QZV_FSM<TStateName, TState>
    where TStateName : struct, Enum
    where TState : IState
{
    public TStateName lastState;
    public TStateName currStateName;
    public event FSMDelegate<TStateName>? OnStateChange;

    /// <summary>Null until the first change.</summary>
    public TState currState = default!;
    public Dictionary<TStateName, TState> states = [];

    /// <summary>False when the name is taken; the first state stays.</summary>
    public bool AddState(TStateName name, TState state) => states.TryAdd(name, state);

    public virtual void OnUpdate() => currState?.OnUpdate();

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public virtual bool ChangeState(TStateName stateName)
    {
        if (!states.TryGetValue(stateName, out var next))
        {
            Log.Error($"不存在状态--{stateName}--无法切换。");
            return false;
        }
        currState?.OnExit();
        lastState = currStateName;
        OnStateChange?.Invoke(currStateName, stateName);
        (currStateName, currState) = (stateName, next);
        next.OnEnter();
        return true;
    }
}
