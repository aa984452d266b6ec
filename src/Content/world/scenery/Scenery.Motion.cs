/*
 * Lays moving sprites over motifs that are already painted into still tiles. Scenery.Hang passes
 * each dab whose row moves to SetMoving, which hangs flames or a particle stream on the same layer
 * at the dab's place. Flames then change picture through Flicker, while falling water is left to
 * its emitter.
 */
namespace Lantern.Content;

// The landscape is painted once. What moves in it is a few small sprites laid over the painting.
public sealed partial class Scenery
{
    /// <summary>
    /// In units at scale 1: 13 × 40 is 520 pixels, within the waterfall's reach of 560.
    /// </summary>
    private const float FallHeight = 13;

    /// <summary>Flames that lick over a painted fire of this size.</summary>
    public static SceneObject Flames(float size, SortLayer layer)
    {
        var flames = new SceneObject("火苗");
        flames.Transform.LocalScale = Vec2.One * size;
        flames.Add(
            new Flicker
            {
                Picture = flames.AddSprite(
                    "scenery/art/motion/flames1",
                    layer,
                    order: layer == SortLayer.Actors ? 0 : 1
                ),
                Frames = [.. Enumerable.Range(1, 3).Select(n => Sprite.Load($"scenery/art/motion/flames{n}"))],
            }
        );
        return flames;
    }

    private void SetMoving(SceneObject layer, SortLayer sort, Dab dab)
    {
        // From pixels with y down to units with y up: (80, -120) becomes (2, 3).
        var foot = new Vec2(dab.At.X, -dab.At.Y) * (1 / Unit);
        // Size comes from Scale.Y, as Scale.X is negative on a mirrored motif and also carries the
        // row's width.
        if (dab.Row.Paint == "fire")
            layer.AddChild(Flames(dab.Scale.Y, sort), foot);
        else if (dab.Row.Paint == "waterfall")
            layer.AddChild("水流", foot + Vec2.Up * FallHeight * dab.Scale.Y).Add(Torrent(dab.Scale, sort));
        else
            throw new AssetException($"scenery/{name}.yaml", 0, $"'{dab.Row.Paint}' cannot move");
    }

    private static ParticleEmitter Torrent(Vec2 scale, SortLayer sort)
    {
        const float seconds = 1.3f;
        // At scale 1 the speed is 13 / 1.3 = 10, so the fastest particle just reaches the foot as
        // its life ends.
        var (clear, speed) = (Color.White.WithAlpha(0), FallHeight * scale.Y / seconds);
        return new()
        {
            Sprites = [Sprite.Load("scenery/art/motion/foam"), Sprite.Load("scenery/art/motion/current")],
            Layer = sort,
            Order = 1,
            Local = true,
            Prewarm = true,
            Rate = 18,
            Area = new(1.4f * MathF.Abs(scale.X), 0),
            Life = (seconds, seconds),
            Speed = (speed * 0.85f, speed),
            Direction = (-93, -87),
            FacesFlight = true,
            ColorOverLife = [Color.White, Color.White, Color.White, Color.White, clear],
        };
    }
}

/// <summary>Turns over the pictures of a flame, out of step with its neighbours.</summary>
public sealed class Flicker : Component
{
    private const float FramesASecond = 9;

    public SpriteRenderer Picture = null!;
    public Sprite[] Frames = [];

    /// <summary>
    /// The place shifts the phase: at 1 second and x = 2.5, 9 + 2.5 gives 11, and 11 % 3 picks
    /// frame 2. Abs keeps the index from going negative left of zero. Picture and at least one
    /// frame must be set before this runs.
    /// </summary>
    protected override void OnLateUpdate() =>
        Picture.Sprite = Frames[(int)(Time.Now * FramesASecond + MathF.Abs(Transform.LocalPosition.X)) % Frames.Length];
}
