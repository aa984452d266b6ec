namespace Lantern.Game;

/// <summary>A panel that stops play until the player dismisses it.</summary>
public abstract class HaltingPanel : UIBase
{
    private static int showing;

    /// <summary>While one is up, it has the screen.</summary>
    public static bool IsShowing => showing > 0;

    protected override void OnCreate() => QZV_EventManager.Instance.Subscribe(EventArgs_回到主页._EventID, Abandon);

    protected static void Halt(float timeScale)
    {
        showing++;
        GameManager._CanPlay = false;
        Time.Scale = timeScale;
    }

    /// <summary>
    /// Play goes on only if nothing else holds it: a dialogue, a map switch, the cultivation screen or another such panel.
    /// </summary>
    protected static void Release()
    {
        showing--;
        var ui = UIManager.Instance;
        if (
            showing > 0
            || ui._FSM.currStateName != Enum_UIState.游戏主界面
            || ui._Data._UI_InGame._InGame_Main._UI_InGame_Main_修行._打开中
        )
            return;
        GameManager._CanPlay = true;
        Time.Scale = 1;
    }

    // The world runs on during the fade to the title, so a panel can open with no game left for it to halt.
    private void Abandon(QZV_EventArgs args)
    {
        StopSequences();
        Tween.KillAll(_CG);
        _可见性 = false;
        showing = 0;
    }
}
