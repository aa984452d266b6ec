namespace Lantern.Game;

/// <summary>
/// Yellow Brow (黄眉), the false buddha of the thunder temple, swinging a great mace. One controller serves each of his
/// forms; the switches on a form's template choose its rules. In gold (金身) only a breaking blow hurts him, and a
/// staggering one that does not break it draws a counter-blow. His second phase answers the hold spell with the gold,
/// and turns the hero's monkey clones against him (策反).
/// </summary>
public class EnemyAI_黄眉 : EnemyAI_Boss
{
    private const float GoldOutline = 0.12f;
    private const float OutlineGrowth = 0.1f;
    private const float OutlineFade = 0.3f;
    private const float InstantBelow = 0.1f;
    private const float TintTime = 0.5f;
    private const float CounterDelay = 0.075f;
    private const float FadeInTime = 1;

    /// <summary>The hold that a second-phase form lets the spell have before it answers.</summary>
    private const float BriefHold = 0.2f;

    private static readonly Color GoldTint = new(1, 0.95f, 0.4f, 1);

    public Enum_对话 _This_对话类型_见面;
    public Enum_对话 _This_对话类型_死亡;

    /// <summary>This form's death hands over to the next form.</summary>
    public bool _死亡转阶段;

    public ParticleEmitter _PS_消散粒子 = null!;
    public C_策反Test _C_策反Test_Prefab = null!;

    /// <summary>Clones were released; the next choice of move turns them.</summary>
    [Runtime]
    public bool _下次策反猴群;

    [Runtime]
    public List<EnemyAI_猴子猴孙>? _List_猴子猴孙;

    /// <summary>Fade in when set up.</summary>
    public bool _初始影身;

    /// <summary>The counter hitbox, a child that switches itself off.</summary>
    public SceneObject _GO_金身反击 = null!;

    public C_攻击判断 _C_地裂_Prefab = null!;
    public C_攻击判断 _C_自爆_Prefab = null!;
    public C_攻击判断 _C_雷暴1_Prefab = null!;
    public C_攻击判断 _C_雷暴2_Prefab = null!;
    public C_攻击判断 _C_雷暴3_Prefab = null!;
    public C_攻击判断 _C_大落雷_Prefab = null!;
    public C_攻击判断 _C_电圈_Prefab = null!;
    public C_攻击判断 _C_右半边电圈_Prefab = null!;

    /// <summary>Where the mace's jab calls its bolts, in order.</summary>
    public List<Transform> _Tsf_小落雷_戳锤 = [];

    public Transform _Tsf_跺脚_雷暴1 = null!;
    public Transform _Tsf_下砸_地裂 = null!;
    public Transform _Tsf_下砸_雷暴2 = null!;
    public Transform _Tsf_插地_雷暴3 = null!;
    public Transform _Tsf_自爆 = null!;

    /// <summary>Where the turning orbs appear.</summary>
    public Transform _Tsf_自爆Tsf_策反特效生成位置 = null!;

    [Runtime]
    public bool _m金身;

    /// <summary>The outline width last written to the model.</summary>
    [Runtime]
    public float _Outlines_Size;

    public bool _是二阶段;

    [Runtime]
    private Tween? tint,
        outline;

    public override Enum_对话 _对话类型_见面 => _This_对话类型_见面;
    public override Enum_对话 _对话类型_死亡 => _This_对话类型_死亡;

    /// <summary>In gold: only a breaking blow hurts, and the hold spell does nothing.</summary>
    public bool _金身
    {
        get => _m金身;
        set
        {
            _m金身 = value;
            tint?.Kill();
            outline?.Kill();
            var model = _Data._Mono组件._SR_Model;
            // The tint belongs to the boss, so that an attack's clean-up of the model's tweens leaves it be.
            tint = Tween.To(
                this,
                () => model.Color,
                colour => model.Color = colour,
                value ? GoldTint : Color.White,
                TintTime
            );
            var to = value ? GoldOutline : 0;
            var time = value ? (GoldOutline - _Outlines_Size) / OutlineGrowth : _Outlines_Size / OutlineFade;
            if (time < InstantBelow)
                SetOutline(to);
            else
                outline = Tween.To(this, () => _Outlines_Size, SetOutline, to, time);
        }
    }

    public override void F_添加状态()
    {
        AddStates(new EnemyState_黄眉_攻击(), death: new EnemyState_黄眉_死亡());
        if (_初始影身)
        {
            var parts = _Data._Mono组件;
            parts.SetAlpha(0);
            parts._SR_Model.FadeTo(1, FadeInTime);
            parts._SR_影子.FadeTo(1, FadeInTime);
        }
        SetOutline(0);
        if (_是二阶段)
            QZV_EventManager.Instance.Subscribe(EventArgs_玩家释放身外身法._EventID, F_EventArgs_玩家释放身外身法);
    }

    public override void F_特殊调用1() => _死亡转阶段 = true;

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_金身)
        {
            base.BeAttack(attackInfo);
            return;
        }
        Log.Error($"{Name}>>金身 被攻击,atk_强破坏力>>{attackInfo.atk_强破坏力},");
        if (attackInfo.atk_强破坏力)
        {
            // Breaking the gold staggers him whatever his threshold.
            attackInfo.atk_僵直 = 9999;
            _金身 = false;
            base.BeAttack(attackInfo);
        }
        else if (attackInfo.atk_有僵直)
        {
            AudioManager.Instance.F_Play_SFX_打铁_1();
            CameraController.Instance.F_屏幕震动(0.25f, 0.15f, 12, true);
            After(CounterDelay, F_金身反击);
        }
    }

    public override void F_定身(float 时间)
    {
        if (_金身)
            return;
        var state = _FSM.currStateName;
        if (!_是二阶段 || state is EnemyStateName_Type.受击 or EnemyStateName_Type.倒地 or EnemyStateName_Type.死亡)
        {
            base.F_定身(时间);
            return;
        }
        // He shrugs the spell off and answers it with the gold.
        base.F_定身(BriefHold);
        ChangeState(EnemyStateName_Type.攻击);
    }

    public void F_金身反击() => _GO_金身反击.Active = true;

    public void F_EventArgs_玩家释放身外身法(QZV_EventArgs args)
    {
        if (_Is被定 || args is not EventArgs_玩家释放身外身法 { _List_猴子猴孙: { Count: > 0 } clones })
            return;
        _List_猴子猴孙 = clones;
        _下次策反猴群 = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_是二阶段)
            QZV_EventManager.Instance.UnSubscribe(EventArgs_玩家释放身外身法._EventID, F_EventArgs_玩家释放身外身法);
    }

    private void SetOutline(float width)
    {
        _Outlines_Size = width;
        _Data._Mono组件._SR_Model.Material.SetFloat(MyID._Shader_Outlines_Size, width);
    }
}
