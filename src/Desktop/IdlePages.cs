using System.Buffers.Text;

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

    /// <summary>A path may be as long as this, and a line a little longer.</summary>
    private const int LongestLine = 4096 + 128;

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
        using var smaps = new FileStream("/proc/self/smaps", FileMode.Open, FileAccess.Read, FileShare.Read, 0);
        foreach (var (start, end) in Idle(smaps))
            madvise((nint)start, (nuint)(end - start), DontNeed);
    }

    /// <summary>
    /// Mappings of files that cannot be written and hold no page of their own: letting go of those loses nothing. A
    /// library's relocated data, made read-only once written, holds such pages, and is left alone.
    /// </summary>
    /// <remarks>
    /// The list runs to some twenty-five lines for each of a thousand mappings or more; read as text it came to some
    /// 13 MB of strings at every map switch, so its lines are read as bytes, in a buffer on the stack.
    /// </remarks>
    public static List<(ulong Start, ulong End)> Idle(Stream smaps)
    {
        var idle = new List<(ulong, ulong)>();
        (ulong Start, ulong End)? candidate = null;
        Span<byte> buffer = stackalloc byte[LongestLine * 2];
        var held = 0;
        for (int read; (read = smaps.Read(buffer[held..])) > 0 || held > 0; )
        {
            var text = buffer[..(held + read)];
            var ending = text.LastIndexOf((byte)'\n');
            if (ending < 0 && read > 0 && text.Length < buffer.Length)
            {
                held = text.Length;
                continue;
            }
            var lines = ending < 0 ? text : text[..ending];
            foreach (var range in lines.Split((byte)'\n'))
                Read(lines[range], ref candidate, idle);
            var rest = ending < 0 ? [] : text[(ending + 1)..];
            rest.CopyTo(buffer);
            held = rest.Length;
        }
        return idle;
    }

    private static void Read(
        ReadOnlySpan<byte> line,
        ref (ulong Start, ulong End)? candidate,
        List<(ulong, ulong)> idle
    )
    {
        var first = Field(ref line);
        if (first.Contains((byte)'-') && !first.EndsWith(":"u8))
        {
            var permissions = Field(ref line);
            var path = line;
            for (var i = 0; i < 3; i++)
                Field(ref path);
            var dash = first.IndexOf((byte)'-');
            candidate =
                permissions.Length > 1
                && permissions[1] != 'w'
                && path.StartsWith("/"u8)
                && !path.StartsWith("/dev/"u8)
                && !path.EndsWith("(deleted)"u8)
                && Utf8Parser.TryParse(first[..dash], out ulong start, out var used, 'x')
                && used == dash
                && Utf8Parser.TryParse(first[(dash + 1)..], out ulong end, out used, 'x')
                && used == first.Length - dash - 1
                    ? (start, end)
                    : null;
        }
        else if (candidate is { } mapping && first.SequenceEqual("Anonymous:"u8))
        {
            if (Field(ref line).SequenceEqual("0"u8))
                idle.Add(mapping);
            candidate = null;
        }
    }

    /// <summary>Takes the next field from the front of a line, and what spaces follow it.</summary>
    private static ReadOnlySpan<byte> Field(ref ReadOnlySpan<byte> line)
    {
        line = line.TrimStart((byte)' ');
        var end = line.IndexOf((byte)' ');
        var field = end < 0 ? line : line[..end];
        line = end < 0 ? [] : line[end..].TrimStart((byte)' ');
        return field;
    }
}
