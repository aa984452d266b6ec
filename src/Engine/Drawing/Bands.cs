using System.Diagnostics;
using SkiaSharp;

namespace Lantern.Engine;

/// <summary>
/// Plays a recorded picture back onto pixels in the processor's memory, in horizontal bands on threads of its own: each
/// band sees the whole picture through a clip of its own rows, so the bands together paint what one canvas would.
/// </summary>
/// <remarks>
/// There are twice as many bands as threads, each taken by whichever thread is free; the calling thread paints too, and
/// returns when all are done. Every band walks the whole picture and readies each draw that reaches it, so more of
/// them cost more in all, but little: a frame of the fight took some 3% more of the processor with twice as many, and
/// its slowest frames far less time, since what one band's rows cost beyond what was foreseen is made up by the
/// others. The rows under the fighters cost several times the sky's, so the bands are drawn again each time a whole
/// picture is played, from what each strip of rows cost in the pictures before, so that each band costs about as
/// much as the others.
/// </remarks>
public sealed class Bands : IDisposable
{
    /// <summary>Rows to a strip, the grain of the bands' edges and of what is known of the rows' cost.</summary>
    private const int Strip = 8;

    /// <summary>How far one picture's cost moves what is known of the rows': a few frames' worth, against the noise of one.</summary>
    private const double Learning = 0.25;

    /// <summary>
    /// Bands for each thread, taken by whichever thread is free: a band that turns out dearer than its share, where
    /// something new has come into its rows or its thread has been kept from a processor, is then made up by the others.
    /// </summary>
    private const int BandsPerThread = 2;

    /// <summary>The surfaces whose bands are kept: the window's, and the one that the still back is painted on.</summary>
    private const int Kept = 2;

    /// <summary>
    /// Kinds of picture whose rows cost differently, each balanced on its own: a frame whose back is kept in one image,
    /// up to one sheet or another, costs little in the rows of the sky and the hills, and one whose back moves costs
    /// most there, so that each switch from the one to the other left the bands lopsided for the few frames that it
    /// took them to learn it again. Kinds past the last are balanced with it.
    /// </summary>
    public const int Kinds = 16;

    private readonly Thread[] workers;
    private readonly object gate = new();
    private readonly List<Layout> layouts = [];

    // The job in hand: what every band draws, and how far the threads have got.
    private Layout? layout;
    private nint picture;
    private SKRectI[] places = [];
    private int placeCount;
    private int round;

    // The picture in hand's round above, and below the next of its bands to be taken: a thread takes a band only of
    // the round whose layout it holds.
    private long ticket;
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
    /// What every picture played so far took, in the stopwatch's ticks: from the first band begun to the last done, the
    /// slowest band of each, and all bands together.
    /// </summary>
    public (long Wall, long Slowest, long All) Played { get; private set; }

