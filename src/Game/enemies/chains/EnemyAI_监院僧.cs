/*
 * Gives an enemy one attack state, which builds each attack by stringing short punch sequences
 * together in a chain that is handed 站立 as its closing state.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The prior monk.</summary>
public class EnemyAI_监院僧 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_监院僧_攻击());
}

/// <summary>Strings of punches.</summary>
public class EnemyState_监院僧_攻击 : MoveRunnerState
{
    /// <summary>
    /// One draw is tested against rising limits: 30% a single punch, 20% the string of four, 25%
    /// the second punch alone, 25% that punch with the quick one.
    /// </summary>
    public Steps Cor_攻击() =>
        Rand.Value switch
        {
            < 0.3f => Chain(站立, Cor_一拳()),
            < 0.5f => Chain(站立, Cor_一拳(), Cor_二拳(), Cor_一拳(), Cor_二拳()),
            < 0.75f => Chain(站立, Cor_二拳()),
            _ => Chain(站立, Cor_二拳(), Cor_一拳_快()),
        };

    public Steps Cor_一拳() => StraightPunch("攻击_1", 0.5f, 20, 0.75f);

    public Steps Cor_一拳_快() => StraightPunch("攻击_1_快", 0.15f, 30, 0.9f);

    public Steps Cor_二拳()
    {
        Begin("攻击_2");
        yield return Pause(0.25f);
        AimedLunge(18);
        yield return Pause(0.85f);
    }

    protected override Steps PickMove() => Cor_攻击();

    /// <summary>
    /// The direction is refreshed after the wind-up, so the lunge does not rely on where the target
    /// stood when the clip began.
    /// </summary>
    private Steps StraightPunch(string clip, float windUp, float speed, float recovery)
    {
        Begin(clip);
        yield return Pause(windUp);
        F_更新攻击方向();
        LevelLunge(speed);
        yield return Pause(recovery);
    }
}
