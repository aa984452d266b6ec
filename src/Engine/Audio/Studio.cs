using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>Synthesises on threads of its own: each effect ahead of need, and music as it is being heard.</summary>
public static class Studio
{
    private const int RestMilliseconds = 50;
    private static readonly Lazy<Synthesiser> Synthesiser = new();
    private static readonly ConcurrentQueue<AudioClip> Expected = [];
    private static int preparing;
    private static int queueing;

    /// <summary>
    /// Whether a worker is still making a sound, or the performance of a piece that has begun: megabytes at once, which
    /// a measure of the garbage of frames leaves out.
    /// </summary>
    public static bool IsPreparing => Volatile.Read(ref preparing) > 0;

    /// <summary>
    /// For the host, once it has a device: makes the effects, and reads the music, that were expected before it opened.
    /// </summary>
    public static void PrepareExpected()
    {
        foreach (var name in Synthesiser.Value.Effects.Concat(Synthesiser.Value.Music))
            if (AudioClip.Load(name) is { IsExpected: true } clip)
                Prepare(clip);
    }

    /// <summary>Whether a piece is kept with its notes read and its drums cooked, ready for its first bar.</summary>
    public static bool HasRead(AudioClip piece) => Synthesiser.IsValueCreated && Synthesiser.Value.HasRead(piece.Name);

    /// <summary>
    /// Makes an expected effect, or reads an expected piece and cooks its drums, on the worker that does them one after
    /// another, since each borrows a buffer of megabytes while it is being made.
    /// </summary>
    internal static void Prepare(AudioClip clip)
    {
        if (!Mixer.IsOpen || clip.Recording != null)
            return;
        Interlocked.Increment(ref preparing);
        Expected.Enqueue(clip);
        if (Interlocked.Exchange(ref queueing, 1) == 0)
            InBackground(MakeExpected);
    }

    private static void MakeExpected()
    {
        while (true)
        {
            while (Expected.TryDequeue(out var clip))
                try
                {
                    if (Synthesiser.Value.Music.Contains(clip.Name))
                        ReadAhead(clip);
                    else
                        lock (clip)
                            if (clip.IsExpected)
                                Record(clip);
                }
                finally
                {
                    Interlocked.Decrement(ref preparing);
                }
            Volatile.Write(ref queueing, 0);
            // One that came while the worker was leaving would wait for the next, unless the worker stays for it.
            if (Expected.IsEmpty || Interlocked.Exchange(ref queueing, 1) == 1)
                return;
        }
    }

    // The piece is kept under the clip's lock, so that a release either comes first or forgets it; reading it takes
    // longer than a frame, so it happens outside the lock, and a release meanwhile leaves its notes to the collector.
    private static void ReadAhead(AudioClip piece)
    {
        Lazy<Piece> reading;
        lock (piece)
        {
            if (!piece.IsExpected)
                return;
            reading = Synthesiser.Value.ReadAhead(piece.Name);
        }
        _ = reading.Value;
    }

    /// <summary>For a clip that is being released: a piece's notes and drums leave with it.</summary>
    internal static void Forget(AudioClip clip)
    {
        if (Synthesiser.IsValueCreated)
            Synthesiser.Value.Forget(clip.Name);
    }

    /// <summary>Sees to it that a voice has samples, or soon will.</summary>
    internal static void Supply(Voice voice)
    {
        if (voice.Clip.Recording != null)
            return;
        Interlocked.Increment(ref preparing);
        InBackground(() =>
        {
            var ready = new Ready();
            try
            {
                // A clip that cannot be made is reported once, and from then on plays as no sound at all.
                if (!Faults.Guard(() => Make(voice, ready), voice.Clip))
                    (voice.Clip.Recording, voice.IsStopping) = (new(0, 1), true);
            }
            finally
            {
                ready.Done();
            }
        });
    }

    private static void Make(Voice voice, Ready ready)
    {
        if (!Synthesiser.Value.Music.Contains(voice.Clip.Name))
        {
            if (!voice.Clip.IsExpected)
                Log.Warning($"sound '{voice.Clip.Name}' was made when first played; nothing expected it");
            Record(voice.Clip);
            return;
        }

        if (!voice.Clip.IsExpected)
            Log.Warning($"music '{voice.Clip.Name}' was read when it was first played; nothing expected it");
        using var performance = Synthesiser.Value.Perform(voice.Clip.Name);
        var feed = voice.Feed = Feed.Borrow();
        try
        {
            ready.Done();
            while (!voice.IsStopping && (voice.Loops || performance.Played < performance.Frames))
                for (var block = performance.Next(); !voice.IsStopping && !feed.TryAdd(block); )
                    Thread.Sleep(RestMilliseconds);
        }
        finally
        {
            feed.IsClosed = true;
            feed.Release();
        }
    }

    private static void Record(AudioClip clip)
    {
        lock (clip)
            clip.Recording ??= Synthesiser.Value.Render(clip.Name);
    }

    /// <summary>Counts a sound's making as done once, whichever comes first: its performance, or its end.</summary>
    private sealed class Ready
    {
        private int done;

        public void Done()
        {
            if (Interlocked.Exchange(ref done, 1) == 0)
                Interlocked.Decrement(ref preparing);
        }
    }

    private static void InBackground(Action work) =>
        new Thread(() => Faults.Guard(work, "audio")) { IsBackground = true }.Start();
}
