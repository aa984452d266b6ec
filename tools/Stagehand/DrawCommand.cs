/*
 * Renders one drawing, or all those of a sketchbook, into a grid of square cells and writes it as
 * a PNG. Run settles the list and the grid, then has DrawCell fill one cell at a time. Too few
 * arguments end it with code 2 before anything is loaded.
 */
using SkiaSharp;

namespace Lantern.Stagehand;

/// <summary>A contact sheet of a file's drawings, each enlarged and at the size a player sees it.</summary>
public sealed class DrawCommand : ICommand
{
    private const int SheetWidth = 1600;
    private const float PixelsPerUnit = 40;

    public string Usage => "draw FILE_OR_SPRITE OUT.png [dark]";

    public int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine($"./dev {Usage}");
            return 2;
        }
        // Reduces assets/a/b.yaml to a/b: if a YAML asset has that address its whole book is
        // drawn, otherwise the address is loaded as a single drawing.
        var address = args[0].Replace("assets/", "").Replace(".yaml", "");
        var book = Assets.Exists(address + ".yaml") ? Sketchbook.Open(address + ".yaml") : null;
        Drawing[] drawings = book == null ? [Drawing.Load(address)] : [.. book.Names.Select(name => book[name])];

        // Ten drawings give ceil(sqrt(15)) = 4 columns of 400 pixels and 9 / 4 + 1 = 3 rows; a
        // lone one is held to 1 column of 800.
        var columns = Math.Clamp(
            (int)MathF.Ceiling(MathF.Sqrt(drawings.Length * 1.5f)),
            1,
            Math.Min(8, drawings.Length)
        );
        var cell = Math.Min(SheetWidth / columns, 800);
        using var surface = SKSurface.Create(
            new SKImageInfo(cell * columns, cell * ((drawings.Length - 1) / columns + 1))
        );
        surface.Canvas.Clear(args is [_, _, "dark"] ? new SKColor(0xff4a4640) : new SKColor(0xfff1dfb2));
        for (var i = 0; i < drawings.Length; i++)
            DrawCell(surface.Canvas, drawings[i], SKRect.Create(i % columns * cell, i / columns * cell, cell, cell));

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(args[1], png.ToArray());
        return 0;
    }

    private static void DrawCell(SKCanvas canvas, Drawing drawing, SKRect cell)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = new(0xff0a7fa8) };
        using var font = new SKFont(Fonts.Regular, 14);
        var (bounds, size) = (drawing.Bounds, drawing.Bounds.Size);
        var longest = MathF.Max(size.X, size.Y);
        var zoom = MathF.Min((cell.Width - 36) / longest, drawing.Unit * 6);
        // Drawings have Y upwards and the canvas downwards, so the centre is subtracted in X but
        // added in Y. The 8 lifts the drawing off its caption, and the cross marks its origin.
        var pivot = new Vec2(cell.MidX - bounds.Centre.X * zoom, cell.MidY - 8 + bounds.Centre.Y * zoom);
        drawing.Draw(canvas, Affine.From(pivot, 0, new(zoom, -zoom)));
        canvas.DrawLine(pivot.X - 5, pivot.Y, pivot.X + 5, pivot.Y, pen);
        canvas.DrawLine(pivot.X, pivot.Y - 5, pivot.X, pivot.Y + 5, pen);

        // In a 400-pixel cell this copy appears only for drawings under about 3.3 units, as a
        // larger one would cover too much of the cell.
        if (longest * PixelsPerUnit < cell.Width / 3)
        {
            var small = size * PixelsPerUnit;
            drawing.DrawInto(
                canvas,
                SKRect.Create(cell.Right - small.X - 2, cell.Bottom - small.Y - 2, small.X, small.Y)
            );
        }
        var caption = $"{Path.GetFileName(drawing.Name)}  {size.X:0.#}×{size.Y:0.#}";
        canvas.DrawText(caption, cell.Left + 8, cell.Bottom - 6, SKTextAlign.Left, font, pen);
    }
}
