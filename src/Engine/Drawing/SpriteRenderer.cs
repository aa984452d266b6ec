using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Runtime]
    private PoseBlend? blend;

    [Runtime]
    private Sprite? shown;

    [Runtime]
    private Sprite? shownFor;

    [Runtime]
    private int shownAt = -1;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// For what must never be lost from sight: wherever a standing thing drawn after it covers it, its silhouette shows
    /// through, a line of this colour, as opaque as its alpha, around a faint wash of it. Null for one that is hidden
    /// like anything else.
    /// </summary>
    public Color? ShowsThrough { get; set; }

    public override Rect? Bounds => Sprite == null ? null : Place.Box(Sprite.Bounds);

    /// <summary>The box of the figure that it shows now, without the arcs of its blows.</summary>
    internal Rect? Figure => Shown() is { } shown ? Place.Box(shown.Figure) : null;

    // Turned, the box around the solid part would hold corners that it does not cover.
    public override Rect? Solid =>
        Sprite?.Solid is { } solid && PaintFor(Color) == null && Place is { AxisX.Y: 0, AxisY.X: 0 } place
            ? place.Box(solid)
            : null;

    private Affine Place =>
        FlipX || FlipY
            ? Transform.World * Affine.From(default, 0, new(FlipX ? -1 : 1, FlipY ? -1 : 1))
            : Transform.World;

    protected internal override int Digest => 0;

    /// <summary>True when it draws nothing but the images of a painting, with no paint.</summary>
    internal bool DrawsPlainImages => Sprite is Painting && PaintFor(Color) == null;

    protected internal override void PaintAhead(float pixelsPerUnit)
    {
        if (MathF.Max(Transform.World.AxisX.Length, Transform.World.AxisY.Length) is var scale and > 0.01f)
            Sprite?.PaintAhead(pixelsPerUnit * scale);
    }

    protected internal override void Draw(SKCanvas canvas, Rect view) => Shown()?.Draw(canvas, Place, PaintFor(Color));

    /// <summary>
    /// Its figure's silhouette: copies of the figure dyed the line's colour and moved a little to four sides, less the
    /// figure, and the figure dyed faintly. Each piece is dyed or erased by itself, with no layer, so where pieces
    /// overlap, the wash is deeper, as in a puppet of dyed leather held to the lamp. The arcs of its blows are left out:
    /// they are not the figure, and six copies of them cost a third of the silhouette.
    /// </summary>
    internal void DrawSilhouette(SKCanvas canvas, float line, float wash)
    {
        if (ShowsThrough is not { } colour || Shown() is not { } shown)
            return;
        var (place, dye) = (Place, Paints.Dyed(colour.WithAlpha(1)));
        for (var turn = 0; turn < 360; turn += 90)
            shown.DrawFigure(canvas, place with { Origin = place.Origin + Vec2.FromAngle(turn) * line }, dye);
        shown.DrawFigure(canvas, place, Paints.Erase);
        shown.DrawFigure(canvas, place, Paints.Dyed(colour.WithAlpha(wash)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (blend, shown, shownFor) = (null, null, null);
    }

    // A blend moves on each time it is asked, so a frame asks it once.
    private Sprite? Shown()
    {
        if (shownAt == Time.Frame && shownFor == Sprite && shown != null)
            return shown;
        (shownAt, shownFor) = (Time.Frame, Sprite);
        return shown = Sprite is Pose pose ? (blend ??= new()).Show(pose, Place.Determinant < 0) : Sprite;
    }
}

/// <summary>A full-screen pass: a sprite stretched over whatever the camera sees, such as the sky or the paper's grain.</summary>
public sealed class ScreenRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Nothing is drawn below this height in the world, where something else will cover it.</summary>
    public float Above { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// Lies over all that is drawn before it, and so may be folded into each image of that instead of drawn as a pass
    /// of its own.
    /// </summary>
    public bool Overlays { get; set; }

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
