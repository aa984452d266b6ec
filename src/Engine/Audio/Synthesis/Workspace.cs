using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>
/// A buffer of samples, by default the twenty seconds that an effect and its layers need at once. It lies outside the
/// collector's heap and is handed back to the system when done with, so it holds memory only while a sound is being
/// made, and only the pages that the sound has reached: a managed one would be cleared whole, a spare would stay, and
/// every piece of music that began would leave megabytes behind for a full collection.
/// </summary>
internal sealed unsafe class Workspace(int length) : IDisposable
{
    private float* samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Workspace()
        : this(Signal.Frames(20)) { }

    /// <summary>Silence at first; a claim clears its own stretch after that.</summary>
    public Span<float> Samples =>
        samples != null ? new(samples, length) : throw new ObjectDisposedException(nameof(Workspace));

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
