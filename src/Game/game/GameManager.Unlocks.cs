/*
 * Carries out the unlocks that dialogues grant and puts the companion into the world. F_对话结束回调
 * picks an unlock by event id; skills and companions with an id go through Unlock, which checks
 * the id and fills the matching list, while the other unlocks set a flag of their own in Record.
 * Creating a companion goes through F_生成同伴, which reads the id in use from Record, so that id must
 * be set first. The handlers at the end are subscribed in OnStart and steer _可以生成同伴, the gate that
 * F_生成同伴 tests.
 */
namespace Lantern.Game;

// Unlocks change the record without saving it; their callers save.
public sealed partial class GameManager
{
    private const float FirstCooldown = 1;
    /// <summary>
    /// Unlocking the taxi puts these map ids on the record's incense list.
    /// </summary>
    private static readonly int[] FirstTaxiStops = [101, 104, 105, 107, 110, 201, 202];

    /// <summary>Applies what a dialogue unlocks and marks it done.</summary>
    public void F_对话结束回调(int 对话类型ID, int 对话回调事件ID)
    {
        Log.Error($"对话类型>>{(Enum_对话)对话类型ID}----对话回调事件>>{(Enum_对话回调事件)对话回调事件ID}");
        // An event id without a case unlocks nothing, yet the dialogue is still marked done below.
        switch ((Enum_对话回调事件)对话回调事件ID)
        {
            case Enum_对话回调事件.解锁_定身术:
                F_解锁_定身术();
                break;
            case Enum_对话回调事件.解锁_化形_广智:
                F_解锁技能_化形(2001);
                break;
            case Enum_对话回调事件.解锁_精魄_幽魂:
                F_解锁技能_精魄(1005);
                break;
            case Enum_对话回调事件.解锁_聚形散气:
                F_解锁_聚形散气();
                break;
            case Enum_对话回调事件.解锁_身外身法:
                F_解锁_身外身法();
                break;
            case Enum_对话回调事件.解锁_出租云:
                F_解锁_出租云();
                break;
            case Enum_对话回调事件.解锁_AK:
                F_解锁_AK();
                break;
            case Enum_对话回调事件.解锁_猪八戒:
                F_解锁同伴(3001);
                break;
            case Enum_对话回调事件.解锁_四姐:
                F_解锁同伴(3002);
                break;
            case Enum_对话回调事件.解锁_化形_寅虎:
                F_解锁技能_化形(2002);
                break;
            case Enum_对话回调事件.解锁_化形_黄龙:
                F_解锁技能_化形(2003);
                break;
            case Enum_对话回调事件.解锁_萍萍:
                F_解锁同伴(3003);
                break;
        }
        Data.F_完成对话(对话类型ID);
    }

    /// <summary>
    /// The cooldown is set through _PC, so this unlock creates the hero if there is none yet.
    /// </summary>
    public void F_解锁_定身术()
    {
        Record._解锁_定身术 = true;
        _PC._Data.F_设置技能CD(_PC._Data._定身术TimerID, FirstCooldown);
    }

    public void F_解锁_聚形散气()
    {
        Record._解锁_聚形散气 = true;
        _PC._Data.F_设置技能CD(_PC._Data._聚形散气TimerID, FirstCooldown);
    }

    public void F_解锁_身外身法()
    {
        Record._解锁_身外身法 = true;
        _PC._Data.F_设置技能CD(_PC._Data._身外身法TimerID, FirstCooldown);
    }

    public void F_解锁技能_化形(int 技能ID)
    {
        // Unlock also returns true for a skill already held, so only an unknown id reaches the
        // error.
        if (Unlock(技能ID, Record._List_已解锁_变身, ref Record._当前使用变身))
            _PC._Data.F_设置技能CD(_PC._Data._化形TimerID, FirstCooldown);
        else
            Log.Error($"不存在技能ID>>{技能ID}");
    }

    public void F_解锁技能_精魄(int 技能ID)
    {
        if (!Unlock(技能ID, Record._List_已解锁_精魄, ref Record._当前使用精魄))
        {
            Log.Error($"不存在技能ID>>{技能ID}");
            return;
        }
        // Looked up after Unlock has confirmed that the id exists.
        var skill = MyDataManager.F_Get_Player_技能(技能ID);
        EventArgs_Tips_获得精魄.Trigger(skill._技能图标, skill._技能Name);
        _PC._Data.F_设置技能CD(_PC._Data._精魄TimerID, FirstCooldown);
    }

