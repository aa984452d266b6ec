using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A sound or a piece of music, known by its name under assets/audio.</summary>
public sealed class AudioClip : IShared, IFromText<AudioClip>
{
    private static readonly ConcurrentDictionary<string, AudioClip> Known = [];

    /// <summary>A clip of ready-made samples.</summary>
    public AudioClip(string name, Recording? recording) => (Name, Recording) = (name, recording);

    public string Name { get; }

    /// <summary>Null for music, and for an effect until it has been synthesised.</summary>
    internal Recording? Recording { get; set; }

    /// <summary>Costs nothing: no samples are made until there is a device to hear them on.</summary>
    public static AudioClip Load(string name) => Known.GetOrAdd(name, static name => new(name, null));

    public static AudioClip Parse(string text) => Load(text);

    public override string ToString() => Name;
}
