namespace Lantern.Game;

/// <summary>The staff Taoist.</summary>
public class EnemyAI_执杖道士 : EnemyAI_狼剑客
{
    public override void Init() => InitStates(new EnemyState_执杖道士_攻击());
}

/// <summary>Three blows, or a butt and an overhead smash.</summary>
public class EnemyState_执杖道士_攻击 : MoveRunnerState
{
    public Steps Cor_三连() => Combo("攻击_三连", 0.25f, (15, 0.55f), (18, 0.53f), (21, 0.58f));

    public Steps Cor_顶砸() => Combo("攻击_顶砸", 0.2f, (15, 0.53f), (21, 0.52f));

    protected override Steps PickMove() => Rand.Value < 0.5f ? Cor_三连() : Cor_顶砸();
}
