/*
 * Gives the clone its behaviour as five states that hand over to one another. 站立 follows the hero
 * until an enemy is in sight, 追击 closes in and may start 攻击, and both 攻击 and 受击 lead back to 站立;
 * 死亡 ends with the object destroyed. Standing and chasing split their movement: Approach chooses a
 * direction when the timer runs out, and Walk applies it every frame. The direction lives in _Dir
 * on the clone, so it outlasts a change of state.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of a clone's states.</summary>
public class EnemyState_猴子猴孙 : EnemyState_Base
{
    private const float Speed = 10,
        Wobble = 80;

    public EnemyAI_猴子猴孙 _Mono_猴子猴孙 = null!;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        // The cast means these states work only with a clone's data. It gives them the clone's own
        // type beside the base class's _Mono.
        _Mono_猴子猴孙 = ((Enemy_StateData_猴子猴孙)data)._Mono;
        return base.Init(data);
    }

    /// <summary>Sets off roughly toward a goal unless it is near enough, and counts a far one behind a wall.</summary>
    protected void Approach(Vec2 goal, float nearEnough, float neverStuckWithin)
    {
        // The two distances leave a gap between them. With 4 and 5, a goal at 4.5 is walked to but
        // never counted as blocked, while one at 6 behind a wall is.
        var (distance, way) = (Vec2.Distance(_Mono.Position, goal), _Mono.Position.DirectionTo(goal));
        // The random turn stays below a right angle, so each heading still gains some ground on
        // the goal.
        _Mono_猴子猴孙._Dir = distance > nearEnough ? way.Rotated(Rand.Range(-Wobble, Wobble)) : Vec2.Zero;
        var blocked =
            distance >= neverStuckWithin
            && Physics.Raycast(_Mono.Position, way, distance, 1 << Layers.Obstacle) != null;
        // The ray follows the straight line to the goal, not the wobbling course. One clear
        // decision sets the count back to zero, and the property's setter acts when it grows too
        // high.
        _Mono._连续移动撞墙次数 = blocked ? _Mono._连续移动撞墙次数 + 1 : 0;
    }

    protected void Walk()
    {
        var dir = _Mono_猴子猴孙._Dir;
        Play(_Mono_猴子猴孙.F_PlayerMove(dir.X, dir.Y, Speed, true) ? AniID._Player_跑步 : AniID._Player_站立);
    }
}

/// <summary>Stand and follow the hero.</summary>
public class EnemyState_猴子猴孙_站立 : EnemyState_猴子猴孙
{
    public float _跟随距离 = 4;

    public override void OnEnter()
    {
        // Without this the clone would keep running in its last chase direction until the first
        // decision, at least half a second later.
        _Mono_猴子猴孙._Dir = Vec2.Zero;
        _Timer = Rand.Range(0.5f, 0.8f);
    }

    public override void OnUpdate()
    {
        if (_Data._视野范围有敌人)
        {
            ChangeState(追击);
            return;
        }
        if (TimerRanOut())
        {
            _Timer = Rand.Range(0.5f, 1);
            Approach(_Mono_猴子猴孙._PC.Position, _跟随距离, neverStuckWithin: 5);
        }
        Walk();
    }
}

/// <summary>Chase the first enemy in sight.</summary>
public class EnemyState_猴子猴孙_追击 : EnemyState_猴子猴孙
{
    private const float AttackChance = 0.75f;

    public float _跟随距离 = 3;

    public override void OnEnter() => _Timer = Rand.Range(0.5f, 0.8f);

    public override void OnUpdate()
    {
        // Asked once a frame and remembered, because the call also counts the timer down and two
        // branches below need the answer.
        var decides = TimerRanOut();
        if (!_Data._视野范围有敌人)
        {
            _Data.F_强制清空追击();
            ChangeState(站立);
            return;
        }
        // A failed roll falls through to another approach, so the next chance comes 0.4 to 0.7
        // seconds later.
        if (decides && _Data._攻击范围有敌人 && Rand.Value < AttackChance)
        {
            ChangeState(攻击);
            return;
        }
        if (decides)
        {
            _Timer = Rand.Range(0.4f, 0.7f);
            Approach(Quarry, _跟随距离, neverStuckWithin: 4.5f);
        }
        Walk();
    }
}

/// <summary>The hero's light combo, for as long as an enemy is in reach.</summary>
public class EnemyState_猴子猴孙_攻击 : EnemyState_猴子猴孙
{
    private const float WindUp = 0.11f,
        LungeSpeed = 6;
    private static readonly string[] Combo = [AniID._Player_轻攻击1, AniID._Player_轻攻击2, AniID._Player_轻攻击3];

    public Sequence? _Cor_动作中向前力;
    public Vec2 dir;

    public override void OnEnter()
    {
        _Cor_动作中向前力?.Stop();
        _Cor_动作中向前力 = _Mono组件.Run(Cor_动作中向前力());
    }

    /// <summary>
    /// The combo sequence only waits for this timer; the countdown happens here.
    /// </summary>
    public override void OnUpdate() => _Timer -= Time.Delta;

    /// <summary>
    /// A flinch or death in mid-swing must not be followed by a late lunge or by the sequence's own
    /// return to 站立.
    /// </summary>
    public override void OnExit() => _Cor_动作中向前力?.Stop();

    /// <summary>
    /// Aims afresh before each blow and sets the timer to the clip's length. False means that
    /// nobody is in reach, which ends the combo early.
    /// </summary>
    private bool F_攻击方向(string move)
    {
        if (!_Data._攻击范围有敌人)
            return false;
        _Mono_猴子猴孙._朝向右边 = _Mono.Position.X < Quarry.X;
        dir = _Mono.Position.DirectionTo(Quarry);
        Play(move);
        _Timer = ClipLength(move);
        return true;
    }

    private Steps Cor_动作中向前力()
    {
        Halt();
        foreach (var move in Combo)
        {
            if (!F_攻击方向(move))
                break;
            yield return Wait.For(Cor_用于子类延迟等待(WindUp));
            // The lunge uses the direction taken before the wind-up, so an enemy who moves in
            // those 0.11 seconds is not tracked.
            _Rb2D.Velocity = dir * LungeSpeed;
            _Mono.Face(_Mono_猴子猴孙._朝向右边);
            yield return Wait.Until(() => _Timer <= 0);
        }
        ChangeState(站立);
    }
}

/// <summary>A clone's flinch.</summary>
public class EnemyState_猴子猴孙_受击 : EnemyState_猴子猴孙
{
    public override void OnEnter()
    {
        Replay(AniID._Player_受击);
        _Rb2D.Recoil(_Mono._BeAttack_Pos, _Mono._BeAttack_击退力度);
        _Mono_猴子猴孙._Player_蓄力特效.Object.Active = false;
        // The difference points to where the blow came from, so the clone turns to face it: a blow
        // from the right gives a positive x.
        _Mono_猴子猴孙.F_玩家转向(_Mono._BeAttack_Pos.X - _Mono.Position.X);
        _Timer = 0.3f;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>A clone dies as the hero does, and is then gone.</summary>
public class EnemyState_猴子猴孙_死亡 : EnemyState_猴子猴孙
{
    public override void OnEnter()
    {
        // Set before the sequence starts, so that F_策反 leaves the clone alone while it falls.
        _Data._Is死亡 = true;
        _Mono组件.Run(Cor_死亡());
        Log.Error($"{_Mono.Name}>>死亡");
    }

    private Steps Cor_死亡()
    {
        Play(AniID._Player_死亡前跳跃);
        _Rb2D.Recoil(_Mono._BeAttack_Pos, PlayerState_死亡.LeapSpeed);
        _Mono.Face(_Mono._BeAttack_Pos);
        // The hero's own fall and fade is run on the clone's body; the object is destroyed only
        // once it has finished.
        yield return Wait.For(PlayerState_死亡.Cor_倒地消失(_Rb2D, _Ani, _Mono组件.SetAlpha));
        _Mono.Object.Destroy();
    }
}
