/*
 * Shows the hero's state while he is transformed. OnStart subscribes to the form's health, power
 * and charge events; F_开启化形UI clears the portraits and charge displays, then shows those of the
 * given form. The id it stores steers ShowCharge, which draws the charge as a fill, or as a row of
 * beans for the yellow dragon.
 */
using static Lantern.Game.Panels;

namespace Lantern.Game;

/// <summary>The transformation panel, which replaces the hero's bars while he wears a boss's form.</summary>
public class UI_InGame_Main_化形 : Component
{
    private const int Guangzhi = 2001;
    private const int Tiger = 2002;
    private const int YellowDragon = 2003;

    public Group _CG = null!;
    public ItemUI_能量条 _能量条_生命 = null!;
    public ItemUI_能量条 _能量条_神力 = null!;
    public ItemUI_能量条 _能量条_蓄力_广智 = null!;
    public SceneObject _蓄力豆_集合_黄龙 = null!;
    public SceneObject[] _List_蓄力豆_集合_黄龙 = [];
    public Group _CG_广智 = null!;
    public Group _CG_寅虎 = null!;
    public Group _CG_黄龙 = null!;
    public int _当期化形ID = Guangzhi;

    protected override void OnStart()
    {
        Listen<EventArgs_Player_化形_生命_Change>(EventArgs_Player_化形_生命_Change._EventID, e =>
            _能量条_生命.F_SetVal(e._当前Val, e._最大Val)
        );
        Listen<EventArgs_Player_化形_神力_Change>(EventArgs_Player_化形_神力_Change._EventID, e =>
            _能量条_神力.F_SetVal(e._当前Val, e._最大Val)
        );
        Listen<EventArgs_Player_化形_蓄力_Change>(EventArgs_Player_化形_蓄力_Change._EventID, ShowCharge);
    }

    public void F_开启化形UI(int id)
    {
        // Everything goes off first, or the portrait of the last form would stay up beside the new
        // one.
        F_隐藏所有头像();
        F_隐藏所有蓄力条();
        _当期化形ID = id;
        Log.Error($"化形id:{id}");
        // An id that is neither the dragon's nor the tiger's gets Guangzhi's portrait; the tiger
        // shares Guangzhi's charge fill.
        if (id == YellowDragon)
        {
            _CG_黄龙.Alpha = 1;
            _蓄力豆_集合_黄龙.Active = true;
        }
        else
        {
            (id == Tiger ? _CG_寅虎 : _CG_广智).Alpha = 1;
            _能量条_蓄力_广智.Object.Active = true;
        }
    }

    public void F_隐藏所有头像() => _CG_广智.Alpha = _CG_寅虎.Alpha = _CG_黄龙.Alpha = 0;

    public void F_隐藏所有蓄力条() => _能量条_蓄力_广智.Object.Active = _蓄力豆_集合_黄龙.Active = false;

    private void ShowCharge(EventArgs_Player_化形_蓄力_Change e)
    {
        if (_当期化形ID != YellowDragon)
        {
            _能量条_蓄力_广智.F_SetVal(e._当前Val, e._最大Val);
            return;
        }
        // The charge is rounded to whole beans: 2.7 lights the first three and puts out the rest.
        var beans = Calc.Round(e._当前Val);
        for (var i = 0; i < _List_蓄力豆_集合_黄龙.Length; i++)
            _List_蓄力豆_集合_黄龙[i].Active = i < beans;
    }
}
