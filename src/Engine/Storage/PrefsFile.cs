using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lantern.Engine;

/// <summary>
/// The preferences on disk: a line of checksum, then JSON. The file is only ever replaced whole, the one before it
/// stays as a backup, and a damaged one is set aside rather than written over.
/// </summary>
public sealed class PrefsFile(string folder, TextWriter warnings)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private bool mustNotWrite;
    private bool warnedOfWriting;

    public string Current { get; } = Path.Combine(folder, "prefs.sav");
    public string Backup => Current + ".bak";
    public string Draft => Current + ".new";

    /// <summary>The current file, else the backup, else nothing.</summary>
    public Dictionary<string, string> Read() =>
        Read(Current, File.Exists(Backup) ? "using the backup" : "starting afresh")
        ?? Read(Backup, "starting afresh")
        ?? [];

    /// <summary>Returns false, with the old file whole, when the disk is full or cannot be written.</summary>
    public bool Write(Dictionary<string, string> values)
    {
        if (mustNotWrite)
            return false;
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
            Directory.CreateDirectory(folder);
            using (var draft = new FileStream(Draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                draft.Write(Encoding.UTF8.GetBytes($"{Checksum(json)}\n"));
                draft.Write(json);
                draft.Flush(flushToDisk: true);
            }
            if (File.Exists(Current))
                File.Replace(Draft, Current, Backup);
            else
                File.Move(Draft, Current, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            if (!warnedOfWriting)
                warnings.WriteLine($"Cannot save to {folder}: {error.Message} Play goes on; the last save is kept.");
            warnedOfWriting = true;
            return false;
        }
    }

    private Dictionary<string, string>? Read(string path, string remedy)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (
                File.ReadAllText(path).Split('\n', 2) is [var checksum, var json]
                && checksum == Checksum(Encoding.UTF8.GetBytes(json))
            )
                return JsonSerializer.Deserialize<Dictionary<string, string>>(json);

            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged-{n}")
                .First(p => !Path.Exists(p));
            File.Move(path, aside);
            warnings.WriteLine($"{path} is damaged; set aside as {Path.GetFileName(aside)}, {remedy}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // It may be the only copy of someone's progress, and it is still in the way.
            mustNotWrite = true;
            warnings.WriteLine($"Cannot use {path}: {error.Message} Nothing will be saved; {remedy}.");
        }
        return null;
    }

    private static string Checksum(byte[] json) => Convert.ToHexStringLower(SHA256.HashData(json));

    // Passing the process's file size limit is reported as an argument out of range.
    private static bool IsDiskFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
