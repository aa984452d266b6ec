/*
 * Runs the title screen as one state of the UI flow: entering it hands input to the main menu,
 * stops play and empties the map cache, and leaving it gives input back to the in-game UI, saves
 * the menu's data and changes the music. _CanOk is true only between the two, and it gates the key
 * that starts the game.
 */
namespace Lantern.Game;

/// <summary>The title.</summary>
public sealed class UIState_默认主页 : UIState_Base
{
    public bool _CanOk;

    public override void OnEnter()
    {
        var menu = _Data._UI_MainMenu;
        menu._CG.Interactable = true;
        _Data._UI_InGame._CG.Interactable = false;
        Physics.SetLayersCollide(Layers.Enemy, Layers.Player, true);
        SetFlow(playing: false, timeScale: 1);
        _Data._Mono.DropWaitingRequests();
        EventArgs_回到主页.Trigger();
        EventArgs_清空同伴.Trigger(false);

        menu._可见性 = true;
        _Data._UI_InGame._可见性 = false;
        _Data._UI_遮罩._可见性 = false;
        menu._Ani_Btn.Play("默认");
        menu._GO_Ostrelda.Active = false;
        menu._Ani.Play("进入主场景");
        GameManager._开启时间积累 = false;
        AudioManager.Instance.F_Play_BGM_云宫迅音();
        _CanOk = true;
        menu.F_刷新UI();
        // Trims the cache to zero, which also hides the map still on show before destroying it.
        MapManager.Instance.F_清空地图缓存();
    }

    public override void OnExit()
    {
        var menu = _Data._UI_MainMenu;
        menu._CG.Interactable = false;
        _Data._UI_InGame._CG.Interactable = true;
        menu.F_保存调息休整相关数据();
        _CanOk = false;
        GameManager._开启时间积累 = true;
        AudioManager.Instance.F_Play_BGM_Kelvash();
        menu._Ani.Play("默认");
    }

    public override void F_InGame_暂停游戏_继续游戏()
    {
        if (_CanOk)
            _Data._Mono.开始游戏();
    }
}
