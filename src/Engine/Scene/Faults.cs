namespace Lantern.Engine;

/// <summary>Where an exception in a hook, sequence or callback goes: it ends that call alone, and is never silent.</summary>
public static class Faults
{
    /// <summary>Replaces the line on stderr; tests use it to fail.</summary>
    public static Action<Exception, object?>? Handler { get; set; }

    /// <summary>Told of every <see cref="Miss"/>; tests use it to fail.</summary>
    public static Action<string>? MissHandler { get; set; }

    /// <summary>A name that leads nowhere. The game goes on without it, and players lose no more than a log line.</summary>
    public static void Miss(string text)
    {
        Log.Error(text);
        MissHandler?.Invoke(text);
    }

    public static void Report(Exception error, object? source = null)
    {
        if (Handler != null)
            Handler(error, source);
        else
            Console.Error.WriteLine($"{source ?? "error"}: {(error is AssetException ? error.Message : error)}");
    }

    /// <summary>Returns false when the call threw.</summary>
    public static bool Guard(Action? call, object? source = null)
    {
        try
        {
            call?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Report(error, source);
            return false;
        }
    }
}
