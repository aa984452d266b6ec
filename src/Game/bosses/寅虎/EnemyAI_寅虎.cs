using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The white tiger, a swordsmith: between attacks he waits in his rock guard (磐石), which takes blows at a third of
/// their weight and answers them. Freezing him and striking sends him into the shadows, to cut from behind.
/// </summary>
public class EnemyAI_寅虎 : EnemyAI_Boss
{
    private const float GuardShare = 0.3f;
    private const float HealthFloor = 99;
    private const float LethalAt = 100;
    private const float StealthLock = 35;

    /// <summary>The faction he counts as: the hero's while he cannot be struck, so the hero's blows pass through.</summary>
    public int _m阵营 = Factions.Enemy;

    /// <summary>The rock guard is up.</summary>
    public bool _可以磐石;

    /// <summary>A blow has landed on the guard and the counter is owed.</summary>
    public bool _触发磐石;

    /// <summary>Guarded blows taken in the current run.</summary>
    public int _磐石能量;

    /// <summary>He was struck while frozen, outside his fall and death: the stealth is owed.</summary>
    public bool _非受击死亡状态_定身中被攻击;

    public SceneObject? _GO_蓄力特效_Prefab;
    public SceneObject? _GO_磐石特效_Prefab;
    public SceneObject? _GO_蓄力下劈特效_Prefab;

    /// <summary>A blow while he is frozen may send him into the shadows.</summary>
    public bool _可以隐身 = true;

    public override float _受击僵直时长 => 2.85f;
    public override Enum_对话 _对话类型_见面 => Enum_对话.寅虎前置对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.击败寅虎对话;

    public override int _阵营
    {
        get => _m阵营;
        set => _m阵营 = value;
    }

    public override void F_添加状态() => AddStates(new EnemyState_寅虎_攻击(), chase: new EnemyStat_寅虎_追击());

    // The dead are passed over before anything else, so a killing blow on the guard cannot kill him twice.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        if (_Is被定 && _FSM.currStateName is not (倒地 or 死亡))
        {
            AddHeldBonus(attackInfo);
            if (Wound(attackInfo.atk_生命) || !_可以隐身)
                return;
            _非受击死亡状态_定身中被攻击 = true;
            F_定身结束();
            ChangeState(攻击);
        }
        else if (_可以磐石)
        {
            _触发磐石 = true;
            if (Wound(GuardShare * attackInfo.atk_生命))
                return;
            _Data._Curr僵直数值 = 0;
            ChangeState(攻击);
        }
        else
        {
            AddHeldBonus(attackInfo);
            NoteBlow(attackInfo);
            Flash();
            if (!Wound(attackInfo.atk_生命))
                AddStagger(attackInfo.atk_僵直);
        }
    }

    /// <summary>Locks the stealth away for a while. Each lock sets its own release, and the first to come frees it.</summary>
    public void F_触发隐身()
    {
        _可以隐身 = false;
        After(StealthLock, F_设置可以隐身);
    }

    public void F_设置可以隐身() => _可以隐身 = true;

    /// <summary>Takes the damage, but never below 99; a blow that leaves 100 or less kills. True when it killed.</summary>
    private bool Wound(float damage)
    {
        _Data._Curr生命 = MathF.Max(_Data._Curr生命 - damage, HealthFloor);
        _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
        if (_Data._Curr生命 > LethalAt)
            return false;
        Die();
        return true;
    }
}
