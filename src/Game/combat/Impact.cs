namespace Lantern.Game;

/// <summary>The flash and thud of a blow that lands, as big and loud as the blow is staggering.</summary>
public class Impact : Component
{
    private const float HeaviestStagger = 90,
        HighestPoint = 2,
        PropHeight = 0.9f,
        Clearance = 2.6f,
        LongestIdle = 0.8f;

    // A fight with clones lands a dozen blows a second, so a spent flash waits a moment to be used again.
    [Runtime]
    private List<Impact> idle = [];

    /// <summary>Called on the template: shows a copy on the target, spraying away from the blow.</summary>
    public void ShowOn(Collider target, C_攻击判断 blow)
    {
        var weight = MathF.Sqrt(Calc.Clamp01(blow._僵直伤害 / HeaviestStagger));
        var away = target.AwayFrom(blow.Position);
        var height = target.Find<EnemyMono组件>()?._SR_Model.Bounds?.Centre.Y - target.Position.Y ?? PropHeight;
        // On the target's near side, unless that is where the attacker's face is.
        var lead = Calc.Clamp(Clearance - MathF.Abs(target.Position.X - blow.Position.X), -0.3f, 0.6f);
        var offset = new Vec2(away * lead, Calc.Clamp(height, 0.5f, HighestPoint));
        var flash = Take(target.Position + offset + Rand.Cosmetic.InCircle * 0.3f);
        flash.Transform.LocalScale = new Vec2(away, 1) * Calc.Lerp(0.4f, 1.8f, weight);
        flash.Transform.LocalRotation = Rand.Cosmetic.Range(-20f, 20f);
        AudioManager.Instance.F_Play_SFX_撞击_音量(Calc.Lerp(0.15f, 0.9f, weight));
    }

    /// <summary>A clip event: the flash is over.</summary>
    public void Retire()
    {
        Object.Active = false;
        idle.Add(this);
        After(LongestIdle, Object.Destroy);
    }

    protected override void OnDestroy() => idle.Remove(this);

    private Impact Take(Vec2 at)
    {
        if (idle is not [.., var flash])
        {
            flash = Scene.Create(this, at);
            flash.idle = idle;
            return flash;
        }
        idle.RemoveAt(idle.Count - 1);
        flash.CancelCalls();
        (flash.Position, flash.Transform.LocalScale, flash.Transform.LocalRotation) = (at, Vec2.One, 0);
        flash.Object.Active = true;
        return flash;
    }
}
