using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// The Stone Mother, who never moves and never strikes: each sixth of her health that the hero breaks off calls down
/// two or three stone imps, and while any of them lives her hair turns to glowing stone and nothing hurts her.
/// She is one of her map's enemies, not a spawner's, and drops her own chest.
/// </summary>
public class EnemyAI_石母 : EnemyAI_Boss
{
    private const int MostWaves = 5;
    private const float FlashAlpha = 0.3f;
    private const float FlashTime = 0.08f;
    private const float GuardTime = 0.28f;
    private const float UnguardTime = 0.18f;

    /// <summary>Stills of her upper body and of her base.</summary>
    public List<Sprite> _上 = [];
    public List<Sprite> _下 = [];
    public SpriteRenderer _SR_身体 = null!;
    public SpriteRenderer _SR_头发1 = null!;

    /// <summary>The moss that she wears while she can be hurt.</summary>
    public SpriteRenderer _SR_头发2 = null!;

    /// <summary>The glowing stone that she wears while her imps live.</summary>
    public SpriteRenderer _SR_头发3 = null!;
    public Transform _Tsf_影子 = null!;
    public EnemyAI_石双双 _GO_石双双Prefab = null!;
    public EnemyAI_石双双 _GO_石苍苍Prefab = null!;

    /// <summary>Its position is the centre of the ground the imps drop on, its scale that ground's width and depth.</summary>
    public Transform _Tsf_召唤范围 = null!;
    public Vec2 _召唤_Pos左下;
    public Vec2 _召唤_Pos右上;
    public C_宝箱? _宝箱;
    public int _Max波数 = MostWaves;
    public int _剩余波数;

    /// <summary>True exactly while a summoned imp lives.</summary>
    public bool _无敌;
    public int _m石子石孙Count;

    /// <summary>She plays the fight's music herself, and so must be the one to stop it.</summary>
    [Runtime]
    public bool _奏乐;

    /// <summary>The living summoned imps.</summary>
    public int _石子石孙Count
    {
        get => _m石子石孙Count;
        set
        {
            _m石子石孙Count = value;
            if (value > 0 && !_无敌)
            {
                _无敌 = true;
                Guard(true, GuardTime);
            }
            else if (value <= 0 && _无敌)
            {
                _无敌 = false;
                Guard(false, UnguardTime);
            }
        }
    }

    public override void Init()
    {
        if (!FirstInit(ref _已经进入初始化))
            return;
        Log.Info($"初始化<<{Name}>>开始");
        Log.Error("-------------------");
        _Data.F_显示();
        _Data._StartDrag = _Data._Mono组件._Rb2D.Drag;
        _m石子石孙Count = 0;
        F_添加状态();
        ChangeState(站立);
        MeetIfDue();
        _Boss死亡 += () => _宝箱?.F_空降显示(_宝箱.Position);
        Log.Info($"初始化<<{Name}>>结束");
        // A beaten mother stands as a lifeless figure, with no bar.
        if (!_Data._Is死亡)
            _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
    }

    public override void F_添加状态()
    {
        AddState(站立, new EnemyState_石母_站立());
        AddState(死亡, new EnemyState_石母_死亡());
        _剩余波数 = _Max波数;
        var (centre, size) = (_Tsf_召唤范围.Position, _Tsf_召唤范围.LocalScale);
        (_召唤_Pos左下, _召唤_Pos右上) = (centre - size * 0.5f, centre + size * 0.5f);
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        if (_无敌)
        {
            Flicker(_SR_头发3);
            AudioManager.Instance.F_Play_SFX_撞击();
            return;
        }
        _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;
        (_BeAttack_Pos, _BeAttack_击退力度) = (attackInfo.atk_Pos, attackInfo.atk_击退力度);
        Flicker(_SR_头发2);
        _Data._Curr生命 -= attackInfo.atk_生命;
        _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
        if (_Data._Curr生命 > 0)
        {
            F_判断并召唤石头();
            _Ani.Play(_无敌 ? "召唤" : "受击", 0f);
        }
        else
            Die();
    }

