/*
 * Answers what the hero has done, and notes new deeds, in the record behind _Data_SL, which loads
 * itself on first use. Changes to id lists mostly go through Record, which adds the id and saves
 * the whole record.
 */
namespace Lantern.Game;

// What the hero has done so far. Every change is saved at once.
public sealed partial class MyDataManager
{
    public void F_上香(int 上香地图ID)
    {
        Log.Error($"上香地点<<{上香地图ID}>>");
        // Must come before Record, whose save also stores this field.
        _Data_SL._上香地图ID = 上香地图ID;
        Record(_Data_SL._List_所有上香的地图ID, 上香地图ID);
    }

    /// <summary>True the first time only.</summary>
    public bool F_判断并保存该章节提示(int 章节ID) => RecordIfNew(_Data_SL._List_章节提示_ID_已经触发, 章节ID);

    /// <summary>True the first time only.</summary>
    public bool F_判断并保存该打坐点(int 打坐点ID) => RecordIfNew(_Data_SL._List_打坐点_ID_已经打坐, 打坐点ID);

    /// <summary>Whether a dialogue is done; "no dialogue" always is.</summary>
    public bool F_判断对话(int 对话ID)
    {
        var done = 对话ID == 0 || _Data_SL._List_对话类型_ID_已完成.Contains(对话ID);
        Log.Warning($"对话:{(Enum_对话)对话ID}:{(对话ID == 0 ? "0" : done ? "已经完成" : "未触发")}");
        return done;
    }

    /// <summary>
    /// An id that is also in _不存档对话 counts as done from here on, but Stored leaves it out of the
    /// written save.
    /// </summary>
    public void F_完成对话(int 对话ID) => Record(_Data_SL._List_对话类型_ID_已完成, 对话ID);

    public void F_敲钟(int 钟id)
    {
        // A new record has three bells, so ids 0 to 2 pass; any other is logged and nothing is
        // saved.
        if (钟id < 0 || 钟id >= _Data_SL._钟1.Length)
        {
            Log.Error($"敲钟失败<<{钟id}>>");
            return;
        }
        _Data_SL._钟1[钟id] = true;
        F_保存数据();
    }

    public bool F_判断Boss是否已经击败(int bossID) => _Data_SL._List_Boss已击败.Contains(bossID);

    public void F_击败Boss(int bossID)
    {
        Log.Error($"击败Bosss<<{bossID}>>");
        Record(_Data_SL._List_Boss已击败, bossID);
    }

    /// <summary>Opened in this cycle.</summary>
    public bool F_判断宝箱已开启_新(int 宝箱ID) => _Data_SL._List_已开启箱子ID_新.Contains(宝箱ID);

    /// <summary>Opened in any cycle.</summary>
    public bool F_判断宝箱已开启_旧(int 宝箱ID) => _Data_SL._List_已开启箱子ID_旧.Contains(宝箱ID);

    public void F_打开宝箱_新(int 宝箱ID) => Record(_Data_SL._List_已开启箱子ID_新, 宝箱ID);

    public void F_打开宝箱_旧(int 宝箱ID)
    {
        // Added first because the save happens in the next call, which then stores both lists.
        _Data_SL._List_已开启箱子ID_旧.TryAdd(宝箱ID);
        F_打开宝箱_新(宝箱ID);
    }

    /// <summary>The first position stays. The caller saves.</summary>
    public void F_保存空降宝箱位置(int 宝箱ID, Vec2 pos) => _Data_SL._Dict_宝箱位置.TryAdd(宝箱ID, pos);

    public bool F_TryGet空降宝箱位置(int 宝箱ID, out Vec2 pos) => _Data_SL._Dict_宝箱位置.TryGetValue(宝箱ID, out pos);

    /// <summary>
    /// A selection proves nothing by itself: a new record selects 2001 while its list of unlocked
    /// forms is empty, so this gives false.
    /// </summary>
    public bool F_判断当前化形是否已经解锁() => _Data_SL._List_已解锁_变身.Contains(_Data_SL._当前使用变身);

    public bool F_判断是否解锁同伴(int 同伴id) => _Data_SL._List_已解锁_同伴.Contains(同伴id);

    public bool F_判断当前同伴是否解锁() => F_判断是否解锁同伴(_Data_SL._当前使用同伴);

    public bool F_判断同伴是否解锁并且使用(int 同伴id) =>
        同伴id == _Data_SL._当前使用同伴 && F_判断是否解锁同伴(同伴id);

    public bool F_判断精魄是否已经解锁(int 精魄id) => _Data_SL._List_已解锁_精魄.Contains(精魄id);

    private void Record(List<int> ids, int id)
    {
        // Saves even if the id was already there; F_上香 relies on that when the hero returns to a
        // known place.
        ids.TryAdd(id);
        F_保存数据();
    }

    private bool RecordIfNew(List<int> ids, int id)
    {
        // A repeat returns here without a save.
        if (ids.Contains(id))
            return false;
        Record(ids, id);
        return true;
    }
}
