using static Lantern.Game.Player_StateName_Type;

namespace Lantern.Game;

/// <summary>Normal movement: the hub that every action starts from and returns to.</summary>
public class PlayerState_正常移动 : Player_StateBase
{
    private const float Speed = 10,
        DebugSpeed = 40;
    private static readonly Vec2 HoldReach = new(30, 12);

    public override void OnEnter()
    {
        _Mono组件._GO_CO_攻击判断触发器.Layer = Layers.PlayerHitbox;
        _Ani.SetFloat(AniID._Player_AK, 0);
        _Mono._m开启反弹弹道 = false;
        _Ani.Speed = 1;
        (_Rb2D.Drag, _Rb2D.GravityScale) = (PlayerController.NormalDrag, 0);
        _Mono.Object.Layer = Layers.Player;
        _Mono组件.F_设置透明度(1);
        var collider = _Mono组件._Co_自身碰撞器;
        collider.Enabled = true;
        collider.Direction = CapsuleDirection.Horizontal;
        (collider.Offset, collider.Size) = (_Mono组件._碰撞器_默认偏移, _Mono组件._碰撞器_默认大小);
        _Mono组件._GO_凤翅将军.Object.Active = _Mono组件._GO_老猴子换船.Object.Active = false;
    }

    public override void OnUpdate() => F_行走(GameManager._10倍移速 ? DebugSpeed : Speed);

    public override void F_喝酒()
    {
        if (_Data._Curr酒 > 0)
            ChangeState(喝酒);
        else
            _Data.F_状态提示("葫芦空了");
    }

    public override void F_棍花Down() => ChangeState(棍花);

    public override void F_跳跃Down() => ChangeState(跳跃);

    public override void F_轻攻击Down()
    {
        if (_Data._State_攻击连段_判定 == 轻棍4)
            _Data._State_攻击连段_判定 = 轻棍1;
        ChangeToState(_Data._State_攻击连段_判定);
    }

    public override void F_重攻击Down()
    {
        if (_Data._Curr豆子 > 0 && _Data._重攻击衔接切手技)
        {
            ChangeToState(破棍式);
            _Data._Curr豆子--;
        }
        else
            ChangeState(蓄力);
    }

    public override void F_翻滚() => ChangeState(翻滚);

    public override void F_拿起爆竹() => ChangeToState(爆竹);

    public override void F_定身术()
    {
        if (!Allowed(_Data._已学_定身术, "定身术在冷却 或 未解锁", () => _Data._IsOk_定身术, spell: true))
            return;
        var layers = Layers.Mask("Enemy", "可被定身", "飞行层", "冲刺层");
        var colliders = new List<Collider>();
        Physics.OverlapBox(_Mono.Position, HoldReach, layers, colliders);
        if (colliders.Count == 0)
        {
            Log.Warning("范围内无目标");
            _Data.F_状态提示("范围内无目标");
            return;
        }

        _Data._List_定身目标 = [];
        foreach (var collider in colliders)
        {
            if (collider.Find<I定身术>() is not { } target)
                continue;
            Log.Info($"F_定身术>>{collider.Name}>>|>{target}<|");
            _Data._List_定身目标.Add(target);
        }
        var nearest = colliders.MinBy(collider => Vec2.Distance(_Mono.Position, collider.Position))!;
        _Data._定身目标 = nearest.FindAbove<I定身术>();
        Log.Info($"F_定身术>>{nearest.Name}>>|>{_Data._定身目标}<|");
        ChangeState(定身术);
    }

    public override void F_隐身()
    {
        Log.Info("尝试释放>>>>>隐身");
        if (Allowed(_Data._已学_聚形散气, "聚形散气 在冷却 或 未解锁", () => _Data._IsOk_聚形散气, spell: true))
            ChangeState(聚形散气);
    }

    public override void F_猴子猴孙()
    {
        Log.Info("尝试释放>>>>>猴子猴孙");
        if (Allowed(_Data._已学_身外身法, "身外身法 在冷却 或 未解锁", () => _Data._IsOk_身外身法, spell: true))
            ChangeState(猴子猴孙);
    }

    public override void F_化形()
    {
        Log.Info("尝试释放>>>>>广智救我");
        if (Allowed(_Data._已学_化形, "化形 在冷却 或 未解锁", () => _Data._IsOk_化形_判断法力))
            ChangeState(化形);
    }

    public override void F_精魄()
    {
        Log.Info("尝试释放>>>>>精魄");
        if (!Allowed(_Data._已学_精魄, "精魄 在冷却 或 未解锁", () => _Data._IsOk_精魄))
            return;
        ChangeState(精魄);
        Audio.F_Play_SFX_玩家_精魄();
    }

    public override void F_装备AK()
    {
        if (Allowed(_Data._IsOk_AK, "AK 在冷却 或 未解锁"))
            ChangeToState(AK);
    }

    public override void F_出租云()
    {
        Log.Info("尝试释放>>>>>出租云");
        if (Allowed(_Data._IsOk_出租云, "出租云 在冷却 或 未解锁"))
            ChangeToState(出租云);
    }

    /// <summary>
    /// Whether a skill may start; the readiness test shows its own tip. A skill not learnt says so, except the three
    /// spells: their slots stay hidden until they are learnt, and a locked spell is refused without a word.
    /// </summary>
    private bool Allowed(bool learnt, string refusal, Func<bool>? ready = null, bool spell = false)
    {
        var allowed = (spell ? learnt : _Data.F_已学会(learnt)) && (ready?.Invoke() ?? true);
        if (!allowed)
            Log.Warning(refusal);
        return allowed;
    }
}