    /// <summary>Summons a group of imps for every sixth of her health lost since the last check.</summary>
    public void F_判断并召唤石头()
    {
        var waves = Calc.Clamp((int)(_Data._Curr生命 / _Data._MaxHP * (_Max波数 + 1)), 0, MostWaves);
        var lost = _剩余波数 - waves;
        _剩余波数 = waves;
        Log.Error($"{waves}>>{lost}>>");
        for (var wave = 0; wave < lost; wave++)
        for (var imps = Rand.Range(2, 4); imps > 0; imps--)
        {
            _石子石孙Count++;
            var template = Rand.Value < 0.5f ? _GO_石双双Prefab : _GO_石苍苍Prefab;
            Scene.Create(template, F_获取随机召唤点()).F_召唤(() => _石子石孙Count--);
        }
    }

    public Vec2 F_获取随机召唤点() =>
        new(Rand.Range(_召唤_Pos左下.X, _召唤_Pos右上.X), Rand.Range(_召唤_Pos左下.Y, _召唤_Pos右上.Y));

    public override void F_隐藏()
    {
        SetHair(moss: 0, stone: 0);
        (_无敌, _m石子石孙Count) = (false, 0);
        ShowBar(false);
        StopMusic();
    }

    public override void F_显示()
    {
        (_无敌, _m石子石孙Count) = (false, 0);
        if (_Data._Mono组件._EnemyID.IsBeaten)
        {
            _宝箱?.F_显示();
            ShowBar(false);
            _Data._Is死亡 = true;
            _Data.F_设置UI血量(1, 1, false);
            SetHair(moss: 0, stone: 0);
            return;
        }
        _宝箱?.F_隐藏();
        ShowBar(true);
        _Data.F_显示();
        _Data.F_重置死亡状态();
        SetHair(moss: 1, stone: 0);
        if (!_奏乐)
        {
            _奏乐 = true;
            F_播放BossBGM();
        }
    }

    /// <summary>Lets the music go, if she started it.</summary>
    public void StopMusic()
    {
        if (!_奏乐)
            return;
        _奏乐 = false;
        F_关闭BossBGM();
    }

    // Her map shows her before her first frame, and she sets herself up only then.
    protected override void OnCreate() { }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        F_删除血条();
        StopMusic();
    }

    /// <summary>The overlays' alphas, with any fade stopped.</summary>
    private void SetHair(float moss, float stone)
    {
        foreach (var (hair, alpha) in (ReadOnlySpan<(SpriteRenderer, float)>)[(_SR_头发2, moss), (_SR_头发3, stone)])
        {
            Tween.KillAll(hair);
            hair.Alpha = alpha;
        }
        _Ani.SetBool("无敌", false);
    }

    /// <summary>Trades the moss for glowing stone, or back.</summary>
    private void Guard(bool on, float time)
    {
        Tween.KillAll(_SR_头发2);
        Tween.KillAll(_SR_头发3);
        _SR_头发2.FadeTo(on ? 0 : 1, time);
        _SR_头发3.FadeTo(on ? 1 : 0, time);
        _Ani.SetBool("无敌", on);
    }

    /// <summary>A quick dip of an overlay, from full.</summary>
    private static void Flicker(SpriteRenderer hair)
    {
        Tween.KillAll(hair);
        hair.Alpha = 1;
        hair.FadeTo(FlashAlpha, FlashTime).OnComplete(() => hair.FadeTo(1, FlashTime));
    }

    private void ShowBar(bool shown)
    {
        if (_Data_Boss._UI_BossHP.IsAlive())
            _Data_Boss._UI_BossHP.Object.Active = shown;
    }

    private Animator _Ani => _Data._Mono组件._Ani;
}

/// <summary>She stands; there is nothing else for her to do.</summary>
public class EnemyState_石母_站立 : EnemyState_Boss;

/// <summary>She turns to lifeless stone where she stands: no fall, no blink, and she is never removed.</summary>
public class EnemyState_石母_死亡 : EnemyState_Boss_死亡
{
    private const float MossFadeTime = 0.5f;

    public override Steps Cor_死亡()
    {
        var mother = (EnemyAI_石母)_Mono_Boss;
        mother._SR_头发2.FadeTo(0, MossFadeTime);
        mother.StopMusic();
        Play("倒地");
        yield break;
    }
}
