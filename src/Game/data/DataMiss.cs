namespace Lantern.Game;

/// <summary>A lookup that fell back on a table's first row. Players only lose a log line; tests listen and fail.</summary>
public static class DataMiss
{
    public static event Action<string>? Reported;

    public static void Report(string text)
    {
        Log.Error(text);
        Reported?.Invoke(text);
    }
}
