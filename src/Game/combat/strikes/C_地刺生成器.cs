namespace Lantern.Game;

/// <summary>Raises a row of ground spikes, one after another.</summary>
public class C_地刺生成器 : Component
{
    private const float SpikeLife = 0.33f;
    private const float SpikeInterval = 0.175f;

    public C_攻击判断 _地刺1 = null!;
    public C_攻击判断? _地刺2;

    /// <param name="count">One less than the number of spikes.</param>
    public void F_Init(float 延时, Vec2 dir, int count, float 伤害) => Run(Cor_地刺(延时, dir, count, 伤害));

    private Steps Cor_地刺(float 延时, Vec2 dir, int count, float 伤害)
    {
        yield return 延时 > 0.01f ? Wait.Seconds(延时) : Wait.Frame;
        for (var i = 0; i <= count; i++)
        {
            AudioManager.Instance.F_Play_SFX_弓狼射箭();
            var spike = Scene.Create(_地刺1, Position + dir * (i + 2));
            spike._伤害 = 伤害;
            spike.Object.Destroy(SpikeLife);
            yield return Wait.Seconds(SpikeInterval);
        }
        Object.Destroy(0.1f);
    }
}
