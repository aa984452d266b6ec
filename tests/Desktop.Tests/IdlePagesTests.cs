/*
 * Checks that memory pages backed by files can be given up without harm. One test really lets them
 * go and repeats some native drawing and JSON work to see that the results are the same. The
 * others hand IdlePages.Idle a list in the format of /proc/self/smaps, once made up and once the
 * process's own, and look at the address ranges it returns and at what it allocates.
 */
using System.Text;
using SkiaSharp;

namespace Lantern.Tests;

public sealed class IdlePagesTests
{
    /// <summary>
    /// A library's data that was relocated as it loaded and then made read-only is not the file's any more: were it let
    /// go, the next call through it would jump astray.
    /// </summary>
    [Fact]
    public void LettingGoOfIdlePagesLosesNothing()
    {
        static string Work()
        {
            using var bitmap = new SKBitmap(96, 32);
            using (var canvas = new SKCanvas(bitmap))
            using (var font = new SKFont(Fonts.Regular, 24))
            using (var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true })
            {
                canvas.Clear(SKColors.White);
                canvas.DrawText("灯影行者", 2, 26, SKTextAlign.Left, font, paint);
            }
            var pixels = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
            return $"{pixels} {System.Text.Json.JsonSerializer.Serialize(new { Name = "行者", Height = 3.3f })}";
        }

        // The first run loads the libraries and gives the result to compare with; the second has
        // to go through the same code after its pages were let go.
        var before = Work();
        var resident = Environment.WorkingSet;
        IdlePages.LetGoNow();
        // Without a drop in the working set, the equal results below would prove nothing.
        Assert.True(Environment.WorkingSet < resident);
        Assert.Equal(before, Work());
    }

    /// <summary>
    /// The second row is ruled out by its 4 kB of anonymous memory alone. The other rows that must
    /// stay are writable, deleted, a device, or have no file behind them. The last path is over
    /// 4000 characters long, so its header alone spans at least five reads of 1000 bytes.
    /// </summary>
    [Fact]
    public void OnlyReadOnlyFilesWithNoPagesOfTheirOwnAreIdle()
    {
        (string Header, int Anonymous, bool Idle)[] mappings =
        [
            ("7f0000001000-7f0000003000 r-xp 00000000 fe:00 11 /usr/lib/libskia.so", 0, true),
            ("7f0000003000-7f0000004000 r--p 00002000 fe:00 11 /usr/lib/libskia.so", 4, false),
            ("7f0000004000-7f0000005000 rw-p 00003000 fe:00 11 /usr/lib/libskia.so", 0, false),
            ("7f0000005000-7f0000008000 r--s 00000000 fe:00 12 /usr/share/fonts/a font with spaces.ttf", 0, true),
            ("7f0000008000-7f0000009000 r--p 00000000 fe:00 13 /tmp/gone.so (deleted)", 0, false),
            ("7f0000009000-7f000000a000 r--s 00000000 00:05 14 /dev/dri/card0", 0, false),
            ("7f000000a000-7f000000b000 r--p 00000000 00:00 0 ", 0, false),
            ("7f000000b000-7f000000c000 r--p 00000000 00:00 0 [vvar]", 0, false),
            ("7ffff0000000-7ffff0001000 r-xp 00000000 fe:00 15 " + "/" + new string('d', 4000) + "/x.so", 0, true),
        ];
        var text = new StringBuilder();
        foreach (var (header, anonymous, _) in mappings)
            text.Append(header)
                .Append("\nSize:                  8 kB\nRss:                   8 kB\nAnonymous:")
                .Append(' ', 12)
                .Append(anonymous)
                .Append(" kB\nTHPeligible:           0\nVmFlags: rd mr mw me \n");

        // Read in small pieces, as the kernel hands the list out, so that lines fall across reads.
        using var smaps = new Trickle(Encoding.UTF8.GetBytes(text.ToString()), 1000);
        // The expected ranges come from the headers themselves: the first row gives
        // (0x7f0000001000, 0x7f0000003000). The comparison also holds Idle to the order of the
        // list.
        var expected = mappings
            .Where(mapping => mapping.Idle)
            .Select(mapping =>
                mapping.Header.Split(' ')[0].Split('-').Select(hex => Convert.ToUInt64(hex, 16)).ToArray()
            )
            .Select(range => (range[0], range[1]));
        Assert.Equal(expected, IdlePages.Idle(smaps));
    }

    /// <summary>The list is read at every map switch, and runs to a megabyte; none of it may become garbage.</summary>
    [Fact]
    public void ReadingTheMappingsMakesLittleGarbage()
    {
        // The list is loaded before counting starts, so its own megabyte is not charged to Idle.
        using var smaps = new MemoryStream(File.ReadAllBytes("/proc/self/smaps"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var idle = IdlePages.Idle(smaps);
        Assert.NotEmpty(idle);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
    }

    private sealed class Trickle(byte[] bytes, int most) : MemoryStream(bytes)
    {
        /// <summary>
        /// Only the span overload is cut short, so a reader using another overload would get full
        /// reads. A short read does not mean the end; only zero does.
        /// </summary>
        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(buffer.Length, most)]);
    }
}