    /// <summary>
    /// Draws <paramref name="picture"/> on <paramref name="target"/>, a surface whose pixels lie in the processor's
    /// memory, within <paramref name="within"/>: every band at once.
    /// </summary>
    /// <param name="kind">Which of the <see cref="Kinds"/> the picture is of, whose bands are balanced apart.</param>
    public void Draw(SKSurface target, nint picture, ReadOnlySpan<SKRectI> within, int kind = 0)
    {
        var bands = LayOver(target);
        var whole = within.Length == 1 && within[0].Contains(SKRectI.Create(bands.Info.Size));
        bands.Choose(kind, whole ? 1 : Share(within, bands.Info));
        if (places.Length < within.Length)
            places = new SKRectI[within.Length];
        within.CopyTo(places);
        lock (gate)
        {
            (layout, this.picture, placeCount, unfinished) = (bands, picture, within.Length, bands.Count);
            round++;
            // Last, for a thread still looking for a band of the last picture sees at once that its round is over.
            Volatile.Write(ref ticket, (long)round << 32);
            // A picture mended in a few places wakes only as many threads as it has jobs with anything to draw.
            var helpers = bands.Busy(places.AsSpan(0, within.Length)) - 1;
            if (helpers >= workers.Length)
                Monitor.PulseAll(gate);
            else
                for (var i = 0; i < helpers; i++)
                    Monitor.Pulse(gate);
        }
        var begun = Stopwatch.GetTimestamp();
        DrawBands(0, bands, round);
        lock (gate)
        {
            while (unfinished > 0)
                Monitor.Wait(gate);
            (layout, this.picture) = (null, 0);
        }
        Played = (
            Played.Wall + Stopwatch.GetTimestamp() - begun,
            Played.Slowest + bands.Slowest,
            Played.All + bands.All
        );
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
        // A surface keeps its pixels for as long as it lives, and asking for them makes wrappers for the collector. A
        // loop, not a search with a lambda, which would make a closure for every picture.
        var found = -1;
        for (var i = 0; i < layouts.Count && found < 0; i++)
            if (layouts[i].Target == target)
                found = i;
        if (found < 0)
        {
            using var pixels = target.PeekPixels();
            var (start, info) = (pixels.GetPixels(), pixels.Info);
            for (var i = 0; i < layouts.Count && found < 0; i++)
                if (layouts[i].Start == start && layouts[i].Info == info)
                    found = i;
            if (found < 0)
            {
                if (layouts.Count == Kept)
                {
                    layouts[0].Dispose();
                    layouts.RemoveAt(0);
                }
                layouts.Add(new Layout(start, info, Threads, pixels.RowBytes));
                found = layouts.Count - 1;
            }
        }
        var kept = layouts[found];
        layouts.RemoveAt(found);
        layouts.Add(kept);
        kept.Target = target;
        return kept;
    }

    /// <summary>The share of the pixels that the places cover, counted twice where they overlap.</summary>
    private static double Share(ReadOnlySpan<SKRectI> places, SKImageInfo info)
    {
        var area = 0L;
        foreach (var place in places)
            area += (long)place.Width * place.Height;
        return Math.Min(1, (double)area / ((long)info.Width * info.Height));
    }

    private void Work(int ordinal)
    {
        var seen = 0;
        while (true)
        {
            Layout? bands;
            lock (gate)
            {
                while (round == seen && !stopping)
                    Monitor.Wait(gate);
                if (stopping)
                    return;
                (seen, bands) = (round, layout);
            }
            if (bands != null)
                DrawBands(ordinal, bands, seen);
        }
    }

