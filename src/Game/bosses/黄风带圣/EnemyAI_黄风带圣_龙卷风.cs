namespace Lantern.Game;

/// <summary>The wandering tornado (龙卷风): drifts in random turns, bounces off what is solid, and dies out.</summary>
public class EnemyAI_黄风带圣_龙卷风 : Component
{
    private const float Easing = 10;
    private const float FadeTime = 5;

    public Collider _自身碰撞器 = null!;
    public Collider _伤害触发器 = null!;
    public Body _Rb2D = null!;

    /// <summary>How often its hitbox may strike; the template's concern.</summary>
    public float _伤害判定频率;
    public float _移动速度1 = 4;
    public float _移动速度2 = 7;
    public float _Speed;

    /// <summary>Its heading. Never a unit vector: its length, drawn once, sets how fast it cruises all its life.</summary>
    public Vec2 _MoveDir;
    public C_攻击判断 _C_攻击判断 = null!;

    /// <summary>Seconds until the next turn.</summary>
    public float _Timer;

    /// <summary>The bounds of its active life, read on its first frame, so a creator may change them first.</summary>
    public float _生命时间1 = 10;
    public float _生命时间2 = 20;

    public void F_Init(float 伤害) => _C_攻击判断._伤害 = 伤害;

    public void F_停止龙卷风()
    {
        _自身碰撞器.Enabled = false;
        _伤害触发器.Enabled = false;
        foreach (var dust in Object.AllBelow<ParticleEmitter>())
            dust.Emitting = false;
        // Its swirl is drawn, not emitted, so it thins out with the dust rather than spin on, harmless, to the end.
        foreach (var look in Object.AllBelow<SpriteRenderer>())
            look.FadeTo(0, FadeTime);
        After(FadeTime, F_销毁);
    }

    public void F_销毁() => Object.Destroy();

    protected override void OnStart()
    {
        // Only its trigger touches the hero: it never shoves him about.
        Physics.SetCollide(_自身碰撞器, GameManager.Instance._PC.Get<PlayerMono组件>()._Co_自身碰撞器, false);
        _Speed = NewSpeed();
        _MoveDir = Rand.InCircle;
        _Timer = Rand.Range(3f, 5f);
        After(Rand.Range(_生命时间1, _生命时间2), F_停止龙卷风);
    }

    protected override void OnPhysicsStep()
    {
        _Rb2D.Velocity += (_MoveDir * _Speed - _Rb2D.Velocity) * Math.Clamp(Time.Delta * Easing, 0, 1);
        if (_Timer > 0)
        {
            _Timer -= Time.Delta;
            return;
        }
        _Timer = Rand.Range(3f, 5f);
        _Speed = NewSpeed();
        var angle = Rand.Range(20f, 70f);
        _MoveDir = _MoveDir.Rotate(Rand.Value < 0.5f ? angle : -angle);
    }

    // The heading swings round through the easing; the turn timer runs on.
    protected override void OnCollisionEnter(Contact contact)
    {
        var n = contact.Normal;
        _MoveDir -= 2 * Vec2.Dot(_MoveDir, n) * n;
        _Speed = NewSpeed();
    }

    private float NewSpeed() => Rand.Range(_移动速度1, _移动速度2);
}
