using System.Diagnostics;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// One painting at one size, and the cache of them all. Where there is a graphics card, an image moves there once and
/// no other copy of it is kept.
/// </summary>
public sealed class Raster
{
    private const long MostUploadedAheadPerFrame = 256 << 10;

    /// <summary>
    /// How long an image that follows the view is kept once it is no longer in or near it. What is near is painted
    /// ahead, so a view that comes back finds it again in time; kept longer, a quick pan holds every stretch it crossed.
    /// </summary>
    private const int MostFramesUnseen = 10;

    private const int LookEvery = 10;

    // Each painter holds a large canvas while it works: more of them at once raise the peak of memory far more than
    // they shorten a map's loading.
    private static readonly TaskScheduler Painters = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        Math.Clamp(Environment.ProcessorCount / 2, 1, 6)
    ).ConcurrentScheduler;

    private static readonly List<Raster> All = [];
    private static long frame;
    private static int paintingNow;
    private static long uploadedInFrame;

    private readonly Painting painting;
    private readonly Lazy<SKImage> image;
    private readonly long bytes;
    private SKImage? texture;
    private Task? work;
    private long lastUsed;

    private Raster(Painting painting, float density, SKSizeI size)
    {
        (this.painting, Density, bytes) = (painting, density, 4L * size.Width * size.Height);
        image = new(() => painting.Rasterise(size));
    }

    /// <summary>
    /// Past this many bytes images are dropped: first the largest of those that have gone longest unshown, never one
    /// that the frame has drawn already. It does not grow with the window, whose larger images then leave sooner.
    /// </summary>
    public static long Budget { get; set; } = Room;

    public static long BytesHeld { get; private set; }

    /// <summary>Whether a worker is painting, as the painters do for a while after a map has loaded.</summary>
    public static bool IsPainting => Volatile.Read(ref paintingNow) > 0;

    /// <summary>Told of each image as it leaves, so that nothing else keeps its pixels alive.</summary>
    internal static Action<SKImage>? Dropping { get; set; }

    /// <summary>The window's graphics card, while it has one.</summary>
    public static GRContext? Card
    {
        get;
        set
        {
            Clear();
            field = value;
        }
    }

    internal float Density { get; }
    internal bool IsPainted => image.IsValueCreated;
    internal SKImage Image => texture ?? (Card == null ? Painted() : Upload(Card));

    /// <summary>
    /// How often, and for how long in all, a frame has had to wait for a painting that it could not do without, one
    /// with no other size ready: painted on the spot, or finished by the painter that had begun it.
    /// </summary>
    public static (int Times, TimeSpan Spent) Waits { get; private set; }

    /// <summary>
    /// Room for a map's backdrops in and near the view, its cast, their effects and the menus, in a window of
    /// 1920×1080. A smaller window fills less of it, since a backdrop that has left the view leaves the cache soon after.
    /// </summary>
    public const long Room = 96L << 20;

    /// <summary>Drops every image, as when the window changes size.</summary>
    public static void Clear() => Trim(0, keeping: long.MaxValue);

    /// <summary>Drops every image of a painting.</summary>
    internal static void Forget(Painting painting)
    {
        foreach (var raster in painting.Rasters.ToList())
        {
            raster.Drop();
            All.Remove(raster);
        }
    }

    internal static void BeginFrame()
    {
        (frame, uploadedInFrame) = (frame + 1, 0);
        if (frame % LookEvery != 0)
            return;
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (!All[i].painting.FollowsTheView || frame - All[i].lastUsed < MostFramesUnseen)
                continue;
            All[i].Drop();
            (All[i], All[^1]) = (All[^1], All[i]);
            All.RemoveAt(All.Count - 1);
        }
    }

    /// <summary>
    /// A new size of a painting, to be painted; null when it is only wanted ahead and there is no room for it without
    /// dropping what the last frame showed, which would then be painted again at once.
    /// </summary>
    internal static Raster? Add(Painting painting, float density, SKSizeI size, bool ahead)
    {
        var wanted = 4L * size.Width * size.Height;
        if (BytesHeld + wanted > Budget)
            Trim(Budget - wanted, keeping: ahead ? frame - 1 : frame);
        if (ahead && BytesHeld + wanted > Budget)
            return null;
        var raster = new Raster(painting, density, size).Touch();
        All.Add(raster);
        painting.Rasters.Add(raster);
        BytesHeld += raster.bytes;
        return raster;
    }

    internal Raster Touch()
    {
        lastUsed = frame;
        return this;
    }

    /// <summary>Takes the next step towards being ready to show, if one can be taken without holding up the frame.</summary>
    internal void Prepare()
    {
        if (work == null && !IsPainted)
            StartWork();
        else if (IsPainted && texture == null && Card != null && uploadedInFrame < MostUploadedAheadPerFrame)
            Upload(Card);
    }

    private void StartWork()
    {
        Interlocked.Increment(ref paintingNow);
        work = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    return image.Value;
                }
                finally
                {
                    Interlocked.Decrement(ref paintingNow);
                }
            },
            CancellationToken.None,
            TaskCreationOptions.None,
            Painters
        );
    }

    private SKImage Upload(GRContext card)
    {
        uploadedInFrame += bytes;
        texture = Painted().ToTextureImage(card, mipmapped: false, budgeted: false);

        // An image larger than the card's largest texture stays here, and Skia draws it in parts.
        if (texture == null)
            return texture = image.Value;
        image.Value.Dispose();
        return texture;
    }

    private SKImage Painted()
    {
        if (IsPainted)
            return image.Value;
        var start = Stopwatch.GetTimestamp();
        var painted = image.Value;
        Waits = (Waits.Times + 1, Waits.Spent + Stopwatch.GetElapsedTime(start));
        return painted;
    }

    /// <param name="keeping">The first frame whose images stay.</param>
    private static void Trim(long limit, long keeping)
    {
        All.Sort((a, b) => Waste(a) != Waste(b) ? Waste(a).CompareTo(Waste(b)) : b.lastUsed.CompareTo(a.lastUsed));
        while (All.Count > 0 && BytesHeld > limit)
        {
            // An image that this frame has drawn may still be held by a shader or by what the frame goes on to draw:
            // it waits for the next trim, and the budget is overdrawn until then.
            if (All[^1].lastUsed >= keeping)
                return;
            All[^1].Drop();
            All.RemoveAt(All.Count - 1);
        }

        // What the last frame showed, this one has perhaps not come to yet.
        static long Waste(Raster raster) => Math.Max(0, frame - 1 - raster.lastUsed) * raster.bytes;
    }

    private void Drop()
    {
        painting.Rasters.Remove(this);
        BytesHeld -= bytes;
        if (IsPainted)
        {
            var shown = texture ?? image.Value;
            Dropping?.Invoke(shown);
            shown.Dispose();
        }
        else
            work?.ContinueWith(_ => image.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
