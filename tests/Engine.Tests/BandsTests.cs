using SkiaSharp;

namespace Lantern.Tests;

public sealed class BandsTests
{
    private const int Width = 160;
    private const int Height = 97;

    /// <summary>
    /// Bands that each see the picture through their own rows must come to what one canvas paints: a layer, a gradient
    /// or a stroke that crosses a band's edge is where an offset or a clip gone wrong would show, and a place to mend
    /// must leave what lies outside it alone. Each kind of picture lays its bands out apart, and none may leave a row out.
    /// </summary>
    [Theory]
    [InlineData(1, "0 0 160 97")]
    [InlineData(4, "0 0 160 97")]
    [InlineData(7, "0 0 160 97")]
    [InlineData(4, "10 5 70 40", "30 60 150 95")]
    [InlineData(3, "0 20 160 21")]
    public void BandsPaintWhatOneCanvasPaints(int threads, params string[] places)
    {
        var boxes = places
            .Select(place => place.Split(' ').Select(int.Parse).ToArray())
            .Select(n => new SKRectI(n[0], n[1], n[2], n[3]))
            .ToArray();
        // The second picture of the first kind is laid out from what the first cost.
        int[] kinds = [0, 1, 0, 1];
        using var picture = Fixture();
        using var alone = Backdrop();
        using (var surface = SKSurface.Create(alone.Info, alone.GetPixels(), alone.RowBytes))
            foreach (var box in kinds.SelectMany(_ => boxes))
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(box);
                surface.Canvas.DrawPicture(picture);
                surface.Canvas.Restore();
            }

        using var banded = Backdrop();
        using (var surface = SKSurface.Create(banded.Info, banded.GetPixels(), banded.RowBytes))
        using (var bands = new Bands(threads))
        {
            // More than once, since the threads wait between pictures and must take up the next; so it is laid as
            // often above.
            foreach (var kind in kinds)
                bands.Draw(surface, picture.Handle, boxes, kind);
        }

        // A clip decides how Skia smooths a slanting stroke's edge, and the dither of a gradient may round the other way
        // on a band's first rows; a band out of place, or painted where nothing was to be mended, differs far more.
        var (a, b) = (alone.Bytes, banded.Bytes);
        var apart = Enumerable
            .Range(0, Width * Height)
            .Count(i => Enumerable.Range(4 * i, 4).Any(c => Math.Abs(a[c] - b[c]) > 2));
        Assert.InRange(apart, 0, Width * Height / 50);
        Assert.Equal(alone.GetPixel(0, 0), banded.GetPixel(0, 0));
    }

    /// <summary>
    /// The bands keep what they laid over a surface's pixels: drawn on by turns, on more surfaces than they keep, each
    /// surface gets its own picture and nothing of another's, and so does one made afresh over the pixels of one gone.
    /// </summary>
    [Fact]
    public void EachSurfaceDrawnOnByTurnsGetsItsOwnPicture()
    {
        using var picture = Fixture();
        using var blank = Backdrop();
        using var alone = Backdrop();
        using (var surface = SKSurface.Create(alone.Info, alone.GetPixels(), alone.RowBytes))
        {
            surface.Canvas.ClipRect(SKRectI.Create(Width, Height));
            surface.Canvas.DrawPicture(picture);
        }

        var pixels = new[] { Backdrop(), Backdrop(), Backdrop() };
        var surfaces = Array.ConvertAll(pixels, bitmap =>
            SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)
        );
        var whole = new[] { SKRectI.Create(Width, Height) };
        using (var bands = new Bands(3))
        {
            foreach (var drawn in new[] { 0, 1, 0, 2, 1 })
                DrawOn(surfaces[drawn], drawn);
            surfaces[0].Dispose();
            surfaces[0] = SKSurface.Create(pixels[0].Info, pixels[0].GetPixels(), pixels[0].RowBytes);
            DrawOn(surfaces[0], 0);

            void DrawOn(SKSurface surface, int drawn)
            {
                foreach (var bitmap in pixels)
                    bitmap.Erase(new SKColor(0x40, 0x80, 0xc0));
                bands.Draw(surface, picture.Handle, whole);
                // Most of the picture differs from the backdrop: drawn on the wrong pixels, or not at all, is far off.
                for (var i = 0; i < pixels.Length; i++)
                    Assert.InRange(
                        Apart(i == drawn ? alone : blank, pixels[i]),
                        0,
                        i == drawn ? Width * Height / 10 : 0
                    );
            }
        }
        foreach (var surface in surfaces)
            surface.Dispose();
        foreach (var bitmap in pixels)
            bitmap.Dispose();
    }

    /// <summary>
    /// A thread that finishes the last band of one picture while the next is being handed out must not take a band of
    /// the next with what it knew of the last: drawn quickly by turns on two surfaces, each gets its picture whole and
    /// the other's pixels are never touched.
    /// </summary>
    [Fact]
    public void PicturesHandedOutBackToBackKeepTheirBandsApart()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Width, Height)).Clear(SKColors.White);
        using var picture = recorder.EndRecording();
        var pixels = new[] { Backdrop(), Backdrop() };
        var surfaces = Array.ConvertAll(pixels, bitmap =>
            SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)
        );
        var whole = new[] { SKRectI.Create(Width, Height) };
        var backdrop = new SKColor(0x40, 0x80, 0xc0);
        using (var bands = new Bands(2 * Environment.ProcessorCount))
            for (var i = 0; i < 4000; i++)
            {
                var (drawn, other) = (pixels[i % 2], pixels[1 - i % 2]);
                other.Erase(backdrop);
                bands.Draw(surfaces[i % 2], picture.Handle, whole);
                for (var row = 0; row < Height; row += 4)
                {
                    Assert.Equal(SKColors.White, drawn.GetPixel(Width / 2, row));
                    Assert.Equal(backdrop, other.GetPixel(Width / 2, row));
                }
            }
        foreach (var surface in surfaces)
            surface.Dispose();
        foreach (var bitmap in pixels)
            bitmap.Dispose();
    }

    // A clip decides how Skia smooths a slanting stroke's edge, and the dither of a gradient may round the other way on
    // a band's first rows; a band out of place differs far more.
    private static int Apart(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        return Enumerable
            .Range(0, Width * Height)
            .Count(i => Enumerable.Range(4 * i, 4).Any(c => Math.Abs(a[c] - b[c]) > 2));
    }

    private static SKBitmap Backdrop()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(0x40, 0x80, 0xc0));
        return bitmap;
    }

    private static SKPicture Fixture()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
        using var gradient = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new(80, 48),
                60,
                [SKColors.Gold, SKColors.Transparent],
                null,
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawCircle(80, 48, 60, gradient);
        using var rimmed = new SKPaint { ImageFilter = SKImageFilter.CreateDilate(3, 3) };
        canvas.SaveLayer(SKRect.Create(20, 10, 100, 70), rimmed);
        using var ink = new SKPaint { Color = new SKColor(0x2e, 0x16, 0x0e, 0xd0), IsAntialias = true };
        canvas.DrawRect(SKRect.Create(35, 22, 50, 45), ink);
        canvas.Restore();
        canvas.RotateDegrees(17, 80, 48);
        using var line = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 3,
            IsStroke = true,
        };
        canvas.DrawLine(5, 90, 150, 5, line);
        return recorder.EndRecording();
    }
}
