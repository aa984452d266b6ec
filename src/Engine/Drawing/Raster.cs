using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// One painting at one size, and the cache of them all. The images keep their identity from frame to frame, which is
/// what lets the graphics card keep its copies.
/// </summary>
public sealed class Raster
{
    private static readonly List<Raster> All = [];
    private static long clock;

    private readonly Painting painting;
    private readonly Lazy<SKImage> image;
    private readonly long bytes;
    private Task? work;
    private long lastUsed;

    private Raster(Painting painting, float density, SKSizeI size)
    {
        (this.painting, Density, bytes) = (painting, density, 4L * size.Width * size.Height);
        image = new(() => painting.Rasterise(size));
    }

    /// <summary>Past this many bytes, the images that have gone longest unshown are dropped.</summary>
    public static long Budget { get; set; } = BudgetFor(1280, 720);

    public static long BytesHeld { get; private set; }

    internal float Density { get; }
    internal SKImage Image => image.Value;

    /// <summary>Room for a map's backdrops and its cast, twice over.</summary>
    public static long BudgetFor(int width, int height) => 13 * 4L * Math.Max(width * height, 1280 * 720);

    /// <summary>Drops every image, as when the window changes size.</summary>
    public static void Clear() => Trim(0);

    internal static Raster Add(Painting painting, float density, SKSizeI size)
    {
        var raster = new Raster(painting, density, size).Touch();
        if (BytesHeld + raster.bytes > Budget)
            Trim(Budget * 7 / 8 - raster.bytes);
        All.Add(raster);
        painting.Rasters.Add(raster);
        BytesHeld += raster.bytes;
        return raster;
    }

    internal Raster Touch()
    {
        lastUsed = ++clock;
        return this;
    }

    internal void Begin()
    {
        if (work == null && !image.IsValueCreated)
            StartWork();
    }

    private void StartWork() => work = Task.Run(() => image.Value);

    private static void Trim(long limit)
    {
        All.Sort((a, b) => b.lastUsed.CompareTo(a.lastUsed));
        while (All.Count > 0 && BytesHeld > limit)
        {
            All[^1].Drop();
            All.RemoveAt(All.Count - 1);
        }
    }

    private void Drop()
    {
        painting.Rasters.Remove(this);
        BytesHeld -= bytes;
        if (image.IsValueCreated)
            image.Value.Dispose();
        else
            work?.ContinueWith(_ => image.Value.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
