namespace Lantern.Game;

/// <summary>
/// The spirit pearl (灵珠): a ball of fire that charges in a straight roll and leaves the ground burning. A strongly
/// destructive blow bowls it away, and whatever solid thing it strikes first, its partner among them, takes a crushing
/// hit, as does the pearl.
/// </summary>
public class EnemyAI_灵珠 : EnemyAI_Boss
{
    private const float BowlingDamage = 999;
    private const float BowlingStagger = 666;
    private const float BowlingKnockBack = 10;
    private const float BowlingPush = 6;

    /// <summary>What ends a bowling flight: bodies, walls, the boulder, and fighters that dash or fly.</summary>
    private static readonly int[] BowlingStops =
    [
        Layers.Enemy,
        Layers.Obstacle,
        Layers.Holdable,
        Layers.Dash,
        Layers.Flying,
    ];

    /// <summary>Where ground fire is made. They are children of the pearl, so they roll along with it.</summary>
    public Transform[] _List_Tsf_火 = [];
    public Enemy_急如火_地上火焰 _C_地上火焰 = null!;

    /// <summary>Set by the first strongly destructive blow; from then on every hit stun is the death leap.</summary>
    public bool _强破坏受击;
    public bool _m被击飞成保龄球中;

    /// <summary>Knocked away and flying. A bowled pearl leaves the fighters' layer for the default one.</summary>
    public bool _被击飞成保龄球中
    {
        get => _m被击飞成保龄球中;
        set
        {
            _m被击飞成保龄球中 = value;
            Log.Error($"_被击飞成保龄球中:{value}");
            Object.Layer = value ? Layers.Default : Layers.Enemy;
        }
    }

    // The pair's music ends with the first of them to be carried off, whether or not the other still fights.
    protected override bool MusicWaitsForPartner => false;

    public override void F_添加状态()
    {
        AddState(EnemyStateName_Type.站立, new EnemyState_灵珠_站立());
        AddState(EnemyStateName_Type.受击, new EnemyState_灵珠_受击());
        AddState(EnemyStateName_Type.死亡, new EnemyState_Boss_死亡());
        AddState(EnemyStateName_Type.攻击, new EnemyState_灵珠_攻击());
        _强破坏受击 = false;
        _被击飞成保龄球中 = false;
    }

    /// <summary>A strong blow bowls it and never kills; an ordinary one that does not stagger stops it dead.</summary>
    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        AddHeldBonus(attackInfo);
        NoteBlow(attackInfo);
        _BeAttack_击退力度 = 0;
        var spent = LoseHealth(attackInfo.atk_生命);
        if (attackInfo.atk_强破坏力)
        {
            _BeAttack_击退力度 = attackInfo.atk_击退力度 * BowlingPush;
            _Data._Curr僵直数值 = 0;
            _Data._Max僵直数值 += _Data._僵直数值增长;
            _强破坏受击 = true;
            _被击飞成保龄球中 = true;
            ChangeState(EnemyStateName_Type.受击);
        }
        else if (spent)
            Die();
        else if (attackInfo.atk_有僵直)
            AddStagger(attackInfo.atk_僵直);
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        base.OnCollisionEnter(contact);
        if (!_被击飞成保龄球中)
            return;
        var other = contact.Other.Object;
        Log.Error($"灵珠Collision:{other.Name}--{other.Layer}");
        if (!BowlingStops.Contains(other.Layer))
            return;
        _被击飞成保龄球中 = false;
        other.Find<IBeAttack>()?.BeAttack(Crash());
        BeAttack(Crash());
    }

    // A rolling pearl is not stopped by the hero as other bosses are: touching anything only gives back its drag.
    protected override void OnCollisionStay(Contact contact) => _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;

    private AttackInfo Crash() =>
        new(BowlingDamage)
        {
            atk_僵直 = BowlingStagger,
            atk_阴阳 = 0,
            atk_击退力度 = BowlingKnockBack,
            atk_Pos = Position,
            atk_Is远程 = false,
            atk_Is地面 = true,
            atk_强破坏力 = false,
            atk_有僵直 = true,
            atk_可以被闪避 = false,
        };
}
