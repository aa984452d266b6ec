/*
 * Stops play behind the pause panel and leaves in one of two ways, told apart by _Exit结束.
 * Continuing does not wait, so the panel just fades out. Going back to the title waits, so the
 * screen is covered and the map hidden before the change goes on.
 */
namespace Lantern.Game;

/// <summary>The pause panel.</summary>
public sealed class UIState_游戏暂停界面 : UIState_Base
{
    private const float PanelFadeTime = 0.15f;

    /// <summary>
    /// True from OnEnter to OnExit. A return to the title tests it on request and again at its
    /// turn, so a second request finds it false and is dropped.
    /// </summary>
    public bool _CanOk;

    private UI_InGame_Pause Panel => _Data._UI_InGame._InGame_Pause;

    public override void OnEnter()
    {
        Panel._InGame_Pause_物品栏.F_更新物品栏UI();
        SetFlow(playing: false, timeScale: 0);
        FadePanel(shown: true);
        Panel.F_显示当前存档时间(MyDataManager.Instance._Data_SL._该存档游玩时间);
        ShowLevel(1);
        _CanOk = true;
        Panel.F_刷新UI();
        Panel._Btn_继续游戏.Select();
        MyInputManager.Instance._Key_Down_ESC += F_InGame_暂停游戏_继续游戏;
    }

    public override void OnExit()
    {
        MyInputManager.Instance._Key_Down_ESC -= F_InGame_暂停游戏_继续游戏;
        Panel.F_保存调息休整相关数据();
        _CanOk = false;
        Time.Scale = 1;
        ShowLevel(0);
        Log.Error($"_Data._Exit结束>>{_Data._Exit结束}");
        if (_Data._Exit结束)
        {
            FadePanel(shown: false);
            return;
        }

        var mask = _Data._UI_遮罩._CG;
        Tween.KillAll(mask);
        mask.Interactable = mask.BlocksInput = true;
        CoverScreen()
            .OnComplete(() =>
            {
                // Guarded so that a failure here still reaches the next line; otherwise the change
                // would wait for ever with the lock held.
                Faults.Guard(MapManager.Instance.F_隐藏上一个地图, this);
                _Data._Exit结束 = true;
            });
    }

    public override void F_InGame_暂停游戏_继续游戏() => _Data._Mono.F_InGame_继续游戏();

    public override void F_InGame_返回主页()
    {
        if (_CanOk)
            _Data._Mono.ChangeStateIf(() => _CanOk, Enum_UIState.默认主页, true);
    }

    private void FadePanel(bool shown)
    {
        Panel._CG.Interactable = Panel._CG.BlocksInput = shown;
        Panel._CG.FadeTo(shown ? 1 : 0, PanelFadeTime).Unscaled();
    }

    private void ShowLevel(float alpha)
    {
        var hud = _Data._UI_InGame._InGame_Main;
        hud._CG_等级.Alpha = hud._CG_经验.Alpha = alpha;
    }
}
