namespace Lantern.Game;

/// <summary>
/// The scorpion king (毒敌大王): whips of his claws and shell, a seven-blow rush, a sting from a tail that bends toward
/// the hero, a clawing run and a burrow that surfaces under him, with bursts of poison. He sleeps until his jars break.
/// </summary>
public class EnemyAI_毒敌大王 : EnemyAI_Boss
{
    /// <summary>Stock chase speed; he scuttles faster than most.</summary>
    public const float ChaseSpeed = 10;

    public Transform _Tsf_尾巴末端节点 = null!;
    public EnemyAI_毒敌大王_尾巴 _毒敌大王_尾巴 = null!;

    /// <summary>The sting's shadow on the floor: from under him to under the tail's end.</summary>
    public LineRenderer _LR_尾巴_影子 = null!;

    /// <summary>The sting's reach, from his feet to the tail's end; its clip switches it on.</summary>
    public EdgeCollider _Edge_尾巴攻击区域 = null!;

    /// <summary>The tail's outer three nodes, which shoot out as the needle stabs.</summary>
    public Transform _Tsf_尾巴_3 = null!,
        _Tsf_尾巴_4 = null!,
        _Tsf_尾巴_5 = null!;

    public C_攻击判断 _C_毒液_Prefab = null!;

    /// <summary>The hero's body, while he stands inside the scorpion's after a burrow and the two pass through each other.</summary>
    private Collider? surfacedUnder;

    public override Enum_对话 _对话类型_见面 => Enum_对话.毒敌大王前置对话_碎罐后;

    public override void F_添加状态() =>
        AddStates(new EnemyState_毒敌大王_攻击(), chase: new EnemyState_Boss_追击(ChaseSpeed));

    /// <summary>
    /// Comes up out of the floor inside the hero without shoving him: their bodies pass through each other until they
    /// no longer overlap, for a hero wedged between a wall and the floor's edge would be squeezed through one of them.
    /// </summary>
    public void SurfaceThroughHero()
    {
        var hero = GameManager.Instance._PC.Get<PlayerMono组件>()._Co_自身碰撞器;
        if (!Body.Overlaps(hero))
            return;
        Physics.SetCollide(Body, hero, false);
        surfacedUnder = hero;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (surfacedUnder is { } hero && !Body.Overlaps(hero))
            PartFromHero();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (surfacedUnder != null)
            PartFromHero();
    }

    private Collider Body => _Data._Mono组件._Co2D_自身碰撞器;

    /// <summary>Their bodies meet again, as their layers say.</summary>
    private void PartFromHero()
    {
        Physics.SetCollide(Body, surfacedUnder!, true);
        surfacedUnder = null;
    }

    public void F_Ani_Play_SFX_尾后针() => AudioManager.Instance.F_Play_SFX_尾后针();
}
