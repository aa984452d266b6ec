namespace Lantern.Game;

/// <summary>A panel that stops play until the player dismisses it.</summary>
public abstract class HaltingPanel : UIBase
{
    private static int showing;

    protected static void Halt(float timeScale)
    {
        showing++;
        GameManager._CanPlay = false;
        Time.Scale = timeScale;
    }

    /// <summary>Play goes on only if nothing else holds it: a dialogue, a map switch or another such panel.</summary>
    protected static void Release()
    {
        showing--;
        if (showing > 0 || UIManager.Instance._FSM.currStateName != Enum_UIState.游戏主界面)
            return;
        GameManager._CanPlay = true;
        Time.Scale = 1;
    }
}
