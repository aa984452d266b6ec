using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Runtime]
    private PoseBlend? blend;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect? Bounds => Sprite == null ? null : Place.Box(Sprite.Bounds);

    private Affine Place =>
        FlipX || FlipY
            ? Transform.World * Affine.From(default, 0, new(FlipX ? -1 : 1, FlipY ? -1 : 1))
            : Transform.World;

    protected internal override int Digest => 0;

    protected internal override void PaintAhead(float pixelsPerUnit)
    {
        if (MathF.Max(Transform.World.AxisX.Length, Transform.World.AxisY.Length) is var scale and > 0.01f)
            Sprite?.PaintAhead(pixelsPerUnit * scale);
    }

    protected internal override void Draw(SKCanvas canvas, Rect view)
    {
        var place = Place;
        var shown = Sprite is Pose pose ? (blend ??= new()).Show(pose, place.Determinant < 0) : Sprite;
        shown?.Draw(canvas, place, PaintFor(Color));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        blend = null;
    }
}

/// <summary>A full-screen pass: a sprite stretched over whatever the camera sees, such as the sky or the paper's grain.</summary>
public sealed class ScreenRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Nothing is drawn below this height in the world, where something else will cover it.</summary>
    public float Above { get; set; } = float.NegativeInfinity;

    public override Rect? Bounds => Sprite == null ? null : Camera.Main?.View;

    protected internal override int Digest => 0;

    protected internal override void PaintAhead(float pixelsPerUnit) =>
        Sprite?.PaintAhead(pixelsPerUnit * Bounds!.Value.Size.X / Sprite.Bounds.Size.X);

    protected internal override void Draw(SKCanvas canvas, Rect view)
    {
        var own = Sprite!.Bounds;
        var scale = new Vec2(view.Size.X / own.Size.X, view.Size.Y / own.Size.Y);
        canvas.Save();
        canvas.ClipRect(view.ToSkia() with { Top = MathF.Max(view.Min.Y, Above) });
        Sprite.Draw(canvas, Affine.From(view.Centre - own.Centre * scale, 0, scale), PaintFor(Color));
        canvas.Restore();
    }
}

public static class Showing
{
    /// <summary>Adds a renderer that shows a drawing.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject holder,
        string address,
        SortLayer layer = SortLayer.Actors,
        int order = 0
    ) =>
        holder.Add(
            new SpriteRenderer
            {
                Sprite = Sprite.Load(address),
                Layer = layer,
                Order = order,
            }
        );
}
