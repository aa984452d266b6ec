using System.Globalization;

namespace Lantern.Engine;

/// <summary>The key-value store that holds the save and the settings. It lives in memory until given a folder.</summary>
public static class Prefs
{
    private static Dictionary<string, string> values = [];
    private static PrefsWriter? writer;

    static Prefs() =>
        Stage.Resetting += () =>
        {
            if (writer == null)
                values = [];
        };

    /// <summary>Loads what the folder holds, and flushes there from now on.</summary>
    public static void Open(string folder)
    {
        Close();
        var file = new PrefsFile(folder, Console.Error);
        values = file.Read();
        writer = new PrefsWriter(file);
    }

    /// <summary>Flushes, waits for the disk and leaves the folder.</summary>
    public static void Close()
    {
        Flush();
        writer?.Dispose();
        writer = null;
    }

    /// <summary>Returns at once: the writing is done on another thread.</summary>
    public static void Flush() => writer?.Write(Copy());

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => values.Remove(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => values[key] = value;

    public static void SetInt(string key, int value) => values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => values[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Everything stored. With <see cref="Restore"/> it carries a save across a reset of the stage.</summary>
    public static Dictionary<string, string> Copy() => new(values);

    public static void Restore(IReadOnlyDictionary<string, string> contents) => values = new(contents);

    private static T Get<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
