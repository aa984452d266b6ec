/*
 * Lets the player scroll through the unlocked spirits in a ring. Opening copies the save's list
 * and finds the spirit in use; a click moves the index and plays a scroll clip; closing writes the
 * centre spirit back to the save. Clicks stay locked from one scroll until F_Ani_可以点击按钮 unlocks
 * them and redraws the pictures.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The spirit carousel. The spirit in its centre becomes the one in use when it closes.</summary>
public class My修行_精魄选择 : Component
{
    [Runtime]
    public Animator _Ani_精魄选择 = null!;

    public bool _CanClickBtn;

    [Runtime]
    public UI_InGame_Main_修行_加点 _UI_加点 = null!;

    public Image _Img_1 = null!;
    public Image _Img_2 = null!;
    public Image _Img_3 = null!;
    public Image _Img_4 = null!;
    public int _打开时精魄 = 1005;
    public List<DataInfo_Player技能> list_所有已解锁技能 = [];
    public int _在List中索引;
    public int _当前选中精魄 = 1005;

    /// <summary>Given the id of the spirit that a scroll brings to the centre.</summary>
    public Callback<int> _Event_滚动 = new();

    protected override void OnCreate()
    {
        _Ani_精魄选择 = Get<Animator>();
        _CanClickBtn = true;
        _UI_加点 = FindAbove<UI_InGame_Main_修行_加点>()!;
    }

    public void F_打开修行面板()
    {
        GameManager._CanPlay = false;
        _打开时精魄 = _当前选中精魄 = Save._当前使用精魄;
        Log.Error($"_打开时精魄={_打开时精魄}");

        var unlocked = Save._List_已解锁_精魄;
        list_所有已解锁技能 = unlocked.ConvertAll(MyDataManager.F_Get_Player_技能);
        // A spirit missing from the list gets the index Count, which wraps round to the first
        // entry.
        _在List中索引 = unlocked.Contains(_打开时精魄) ? unlocked.IndexOf(_打开时精魄) : unlocked.Count;
        Object.Active = unlocked.Count > 0;
        // With nothing unlocked, a lookup would take a remainder by zero, so the other methods
        // also stop when the object is inactive.
        if (!Object.Active)
            return;
        F_设置技能图片();
        _在List中索引 = F_得到范围内循环的索引(_在List中索引, unlocked.Count);
    }

    public void F_关闭修行()
    {
        GameManager._CanPlay = true;
        if (!Object.Active)
            return;
        var spirit = SpiritAt(0);
        _当前选中精魄 = spirit._技能ID;
        // An unchanged choice returns early, so just opening and closing the screen leaves the
        // cooldown alone.
        if (_当前选中精魄 == _打开时精魄)
            return;
        Save._当前使用精魄 = _当前选中精魄;
        Hero.F_设置技能CD(Hero._精魄TimerID, spirit._冷却时间);
    }

    public void F_Btn_点击按钮_is左箭头(bool is左箭头)
    {
        if (!_CanClickBtn || !Object.Active)
            return;
        _CanClickBtn = false;
        var step = is左箭头 ? 1 : -1;
        // The spare picture takes the spirit about to scroll in, two places from the old centre.
        // With five spirits and index 4, the left arrow loads entry 1 and then makes entry 0 the
        // centre.
        _Img_1.Sprite = SpiritAt(2 * step)._技能图标;
        _Ani_精魄选择.Play(is左箭头 ? "精魄选择_1" : "精魄选择_2", 0f);
        _在List中索引 = F_得到范围内循环的索引(_在List中索引 + step, list_所有已解锁技能.Count);
        _Event_滚动.Invoke(SpiritAt(0)._技能ID);
    }

    public void F_设置技能图片()
    {
        _Img_2.Sprite = SpiritAt(-1)._技能图标;
        _Img_3.Sprite = SpiritAt(0)._技能图标;
        _Img_4.Sprite = SpiritAt(1)._技能图标;
    }

    /// <summary>
    /// C# keeps the sign of a remainder, hence the added count: for -1 of 5, (-1 + 5) % 5 = 4. The
    /// count must not be zero.
    /// </summary>
    public int F_得到范围内循环的索引(int currI, int count) => (currI % count + count) % count;

    public void F_选中按钮() => _UI_加点.F_文字提示(SpiritAt(0)._技能Name, _会消失: true);

    public void F_Ani_提示当前选中的精魄() => F_选中按钮();

    public void F_Ani_可以点击按钮()
    {
        if (_CanClickBtn)
            return;
        _CanClickBtn = true;
        // The three resting pictures change only now, when the index has already moved, so they
        // match the new centre.
        F_设置技能图片();
    }

    private DataInfo_Player技能 SpiritAt(int offset) =>
        list_所有已解锁技能[F_得到范围内循环的索引(_在List中索引 + offset, list_所有已解锁技能.Count)];
}
