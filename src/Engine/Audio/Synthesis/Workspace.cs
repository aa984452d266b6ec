using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A borrowed buffer. Buffers this large would otherwise pile up between the collector's rare full sweeps.</summary>
internal sealed class Workspace : IDisposable
{
    private const float Seconds = 20;
    private static readonly ConcurrentStack<float[]> Spare = [];

    /// <summary>Holds whatever its last user left.</summary>
    public float[] Samples { get; } = Spare.TryPop(out var spare) ? spare : new float[Signal.Frames(Seconds)];

    public void Dispose() => Spare.Push(Samples);
}
