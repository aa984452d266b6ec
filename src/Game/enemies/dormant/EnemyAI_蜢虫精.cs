/*
 * Runs an enemy that starts in a cocoon and opens with a special attack when it comes out. The
 * stand state waits while _茧状态 is set; a blow it survives, or its own decision to strike, calls
 * F_取消茧状态, which arms the opening attack and switches state.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The grasshopper spirit, who bursts out of a cocoon.</summary>
public class EnemyAI_蜢虫精 : EnemyAI_狼剑客
{
    public bool _需要隐藏 = true;
    public bool _茧状态;
    public float _追击速度 = 6;
    public bool _下次攻击_破茧攻击;

    public override void Init()
    {
        var chase = new EnemyState_石苍苍_追击 { _Speed = _追击速度 };
        if (InitStates(new EnemyState_蜢虫精_攻击(), chase, stand: new EnemyState_蜢虫精_站立()))
            _茧状态 = _需要隐藏;
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        base.BeAttack(attackInfo);
        // The base has already dealt the damage, so the health test keeps a fatal blow from
        // sending a dead enemy into its attack.
        if (_Data._Curr生命 > 0 && _茧状态)
            F_取消茧状态();
    }

    public override void F_重置()
    {
        base.F_重置();
        (_下次攻击_破茧攻击, _茧状态) = (false, _需要隐藏);
    }

    public void F_取消茧状态()
    {
        (_茧状态, _下次攻击_破茧攻击) = (false, true);
        ChangeState(攻击);
    }
}

/// <summary>In the cocoon, which one in five leaves of its own accord; or an ordinary stand.</summary>
public class EnemyState_蜢虫精_站立 : EnemyState_狼剑客
{
    public bool _会主动出击;

    public EnemyAI_蜢虫精 _Mono蜢虫精 => (EnemyAI_蜢虫精)_Mono;

    public override void OnEnter()
    {
        Halt();
        if (_Mono蜢虫精._茧状态)
        {
            _Ani.Play("站立_茧", Rand.Value);
            // Drawn once per entry, not per frame; otherwise a one in five chance would come true
            // almost at once.
            _会主动出击 = Rand.Value < 0.2f;
        }
        else
        {
            Play("站立");
            _Timer = StandTime();
        }
    }

    public override void OnUpdate()
    {
        if (!_Mono蜢虫精._茧状态)
            Idle();
        else if (_会主动出击 && _Data._攻击范围有敌人)
            _Mono蜢虫精.F_取消茧状态();
    }
}
