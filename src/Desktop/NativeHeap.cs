using System.Runtime.InteropServices;

namespace Lantern.Desktop;

/// <summary>Tunes the C allocator, which holds every painted image.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left alone, glibc learns to keep large freed blocks in each worker thread's own arena, and the images of past
    /// maps then hold on to some 150 MB. A fixed threshold hands them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)
        )
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, 128 << 10);
    }
}
