namespace Lantern.Game;

/// <summary>
/// The Red-rumped Macaque (赤尻马猴), a blade-wielding ape met three times. Below 55 % of his health he grows wings
/// once, and from then on his moves add blood sword waves, phantom arrows and a vanishing down-slash.
/// </summary>
public class EnemyAI_赤尻马猴 : EnemyAI_Boss
{
    /// <summary>The animator flag that shows the wings.</summary>
    public const string WingFlag = "_是生翼状态";

    public Enum_对话 _This_对话类型_见面;
    public Enum_对话 _This_对话类型_死亡;

    /// <summary>The wing transformation is still to come.</summary>
    public bool _可以转阶段_2 = true;

    /// <summary>Open with the wing transformation, fading in.</summary>
    public bool _生成时候蓄力攻击;

    /// <summary>Every hit is ignored.</summary>
    public bool _无敌;

    public Transform _Tsf_幻影攻击 = null!;
    public Transform _Tsf_地上剑气 = null!;
    public C_弹道_赤尻马猴_黑边血色剑气 _C_弹道_赤尻马猴_黑边血色剑气 = null!;
    public C_弹道_弓箭 _弹道_弓箭_幻影攻击 = null!;
    public SpriteRenderer _SR_刀光 = null!;
    public Color _二阶段刀光颜色;
    public SpriteRenderer _SR_黑影特效 = null!;
    public float _生翼_透明度 = 0.8f;

    /// <summary>Winged: the second move table applies.</summary>
    public bool _是生翼状态;

    public C_特效_残影残留 _C_特效_残影残留 = null!;

    public override Enum_对话 _对话类型_见面 => _This_对话类型_见面;
    public override Enum_对话 _对话类型_死亡 => _This_对话类型_死亡;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_赤尻马猴_攻击(), chase: new EnemyState_Boss_追击(15));
        if (_是生翼状态)
        {
            _可以转阶段_2 = false;
            F_显示生翼();
            _SR_黑影特效.Object.Active = true;
            _SR_黑影特效.Alpha = _生翼_透明度;
        }
        else
            _SR_黑影特效.Object.Active = false;
        _Boss死亡 += () => _C_特效_残影残留.F_停止生成();
    }

    public override void F_特殊调用1() => _生成时候蓄力攻击 = true;

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_无敌)
            base.BeAttack(attackInfo);
    }

    /// <summary>The look of the wings: the blade light takes its winged colour and the wings unfold.</summary>
    public void F_显示生翼()
    {
        _SR_刀光.Color = _二阶段刀光颜色;
        _Data._Mono组件._Ani.SetFloat(WingFlag, 1);
    }

    // A boss who opens with the wing transformation stands unseen, already in his attack, and fades in.
    protected override EnemyStateName_Type OpeningState()
    {
        if (!_生成时候蓄力攻击)
            return EnemyStateName_Type.站立;
        _Data._Mono组件.SetAlpha(0);
        return EnemyStateName_Type.攻击;
    }

    protected override void StartMusic() => F_播放BossBGM();
}
