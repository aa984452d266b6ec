namespace QZV;

/// <summary>The base of everything that travels on the event bus.</summary>
public class QZV_EventArgs;

/// <summary>Gives an event class its own id and the way onto the bus.</summary>
public abstract class QZV_Event<T> : QZV_EventArgs
    where T : QZV_Event<T>
{
    // A type's token, unlike its hash, cannot collide with another's.
    public static readonly int _EventID = typeof(T).MetadataToken;

    protected static void Raise(T args) => QZV_EventManager.Instance.Trigger(_EventID, args);
}

/// <summary>The event bus. Handlers are called at once, in the order they subscribed.</summary>
public sealed class QZV_EventManager : QZV_MonoSingleton<QZV_EventManager>
{
    private readonly Dictionary<int, Action<QZV_EventArgs>?> Dict_Events = [];

    public int SubscriptionCount => Dict_Events.Values.Sum(handlers => handlers?.GetInvocationList().Length ?? 0);

    public void Subscribe(int eventID, Action<QZV_EventArgs>? handler)
    {
        if (handler == null)
            Log.Error("事件内容是空的");
        else
            Dict_Events[eventID] = Dict_Events.GetValueOrDefault(eventID) + handler;
    }

    public void UnSubscribe(int eventID, Action<QZV_EventArgs>? handler)
    {
        if (handler == null)
            Log.Error("事件内容是空的");
        else if (Dict_Events.TryGetValue(eventID, out var handlers))
            Dict_Events[eventID] = handlers - handler;
    }

    public void Trigger(int eventID, QZV_EventArgs? args)
    {
        if (args == null)
            Log.Error("参数内容是空的");
        foreach (var handler in Delegate.EnumerateInvocationList(Dict_Events.GetValueOrDefault(eventID)))
        {
            // One failing listener must not stop the others, nor the map switch that raised the event.
            try
            {
                handler(args!);
            }
            catch (Exception error)
            {
                Faults.Report(error, handler.Method.Name);
            }
        }
    }

    public void RemoveAll() => Dict_Events.Clear();

    protected override void OnDestroy() => RemoveAll();
}
