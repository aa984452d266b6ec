namespace Lantern.Game;

/// <summary>
/// The Kang-Jin Star Lord: a star officer in gold who fights from afar with needles, thunder balls and lightning, up
/// close with his sword of light, and flies to the middle of his arena for his greatest strokes. Below 70 % and 40 % of
/// his health he changes phase; the second change darkens the sky until he falls.
/// </summary>
public class EnemyAI_亢金星君 : EnemyAI_Boss
{
    /// <summary>Where the needles of each volley appear: four for the first, three for the second, five for the change of phase.</summary>
    public List<Transform> _List_电疗针生成位置 = [];
    public List<Transform> _List_电疗针2生成位置 = [];
    public List<Transform> _List_电疗针转阶段生成位置 = [];

    /// <summary>What the back-jump's thunder ball is aimed from.</summary>
    public Transform Tsf_后跳雷球 = null!;

    /// <summary>Where thunder balls leave his hand.</summary>
    public Transform Tsf_雷球 = null!;

    /// <summary>Where the summoned needle appears.</summary>
    public Transform Tsf_召雷 = null!;

    /// <summary>The middle and, by its scale, the size of the field that the treasury fills with needles.</summary>
    public Transform Tsf_电之宝库 = null!;

    /// <summary>Above him: where the thunder spear starts its fall.</summary>
    public Transform Tsf_雷枪 = null!;

    /// <summary>On the floor ahead: where the ring of the ring-and-corners falls first.</summary>
    public Transform _Tsf_攻击位置_方 = null!;

    /// <summary>The three waves of big bolts that follow the last blow of his combo.</summary>
    public List<Transform> _Tsf_三连1_大落雷 = [];
    public List<Transform> _Tsf_三连2_大落雷 = [];
    public List<Transform> _Tsf_三连3_大落雷 = [];

    /// <summary>The corners round him, struck after a ring.</summary>
    public List<Transform> _Tsf_四角 = [];

    public C_弹道_电疗针 _C_弹道_电疗针_Prefab = null!;
    public C_弹道 _C_弹道_雷球_Prefab = null!;
    public C_攻击判断 _C_小落雷_Prefab = null!;
    public C_攻击判断 _C_大落雷_Prefab = null!;
    public C_攻击判断 _C_电圈_Prefab = null!;
    public C_亢金_雷枪 _C_亢金_雷枪 = null!;

    /// <summary>The scene's light, which his last phase dims; found when he is set up.</summary>
    public GlobalLight? _2D全局光;

    /// <summary>Every blow is ignored: he stands inside his electric field.</summary>
    public bool _无敌;

    public override Enum_对话 _对话类型_见面 => Enum_对话.亢金星君前置对话;

    public override void F_添加状态()
    {
        AddStates(new EnemyState_亢金星君_攻击(), chase: new EnemyState_亢金星君_追击());
        _无敌 = false;
        _2D全局光 = Scene.Find<GlobalLight>();
        _Boss死亡 += F_恢复光照;
        Tsf_电之宝库.Object.Active = false;
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (!_无敌)
            base.BeAttack(attackInfo);
    }

    /// <summary>Tweens the light to another intensity from a given one.</summary>
    public void F_调整光照(float from, float to, float time)
    {
        if (_2D全局光 is not { } light)
            return;
        Tween.KillAll(light);
        light.Intensity = from;
        Tween.To(light, () => light.Intensity, value => light.Intensity = value, to, time);
    }

    /// <summary>At his death the sky clears over a second, from near darkness, however dim it was.</summary>
    private void F_恢复光照() => F_调整光照(0.1f, 1, 1);

    // Gone in any way, by a death or a quit in his last phase too, he takes his darkness with him.
    protected override void OnDestroy()
    {
        if (_2D全局光 is { } light)
        {
            Tween.KillAll(light);
            light.Intensity = 1;
        }
        base.OnDestroy();
    }
}
