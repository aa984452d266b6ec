using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>A melee attack state that picks one move on each entry and runs its timeline. Clips open the hitbox.</summary>
public abstract class MoveRunnerState : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Halt();
        Hitbox._伤害 = _Data._Atk;
        StartMove(PickMove());
    }

    public override void OnExit()
    {
        StopMove();
        EndDash();
    }

    protected abstract Steps PickMove();

    /// <summary>A whole move: a wind-up, then for each blow a fresh aim, a lunge and a wait; then stand.</summary>
    protected Steps Combo(string clip, float windUp, params (float Speed, float Wait)[] blows)
    {
        yield return Wait.For(Blows(clip, windUp, reaim: true, blows));
        ChangeState(站立);
    }

    /// <summary>Part of a move: a wind-up, then lunges that all keep the first aim.</summary>
    protected Steps Rush(string clip, float windUp, params (float Speed, float Wait)[] pushes) =>
        Blows(clip, windUp, reaim: false, pushes);

    /// <summary>Part of a move that is all in its clip.</summary>
    protected Steps Perform(string clip) => Rush(clip, ClipLength(clip));

    /// <summary>Runs parts in turn as one move, so that stopping the move stops the part that is running too.</summary>
    protected Steps Chain(EnemyStateName_Type end, params Steps[] parts)
    {
        foreach (var part in parts)
            yield return Wait.For(part);
        ChangeState(end);
    }
}
