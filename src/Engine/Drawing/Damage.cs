using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// What changed on the screen since the last frame. While a frame is being noted, everything that draws says where it
/// drew and gives a digest of what; the boxes whose digest, place or clip differ from last time are the damage. Two
/// drawings that only swap places in the order are not seen, so a host mends the whole picture now and then.
/// </summary>
public static class Damage
{
    /// <summary>The pixels that joining two boxes may add, since each box costs a pass over the frame's list.</summary>
    private const int Slack = 64 * 64;

    private const int MostBoxes = 12;

    private static List<Mark> notes = [];
    private static List<Mark> last = [];
    private static bool digesting;
    private static HashCode digest;
    private static long digestArea;

    /// <summary>True between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public static bool IsNoting { get; private set; }

    /// <summary>True while drawings are noted, in the frame's notes or in a digest.</summary>
    internal static bool Wants => IsNoting || digesting;

    /// <summary>Starts noting a frame.</summary>
    public static void Begin()
    {
        (notes, last) = (last, notes);
        notes.Clear();
        IsNoting = true;
    }

    /// <summary>
    /// Ends the frame and fills <paramref name="boxes"/>, in device pixels, with what differs from the frame noted
    /// before it. A frame with nothing to compare against, or whose damage is scattered, is damaged inside
    /// <paramref name="whole"/> alone.
    /// </summary>
    public static void End(SKRectI whole, bool compare, List<SKRectI> boxes)
    {
        IsNoting = false;
        boxes.Clear();
        if (!compare)
        {
            boxes.Add(whole);
            return;
        }
        notes.Sort();
        last.Sort();
        int i = 0,
            j = 0;
        while (i < notes.Count || j < last.Count)
        {
            var order =
                i == notes.Count ? 1
                : j == last.Count ? -1
                : notes[i].Key.CompareTo(last[j].Key);
            if (order == 0)
                (i, j) = (i + 1, j + 1);
            else if (order < 0)
                boxes.Add(notes[i++].Box);
            else
                boxes.Add(last[j++].Box);
        }
        Join(boxes, whole);
    }

    /// <summary>
    /// Until <see cref="EndDigest"/>, whatever draws goes into one digest rather than the frame's notes, so that a
    /// drawing can be compared with itself in the last frame.
    /// </summary>
    internal static void BeginDigest() => (digesting, digest, digestArea) = (true, default, 0);

    /// <summary>Adds to the digest begun last.</summary>
    internal static void AddToDigest(int value) => digest.Add(value);

    /// <summary>The digest of what was drawn since <see cref="BeginDigest"/>, and the device pixels it covered.</summary>
    internal static (int Digest, long Pixels) EndDigest()
    {
        digesting = false;
        return (digest.ToHashCode(), digestArea);
    }

    /// <summary>Notes a drawing in the canvas's space, with a digest of everything about it but its place and clip.</summary>
    public static void Note(SKCanvas canvas, SKRect bounds, int digest)
    {
        if (Wants)
            Note(CanvasState.Of(canvas), bounds, digest);
    }

    /// <summary>Notes a drawing as <see cref="Note(SKCanvas, SKRect, int)"/> does, on a canvas read already.</summary>
    internal static void Note(in CanvasState canvas, SKRect bounds, int digest)
    {
        if (!Wants)
            return;
        var (matrix, clip) = (canvas.Matrix, canvas.Clip);
        var box = matrix.MapRect(bounds);
        var pixels = SKRectI.Intersect(
            SKRectI.Create((int)MathF.Floor(box.Left) - 1, (int)MathF.Floor(box.Top) - 1, 0, 0) with
            {
                Right = (int)MathF.Ceiling(box.Right) + 1,
                Bottom = (int)MathF.Ceiling(box.Bottom) + 1,
            },
            clip
        );
        if (pixels.IsEmpty)
            return;

        // Skia's own rectangles hash through a slow general path; their sides are added one by one.
        var key = new HashCode();
        key.Add(digest);
        key.Add(pixels.Left);
        key.Add(pixels.Top);
        key.Add(pixels.Right);
        key.Add(pixels.Bottom);
        key.Add(clip.Left);
        key.Add(clip.Top);
        key.Add(clip.Right);
        key.Add(clip.Bottom);
        key.Add(matrix.ScaleX);
        key.Add(matrix.SkewX);
        key.Add(matrix.TransX);
        key.Add(matrix.SkewY);
        key.Add(matrix.ScaleY);
        key.Add(matrix.TransY);
        key.Add(matrix.Persp0);
        key.Add(matrix.Persp1);
        if (!digesting)
            notes.Add(new(key.ToHashCode(), pixels));
        else
        {
            Damage.digest.Add(key.ToHashCode());
            digestArea += Area(pixels);
        }
    }

    /// <summary>A digest of what a paint changes.</summary>
    public static int Of(SKPaint? paint) => Of(paint, PaintFilters.Of(paint));

    /// <summary>A digest of what a paint changes, whose filters have been read already.</summary>
    internal static int Of(SKPaint? paint, in PaintFilters filters) =>
        paint == null
            ? 0
            : HashCode.Combine(
                paint.Color,
                paint.BlendMode,
                filters.Colour,
                filters.Image,
                filters.Shader,
                paint.Style,
                paint.StrokeWidth
            );

    /// <summary>Joins boxes wherever one box would cover little more than the two, then caps how many are left.</summary>
    private static void Join(List<SKRectI> boxes, SKRectI whole)
    {
        for (var joined = true; joined; )
        {
            joined = false;
            for (var a = 0; a < boxes.Count; a++)
            for (var b = boxes.Count - 1; b > a; b--)
            {
                var union = SKRectI.Union(boxes[a], boxes[b]);
                if (Area(union) > Area(boxes[a]) + Area(boxes[b]) + Slack)
                    continue;
                (boxes[a], joined) = (union, true);
                boxes.RemoveAt(b);
            }
        }
        if (boxes.Count <= MostBoxes)
            return;
        var all = boxes[0];
        foreach (var box in boxes)
            all = SKRectI.Union(all, box);
        boxes.Clear();
        boxes.Add(SKRectI.Intersect(all, whole));
    }

    private static long Area(SKRectI box) => (long)box.Width * box.Height;

    private readonly record struct Mark(int Key, SKRectI Box) : IComparable<Mark>
    {
        public int CompareTo(Mark other) => Key.CompareTo(other.Key);
    }
}
