using SkiaSharp;

namespace Lantern.Engine;

/// <summary>All of a puppet's pieces side by side, so that a graphics card draws the whole figure in one go.</summary>
internal sealed class PieceSheet : Painting
{
    private const float Gap = 5;

    private readonly Dictionary<Drawing, SKRect> places = [];

    public PieceSheet(IEnumerable<Drawing> pieces)
    {
        var tallestFirst = pieces.Distinct().OrderByDescending(piece => piece.Box.Height).ToList();
        var area = tallestFirst.Sum(piece => (piece.Box.Width + Gap) * (piece.Box.Height + Gap));
        var width = MathF.Max(MathF.Sqrt(area) * 1.1f, tallestFirst.Max(piece => piece.Box.Width) + Gap);
        var (x, shelf, bottom) = (0f, 0f, 0f);
        foreach (var piece in tallestFirst)
        {
            if (x + piece.Box.Width + Gap > width)
                (x, shelf) = (0, bottom);
            var place = places[piece] = SKRect.Create(new(x + Gap, shelf + Gap), piece.Box.Size);
            (x, bottom) = (place.Right, MathF.Max(bottom, place.Bottom));
        }
        Box = SKRect.Create(width + Gap, bottom + Gap);
    }

    public override SKRect Box { get; }
    public override float Unit => 1;

    protected override int MostPixelsToSupersample => 2_000_000;

    public override void Paint(SKCanvas canvas)
    {
        foreach (var (piece, place) in places)
        {
            var depth = canvas.Save();
            canvas.ClipRect(place);
            canvas.Translate(place.Left - piece.Box.Left, place.Top - piece.Box.Top);
            piece.Paint(canvas);
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>Shows one piece from an image of this sheet, on a canvas that is in the piece's coordinates.</summary>
    /// <param name="filters">The paint's.</param>
    /// <param name="canvasNow">The canvas's matrix and clip.</param>
    public void Show(
        SKCanvas canvas,
        SKImage image,
        Drawing piece,
        SKPaint? paint,
        in PaintFilters filters,
        in CanvasState canvasNow
    )
    {
        var (place, x, y) = (places[piece], image.Width / Box.Width, image.Height / Box.Height);
        canvas.Show(
            image,
            piece.Box,
            paint,
            filters,
            canvasNow,
            part: new(place.Left * x, place.Top * y, place.Right * x, place.Bottom * y)
        );
    }
}
