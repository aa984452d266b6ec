namespace Lantern.Engine;

/// <summary>
/// A list of calls wired on a template. Each copy calls its own objects, a call on a destroyed component is
/// skipped, and one that throws does not keep the rest from running.
/// </summary>
public sealed class Callback : ICopied
{
    private Action? calls;

    public bool IsEmpty => calls == null;

    public void Add(Action call) => calls += call;

    public void Remove(Action call) => calls -= call;

    public void Clear() => calls = null;

    public void Invoke()
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
            if (call.Target is not SceneItem { IsDestroyed: true })
                Faults.Guard(call, call.Target);
    }
}

/// <inheritdoc cref="Callback"/>
public sealed class Callback<T> : ICopied
{
    private Action<T>? calls;

    public void Add(Action<T> call) => calls += call;

    public void Remove(Action<T> call) => calls -= call;

    public void Clear() => calls = null;

    public void Invoke(T value)
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
        {
            try
            {
                if (call.Target is not SceneItem { IsDestroyed: true })
                    call(value);
            }
            catch (Exception error)
            {
                Faults.Report(error, call.Target);
            }
        }
    }
}
