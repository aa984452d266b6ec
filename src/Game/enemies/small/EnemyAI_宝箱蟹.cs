/*
 * Drives a mimic that stands as a closed chest until the hero uses its prompt, then bites and
 * scuttles about until killed. The component owns the prompt and the heading _Dir, which its
 * states share, and passes physics contacts to whichever state is current. Death records _宝箱蟹ID as
 * an opened chest, and F_显示 checks that id before showing the mimic.
 */
using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The chest crab, a mimic. Its art faces left. Once killed it counts as an opened chest.</summary>
public class EnemyAI_宝箱蟹 : EnemyAI_Base
{
    public bool _已经进入初始化;

    [Runtime]
    public ItemUI_交互 _ItemUI_交互键 = null!;
    public Vec2 _Dir;
    public float _移动速度 = 5;

    /// <summary>Its id among the opened chests; each placed mimic has its own.</summary>
    public int _宝箱蟹ID = 114514;

    public override int _阵营
    {
        get => Factions.Neutral;
        set => Log.Error("6666");
    }

    private EnemyState_宝箱蟹? State => _FSM.currState as EnemyState_宝箱蟹;

    public override void Init()
    {
        // A second pass would fetch another prompt and register the states again.
        if (!FirstInit(ref _已经进入初始化))
            return;
        _Data._Mono组件._Rb2D.Drag = 5;
        _ItemUI_交互键 = UIManager.Instance.F_Get_ItemUI_交互();
        _ItemUI_交互键._可见性 = false;
        _ItemUI_交互键.F_SetPos(_Data._Mono组件._Tsf_HP.Position);
        _ItemUI_交互键.F_SetText("打开");
        AddState(站立, new EnemyState_宝箱蟹_站立());
        AddState(散步, new EnemyState_宝箱蟹_散步());
        AddState(攻击, new EnemyState_宝箱蟹_攻击());
        AddState(受击, new EnemyState_宝箱蟹_受击());
        AddState(死亡, new EnemyState_宝箱蟹_死亡());
    }

    public override void F_显示()
    {
        if (MyDataManager.Instance.F_判断宝箱已开启_新(_宝箱蟹ID))
            Object.Active = false;
        else
            base.F_显示();
    }

    public override void BeAttack(AttackInfo attackInfo)
    {
        // A closed chest ignores blows; only the prompt wakes it.
        if (_FSM.currStateName != 站立)
            base.BeAttack(attackInfo);
    }

    public void F_朝向玩家() => _Dir = Position.DirectionTo(GameManager.Instance._PC.Position);

    /// <summary>
    /// After a bite _Dir points at the hero, so the reversal sends the crab away from him, up to 25
    /// either way off the straight line.
    /// </summary>
    public void F_反方向移动() => _Dir = (-_Dir).Rotated(Rand.Range(-25, 25));

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (_ItemUI_交互键._可见性)
            _ItemUI_交互键.F_SetPos(_Data._Mono组件._Tsf_HP.Position);
    }

    /// <summary>
    /// Withdraws the prompt and the key handler, or the interact key could still open a chest that
    /// is switched off. In other states the cast gives null and nothing is done, as leaving 站立 has
    /// already withdrawn both.
    /// </summary>
    protected override void OnDisable() => (State as EnemyState_宝箱蟹_站立)?.Offer(false);

    protected override void OnDestroy()
    {
        // The prompt may have been destroyed before the crab.
        if (_ItemUI_交互键.IsAlive())
            _ItemUI_交互键.Object.Destroy();
        base.OnDestroy();
    }

    protected override void OnCollisionEnter(Contact contact) => State?.OnCollisionEnter(contact);

    protected override void OnTriggerEnter(Collider other) => State?.OnTriggerEnter(other);

    protected override void OnTriggerExit(Collider other) => State?.OnTriggerExit(other);
}
