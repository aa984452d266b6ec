namespace Lantern.Game;

/// <summary>The wandering wight, who paces about until it sees the hero and then fights in random combos.</summary>
public class EnemyAI_幽魂 : EnemyAI_Boss
{
    public override Enum_对话 _对话类型_死亡 => Enum_对话.击败幽魂;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_幽魂_攻击(), stand: new EnemyState_幽魂_站立());
        AddState(EnemyStateName_Type.散步, new EnemyState_幽魂_散步());
    }
}

/// <summary>The wight's stand: a long pause between walks, a short one between attacks.</summary>
public class EnemyState_幽魂_站立 : EnemyState_Boss
{
    public override void OnEnter()
    {
        Play("站立");
        Halt();
        _Timer = _Data._视野范围有敌人 ? Rand.Range(0.4f, 0.6f) : Rand.Range(1.5f, 2);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(_Data._视野范围有敌人 ? EnemyStateName_Type.追击 : EnemyStateName_Type.散步);
    }
}

/// <summary>The wight's wander: a straight walk to the far side of its home. The timer is the distance walked.</summary>
public class EnemyState_幽魂_散步 : EnemyState_Boss
{
    private const float Reach = 6;

    public Vec2 _StartPos;
    public Vec2 _targetPos;
    public float _Speed = 1;
    public float _Distance;

    public override void OnEnter()
    {
        Play("移动");
        _StartPos = _Mono.Position;
        _targetPos = _Data._StartPos + new Vec2(_StartPos.X < _Data._StartPos.X ? Reach : -Reach, 0);
        _Mono.Face(_targetPos);
        _Mono组件._Tsf_移动目标.Position = _targetPos;
        _Distance = Vec2.Distance(_targetPos, _StartPos);
        _Timer = 0;
    }

    public override void OnUpdate()
    {
        if (_Data._视野范围有敌人)
        {
            ChangeState(EnemyStateName_Type.站立);
            return;
        }
        _Timer += Time.Delta * _Speed;
        _Mono.Position = Vec2.Lerp(_StartPos, _targetPos, _Timer / _Distance);
        if (_Timer > _Distance)
            ChangeState(EnemyStateName_Type.站立);
    }
}
