using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// An image with the picture over the screen folded in, and the sky under it where it goes over the sky, where all of
/// them lie pixel for pixel on the screen. Skia folds them with a shader that fetches each pixel of each image by its
/// place, several times slower on the processor than a pass of our own over their rows side by side: so the frame
/// draws a plain image in its place, whose pixels each band folds for its own rows just before it plays the frame.
/// </summary>
/// <remarks>
/// What is folded does not depend on what it is drawn over, so the folds can be made before the frame is played, and
/// by the bands that play it, each in its own rows, since a band draws only in its own. Their pixels lie in memory of
/// our own, used again in the next frame, since a frame is played before the next is recorded.
/// </remarks>
public static unsafe class Fold
{
    /// <summary>Bytes in each block of the folds' pixels: a screen at 1280×720.</summary>
    private const int Block = 1280 * 720 * 4;

    private static readonly List<(nint Start, int Bytes)> Blocks = [];
    private static readonly List<Made> Folds = [];
    private static readonly SKPaint Shown = new();
    private static int block;
    private static int taken;
    private static int count;

    // What the folds were first recorded for, and the pixels they are made of.
    private readonly record struct Made(SKRectI Rect, nint Pixels, Image Own, Image Paper, Image Sky);

    /// <summary>One of the images: where its pixels lie and where its first pixel is shown, in the device's pixels.</summary>
    private readonly record struct Image(nint Start, int RowBytes, SKColorType Type, int X, int Y);

    // The same few images are folded over and over in a frame: the paper, a sheet's pieces, a tile's parts. What was
    // found of each, for the last few, saves asking Skia again; an image keeps its size and pixels while it lives, and
    // those drawn in a frame live until it has been played.
    private const int KnownImages = 4;
    private static readonly Known[] Seen = new Known[KnownImages];
    private static int nextSeen;

    /// <summary>An image's size, and its pixels where it has them in memory, four bytes a pixel with alpha last.</summary>
    private readonly record struct Known(
        SKImage? Of,
        int Width,
        int Height,
        nint Start,
        int RowBytes,
        SKColorType Type
    );

    /// <summary>The folds recorded since the frame began.</summary>
    public static int Count => count;

    /// <summary>Lets the folds of the last frame, played by now, be made again.</summary>
    internal static void NextFrame()
    {
        (block, taken, count) = (0, 0, 0);
        Array.Clear(Seen);
    }

    /// <summary>
    /// Records a fold of <paramref name="blit"/>, drawn on <paramref name="canvas"/>, with the paper (and the sky)
    /// whose pixels are placed on the device by the given matrices: false where they do not all lie pixel for pixel on
    /// the device, or their pixels are not to be had, and Skia must fold them.
    /// </summary>
    internal static bool Record(
        SKCanvas canvas,
        in CanvasState state,
        Blit blit,
        byte alpha,
        SKImage paper,
        SKMatrix paperPlace,
        SKImage? sky,
        SKMatrix skyPlace
    )
    {
        var at = state.Matrix;
        if (at.SkewX != 0 || at.SkewY != 0 || at.ScaleX <= 0 || at.ScaleY <= 0 || !canvas.IsClipRect)
            return false;
        var box = at.MapRect(blit.Box);
        if (
            !IsWhole(box.Left)
            || !IsWhole(box.Top)
            || !IsWhole(blit.Part.Left)
            || !IsWhole(blit.Part.Top)
            || !IsWhole(blit.Part.Width)
            || !IsWhole(blit.Part.Height)
            || MathF.Abs(box.Width - blit.Part.Width) > 1e-3f
            || MathF.Abs(box.Height - blit.Part.Height) > 1e-3f
        )
            return false;
        var rect = SKRectI.Intersect(SKRectI.Round(at.MapRect(blit.Drawn)), state.Clip);
        rect = SKRectI.Intersect(rect, SKRectI.Round(box));
        if (rect.IsEmpty)
            return true;
        var (x, y) = ((int)MathF.Round(box.Left), (int)MathF.Round(box.Top));
        var (partX, partY) = ((int)MathF.Round(blit.Part.Left), (int)MathF.Round(blit.Part.Top));
        var image = Know(blit.Image);
        if (
            !SKRectI.Create(x - partX, y - partY, image.Width, image.Height).Contains(rect)
            || !Peek(image, x - partX, y - partY, out var own)
            || !Placed(paper, paperPlace, rect, out var paperPixels)
            || own.Type != paperPixels.Type
        )
            return false;
        var skyPixels = default(Image);
        if (sky != null && (!Placed(sky, skyPlace, rect, out skyPixels) || skyPixels.Type != own.Type))
            return false;

        var bytes = rect.Width * rect.Height * 4;
        var pixels = Take(bytes);
        var made = new Made(rect, pixels, own, paperPixels, skyPixels);
        if (count == Folds.Count)
            Folds.Add(made);
        else
            Folds[count] = made;
        count++;

        var over = SkiaCalls.ImageOver(new SKImageInfo(rect.Width, rect.Height, own.Type, SKAlphaType.Premul), pixels);
        if (over == 0)
        {
            count--;
            return false;
        }
        Shown.Color = SKColors.White.WithAlpha(alpha);
        var depth = canvas.Save();
        canvas.ResetMatrix();
        SkiaCalls.DrawImage(canvas, over, SKRect.Create(rect.Width, rect.Height), rect, Shown);
        canvas.RestoreToCount(depth);
        SkiaCalls.UnrefImage(over);
        return true;
    }

