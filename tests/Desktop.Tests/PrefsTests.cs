/*
 * Checks that saved preferences outlive closing, kills, damaged files and disks that refuse to
 * write. One test goes through the static Prefs, the others use PrefsFile on a scratch folder.
 * Their contents come from Understudy.Save, whose number tells which save was read back. PrefsFile
 * writes its complaints to a StringWriter, so that tests can count them.
 */
namespace Lantern.Tests;

public sealed class PrefsTests : StageTest
{
    private readonly Scratch folder = new();
    private readonly StringWriter warnings = new();

    private string[] Warnings => warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public override void Dispose()
    {
        // Closing may still write, so it comes while the folder exists.
        Prefs.Close();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ClosingWritesTheNewestValuesForTheNextRun()
    {
        Prefs.Open(folder["not/yet/made"]);
        for (var i = 0; i <= 500; i++)
        {
            // However many of these flushes are still unwritten at the end, Close must leave 500
            // in the file.
            Prefs.SetInt("count", i);
            Prefs.Flush();
        }
        Prefs.SetFloat("_Slider_音乐", 0.1f);
        Prefs.SetString("record", "{\"名\":\"行者\"}\n");
        Prefs.Close();

        // The default of 7 coming back shows that the reset emptied the values in memory, so what
        // is read after reopening comes from the disk.
        Stage.Reset();
        Assert.Equal(7, Prefs.GetInt("count", 7));
        Prefs.Open(folder["not/yet/made"]);
        Assert.Equal((500, 0.1f), (Prefs.GetInt("count"), Prefs.GetFloat("_Slider_音乐")));
        Assert.Equal("{\"名\":\"行者\"}\n", Prefs.GetString("record"));
    }

    [Fact]
    public void AKillInMidFlushLeavesTheOldOrTheNewContents()
    {
        const int lanes = 4;
        const int kills = 200;
        Parallel.For(0, lanes, lane =>
        {
            var dice = new Random(lane);
            for (var kill = 0; kill < kills / lanes; kill++)
            {
                using var saver = Child.Understudy(["save", folder[$"{lane}"]]);
                saver.Await("two saves", () => saver.Output.Count >= 2, pollMilliseconds: 2);
                // A wait of 0 to 7 ms lets the kill fall at different points of a save. Each lane
                // has its own folder and seed, and each new saver carries on from the number that
                // the last one left.
                Thread.Sleep(dice.Next(8));
                saver.Kill();

                var complaints = new StringWriter();
                var found = new PrefsFile(folder[$"{lane}"], complaints).Read();
                var (number, finished) = (int.Parse(found["number"]), int.Parse(saver.Output.Last()));
                // The saver prints a number only after its write has returned. If 7 was printed
                // last, the file may hold 7, or 8 when the kill fell between write and print; 6
                // would be a lost save.
                Assert.InRange(number, finished, finished + 1);
                Assert.Equal(Understudy.Save(number), found);
                Assert.Equal("", complaints + string.Concat(saver.Errors));
            }
        });
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("zeroed")]
    [InlineData("one digit changed")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        var file = SavedTwice();
        var whole = File.ReadAllBytes(file.Current);
        // The last case keeps the length and replaces only the fifth byte from the end, so the
        // file's size cannot give it away.
        byte[] broken = damage switch
        {
            "empty" => [],
            "truncated" => whole[..(whole.Length / 2)],
            "zeroed" => new byte[whole.Length],
            _ => [.. whole[..^5], (byte)'7', .. whole[^4..]],
        };
        // With this name taken, the damaged file must go to .damaged-2 and leave the earlier one
        // as it was.
        File.WriteAllText(file.Current + ".damaged-1", "from last time");
        File.WriteAllBytes(file.Current, broken);

        Assert.Equal(Understudy.Save(1), file.Read());
        Assert.Contains("using the backup", Assert.Single(Warnings));

        Assert.True(file.Write(Understudy.Save(3)));
        Assert.Equal(Understudy.Save(3), file.Read());
        Assert.Equal(broken, File.ReadAllBytes(file.Current + ".damaged-2"));
        Assert.Equal("from last time", File.ReadAllText(file.Current + ".damaged-1"));
    }

    [Fact]
    public void WithBothFilesDamagedItStartsAfreshAndKeepsBoth()
    {
        var file = SavedTwice();
        File.WriteAllText(file.Current, "?");
        File.WriteAllText(file.Backup, "?");

        Assert.Empty(file.Read());
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.damaged-1").Length);
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverWrittenOver()
    {
        var file = SavedTwice();
        // The exclusive handle makes the current file unreadable though it is whole, so Read falls
        // back to save 1.
        using (File.Open(file.Current, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(Understudy.Save(1), file.Read());

        // The handle is closed by now, yet the write must still be refused: the file that could
        // not be read holds save 2, which is newer than what Read returned.
        Assert.False(file.Write(Understudy.Save(3)));
        Assert.Equal(Understudy.Save(2), file.Read());
    }

    // File permissions mean nothing to root, so the draft is pointed at places that refuse everybody.
    [Theory]
    [InlineData("/dev/full")]
    [InlineData("/sys/lantern-read-only")]
    public void AFullOrReadOnlyDiskIsReportedOnceAndHarmsNothing(string disk)
    {
        var file = SavedTwice();
        // Writing the draft follows the link, so it fails before the current file is touched. Two
        // failures give one warning, and once the link is gone the same object can save again.
        File.CreateSymbolicLink(file.Draft, disk);

        Assert.False(file.Write(Understudy.Save(3)));
        Assert.False(file.Write(Understudy.Save(4)));
        Assert.StartsWith("Cannot save", Assert.Single(Warnings));
        Assert.Equal(Understudy.Save(2), file.Read());

        File.Delete(file.Draft);
        Assert.True(file.Write(Understudy.Save(5)));
    }

    /// <summary>
    /// Leaves save 2 in the current file and save 1 in the backup, so the number read back tells
    /// which of them was used.
    /// </summary>
    private PrefsFile SavedTwice()
    {
        var file = new PrefsFile(folder.Path, warnings);
        file.Write(Understudy.Save(1));
        file.Write(Understudy.Save(2));
        return file;
    }
}
