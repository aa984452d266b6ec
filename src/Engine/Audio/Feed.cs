namespace Lantern.Engine;

/// <summary>Stereo on its way from the thread that makes it to the mixer, a few seconds ahead of the ear.</summary>
internal sealed class Feed
{
    // One piece stopping as the next begins is how the music changes, so the ring that it used is kept for the next.
    private static Feed? spare;

    private readonly float[] ring = new float[3 * Mixer.SampleRate * Mixer.Channels];
    private long written,
        read;
    private int holders;

    private Feed() { }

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
        if (at + block.Length - Volatile.Read(ref read) > ring.Length)
            return false;
        foreach (var sample in block)
            ring[at++ % ring.Length] = sample;
        Volatile.Write(ref written, at);
        return true;
    }

    public (float Left, float Right) Take()
    {
        var frame = (ring[read % ring.Length], ring[read % ring.Length + 1]);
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
