/*
 * For the length of one clip the hero hops back with a fixed mass while _可以识破 marks dodgeable
 * blows as ones he can see through. Key presses only queue a state in _NextState; OnUpdate acts on
 * it near the end, and the hit callback supplies the facts it needs, whether the thrust landed and
 * whether a bean was earned. OnExit takes back the mass, the drag, the flags and the callback.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>The staff-break stance: a hop back that sees through any dodgeable blow, then a thrust.</summary>
public class PlayerState_破棍式 : Player_StateBase
{
    /// <summary>The mass of a stance that nothing can push.</summary>
    public const float RootedMass = 9999;
    private const float HopSpeed = 10,
        KnockBack = 6,
        ComboWindow = 0.3f,
        FollowUpLead = 0.1f;

    public PlayerState_破棍式() => _Data_Player_招式系数 = MyDataManager.F_Get_Player_招式系数(1015);

    public override void OnEnter()
    {
        _Rb2D.Mass = RootedMass;
        F_按输入转向();
        F_前冲(-HopSpeed);
        _Data._可以识破 = true;
        // Comes before the combo window is set below, because that window is counted from _Timer.
        F_定时退出(F_播放动作(AniID._Player_破棍式));
        _Data._识破_打中人 = false;
        Hitbox._击退力度 = KnockBack;
        _Data._重攻击衔接切手技 = false;
        (_Data._State_攻击连段_判定, _Data._State_攻击连段_判定Timer) = (轻棍1, _Timer + ComboWindow);
        F_创建攻击命中回调(false);
    }

    public override void OnUpdate()
    {
        var over = F_倒计时();
        // Until the last 0.1 second a press only waits in _NextState, where a later press replaces
        // an earlier one.
        if (_Timer > FollowUpLead)
            return;
        // The heavy follow-up needs a landed hit and a bean. Without either, a queued 斩棍式 falls
        // through and the stance runs out into normal movement.
        if (_Data._识破_打中人 && _NextState == 斩棍式 && _Data._Curr豆子 > 0)
        {
            ChangeToState(斩棍式);
            _Data._Curr豆子--;
        }
        else if (_NextState == 轻棍1)
            ChangeState(轻棍1);
        else if (over)
            ChangeState(正常移动);
    }

    public override void OnExit()
    {
        _Rb2D.Mass = PlayerController.NormalMass;
        _Data._可以识破 = _Data._成功识破 = false;
        F_移除攻击命中回调();
        _Rb2D.Drag = PlayerController.NormalDrag;
    }

    public override void F_攻击命中回调()
    {
        base.F_攻击命中回调();
        _Data._识破_打中人 = true;
        // Seeing through a blow earns nothing by itself: _成功识破 must already be set when the thrust
        // lands.
        if (_Data._成功识破)
            _Data._Curr豆子++;
    }

    public override void F_轻攻击Down() => _NextState = 轻棍1;

    public override void F_重攻击Down() => _NextState = 斩棍式;
}
