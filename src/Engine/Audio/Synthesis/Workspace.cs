namespace Lantern.Engine;

/// <summary>
/// A borrowed buffer. One spare is kept, for buffers this large would otherwise pile up between the collector's rare
/// full sweeps; a thread that finds none takes a new one, and it is let go when there is a spare already.
/// </summary>
internal sealed class Workspace : IDisposable
{
    private const float Seconds = 20;
    private static float[]? spare;

    /// <summary>Holds whatever its last user left.</summary>
    public float[] Samples { get; } = Interlocked.Exchange(ref spare, null) ?? new float[Signal.Frames(Seconds)];

    public void Dispose() => Interlocked.CompareExchange(ref spare, Samples, null);
}
