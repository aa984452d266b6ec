/*
 * Turns the events of a move clip into aim, facing, speed and damage for one enemy. The aim is
 * taken only when an event asks for it, and OnUpdate steers along that stored aim while following
 * is on, so the body holds its heading until the next aiming event. OnStart must have run before
 * the events that use the body or the controller.
 */
namespace Lantern.Game;

/// <summary>The receiver of a move clip's events: it aims, turns, lunges and loads move records.</summary>
public class EnemyAni招式 : EnemyAni瞄准
{
    private const float LungeMargin = 2.5f;
    /// <summary>
    /// Floor for the divisor in LungePast, so a clip that passes 0 gets a fast lunge and not an
    /// infinite speed.
    /// </summary>
    private const float ShortestLunge = 0.05f;

    [Runtime]
    public EnemyMono组件 _Mono组件 = null!;

    [Runtime]
    public Body _Rb2D = null!;

    [Runtime]
    public EnemyAI_Base _MonoAI = null!;

    /// <summary>While on, the body keeps easing along the aim.</summary>
    public bool _跟随移动 { get; set; }
    public float _跟随移动Speed { get; set; }

    public void F_招式_更新招式伤害(int 招式ID) =>
        _Mono组件._C_攻击判断.Arm(MyDataManager.Instance._SOData_Enemy.F_招式数值(招式ID), _MonoAI._Data._Atk);

    public override void F_招式_更新攻击方向() => _攻击方向 = Sight();

    public void F_招式_补间点22更新攻击方向() => TurnToward(0.22f);

    public void F_招式_补间点44更新攻击方向() => TurnToward(0.44f);

    /// <summary>A lunge that overshoots the target in the given time.</summary>
    public void F_招式_更新攻击方向_同步朝向_自动刚体速度_1(float time) => LungePast(LungeMargin, time);

    /// <summary>A lunge that stops short of the target in the given time.</summary>
    public void F_招式_更新攻击方向_同步朝向_自动刚体速度_2(float time) => LungePast(-LungeMargin, time);

    public void F_招式_启动并设置跟随移动(float speed) => (_跟随移动, _跟随移动Speed) = (true, speed);

    public void F_招式_bool_设置跟随移动(int 开启跟随移动) => _跟随移动 = 开启跟随移动 != 0;

    public void F_招式_设置跟随移动速度(float speed) => _跟随移动Speed = speed;

    /// <summary>
    /// The distance is measured once, at the event. For a speed of 10, a target 25 away gives 16,
    /// 15 away gives 12.5, and exactly 10 away gives 10.
    /// </summary>
    public void F_招式_设置跟随移动速度_根据距离加成(float speed) =>
        _跟随移动Speed = Vec2.Distance(Position, _MonoAI._Data._Pos_追击目标位置) switch
        {
            > 20 => speed * 1.6f,
            > 10 => speed * 1.25f,
            _ => speed,
        };

    public void F_招式_设置层级(int Enum_移动状态) => Object.Layer = Enum_移动状态;

    public void F_招式_刚体惯性(float 刚体惯性) => _Rb2D.Drag = 刚体惯性;

    public void F_招式_切换状态(EnemyStateName_Type stateName) => _MonoAI.ChangeState(stateName);

    protected override Body Pushed => _Rb2D;

    protected override void OnStart()
    {
        _Mono组件 = Get<EnemyMono组件>();
        _Rb2D = _Mono组件._Rb2D;
        _MonoAI = Get<EnemyAI_Base>();
    }

    protected override void OnUpdate()
    {
        // A hold overrides following. In the three excluded states the velocity is left alone, so
        // a knockback is not steered away; the flag stays on and following resumes afterwards.
        if (_MonoAI._Is被定)
            _Rb2D.Halt();
        else if (
            _跟随移动
            && _MonoAI._FSM.currStateName
                is not (EnemyStateName_Type.受击 or EnemyStateName_Type.倒地 or EnemyStateName_Type.死亡)
        )
            _Rb2D.Steer(_攻击方向 * _跟随移动Speed);
    }

    private Vec2 Sight()
    {
        _目标位置 = _MonoAI._Data._Pos_追击目标位置;
        return Position.DirectionTo(_目标位置);
    }

    /// <summary>
    /// Blends the old aim with the new one, and faces by the result. From (1, 0) to a target
    /// straight behind, 0.44 gives X = 0.12, so the facing has not flipped yet.
    /// </summary>
    private void TurnToward(float share)
    {
        _攻击方向 = Vec2.Lerp(_攻击方向, Sight(), share);
        this.Face(_攻击方向.X > 0);
    }

    private void LungePast(float margin, float time)
    {
        // Comes first because it refreshes _目标位置, from which the distance is taken. At 10 away in
        // 0.5 s, the margin of 2.5 gives 12.5 / 0.5 = 25, and −2.5 gives 15.
        F_招式_更新攻击方向_同步朝向();
        F_招式_设置刚体速度((Vec2.Distance(Position, _目标位置) + margin) / MathF.Max(time, ShortestLunge));
    }
}
