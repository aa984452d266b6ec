using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>A stand that may be a harmless-looking pose, dropped when a sensor finds someone.</summary>
public abstract class DisguisedStandState : EnemyState_狼剑客
{
    public bool _伪装中;
    public bool _解除伪装中;

    protected abstract bool IsDisguised { get; set; }
    protected abstract bool AttacksAtOnce { get; }

    public override void OnEnter()
    {
        Halt();
        // Cleared either way: a stagger may have cut the last reveal short.
        (_伪装中, _解除伪装中) = (IsDisguised, false);
        Play(_伪装中 ? "伪装" : "站立");
        if (!_伪装中)
            _Timer = StandTime();
    }

    public override void OnUpdate()
    {
        if (_解除伪装中)
        {
            if (!TimerRanOut())
                return;
            _解除伪装中 = false;
            ChangeState(AttacksAtOnce ? 攻击 : 追击);
        }
        else if (!_伪装中)
            Idle();
        else if (_Data._视野范围有敌人)
        {
            (_解除伪装中, IsDisguised) = (true, false);
            Play("解除伪装");
            _Timer = ClipLength("解除伪装");
        }
    }
}
