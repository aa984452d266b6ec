/*
 * Lays damaged stores in a temporary folder, starts the game on them and checks the level loaded,
 * the notice on the title, the words on stderr and the files left behind. Each entry in Cases
 * holds an action that lays the damage and the outcome expected, and the main test runs it once
 * with a backup and once without. The order matters there: damage is laid before Prefs opens the
 * folder, and the store is closed before its file is read back.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lantern.Tests;

/// <summary>Stores on disk damaged in the ways that users have met, each started to the title.</summary>
public sealed class StoreTroubleTests : GameTest
{
    private const string Key = MyDataManager._PlayerData_Key;
    /// <summary>
    /// The level shows which copy was used: 6 is this one, 5 is Older, and 0 is a new record.
    /// </summary>
    private static readonly string Good = Json.Write(
        new PlayerItemDataInfo { _Player等级 = 6, _List_Boss已击败 = [20101] }
    );
    private static readonly string Older = Json.Write(new PlayerItemDataInfo { _Player等级 = 5 });
    /// <summary>
    /// The character takes three bytes in UTF-8, so this comes to just under 10 MiB, far beyond the
    /// 64 KiB that prefs.sav may have at the end of a test.
    /// </summary>
    private static readonly string Huge = new('灯', (10 << 20) / 3);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own folder and its own
    /// captured messages.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("lantern-").FullName;
    private readonly StringWriter said = new();
    private readonly TextWriter stderr = Console.Error;

    /// <summary>What lies in prefs.sav, and what a start should make of it with and without a good backup.</summary>
    private sealed record Case(
        Action<string> Lay,
        int Level,
        StoreTrouble? Told,
        string Said,
        StoreTrouble? ToldWithoutBackup = null,
        int? LevelWithoutBackup = null,
        Action<StoreTroubleTests>? AlsoCheck = null
    );

    /// <summary>
    /// Static fields are set in the order they stand, so Good and Huge must stay above this table.
    /// Some entries edit Good with Replace, which does nothing when its pattern is absent: if the
    /// compact form or a default changes, those patterns must follow, or the case lays no damage.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an array"] = WholeFileDamage("[]"),
        ["a number value"] = WholeFileDamage($$"""{"{{Key}}":6}"""),
        ["a nested object"] = WholeFileDamage($$$"""{"{{{Key}}}":{"_Player等级":6}}"""),
        ["a null record"] = new(
            Store((Key, null), (SaveSlot.SpareKey, Good)),
            6,
            StoreTrouble.Restored,
            "(it is missing)"
        ),
        ["a null spare"] = new(Store((Key, Good), (SaveSlot.SpareKey, null)), 6, StoreTrouble.Mended, "holds nothing"),
        ["broken numbers"] = new(
            Store(
                (Key, Good),
                (MyDataManager._已三连_Key, "NaN"),
                ("_Slider_音乐", "NaN"),
                ("_Slider_音效", "-Infinity")
            ),
            6,
            StoreTrouble.Mended,
            "holds \"NaN\", which is no usable number",
            AlsoCheck: test =>
                Assert.Equal(
                    (1f, 1f, 1f),
                    (
                        MyDataManager.Instance._已三连,
                        AudioManager.Instance._AudioS_BGM.Volume,
                        AudioManager.Instance._AudioS_SFX.Volume
                    )
                )
        ),
        ["values no play leaves"] = new(
            Store(
                (
                    Key,
                    Good.Replace("\"_周目\":1", "\"_周目\":-2")
                        .Replace(":6,", ":-7,")
                        .Replace("\"_道具_103\":0", "\"_道具_103\":-4")
                )
            ),
            0,
            StoreTrouble.Mended,
            "(_周目, _Player等级, _道具_103)",
            AlsoCheck: test =>
                Assert.Equal(
                    (1, 0, 20101),
                    (test.Record._周目, test.Record._道具_103, test.Record._List_Boss已击败.Single())
                )
        ),
        ["CR LF line endings"] = new(
            folder =>
            {
                Store((Key, Good))(folder);
                var path = Path.Combine(folder, "prefs.sav");
                // The hash was taken before the line ends changed, so it no longer fits the bytes
                // as they lie; the store must still load at level 6 without a word.
                File.WriteAllText(path, File.ReadAllText(path).Replace("\n", "\r\n"));
            },
            6,
            null,
            ""
        ),
        ["a huge damaged record"] = new(
            Store((Key, Good.Replace("\"_List_对话类型_ID_已完成\":[]", $"\"_List_对话类型_ID_已完成\":\"{Huge}\""))),
            6,
            StoreTrouble.Mended,
            "(_List_对话类型_ID_已完成): it is kept as \"PlayerData-0.2.damaged-1\""
        ),
        ["damage kept inside by an older version"] = new(Store((Key, Good), (Key + ".damaged", Huge)), 6, null, ""),
        ["a finished draft that never took its place"] = new(
            folder =>
            {
                Store((Key, Older))(folder);
                // The draft holds level 6 and prefs.sav level 5, so the expected 6 means that the
                // draft was taken.
                Store((Key, Good))(folder + "/prefs.sav.new");
            },
            6,
            null,
            ""
        ),
        // File permissions mean nothing to root, so the draft is pointed at a device that refuses everybody.
        ["a disk that takes no more"] = new(
            folder =>
            {
                Store((Key, Good))(folder);
                File.CreateSymbolicLink(Path.Combine(folder, "prefs.sav.new"), "/dev/full");
            },
            6,
            StoreTrouble.NotSaving,
            "Cannot save to"
        ),
    };

    public static TheoryData<string, bool> All()
    {
        var all = new TheoryData<string, bool>();
        foreach (var name in Cases.Keys)
            all.Add(name, true);
        foreach (var name in Cases.Keys)
            all.Add(name, false);
        return all;
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Each_starts_to_the_title_keeps_every_copy_and_says_what_it_did(string name, bool withBackup)
    {
        var damage = Cases[name];
        if (withBackup)
            Store((Key, Older))(Path.Combine(folder, "prefs.sav.bak"));
        damage.Lay(folder);
        // Taken before Prefs opens, which may move files. Only the texts are compared below, so a
        // copy may change its name but not vanish.
        var before = Contents();

        Console.SetError(said);
        Prefs.Open(folder);
        Game.Launch();
        Host.Step(2);
        // A null in the second pair means "the same as with a backup", so a case cannot use it to
        // ask for silence only when there is no backup.
        var (told, level) = withBackup
            ? (damage.Told, damage.Level)
            : (damage.ToldWithoutBackup ?? damage.Told, damage.LevelWithoutBackup ?? damage.Level);
        Assert.Equal(level, Record._Player等级);
        damage.AlsoCheck?.Invoke(this);
        var after = Contents();
        Assert.All(before, copy => Assert.Contains(copy, after));

        // The first save of play; a disk that takes nothing refuses it while the title is still up.
        MyDataManager.Instance.F_保存数据();
        // Two more steps let the title show a notice that the save or the closing gave rise to.
        Prefs.Close();
        Host.Step(2);
        var notice = Scene.Find<UI_MainMenu_存档提示>()!;
        Assert.Equal(
            told == null ? "" : UI_MainMenu_存档提示.F_提示(told.Value),
            notice._CG_提示.Alpha > 0 ? notice._Text_提示.Text : ""
        );
        // An empty expectation needs its own branch, because every string contains the empty one.
        if (damage.Said == "")
            Assert.Equal("", said.ToString());
        else
            Assert.Contains(damage.Said, said.ToString());

        // What is stored now reads back whole, with no damaged text inside it.
        var complaints = new StringWriter();
        // A separate PrefsFile reads from the disk with its own writer, so neither the running
        // game nor its earlier messages can hide a bad file. Where saving fails, the store laid at
        // the start must still be there.
        Assert.Equal(
            level,
            Json.Read<PlayerItemDataInfo>(new PrefsFile(folder, complaints).Read()[Key], [])._Player等级
        );
        Assert.Equal("", complaints.ToString());
        Assert.InRange(new FileInfo(Path.Combine(folder, "prefs.sav")).Length, 1, 64 << 10);
    }

    [Fact]
    public void Quitting_saves_the_play_since_the_last_autosave()
    {
        Prefs.Open(folder);
        Play();
        Host.StepSeconds(3);
        App.Quit();
        Prefs.Close();

        // Nothing here saves by hand, so about three seconds of play can only come back from the
        // disk if quitting wrote them.
        Prefs.Open(folder);
        Assert.InRange(Json.Read<PlayerItemDataInfo>(Prefs.GetString(Key), [])._该存档游玩时间, 2.9f, 4);
    }

    public override void Dispose()
    {
        // The store is closed before its folder is deleted.
        Prefs.Close();
        Console.SetError(stderr);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The hash is right for this text, so it is the shape of the JSON that must be refused. With a
    /// backup the level is 5, from Older; without one nothing is left and play starts at 0.
    /// </summary>
    private static Case WholeFileDamage(string json) =>
        new(
            folder => File.WriteAllText(Path.Combine(folder, "prefs.sav"), Signed(json)),
            5,
            StoreTrouble.Restored,
            "is damaged; set aside as prefs.sav.damaged-1",
            ToldWithoutBackup: StoreTrouble.Lost,
            LevelWithoutBackup: 0
        );

    /// <summary>Writes a store as the game does, one value a line, holding these values; null ones as JSON null.</summary>
    private static Action<string> Store(params (string Key, string? Value)[] values) =>
        place =>
        {
            // A folder gets a prefs.sav inside it; any other path is the file to write, which is
            // how backups and drafts are laid.
            var path = Directory.Exists(place) ? Path.Combine(place, "prefs.sav") : place;
            File.WriteAllText(
                path,
                Signed(JsonSerializer.Serialize(values.ToDictionary(pair => pair.Key, pair => pair.Value), Indented))
            );
        };

    /// <summary>
    /// The first line is the SHA-256 of the JSON's UTF-8 bytes as 64 lower-case hex digits; the
    /// hash covers neither itself nor the line break after it.
    /// </summary>
    private static string Signed(string json) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)))}\n{json}";

    /// <summary>
    /// Links are skipped because reading /dev/full gives zero bytes without end.
    /// </summary>
    private List<string> Contents() =>
        [.. Directory.GetFiles(folder).Where(path => new FileInfo(path).LinkTarget == null).Select(File.ReadAllText)];
}
