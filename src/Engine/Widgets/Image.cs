using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Which part of an image shows while its fill is below 1.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,

    /// <summary>The picture slides out to the left, so that its own right end stays the edge of the fill.</summary>
    Sliding,

    /// <summary>A sector, from twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}

/// <summary>A sprite stretched over the box and multiplied by a colour; without a sprite, the plain colour.</summary>
public class Image : Widget, IColored
{
    private const int SectorSteps = 120;
    private static readonly SKPaint Flat = new();
    private static readonly SKPath?[] Sectors = new SKPath?[SectorSteps + 1];

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillKind FillKind { get; set; }

    /// <summary>Fits the sprite inside the box in its own proportions.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>0..1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The sprite's size in the usual drawing units, each of which is one unit of the screen.</summary>
    public Vec2 NaturalSize => (Sprite?.Bounds.Size ?? Vec2.Zero) * Sketchbook.UsualUnit;

    public Tween FillTo(float fill, float duration) =>
        Tween.To(this, () => Fill, value => Fill = value, fill, duration);

    internal void PaintAhead(float density)
    {
        if (Sprite is Painting { Bounds.Size: var own } && !KeepsShape)
            Sprite.PaintAhead(density * MathF.Max(Size.X / own.X, Size.Y / own.Y));
    }

    protected internal override void Draw(SKCanvas canvas, float alpha, float density)
    {
        var color = Color.WithAlpha(Color.A * alpha);
        if (Fill <= 0 || color.A <= 0)
            return;
        var box = Box;
        if (KeepsShape && Sprite != null)
            box = Rect.Around(box.Centre, NaturalSize * MathF.Min(Size.X / NaturalSize.X, Size.Y / NaturalSize.Y));

        var depth = canvas.Save();
        if (Fill < 1)
            ClipToFill(canvas, box);
        canvas.Scale(1, -1);
        var target = new SKRect(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);
        if (Sprite is Painting painting)
        {
            // Painted once at full size, however a tween scales it.
            var stretch = MathF.Max(target.Width / painting.Box.Width, target.Height / painting.Box.Height);
            canvas.Show(painting.ImageAt(density * stretch), target, Paints.For(color));
        }
        else if (Sprite != null)
            Sprite.DrawInto(canvas, target, Paints.For(color));
        else
        {
            Flat.Color = color.ToSkia();
            Damage.Note(canvas, target, color.GetHashCode());
            canvas.DrawRect(target, Flat);
        }
        canvas.RestoreToCount(depth);
    }

    private void ClipToFill(SKCanvas canvas, Rect box)
    {
        if (FillKind is FillKind.Clockwise or FillKind.Anticlockwise)
        {
            var before = canvas.TotalMatrix;
            canvas.Translate(box.Centre.X, box.Centre.Y);
            canvas.Scale(FillKind == FillKind.Clockwise ? box.Size.X : -box.Size.X, box.Size.Y);
            canvas.ClipPath(Sector((int)MathF.Ceiling(Fill * SectorSteps)), antialias: true);
            canvas.SetMatrix(before);
            return;
        }
        var share = FillKind == FillKind.FromBottom ? new Vec2(1, Fill) : new Vec2(Fill, 1);
        canvas.ClipRect(new Rect(box.Min, box.Min + box.Size * share).ToSkia());
        if (FillKind == FillKind.Sliding)
            canvas.Translate((Fill - 1) * box.Size.X, 0);
    }

    private static SKPath Sector(int steps) => Sectors[steps] ??= SKPath.ParseSvgPathData(Outline(steps));

    private static string Outline(int steps)
    {
        var rim = Enumerable.Range(0, 9).Select(i => Vec2.FromAngle(90 - 360f * steps / SectorSteps * i / 8));
        return $"M0 0{string.Concat(rim.Select(point => $"L{point.X:F4} {point.Y:F4}"))}Z";
    }
}
