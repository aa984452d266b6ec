using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Copies of images under a tint that stays the same from frame to frame, such as the clones' gold, drawn in bands on
/// the processor. Skia tints each pixel drawn through a colour matrix on its slow, precise path, which fetches the
/// image's pixels anew for every one; a copy tinted once is drawn as a plain image. A tint is a sum of the colours it
/// is given, so it comes to the same before the image is smoothed and faded as after.
/// </summary>
public static class Tinted
{
    /// <summary>Frames in which an image must be shown under the same tint before it is copied: a tint that fades
    /// changes every frame, and is left to Skia.</summary>
    private const int FramesBeforeCopying = 20;

    /// <summary>Frames unshown after which a copy is let go.</summary>
    private const int FramesKept = 60;

    /// <summary>Bytes that all the copies together may hold.</summary>
    private const long MostBytes = 16 << 20;

    // A filter is known by its handle, which each entry holds on to, so that no other filter can come to have it.
    private static readonly Dictionary<(SKImage Image, nint Filter), Entry> Entries = new(new SameObjects());
    private static readonly List<(SKImage, nint)> Old = [];
    private static readonly SKPaint Plain = new();
    private static long bytes;
    private static int frame;

    /// <summary>Images are the same when they are the same objects, and are looked up for every image drawn.</summary>
    private sealed class SameObjects : IEqualityComparer<(SKImage Image, nint Filter)>
    {
        public bool Equals((SKImage Image, nint Filter) a, (SKImage Image, nint Filter) b) =>
            ReferenceEquals(a.Image, b.Image) && a.Filter == b.Filter;

        public int GetHashCode((SKImage Image, nint Filter) key) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(key.Image), key.Filter);
    }

    private sealed class Entry
    {
        public int Frames;
        public int LastFrame;
        public SKImage? Copy;
    }

    /// <summary>The tinted copies held.</summary>
    public static int Copies => Entries.Values.Count(entry => entry.Copy != null);

    internal static void BeginFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (key, entry) in Entries)
            if (frame - entry.LastFrame > FramesKept)
                Old.Add(key);
        foreach (var key in Old)
            Remove(key);
        Old.Clear();
    }

    /// <summary>
    /// The image and paint to draw in place of these: a tinted copy and a paint without the tint, where the tint has
    /// stayed the same for long enough; else those given. <paramref name="filters"/> are the paint's, and become
    /// those of the paint returned.
    /// </summary>
    internal static SKPaint? Apply(ref SKImage image, SKPaint? paint, ref PaintFilters filters)
    {
        if (
            Painter.Bands == null
            || paint == null
            || filters is not { Colour: not 0 and var filter, Image: 0, Shader: 0 }
            || image.IsTextureBacked
        )
            return paint;
        var key = (image, filter);
        if (!Entries.TryGetValue(key, out var entry))
        {
            SkiaCalls.RefColorFilter(filter);
            Entries[key] = entry = new Entry { LastFrame = frame };
        }
        if (entry.LastFrame != frame)
            (entry.Frames, entry.LastFrame) = (entry.LastFrame == frame - 1 ? entry.Frames + 1 : 1, frame);
        if (entry.Copy == null && (entry.Frames < FramesBeforeCopying || !Copy(image, filter, entry)))
            return paint;
        image = entry.Copy!;
        filters = default;
        Plain.Color = paint.Color;
        Plain.BlendMode = paint.BlendMode;
        return Plain;
    }

    /// <summary>Lets go of every copy, as when the stage starts afresh.</summary>
    internal static void Clear()
    {
        Old.AddRange(Entries.Keys);
        foreach (var key in Old)
            Remove(key);
        Old.Clear();
    }

    /// <summary>Lets go of the copies of an image that is leaving the cache.</summary>
    internal static void Forget(SKImage gone)
    {
        foreach (var key in Entries.Keys)
            if (key.Image == gone)
                Old.Add(key);
        foreach (var key in Old)
            Remove(key);
        Old.Clear();
    }

    private static bool Copy(SKImage image, nint filter, Entry entry)
    {
        var size = (long)image.Width * image.Height * 4;
        if (bytes + size > MostBytes)
            return false;
        using var surface = SKSurface.Create(
            new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        if (surface == null)
            return false;
        using var tint = new SKPaint { BlendMode = SKBlendMode.Src };
        SkiaCalls.SetColorFilter(tint, filter);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), tint);
        entry.Copy = surface.Snapshot();
        bytes += size;
        return true;
    }

    private static void Remove((SKImage, nint Filter) key)
    {
        if (!Entries.Remove(key, out var entry))
            return;
        SkiaCalls.UnrefColorFilter(key.Filter);
        if (entry.Copy is { } copy)
        {
            bytes -= (long)copy.Width * copy.Height * 4;
            copy.Dispose();
        }
    }
}