    /// <summary>Makes the pixels of every fold recorded since the last frame within these rows of the device.</summary>
    internal static void Make(SKRectI rows)
    {
        for (var i = 0; i < count; i++)
        {
            var fold = Folds[i];
            var part = SKRectI.Intersect(fold.Rect, rows);
            if (part.IsEmpty)
                continue;
            var rowBytes = fold.Rect.Width * 4;
            for (var y = part.Top; y < part.Bottom; y++)
            {
                var d = (uint*)(fold.Pixels + (nint)(y - fold.Rect.Top) * rowBytes) + (part.Left - fold.Rect.Left);
                var s = Row(fold.Own, part.Left, y);
                var p = Row(fold.Paper, part.Left, y);
                if (fold.Sky.Start != 0)
                    OverSky(d, s, p, Row(fold.Sky, part.Left, y), part.Width);
                else
                    Folded(d, s, p, part.Width);
            }
        }
    }

    /// <summary>Bytes for a fold's pixels, from the blocks kept from frame to frame.</summary>
    private static nint Take(int bytes)
    {
        while (block < Blocks.Count && taken + bytes > Blocks[block].Bytes)
            (block, taken) = (block + 1, 0);
        if (block == Blocks.Count)
        {
            var size = Math.Max(Block, bytes);
            Blocks.Add(((nint)NativeMemory.Alloc((nuint)size), size));
            taken = 0;
        }
        var start = Blocks[block].Start + taken;
        // Rows of pixels start on 16 bytes.
        taken += (bytes + 15) & ~15;
        return start;
    }

    private static uint* Row(Image image, int x, int y) =>
        (uint*)(image.Start + (nint)(y - image.Y) * image.RowBytes) + (x - image.X);

    private static Known Know(SKImage image)
    {
        foreach (var known in Seen)
            if (known.Of == image)
                return known;
        var found =
            SkiaCalls.PeekPixels(image, out var start, out var rowBytes, out var type, out var alphaType)
            && type is SKColorType.Bgra8888 or SKColorType.Rgba8888
            && alphaType is not SKAlphaType.Unpremul;
        var seen = found
            ? new Known(image, image.Width, image.Height, start, rowBytes, type)
            : new Known(image, image.Width, image.Height, 0, 0, SKColorType.Unknown);
        Seen[nextSeen] = seen;
        nextSeen = (nextSeen + 1) % KnownImages;
        return seen;
    }

    /// <summary>The image's pixels, shown with its first at (x, y): false unless it lies in memory, four bytes a pixel with alpha last.</summary>
    private static bool Peek(in Known image, int x, int y, out Image pixels)
    {
        pixels = image.Start != 0 ? new(image.Start, image.RowBytes, image.Type, x, y) : default;
        return image.Start != 0;
    }

