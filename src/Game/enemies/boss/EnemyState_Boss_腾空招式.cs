namespace Lantern.Game;

/// <summary>
/// The attack of a boss that takes to the air (腾空): entering and leaving stop every sequence on its component holder,
/// and leaving brings it down within reach and meets the hero and his clones again, at whatever point it came.
/// </summary>
public abstract class EnemyState_Boss_腾空招式 : EnemyState_Boss_招式
{
    private EnemyAI_Boss_腾空 Flyer => (EnemyAI_Boss_腾空)_Mono;

    protected override bool StopsEverything => true;

    public override void OnExit()
    {
        base.OnExit();
        Flyer.F_落地();
        PassThroughHeroAndClones(false);
    }
}
