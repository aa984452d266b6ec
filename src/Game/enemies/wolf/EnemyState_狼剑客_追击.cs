using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>Chase, in legs that each re-enter the state. It strikes after enough of them, with the target in reach.</summary>
public class EnemyState_狼剑客_追击 : EnemyState_狼剑客
{
    private const float Persistence = 5;

    public Vec2 _targetPos;
    public Vec2 _StartPos;
    public float _Speed = 4;
    public Vec2 _DirSpeed;

    /// <summary>Legs so far. The count carries over from one chase to the next.</summary>
    public int _累计追击判定次数;
    public int _判断X次后出手;
    public float _间隔 = 0.33f;
    public int _1;
    public int _2;
    public float _脱离视野后追击Time;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        F_计算攻击欲望();
        return this;
    }

    public void F_计算攻击欲望()
    {
        _1 = (int)(_Data._追击时间_x / _间隔) + 1;
        _2 = (int)(_Data._追击时间_y / _间隔) + 1;
        Rearm();
    }

    /// <summary>True, once, when enough legs have passed.</summary>
    public bool F_判断出手()
    {
        if (_累计追击判定次数 <= _判断X次后出手)
            return false;
        Rearm();
        return true;
    }

    public override void OnEnter()
    {
        Play("移动");
        StartLeg(ApproachPoint(Quarry));
    }

    public override void OnUpdate()
    {
        if (!LegIsOver())
            return;
        if (_Data._视野范围有敌人)
            ChangeState(_Data._攻击范围有敌人 && F_判断出手() ? 攻击 : 追击);
        else
            ChaseOnOrGiveUp();
    }

    protected void StartLeg(Vec2 goal)
    {
        _脱离视野后追击Time = _Data._视野范围有敌人 ? Persistence : _脱离视野后追击Time - _间隔;
        _累计追击判定次数++;
        (_StartPos, _targetPos, _Timer) = (_Mono.Position, goal, _间隔);
        _DirSpeed = HeadFor(goal) * _Speed;
        _Mono.Face(_DirSpeed.X > 0);
    }

    /// <summary>Moves on by one frame.</summary>
    protected bool LegIsOver()
    {
        _Timer -= Time.Delta;
        _Rb2D.Steer(_DirSpeed);
        return _Timer < 0;
    }

    protected void ChaseOnOrGiveUp() => ChangeState(_脱离视野后追击Time > 0 ? 追击 : 站立);

    private void Rearm() => (_累计追击判定次数, _判断X次后出手) = (0, Rand.Range(_1, _2));
}

/// <summary>The count-only chase: it strikes when its legs are up, wherever the target is.</summary>
public class EnemyState_石苍苍_追击 : EnemyState_狼剑客_追击
{
    public override void OnUpdate()
    {
        if (!LegIsOver())
            return;
        if (F_判断出手())
            ChangeState(攻击);
        else
            ChaseOnOrGiveUp();
    }
}
