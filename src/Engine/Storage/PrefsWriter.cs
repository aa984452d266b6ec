/*
 * Saves preferences in the background so that the caller never waits for the disk. Write leaves
 * contents in a channel with one place, where newer ones push out those still waiting, and the
 * thread takes them from there to PrefsFile. Dispose closes the channel and waits for the thread.
 */
using System.Threading.Channels;

namespace Lantern.Engine;

/// <summary>Writes the preferences on a thread of its own. When the disk is slow, only the newest contents wait.</summary>
internal sealed class PrefsWriter : IDisposable
{
    private readonly Channel<Dictionary<string, string>> waiting = Channel.CreateBounded<Dictionary<string, string>>(
        new BoundedChannelOptions(1)
        {
            FullMode = BoundedChannelFullMode.DropOldest,
            AllowSynchronousContinuations = true,
        }
    );
    private readonly Thread thread;

    public PrefsWriter(PrefsFile file)
    {
        Dictionary<string, string>? written = null;
        thread = new Thread(() =>
        {
            // The wait gives false only when the channel is closed and empty, so the last contents
            // are still handled. A failed write leaves the old value in written, and equal
            // contents are tried again.
            while (waiting.Reader.WaitToReadAsync().AsTask().Result)
                if (waiting.Reader.TryRead(out var next) && !Same(next, written) && file.Write(next))
                    written = next;
        })
        {
            Name = "Preferences",
            IsBackground = true,
        };
        thread.Start();
    }

    public void Write(Dictionary<string, string> contents) => waiting.Writer.TryWrite(contents);

    public void Dispose()
    {
        waiting.Writer.TryComplete();
        thread.Join();
    }

    private static bool Same(Dictionary<string, string> a, Dictionary<string, string>? b)
    {
        if (a.Count != b?.Count)
            return false;
        foreach (var (key, value) in a)
            if (!b.TryGetValue(key, out var other) || other != value)
                return false;
        return true;
    }
}
