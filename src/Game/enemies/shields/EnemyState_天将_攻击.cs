/*
 * Runs the general's attacks as timed sequences, one picked by PickMove for each attack. During
 * parts of the bash and the charge, a sequence only sets _MoveDirSpeed and raises _跟随移动, and
 * OnUpdate does the moving frame by frame. The flag has to be down again when a move ends or is
 * cut short.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The general calls lightning on his first attack and every fourth, and otherwise bashes or charges.</summary>
public class EnemyState_天将_攻击 : MoveRunnerState
{
    private const int AttacksBetweenLightning = 3;

    /// <summary>
    /// Starts at the limit so that the first pick is lightning.
    /// </summary>
    public int count = AttacksBetweenLightning;
    public bool _跟随移动;
    public Vec2 _MoveDirSpeed;

    public override void OnUpdate()
    {
        if (_跟随移动)
            _Rb2D.Steer(_MoveDirSpeed);
    }

    /// <summary>
    /// A broken shield can end the state in mid-move, before the sequence lowers the flag itself.
    /// </summary>
    public override void OnExit()
    {
        _跟随移动 = false;
        base.OnExit();
    }

    public Steps Cor_攻击_引雷() => Combo("攻击_引雷", 2.66f);

    public Steps Cor_攻击_盾击()
    {
        yield return Wait.For(Rush("攻击_盾击", 0.3f, (18, 0.36f)));
        AimedLunge(24);
        _跟随移动 = true;
        yield return Pause(0.1f);
        _MoveDirSpeed = _攻击方向 * 18;
        yield return Pause(0.1f);
        _MoveDirSpeed = _攻击方向 * 9;
        yield return Pause(0.1f);
        _跟随移动 = false;
        yield return Pause(0.34f);
        ChangeState(站立);
    }

    public Steps Cor_攻击_蓄力接上挑()
    {
        yield return Wait.For(Rush("攻击_蓄力接上挑", 0.38f, (25, 0.7f)));
        _跟随移动 = true;
        // Aims anew every 0.1 s, so for 0.6 s the run bends after a moving target.
        for (var i = 0; i < 6; i++)
        {
            F_更新攻击方向();
            _MoveDirSpeed = _攻击方向 * 11;
            yield return Pause(0.1f);
        }
        _跟随移动 = false;
        yield return Pause(0.23f);
        Lunge(25);
        yield return Pause(0.58f);
        ChangeState(站立);
    }

    /// <summary>Two cuts; not in his rotation.</summary>
    public Steps Cor_攻击_二连()
    {
        yield return Wait.For(Rush("攻击_二连", 0.15f, (18, 0.55f)));
        AimedLunge(18);
        yield return Pause(0.8f);
        ChangeState(追击);
    }

    protected override Steps PickMove()
    {
        _跟随移动 = false;
        // Compares before it increments: 3 brings lightning and a reset to 0, then 0, 1 and 2
        // bring other moves, and the next pick sees 3 again.
        if (count++ != AttacksBetweenLightning)
            return Rand.Value < 0.33f ? Cor_攻击_盾击() : Cor_攻击_蓄力接上挑();
        count = 0;
        return Cor_攻击_引雷();
    }
}
