/*
 * Settles each blow in BeAttack by a fixed order of tests, where the first that applies decides:
 * immunity, deflected shots, forced hits, evasion, then armoured or plain damage. Losses go
 * through the gauge setters, so clamping and events follow by themselves, while changes of state
 * are asked of the controller. OnUpdate is the per-frame part, which regains stamina once its
 * delay has run out and drives yin-yang mode.
 */
using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

// What a hit does to the hero, and what he regains every frame.
public partial class Player_StateData
{
    /// <summary>A hit that names this stagger time or less gets the default one.</summary>
    public const float UnsetStaggerTime = 0.05f;
    private const float DeflectStamina = 5;

    public void BeAttack(AttackInfo attackInfo)
    {
        if (_名刀司命)
            return;
        // Tested before forced hits, so a forced shot is deflected as well. The stamina cost also
        // restarts the regain delay.
        if (_Is免疫远程 && attackInfo.atk_Is远程)
        {
            _Curr气力 -= DeflectStamina;
            Scene
                .Create(_Mono组件._特效_火花Prefab, attackInfo.atk_Pos)
                .F_Init(attackInfo.atk_Pos.DirectionTo(_Mono.Position));
            return;
        }
        // A slide sets drag to 0, so normal drag returns here even if the hit is evaded below.
        _Mono组件._Rb2D.Drag = PlayerController.NormalDrag;
        _Mono.F_记录受击(attackInfo);
        // A forced hit passes over evasion, _可以受击, the transformation and armour.
        if (attackInfo.atk_强制受击)
        {
            Log.Error("Player被 atk_强制受击 2");
            TakePlainHit(attackInfo);
            return;
        }
        // Evades stands first because it has effects of its own: an open window pays off even
        // while _可以受击 is false.
        if ((attackInfo.atk_可以被闪避 && Evades()) || !_可以受击 || _化形状态)
            return;
        if (_释放蓄力状态)
            TakeArmouredHit(attackInfo, 蓄力状态承受伤害);
        else if (_Is聚形散气)
            TakeArmouredHit(attackInfo, 影身状态承受伤害);
        else
            TakePlainHit(attackInfo);
    }

    public void OnUpdate()
    {
        if (_气力回转timer > 0)
            _气力回转timer -= Time.Delta;
        else if (_mCurr气力 < _CurrMax气力)
        {
            // Not through the setter, which would restart the delay.
            var regained = Time.Delta * (_m气力_恢复速度 + F_猪八戒额外气力恢复速度());
            _mCurr气力 = Calc.Clamp(_mCurr气力 + regained, 0, _CurrMax气力);
            AnnounceStamina();
        }
        if (_已启用_阴阳Mat)
            UpdateYinYang();
    }

    /// <summary>Meets a dodgeable hit with an open see-through or perfect-dodge window.</summary>
    private bool Evades()
    {
        // Seeing through wins over a perfect dodge. _成功识破 keeps the effect from replaying for
        // further hits in the same window.
        if (_可以识破)
        {
            if (!_成功识破)
                _Mono组件._PS_识破特效.Play();
            _成功识破 = true;
            return true;
        }
        if (!_触发完美闪避)
            return false;
        _Mono.ChangeToState(完美闪避);
        _Curr豆子++;
        return true;
    }

    private void TakeArmouredHit(AttackInfo hit, float share)
    {
        // A share of 0.2 turns 50 damage into 10. Armour also spares him the stagger.
        _Curr生命 -= hit.atk_生命 * share;
        if (_Curr生命 <= 0)
            _Mono.ChangeToState(死亡);
        else
            _Curr阴阳 += hit.atk_阴阳;
    }

    private void TakePlainHit(AttackInfo hit)
    {
        _Curr生命 -= hit.atk_生命;
        if (_Curr生命 <= 0)
        {
            // Returning here keeps the stagger below from replacing the death state.
            _Mono.ChangeToState(死亡);
            EventArgs_Player_死亡.Trigger();
            return;
        }
        _Curr阴阳 += hit.atk_阴阳;
        if (!hit.atk_有僵直)
            return;
        // Stored before the change of state, so the values are ready when 受击 begins. A hit naming
        // 0.05 or 0 gets the default, one naming 0.5 keeps it.
        _本次受击时长 = hit.atk_受击时长 <= UnsetStaggerTime ? _m默认受击时长 : hit.atk_受击时长;
        _本次硬直是虚弱动作 = hit.atk_硬直是虚弱动作;
        _Mono.ChangeToState(受击);
    }
}
