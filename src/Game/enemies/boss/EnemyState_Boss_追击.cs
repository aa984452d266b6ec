namespace Lantern.Game;

/// <summary>The stock chase: short legs, each a fresh entry of the state, until an attack is due.</summary>
public class EnemyState_Boss_追击(float moveSpeed = 8) : EnemyState_Boss
{
    private const float NearEnough = 6;

    public Vec2 _MoveDirSpeed;
    public float _MoveSpeed = moveSpeed;
    public int _累计追击判定次数;
    public int _判断X次后出手;
    public float 期望 = 5;
    public float _间隔 = 0.2f;
    public int _1 = 5;
    public int _2 = 10;
    public string _AniID_站立 = "站立";
    public string _AniID_移动 = "移动";

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        F_计算攻击欲望();
        return this;
    }

    public virtual void F_计算攻击欲望()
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
        _累计追击判定次数++;
        var target = _Data._Pos_追击目标位置;
        _Timer = _间隔;
        _Mono.Face(target);
        if (Vec2.Distance(_Mono.Position, target) < NearEnough)
        {
            Play(_AniID_站立);
            _MoveDirSpeed = Vec2.Zero;
            return;
        }
        Play(_AniID_移动);
        var goal = ApproachPoint(target, 3, 5);
        _MoveDirSpeed = _Mono.Position.DirectionTo(goal) * _MoveSpeed;
        _Mono组件._Tsf_移动目标.Position = goal;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(F_判断出手() ? EnemyStateName_Type.攻击 : EnemyStateName_Type.追击);
        else
            _Rb2D.Steer(_MoveDirSpeed);
    }

    private void Rearm() => (_累计追击判定次数, _判断X次后出手) = (0, Rand.Range(_1, _2));
}
