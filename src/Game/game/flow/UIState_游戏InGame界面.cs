/*
 * Sets time and the hero going, and listens for the escape key only while play is the current
 * state, so that each press asks for a pause.
 */
namespace Lantern.Game;

/// <summary>Play.</summary>
public sealed class UIState_游戏InGame界面 : UIState_Base
{
    public override void OnEnter()
    {
        SetFlow(playing: true, timeScale: 1);
        GameManager._Can上香 = true;
        MyInputManager.Instance._Key_Down_ESC += F_InGame_暂停游戏_继续游戏;
    }

    public override void OnExit() => MyInputManager.Instance._Key_Down_ESC -= F_InGame_暂停游戏_继续游戏;

    public override void F_InGame_暂停游戏_继续游戏() => _Data._Mono.F_InGame_暂停游戏();
}
