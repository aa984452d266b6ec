using System.Diagnostics;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Plays a recorded picture back onto pixels in the processor's memory, in horizontal bands on threads of its own: each
/// band sees the whole picture through a clip of its own rows, so the bands together paint what one canvas would.
/// </summary>
/// <remarks>
/// There are as many bands as threads, each taken by whichever thread is free; the calling thread paints one too, and
/// returns when all are done. Every band walks the whole picture and readies each draw that reaches it, so more of
/// them cost more in all: twice as many as threads came to more time, not less. The rows under the fighters cost
/// several times the sky's, so the bands are drawn again each time a whole picture is played, from what each strip
/// of rows cost in the pictures before, so that each band costs about as much as the others.
/// </remarks>
public sealed class Bands : IDisposable
{
    /// <summary>Rows to a strip, the grain of the bands' edges and of what is known of the rows' cost.</summary>
    private const int Strip = 8;

    /// <summary>How far one picture's cost moves what is known of the rows': a few frames' worth, against the noise of one.</summary>
    private const double Learning = 0.25;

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
            var ordinal = i + 1;
            workers[i] = new Thread(() => Work(ordinal)) { IsBackground = true, Name = $"Band {ordinal}" };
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
        var whole = within.Length == 1 && within[0].Contains(SKRectI.Create(bands.Info.Size));
        if (places.Length < within.Length)
            places = new SKRectI[within.Length];
        within.CopyTo(places);
        lock (gate)
        {
            (layout, this.picture, placeCount, unfinished) = (bands, picture, within.Length, bands.Count);
            // Last, for a thread still looking for a band of the last picture may take one as soon as this is written.
            Volatile.Write(ref next, 0);
            round++;
            Monitor.PulseAll(gate);
        }
        DrawBands(0);
        lock (gate)
        {
            while (unfinished > 0)
                Monitor.Wait(gate);
            (layout, this.picture) = (null, 0);
        }
        // A picture mended in places says little of what its rows cost.
        if (whole)
            bands.Learn();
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
        var made = new Layout(start, info, Threads, pixels.RowBytes);
        layouts.Add(made);
        return made;
    }

    private void Work(int ordinal)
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
            DrawBands(ordinal);
        }
    }

    private void DrawBands(int ordinal)
    {
        var bands = Volatile.Read(ref layout);
        if (bands == null)
            return;
        for (int band; (band = Interlocked.Increment(ref next) - 1) < bands.Count; )
        {
            var start = Stopwatch.GetTimestamp();
            DrawBand(bands.Canvases[ordinal], bands.Rows(band));
            bands.Spent[band] = Stopwatch.GetTimestamp() - start;
            if (Interlocked.Decrement(ref unfinished) == 0)
                lock (gate)
                    Monitor.PulseAll(gate);
        }
    }

    private void DrawBand(SKCanvas canvas, SKRectI rows)
    {
        for (var i = 0; i < placeCount; i++)
        {
            var place = SKRectI.Intersect(places[i], rows);
            if (place.IsEmpty)
                continue;
            canvas.Save();
            canvas.ClipRect(place);
            canvas.DrawRecorded(picture);
            canvas.Restore();
        }
    }

    /// <summary>A canvas for each thread over the same pixels, and where the bands on them begin.</summary>
    private sealed class Layout : IDisposable
    {
        private readonly SKSurface[] surfaces;
        private readonly int[] tops;

        /// <summary>What a picture's strips of rows cost, as far as is known, in the stopwatch's ticks.</summary>
        private readonly double[] strips;

        public Layout(nint start, SKImageInfo info, int threads, int rowBytes)
        {
            (Start, Info) = (start, info);
            surfaces = [.. Enumerable.Range(0, threads).Select(_ => SKSurface.Create(info, start, rowBytes))];
            Canvases = [.. surfaces.Select(surface => surface.Canvas)];
            strips = new double[(info.Height + Strip - 1) / Strip];
            Count = Math.Clamp(strips.Length, 1, threads);
            (tops, Spent) = (new int[Count + 1], new long[Count]);
            for (var i = 0; i <= Count; i++)
                tops[i] = strips.Length * i / Count;
        }

        public nint Start { get; }
        public SKImageInfo Info { get; }
        public SKCanvas[] Canvases { get; }
        public int Count { get; }

        /// <summary>What each band took the last time it was drawn, in the stopwatch's ticks.</summary>
        public long[] Spent { get; }

        public SKRectI Rows(int band) =>
            new(0, tops[band] * Strip, Info.Width, Math.Min(tops[band + 1] * Strip, Info.Height));

        /// <summary>Notes what each band's strips cost, and moves the bands' edges so that each costs the same next time.</summary>
        public void Learn()
        {
            var total = 0.0;
            for (var band = 0; band < Count; band++)
            {
                var share = (double)Spent[band] / Math.Max(1, tops[band + 1] - tops[band]);
                for (var strip = tops[band]; strip < tops[band + 1]; strip++)
                {
                    strips[strip] = strips[strip] == 0 ? share : strips[strip] + Learning * (share - strips[strip]);
                    total += strips[strip];
                }
            }
            // Each band gets at least one strip, and the rest go where the running cost crosses a band's share.
            var (sum, at) = (0.0, 0);
            for (var band = 1; band < Count; band++)
            {
                var due = total * band / Count;
                while (at < strips.Length - (Count - band) && (at < tops[band - 1] + 1 || sum + strips[at] / 2 < due))
                    sum += strips[at++];
                tops[band] = Math.Max(at, tops[band - 1] + 1);
            }
        }

        public void Dispose()
        {
            foreach (var surface in surfaces)
                surface.Dispose();
        }
    }
}
