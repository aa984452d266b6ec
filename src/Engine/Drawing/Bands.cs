using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Plays a recorded picture back onto pixels in the processor's memory, in horizontal bands on threads of its own: each
/// band sees the whole picture through a clip of its own rows, so the bands together paint what one canvas would.
/// </summary>
/// <remarks>
/// There are as many bands as threads, each taken by whichever thread is free; the calling thread paints one too, and
/// returns when all are done. Every band walks the whole picture and readies each draw that reaches it, so more of
/// them cost more in all: twice as many as threads came to more time, not less.
/// </remarks>
public sealed class Bands : IDisposable
{
    /// <summary>Bands begin on a row of this many, so that the dither of gradients, tiled from the canvas's corner, lines up.</summary>
    private const int Tile = 8;

    /// <summary>The surfaces whose bands are kept: the window's, and the one that the still back is painted on.</summary>
    private const int Kept = 2;

    private readonly Thread[] workers;
    private readonly object gate = new();
    private readonly List<Layout> layouts = [];

    // The job in hand: what every band draws, and how far the threads have got.
    private Layout? layout;
    private nint picture;
    private SKRectI[] places = [];
    private int placeCount;
    private int round;
    private int next;
    private int unfinished;
    private bool stopping;

    public Bands(int threads)
    {
        workers = new Thread[Math.Max(0, threads - 1)];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"Band {i + 1}" };
            workers[i].Start();
        }
    }

    public int Threads => workers.Length + 1;

    /// <summary>
    /// Draws <paramref name="picture"/> on <paramref name="target"/>, a surface whose pixels lie in the processor's
    /// memory, within <paramref name="within"/>: every band at once.
    /// </summary>
    public void Draw(SKSurface target, nint picture, ReadOnlySpan<SKRectI> within)
    {
        var bands = LayOver(target);
        if (bands.Canvases.Length == 0)
            return;
        if (places.Length < within.Length)
            places = new SKRectI[within.Length];
        within.CopyTo(places);
        lock (gate)
        {
            (layout, this.picture, placeCount, unfinished) = (bands, picture, within.Length, bands.Canvases.Length);
            // Last, for a thread still looking for a band of the last picture may take one as soon as this is written.
            Volatile.Write(ref next, 0);
            round++;
            Monitor.PulseAll(gate);
        }
        DrawBands();
        lock (gate)
        {
            while (unfinished > 0)
                Monitor.Wait(gate);
            (layout, this.picture) = (null, 0);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        foreach (var worker in workers)
            worker.Join();
        foreach (var kept in layouts)
            kept.Dispose();
        layouts.Clear();
    }

    /// <summary>The bands over the pixels of <paramref name="target"/>, made the first time they are drawn on.</summary>
    private Layout LayOver(SKSurface target)
    {
        using var pixels = target.PeekPixels();
        var (start, info) = (pixels.GetPixels(), pixels.Info);
        var found = layouts.FindIndex(kept => kept.Start == start && kept.Info == info);
        if (found >= 0)
        {
            var kept = layouts[found];
            layouts.RemoveAt(found);
            layouts.Add(kept);
            return kept;
        }
        if (layouts.Count == Kept)
        {
            layouts[0].Dispose();
            layouts.RemoveAt(0);
        }
        var count = Math.Clamp(info.Height / Tile, 1, Threads);
        var (surfaces, tops) = (new SKSurface[count], new int[count + 1]);
        for (var i = 0; i <= count; i++)
            tops[i] = i == count ? info.Height : info.Height * i / count / Tile * Tile;
        for (var i = 0; i < count; i++)
            surfaces[i] = SKSurface.Create(
                info.WithSize(info.Width, tops[i + 1] - tops[i]),
                start + (nint)tops[i] * pixels.RowBytes,
                pixels.RowBytes
            );
        var made = new Layout(start, info, surfaces, [.. surfaces.Select(surface => surface.Canvas)], tops);
        layouts.Add(made);
        return made;
    }

    private void Work()
    {
        var seen = 0;
        while (true)
        {
            lock (gate)
            {
                while (round == seen && !stopping)
                    Monitor.Wait(gate);
                if (stopping)
                    return;
                seen = round;
            }
            DrawBands();
        }
    }

    private void DrawBands()
    {
        var bands = Volatile.Read(ref layout);
        if (bands == null)
            return;
        for (int band; (band = Interlocked.Increment(ref next) - 1) < bands.Canvases.Length; )
        {
            DrawBand(bands, band);
            if (Interlocked.Decrement(ref unfinished) == 0)
                lock (gate)
                    Monitor.PulseAll(gate);
        }
    }

    private void DrawBand(Layout bands, int band)
    {
        var canvas = bands.Canvases[band];
        var rows = new SKRectI(0, bands.Tops[band], bands.Info.Width, bands.Tops[band + 1]);
        for (var i = 0; i < placeCount; i++)
        {
            var place = SKRectI.Intersect(places[i], rows);
            if (place.IsEmpty)
                continue;
            canvas.Save();
            canvas.Translate(0, -rows.Top);
            canvas.ClipRect(place);
            canvas.DrawRecorded(picture);
            canvas.Restore();
        }
    }

    private sealed record Layout(nint Start, SKImageInfo Info, SKSurface[] Surfaces, SKCanvas[] Canvases, int[] Tops)
        : IDisposable
    {
        public void Dispose()
        {
            foreach (var surface in Surfaces)
                surface.Dispose();
        }
    }
}
