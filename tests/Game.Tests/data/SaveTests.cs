/*
 * Covers the player record's way to text and back, and what a launch makes of old, damaged or
 * impossible text. Some tests call Json directly; the others put text into the prefs, launch the
 * game and look at the record that results. Any and Contents walk the record's fields by
 * reflection, one to fill them and one to list them as lines, so that whole records can be
 * compared. Both rest on FieldsOf and therefore see the same fields.
 */
using System.Collections;
using System.Reflection;
using CsCheck;

namespace Lantern.Tests;

public class SaveTests : GameTest
{
    private const string Key = MyDataManager._PlayerData_Key;

    private void LaunchWith(string text, string? spare = null)
    {
        var prefs = new Dictionary<string, string> { [Key] = text };
        if (spare != null)
            prefs[SaveSlot.SpareKey] = spare;
        Game.Launch(prefs: prefs);
    }

    [Fact]
    public void The_stored_form_is_compact_and_in_field_order()
    {
        // Only the chest table is filled here, so the other expected parts pin the defaults: an
        // empty table still writes its pairs, and outfit 4001 is owned from the start.
        var record = new PlayerItemDataInfo { _Dict_宝箱位置 = { [7] = new(1.5f, -2) } };
        var json = Json.Write(record);
        Assert.StartsWith(
            """{"_周目":1,"_Player等级":0,"_Player经验":0,"_上香地图ID":-1,"_该存档游玩时间":0,"_钟1":[false,false,false],""",
            json
        );
        Assert.Contains(""","_Dict_宝箱位置":{"pairs":[{"key":7,"value":{"x":1.5,"y":-2}}]},""", json);
        Assert.Contains(""","_Player_LevelInfo":{"_Dict_BtnID_点数":{"pairs":[]}},""", json);
        Assert.EndsWith(""","_List_已解锁_套装":[4001]}""", json);
    }

    [Fact]
    public void An_autosave_makes_little_garbage_beyond_its_text()
    {
        // A long game has heard hundreds of dialogues; their ids must not each be boxed at every autosave.
        var record = new PlayerItemDataInfo();
        record._List_对话类型_ID_已完成.AddRange(Enumerable.Range(1000, 600));
        // A first write gets one-time allocations, such as cached type data, out of the way before
        // the measuring begins.
        Json.Write(record);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var json = Json.Write(record);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        // The text itself takes two bytes a character; 4096 is the slack for everything else.
        // Boxing 600 ids at 24 bytes each on a 64-bit runtime would come to 14400 and fail.
        Assert.InRange(garbage, 0, sizeof(char) * json.Length + 4096);
    }

    [Fact]
    public void Any_record_survives_the_round_trip() =>
        Any(typeof(PlayerItemDataInfo))
            .Sample(
                record =>
                {
                    // ToList lists the record at once; a lazy sequence would be read only at the
                    // comparison, after the write, and would hide a change that writing made to
                    // the record.
                    var (before, damage) = (Contents(record, "").ToList(), new List<string>());
                    var read = Json.Read<PlayerItemDataInfo>(Json.Write(record), damage);
                    Assert.Empty(damage);
                    Assert.Equal(before, Contents(read, ""));
                },
                threads: 1,
                print: Json.Write
            );