    /// <summary>An image placed on the device by a matrix that only moves it by whole pixels, and covers the rect.</summary>
    private static bool Placed(SKImage image, SKMatrix place, SKRectI rect, out Image pixels)
    {
        pixels = default;
        if (
            place.ScaleX != 1
            || place.ScaleY != 1
            || place.SkewX != 0
            || place.SkewY != 0
            || place.Persp0 != 0
            || place.Persp1 != 0
            || !IsWhole(place.TransX)
            || !IsWhole(place.TransY)
        )
            return false;
        var (x, y) = ((int)MathF.Round(place.TransX), (int)MathF.Round(place.TransY));
        var known = Know(image);
        return SKRectI.Create(x, y, known.Width, known.Height).Contains(rect) && Peek(known, x, y, out pixels);
    }

    private static bool IsWhole(float x) => MathF.Abs(x - MathF.Round(x)) < 1e-3f;

    /// <summary>The paper laid atop the image.</summary>
    private static void Folded(uint* d, uint* s, uint* p, int count)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i + 8 <= count; i += 8)
            {
                var (sLow, sHigh) = Vector256.Widen(Vector256.Load(s + i).AsByte());
                var (pLow, pHigh) = Vector256.Widen(Vector256.Load(p + i).AsByte());
                Vector256.Narrow(Atop(pLow, sLow), Atop(pHigh, sHigh)).AsUInt32().Store(d + i);
            }
        for (; i < count; i++)
            d[i] = Atop(p[i], s[i]);
    }

    /// <summary>The image laid over the sky, and the paper atop that.</summary>
    private static void OverSky(uint* d, uint* s, uint* p, uint* k, int count)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i + 8 <= count; i += 8)
            {
                var (sLow, sHigh) = Vector256.Widen(Vector256.Load(s + i).AsByte());
                var (pLow, pHigh) = Vector256.Widen(Vector256.Load(p + i).AsByte());
                var (kLow, kHigh) = Vector256.Widen(Vector256.Load(k + i).AsByte());
                Vector256.Narrow(Atop(pLow, Over(sLow, kLow)), Atop(pHigh, Over(sHigh, kHigh))).AsUInt32().Store(d + i);
            }
        for (; i < count; i++)
            d[i] = Atop(p[i], Over(s[i], k[i]));
    }

    // Four pixels at a time, a channel to each 16 bits, alpha last of each four.

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> AlphaOf(Vector256<ushort> pixels)
    {
        var a = Vector256.ShiftRightLogical(pixels.AsUInt64(), 48);
        a |= Vector256.ShiftLeft(a, 16);
        return (a | Vector256.ShiftLeft(a, 32)).AsUInt16();
    }

    /// <summary>About x ÷ 255, for x up to 255², rounded as Skia rounds it, so that a fold looks as Skia's would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Div255(Vector256<ushort> x) =>
        Vector256.ShiftRightLogical(x + Vector256.Create((ushort)255), 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Atop(Vector256<ushort> top, Vector256<ushort> under) =>
        Div255(top * AlphaOf(under)) + Div255(under * (Vector256.Create((ushort)255) - AlphaOf(top)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Over(Vector256<ushort> top, Vector256<ushort> under) =>
        top + Div255(under * (Vector256.Create((ushort)255) - AlphaOf(top)));

    // One pixel at a time, for the ends of rows.

    private static uint Atop(uint top, uint under)
    {
        var (topAlpha, underAlpha, result) = (top >> 24, under >> 24, 0u);
        for (var shift = 0; shift < 32; shift += 8)
            result |=
                (Div255(((top >> shift) & 255) * underAlpha) + Div255(((under >> shift) & 255) * (255 - topAlpha)))
                << shift;
        return result;
    }

    private static uint Over(uint top, uint under)
    {
        var (topAlpha, result) = (top >> 24, 0u);
        for (var shift = 0; shift < 32; shift += 8)
            result |= (((top >> shift) & 255) + Div255(((under >> shift) & 255) * (255 - topAlpha))) << shift;
        return result;
    }

    private static uint Div255(uint x) => (x + 255) >> 8;
}
