namespace Lantern.Game;

/// <summary>Sitting at a meditation point.</summary>
public class PlayerState_打坐 : Player_StateBase
{
    private const float Duration = 1.35f;

    public override void OnEnter()
    {
        F_停止();
        F_播放动作(AniID._Player_打坐);
        F_定时退出(Duration);
    }
}
