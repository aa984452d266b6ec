using System.Text.Json;

namespace Lantern.Game;

/// <summary>Where the save record is stored, with a spare copy. Damaged text is set aside, never written over.</summary>
public static class SaveSlot
{
    public const string SpareKey = MyDataManager._PlayerData_Key + ".spare";
    public const string DamagedKey = MyDataManager._PlayerData_Key + ".damaged";

    public static void Write(string json)
    {
        Prefs.SetString(MyDataManager._PlayerData_Key, json);
        Prefs.SetString(SpareKey, json);
        Prefs.Flush();
    }

    /// <summary>The record in the text; failing that the spare; failing that as much of it as can be saved.</summary>
    public static PlayerItemDataInfo Read(string text)
    {
        var record = Parse(text, out var damage);
        if (damage.Count == 0)
            return record;

        var spare = Parse(Prefs.GetString(SpareKey, ""), out var spareDamage);
        var remedy = spareDamage.Count == 0 ? "the last good record is used" : "what could not be read starts anew";
        Console.Error.WriteLine(
            $"The save is damaged ({string.Join(", ", damage)}): it is kept as \"{SetAside(text)}\" and {remedy}."
        );
        return spareDamage.Count == 0 ? spare : record;
    }

    private static string SetAside(string text)
    {
        var key = DamagedKey;
        for (var n = 2; Prefs.GetString(key, text) != text; n++)
            key = $"{DamagedKey}{n}";
        Prefs.SetString(key, text);
        Prefs.Flush();
        return key;
    }

    private static PlayerItemDataInfo Parse(string text, out List<string> damage)
    {
        damage = [];
        try
        {
            var record = Json.Read<PlayerItemDataInfo>(text, damage);
            // Records from before this member may hold it as null.
            damage.Remove(nameof(record._Dict_精魄解锁状态));
            Mend(record, damage);
            return record;
        }
        catch (JsonException)
        {
            damage.Add("it is not a record");
            return new();
        }
    }

    /// <summary>Puts right what reads as JSON but would stop the game.</summary>
    private static void Mend(PlayerItemDataInfo record, List<string> damage)
    {
        const int bells = 3;
        if (record._钟1.Length < bells)
        {
            Array.Resize(ref record._钟1, bells);
            damage.Add(nameof(record._钟1));
        }

        var data = MyDataManager.Instance;
        var taken = record._Player_LevelInfo._Dict_BtnID_点数;
        foreach (var (id, levels) in taken.ToList())
        {
            if (
                data._SOData_PlayerLevel._Dict_PlayerLevel_Info_Btn.TryGetValue(id, out var button)
                && levels >= 0
                && levels <= button._Btn_等级上限
            )
                continue;
            taken.Remove(id);
            damage.Add(nameof(record._Player_LevelInfo));
        }

        var fresh = new PlayerItemDataInfo();
        Skills(record._List_已解锁_精魄, ref record._当前使用精魄, fresh._当前使用精魄);
        Skills(record._List_已解锁_变身, ref record._当前使用变身, fresh._当前使用变身);
        Skills(record._List_已解锁_同伴, ref record._当前使用同伴, fresh._当前使用同伴);
        Skills(record._List_已解锁_套装, ref record._当前使用套装, fresh._当前使用套装);

        // Each kind of skill has its own thousand of ids; older records hold −1 for "none in use", which is no damage.
        void Skills(List<int> unlocked, ref int inUse, int first)
        {
            bool Unknown(int id) => id / 1000 != first / 1000 || !data._SOData_Player.F_存在该ID技能(id);
            var badChoice = inUse != -1 && Unknown(inUse);
            if (unlocked.RemoveAll(Unknown) > 0 || badChoice)
                damage.Add($"skills of the kind {first}");
            if (badChoice || (inUse == -1 && first != fresh._当前使用套装))
                inUse = unlocked.FirstOrDefault(first);
        }
    }
}
