using SkiaSharp;

namespace Lantern.Engine;

/// <summary>What a rig calls the children that hold its shadow, its hitboxes and the trigger below them.</summary>
public readonly record struct RigNames(string Shadow, string Hitboxes, string Trigger);

/// <summary>The parts that <see cref="Puppet.Mount"/> builds on an object.</summary>
public sealed class PuppetRig : Component
{
    public Animator Animator = null!;
    public SpriteRenderer Model = null!;
    public SpriteRenderer Shadow = null!;

    /// <summary>The child that listens for hits; it stays active.</summary>
    public SceneObject Hitboxes = null!;

    /// <summary>The one collider below <see cref="Hitboxes"/>. Clips shape it and switch its object on and off.</summary>
    public CapsuleCollider Trigger = null!;

    /// <summary>Adds a child that follows the end of a bone: a muzzle, a mouth, a hand.</summary>
    public Transform Anchor(string bone)
    {
        var pose = (Pose)Model.Sprite!;
        var at = pose.Locate(bone) ?? throw new ArgumentException($"{pose.Puppet.Name} has no bone '{bone}'.");
        return Model.Object.AddChild(bone, at).Add(new BoneAnchor { Model = Model }).Transform;
    }
}

/// <summary>
/// Keeps its object at the end of the bone that it is named after. Most anchors are only places that something is
/// thrown from now and then, so the bone is found when the place is read, not at every frame.
/// </summary>
public sealed class BoneAnchor : Component
{
    public SpriteRenderer Model = null!;

    protected override void OnEnable() => Transform.Follow(Locate);

    protected override void OnDisable() => Transform.Follow(null);

    protected override void OnLateUpdate() => Transform.Refollow();

    private Vec2? Locate() => (Model.Sprite as Pose)?.Locate(Name);
}

/// <summary>The soft oval under a puppet's feet.</summary>
internal sealed class FootShadow(float width) : Painting
{
    private const float Radius = 50;
    private static readonly Color Umber = Color.Hex(0x3c2812);

    public override SKRect Box => new(-Radius, -Radius * 0.2f, Radius, Radius * 0.2f);
    public override float Unit => 2 * Radius / width;
    protected override bool IsFine => false;

    public override void Paint(SKCanvas canvas)
    {
        SKColor[] shades =
        [
            Umber.WithAlpha(0.52f).ToSkia(),
            Umber.WithAlpha(0.36f).ToSkia(),
            Umber.WithAlpha(0).ToSkia(),
        ];
        using var shader = SKShader.CreateRadialGradient(
            default,
            Radius,
            shades,
            [0, 0.75f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, 0.2f)
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(Box, paint);
    }
}
