using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Dims and colours the scenery and the fighters, but not the effects over them.</summary>
public sealed class GlobalLight : Renderer
{
    public GlobalLight() => (Layer, Order) = (SortLayer.Actors, int.MaxValue);

    /// <summary>1 is full daylight.</summary>
    public float Intensity { get; set; } = 1;

    public override Rect? Bounds => Intensity >= 1 && Color == Color.White ? null : Camera.Main?.View;

    protected internal override int Digest => HashCode.Combine(Intensity, Color);

    protected internal override void Draw(SKCanvas canvas, Rect view)
    {
        // Light adds up linearly; the screen's values do not.
        var level = MathF.Pow(Calc.Clamp01(Intensity), 1 / 2.2f);
        canvas.DrawColor((Color * new Color(level, level, level)).WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
    }
}
