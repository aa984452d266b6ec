namespace Lantern.Game;

/// <summary>The staff-chop stance: an armoured rush that follows a staff-break that hit.</summary>
public class PlayerState_斩棍式 : Player_StateBase
{
    private const float KnockBack = 6;

    public Sequence? _Cor_动作中向前力;

    public PlayerState_斩棍式() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(1016);

    public override void OnEnter()
    {
        _Data._重攻击衔接切手技 = false;
        F_按输入转向();
        F_定时退出(F_播放动作(AniID._Player_斩棍式));
        _Data._释放蓄力状态 = true;
        _Rb2D.Mass = PlayerState_破棍式.RootedMass;
        _Cor_动作中向前力 = _Mono.Run(Cor_动作中向前力());
        Hitbox._击退力度 = KnockBack;
        F_创建攻击命中回调(false);
    }

    public override void OnExit()
    {
        _Rb2D.Mass = PlayerController.NormalMass;
        F_移除攻击命中回调();
        _Cor_动作中向前力?.Stop();
        _Data._释放蓄力状态 = false;
        _Rb2D.Drag = PlayerController.NormalDrag;
    }

    // It is paid for with a bean, so it earns no focus.
    public override void F_攻击命中回调() { }

    private Steps Cor_动作中向前力()
    {
        yield return Wait.For(Cor_分段前冲(steps: 4, stepTime: 0.075f, speed: 14, slowing: 1.25f));
        yield return Wait.Seconds(0.6f);
    }
}
