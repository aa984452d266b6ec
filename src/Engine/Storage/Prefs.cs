using System.Globalization;
using System.Numerics;

namespace Lantern.Engine;

/// <summary>The key-value store that holds the save and the settings. It lives in memory until given a folder.</summary>
public static class Prefs
{
    private const int Quoted = 40;

    private static Dictionary<string, string> values = [];
    private static Dictionary<string, string> asides = [];
    private static PrefsFile? file;
    private static PrefsWriter? writer;
    private static int worstTrouble = -1;

    static Prefs() =>
        Stage.Resetting += () =>
        {
            if (writer == null)
                (values, asides, worstTrouble) = ([], [], -1);
        };

    /// <summary>Loads what the folder holds, and flushes there from now on.</summary>
    public static void Open(string folder)
    {
        Close();
        file = new PrefsFile(folder, Console.Error, Note);
        values = file.Read();
        writer = new PrefsWriter(file);
    }

    /// <summary>Flushes, waits for the disk and leaves the folder.</summary>
    public static void Close()
    {
        Flush();
        writer?.Dispose();
        (writer, file) = (null, null);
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

    /// <summary>
    /// Keeps text that the game could not use out of the store, which every save rewrites: beside it in a file of its
    /// own, or in memory while there is no folder. Returns the name it is kept under.
    /// </summary>
    public static string SetAside(string key, string text)
    {
        if (file?.SetAside(key, text) is { } name)
            return name;
        name = asides.FirstOrDefault(aside => aside.Value == text).Key;
        if (name == null)
            asides[name = $"{key}.damaged-{asides.Count + 1}"] = text;
        return name;
    }

    /// <summary>What <see cref="SetAside"/> kept under a name.</summary>
    public static string? Aside(string name) => asides.GetValueOrDefault(name);

    /// <summary>Says on stderr what went wrong with the store, and keeps the worst of it for the player to be told.</summary>
    public static void Warn(StoreTrouble trouble, string line)
    {
        Console.Error.WriteLine(line);
        Note(trouble);
    }

    /// <summary>The worst trouble since the last time of asking, if there was any.</summary>
    public static StoreTrouble? TakeTrouble() =>
        Interlocked.Exchange(ref worstTrouble, -1) is var worst and >= 0 ? (StoreTrouble)worst : null;

    // The writing thread notes its troubles too.
    private static void Note(StoreTrouble trouble)
    {
        for (var seen = worstTrouble; seen < (int)trouble; seen = worstTrouble)
            if (Interlocked.CompareExchange(ref worstTrouble, (int)trouble, seen) == seen)
                return;
    }

    // A broken number, such as NaN, would pass every clamp: it is put back to the default.
    private static T Get<T>(string key, T fallback)
        where T : struct, INumber<T>
    {
        if (!values.TryGetValue(key, out var text))
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
            return value;
        var (shown, reset) = (
            text.Length > Quoted ? text[..Quoted] + "…" : text,
            fallback.ToString(null, CultureInfo.InvariantCulture)
        );
        Warn(
            StoreTrouble.Mended,
            $"The setting {key} holds \"{shown}\", which is no usable number: it is {reset} again."
        );
        values[key] = reset;
        return fallback;
    }
}
