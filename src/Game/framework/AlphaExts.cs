namespace QZV;

/// <summary>Sets the alpha of a sprite, an image or a text and keeps its colour.</summary>
public static class AlphaExts
{
    public static void SetAlpha(this IFadable target, float alpha) => target.Alpha = alpha;
}
