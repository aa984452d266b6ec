using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lantern.Engine;

/// <summary>
/// The preferences on disk: a line of checksum, then JSON. The file is only ever replaced whole, the one before it
/// stays as a backup, and a damaged one is set aside rather than written over.
/// </summary>
public sealed class PrefsFile(string folder, TextWriter warnings, Action<StoreTrouble>? troubled = null)
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Only the writer's thread writes; the store is rewritten whole at every autosave, so its text is laid out here.
    private readonly ArrayBufferWriter<byte> laidOut = new(16384);
    private Utf8JsonWriter? layout;
    private bool mustNotWrite;
    private bool warnedOfWriting;

    public string Current { get; } = Path.Combine(folder, "prefs.sav");
    public string Backup => Current + ".bak";
    public string Draft => Current + ".new";

    /// <summary>A finished draft that never took the current file's place, else the current file, else the backup.</summary>
    public Dictionary<string, string> Read() =>
        FinishedDraft()
        ?? Read(Current, File.Exists(Backup) ? (StoreTrouble.Restored, "using the backup") : Afresh)
        ?? Read(Backup, Afresh)
        ?? [];

    private static (StoreTrouble, string) Afresh => (StoreTrouble.Lost, "starting afresh");

    /// <summary>Returns false, with the old file whole, when the disk is full or cannot be written.</summary>
    public bool Write(Dictionary<string, string> values)
    {
        if (mustNotWrite)
            return false;
        try
        {
            laidOut.ResetWrittenCount();
            layout ??= new Utf8JsonWriter(laidOut, Layout);
            layout.Reset(laidOut);
            JsonSerializer.Serialize(layout, values);
            var json = laidOut.WrittenSpan;
            Directory.CreateDirectory(folder);
            using (var draft = new FileStream(Draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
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
                Warn(
                    StoreTrouble.NotSaving,
                    $"Cannot save to {folder}: {error.Message} Play goes on; the last save is kept."
                );
            warnedOfWriting = true;
            return false;
        }
    }

    /// <summary>
    /// Writes text that the game could not use to a file of its own beside the store, where no save rewrites it, and
    /// returns the file's name. A copy already kept is not made twice.
    /// </summary>
    public string? SetAside(string key, string text)
    {
        var start = Path.Combine(
            folder,
            string.Concat(key.Select(c => Path.GetInvalidFileNameChars().Contains(c) ? '_' : c))
        );
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            var kept = Asides(start).FirstOrDefault(path => File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes));
            if (kept == null)
            {
                Directory.CreateDirectory(folder);
                kept = FreeAside(start);
                using var aside = new FileStream(kept, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                aside.Write(bytes);
                aside.Flush(flushToDisk: true);
            }
            return Path.GetFileName(kept);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Warn(StoreTrouble.NotSaving, $"Cannot set damaged text aside in {folder}: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, string>? Read(string path, (StoreTrouble Trouble, string Text) remedy)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (Parse(ReadText(path), path) is { } values)
                return values;

            var aside = FreeAside(path);
            File.Move(path, aside);
            Warn(remedy.Trouble, $"{path} is damaged; set aside as {Path.GetFileName(aside)}, {remedy.Text}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // It may be the only copy of someone's progress, and it is still in the way.
            mustNotWrite = true;
            Warn(StoreTrouble.NotSaving, $"Cannot use {path}: {error.Message} Nothing will be saved; {remedy.Text}.");
        }
        return null;
    }

    // A kill between writing the draft and putting it in place leaves the newest contents in the draft. One cut
    // short by a kill is no damage, only an unfinished save, and the next one writes over it.
    private Dictionary<string, string>? FinishedDraft()
    {
        try
        {
            if (
                !File.Exists(Draft)
                || (File.Exists(Current) && File.GetLastWriteTimeUtc(Draft) < File.GetLastWriteTimeUtc(Current))
            )
                return null;
            return Parse(ReadText(Draft), Draft);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return null;
        }
    }

    /// <summary>The contents, or null when the text is not what <see cref="Write"/> leaves.</summary>
    private Dictionary<string, string>? Parse(string text, string path)
    {
        if (text.Split('\n', 2) is not [var checksum, var json])
            return null;
        // Some sync tools turn every line ending into CR LF, or back. The JSON has no line breaks but its own, since
        // its strings escape theirs.
        var plain = json.Replace("\r\n", "\n");
        checksum = checksum.TrimEnd('\r');
        if (
            !new[] { json, plain, plain.Replace("\n", "\r\n") }.Any(form =>
                checksum == Checksum(Encoding.UTF8.GetBytes(form))
            )
        )
            return null;

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            Dictionary<string, string> values = [];
            List<string> empty = [];
            foreach (var member in document.RootElement.EnumerateObject())
                switch (member.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[member.Name] = member.Value.GetString()!;
                        break;
                    case JsonValueKind.Null:
                        empty.Add(member.Name);
                        break;
                    default:
                        return null;
                }
            if (empty.Count > 0)
                Warn(StoreTrouble.Mended, $"{path} holds nothing for {string.Join(", ", empty)}; left out.");
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // No more than the file's size, so that a link to a device that never ends reads as empty.
    private static string ReadText(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    private void Warn(StoreTrouble trouble, string line)
    {
        warnings.WriteLine(line);
        troubled?.Invoke(trouble);
    }

    private static IEnumerable<string> Asides(string path) => Numbered(path).TakeWhile(Path.Exists);

    private static string FreeAside(string path) => Numbered(path).First(place => !Path.Exists(place));

    private static IEnumerable<string> Numbered(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}");

    private static string Checksum(ReadOnlySpan<byte> json)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(json, hash);
        return Convert.ToHexStringLower(hash);
    }

    // Passing the process's file size limit is reported as an argument out of range.
    private static bool IsDiskFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
