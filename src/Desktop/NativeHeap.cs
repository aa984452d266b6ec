using System.Runtime.InteropServices;

namespace Lantern.Desktop;

/// <summary>Tunes the C allocator, which holds every painted image.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    private static delegate* unmanaged<nuint, int> trim;

    public static void Tune()
    {
        if (!TryFind("mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        if (TryFind("malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;

        // Left alone, glibc learns to keep large freed blocks in each worker thread's own arena, and the images of past
        // maps then hold on to some 150 MB. A fixed threshold hands them back to the system.
        mallopt(MmapThreshold, 128 << 10);
        mallopt(MostArenas, 4);

        // A software GL driver takes and frees megabytes of small blocks in every frame. Handing those back each time
        // costs more than the drawing.
        mallopt(TrimThreshold, 24 << 20);
    }

    /// <summary>A function of the C library, which only Linux is known to have under that name.</summary>
    public static bool TryFind(string name, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, name, out address);
    }

    /// <summary>
    /// Gives back the free pages inside every arena, not only at their tops: the high threshold above keeps the images
    /// of a map that has been left until something asks for them.
    /// </summary>
    public static void Trim()
    {
        if (trim != null)
            trim(0);
    }
}
