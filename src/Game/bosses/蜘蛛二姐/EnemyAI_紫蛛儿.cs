using static Lantern.Game.EventArgs_特殊场景;

namespace Lantern.Game;

/// <summary>
/// The Purple Spider (紫蛛儿): every move of her sister and four of her own, and below 30 % health a detached eye that
/// stuns whoever looks at it. Her fight is a special scene, in which the companions stand aside.
/// </summary>
public class EnemyAI_紫蛛儿 : EnemyAI_蜘蛛二姐
{
    private const float VictoryDelay = 0.7114514f;

    /// <summary>Where the eye sits on her body.</summary>
    public Transform _Tsf_眼睛 = null!;

    /// <summary>Her child in the template; it leaves her hierarchy when the fight begins and follows the anchor.</summary>
    public EnemyAI_紫蛛儿_眼睛 _EnemyAI_紫蛛儿_眼睛 = null!;

    public override void F_添加状态()
    {
        base.F_添加状态();
        _EnemyAI_紫蛛儿_眼睛.Transform.SetParent(null);
        Trigger(Type_EventArgs_特殊场景.紫蛛儿, true);
        _Boss死亡 += F_Boss死亡;
    }

    protected override EnemyState_蜘蛛二姐_攻击 NewAttack() => new EnemyState_紫蛛儿_攻击();

    /// <summary>The scene is over, and her victory words follow a moment later.</summary>
    public void F_Boss死亡()
    {
        Trigger(Type_EventArgs_特殊场景.紫蛛儿, false);
        QZV_TimerManager.Instance.AddTimer(Object, VictoryDelay, () =>
            UIManager.Instance.F_触发对话(Enum_对话.紫蛛儿BOSS战战胜对话)
        );
    }

    public void F_Ani_启动_眼睛() => _EnemyAI_紫蛛儿_眼睛.F_启动();

    public void F_Ani_关闭_眼睛() => _EnemyAI_紫蛛儿_眼睛.F_关闭();

    public void F_Ani_强制关闭_眼睛() => _EnemyAI_紫蛛儿_眼睛.F_强制关闭();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_EnemyAI_紫蛛儿_眼睛.IsAlive())
            _EnemyAI_紫蛛儿_眼睛.F_同步位置(_Tsf_眼睛.Position);
    }

    protected override void OnDisable() => Trigger(Type_EventArgs_特殊场景.紫蛛儿, false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_EnemyAI_紫蛛儿_眼睛.IsAlive())
            _EnemyAI_紫蛛儿_眼睛.Object.Destroy();
    }
}
