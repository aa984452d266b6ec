namespace Lantern.Game;

// Taking hits, and being held by the immobilise spell.
public abstract partial class EnemyAI_Base
{
    private const int HeldFlatBonus = 1402;
    private const int HeldShareBonus = 1403;
    private const float PushShare = 0.8f;

    [Runtime]
    public Sequence? _Cor_受击变色;

    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }
    public bool _Is被定 { get; set; }

    /// <summary>How long the stock boss hit state lasts.</summary>
    public virtual float _受击僵直时长 => 1.8f;

    protected bool IsUntouchable => _Data._Is死亡 || _Data._Is虚幻;

    public virtual void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        AddHeldBonus(attackInfo);
        NoteBlow(attackInfo);
        if (LoseHealth(attackInfo.atk_生命))
            Die();
        else if (attackInfo.atk_有僵直)
            AddStagger(attackInfo.atk_僵直);
    }

    public Steps Cor_受击变色()
    {
        var model = _Data._Mono组件._SR_Model;
        model.Color = new(1, 0.5f, 0.5f);
        yield return Wait.Seconds(0.15f);
        model.Color = Color.White;
    }

    public virtual void F_定身(float 时间)
    {
        if (_Is被定 || IsUntouchable)
            return;
        SetHeld(true);
        _Data._Mono组件._Rb2D.Halt();
        AlignHoldEffect();
        After(时间, F_定身结束);
    }

    public virtual void F_定身结束()
    {
        // A hold that ends early must not leave its timer to cut the next one short.
        CancelCalls(F_定身结束);
        if (!_Is被定)
            return;
        SetHeld(false);
        _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;
    }

    // The steps of a hit follow, for the kinds that put them together differently.

    /// <summary>Raises the damage by the hero's bonuses against held foes.</summary>
    protected void AddHeldBonus(AttackInfo attackInfo)
    {
        if (!_Is被定)
            return;
        Log.Info($"<<{Name}>>_Is被定前_被攻击<<{attackInfo.atk_生命}>>");
        var data = MyDataManager.Instance;
        attackInfo.atk_生命 =
            (attackInfo.atk_生命 + data.F_Get_PlayerLevel_BuffVal(HeldFlatBonus))
            * (1 + data.F_Get_PlayerLevel_BuffVal(HeldShareBonus));
    }

    /// <summary>Restores the drag and remembers where the blow came from, and how hard.</summary>
    protected void NoteBlow(AttackInfo attackInfo, bool asWarning = false)
    {
        _Data._Mono组件._Rb2D.Drag = _Data._StartDrag;
        if (asWarning)
            Log.Warning($"<<{Name}>>被攻击<<{attackInfo.atk_生命}>>");
        else
            Log.Info($"<<{Name}>>被攻击<<{attackInfo.atk_生命}>>");
        _BeAttack_Pos = attackInfo.atk_Pos;
        _BeAttack_击退力度 = attackInfo.atk_击退力度;
    }

    protected void Flash()
    {
        _Cor_受击变色?.Stop();
        _Cor_受击变色 = Run(Cor_受击变色());
    }

    /// <summary>Flashes, takes the damage and shows the bar. True when no health is left.</summary>
    protected bool LoseHealth(float damage)
    {
        Flash();
        _Data._Curr生命 -= damage;
        _Data.F_设置UI血量(_Data._Curr生命, _Data._MaxHP, true);
        return _Data._Curr生命 <= 0;
    }

    /// <summary>Grants the experience and enters the death state.</summary>
    protected void Die()
    {
        GameManager.Instance.F_获得经验(_Data._击杀经验值);
        ChangeState(EnemyStateName_Type.死亡);
    }

    /// <summary>
    /// Below the threshold the blow only pushes; reaching it staggers, and raises it for the next time. A fighter that
    /// cannot be staggered just now is pushed whatever the total, which keeps growing.
    /// </summary>
    protected void AddStagger(float stagger, float pushShare = PushShare, bool canStagger = true)
    {
        _Data._Curr僵直数值 += stagger;
        if (!canStagger || _Data._Curr僵直数值 < _Data._Max僵直数值)
        {
            _Data._Mono组件._Rb2D.Velocity = new(pushShare * _BeAttack_击退力度 * this.AwayFrom(_BeAttack_Pos), 0);
            return;
        }
        _Data._Curr僵直数值 = 0;
        _Data._Max僵直数值 += _Data._僵直数值增长;
        ChangeState(EnemyStateName_Type.受击);
    }

    private void SetHeld(bool held)
    {
        var parts = _Data._Mono组件;
        _Is被定 = held;
        foreach (var blow in parts._C_攻击判断.Transform.Children)
            if (blow.Find<Collider>() is { } collider)
                collider.Enabled = !held;
        parts._Ani.Speed = held ? 0 : 1;
        parts._GO_定身术特效.Active = held;
    }

    // Mirrored twice, the seal's glyph reads the right way round whichever way the fighter faces.
    private void AlignHoldEffect() => _Data._Mono组件._GO_定身术特效.Transform.LocalScale = Transform.LocalScale;
}
