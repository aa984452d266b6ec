/*
 * For one clip the dive moves the hero's hitbox to another layer and raises the airborne and
 * armour flags. OnExit must undo both, since the hitbox and the flags are shared with the other
 * attacks.
 */
namespace Lantern.Game;

/// <summary>The jump heavy attack: an armoured dive that also reaches flyers.</summary>
public class PlayerState_跳跃重击 : Player_StateBase
{
    private const float DashSpeed = 30,
        KnockBack = 8;

    public PlayerState_跳跃重击() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(1014);

    public override void OnEnter()
    {
        _Mono组件._GO_CO_攻击判断触发器.Layer = Layers.JumpHitbox;
        // PlayerState_跳跃 lowers _Is腾空 on leaving, so the dive has to raise it for itself.
        _Data._Is腾空 = _Data._释放蓄力状态 = true;
        F_按输入转向();
        F_定时退出(F_播放动作(AniID._Player_跳跃重击));
        F_前冲(DashSpeed);
        Hitbox._击退力度 = KnockBack;
        F_创建攻击命中回调(false);
    }

    public override void OnExit()
    {
        _Mono组件._GO_CO_攻击判断触发器.Layer = Layers.PlayerHitbox;
        _Data._Is腾空 = _Data._释放蓄力状态 = false;
        F_移除攻击命中回调();
    }
}
