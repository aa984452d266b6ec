/*
 * Entering this state takes one of two paths. If F_可以触发四姐名刀 allows it, a timed protection flag
 * goes up and a sequence leads the hero back to normal movement; otherwise he is marked dead, play
 * is stopped, and a sequence lays him down, blinks him out and asks for the respawn. Both paths
 * begin with the same leap. OnExit undoes what either may have done to the body and the sprites,
 * so it has to suit both.
 */
namespace Lantern.Game;

/// <summary>Death and the respawn after it, or the one time that Fourth Sister's blade saves him.</summary>
public class PlayerState_死亡 : Player_StateBase
{
    public const float LeapSpeed = 30;
    private const float RiseTime = 0.45f,
        BladeFadeTime = 1;

    public Color _color_影子;
    public Sequence? _Cor_死亡;
    public DataInfo_Player招式 四姐名刀 = MyDataManager.F_Get_Player_招式系数(2016);

    /// <summary>
    /// The stamina column of this record is read as seconds here, so editing it changes how long
    /// the protection lasts.
    /// </summary>
    private float ProtectionTime => 四姐名刀._气力消耗;

    public override void OnEnter()
    {
        _color_影子 = _Mono组件._SR_影子.Color;
        if (_Data.F_可以触发四姐名刀())
        {
            _Data._已经触发四姐名刀 = _Data._名刀司命 = true;
            // The timer ends the protection, not OnExit, because the state is left after RiseTime
            // whatever the protection time.
            QZV_TimerManager.Instance.AddTimer(_Mono.Object, ProtectionTime, () => _Data._名刀司命 = false);
            // Not kept in _Cor_死亡: this sequence goes on after its own ChangeState, and OnExit
            // would stop it before the blade fades.
            _Mono.Run(Cor_名刀司命());
            return;
        }
        _Data._Is死亡 = true;
        GameManager._CanPlay = false;
        _Cor_死亡 = _Mono.Run(Cor_死亡());
    }

    // Its sequences end this state, not a countdown.
    public override void OnUpdate() { }

    public override void OnExit()
    {
        _Cor_死亡?.Stop();
        _Cor_死亡 = null;
        _Mono组件._打飞机云.Active = false;
        Tween.KillAll(_Mono组件._SR_Model);
        Tween.KillAll(_Mono组件._SR_影子);
        // Cor_倒地消失 left the body kinematic.
        _Rb2D.Kind = BodyKind.Dynamic;
        _Mono组件._SR_Model.Color = Color.White;
        _Mono组件._SR_影子.Color = _color_影子;
    }

    /// <summary>Falls, lies still and blinks out. The clones die the same way.</summary>
    public static Steps Cor_倒地消失(Body body, Animator animator, Action<float> setAlpha)
    {
        yield return Wait.Seconds(0.5f);
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vec2.Zero;
        animator.Play(AniID._Player_倒地);
        yield return Wait.Seconds(0.75f);
        // Even steps set alpha 0 and odd ones 1, so the eleven steps take about 1.1 seconds and
        // end on 10, invisible.
        for (var blink = 0; blink <= 10; blink++)
        {
            setAlpha(blink % 2);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Leap()
    {
        F_播放动作(AniID._Player_死亡前跳跃);
        _Mono.F_击退(LeapSpeed);
        _Mono.F_玩家转向_强制(_Mono._BeAttack_Pos.X - _Mono.Position.X);
    }

    private Steps Cor_名刀司命()
    {
        Leap();
        _Mono组件._SR_名刀.FadeTo(0.8f, 0.25f);
        Audio.F_Play_SFX_玩家_名刀司命();
        yield return Wait.Seconds(RiseTime);
        ChangeState(Player_StateName_Type.正常移动);
        // The fade should end together with the protection: for 3 seconds the wait is 3 - 0.45 - 1
        // = 1.55. A protection of 1 second would give -0.45, which the clamp lifts to 0.1.
        yield return Wait.Seconds(Calc.Clamp(ProtectionTime - RiseTime - BladeFadeTime, 0.1f, ProtectionTime));
        _Mono组件._SR_名刀.FadeTo(0, BladeFadeTime);
    }

    private Steps Cor_死亡()
    {
        Leap();
        Audio.F_Play_SFX_玩家_死亡();
        yield return Wait.For(Cor_倒地消失(_Rb2D, _Ani, _Mono组件.F_设置透明度));
        // Cleared first, so that an OnExit reached through the respawn does not stop the sequence
        // that is still making this call.
        _Cor_死亡 = null;
        GameManager.Instance.F_重生();
    }
}
