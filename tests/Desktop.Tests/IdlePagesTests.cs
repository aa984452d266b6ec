using SkiaSharp;

namespace Lantern.Tests;

public sealed class IdlePagesTests
{
    /// <summary>
    /// A library's data that was relocated as it loaded and then made read-only is not the file's any more: were it let
    /// go, the next call through it would jump astray.
    /// </summary>
    [Fact]
    public void LettingGoOfIdlePagesLosesNothing()
    {
        static string Work()
        {
            using var bitmap = new SKBitmap(96, 32);
            using (var canvas = new SKCanvas(bitmap))
            using (var font = new SKFont(Fonts.Regular, 24))
            using (var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true })
            {
                canvas.Clear(SKColors.White);
                canvas.DrawText("灯影行者", 2, 26, SKTextAlign.Left, font, paint);
            }
            var pixels = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
            return $"{pixels} {System.Text.Json.JsonSerializer.Serialize(new { Name = "行者", Height = 3.3f })}";
        }

        var before = Work();
        var resident = Environment.WorkingSet;
        IdlePages.LetGoNow();
        Assert.True(Environment.WorkingSet < resident);
        Assert.Equal(before, Work());
    }
}
