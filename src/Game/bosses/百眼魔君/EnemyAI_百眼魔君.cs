using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The Hundred-eyed Demon Lord (百眼魔君): a swordsman with a tail and a train of talismans. Below half health he
/// swallows his sword and fights bare-handed with eyes that call down lightning; for two seconds after that he takes a
/// fifth of every blow and cannot be held, and until he dies the hero may use only part of his stamina.
/// </summary>
public class EnemyAI_百眼魔君 : EnemyAI_Boss
{
    private const float ChaseSpeed = 10;
    private const float SwallowWindow = 2;
    private const float SwallowedShare = 0.2f;
    private const float SwallowedStagger = -10;

    /// <summary>The two seconds after the sword went down are running.</summary>
    public bool _吞剑中;

    /// <summary>Where he stood when he came: the eye burst brings him back here.</summary>
    public Vec2 _初始位置;

    public Collider _Co2D_尾巴 = null!;
    public SpriteRenderer _SR_尾巴 = null!;
    public C_攻击判断 _C_大落雷_Prefab = null!;
    public C_弹道 _C_弹道_雷球_Prefab = null!;
    public EnemyAI_百眼魔君_眼球 _C_眼球_Prefab = null!;

    /// <summary>Where the strike lines of the sword plant and the floor smash start.</summary>
    public Transform _Tsf_插地剑 = null!;

    /// <summary>The muzzle of the lightning cannon.</summary>
    public Transform _Tsf_电光炮 = null!;

    /// <summary>Where eyes open: its position is the centre, its scale the width and height. It stays where it was laid.</summary>
    public Transform _Tsf_眼球生成范围 = null!;

    /// <summary>The streak that runs from an eye to the spot it calls lightning onto.</summary>
    public Transform _Tsf_眼球_攻击指示拖尾_Prefab = null!;

    /// <summary>The blood mist that bursts from him as the sword goes down; it stays where it was laid.</summary>
    public ParticleEmitter? _PS_VFX_血雾;

    public List<EnemyAI_百眼魔君_符纸> _List_符纸 = [];

    public override void F_添加状态()
    {
        AddStates(new EnemyState_百眼魔君_攻击(), chase: new EnemyState_Boss_追击(ChaseSpeed));
        _初始位置 = Position;
        _Tsf_眼球生成范围.SetParent(null);
        if (_PS_VFX_血雾 != null)
        {
            _PS_VFX_血雾.Transform.SetParent(null);
            _PS_VFX_血雾.Stop();
        }
        _Boss死亡 += RestoreStamina;
    }

    /// <summary>Swallows the sword: the sword-less clips from now on, the blood mist, and two seconds of armour.</summary>
    public void F_触发吞剑()
    {
        _PS_VFX_血雾?.Play();
        Log.Warning("触发吞剑");
        var states = _FSM.states;
        ((EnemyState_Boss_站立)states[站立])._AniID_站立 = "站立_无刀";
        ((EnemyState_Boss_受击)states[受击])._AniID_受击 = "受击_无刀";
        ((EnemyState_Boss_死亡)states[死亡])._AniID_受击 = "受击_无刀";
        var chase = (EnemyState_Boss_追击)states[追击];
        (chase._AniID_站立, chase._AniID_移动) = ("站立_无刀", "移动_无刀");
        _吞剑中 = true;
        After(SwallowWindow, F_吞剑结束);
    }

    public void F_吞剑结束() => _吞剑中 = false;

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (_吞剑中)
        {
            attackInfo.atk_僵直 = SwallowedStagger;
            attackInfo.atk_生命 *= SwallowedShare;
        }
        base.BeAttack(attackInfo);
    }

    public override void F_定身(float 时间)
    {
        if (!_吞剑中)
            base.F_定身(时间);
    }

    // What he left about the arena goes with him, and the hero's stamina comes back whole however the fight ends.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_FSM.states.GetValueOrDefault(攻击) is EnemyState_百眼魔君_攻击 attack)
            attack.F_清空眼球();
        if (_PS_VFX_血雾.IsAlive())
        {
            _PS_VFX_血雾.Stop();
            _PS_VFX_血雾.Object.Destroy(1);
        }
        if (_Tsf_眼球生成范围.IsAlive() && _Tsf_眼球生成范围.Parent == null)
            _Tsf_眼球生成范围.Object.Destroy();
        RestoreStamina();
    }

    private static void RestoreStamina() => GameManager.Instance?._PC?.F_临时_设置气力上限百分比(1);
}
