namespace Lantern.Engine;

/// <summary>Stereo on its way from the thread that makes it to the mixer, a few seconds ahead of the ear.</summary>
internal sealed class Feed
{
    private readonly float[] ring = new float[3 * Mixer.SampleRate * Mixer.Channels];
    private long written,
        read;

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
}
