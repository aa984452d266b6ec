namespace Lantern.Engine;

/// <summary>Synthesises on threads of its own: every effect once, ahead of need, and music as it is being heard.</summary>
public static class Studio
{
    private const int RestMilliseconds = 50;
    private static readonly Lazy<Synthesiser> Synthesiser = new();
    private static int preparing;

    /// <summary>
    /// Whether a worker is still making a sound, or the performance of a piece that has begun: megabytes at once, which
    /// a measure of the garbage of frames leaves out.
    /// </summary>
    public static bool IsPreparing => Volatile.Read(ref preparing) > 0;

    /// <summary>For the host, once it has a device.</summary>
    public static void PrepareEffects()
    {
        Interlocked.Increment(ref preparing);
        InBackground(() =>
        {
            var ready = new Ready();
            try
            {
                foreach (var name in Synthesiser.Value.Effects)
                    Record(AudioClip.Load(name));
            }
            finally
            {
                ready.Done();
            }
        });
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
            Record(voice.Clip);
            return;
        }

        var performance = Synthesiser.Value.Perform(voice.Clip.Name);
        var feed = voice.Feed = new Feed();
        ready.Done();
        while (!voice.IsStopping && (voice.Loops || performance.Played < performance.Frames))
            for (var block = performance.Next(); !voice.IsStopping && !feed.TryAdd(block); )
                Thread.Sleep(RestMilliseconds);
        feed.IsClosed = true;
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
