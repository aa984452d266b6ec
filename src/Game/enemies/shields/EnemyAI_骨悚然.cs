/*
 * Builds a shield bearer on the rat captain's damage rules and the wolf's states, with an attack
 * state whose choice of moves depends on the shield's remaining health.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The bone-chiller.</summary>
public class EnemyAI_骨悚然 : EnemyAI_鼠校尉
{
    public override void Init() => InitStates(new EnemyState_骨耸然_攻击());
}

/// <summary>A bash or a charge while its shield holds, and plain cuts.</summary>
public class EnemyState_骨耸然_攻击 : MoveRunnerState
{
    public Enemy_StateData_鼠校尉 _Data_鼠校尉 => (Enemy_StateData_鼠校尉)_Data;

    public Steps Cor_盾击() => Chain(站立, Perform("盾击"));

    public Steps Cor_开车()
    {
        Hitbox._伤害 = _Data._Atk;
        Begin("开车");
        yield return Pause(0.48f);
        // Five lunges 0.13 s apart last 0.65 s, so with the wind-up the charge takes about 1.13 s.
        for (var i = 0; i < 5; i++)
        {
            Lunge(25);
            yield return Pause(0.13f);
        }
        ChangeState(追击);
    }

    public Steps Cor_普通攻击()
    {
        yield return Wait.For(Rush("攻击", 0.2f, (25, 0.55f)));
        if (Rand.Value < 0.33f)
            yield return Wait.For(Rush("攻击_1", 0.15f, (25, 0.45f)));
        ChangeState(站立);
    }

    protected override Steps PickMove()
    {
        // Breaking the shield leaves _有盾 true, so its health is checked too. While it holds, bash
        // and charge get 0.6 × 0.5 = 30% each and the cuts 40%.
        if (_Data_鼠校尉 is { _有盾: true, _Curr生命_盾: > 0 } && Rand.Value < 0.6f)
            return Rand.Value < 0.5f ? Cor_盾击() : Cor_开车();
        return Cor_普通攻击();
    }
}
