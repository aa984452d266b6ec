namespace Lantern.Engine;

/// <summary>One animation: what it keys, the methods it calls on the way, and what follows it.</summary>
public sealed class Clip : IShared
{
    internal static readonly string[] Keys = ["length", "loop", "next", "rate", "variants", "on", "keys", "events"];

    internal Clip(string name, AssetNode source)
        : this(name, key => source[key], [], 0, []) { }

    /// <param name="field">Looks up one of <see cref="Keys"/>.</param>
    /// <param name="tracks">Tracks besides those under "keys".</param>
    /// <param name="shortest">The length, unless one is given or a key or event lies later.</param>
    /// <param name="events">Events besides those under "events".</param>
    internal Clip(
        string name,
        Func<string, AssetNode?> field,
        IEnumerable<Track> tracks,
        float shortest,
        IEnumerable<ClipEvent> events
    )
    {
        Name = name;
        Loops = field("loop")?.Flag ?? false;
        Next = field("next")?.Text;
        Rate = field("rate")?.Text;
        Variants = Switch.ReadAll(field("variants"));
        Transitions = Switch.ReadAll(field("on"));
        Calls =
        [
            .. (field("events")?.Items ?? [])
                .Select(line => new ClipEvent(line))
                .Concat(events)
                .OrderBy(call => call.Time),
        ];
        (FirstCall, LastCall) =
            Calls.Length == 0 ? (float.PositiveInfinity, float.NegativeInfinity) : (Calls[0].Time, Calls[^1].Time);
        Tracks =
        [
            .. tracks,
            .. (field("keys")?.Entries ?? []).SelectMany(child =>
                child.Value.Entries.Select(property => Track.Read(child.Key, property.Key, property.Value))
            ),
        ];

        var last = Calls.Select(call => call.Time).Concat(Tracks.Select(track => track.End)).Append(shortest).Max();
        Length = field("length")?.Number ?? MathF.Max(last, Time.UnscaledDelta);
        if (Length <= 0 || Calls.Any(call => call.Time > Length))
            throw (field("length") ?? field("events"))!.Fault(
                $"'{name}' must last above 0 s, and until its last event"
            );
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The state that follows by itself; without one, the last frame is held.</summary>
    public string? Next { get; }

    public IReadOnlyList<ClipEvent> Events => Calls;

    /// <summary>The events in the order of their times.</summary>
    internal ClipEvent[] Calls { get; }

    /// <summary>The times of the first and last events, so that a stretch of the clip without one costs nothing.</summary>
    internal float FirstCall { get; }

    internal float LastCall { get; }

    /// <summary>The parameter that multiplies its speed.</summary>
    internal string? Rate { get; }

    /// <summary>Clips that stand in for this one, under its name.</summary>
    internal Switch[] Variants { get; }

    internal Switch[] Transitions { get; }
    internal Track[] Tracks { get; }

    public override string ToString() => Name;
}
