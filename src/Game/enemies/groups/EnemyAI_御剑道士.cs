using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The sword Taoist, who practises a sword dance at his post.</summary>
public class EnemyAI_御剑道士 : EnemyAI_狼剑客
{
    private const float AtPost = 0.8f;

    /// <summary>Of those who dance together, only one makes the sounds.</summary>
    public bool _开启音效 = true;
    public int _舞剑ID = 1;

    public override void Init()
    {
        if (InitStates(new EnemyState_御剑道士_攻击()))
            AddState(飞升, new EnemyState_御剑道士_舞剑());
    }

    /// <summary>Idle at his post, and facing the way he was placed.</summary>
    public bool F_是否回归原点() =>
        !_Data._Is死亡
        && _FSM.currStateName is 站立 or 散步
        && this.Facing() == Calc.Sign(_Data._StartScale.X)
        && Vec2.Distance(Position, _Data._StartPos) < AtPost;

    public void F_舞剑(int 舞剑ID)
    {
        _舞剑ID = 舞剑ID;
        ChangeState(飞升);
    }

    public void F_Ani_御剑道士_Play_挥砍()
    {
        if (_开启音效)
            AudioManager.Instance.F_Play_SFX_挥砍();
    }

    public void F_Ani_御剑道士_Play_大风车()
    {
        if (_开启音效)
            AudioManager.Instance.F_Play_SFX_大风车();
    }
}

/// <summary>The dance: his longest chain, on the spot.</summary>
public class EnemyState_御剑道士_舞剑 : EnemyState_狼剑客
{
    public EnemyAI_御剑道士 _Mono_御剑道士 => (EnemyAI_御剑道士)_Mono;

    public override void OnEnter()
    {
        Replay("攻击_踢砍刺");
        Halt();
        _Timer = 1.66f;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(_Data._视野范围有敌人 ? 追击 : 站立);
    }
}

/// <summary>Chains of kick, slash and stab.</summary>
public class EnemyState_御剑道士_攻击 : MoveRunnerState
{
    public EnemyAI_御剑道士 _Mono_御剑道士 => (EnemyAI_御剑道士)_Mono;

    public override void OnEnter()
    {
        _Mono_御剑道士._开启音效 = true;
        base.OnEnter();
    }

    public Steps Cor_踢砍刺() => Combo("攻击_踢砍刺", 0.15f, (15, 0.51f), (18, 0.5f), (21, 0.38f));

    public Steps Cor_砍刺() => Combo("攻击_砍刺", 0.33f, (15, 0.5f), (18, 0.38f));

    public Steps Cor_踢砍() => Combo("攻击_踢砍", 0.15f, (15, 0.51f), (18, 0.34f));

    protected override Steps PickMove() =>
        Rand.Value < 0.66f ? Cor_踢砍刺()
        : Rand.Value < 0.5f ? Cor_砍刺()
        : Cor_踢砍();
}
