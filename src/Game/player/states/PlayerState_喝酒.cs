namespace Lantern.Game;

/// <summary>A drink from the gourd.</summary>
public class PlayerState_喝酒 : Player_StateBase
{
    private const float Duration = 0.6f;

    public override void OnEnter()
    {
        F_停止();
        F_播放动作(AniID._Player_喝酒);
        F_定时退出(Duration);
        _Data.F_喝一口酒();
    }
}
