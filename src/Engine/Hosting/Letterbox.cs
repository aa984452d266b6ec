using SkiaSharp;

namespace Lantern.Engine;

/// <summary>The largest 16:9 picture that fits the middle of a window, in pixels from the top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    private const float Aspect = 16f / 9;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, Calc.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, Calc.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>Paints the picture between black bars.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        var depth = canvas.Save();
        canvas.Translate(X, Y);
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        try
        {
            Painter.Draw(canvas, Width, Height);
        }
        finally
        {
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>From a fraction of the window (y down), which is the same at any density, to one of the picture (y up).</summary>
    public Vec2 ToPicture(Vec2 inWindow) =>
        new((inWindow.X * WindowWidth - X) / Width, 1 - (inWindow.Y * WindowHeight - Y) / Height);
}
