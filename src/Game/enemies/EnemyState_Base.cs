namespace Lantern.Game;

/// <summary>The base of every enemy and boss state.</summary>
public partial class EnemyState_Base : QZV_State<EnemyState_Base, Enemy_StateData_Base>
{
    protected const float FlinchTime = 0.3f;

    public float _Timer;

    public EnemyAI_Base _Mono => _Data._Mono;
    public EnemyMono组件 _Mono组件 => _Data._Mono组件;
    public Body _Rb2D => _Mono组件._Rb2D;
    public Animator _Ani => _Mono组件._Ani;

    public void ChangeState(EnemyStateName_Type stateName) => _Mono.ChangeState(stateName);

    /// <summary>The wait that stands still while the owner is held. Moves use it through <see cref="Pause"/>.</summary>
    public Steps Cor_用于子类延迟等待(float time1) => _Mono.Cor_WaitUnheld(time1);

    /// <summary>Counts <see cref="_Timer"/> down by this frame; true once it has run out.</summary>
    protected bool TimerRanOut() => (_Timer -= Time.Delta) <= 0;

    /// <summary>A fresh idle time from the fighter's record.</summary>
    protected float StandTime() => Rand.Range(_Data._站立时间_x, _Data._站立时间_y);

    /// <summary>A spot short of a target on the fighter's own side, and a little above or below it.</summary>
    protected Vec2 ApproachPoint(Vec2 target, float nearest = 1, float farthest = 3) =>
        target + new Vec2(Rand.Range(nearest, farthest) * _Mono.AwayFrom(target), Rand.Range(-0.5f, 0.5f));

    /// <summary>Somewhere in the fighter's activity area, or else in a flat ellipse around its home.</summary>
    protected Vec2 WanderPoint() =>
        _Mono组件._C_活动范围?.F_得到范围内随机点() ?? _Data._StartPos + Rand.InCircle * new Vec2(4, 1);

    /// <summary>The heading of a leg from here to a goal: it counts toward the stuck reset, and moves the marker.</summary>
    protected Vec2 HeadFor(Vec2 goal)
    {
        _Mono.F_判断撞墙次数是否增加(_Mono.Position, goal, out var dir);
        _Mono组件._Tsf_移动目标.Position = goal;
        return dir;
    }

    /// <summary>Slides away from the last blow with its full knock-back, facing it.</summary>
    protected void ReelBack()
    {
        _Rb2D.Velocity = new(_Mono.AwayFrom(_Mono._BeAttack_Pos) * _Mono._BeAttack_击退力度, 0);
        _Mono.Face(_Mono._BeAttack_Pos);
    }

    /// <summary>How a regular enemy enters its hit state.</summary>
    protected void Flinch()
    {
        Play("受击");
        ReelBack();
        _Timer = FlinchTime;
    }

    /// <summary>How a regular enemy enters its death state.</summary>
    protected void FallDead()
    {
        MarkDead();
        _Mono组件.F_死亡(_Mono._BeAttack_Pos);
    }

    /// <summary>Marks the fighter dead and hides its bar.</summary>
    protected void MarkDead()
    {
        _Data._Is死亡 = true;
        _Data.F_设置UI血量(1, 1, false);
    }
}
