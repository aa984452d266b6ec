namespace Lantern.Game;

/// <summary>An afterimage trail: leaves fading copies of a sprite behind it.</summary>
public class C_特效_残影残留 : Component
{
    public float _残影间隔 = 0.1f;
    public float _残影持续时间 = 0.5f;
    public SpriteRenderer _SR = null!;

    [Runtime]
    public Sequence? _AAA;

    /// <summary>Leaves one fading copy of a renderer's picture, in the pose of <paramref name="place"/>, gone with its map.</summary>
    public static SpriteRenderer Leave(SpriteRenderer source, Transform place, Color color, float duration)
    {
        var copy = Scene.New("残影");
        (copy.Position, copy.Transform.Rotation) = (place.Position, place.Rotation);
        copy.Transform.LocalScale = place.WorldScale;
        copy.Add<SortingGroup>();
        copy.Add<C_特效>();
        var picture = copy.Add(
            new SpriteRenderer
            {
                Sprite = source.Sprite?.Still(),
                Color = color,
                Layer = source.Layer,
                Order = source.Order,
                Material = source.Material,
            }
        );
        picture.FadeTo(0, duration).OnComplete(copy.Destroy);
        return picture;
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
