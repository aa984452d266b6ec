namespace Lantern.Game;

/// <summary>What things that fall from the sky share.</summary>
internal static class FallingStrike
{
    private const float ShadowTime = 0.25f;

    /// <summary>Waits out a fall, bringing its shadow in over the last moments.</summary>
    public static Steps Cor_Fall(float time, SpriteRenderer shadow)
    {
        if (time - ShadowTime > 0.1f)
        {
            yield return Wait.Seconds(time - ShadowTime);
            time = ShadowTime;
        }
        shadow.FadeTo(1, ShadowTime);
        yield return Wait.Seconds(time);
    }
}
