using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of the regular enemies' states.</summary>
public abstract class EnemyState_狼剑客 : EnemyState_Base
{
    /// <summary>One frame of standing about. When both come in one frame, the wander wins over the chase.</summary>
    protected void Idle()
    {
        var over = TimerRanOut();
        if (_Data._视野范围有敌人)
            ChangeState(追击);
        if (over)
            ChangeState(散步);
    }
}

/// <summary>Stand.</summary>
public class EnemyState_狼剑客_站立 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play("站立");
        Halt();
        _Timer = StandTime();
        if (!_Mono._开启游荡模式)
            _Mono.Transform.LocalScale = _Data._StartScale;
    }

    public override void OnUpdate() => Idle();
}

/// <summary>Wander: a walk to a random spot, or back to its post for an enemy that doesn't roam.</summary>
public class EnemyState_狼剑客_散步 : EnemyState_狼剑客
{
    private const float AtPost = 0.5f;

    public Vec2 _targetPos;
    public Vec2 _StartPos;
    public float _Speed = 2;
    public Vec2 _DirSpeed;

    public override void OnEnter()
    {
        _StartPos = _Mono.Position;
        _targetPos = _Mono._开启游荡模式 ? WanderPoint() : _Data._StartPos;
        // The timer counts the distance still to walk.
        _Timer = Vec2.Distance(_StartPos, _targetPos);
        if (!_Mono._开启游荡模式 && _Timer < AtPost)
        {
            ChangeState(站立);
            return;
        }
        Play("移动");
        _DirSpeed = _StartPos.DirectionTo(_targetPos) * _Speed;
        _Mono.Face(_DirSpeed.X > 0);
        _Mono组件._Tsf_移动目标.Position = _targetPos;
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta * _Speed;
        _Rb2D.Velocity = _DirSpeed;
        if (_Data._视野范围有敌人)
            ChangeState(追击);
        if (_Timer < 0)
            ChangeState(站立);
    }
}

/// <summary>Hit: a short reel away from the blow.</summary>
public class EnemyState_狼剑客_受击 : EnemyState_狼剑客
{
    public override void OnEnter() => Flinch();

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>Death: the component holder plays it out.</summary>
public class EnemyState_狼剑客_死亡 : EnemyState_狼剑客
{
    public override void OnEnter() => FallDead();
}
