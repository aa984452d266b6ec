using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>
/// Fuban, the hoarding beetle: it ricochets round its walled arena, stamps out shockwaves and leaps at the hero. Its
/// shell shrugs off most of a blow until an ally knocks it over, and then it takes three times as much.
/// </summary>
public class EnemyAI_蝜蝂 : EnemyAI_Boss
{
    /// <summary>What every blow is multiplied by; the shell makes the boss's large health last.</summary>
    private const float ShellFactor = 10;

    /// <summary>What every blow is multiplied by while the boss lies on its back.</summary>
    private const float StunnedFactor = 30;

    private const float HeldDrag = 5;

    /// <summary>Unit length.</summary>
    public Vec2 _MoveDir;
    public float _MoveSpeed = 4;
    public float _MoveSpeed2 = 8;

    /// <summary>Bouncing: only then does a contact turn it.</summary>
    public bool _在移动;

    /// <summary>Carries its hitbox in its children.</summary>
    public SceneObject _震荡波Prefab = null!;

    /// <summary>A child of the template, set free when the states are registered.</summary>
    public Transform _Tsf_我来助你 = null!;
    public Animator _Ani_我来助你 = null!;

    /// <summary>Stunned on its back.</summary>
    public bool _易伤;

    /// <summary>The part of the model that shakes at every blow.</summary>
    public Transform _Tsf_Model2 = null!;
    public float _定身前Drag;

    [Runtime]
    public Tween? _Tween_震动;

    public override Enum_对话 _对话类型_见面 => Enum_对话.斯哈里国蝜蝂前置对话;
    public override Enum_对话 _对话类型_死亡 => Enum_对话.战胜蝜蝂;

    public override void F_添加状态()
    {
        AddState(站立, new EnemyState_蝜蝂_站立());
        AddState(追击, new EnemyState_蝜蝂_追击());
        AddState(受击, new EnemyState_蝜蝂_受击());
        AddState(死亡, new EnemyState_蝜蝂_死亡());
        AddState(攻击, new EnemyState_蝜蝂_攻击());
        _Tsf_我来助你.SetParent(null);
        (_在移动, _易伤) = (false, false);
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        if (IsUntouchable)
            return;
        F_震动();
        AddHeldBonus(attackInfo);
        // Kept only so that the corpse turns to its killer.
        _BeAttack_Pos = attackInfo.atk_Pos;
        if (LoseHealth(attackInfo.atk_生命 * (_易伤 ? StunnedFactor : ShellFactor)))
            Die();
    }

    public override void F_定身(float 时间)
    {
        if (_Is被定 || IsUntouchable)
            return;
        base.F_定身(时间);
        var body = _Data._Mono组件._Rb2D;
        (_定身前Drag, body.Drag) = (body.Drag, HeldDrag);
    }

    public override void F_定身结束()
    {
        if (!_Is被定)
            return;
        base.F_定身结束();
        _Data._Mono组件._Rb2D.Drag = _定身前Drag;
    }

    /// <summary>Shakes the model about its rest on the boss.</summary>
    public void F_震动() => Shudder.Restart(ref _Tween_震动, _Tsf_Model2, Position);

    /// <summary>The clip's stamp: the shockwave leaves from under the boss.</summary>
    public void F_Ani_生成震荡波()
    {
        AudioManager.Instance.F_Play_SFX_地震();
        var wave = Scene.Create(_震荡波Prefab, Position);
        if (wave.FindBelow<C_攻击判断>() is { } hitbox)
            hitbox._伤害 = _Data._Atk;
    }

    /// <summary>Points the bounce along a heading, and the beetle with it.</summary>
    public void Head(Vec2 direction, float speed)
    {
        _MoveDir = direction;
        _Data._Mono组件._Rb2D.Velocity = direction * speed;
        this.Face(direction.X > 0);
    }

    // It caroms off whatever it meets, the hero included.
    protected override void OnCollisionEnter(Contact contact)
    {
        if (!_在移动 || _Is被定 || contact.IsPassing)
            return;
        Head(_MoveDir - 2 * Vec2.Dot(_MoveDir, contact.Normal) * contact.Normal, _MoveSpeed);
    }

    protected override void OnCollisionStay(Contact contact) { }

    protected override void OnDestroy()
    {
        if (_Tsf_我来助你.IsAlive())
            _Tsf_我来助你.Object.Destroy();
        base.OnDestroy();
    }
}
