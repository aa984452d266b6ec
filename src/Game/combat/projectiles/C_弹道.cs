/*
 * Carries one attack along a straight line. The F_Init overloads go through Launch, which sets the
 * velocity and starts the timer that ends the flight; after that OnTriggerEnter deals the damage
 * and decides whether the projectile turns back, is destroyed or flies on. Launch only once
 * enabled, since OnEnable empties the hit set that a spared target is entered in.
 */
namespace Lantern.Game;

/// <summary>The projectile base. Walls don't stop it: it ends by a hit, its lifetime or a change of map.</summary>
public class C_弹道 : Component
{
    private const float ReflectedDamageFactor = 3;

    // Range is reckoned at this speed whatever the projectile's own.
    private const float RangeSpeed = 20;

    public Body _RB2D = null!;
    public Collider _Col2D = null!;
    public bool _命中销毁 = true;
    public float _击退力度 = 5;
    public int _阵营;
    public float _伤害 = 10;
    public float _阴阳伤害;
    public float _僵直伤害;
    public bool _是远程伤害 = true;
    public bool _能被反弹;
    public bool _有僵直 = true;
    public float _持续时间 = 5;

    /// <summary>Raised for each accepted target, before the damage.</summary>
    public event Action? _攻击命中回调;

    [Runtime]
    public readonly HashSet<IBeAttack> _Hsah_本次受击人员 = [];
    public float _speed = 20;

    [Runtime]
    private bool listening;

    /// <summary>
    /// A dis of 10 gives a lifetime of 0.5 s, which covers 10 units at a _speed of 20 with a unit
    /// dir.
    /// </summary>
    public virtual void F_Init_按距离销毁(Vec2 dir, float dis) => Launch(dir, dis / RangeSpeed);

    public virtual void F_Init(Vec2 dir) => Launch(dir, _持续时间);

    public virtual void F_Init(Vec2 dir, float 伤害)
    {
        Launch(dir, _持续时间);
        _伤害 = 伤害;
    }

    public virtual void F_Init(Vec2 dir, float 伤害, float 阴阳伤害)
    {
        Launch(dir, _持续时间);
        (_伤害, _阴阳伤害) = (伤害, 阴阳伤害);
    }

    public virtual void F_Init(Vec2 dir, float 伤害, IBeAttack? 排除对象)
    {
        // Entered as if already hit, so OnTriggerEnter passes over it whatever its faction.
        if (排除对象 != null)
            _Hsah_本次受击人员.Add(排除对象);
        Launch(dir, _持续时间);
        _伤害 = 伤害;
    }

    public void F_销毁() => Object.Destroy();

    public void F_销毁(QZV_EventArgs args) => F_销毁();

    /// <summary>Sends it back on the reflector's side.</summary>
    public virtual void F_反弹(int 阵营)
    {
        _RB2D.Velocity = -_RB2D.Velocity;
        _阵营 = 阵营;
        // Only the life damage grows, 10 becoming 30, and the timer set at launch runs on.
        _伤害 *= ReflectedDamageFactor;
        AudioManager.Instance.F_Play_SFX_反弹箭();
    }

    protected override void OnEnable()
    {
        _Hsah_本次受击人员.Clear();
        // Enabling again must not subscribe a second time.
        if (listening)
            return;
        listening = true;
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_销毁);
        QZV_EventManager.Instance.Subscribe(EventArgs_回到主页._EventID, F_销毁);
    }

    protected override void OnDestroy()
    {
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_销毁);
        QZV_EventManager.Instance.UnSubscribe(EventArgs_回到主页._EventID, F_销毁);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<IBeAttack>() is not { } target || target._阵营 == _阵营 || _Hsah_本次受击人员.Contains(target))
            return;
        _攻击命中回调?.Invoke();
        // Nothing takes a target out on leaving, so coming back into contact does not hit it again
        // until the next enabling.
        _Hsah_本次受击人员.Add(target);
        target.BeAttack(
            new AttackInfo(_伤害)
            {
                atk_僵直 = _僵直伤害,
                atk_阴阳 = _阴阳伤害,
                atk_击退力度 = _击退力度,
                atk_Pos = Position,
                atk_Is远程 = _是远程伤害,
                atk_有僵直 = _有僵直,
            }
        );

        // The reflector has already taken this hit at the old damage. Reflection is tested first,
        // so it spares even a projectile that hits destroy.
        if (_是远程伤害 && _能被反弹 && target._开启反弹弹道)
            F_反弹(target._阵营);
        else if (_命中销毁)
            F_销毁();
    }

    private void Launch(Vec2 dir, float lifetime)
    {
        _RB2D.Velocity = dir * _speed;
        QZV_TimerManager.Instance.AddTimer(Object, lifetime, F_销毁);
    }
}
