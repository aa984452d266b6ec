/*
 * The blow is chosen from _释放豆子, which PlayerState_蓄力 fills as it ends. OnEnter picks a move
 * record, a clip, the breaking power and a push sequence, and Release stores and starts them. The
 * override of F_创建攻击命中回调 then works out the damage with the charge buffs. The push runs beside the
 * clip, so OnExit has to stop it when the blow is cut short.
 */
namespace Lantern.Game;

/// <summary>The charged release: an armoured blow chosen by the beans committed.</summary>
public class PlayerState_释放蓄力 : Player_StateBase
{
    private const float KnockBack = 15;
    /// <summary>
    /// Agrees with the waits in Cor_动作中向前力_4, if each dash step lasts its stepTime: 0.8 + 6 × 0.08
    /// + 0.97 = 2.25. Change them together.
    /// </summary>
    private const float FourBeanTime = 2.25f,
        FourBeanRushShare = 0.2f;

    public Sequence? _Cor_动作中向前力;
    public DataInfo_Player招式 _Data_Player招式_系数_0 = MyDataManager.F_Get_Player_招式系数(1005);
    public DataInfo_Player招式 _Data_Player招式_系数_1 = MyDataManager.F_Get_Player_招式系数(1006);
    public DataInfo_Player招式 _Data_Player招式_系数_2 = MyDataManager.F_Get_Player_招式系数(1007);
    public DataInfo_Player招式 _Data_Player招式_系数_3 = MyDataManager.F_Get_Player_招式系数(1008);
    public DataInfo_Player招式 _Data_Player招式_系数_4 = MyDataManager.F_Get_Player_招式系数(1024);
    public bool _是强破坏力;

    public override void OnEnter()
    {
        _Cor_动作中向前力?.Stop();
        Audio.F_Play_SFX_玩家_蓄力时();
        _Data._释放蓄力状态 = true;
        Hitbox._击退力度 = KnockBack;
        switch (_Data._释放豆子)
        {
            // An animator without the four-bean clip falls to the next case, so four beans then
            // strike as three.
            case 4 when _Ani.HasState(AniID._Player_蓄力攻击4豆):
                Release(
                    _Data_Player招式_系数_4 * FourBeanRushShare,
                    AniID._Player_蓄力攻击4豆,
                    true,
                    Cor_动作中向前力_4()
                );
                // Must follow Release, which sets the time from the clip.
                _Timer = FourBeanTime;
                break;
            case 3 or 4:
                Release(_Data_Player招式_系数_3, AniID._Player_蓄力攻击2, true, Cor_动作中向前力_2());
                break;
            case 2:
                Release(_Data_Player招式_系数_2, AniID._Player_蓄力攻击1, false, Cor_动作中向前力_1());
                break;
            case 1:
                Release(_Data_Player招式_系数_1, AniID._Player_蓄力攻击0, false, Cor_动作中向前力_0());
                break;
            default:
                // Looks the same as one bean; only the move record differs.
                Release(_Data_Player招式_系数_0, AniID._Player_蓄力攻击0, false, Cor_动作中向前力_0());
                break;
        }
        // Has to come after the switch, because Release sets the _是强破坏力 passed here.
        F_创建攻击命中回调(_是强破坏力);
    }

    public override void OnExit()
    {
        F_移除攻击命中回调();
        _Data._释放蓄力状态 = false;
        _Mono组件._Player_蓄力特效.Object.Active = false;
        _Cor_动作中向前力?.Stop();
    }

    public override void F_创建攻击命中回调(DataInfo_Player招式 招式, bool 是强破坏力)
    {
        // The charge buff multiplies, while the stealth bonus is added flat afterwards. A buff of
        // 0.2, attack 100 and factor 2 give 240, and a bonus of 50 makes that 290.
        var damage = (1 + PlayerBuff.ChargeDamage.Value()) * _Data._攻击力 * 招式._伤害系数;
        F_设置攻击(招式, damage + (_Data._是影身蓄力 ? PlayerBuff.StealthDamage.Value() : 0));
        Hitbox._是强破坏力 = 是强破坏力;
    }

    public override void F_攻击命中回调()
    {
        var (time, strength, vibrato) = _Data._释放豆子 switch
        {
            1 => (0.7f, 0.08f, 13),
            2 => (0.8f, 0.1f, 14),
            3 => (0.9f, 0.12f, 15),
            _ => (0.6f, 0.06f, 12),
        };
        CameraController.Instance.F_屏幕震动(time, strength, vibrato, true);
    }

    private void Release(DataInfo_Player招式 move, string clip, bool breaks, Steps push)
    {
        (_Data_Player_招式系数, _是强破坏力) = (move, breaks);
        F_定时退出(F_播放动作(clip));
        _Cor_动作中向前力 = _Mono.Run(push);
    }

    private Steps Cor_动作中向前力_0()
    {
        F_前冲(12);
        yield return Wait.Seconds(0.5f);
        F_前冲(12);
        yield return Wait.Seconds(0.3f);
    }

    private Steps Cor_动作中向前力_1()
    {
        yield return Wait.For(Cor_分段前冲(steps: 6, stepTime: 0.075f, speed: 14, slowing: 1));
        yield return Wait.Seconds(0.55f);
    }

    private Steps Cor_动作中向前力_2()
    {
        yield return Wait.For(Cor_分段前冲(steps: 8, stepTime: 0.08f, speed: 18, slowing: 1.35f));
        yield return Wait.Seconds(0.46f);
    }

    private Steps Cor_动作中向前力_4()
    {
        // The rush carries a fifth of the damage and the blow after it the whole: attack 100 and
        // factor 3 give 60 here and 300 in the later assignment.
        Hitbox._伤害 = _Data._攻击力 * _Data_Player招式_系数_4._伤害系数 * FourBeanRushShare;
        yield return Wait.Seconds(0.8f);
        yield return Wait.For(Cor_分段前冲(steps: 6, stepTime: 0.08f, speed: 18, slowing: 1.35f));
        Hitbox._伤害 = _Data._攻击力 * _Data_Player招式_系数_4._伤害系数;
        yield return Wait.Seconds(0.97f);
    }
}
