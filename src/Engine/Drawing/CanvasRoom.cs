namespace Lantern.Engine;

/// <summary>
/// The bytes of canvas that paintings may hold at once, on every thread together. A large painting waits while others
/// fill the room, so the memory that a map's loading takes does not grow with the window's size or the number of
/// painters. One painting larger than the room still goes ahead, alone.
/// </summary>
public static class CanvasRoom
{
    public const long Bytes = 24L << 20;

    private static readonly object Gate = new();
    private static long taken;

    /// <summary>Waits until there is room for these bytes, and holds them until the lease is disposed.</summary>
    public static Lease Take(long bytes)
    {
        lock (Gate)
        {
            while (taken > 0 && taken + bytes > Bytes)
                Monitor.Wait(Gate);
            taken += bytes;
        }
        return new(bytes);
    }

    public readonly struct Lease(long bytes) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                taken -= bytes;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
