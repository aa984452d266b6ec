namespace Lantern.Game;

/// <summary>
/// The red-silver war chariot (红银战车): it never leaves its place and no blow shifts it; from its launch point it
/// throws salvos of falling fireballs around the hero.
/// </summary>
public class EnemyAI_红银战车 : EnemyAI_Boss_火焰弹
{
    /// <summary>The body hitbox's trigger, which no clip of the chariot's opens: its first salvo does, for good.</summary>
    public SceneObject _GO_车身判断 = null!;

    public override bool _开启Boss死亡UI { get; set; }

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.受击, new EnemyState_红银战车_受击());
        AddState(EnemyStateName_Type.死亡, new EnemyState_红银战车_死亡());
        AddState(EnemyStateName_Type.站立, new EnemyState_红银战车_站立());
        AddState(EnemyStateName_Type.攻击, new EnemyState_红银战车_攻击());
    }

    /// <summary>Takes every blow as it comes, but none pushes it back.</summary>
    public override void BeAttack(AttackInfo attackInfo)
    {
        attackInfo.atk_击退力度 = 0;
        base.BeAttack(attackInfo);
    }
}

/// <summary>The chariot's stand, as long as a stand and a chase together; then a salvo, once it has seen the hero.</summary>
public class EnemyState_红银战车_站立 : EnemyState_Boss_站立
{
    public override void F_计算攻击欲望() =>
        (_1, _2) = (_Data._站立时间_x + _Data._追击时间_x, _Data._站立时间_y + _Data._追击时间_y);

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(_Data._视野范围有敌人 ? EnemyStateName_Type.攻击 : EnemyStateName_Type.站立);
    }
}

/// <summary>The chariot's hit stun, which neither turns it nor moves it.</summary>
public class EnemyState_红银战车_受击 : EnemyState_Boss_受击
{
    public override void OnEnter()
    {
        Play(_AniID_受击);
        _Timer = _Mono._受击僵直时长;
    }
}

/// <summary>The chariot's death: the defeat counts at once, with no banner and no words.</summary>
public class EnemyState_红银战车_死亡 : EnemyState_Boss_死亡
{
    public override void OnEnter()
    {
        _Data._Is死亡 = true;
        RecordDefeat();
        _Mono.Run(Cor_死亡());
    }
}

/// <summary>The chariot's one attack: a salvo of four or five fireballs onto spots around the hero.</summary>
public class EnemyState_红银战车_攻击 : EnemyState_Boss
{
    private const float WindUp = 0.25f;
    private const float Recovery = 0.4f;
    private const float LeastSpacing = 0.1f;
    private const float MostSpacing = 0.35f;

    public EnemyAI_红银战车? _Mono_红银战车;

    /// <summary>Fireballs in this salvo, and how many have gone.</summary>
    public int ranCount;
    public int i;

    public override EnemyState_Base Init(Enemy_StateData_Base data)
    {
        base.Init(data);
        _Mono_红银战车 = data._Mono as EnemyAI_红银战车;
        return this;
    }

    public override void OnEnter()
    {
        Halt();
        _Mono组件.StopSequences();
        _Cor_攻击 = _Mono组件.Run(Cor_喷火());
    }

    public override void OnExit()
    {
        _Mono组件.StopSequences();
        _Cor_攻击 = null;
    }

    public Steps Cor_喷火()
    {
        var chariot = _Mono_红银战车!;
        Play("攻击");
        // Once the first salvo has set it alight, the chariot burns whoever touches it for the rest of the fight.
        Hitbox._伤害 = _Data._Atk;
        chariot._GO_车身判断.Active = true;
        Halt();
        yield return Pause(WindUp);
        ranCount = Rand.Range(chariot._发射数量.X, chariot._发射数量.Y);
        for (i = 0; i < ranCount; i++)
        {
            chariot.Lob(Quarry, Explode);
            AudioManager.Instance.F_Play_SFX_战车炮击();
            // The spacing runs on while the chariot is held: only its own wind-up and recovery stop.
            yield return Wait.Seconds(Rand.Range(LeastSpacing, MostSpacing));
        }
        yield return Pause(Recovery);
        ChangeState(EnemyStateName_Type.站立);
    }

    private void Explode(Vec2 landing) =>
        Scene.Create(_Mono_红银战车!._火焰弹爆炸伤害_Prefab, landing)._伤害 = _Data._Atk;
}
