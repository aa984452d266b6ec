namespace Lantern.Game;

/// <summary>The component holder of an enemy, boss, clone, companion or borrowed model. Moves run on it.</summary>
public partial class EnemyMono组件 : Component
{
    private const float DeathLeapSpeed = 18;

    public Body _Rb2D = null!;
    public Animator _Ani = null!;
    public Enemy出招控制器? _Enemy出招控制器;
    public EnemyAni招式 _EnemyAni招式 = null!;

    /// <summary>The main hitbox. Its children carry the colliders, and clips switch them on.</summary>
    public C_攻击判断 _C_攻击判断 = null!;
    public C_AI_范围检测 _视野范围 = null!;
    public C_AI_范围检测 _攻击范围 = null!;
    public SceneObject _GO_定身术特效 = null!;
    public SpriteRenderer _SR_Model = null!;
    public SpriteRenderer _SR_影子 = null!;
    public Collider _Co2D_自身碰撞器 = null!;
    public Transform _Tsf_移动目标 = null!;
    public Transform _Tsf_HP = null!;
    public Enum_Enemy _EnemyID;

    /// <summary>The record of a shield bearer's shield.</summary>
    public Enum_Enemy _EnemyID2;
    public C_活动范围? _C_活动范围;
    public C_弹道_弓箭? _弓箭Prefab;
    public SceneObject? _拍地板特效Prefab;
    public C_弹道_剑气? _C_弹道_剑气Prefab;
    public bool _死亡后跳 = true;
    public Transform? _Tsf_烟雾;
    public Transform? _Tsf_血包;
    public SceneObject? _烟雾_Prefab;
    public C_Test_血包? _C_Test_血包;
    public Action _Event_Evemy隐藏 = delegate { };

    /// <summary>Hands its listeners a callback that marks the enemy dead, which keeps it hidden.</summary>
    public Action<Action> _Event_Evemy显示 = delegate { };
    public Action _Event_Evemy死亡 = delegate { };

    [Runtime]
    public Sequence? _Cor_死亡;

    public void F_发射弹道(C_弹道 弹道, Vec2 startPos, Vec2 endPos, float atk, IBeAttack? 排除对象)
    {
        AudioManager.Instance.F_Play_SFX_弓狼射箭();
        Scene.Create(弹道, startPos).F_Init(startPos.DirectionTo(endPos), atk, 排除对象);
    }

    public void F_死亡(Vec2 beAttack_Pos)
    {
        _Cor_死亡?.Stop();
        _Cor_死亡 = Run(Cor_死亡(beAttack_Pos));
    }

    /// <summary>Of model and shadow together.</summary>
    public void SetAlpha(float alpha)
    {
        _SR_Model.SetAlpha(alpha);
        _SR_影子.SetAlpha(alpha);
    }

    /// <summary>The blinks with which a corpse goes, a fifth of a second each; most go in five.</summary>
    public Steps Cor_Blink(int blinks = 5)
    {
        for (var i = 0; i < blinks; i++)
        {
            SetAlpha(0);
            yield return Wait.Seconds(0.1f);
            SetAlpha(1);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>The end of a regular death: the body stays in its map, switched off, until a reset revives it.</summary>
    public Steps Cor_BlinkOut()
    {
        yield return Wait.For(Cor_Blink());
        _Cor_死亡 = null;
        yield return Wait.Frame;
        Object.Active = false;
    }

    // The marker was detached at initialisation, so it would outlive its owner.
    protected override void OnDestroy() => _Tsf_移动目标?.Object.Destroy();

    private Steps Cor_死亡(Vec2 beAttack_Pos)
    {
        AudioManager.Instance.F_Play_SFX_小妖死亡();
        this.Face(beAttack_Pos);
        if (_死亡后跳)
        {
            _Ani.Play("死亡前跳跃");
            _Rb2D.Recoil(beAttack_Pos, DeathLeapSpeed);
            yield return Wait.Seconds(0.5f);
            _Co2D_自身碰撞器.Enabled = false;
            _Rb2D.Halt();
            _Ani.Play("倒地");
            yield return Wait.Seconds(1);
        }
        else
        {
            _Co2D_自身碰撞器.Enabled = false;
            _Rb2D.Halt();
            _Ani.Play("受击");
            yield return Wait.Seconds(0.35f);
            _Ani.Play("倒地");
            yield return Wait.Seconds(0.85f);
        }
        yield return Wait.For(Cor_BlinkOut());
    }
}
