/*
 * Opens and closes the cultivation screen and passes each step on to its two panels. Opening stops
 * time, takes control from the hero, ties three keys to closing, fills both panels and brings the
 * points panel forward. Closing runs the panels' own closing steps, then undoes all of that and
 * saves.
 */
namespace Lantern.Game;

/// <summary>The cultivation screen, with its points and equip panels. The game stands still while it is open.</summary>
public class UI_InGame_Main_修行 : Component
{
    public Animator _Ani_Player法术 = null!;
    public UI_InGame_Main_修行_加点 _UI_加点 = null!;
    public UI_InGame_Main_修行_装配 _UI_装配 = null!;
    public Group _CG_修行页面 = null!;

    /// <summary>Open, and so holding the game still.</summary>
    public bool _打开中 => _CG_修行页面.BlocksInput;

    protected override void OnStart()
    {
        UIManager.F_CG_设置可见(_CG_修行页面, false);
        _UI_加点.Object.Active = true;
        _UI_装配.Object.Active = true;
    }

    public void F_打开修行面板()
    {
        if (_打开中 || !GameManager._CanPlay || GameManager.Instance._PC is not { } player)
            return;
        if (player._FSM.currStateName is Player_StateName_Type.化形 or Player_StateName_Type.精魄)
            return;

        var hud = UIManager.Instance._Data._UI_InGame._InGame_Main;
        hud._CG_等级.Alpha = hud._CG_经验.Alpha = 1;
        UIManager.F_CG_设置可见(_CG_修行页面, true);
        if (!Launcher._PCUI)
            _Ani_Player法术.Play("默认_展开", 0f);

        // A time scale of 0 holds scaled tweens still as well, so the panels run theirs with
        // Unscaled.
        Time.Scale = 0;
        GameManager._CanPlay = false;
        var input = MyInputManager.Instance;
        input._Key_Down_ESC += F_关闭修行;
        input._Key_Down_翻滚 += F_关闭修行;
        input._Key_Down_修行 += F_关闭修行;

        UIManager.F_CG_设置可见(_UI_加点._CG, true);
        UIManager.F_CG_设置可见(_UI_装配._CG, false);
        _UI_加点.F_打开修行面板();
        _UI_装配.F_打开修行面板();
        _UI_加点.F_打开当前面板();
    }

    public void F_关闭修行()
    {
        _UI_加点.F_关闭修行();
        _UI_装配.F_关闭修行();

        // Each handler added on opening must come off here, or a later press of that key would run
        // this close again during play.
        var input = MyInputManager.Instance;
        input._Key_Down_ESC -= F_关闭修行;
        input._Key_Down_翻滚 -= F_关闭修行;
        input._Key_Down_修行 -= F_关闭修行;
        Time.Scale = 1;
        GameManager._CanPlay = true;
        // Must follow the equip panel's F_关闭修行, which writes the choices into the save record.
        MyDataManager.Instance.F_保存数据();

        if (!Launcher._PCUI)
            _Ani_Player法术.Play("默认", 0f);
        UIManager.F_CG_设置可见(_CG_修行页面, false);
        Selection.Clear();
    }
}
