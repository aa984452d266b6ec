using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>
/// Stereo on its way from the thread that makes it to the mixer, a few seconds ahead of the ear. Its ring of a megabyte
/// lies outside the collector's heap: a piece that begins before the last has handed its ring back makes another, and
/// a managed one was a megabyte of garbage in that frame.
/// </summary>
internal sealed unsafe class Feed
{
    private const int Length = 3 * Mixer.SampleRate * Mixer.Channels;

    // One piece stopping as the next begins is how the music changes, so the ring that it used is kept for the next.
    private static Feed? spare;

    private readonly float* ring = (float*)NativeMemory.Alloc(Length, sizeof(float));
    private long written,
        read;
    private int holders;

    private Feed() { }

    // One that is never handed back, or that another takes the place of as the spare, frees its ring once collected.
    ~Feed() => NativeMemory.Free(ring);

    /// <summary>An empty feed, held by its maker and by its listener until each lets go of it.</summary>
    public static Feed Borrow()
    {
        var feed = Interlocked.Exchange(ref spare, null) ?? new Feed();
        (feed.written, feed.read, feed.IsClosed) = (0, 0, false);
        Volatile.Write(ref feed.holders, 2);
        return feed;
    }

    /// <summary>Nothing more will be added.</summary>
    public bool IsClosed { get; set; }

    public bool IsEmpty => Volatile.Read(ref written) == read;

    public bool TryAdd(ReadOnlySpan<float> block)
    {
        var at = written;
        if (at + block.Length - Volatile.Read(ref read) > Length)
            return false;
        foreach (var sample in block)
            ring[at++ % Length] = sample;
        Volatile.Write(ref written, at);
        return true;
    }

    public (float Left, float Right) Take()
    {
        var frame = (ring[read % Length], ring[read % Length + 1]);
        Volatile.Write(ref read, read + 2);
        return frame;
    }

    /// <summary>Lets go of it; once maker and listener both have, the next piece may take it.</summary>
    public void Release()
    {
        if (Interlocked.Decrement(ref holders) == 0)
            Volatile.Write(ref spare, this);
    }
}
