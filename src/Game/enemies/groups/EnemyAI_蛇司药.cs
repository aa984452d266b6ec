/*
 * Sets up an enemy that fights with headbutts up close and thrown poison bottles at any distance.
 * The attack state reads its pool figures from two move records, and creates the bottles at the
 * hand held by the enemy component.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The snake apothecary.</summary>
public class EnemyAI_蛇司药 : EnemyAI_狼剑客
{
    public C_蛇司药毒瓶 _蛇司药毒瓶 = null!;
    public Transform _Tsf_手 = null!;

    public override void Init() => InitStates(new EnemyState_蛇司药_攻击(), new EnemyState_石苍苍_追击());
}

/// <summary>Three headbutts, or a fan of three poison bottles.</summary>
public class EnemyState_蛇司药_攻击 : MoveRunnerState
{
    private const float FanAngle = 35;
    /// <summary>
    /// Scales the random offset per axis, so the bottles spread twice as far sideways as up and
    /// down.
    /// </summary>
    private static readonly Vec2 Scatter = new(1.5f, 0.75f);

    /// <summary>Its factor gives a pool's damage per second, and its knock-back the tick interval.</summary>
    public DataInfo_Enemy招式数值 毒液 = MoveRecord(5305);

    /// <summary>Its two numbers bound a pool's lifetime.</summary>
    public DataInfo_Enemy招式数值 毒液其他参数 = MoveRecord(5302);

    public EnemyAI_蛇司药 _Mono蛇司药 => (EnemyAI_蛇司药)_Mono;

    public Steps Cor_磕头()
    {
        for (var i = 0; i < 3; i++)
        {
            Begin("攻击_磕头_1");
            // A fresh wind-up for each headbutt makes the rhythm uneven; the pauses of the whole
            // move add up to between 1.825 and 2.425 s.
            yield return Pause(Rand.Range(0.2f, 0.4f));
            Play("攻击_磕头_2");
            AimedLunge(20);
            yield return Pause(0.375f);
        }
        yield return Pause(0.1f);
        ChangeState(站立);
    }

    public Steps Cor_毒()
    {
        Begin("攻击_毒");
        yield return Pause(0.3f);
        // Turning the target about the thrower keeps its distance, so the three aims lie on one
        // arc at +35, 0 and -35 degrees before the scatter.
        F_生成一个毒液(_目标位置.Rotate(FanAngle, _Mono.Position));
        F_生成一个毒液(_目标位置);
        F_生成一个毒液(_目标位置.Rotate(-FanAngle, _Mono.Position));
        yield return Pause(0.53f);
        ChangeState(站立);
    }

    public void F_生成一个毒液(Vec2 目标位置) =>
        Scene
            .Create(_Mono蛇司药._蛇司药毒瓶, _Mono蛇司药._Tsf_手.Position)
            .F_Init(
                目标位置 + Rand.InCircle * Scatter,
                _Data._Atk * 毒液._伤害系数,
                毒液._击退力度,
                Rand.Range(毒液其他参数._伤害系数, 毒液其他参数._击退力度),
                Factions.Enemy
            );

    /// <summary>
    /// Out of reach the bottles are certain; in reach either move has an even chance.
    /// </summary>
    protected override Steps PickMove() => _Data._攻击范围有敌人 && Rand.Value < 0.5f ? Cor_磕头() : Cor_毒();
}