    /// <summary>Values of a type with every field filled, so that a field added to the record is tested too.</summary>
    private static Gen<object> Any(Type type)
    {
        // JSON has no form for NaN or the infinities, so they cannot be asked to survive the trip.
        var number = Gen.Float.Where(float.IsFinite);
        if (type == typeof(bool))
            return Gen.Bool.Select(flag => (object)flag);
        if (type == typeof(int))
            return Gen.Int.Select(whole => (object)whole);
        if (type == typeof(float))
            return number.Select(value => (object)value);
        if (type == typeof(Vec2))
            return Gen.Select(number, number, (x, y) => (object)new Vec2(x, y));
        // Three flags, as in the default _钟1; an array of another length is damage to the reader
        // and would fail the round trip.
        if (type == typeof(bool[]))
            return Gen.Bool.Array[3].Select(flags => (object)flags);
        if (type == typeof(List<int>))
            return Gen.Int.List[0, 8].Select(ids => (object)ids);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Gen.Select(Any(type.GenericTypeArguments[0]), Any(type.GenericTypeArguments[1]))
                .List[0, 8]
                .Select(pairs =>
                {
                    var table = (IDictionary)Activator.CreateInstance(type)!;
                    // The indexer lets a later pair replace an earlier one with the same key,
                    // where Add would throw on random duplicates.
                    pairs.ForEach(pair => table[pair.Item1] = pair.Item2);
                    return (object)table;
                });

        // A type that reaches this point must be one of the game's own. A field of a new framework
        // type fails here until it gets a branch above, instead of having its private fields
        // filled at random.
        Assert.Equal(typeof(PlayerItemDataInfo).Namespace, type.Namespace);
        // Folds over the fields, setting one random value at a time. The factory in Gen.Const
        // makes a new instance for each sample; SetValue changes the record in place, so a shared
        // one would carry values between samples.
        return FieldsOf(type)
            .Aggregate(Gen.Const(() => Activator.CreateInstance(type)!), (records, field) =>
                Gen.Select(records, Any(field.FieldType), (record, value) =>
                {
                    field.SetValue(record, value);
                    return record;
                })
            );
    }

    /// <summary>
    /// Flattens a value into lines such as "._钟1[0] = False". Vec2 must come before ValueType,
    /// which would catch it too. An empty collection gives no line, a null field throws, and table
    /// lines follow the order of the keys, so a reordered table counts as a difference.
    /// </summary>
    private static IEnumerable<string> Contents(object value, string path) =>
        value switch
        {
            Vec2 place => [$"{path} = {place.X}, {place.Y}"],
            ValueType => [$"{path} = {value}"],
            IDictionary table => table.Keys.Cast<object>().SelectMany(key => Contents(table[key]!, $"{path}[{key}]")),
            IList list => list.Cast<object>().SelectMany((item, i) => Contents(item, $"{path}[{i}]")),
            _ => FieldsOf(value.GetType())
                .SelectMany(field => Contents(field.GetValue(value)!, $"{path}.{field.Name}")),
        };

    // Private ones too: the store would lose them.
    private static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    [Fact]
    public void A_save_in_the_old_form_is_brought_up_to_date()
    {
        LaunchWith(
            """
            {"_Player等级":4,"_解锁_化形_广智":true,"_解锁_精魄_幽魂":true,"_解锁_四姐":true,"_当前使用套装":-1,"_List_已解锁_套装":[],
             "_Dict_精魄解锁状态":{"pairs":[{"key":1007,"value":true},{"key":1008,"value":false}]},"_List_Boss已击败":[20310,20401]}
            """
        );
        Game.Start();
        // The lists are compared in order. 1007 comes from the old table, where it is true; 1008
        // is stored as false and stays out.
        Assert.Equal([1005, 1007], Record._List_已解锁_精魄);
        Assert.Equal([2001, 2003, 2002], Record._List_已解锁_变身);
        Assert.Equal([3002, 3001], Record._List_已解锁_同伴);
        Assert.Equal(
            (4001, 4001, 4),
            (Record._当前使用套装, Record._List_已解锁_套装.Single(), MyDataManager.Instance._修行点)
        );
        // Bringing a save up to date is not damage, so no copy is set aside; and with no levels
        // taken, the points equal the level, 4.
        Assert.Single(Scene.All<PlayerController>(includeInactive: true));
        Assert.Null(Prefs.Aside($"{Key}.damaged-1"));
    }

