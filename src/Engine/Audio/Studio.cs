namespace Lantern.Engine;

/// <summary>Synthesises clips on threads of its own: every effect ahead of need, and music when it is asked for.</summary>
public static class Studio
{
    // A minute of music is ten megabytes; two pieces cover going into a fight and out again.
    private const int PiecesKept = 2;

    private static readonly Lazy<Synthesiser> Synthesiser = new();
    private static readonly HashSet<AudioClip> Taken = [];
    private static readonly List<AudioClip> Pieces = [];

    /// <summary>For the host, once it has a device.</summary>
    public static void PrepareEffects() =>
        InBackground(() =>
        {
            foreach (var clip in Synthesiser.Value.Effects.Select(AudioClip.Load).Where(Take))
                Make(clip);
        });

    /// <summary>Sees to it that a clip which is about to play has samples, or soon will.</summary>
    internal static void Request(AudioClip clip)
    {
        lock (Taken)
            if (Pieces.Remove(clip))
                Pieces.Add(clip);
        if (clip.Recording == null && Take(clip))
            InBackground(() => Make(clip));
    }

    private static bool Take(AudioClip clip)
    {
        lock (Taken)
            return Taken.Add(clip);
    }

    private static void Make(AudioClip clip)
    {
        // A clip that cannot be made plays as no sound at all, and is reported once.
        if (!Faults.Guard(() => Synthesiser.Value.Render(clip.Name, recording => Keep(clip, recording)), clip))
            clip.Recording = new(0, 1);
    }

    private static void Keep(AudioClip clip, Recording recording)
    {
        clip.Recording = recording;
        if (!Synthesiser.Value.Music.Contains(clip.Name))
            return;
        lock (Taken)
        {
            Pieces.Add(clip);
            for (; Pieces.Count > PiecesKept; Pieces.RemoveAt(0))
            {
                Pieces[0].Recording = null;
                Taken.Remove(Pieces[0]);
            }
        }
    }

    private static void InBackground(Action work) =>
        new Thread(() => Faults.Guard(work, "audio"))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
}
