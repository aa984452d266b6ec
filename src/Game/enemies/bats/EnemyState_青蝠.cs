using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The bat hovers.</summary>
public class EnemyState_青蝠_站立 : EnemyState_狼剑客
{
    public EnemyAI_青蝠 _Mono青蝠 => (EnemyAI_青蝠)_Mono;

    public override void OnEnter()
    {
        Halt();
        _Timer = StandTime();
        _Mono青蝠.PlanFlight(_Timer);
    }

    public override void OnUpdate() => Idle();
}

/// <summary>The bat flits about in short legs.</summary>
public class EnemyState_青蝠_散步 : EnemyState_狼剑客
{
    private const int Legs = 5;

    public Vec2 _targetPos;
    public Vec2 _StartPos;
    public float _Speed = 2;
    public Vec2 _DirSpeed;
    public float _间隔 = 0.5f;
    public int count;

    public EnemyAI_青蝠 _Mono青蝠 => (EnemyAI_青蝠)_Mono;

    public override void OnEnter()
    {
        (_StartPos, _targetPos) = (_Mono.Position, WanderPoint());
        _DirSpeed = HeadFor(_targetPos) * _Speed;
        _Mono.Face(_DirSpeed.X > 0);
        Halt();
        _Timer = _间隔;
        count++;
        _Mono青蝠.PlanFlight(_间隔);
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta;
        _Rb2D.Steer(_DirSpeed);
        if (_Data._视野范围有敌人)
            ChangeState(追击);
        if (_Timer >= 0)
            return;
        if (count >= Legs)
            count = 0;
        ChangeState(count == 0 ? 站立 : 散步);
    }
}

/// <summary>The bat's chase: it keeps its eyes on the target whichever way it flies.</summary>
public class EnemyState_青蝠_追击 : EnemyState_石苍苍_追击
{
    public EnemyAI_青蝠 _Mono青蝠 => (EnemyAI_青蝠)_Mono;

    public override void OnEnter()
    {
        var target = Quarry;
        StartLeg(ApproachPoint(target));
        _Mono.Face(target);
        _Mono青蝠.PlanFlight(_间隔);
        Log.Error($"_Mono青蝠._飞_高>>{_Mono青蝠._飞_高}");
    }
}

/// <summary>A double swoop from low flight, or a dive that brings it down from high.</summary>
public class EnemyState_青蝠_攻击 : MoveRunnerState
{
    public EnemyAI_青蝠 _Mono青蝠 => (EnemyAI_青蝠)_Mono;

    protected override Steps PickMove()
    {
        yield return Wait.For(_Mono青蝠._飞_高 ? Dive() : DoubleSwoop());
        Play("飞_低");
        ChangeState(站立);
    }

    private Steps DoubleSwoop()
    {
        Begin("攻击_1");
        yield return Pause(0.3f);
        Lunge(20);
        F_更新攻击方向();
        yield return Pause(0.62f);
        Lunge(20);
        yield return Pause(0.42f);
    }

    private Steps Dive()
    {
        Begin("攻击_2");
        yield return Pause(0.5f);
        F_更新攻击方向();
        for (var i = 0; i < 5; i++)
        {
            Lunge(15);
            yield return Pause(0.1f);
        }
        _Mono青蝠.F_强制改变飞行状态(false);
    }
}

/// <summary>The bat's hit state, after which it takes wing again.</summary>
public class EnemyState_青蝠_受击 : EnemyState_狼剑客_受击
{
    public override void OnExit() => Play("飞_低");
}