    /// <summary>
    /// The rows show which record wins: a sound spare beats a broken or partly broken main text,
    /// giving 6. Without a spare, what can be read of the main text stays, so a short flag array
    /// still leaves level 3, while an impossible level falls to 0. With neither usable, a new
    /// record starts at 0.
    /// </summary>
    [Theory]
    [InlineData("""{"_Player等级":""", """{"_Player等级":6}""", 6)]
    [InlineData("""{"_Player等级":""", null, 0)]
    [InlineData("null", "[]", 0)]
    [InlineData("""{"_Player等级":3,"_List_Boss已击败":null}""", """{"_Player等级":6}""", 6)]
    [InlineData("""{"_Player等级":3,"_钟1":[true]}""", null, 3)]
    [InlineData("""{"_Player等级":9999}""", null, 0)]
    public void Damaged_text_is_kept_and_the_best_record_left_is_used(string text, string? spare, int level)
    {
        LaunchWith(text, spare);
        // Ringing bell 2 needs all three flags in place, though one row stores only one.
        MyDataManager.Instance.F_敲钟(2);
        Assert.Equal((level, true, text), (Record._Player等级, Record._钟1[2], Prefs.Aside($"{Key}.damaged-1")));
    }

    // Each would show what no play can give, or keep it from coming: points below zero, an outfit that never forms.
    [Theory]
    [InlineData("\"_周目\":0", "_周目")]
    [InlineData("\"_Player经验\":-3", "_Player经验")]
    [InlineData("\"_该存档游玩时间\":-1", "_该存档游玩时间")]
    [InlineData("\"_道具_104\":-2", "_道具_104")]
    [InlineData("\"_道具_6001\":5", "_道具_6001")]
    [InlineData("\"_Player_BuffInfo_永久\":{\"_生命值\":-12}", "_生命值")]
    [InlineData(
        "\"_Player_LevelInfo\":{\"_Dict_BtnID_点数\":{\"pairs\":[{\"key\":1001,\"value\":7}]}}",
        "_Player_LevelInfo"
    )]
    public void A_value_that_no_play_leaves_is_named_and_takes_its_default(string member, string name)
    {
        var stderr = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            LaunchWith($$"""{"_Player等级":6,"_List_Boss已击败":[20101],{{member}}}""");
        }
        finally
        {
            Console.SetError(stderr);
        }
        // The cultivation screens enter untouched buttons with no levels.
        IEnumerable<string> Kept(PlayerItemDataInfo record) =>
            Contents(record, "").Where(line => !line.StartsWith("._Player_LevelInfo", StringComparison.Ordinal));
        // Apart from the button levels, the record must equal a new one with the same level and
        // boss, so a bad value costs only itself. The button levels are checked through the points
        // spent instead.
        Assert.Equal(Kept(new() { _Player等级 = 6, _List_Boss已击败 = [20101] }), Kept(Record));
        Assert.Equal(0, Record._Player_LevelInfo._已用技能点数);
        Assert.Contains($"({name})", said.ToString());
    }

    // The title's support button writes 1.2 there; whatever else lies there is held between 1 and 999.
    [Theory]
    [InlineData(null, 1)]
    [InlineData("0.5", 1)]
    [InlineData("1.2", 1.2f)]
    [InlineData("5000", 999)]
    public void The_health_multiplier_reads_between_one_and_999(string? stored, float read)
    {
        var prefs = new Dictionary<string, string>();
        if (stored != null)
            prefs[MyDataManager._已三连_Key] = stored;
        Game.Launch(prefs: prefs).SkipStory().Start();
        var hero = Game.Hero._Data;
        Assert.Equal(read, MyDataManager.Instance._已三连);
        // The multiplier must also reach the hero: the full health over the base health gives it
        // back.
        Assert.Equal(read, hero._Max生命 / hero._mMax生命, 0.001f);
    }

    [Fact]
    public void A_new_cycle_forgets_the_world_and_keeps_the_hero()
    {
        Play();
        var data = MyDataManager.Instance;
        data.F_打开宝箱_旧(1);
        data.F_击败Boss(20101);
        data.F_上香(101);
        GameManager.Instance.F_开箱(103);
        data.F_重置数据_再入轮回();
        Game.Relaunch();
        // Relaunching calls for the manager to be fetched again; the earlier reference belongs to
        // the previous launch.
        data = MyDataManager.Instance;
        Assert.Equal((2, -1, 1), (Record._周目, Record._上香地图ID, Record._道具_103));
        Assert.Equal(
            (true, false, false),
            (data.F_判断宝箱已开启_旧(1), data.F_判断宝箱已开启_新(1), data.F_判断Boss是否已经击败(20101))
        );
    }
}
