namespace Lantern.Game;

/// <summary>The rat crossbowman.</summary>
public class EnemyAI_鼠弩手 : EnemyAI_狼弓手
{
    public override void Init() => InitStates(new EnemyState_鼠弩手_攻击());
}

/// <summary>Three bolts after a long aim.</summary>
public class EnemyState_鼠弩手_攻击 : ClipVolleyState
{
    public void F_发射弓箭() => ShootArrow(_Mono组件._弓箭Prefab!, _Mono.Position);

    protected override Steps Cor_攻击控制() => Shots(F_发射弓箭, 0.85f, 0.2f, 0.2f);
}
