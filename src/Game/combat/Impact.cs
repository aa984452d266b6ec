namespace Lantern.Game;

/// <summary>The flash and thud of a blow that lands, as big and loud as the blow is staggering.</summary>
public class Impact : Component
{
    private const float HeaviestStagger = 90,
        HighestPoint = 2,
        PropHeight = 0.9f,
        Clearance = 2.6f;

    /// <summary>Called on the template: shows a copy on the target, spraying away from the blow.</summary>
    public void ShowOn(Collider target, C_攻击判断 blow)
    {
        var weight = MathF.Sqrt(Calc.Clamp01(blow._僵直伤害 / HeaviestStagger));
        var away = target.AwayFrom(blow.Position);
        var height = target.Find<EnemyMono组件>()?._SR_Model.Bounds?.Centre.Y - target.Position.Y ?? PropHeight;
        // On the target's near side, unless that is where the attacker's face is.
        var lead = Calc.Clamp(Clearance - MathF.Abs(target.Position.X - blow.Position.X), -0.3f, 0.6f);
        var offset = new Vec2(away * lead, Calc.Clamp(height, 0.5f, HighestPoint));
        // A fight with clones lands a dozen blows a second.
        var flash = Get<Reusable>().Take(target.Position + offset + Rand.Cosmetic.InCircle * 0.3f);
        flash.Transform.LocalScale = new Vec2(away, 1) * Calc.Lerp(0.4f, 1.8f, weight);
        flash.Transform.LocalRotation = Rand.Cosmetic.Range(-20f, 20f);
        AudioManager.Instance.F_Play_SFX_撞击_音量(Calc.Lerp(0.15f, 0.9f, weight));
    }
}
