using static Lantern.Game.EnemyStateName_Type;

namespace Lantern.Game;

/// <summary>The wolf archer, and the pattern of the ranged enemies: they never walk.</summary>
public class EnemyAI_狼弓手 : EnemyAI_Base
{
    public bool _已经进入初始化;

    public override void Init()
    {
        if (!InitStates(new EnemyState_狼弓手_攻击()))
            return;
        ChangeState(站立);
        _Data.F_隐藏();
        _Data.F_显示();
    }

    /// <summary>Registers the four states. False when that was done before.</summary>
    protected bool InitStates(EnemyState_狼弓手 attack)
    {
        if (!FirstInit(ref _已经进入初始化))
            return false;
        AddState(站立, new EnemyState_狼弓手_站立());
        AddState(攻击, attack);
        AddState(受击, new EnemyState_狼弓手_受击());
        AddState(死亡, new EnemyState_狼弓手_死亡());
        return true;
    }
}

/// <summary>One arrow, or now and then three.</summary>
public class EnemyState_狼弓手_攻击 : ClipVolleyState
{
    private const float TripleCooldown = 6;

    public bool _Can三连 = true;

    public void F_发射弓箭() => ShootArrow(_Mono组件._弓箭Prefab!, _Mono组件._SR_Model.Position);

    public void F_三连CD() => _Can三连 = true;

    protected override Steps Cor_攻击控制()
    {
        if (!_Can三连 || Rand.Value >= 0.5f)
            return Shots(F_发射弓箭, 0.7f);
        _Can三连 = false;
        QZV_TimerManager.Instance.AddTimer(_Mono组件.Object, TripleCooldown, F_三连CD);
        return Shots(F_发射弓箭, 0.6f, 0.12f, 0.12f);
    }
}
