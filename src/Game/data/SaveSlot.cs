using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Lantern.Game;

/// <summary>Where the save record is stored, with a spare copy. Damaged text is set aside, never written over.</summary>
public static class SaveSlot
{
    public const string SpareKey = MyDataManager._PlayerData_Key + ".spare";

    // Older versions kept damaged text inside the store, where every save wrote it again.
    private const string OldDamagedKey = MyDataManager._PlayerData_Key + ".damaged";

    /// <summary>Whether there is anything stored to read, if only a spare.</summary>
    public static bool IsStored => Prefs.Has(MyDataManager._PlayerData_Key) || Prefs.Has(SpareKey);

    public static void Write(string json)
    {
        Prefs.SetString(MyDataManager._PlayerData_Key, json);
        Prefs.SetString(SpareKey, json);
        Prefs.Flush();
    }

    /// <summary>The stored record; failing that the spare; failing that as much of it as can be saved.</summary>
    public static PlayerItemDataInfo Read()
    {
        MoveOldDamageAside();
        var text = Prefs.GetString(MyDataManager._PlayerData_Key);
        var record = Parse(text, out var damage);
        if (damage.Count == 0)
            return record!;

        var spare = Parse(Prefs.GetString(SpareKey), out var spareDamage);
        var kept =
            text.Length == 0 ? "" : $"it is kept as \"{Prefs.SetAside(MyDataManager._PlayerData_Key, text)}\" and ";
        var (trouble, remedy) =
            spareDamage.Count == 0 ? (StoreTrouble.Restored, "the last good record is used")
            : record == null ? (StoreTrouble.Lost, "a new record is used")
            : (StoreTrouble.Mended, "what could not be read starts anew");
        Prefs.Warn(trouble, $"The save is damaged ({string.Join(", ", damage)}): {kept}{remedy}.");
        return spareDamage.Count == 0 ? spare! : record ?? new();
    }

    private static void MoveOldDamageAside()
    {
        foreach (var key in Prefs.Copy().Keys.Where(key => key.StartsWith(OldDamagedKey, StringComparison.Ordinal)))
        {
            Prefs.SetAside(MyDataManager._PlayerData_Key, Prefs.GetString(key));
            Prefs.Delete(key);
        }
    }

    /// <summary>The record, mended; null when the text holds none at all.</summary>
    private static PlayerItemDataInfo? Parse(string text, out List<string> damage)
    {
        damage = [];
        if (text.Length == 0)
        {
            damage.Add("it is missing");
            return null;
        }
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
            return null;
        }
    }

    /// <summary>Puts right what reads as JSON but would stop the game, or that no play could have left.</summary>
    private static void Mend(PlayerItemDataInfo record, List<string> damage)
    {
        const int bells = 3;
        if (record._钟1.Length < bells)
        {
            Array.Resize(ref record._钟1, bells);
            damage.Add(nameof(record._钟1));
        }

        var (fresh, data) = (new PlayerItemDataInfo(), MyDataManager.Instance);
        AtLeast(ref record._周目, 1, fresh._周目);
        // Older records hold −1 for the starting level. No level-up goes past the table's last row.
        AtLeast(ref record._Player等级, -1, fresh._Player等级);
        if (record._Player等级 >= data._SOData_Player._List_Player等级.Count)
        {
            record._Player等级 = fresh._Player等级;
            damage.Add(nameof(record._Player等级));
        }
        AtLeast(ref record._Player经验, 0, fresh._Player经验);
        AtLeast(ref record._该存档游玩时间, 0, fresh._该存档游玩时间);
        AtLeast(ref record._道具_102, 0, fresh._道具_102);
        AtLeast(ref record._道具_103, 0, fresh._道具_103);
        AtLeast(ref record._道具_104, 0, fresh._道具_104);
        AtLeast(ref record._道具_105, 0, fresh._道具_105);
        AtLeast(ref record._道具_6001, 0, fresh._道具_6001);
        // The last piece turns them all into the outfit at once.
        if (record._道具_6001 >= GameManager.PiecesOfSageOutfit)
        {
            record._道具_6001 = fresh._道具_6001;
            damage.Add(nameof(record._道具_6001));
        }
        var bonus = record._Player_BuffInfo_永久;
        AtLeast(ref bonus._攻击力, 0, 0);
        AtLeast(ref bonus._生命值, 0, 0);
        AtLeast(ref bonus._法力值, 0, 0);
        AtLeast(ref bonus._气力值, 0, 0);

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
        // Each level brings one point, and no button takes more than there are.
        if (record._Player_LevelInfo._已用技能点数 > Math.Max(record._Player等级, 0))
        {
            record.F_重置修行点();
            damage.Add(nameof(record._Player_LevelInfo));
        }

        Skills(record._List_已解锁_精魄, ref record._当前使用精魄, fresh._当前使用精魄);
        Skills(record._List_已解锁_变身, ref record._当前使用变身, fresh._当前使用变身);
        Skills(record._List_已解锁_同伴, ref record._当前使用同伴, fresh._当前使用同伴);
        Skills(record._List_已解锁_套装, ref record._当前使用套装, fresh._当前使用套装);

        void AtLeast<T>(ref T value, T least, T reset, [CallerArgumentExpression(nameof(value))] string name = "")
            where T : INumber<T>
        {
            if (value >= least)
                return;
            value = reset;
            damage.Add(name[(name.LastIndexOf('.') + 1)..]);
        }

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
