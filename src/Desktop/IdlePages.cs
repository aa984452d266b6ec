using System.Globalization;

namespace Lantern.Desktop;

/// <summary>
/// Lets go of the pages of files that the process maps read-only, such as libraries' code and the typeface, so that
/// only those in use come back. The kernel faults in a run of pages around each one touched, and the software GL
/// driver's compiler alone leaves some 50 MB of its code mapped after the few shaders it compiled. The pages stay in
/// the system's file cache, and one touched again is mapped again from there.
/// </summary>
public static unsafe class IdlePages
{
    private const int DontNeed = 4;

    private static int working;

    /// <summary>On a thread of its own: reading the list of mappings takes some 30 ms.</summary>
    public static void LetGo()
    {
        if (Interlocked.Exchange(ref working, 1) == 1)
            return;
        new Thread(() =>
        {
            Faults.Guard(LetGoNow, nameof(IdlePages));
            Volatile.Write(ref working, 0);
        })
        {
            Name = nameof(IdlePages),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    public static void LetGoNow()
    {
        if (!NativeHeap.TryFind("madvise", out var address))
            return;
        var madvise = (delegate* unmanaged<nint, nuint, int, int>)address;
        foreach (var (start, end) in Idle())
            madvise((nint)start, (nuint)(end - start), DontNeed);
    }

    /// <summary>
    /// Mappings of files that cannot be written and hold no page of their own: letting go of those loses nothing. A
    /// library's relocated data, made read-only once written, holds such pages, and is left alone.
    /// </summary>
    private static List<(ulong Start, ulong End)> Idle()
    {
        var idle = new List<(ulong, ulong)>();
        (ulong Start, ulong End)? candidate = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                var path = fields.Length > 5 ? string.Join(' ', fields[5..]) : "";
                candidate =
                    fields[1][1] != 'w'
                    && path.StartsWith('/')
                    && !path.StartsWith("/dev/")
                    && !path.EndsWith("(deleted)")
                        ? (ulong.Parse(range[0], NumberStyles.HexNumber), ulong.Parse(range[1], NumberStyles.HexNumber))
                        : null;
            }
            else if (candidate is { } mapping && fields is ["Anonymous:", var kilobytes, ..])
            {
                if (kilobytes == "0")
                    idle.Add(mapping);
                candidate = null;
            }
        }
        return idle;
    }
}