    /// <summary>
    /// Takes the round's bands one by one until none is left. A thread that has drawn a band of one picture may come
    /// back for another after the next has been handed out, and so takes one only while its own round lasts.
    /// </summary>
    private void DrawBands(int ordinal, Layout bands, int mine)
    {
        // Every band is counted off, though only the first of them, as many as the jobs, have anything to draw.
        while (true)
        {
            var taken = Volatile.Read(ref ticket);
            var job = (int)(taken & uint.MaxValue);
            if ((int)(taken >> 32) != mine || job >= bands.Count)
                return;
            if (Interlocked.CompareExchange(ref ticket, taken + 1, taken) != taken)
                continue;
            if (job < bands.Jobs)
            {
                var start = Stopwatch.GetTimestamp();
                DrawBand(bands.Canvases[ordinal], bands.Rows(job));
                bands.Spent[job] = Stopwatch.GetTimestamp() - start;
            }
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
            // The images folded for the picture are made first, in the band's own rows.
            Fold.Make(place);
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
        private readonly Balance?[] kinds;
        private Balance balance;
        private int grain = 1;

        public Layout(nint start, SKImageInfo info, int threads, int rowBytes)
        {
            (Start, Info) = (start, info);
            surfaces = [.. Enumerable.Range(0, threads).Select(_ => SKSurface.Create(info, start, rowBytes))];
            Canvases = [.. surfaces.Select(surface => surface.Canvas)];
            var strips = (info.Height + Strip - 1) / Strip;
            Count = Math.Clamp(strips, 1, threads * BandsPerThread);
            Spent = new long[Count];
            // Made as each kind is first drawn: the still back is painted on pixels of their own each time, in one kind.
            kinds = new Balance?[Kinds];
            balance = kinds[0] = new Balance(strips, Count);
        }

        public nint Start { get; }
        public SKImageInfo Info { get; }

        /// <summary>The surface over these pixels that was drawn on last.</summary>
        public SKSurface? Target { get; set; }

        public SKCanvas[] Canvases { get; }
        public int Count { get; }

        /// <summary>The runs of bands that the threads take one by one in the picture in hand.</summary>
        public int Jobs { get; private set; }

        /// <summary>What each job took the last time, in the stopwatch's ticks.</summary>
        public long[] Spent { get; }

        /// <summary>
        /// Lays the bands out for a picture of the given kind, to be drawn over the given share of the pixels. Each job
        /// walks the whole picture, so one mended in places, which is little work, is drawn in as many jobs as that
        /// share of the threads, each of several bands.
        /// </summary>
        public void Choose(int kind, double share)
        {
            balance = kinds[Math.Clamp(kind, 0, Kinds - 1)] ??= new Balance(balance.Strips, Count);
            var jobs = share >= 1 ? Count : Math.Clamp((int)Math.Ceiling(share * Count / BandsPerThread), 1, Count);
            grain = (Count + jobs - 1) / jobs;
            Jobs = (Count + grain - 1) / grain;
        }

        /// <summary>The slowest job of the picture in hand, in the stopwatch's ticks.</summary>
        public long Slowest
        {
            get
            {
                var most = 0L;
                for (var job = 0; job < Jobs; job++)
                    most = Math.Max(most, Spent[job]);
                return most;
            }
        }

        /// <summary>All its jobs together, in the stopwatch's ticks.</summary>
        public long All
        {
            get
            {
                var all = 0L;
                for (var job = 0; job < Jobs; job++)
                    all += Spent[job];
                return all;
            }
        }

        /// <summary>How many of the jobs cross any of the places.</summary>
        public int Busy(ReadOnlySpan<SKRectI> places)
        {
            var busy = 0;
            for (var job = 0; job < Jobs; job++)
            {
                var rows = Rows(job);
                foreach (var place in places)
                    if (place.Top < rows.Bottom && place.Bottom > rows.Top && !place.IsEmpty)
                    {
                        busy++;
                        break;
                    }
            }
            return busy;
        }

        public SKRectI Rows(int job)
        {
            var (first, last) = (balance.Tops[job * grain], balance.Tops[Math.Min((job + 1) * grain, Count)]);
            return new(0, first * Strip, Info.Width, Math.Min(last * Strip, Info.Height));
        }

        /// <summary>Notes what each band's strips cost, and moves the bands' edges so that each costs the same next time.</summary>
        public void Learn() => balance.Learn(Spent);

        public void Dispose()
        {
            foreach (var surface in surfaces)
                surface.Dispose();
        }
    }

    /// <summary>Where the bands begin for one kind of picture, from what its strips of rows have cost.</summary>
    private sealed class Balance
    {
        /// <summary>What a picture's strips of rows cost, as far as is known, in the stopwatch's ticks.</summary>
        private readonly double[] strips;

        public Balance(int strips, int count)
        {
            this.strips = new double[strips];
            Tops = new int[count + 1];
            for (var i = 0; i <= count; i++)
                Tops[i] = strips * i / count;
        }

        /// <summary>The first strip of each band, and past the last the strips' count.</summary>
        public int[] Tops { get; }

        public int Strips => strips.Length;

        public void Learn(long[] spent)
        {
            var (tops, count, total) = (Tops, spent.Length, 0.0);
            for (var band = 0; band < count; band++)
            {
                var share = (double)spent[band] / Math.Max(1, tops[band + 1] - tops[band]);
                for (var strip = tops[band]; strip < tops[band + 1]; strip++)
                {
                    strips[strip] = strips[strip] == 0 ? share : strips[strip] + Learning * (share - strips[strip]);
                    total += strips[strip];
                }
            }
            // Each band gets at least one strip, and the rest go where the running cost crosses a band's share.
            var (sum, at) = (0.0, 0);
            for (var band = 1; band < count; band++)
            {
                var due = total * band / count;
                while (at < strips.Length - (count - band) && (at < tops[band - 1] + 1 || sum + strips[at] / 2 < due))
                    sum += strips[at++];
                tops[band] = Math.Max(at, tops[band - 1] + 1);
            }
        }
    }
}
