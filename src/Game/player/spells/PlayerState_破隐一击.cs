/*
 * Carries the hero forward in a short dash whose hits use their own damage formula. OnEnter slows
 * time and adds the hit callback, and OnExit undoes both, also when a roll cuts the strike short.
 */
namespace Lantern.Game;

/// <summary>The stealth-breaking strike: a dash out of hiding, in slightly slowed time.</summary>
public class PlayerState_破隐一击 : Player_StateBase
{
    private const float Duration = 0.33f,
        TimeScale = 0.8f,
        DashSpeed = 50,
        KnockBack = 12;

    public PlayerState_破隐一击() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(1017);

    public override void OnEnter()
    {
        Audio.F_Play_SFX_破隐一击();
        Time.Scale = TimeScale;
        F_播放动作(AniID._Player_破影一击);
        // Turning comes before the dash so that he dashes the new way.
        F_按输入转向();
        F_前冲(DashSpeed);
        F_定时退出(Duration);
        CameraController.Instance.F_屏幕缩放_闪一下(Duration, 1);
        _Data._重攻击衔接切手技 = false;
        Hitbox._击退力度 = KnockBack;
        F_创建攻击命中回调(false);
    }

    public override void OnExit()
    {
        Time.Scale = 1;
        F_移除攻击命中回调();
    }

    /// <summary>
    /// The bonus is added after the multiplication: attack 100, factor 2 and bonus 30 give 230.
    /// </summary>
    public override void F_创建攻击命中回调(DataInfo_Player招式 招式, bool 是强破坏力) =>
        F_设置攻击(招式, _Data._攻击力 * 招式._伤害系数 + PlayerBuff.StealthDamage.Value());

    public override void F_攻击命中回调()
    {
        base.F_攻击命中回调();
        CameraController.Instance.F_屏幕震动(0.5f, 0.1f, 10, true);
    }

    public override void F_翻滚() => ChangeState(Player_StateName_Type.翻滚);
}
