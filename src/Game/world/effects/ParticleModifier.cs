/*
 * Sets an emitter's simulation speed and colour alpha anew on each update. Ordinarily both drift
 * toward random targets, redrawn every changeInterval; in big mode they ease toward bigSpeed and
 * bigAlpha. Each update copies its result to the big-mode fields, so a later switch carries on
 * from the values last shown.
 */
namespace Lantern.Game;

/// <summary>Keeps an emitter's speed and transparency wandering, as gusts do; big mode holds both at set values.</summary>
public sealed class ParticleModifier : Component
{
    [Runtime]
    private ParticleEmitter _particleSystem = null!;
    public float minSimulationSpeed = 0.5f;
    public float maxSimulationSpeed = 2;
    public float minAlpha = 0.1f;
    public float maxAlpha = 1;
    public float changeInterval = 1;
    private float timeSinceLastChange;
    private float currentSpeed;
    private float targetSpeed;
    private float currentAlpha;
    private float targetAlpha;
    public float smoothSpeed = 0.1f;
    public float smoothAlpha = 0.1f;
    public bool isBigDFS;
    public float bigSpeed = 1;
    public float bigAlpha = 0.8f;
    private float currentBigSpeed;
    private float currentBigAlpha;

    public void SetSimulationSpeed(float speed) => _particleSystem.SimulationSpeed = speed;

    public void SetColorOverLifetimeAlpha(float alpha)
    {
        // The ref makes the write reach the stored keys; all of them get the same alpha.
        foreach (ref var key in _particleSystem.ColorOverLife.AsSpan())
            key.A = alpha;
    }

    protected override void OnCreate()
    {
        _particleSystem = Get<ParticleEmitter>();
        currentSpeed = _particleSystem.SimulationSpeed;
        currentAlpha = Rand.Cosmetic.Range(minAlpha, maxAlpha);
    }

    protected override void OnUpdate()
    {
        if (isBigDFS)
        {
            // Closes roughly 63% of the gap in a second, so a gap of 1 shrinks to about 0.37.
            currentSpeed = Calc.Lerp(currentBigSpeed, bigSpeed, Time.Delta);
            currentAlpha = Calc.Lerp(currentBigAlpha, bigAlpha, Time.Delta);
            // Keeps the timer full, so the first frame after big mode draws new targets at once.
            timeSinceLastChange = changeInterval;
        }
        else
        {
            Wander();
        }
        (currentBigSpeed, currentBigAlpha) = (currentSpeed, currentAlpha);
        SetSimulationSpeed(currentSpeed);
        SetColorOverLifetimeAlpha(currentAlpha);
    }

    private void Wander()
    {
        timeSinceLastChange += Time.Delta;
        if (timeSinceLastChange >= changeInterval)
        {
            timeSinceLastChange = 0;
            targetSpeed = Rand.Cosmetic.Range(minSimulationSpeed, maxSimulationSpeed);
            targetAlpha = Rand.Cosmetic.Range(minAlpha, maxAlpha);
        }
        // At 0.1 only about a tenth of the gap closes in a second: from 0.5 toward 2, speed gains
        // about 0.14 before the next draw.
        currentSpeed = Calc.Lerp(currentSpeed, targetSpeed, smoothSpeed * Time.Delta);
        currentAlpha = Calc.Lerp(currentAlpha, targetAlpha, smoothAlpha * Time.Delta);
    }
}
