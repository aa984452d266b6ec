namespace Lantern.Engine;

/// <summary>Sums what the audio sources play. Until a host opens it, it only notes what was asked for.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxOneShots = 32;
    private const int MaxRecent = 256;
    private const float Ceiling = 0.95f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Limiter limiter = new(Ceiling);

    static Mixer() =>
        Stage.Resetting += () =>
        {
            Paused = false;
            Recent.Clear();
            Silence();
        };

    public static bool IsOpen { get; private set; }

    /// <summary>The listener's pause: holds every source that does not ignore it.</summary>
    public static bool Paused { get; set; }

    /// <summary>The names of the latest clips started, oldest first, with or without a device.</summary>
    public static List<string> Recent { get; } = [];

    /// <summary>For the host, once it has a device that will call <see cref="Read"/>.</summary>
    public static void Open() => IsOpen = true;

    public static void Close()
    {
        IsOpen = false;
        Silence();
    }

    /// <summary>Fills the buffer with interleaved stereo. Safe on the audio thread; allocates nothing.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].MixInto(output, Paused))
                {
                    Voices[i].Feed?.Release();
                    Voices.RemoveAt(i);
                }
            limiter.Process(output);
        }
    }

    internal static void Start(Voice voice)
    {
        if (Recent.Count == MaxRecent)
            Recent.RemoveAt(0);
        Recent.Add(voice.Clip.Name);
        if (!IsOpen)
            return;
        Studio.Supply(voice);
        lock (Gate)
        {
            if (voice.IsOneShot)
                MakeRoom();
            Voices.Add(voice);
        }
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (Gate)
            foreach (var voice in Voices)
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.IsStopping = true;
    }

    private static void MakeRoom()
    {
        var count = 0;
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (Voices[i] is { IsOneShot: true, IsStopping: false } voice && ++count >= MaxOneShots)
                voice.IsStopping = true;
    }

    private static void Silence()
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.IsStopping = true;
            Voices.Clear();
            limiter = new(Ceiling);
        }
    }
}
