namespace Lantern.Engine;

/// <summary>The value of every channel of a skeleton at one moment, and the flags that choose its pieces.</summary>
internal sealed class Stance(float[] values, int flags = 0)
{
    public float[] Values => values;
    public int Flags { get; set; } = flags;

    public Stance Copy() => new([.. values], Flags);
}

/// <summary>Reads poses written as words: "slash torso 30 hand -20 100 +open".</summary>
internal sealed class PoseBook(PuppetSource source, Skeleton skeleton, List<string> flags)
{
    private const int DeepestPose = 24;
    private readonly OrderedDictionary<string, Definition> poses = source.Merged("poses");
    private readonly AssetNode? always = source["always"];

    public IEnumerable<string> Names => poses.Keys;

    /// <summary>A line that starts with a pose's name starts from rest; any other goes on from the previous key.</summary>
    public Stance Read(AssetNode line, Stance? previous = null, string tweaks = "")
    {
        var fresh = previous == null || (line.Words is [var first, ..] && poses.ContainsKey(first));
        var stance = fresh ? new([.. skeleton.Neutral]) : previous!.Copy();
        if (fresh && poses.TryGetValue("rest", out var rest))
            Apply(stance, new(rest.Node), rest, 0);
        Apply(stance, new(line, $"{line.Text} {tweaks}"), null, 0);
        return stance;
    }

    /// <summary>A copy with the puppet's "always" line, and then a clip's "with" line.</summary>
    public Stance Finished(Stance stance, AssetNode? with = null)
    {
        stance = stance.Copy();
        foreach (var line in new[] { always, with }.OfType<AssetNode>())
            Apply(stance, new(line), null, 0);
        return stance;
    }

    private void Apply(Stance stance, Phrase words, Definition? within, int depth)
    {
        while (words.HasMore)
        {
            var word = words.Word();
            if (word[0] is '+' or '-' && !AssetNode.IsNumber(word, out _))
            {
                // Stock poses raise flags for which most puppets have no piece.
                var bit = flags.IndexOf(word[1..]) is var index and >= 0 ? 1 << index : 0;
                stance.Flags = word[0] == '+' ? stance.Flags | bit : stance.Flags & ~bit;
            }
            else if (words.NumberFollows)
            {
                if (!skeleton.Channels.TryGetValue(word, out var channel))
                    throw words.Fault($"'{word}' is no bone, limb or channel of this puppet");
                for (var i = channel.First; i < channel.First + channel.Count && words.NumberFollows; i++)
                    stance.Values[i] = words.Number(stance.Values[i]);
            }
            else if ((word == within?.Name ? within.Inherited : poses.GetValueOrDefault(word)) is not { } pose)
                throw words.Fault($"there is no pose '{word}'");
            else if (depth > DeepestPose)
                throw words.Fault($"the pose '{word}' is built on itself");
            else
                Apply(stance, new(pose.Node), pose, depth + 1);
        }
    }
}
