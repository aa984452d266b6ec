namespace Lantern.Game;

/// <summary>An afterimage trail: leaves fading copies of a sprite behind it.</summary>
public class C_特效_残影残留 : Component
{
    public float _残影间隔 = 0.1f;
    public float _残影持续时间 = 0.5f;
    public SpriteRenderer _SR = null!;

    [Runtime]
    public Sequence? _AAA;

    // A trail leaves ten copies a second, each of which cost most of a kilobyte to make: a spent one is shown again.
    private static Reusable? copies;

    /// <summary>Leaves one fading copy of a renderer's picture, in the pose of <paramref name="place"/>, gone with its map.</summary>
    public static SpriteRenderer Leave(SpriteRenderer source, Transform place, Color color, float duration)
    {
        var copy = (copies ??= Copies()).Take(place.Position);
        (copy.Transform.Rotation, copy.Transform.LocalScale) = (place.Rotation, place.WorldScale);
        var picture = copy.Find<SpriteRenderer>()!;
        (picture.Sprite, picture.Color) = (source.Sprite?.Still(), color);
        (picture.Layer, picture.Order, picture.Material) = (source.Layer, source.Order, source.Material);
        picture.FadeTo(0, duration).OnComplete(copy.Retire);
        return picture;
    }

    private static Reusable Copies()
    {
        var template = new SceneObject("残影");
        template.Add<SortingGroup>();
        template.Add<C_特效>();
        template.Add<SpriteRenderer>();
        return template.Add<Reusable>();
    }

    public virtual void F_停止生成() => _AAA?.Stop();

    public virtual Steps AAA()
    {
        yield return Wait.EndOfFrame;
        var interval = Wait.Seconds(_残影间隔);
        while (true)
        {
            Leave(_SR, Transform, NextColor(), _残影持续时间);
            yield return interval;
        }
    }

    /// <summary>The colour of the next copy: the source's own as it is now.</summary>
    protected virtual Color NextColor() => _SR.Color;

    protected override void OnEnable() => _AAA = Run(AAA());

    protected override void OnDisable() => _AAA?.Stop();
}
