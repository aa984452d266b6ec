using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The Insect Commander (虫总兵): a swordsman who fights in fixed combo chains. While his guard is up, a blow that would
/// stagger him is parried: it does nothing, and he answers it; the third parry in one guard breaks into a rapid chain.
/// </summary>
public class EnemyAI_虫总兵 : EnemyAI_Boss
{
    private const float ChaseSpeed = 10;

    public EnemyAI_虫总兵_梨花针 _投射物Prefab = null!;

    /// <summary>Where the needles leave from.</summary>
    public Transform _Tsf_梨花针 = null!;

    /// <summary>The guard is up: a staggering blow is parried.</summary>
    [Runtime]
    public bool _格挡架势;

    /// <summary>A parry is owed: the next entry of the attack answers it.</summary>
    [Runtime]
    public bool _触发格挡;

    /// <summary>Parries since the guard went up.</summary>
    [Runtime]
    public int _格挡次数;

    public override Enum_对话 _对话类型_见面 => Enum_对话.虫总兵前置对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_虫总兵_攻击(), chase: new EnemyState_Boss_追击(ChaseSpeed));
        (_格挡架势, _触发格挡, _格挡次数) = (false, false, 0);
    }

    // A parried blow re-enters the attack, which stops whatever he was doing and answers it.
    public override void BeAttack(AttackInfo attackInfo)
    {
        Log.Error($"attackInfo.atk_有僵直:{attackInfo.atk_有僵直},_格挡架势:{_格挡架势}");
        if (!_Is被定 && attackInfo.atk_有僵直 && _格挡架势)
        {
            _触发格挡 = true;
            ChangeState(攻击);
            return;
        }
        base.BeAttack(attackInfo);
    }
}