    public void F_解锁_出租云()
    {
        Record._解锁_出租云 = true;
        foreach (var mapID in FirstTaxiStops)
            Record._List_所有上香的地图ID.TryAdd(mapID);
        // The button may be missing, and then the assignment is skipped.
        UIManager.Instance._Data._UI_InGame._InGame_Main._MyBtn_电话?.Object.Active = true;
    }

    public void F_解锁_AK()
    {
        Record._解锁_AK = true;
        UIManager.Instance._Data._UI_InGame._InGame_Main._MyBtn_AK?.Object.Active = true;
    }

    /// <summary>True when the companion is newly unlocked.</summary>
    public bool F_解锁同伴(int 同伴id)
    {
        // Tested first because Unlock would return true for a companion already held, and true
        // here must mean newly unlocked.
        if (Data.F_判断是否解锁同伴(同伴id))
            Log.Warning($"已经解锁该同伴>>{同伴id}");
        else if (Unlock(同伴id, Record._List_已解锁_同伴, ref Record._当前使用同伴))
            return true;
        else
            Log.Warning($"未找到该同伴ID>>{同伴id}");
        return false;
    }

    /// <summary>Unless forced or swapped in, only the very first companion shows up by itself.</summary>
    public bool F_解锁并生成同伴(
        int 同伴id,
        Vec2? pos = null,
        bool 生成烟雾 = false,
        bool 强制生成 = false,
        bool 更改朝向 = false,
        bool 替换成新同伴 = false
    )
    {
        // With an empty list, 3001 is unlocked, the count is 1 and it appears. Unlocking 3002 next
        // makes the count 2, so the method returns false unless it is forced or swapped in.
        // Forcing skips the swap as well, so the companion created is the one already in use.
        var unlocked = F_解锁同伴(同伴id);
        if (!强制生成)
        {
            if (替换成新同伴)
            {
                // Written before F_生成同伴 runs, since that method takes the id from the record and
                // not from a parameter.
                Record._当前使用同伴 = 同伴id;
                EventArgs_清空同伴.Trigger(true);
            }
            else if (!unlocked || Record._List_已解锁_同伴.Count > 1)
                return false;
        }
        F_生成同伴(pos, 生成烟雾, 更改朝向);
        return true;
    }

    /// <summary>Creates the companion in use, beside the hero unless a place is given.</summary>
    public void F_生成同伴(Vec2? pos = null, bool 生成烟雾 = false, bool 更改朝向 = false)
    {
        if (!_可以生成同伴)
            return;
        if (!Data.F_判断当前同伴是否解锁())
        {
            Log.Warning("当前同伴未解锁,无法生成同伴");
            return;
        }

        // The random offset belongs to the hero's position alone, because + binds tighter than ??;
        // a given place is used exactly.
        var place = pos ?? _PC.Position + Rand.InCircle;
        // A new companion needs a row here as well as its skill data; without one it can be
        // unlocked but is only logged, not created.
        var address = Record._当前使用同伴 switch
        {
            3001 => "NPCAI_猪八戒",
            3002 => "NPCAI_四姐",
            3003 => "NPCAI_萍萍",
            _ => null,
        };
        if (address == null)
            Log.Warning($"当前同伴ID<<{Record._当前使用同伴}>>未定义,无法生成同伴");
        else
        {
            var companion = Scene.Create(Template.Load<NPCAI_同伴>(address), place);
            if (更改朝向)
                companion.F_玩家转向(-1);
            companion.F_仅强制切换到站立状态();
            if (生成烟雾)
                companion.F_生成烟雾特效();
        }
        // Reached even when the id has no template, but not after the two early returns.
        _PC._Data.F_触发玩家三条事件();
    }

    private void F_开始游戏Args(QZV_EventArgs args) => _可以生成同伴 = true;

    private void F_EventArgs_切换地图_结束Args(QZV_EventArgs args) => F_生成同伴();

    /// <summary>
    /// Leaving a special scene only opens the gate again; the companion comes with the next call of
    /// F_生成同伴, such as the one at the end of a map change.
    /// </summary>
    private void F_特殊场景(QZV_EventArgs args) => _可以生成同伴 = !((EventArgs_特殊场景)args)._是进入;

    /// <summary>The first of its kind is put to use. False when there is no such skill.</summary>
    private static bool Unlock(int id, List<int> unlocked, ref int inUse)
    {
        if (!Data._SOData_Player.F_存在该ID技能(id))
            return false;
        // Must be read before the id is added. With an empty list, 2001 is put to use; when 2002
        // follows, the count is 1 and 2001 stays in use.
        if (unlocked.Count == 0)
            inUse = id;
        unlocked.TryAdd(id);
        return true;
    }
}
