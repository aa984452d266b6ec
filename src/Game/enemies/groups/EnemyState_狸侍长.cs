/*
 * Moves the raccoon through patrol, chase and attack. Patrol and chase work in short legs: each
 * entry sets up one leg, and its end picks the next state, so the counters and the path index must
 * outlive a single entry. All three aim through _目标位置 or _视野范围有敌人 on the enemy, which is how the
 * group's alarm reaches them.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>One leg of the raccoon's patrol, to the next point of its path.</summary>
public class EnemyState_狸侍长_散步 : EnemyState_狼剑客
{
    public Vec2 _StartPos;
    public float _Speed = 2;
    public Vec2[] _巡逻路径 = [];
    public float _距离;
    public int _当前巡逻路径目标点 = -1;

    public EnemyAI_狸侍长 _Mono_狸侍长 => (EnemyAI_狸侍长)_Mono;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        var path = _Mono_狸侍长._巡逻路径!;
        // The path's points are relative to it, so they are turned into world positions once;
        // moving the path afterwards does not shift the patrol.
        _巡逻路径 = [.. path.Points.Select(point => point + path.Position)];
        return this;
    }

    public override void OnEnter()
    {
        Play("移动");
        _StartPos = _Mono.Position;
        // Starting from -1, three points give 0, 1, 2, 0. The index moves on at entry, so a leg
        // broken off is not resumed. The path must hold at least one point, as its length is the
        // divisor.
        _当前巡逻路径目标点 = (_当前巡逻路径目标点 + 1) % _巡逻路径.Length;
        var goal = _Mono_狸侍长._巡逻目标位置 = _巡逻路径[_当前巡逻路径目标点];
        _Mono.Face(goal);
        (_距离, _Timer) = (Vec2.Distance(_StartPos, goal), 0);
        _Mono组件._Tsf_移动目标.Position = goal;
    }

    public override void OnUpdate()
    {
        // Counts distance, not seconds: at speed 2 a leg of 6 units takes 3 s.
        _Timer += Time.Delta * _Speed;
        Halt();
        _Mono.Position = Vec2.Approach(_StartPos, _Mono_狸侍长._巡逻目标位置, _Timer);
        if (_Mono_狸侍长._视野范围有敌人)
            ChangeState(追击);
        if (_Timer >= _距离)
            ChangeState(站立);
    }
}

/// <summary>The raccoon's chase, which heeds the alarm.</summary>
public class EnemyState_狸侍长_追击 : EnemyState_狼剑客
{
    private const int LegsOutOfSight = 5;
    private const int LegsBeforeAttack = 3;
    private const float AttackChance = 0.55f;

    public Vec2 _StartPos;
    public float _Speed = 3;
    public Vec2 _DirSpeed;
    public int _追击Count;
    public int _攻击Count;

    public EnemyAI_狸侍长 _Mono_狸侍长 => (EnemyAI_狸侍长)_Mono;

    public override void OnEnter()
    {
        // Sight refills the legs to 5. Once it is lost the entries count 4, 3, 2, 1, 0, and the
        // fifth blind leg ends in the stand.
        if (_Mono_狸侍长._视野范围有敌人)
            (_追击Count, _攻击Count) = (LegsOutOfSight, _攻击Count + 1);
        else
            _追击Count--;
        Play("移动");
        _StartPos = _Mono.Position;
        // This read can raise the alarm, so the leg length below may follow the in-sight case even
        // when the counters above did not.
        var target = _Mono_狸侍长._目标位置;
        _Mono.Face(target);
        _DirSpeed = HeadFor(ApproachPoint(target)) * _Speed;
        // The timer counts distance.
        _Timer = _Mono_狸侍长._视野范围有敌人 ? Rand.Range(0.5f, 0.8f) : Rand.Range(2, 2.5f);
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta * _Speed;
        _Rb2D.Steer(_DirSpeed);
        if (_Timer >= 0)
            return;
        // The count must pass 3, so the fourth leg with sight is the earliest that can end in an
        // attack; it falls back to zero only here.
        if (_攻击Count > LegsBeforeAttack && _Data._攻击范围有敌人 && Rand.Value < AttackChance)
        {
            _攻击Count = 0;
            ChangeState(攻击);
        }
        else
            ChangeState(_追击Count <= 0 ? 站立 : 追击);
    }
}

/// <summary>A double strike, a thrust through the hero, or a triple strike that drops onto him.</summary>
public class EnemyState_狸侍长_攻击 : MoveRunnerState
{
    public EnemyAI_狸侍长 _Mono_狸侍长 => (EnemyAI_狸侍长)_Mono;

    protected override Vec2 Quarry => _Mono_狸侍长._目标位置;

    public virtual Steps Cor_突刺()
    {
        Begin("突刺");
        yield return Pause(0.325f);
        F_更新攻击方向();
        // The direction is settled 0.3 s before the thrust, which leaves the hero time to step
        // aside.
        yield return Pause(0.3f);
        Lunge(50);
        PassThroughHero(true);
        _Rb2D.Drag = 0;
        yield return Pause(0.333f);
        EndDash();
        ChangeState(站立);
    }

    public virtual Steps Cor_二连击()
    {
        yield return Wait.For(Rush("二连击", 0.11f, (25, 0.31f)));
        AimedLunge(25);
        yield return Pause(0.31f);
        ChangeState(站立);
    }

    public virtual Steps Cor_三连击()
    {
        Begin("三连击");
        yield return Pause(1.4f);
        F_更新攻击方向();
        // Puts the raccoon straight onto the target position, after the long pause and the
        // refresh.
        _Mono.Position = _目标位置;
        yield return Pause(0.7f);
        // The third strike follows in 60% of cases and stretches the pauses from 2.1 to 2.6 s.
        if (Rand.Value < 0.6f)
        {
            Play("三连击_3");
            yield return Pause(0.5f);
        }
        ChangeState(站立);
    }

    protected override Steps PickMove() =>
        Rand.Value switch
        {
            < 0.4f => Cor_二连击(),
            < 0.8f => Cor_突刺(),
            _ => Cor_三连击(),
        };
}
