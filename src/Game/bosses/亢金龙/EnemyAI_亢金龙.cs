namespace Lantern.Game;

/// <summary>The Kang-Jin Loong: a lightning dragon that never staggers, claws and lashes with thunder, and charges across the arena.</summary>
public class EnemyAI_亢金龙 : EnemyAI_Boss
{
    /// <summary>At this share of its health or below it calls down more lightning, for the rest of its life.</summary>
    public const float UnlockShare = 0.56f;

    private const float PushShare = 0.6f;

    /// <summary>雷球: the thunder ball's record; only its damage factor counts.</summary>
    public DataInfo_Enemy招式数值 雷球;

    /// <summary>Strike points: the first is where the claws drop their bolt, the first three the plain triple strike.</summary>
    public List<Transform> _Tsf_三连大落雷 = [];

    /// <summary>The three waves of the unlocked triple strike.</summary>
    public List<Transform> _Tsf_三连1_大落雷 = [];
    public List<Transform> _Tsf_三连2_大落雷 = [];
    public List<Transform> _Tsf_三连3_大落雷 = [];

    /// <summary>Four corners round the dragon, struck after a ring.</summary>
    public List<Transform> _Tsf_四角 = [];

    /// <summary>Where thunder balls leave the mouth.</summary>
    public Transform _Tsf_龙息_雷球 = null!;

    /// <summary>On the floor ahead: where rings fall, and what thunder balls fly towards.</summary>
    public Transform _Tsf_攻击位置_方 = null!;

    public C_弹道 _C_弹道_雷球_Prefab = null!;
    public C_攻击判断 _C_大落雷_Prefab = null!;
    public C_攻击判断 _C_电圈_Prefab = null!;

    /// <summary>The special attacks are open: a latch that only a deeper wound sets.</summary>
    public bool _解锁特效攻击;

    public override Enum_对话 _对话类型_死亡 => Enum_对话.击败亢金龙;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_亢金龙_攻击(), chase: new EnemyState亢金龙_追击());
        _解锁特效攻击 = false;
        雷球 = MyDataManager.Instance._SOData_Enemy.F_招式数值(7003);
    }

    // It takes no stagger at all: every blow that doesn't kill only pushes it.
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        NoteBlow(attackInfo, asWarning: true);
        var dead = LoseHealth(attackInfo.atk_生命);
        if (!_解锁特效攻击 && _Data._Curr生命 <= UnlockShare * _Data._MaxHP)
            _解锁特效攻击 = true;
        if (dead)
            Die();
        else
            _Data._Mono组件._Rb2D.Velocity = new(_BeAttack_击退力度 * PushShare * this.AwayFrom(_BeAttack_Pos), 0);
    }

    public void F_Ani_Play_SFX_敲地() => AudioManager.Instance.F_Play_SFX_敲地();

    /// <summary>Breathes a thunder ball at the floor ahead, once the special attacks are open.</summary>
    public void F_Ani_生成雷球()
    {
        if (!_解锁特效攻击)
            return;
        var (from, to) = (_Tsf_龙息_雷球.Position, _Tsf_攻击位置_方.Position);
        var ball = Scene.Create(_C_弹道_雷球_Prefab, from);
        ball._伤害 = 雷球._伤害系数 * _Data._Atk;
        ball.F_Init_按距离销毁(from.DirectionTo(to), 2 * Vec2.Distance(from, to));
        AudioManager.Instance.F_Play_SFX_小电流();
    }
}
