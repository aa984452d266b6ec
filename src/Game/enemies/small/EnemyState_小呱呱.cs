/*
 * Moves a small enemy in short hops with rests between them. From 站立 it goes to an idle hop or,
 * with a target in view, to a leap that may end in an attack; hop, leap, attack and hit all come
 * back to 站立. Each hop sets its velocity once on entry and ends by its timer. Death runs as a
 * sequence of its own and ends by switching the object off.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of the little frog's states.</summary>
public abstract class EnemyState_小呱呱 : EnemyState_Base;

/// <summary>Sits between hops. Its timer counts up.</summary>
public class EnemyState_小呱呱_站立 : EnemyState_小呱呱
{
    /// <summary>
    /// Seconds until an idle hop, from 0.3 to 2.8.
    /// </summary>
    public float _MaxTimer;
    /// <summary>
    /// Shortest rest before a chase, from 0.25 to 0.45 s. If _MaxTimer came out at 0.3 and this at
    /// 0.4, the frog would hop off idly even with a target in view.
    /// </summary>
    public float _MaxTimer2;

    public override void OnEnter()
    {
        Play("站立");
        Halt();
        (_MaxTimer, _MaxTimer2, _Timer) = (Rand.Value * 2.5f + 0.3f, Rand.Range(0.25f, 0.45f), 0);
    }

    public override void OnUpdate()
    {
        _Timer += Time.Delta;
        if (_Data._视野范围有敌人 && _Timer >= _MaxTimer2)
            ChangeState(追击);
        if (_Timer >= _MaxTimer)
            ChangeState(散步);
    }
}

/// <summary>An idle hop.</summary>
public class EnemyState_小呱呱_散步 : EnemyState_小呱呱
{
    public Vec2 _targetPos;
    public Vec2 _StartPos;
    public Vec2 _DirSpeed;

    public override void OnEnter()
    {
        Play("跳跃");
        (_StartPos, _targetPos, _Timer) = (_Mono.Position, WanderPoint(), 0.3f);
        _DirSpeed = _StartPos.DirectionTo(_targetPos);
        _Mono.Face(_DirSpeed.X > 0);
        // The point gives only the direction: after 0.3 s the hop is over, about 1.8 units on if
        // nothing slows it, whether or not it got there.
        _Rb2D.Velocity = _DirSpeed * 6;
        _Mono组件._Tsf_移动目标.Position = _targetPos;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>A leap toward the target's side.</summary>
public class EnemyState_小呱呱_追击 : EnemyState_小呱呱
{
    private const float AttackChance = 0.45f;

    public Vec2 _targetPos;
    public Vec2 _StartPos;

    public override void OnEnter()
    {
        if (!_Data._视野范围有敌人)
        {
            ChangeState(站立);
            // Without this the leap would still start after the change of state.
            return;
        }
        Replay("跳跃");
        (_StartPos, _targetPos, _Timer) = (_Mono.Position, ApproachPoint(Quarry), 0.35f);
        var dir = HeadFor(_targetPos);
        _Mono.Face(dir.X > 0);
        _Rb2D.Velocity = dir * 8;
    }

    public override void OnUpdate()
    {
        // The chance is rolled only with the target in reach. Otherwise, and in 55% of the cases
        // in reach, the frog rests before it leaps again.
        if (TimerRanOut())
            ChangeState(_Data._攻击范围有敌人 && Rand.Value < AttackChance ? 攻击 : 站立);
    }
}

/// <summary>A lunge, as long as its clip.</summary>
public class EnemyState_小呱呱_攻击 : EnemyState_小呱呱
{
    public Sequence? _Cor_动作中向前力;
    public bool is朝向右边;

    public override void OnEnter()
    {
        Hitbox._伤害 = _Data._Atk;
        // Must come before the sequence is created, since Cor_动作中向前力 passes this value on. The
        // side then stays fixed for the whole lunge.
        is朝向右边 = _Mono.Position.X < Quarry.X;
        _Cor_动作中向前力?.Stop();
        _Cor_动作中向前力 = _Mono.Run(Cor_动作中向前力());
        Play("攻击");
        _Timer = ClipLength("攻击");
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }

    /// <summary>
    /// A blow can cut the attack short, and the step forward must not run on into the reel.
    /// </summary>
    public override void OnExit() => _Cor_动作中向前力?.Stop();

    public Steps Cor_动作中向前力() => Cor_StepIn(0.22f, is朝向右边, 8);
}

/// <summary>Hit: a short reel away from the blow.</summary>
public class EnemyState_小呱呱_受击 : EnemyState_小呱呱
{
    public override void OnEnter() => Flinch();

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>Death. The clip "死亡" swells, and opens the hitbox as it bursts.</summary>
public class EnemyState_小呱呱_死亡 : EnemyState_小呱呱
{
    private const float BlastFactor = 5;

    public override void OnEnter()
    {
        MarkDead();
        _Mono.Run(Cor_死亡());
        // An attack of 10 bursts for 50. The value is in place well before the clip "死亡" starts,
        // half a second into the sequence.
        Hitbox._伤害 = _Data._Atk * BlastFactor;
    }

    public Steps Cor_死亡()
    {
        Play("受击");
        _Rb2D.Recoil(_Mono._BeAttack_Pos, 3);
        _Mono.Face(_Mono._BeAttack_Pos);
        yield return Wait.Seconds(0.5f);
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        // Stops what is left of the recoil, so that it bursts on the spot.
        Halt();
        Play("死亡");
        yield return Wait.For(_Mono组件.Cor_Blink());
        // Comes last, so that the blink is finished before the frog vanishes.
        _Mono.Object.Active = false;
    }
}
