using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of the ranged enemies' states.</summary>
public abstract class EnemyState_狼弓手 : EnemyState_Base;

/// <summary>Watches, and attacks a target in sight once a random interval has passed.</summary>
public class EnemyState_狼弓手_站立 : EnemyState_狼弓手
{
    private const float LookInterval = 0.2f;

    public float _1 = 0.5f;
    public float _2 = 3.5f;
    public float _攻击间隔;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        (_攻击间隔, _1, _2) = (0, data._追击时间_x, data._追击时间_y);
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Play("站立");
        _Timer = LookInterval;
        _攻击间隔 = Rand.Range(_1, _2);
    }

    public override void OnUpdate()
    {
        if (_攻击间隔 > 0)
            _攻击间隔 -= Time.Delta;
        if (!TimerRanOut())
            return;
        if (!_Data._视野范围有敌人)
        {
            ChangeState(站立);
            return;
        }
        _Mono.Face(Quarry);
        if (_攻击间隔 > 0)
            return;
        _攻击间隔 = Rand.Range(_1, _2);
        ChangeState(攻击);
    }
}

/// <summary>Hit: a short reel away from the blow.</summary>
public class EnemyState_狼弓手_受击 : EnemyState_狼弓手
{
    public override void OnEnter() => Flinch();

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>Death: the component holder plays it out.</summary>
public class EnemyState_狼弓手_死亡 : EnemyState_狼弓手
{
    public override void OnEnter() => FallDead();
}
