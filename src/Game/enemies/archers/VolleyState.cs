using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>A ranged attack: it stands still and runs one sequence, which leaving the state stops.</summary>
public abstract class VolleyState : EnemyState_狼弓手
{
    public Sequence? _Cor_攻击控制;

    public override void OnEnter()
    {
        Halt();
        _Cor_攻击控制 = _Mono.Run(Cor_攻击控制());
    }

    public override void OnExit()
    {
        _Cor_攻击控制?.Stop();
        _Cor_攻击控制 = null;
    }

    protected abstract Steps Cor_攻击控制();
}

/// <summary>A ranged attack that lasts as long as the clip "攻击", turning with its target.</summary>
public abstract class ClipVolleyState : VolleyState
{
    public override void OnEnter()
    {
        Play("攻击");
        _Timer = ClipLength("攻击");
        base.OnEnter();
    }

    public override void OnUpdate()
    {
        _Mono.Face(Quarry);
        if (TimerRanOut())
            ChangeState(站立);
    }

    /// <summary>Fires once after each of the waits.</summary>
    protected Steps Shots(Action fire, params float[] waits)
    {
        foreach (var wait in waits)
        {
            yield return Pause(wait);
            fire();
        }
    }
}
