using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The heavenly general. Blows never stagger him; a broken shield leaves him weak for a while.</summary>
public class EnemyAI_天将 : EnemyAI_鼠校尉
{
    public override void Init() => InitStates(new EnemyState_天将_攻击(), hit: new EnemyState_天将_受击());

    public override void BeAttack(AttackInfo attackInfo)
    {
        attackInfo.atk_僵直 = 0;
        base.BeAttack(attackInfo);
    }

    public override void F_被破盾(AttackInfo attackInfo)
    {
        if (LoseShield(attackInfo.atk_生命))
            ChangeState(受击);
    }
}

/// <summary>Weak for as many seconds as his record's stagger value; then the shield is whole again.</summary>
public class EnemyState_天将_受击 : EnemyState_狼剑客
{
    public EnemyAI_天将 _Mono_天将 => (EnemyAI_天将)_Mono;
    public Enemy_StateData_鼠校尉 _Data_鼠校尉 => (Enemy_StateData_鼠校尉)_Data;

    public override void OnEnter()
    {
        _Data._Curr僵直数值 = -999;
        Play("虚弱");
        ReelBack();
        _Timer = _Data._Max僵直数值;
    }

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(站立);
    }

    public override void OnExit()
    {
        _Data_鼠校尉._Curr生命_盾 = _Data_鼠校尉._护盾血量Max;
        _Data_鼠校尉.F_设置UI血量_盾(_Data_鼠校尉._Curr生命_盾, _Data_鼠校尉._护盾血量Max, true);
    }
}
