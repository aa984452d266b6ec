namespace Lantern.Game;

/// <summary>The steps of something that flies or falls in to the point where its object stands.</summary>
internal static class FallingStrike
{
    private const float ShadowTime = 0.25f;
    private const float FadeIn = 0.25f;

    /// <summary>Puts the flying part at its start, turned along a way, fading in; the shadow waits unseen.</summary>
    public static void Ready(Transform model, SpriteRenderer sprite, SpriteRenderer shadow, Vec2 from, Vec2 way)
    {
        shadow.SetAlpha(0);
        sprite.SetAlpha(0);
        sprite.FadeTo(1, FadeIn);
        model.Position = from;
        model.Right = way;
    }

    /// <summary>After a frame, brings the flying part in to its object, slow at first, and waits out the flight.</summary>
    public static Steps Cor_FlyIn(Transform model, SpriteRenderer shadow, float time)
    {
        yield return Wait.Frame;
        model.LocalMoveTo(Vec2.Zero, time).Ease(Ease.InCubic);
        yield return Wait.For(Cor_Fall(time, shadow));
    }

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
