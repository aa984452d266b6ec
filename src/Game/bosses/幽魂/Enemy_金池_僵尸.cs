/*
 * Each physics step pushes the zombie toward its target until it arrives or is hit. Both ends go
 * through Expire, which marks it dead and tells whoever raised it; arrival then heals the elder
 * and fades the body, while a hit plays out Cor_死亡. Being held only suspends the walk, and the
 * start of a map change destroys the zombie at once.
 */
namespace Lantern.Game;

/// <summary>One of the elder's zombies: it shuffles to him and heals him, unless any hit kills it first.</summary>
public class Enemy_金池_僵尸 : Component, IBeAttack, I定身术
{
    private const float ArrivalReach = 1.5f;
    private const float RecoilSpeed = 15;
    private const float FadeTime = 2;

    public Action? _死亡回调;
    public SceneObject _GO_定身术特效 = null!;

    [Runtime]
    public Body _Rb2D = null!;

    [Runtime]
    public Animator _Ani = null!;

    [Runtime]
    public Collider _Co2D_自身碰撞器 = null!;
    public bool _Is死亡;

    [Runtime]
    public SpriteRenderer _SR_Model = null!;

    [Runtime]
    public SpriteRenderer _SR_影子 = null!;
    public Transform? _Tsf_Target;
    public EnemyAI_幽魂_金池? _金池长老;

    /// <summary>A force: the pace that it gives is this ÷ (mass × drag).</summary>
    public float _Speed = 3;

    public bool _Is被定 { get; set; }
    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }

    public int _阵营
    {
        get => Factions.Enemy;
        set => Log.Error("114514?????");
    }

    public int F_得到阵营() => _阵营;

    public void F_SetTaget(Transform target, Action? 死亡回调)
    {
        _Tsf_Target = target;
        _金池长老 = target.Find<EnemyAI_幽魂_金池>();
        _死亡回调 = 死亡回调;
    }

    /// <summary>
    /// The damage in the blow is not read, so any hit kills. The guard ignores hits on a zombie
    /// already dying or arrived, which keeps its death from being counted twice.
    /// </summary>
    public void BeAttack(AttackInfo attackInfo)
    {
        if (_Is死亡)
            return;
        _BeAttack_Pos = attackInfo.atk_Pos;
        Expire();
        Run(Cor_死亡());
    }

    public void F_定身(float 时间)
    {
        SetHeld(true);
        _Rb2D.Halt();
        _GO_定身术特效.Transform.LocalScale = Transform.LocalScale;
        After(时间, F_定身结束);
    }

    public void F_定身结束() => SetHeld(false);

    public void F_销毁() => Object.Destroy();

    public void F_On_Event_切换地图(QZV_EventArgs args) => F_销毁();

    protected override void OnStart()
    {
        (_Co2D_自身碰撞器, _Rb2D, _Ani) = (Get<Collider>(), Get<Body>(), Get<Animator>());
        _SR_Model = Transform.Child("Model")!.Get<SpriteRenderer>();
        _SR_影子 = Transform.Child(Rigs.Names.Shadow)!.Get<SpriteRenderer>();
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
    }

    protected override void OnPhysicsStep()
    {
        if (!_Tsf_Target.IsAlive() || _Is死亡 || _Is被定)
            return;
        var gap = _Tsf_Target.Position - Position;
        // The direction is normalised with depth included, so a gap in Z takes a share of the
        // push: 3 across and 4 in depth leaves 0.6 of the speed, a force of 1.8 at the default 3.
        _Rb2D.AddForce(new Vec3(gap.X, gap.Y, _Tsf_Target.Z - Transform.Z).Normalized.XY * _Speed);
        this.Face(gap.X > 0);
        if (gap.Length >= ArrivalReach)
            return;
        // Marking it dead makes the next step return early, so the elder is healed once and not on
        // every step within reach.
        Expire();
        FadeOut();
        _金池长老?.F_接触僵尸_回复生命();
        // Longer than the 2-second fade, so the body is invisible before it goes.
        After(3, F_销毁);
    }

    protected override void OnDestroy() =>
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);

    private Steps Cor_死亡()
    {
        // The body lies here for 5.5 seconds in all, and without its collider it no longer blocks
        // or catches blows.
        _Co2D_自身碰撞器.Enabled = false;
        _Ani.Play("受击");
        _Rb2D.Recoil(_BeAttack_Pos, RecoilSpeed);
        this.Face(_BeAttack_Pos);
        AudioManager.Instance.F_Play_SFX_小妖死亡();
        yield return Wait.Seconds(0.5f);
        _Rb2D.Halt();
        _Ani.Play("死亡");
        yield return Wait.Seconds(2.5f);
        FadeOut();
        yield return Wait.Seconds(2.5f);
        F_销毁();
    }

    private void Expire()
    {
        // Set before the callback, so that code run from it already finds the zombie dead.
        _Is死亡 = true;
        _死亡回调?.Invoke();
    }

    private void FadeOut()
    {
        _SR_Model.FadeTo(0, FadeTime);
        _SR_影子.FadeTo(0, FadeTime);
    }

    private void SetHeld(bool held)
    {
        _Is被定 = held;
        _Ani.Speed = held ? 0 : 1;
        _GO_定身术特效.Active = held;
    }
}
