/*
 * The jump raises _Is腾空 for the length of its clip and lowers it on the way out, however the state
 * ends. Meanwhile the hero can still be steered, and either attack key turns the jump into the
 * diving heavy attack.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The jump: a clip and a flag that makes ground attacks miss.</summary>
public class PlayerState_跳跃 : Player_StateBase
{
    public const int MoveID = 1013;
    public float _跳跃移动速度 = 5;

    public PlayerState_跳跃() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(MoveID);

    public override void OnEnter()
    {
        _Data._Is腾空 = true;
        F_定时退出(F_播放动作(AniID._Player_跳跃));
        _Data._Curr气力 -= _Data_Player_招式系数._气力消耗;
        Audio.F_Play_SFX_玩家_跳跃_翻滚();
    }

    public override void OnUpdate()
    {
        // Moves before the base update, which may end the state.
        F_PlayerMove(_跳跃移动速度, false);
        base.OnUpdate();
    }

    public override void OnExit() => _Data._Is腾空 = false;

    public override void F_轻攻击Down() => ChangeToState(跳跃重击);

    public override void F_重攻击Down() => ChangeToState(跳跃重击);
}
