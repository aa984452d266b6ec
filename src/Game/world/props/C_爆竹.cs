/*
 * Follows a firecracker from lying to blast through three flags: _已经拿起, _已经丢出 and _已经引爆. F_交互
 * hands it to the hero and switches it off, F_被丢出 brings it back with a fuse, and BeAttack lights
 * it on the spot with a short one. While it burns, OnLateUpdate counts down and OnTriggerEnter
 * watches for enemies; either leads to F_引爆, which creates the blast and destroys the object. A
 * map change destroys it without a blast.
 */
namespace Lantern.Game;

/// <summary>A firecracker: lifted and thrown, or lit by a blow; it explodes when its fuse runs out or it meets an enemy.</summary>
public sealed class C_爆竹 : Interactable, IBeAttack
{
    private const int Record = 10309;
    private const float BlastKnockBack = 10;
    private const float StruckFuse = 0.7f;
    private const float StruckSpeed = 30;

    public Body _Rb2D = null!;
    public Collider _Co2D = null!;
    public Collider _Co2D_触发器 = null!;

    [Runtime]
    public ItemUI_交互 _ItemUI_交互键 = null!;

    [Runtime]
    public ItemUI_文本 _ItemUI_倒计时 = null!;
    public SpriteRenderer _SR = null!;
    public SceneObject _GO_触发特效 = null!;
    public Animator _Ani = null!;
    public C_攻击判断 _爆炸特效Prefab = null!;
    public bool _已经拿起;

    /// <summary>Thrown, or lit by a blow.</summary>
    public bool _已经丢出;
    public bool _已经引爆;
    public Action _Event_引爆 = delegate { };
    public Vec2 _Dir;
    public float _倒计时Timer;
    public bool _已经被攻击;

    public Vec2 _BeAttack_Pos { get; set; }
    public float _BeAttack_击退力度 { get; set; }

    /// <summary>The enemies' own, so that only the hero's blows light it.</summary>
    public int _阵营
    {
        get => Factions.Enemy;
        set => Log.Error("114514");
    }

    protected override bool IsOnOffer => !_已经拿起 && !_已经丢出 && !_已经引爆;

    private bool IsBurning => _已经丢出 && !_已经引爆;

    public void F_交互()
    {
        var hero = GameManager.Instance._PC;
        if (!hero._Is_正常移动)
            return;
        Withdraw();
        _已经拿起 = true;
        _Co2D_触发器.Enabled = false;
        hero.F_拿起爆竹(this);
        Object.Active = false;
    }

    public void F_被丢出(float 倒计时, Vec2 startPos, Vec2 dir)
    {
        (_倒计时Timer, _已经丢出) = (倒计时, true);
        Object.Active = true;
        _Rb2D.Kind = BodyKind.Dynamic;
        _Dir = dir;
        Position = startPos + dir;
        _Ani.Play("丢出");
        _Co2D_触发器.Enabled = true;
    }

    public void F_Ani_Set速度(float v) => _Rb2D.Velocity = _Dir * v;

    public void F_空降() => _Ani.Play("空降", 0f);

    public void F_引爆(Vec2 pos)
    {
        Log.Error("爆竹爆炸");
        _Event_引爆();
        _ItemUI_倒计时._可见性 = false;
        // IsBurning reads this, so a fuse that ends just after an enemy was met makes no second
        // blast.
        _已经引爆 = true;
        Scene.Create(_爆炸特效Prefab, pos);
        Object.Destroy();
    }

    public void BeAttack(AttackInfo attackInfo)
    {
        // A second blow must not wind the fuse back to 0.7 seconds.
        if (_已经被攻击)
            return;
        // Counts as picked up and thrown: the prompt is no longer offered, and IsBurning turns
        // true so that OnLateUpdate runs the fuse.
        _已经被攻击 = _已经拿起 = _已经丢出 = true;
        Withdraw();
        Log.Error(">>>>>>>>>>>>>>>>>>>>>>>>>");
        _Rb2D.Kind = BodyKind.Dynamic;
        _ItemUI_倒计时._可见性 = true;
        _倒计时Timer = StruckFuse;
        // There is no y part, so the blow sends it off level, whatever the height of the hit.
        _Dir = new(this.AwayFrom(attackInfo.atk_Pos), 0);
        F_Ani_Set速度(StruckSpeed);
    }

    protected override void Use() => F_交互();

    protected override void OnCreate()
    {
        var record = MyDataManager.Instance._SOData_Enemy.F_基础数值(Record);
        // Written to the prefab itself, so the blast that F_引爆 creates from it carries these
        // numbers.
        _爆炸特效Prefab._伤害 = record._攻击力;
        _爆炸特效Prefab._僵直伤害 = record._僵直数值;
        _爆炸特效Prefab._击退力度 = BlastKnockBack;
        Log.Error("我是爆竹");

        // Fixed in place until a throw or a blow makes it dynamic.
        _Rb2D.Kind = BodyKind.Static;
        _ItemUI_交互键 = CreatePrompt("举起");
        _ItemUI_倒计时 = UIManager.Instance.F_Get_ItemUI_文本();
        _已经拿起 = _已经丢出 = _已经引爆 = false;
        _ItemUI_倒计时._可见性 = false;
        _GO_触发特效.Active = false;
        QZV_EventManager.Instance.Subscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        // One that still lies unlit may touch enemies without going off.
        if (IsBurning && other.Object.Layer == Layers.Enemy)
            F_引爆(Position);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!IsBurning)
            return;
        _倒计时Timer -= Time.Delta;
        _ItemUI_倒计时.F_SetPos(_Tsf_UI.Position);
        _ItemUI_倒计时.F_SetText(_倒计时Timer.ToString("0.0"));
        if (_倒计时Timer <= 0)
            F_引爆(Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _Event_引爆 = delegate { };
        _ItemUI_倒计时.Object.Destroy();
        // Left subscribed, the handler would be called on a destroyed firecracker at the next map
        // change.
        QZV_EventManager.Instance.UnSubscribe(EventArgs_切换地图_开始._EventID, F_On_Event_切换地图);
    }

    // Marked spent, so that a fuse ending in this very frame leaves no blast in the next map.
    private void F_On_Event_切换地图(QZV_EventArgs args)
    {
        _已经引爆 = true;
        Object.Destroy();
    }
}
