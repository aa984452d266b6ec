using System.Runtime.InteropServices;

namespace Lantern.Desktop;

/// <summary>Tunes the C allocator, which holds every painted image.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    public static void Tune()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;

        // Left alone, glibc learns to keep large freed blocks in each worker thread's own arena, and the images of past
        // maps then hold on to some 150 MB. A fixed threshold hands them back to the system.
        mallopt(MmapThreshold, 128 << 10);
        mallopt(MostArenas, 4);

        // A software GL driver takes and frees megabytes of small blocks in every frame. Handing those back each time
        // costs more than the drawing.
        mallopt(TrimThreshold, 24 << 20);
    }
}
