namespace Lantern.Game;

/// <summary>The Nian beast: a horned new-year brute that charges, pounces, roars and stomps among falling firecrackers.</summary>
public class EnemyAI_年兽 : EnemyAI_Boss
{
    // A firecracker that bursts on it leaves it reeling for longer than a blow does to other bosses.
    public override float _受击僵直时长 => 2.85f;

    public override void F_添加状态() => AddStates(new EnemyState_年兽_攻击());

    // A side fight: the road's music plays on.
    public override string? _BossBGM => null;

    public override void F_播放BossBGM() { }

    public override void F_关闭BossBGM() { }
}
