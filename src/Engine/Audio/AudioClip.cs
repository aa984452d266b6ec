using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A sound or a piece of music, known by its name under assets/audio.</summary>
public sealed class AudioClip : IShared, IFromText<AudioClip>, IReleasable
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = [];
    private volatile bool isExpected;

    static AudioClip() =>
        Stage.Resetting += () =>
        {
            foreach (var clip in Known.Values)
                clip.Release();
        };

    /// <summary>A clip of ready-made samples.</summary>
    public AudioClip(string name, Recording? recording) =>
        (Name, Recording, isExpected) = (name, recording, recording != null);

    public string Name { get; }

    /// <summary>
    /// Whether something that may play it has said so (see <see cref="Expect"/>), so that it is made before it is
    /// first heard.
    /// </summary>
    public bool IsExpected => isExpected;

    /// <summary>Null for music, and for an effect until it has been synthesised.</summary>
    internal Recording? Recording { get; set; }

    /// <summary>Costs nothing: no samples are made until there is a device to hear them on.</summary>
    public static AudioClip Load(string name) => Known.GetOrAdd(name, static name => new(name, null));

    public static AudioClip Parse(string text) => Load(text);

    /// <summary>
    /// Says that what is being built may play this effect or piece: it is made now on a worker, if there is a device (a
    /// piece is read and the drums of its kit cooked), and stays while a template that expected it does. Expected
    /// outside any template's building, it stays for good. Any thread may call it.
    /// </summary>
    public void Expect()
    {
        Holdings.Note(this);
        if (isExpected)
            return;
        isExpected = true;
        Studio.Prepare(this);
    }

    /// <summary>Drops the samples, or a piece's notes and drums; a voice that is playing them plays on.</summary>
    public void Release()
    {
        lock (this)
        {
            (isExpected, Recording) = (false, null);
            Studio.Forget(this);
        }
    }

    public override string ToString() => Name;
}
