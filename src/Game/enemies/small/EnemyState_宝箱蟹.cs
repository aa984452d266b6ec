using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The base of the mimic's states, to which it forwards its contacts.</summary>
public abstract class EnemyState_宝箱蟹 : EnemyState_Base
{
    public EnemyAI_宝箱蟹 _Mono_宝箱蟹 => (EnemyAI_宝箱蟹)_Mono;

    public virtual void OnCollisionEnter(Contact contact) { }

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerExit(Collider other) { }

    protected void FaceHeading() => _Mono.Face(_Mono_宝箱蟹._Dir.X < 0);
}

/// <summary>A closed chest, with a prompt to open it.</summary>
public class EnemyState_宝箱蟹_站立 : EnemyState_宝箱蟹
{
    public override void OnEnter()
    {
        _Data.F_设置UI血量(1, 1, false);
        _Rb2D.Kind = BodyKind.Kinematic;
        Halt();
        Play("站立");
        _Mono.Object.Layer = Layers.Default;
    }

    public override void OnExit()
    {
        _Mono.Object.Layer = Layers.Enemy;
        _Rb2D.Kind = BodyKind.Dynamic;
        Offer(false);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            Offer(true);
    }

    // Not by his layer, which the hero may have left in a dash.
    public override void OnTriggerExit(Collider other)
    {
        if (other.Find<PlayerController>() != null)
            Offer(false);
    }

    /// <summary>Shows the prompt and listens to the interact key, or stops both.</summary>
    public void Offer(bool offered)
    {
        _Mono_宝箱蟹._ItemUI_交互键._可见性 = offered;
        MyInputManager.Instance._Key_Down_交互 -= F_开箱;
        if (offered)
            MyInputManager.Instance._Key_Down_交互 += F_开箱;
    }

    public void F_开箱()
    {
        _Mono_宝箱蟹.F_朝向玩家();
        ChangeState(攻击);
    }
}

/// <summary>A bite with a short lunge.</summary>
public class EnemyState_宝箱蟹_攻击 : EnemyState_宝箱蟹
{
    private const float WindUp = 0.15f;
    private const float LungeSpeed = 8;

    public bool _IsOK_攻击冲击力;
    public float _攻击冲击力Timer;

    public override void OnEnter()
    {
        _Mono_宝箱蟹.F_朝向玩家();
        FaceHeading();
        Play("攻击");
        _Timer = ClipLength("攻击");
        (_IsOK_攻击冲击力, _攻击冲击力Timer) = (false, 0);
    }

    public override void OnUpdate()
    {
        _Timer -= Time.Delta;
        if (!_IsOK_攻击冲击力 && (_攻击冲击力Timer += Time.Delta) > WindUp)
        {
            _IsOK_攻击冲击力 = true;
            _Rb2D.Velocity = new(_Mono_宝箱蟹._Dir.X > 0 ? LungeSpeed : -LungeSpeed, 0);
        }
        if (_Timer < 0)
            ChangeState(散步);
    }
}

/// <summary>Scuttles about, rebounds from what it meets, and bites the hero when he comes close.</summary>
public class EnemyState_宝箱蟹_散步 : EnemyState_宝箱蟹
{
    public override void OnEnter()
    {
        Play("移动");
        _Mono_宝箱蟹.F_反方向移动();
        _Timer = Rand.Range(2f, 4f);
        FaceHeading();
    }

    public override void OnUpdate()
    {
        var crab = _Mono_宝箱蟹;
        if ((_Timer -= Time.Delta) < 0)
        {
            crab._Dir = (-crab._Dir).Rotated(Rand.Range(25, 45) * (Rand.Value < 0.5f ? 1 : -1));
            _Timer = Rand.Range(1.5f, 3.5f);
        }
        _Rb2D.Velocity = crab._Dir * crab._移动速度;
    }

    public override void OnCollisionEnter(Contact contact)
    {
        var (dir, normal) = (_Mono_宝箱蟹._Dir, contact.Normal);
        _Mono_宝箱蟹._Dir = (dir - 2 * Vec2.Dot(dir, normal) * normal).Rotated(Rand.Range(-25, 25));
        FaceHeading();
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            ChangeState(攻击);
    }
}

/// <summary>Reels, then bites back.</summary>
public class EnemyState_宝箱蟹_受击 : EnemyState_宝箱蟹
{
    public override void OnEnter() => Flinch();

    public override void OnUpdate()
    {
        if (TimerRanOut())
            ChangeState(攻击);
    }

    public override void OnExit() => _Mono_宝箱蟹.F_朝向玩家();
}

/// <summary>Death, which the save records as an opened chest.</summary>
public class EnemyState_宝箱蟹_死亡 : EnemyState_宝箱蟹
{
    public override void OnEnter()
    {
        MyDataManager.Instance.F_打开宝箱_新(_Mono_宝箱蟹._宝箱蟹ID);
        FallDead();
    }
}
