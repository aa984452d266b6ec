using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The bat of the shooting game: it hovers and shoots until the game ends.</summary>
public class EnemyAI_青蝠_飞机 : EnemyAI_狼剑客
{
    public override void Init()
    {
        if (!FirstInit(ref _已经进入初始化))
            return;
        // No map shows this bat, and showing is what fills an enemy's health: it goes down at the first blow.
        AddState(站立, new EnemyState_青蝠_飞机_站立());
        AddState(受击, new EnemyState_青蝠_飞机_受击());
        AddState(攻击, new EnemyState_青蝠_飞机_攻击());
        AddState(死亡, new EnemyState_青蝠_飞机_死亡());
        _FSM.ChangeState(站立);
        QZV_EventManager.Instance.Subscribe(EventArgs_特殊场景._EventID, F_飞机大战);
    }

    public void F_飞机大战(QZV_EventArgs args)
    {
        if (!((EventArgs_特殊场景)args)._是进入)
            _FSM.ChangeState(死亡);
    }

    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_特殊场景._EventID, F_飞机大战);
        base.OnDestroy();
    }
}

/// <summary>Hovers until the next shot is due, whether or not it sees anyone.</summary>
public class EnemyState_青蝠_飞机_站立 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play("飞_低_悬浮");
        Halt();
        _Timer = Rand.Range(_Data._追击时间_x, _Data._追击时间_y);
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(攻击);
    }
}

/// <summary>The wander that this bat never enters.</summary>
public class EnemyState_青蝠_飞机_散步 : EnemyState_狼剑客;

/// <summary>One shot at the hero.</summary>
public class EnemyState_青蝠_飞机_攻击 : EnemyState_狼剑客
{
    public Sequence? _Cor_攻击控制;

    protected override Vec2 Quarry => GameManager.Instance._PC.Position;

    public override void OnEnter()
    {
        Play("远程攻击");
        Halt();
        _Timer = ClipLength("远程攻击");
        _Cor_攻击控制 = _Mono.Run(Cor_攻击控制());
    }

    public override void OnUpdate()
    {
        _Mono.Face(Quarry);
        if (TimerRanOut())
            ChangeState(站立);
    }

    public override void OnExit() => _Cor_攻击控制?.Stop();

    private Steps Cor_攻击控制()
    {
        yield return Pause(0.35f);
        AudioManager.Instance.F_Play_SFX_投掷();
        Scene.Create(_Mono组件._弓箭Prefab!, _Mono.Position).F_Init(_Mono.Position.DirectionTo(Quarry), _Data._Atk);
    }
}

/// <summary>A flinch without knock-back.</summary>
public class EnemyState_青蝠_飞机_受击 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play("受击");
        _Mono.Face(right: false);
        _Timer = FlinchTime;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }
}

/// <summary>Drops out of the sky.</summary>
public class EnemyState_青蝠_飞机_死亡 : EnemyState_狼剑客
{
    public override void OnEnter()
    {
        Play("倒地");
        MarkDead();
        _Mono组件._Co2D_自身碰撞器.Enabled = false;
        _Rb2D.GravityScale = 5;
        _Mono.Object.Destroy(5);
    }
}
