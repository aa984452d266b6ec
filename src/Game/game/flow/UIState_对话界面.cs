namespace Lantern.Game;

/// <summary>A dialogue scene.</summary>
public sealed class UIState_对话界面 : UIState_Base
{
    public override void OnEnter()
    {
        SetFlow(playing: false, timeScale: 0);
        GameManager._Can上香 = false;

        var onEnd = _Data._下一个对话回调;
        DataInfo_一条对话 dialogue;
        try
        {
            dialogue = MyDataManager.Instance._SOData_对话.F_得到一条对话(_Data._下一个对话ID);
        }
        catch
        {
            // What waited for the dialogue, such as a boss's defeat record, must not be lost with it.
            ReturnToPlay(onEnd);
            throw;
        }

        Log.Error($"触发对话>>{(Enum_对话)dialogue._对话ID}");
        _Data._UI_InGame._UI_InGame_对话.F_开始对话(dialogue, () =>
        {
            ReturnToPlay(onEnd);
            GameManager.Instance.F_对话结束回调(dialogue._对话ID, dialogue._回调事件ID);
        });
    }

    public override void OnExit() => _Data._UI_InGame._UI_InGame_对话.F_关闭对话();

    private void ReturnToPlay(Action? onEnd)
    {
        _Data._Mono.ChangeState(Enum_UIState.游戏主界面);
        Faults.Guard(onEnd, this);
    }
}
