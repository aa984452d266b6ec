using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>
/// A scratch buffer of twenty seconds, the longest that an effect and its layers need at once. It lies outside the
/// collector's heap and is handed back to the system when done with, so it holds memory only while a sound is being
/// made, and only the pages that the sound has reached: a managed one would be cleared whole, and a spare would stay.
/// </summary>
internal sealed unsafe class Workspace : IDisposable
{
    private static readonly int Length = Signal.Frames(20);
    private float* samples = (float*)NativeMemory.Alloc((nuint)Length, sizeof(float));

    /// <summary>Holds whatever the allocator left there; every claim clears its own stretch.</summary>
    public Span<float> Samples =>
        samples != null ? new(samples, Length) : throw new ObjectDisposedException(nameof(Workspace));

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
