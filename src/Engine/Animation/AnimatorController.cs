using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A set of clips and the rules that lead from one to another. Each clip is a state of the same name.</summary>
public sealed class AnimatorController : IShared, IFromText<AnimatorController>
{
    private static readonly ConcurrentDictionary<string, AnimatorController> Loaded = [];
    private readonly Dictionary<string, Clip> byName;

    internal AnimatorController(string name, List<Clip> clips, Func<string, AssetNode?> field, AssetNode source)
    {
        (Name, Clips) = (name, clips);
        byName = clips.ToDictionary(clip => clip.Name);
        Default = Named(field("default")?.Text ?? clips[0].Name);
        Transitions = Switch.ReadAll(field("on"));
        Parameters = (field("parameters")?.Entries ?? []).ToDictionary(entry => entry.Key, entry => entry.Value.Number);

        foreach (var change in clips.SelectMany(clip => clip.Transitions.Concat(clip.Variants)).Concat(Transitions))
            Named(change.Clip);
        foreach (var clip in clips.Where(clip => clip.Next != null))
            Named(clip.Next!);

        Clip Named(string state) => Find(state) ?? throw source.Fault($"there is no clip '{state}'");
    }

    public string Name { get; }
    public IReadOnlyList<Clip> Clips { get; }
    public Clip Default { get; }

    /// <summary>Taken from any state.</summary>
    internal Switch[] Transitions { get; }

    /// <summary>The values that parameters have until code sets them; any other starts at 0.</summary>
    internal Dictionary<string, float> Parameters { get; }

    /// <summary>Reads assets/animations/NAME.yaml, once.</summary>
    public static AnimatorController Load(string name) =>
        Loaded.GetOrAdd(name, key => Read(key, AssetNode.Load($"animations/{key}.yaml")));

    public static AnimatorController Parse(string text) => Load(text);

    /// <summary>A controller written in place, for a clip or two that belong with their template.</summary>
    public static AnimatorController FromYaml(string yaml) =>
        Loaded.GetOrAdd(yaml, text => Read("inline", AssetNode.Parse(text, "(inline controller)")));

    public Clip? Find(string state) => byName.GetValueOrDefault(state);

    private static AnimatorController Read(string name, AssetNode source)
    {
        source.Allow("default", "parameters", "on", "clips");
        var clips = source
            .EntriesOf("clips")
            .Select(entry => new Clip(entry.Key, entry.Value.Allow(Clip.Keys)))
            .ToList();
        return clips.Count > 0
            ? new(name, clips, key => source[key], source)
            : throw source.Fault("there are no clips");
    }
}

/// <summary>Picks a clip while a parameter is on ("飞_高") or off ("not 飞_高").</summary>
internal readonly record struct Switch(string Parameter, bool WhenOn, string Clip)
{
    public static Switch[] ReadAll(AssetNode? table) =>
        [
            .. (table?.Entries ?? []).Select(entry =>
                entry.Key.StartsWith("not ", StringComparison.Ordinal)
                    ? new Switch(entry.Key[4..], false, entry.Value.Text)
                    : new Switch(entry.Key, true, entry.Value.Text)
            ),
        ];
}
