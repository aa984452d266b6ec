using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The stone spider. It has no attack: it scuttles around the hero, and its "移动" clip hurts on contact.</summary>
public class EnemyAI_石蛛 : EnemyAI_狼剑客
{
    public float _移动速度 = 14;

    public override void Init()
    {
        if (!FirstInit(ref _已经进入初始化))
            return;
        AddState(站立, new EnemyState_石蛛_站立());
        AddState(追击, new EnemyState_石蛛_追击());
        AddState(受击, new EnemyState_狼剑客_受击());
        AddState(死亡, new EnemyState_狼剑客_死亡());
    }

    public override void ChangeState(EnemyStateName_Type state) => base.ChangeState(state == 攻击 ? 追击 : state);
}

/// <summary>The spider looks like a stone while it sees nobody.</summary>
public class EnemyState_石蛛_站立 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play(_Data._视野范围有敌人 ? "站立" : "站立_石头");
        Halt();
        _Timer = StandTime();
    }

    public override void OnUpdate()
    {
        if (TimerRanOut() && _Data._视野范围有敌人)
            ChangeState(追击);
    }
}

/// <summary>The spider darts between random spots around its target.</summary>
public class EnemyState_石蛛_追击 : EnemyState_狼剑客_追击
{
    private static readonly Vec2 Spread = new(6, 3);

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        _Speed = ((EnemyAI_石蛛)data._Mono)._移动速度;
        return base.Init(data);
    }

    public override void OnEnter()
    {
        Play("移动");
        StartLeg(Quarry + Rand.InCircle * Spread);
    }
}
