/*
 * Builds one playable clip from written lines that may lean on other clips. The constructor
 * follows the "like" links into a chain, nearest first; Read then fills the shared lists of keys
 * and blows, scales them to the wanted length and closes the keys into a motion. A setting comes
 * from the nearest clip that has it, but poses and moves come together from a single clip. Read
 * adds to the lists without emptying the keys first, so a reader serves for one call.
 */
namespace Lantern.Engine;

/// <summary>Turns a clip of a puppet's file into a motion and the animator's clip that plays it.</summary>
internal sealed class ClipReader
{
    /// <summary>The time a fighter takes to get back to standing after a move's last key.</summary>
    private const float Recovery = 0.25f;

    private static readonly string[] Keys =
    [
        .. Clip.Keys,
        .. "like as poses moves with hit trail arc swish".Split(' '),
    ];

    private readonly string name;
    /// <summary>
    /// The last "as" along the chain decides it, and poses, moves and bones are then looked up
    /// there.
    /// </summary>
    private readonly Puppet puppet;

    /// <summary>The clip, then the one it is like, and so on.</summary>
    private readonly List<AssetNode> chain = [];
    private readonly List<PoseKey> keys = [];
    private readonly List<Blow> blows = [];

    public ClipReader(Puppet owner, Definition definition)
    {
        (name, puppet) = (definition.Name, owner);
        for (var link = definition; link != null; )
        {
            // A clip written as bare text is only the name of the one it is like.
            var like = link.Node.IsText ? link.Node : link.Node.Allow(Keys)["like"];
            if (link.Node.IsTable)
                chain.Add(link.Node);
            var self = link.Name;
            // Once "as" has changed the puppet, a like of the same name means that puppet's clip,
            // not the inherited one.
            if (link.Node.IsTable && link.Node["as"] is { } other)
                (puppet, self) = (
                    Puppet.Exists(other.Text)
                        ? Puppet.Load(other.Text)
                        : throw other.Fault($"there is no puppet '{other.Text}'"),
                    ""
                );
            // A clip that is like its own name goes on to the definition it inherited, so it can
            // alter that one and keep the name.
            link =
                like == null
                    ? null
                    : (like.Text == self ? link.Inherited : puppet.ClipSources.GetValueOrDefault(like.Text))
                        ?? throw like.Fault($"there is no clip '{like.Text}'");
            if (link != null && chain.Contains(link.Node))
                throw like!.Fault($"'{name}' is like itself");
        }
    }

    public (Clip Clip, Motion Motion) Read()
    {
        var posed = chain.Find(node => node["poses"] != null || node["moves"] != null)
            ?? throw chain[0].Fault($"'{name}' needs poses, moves or like");
        ReadKeys(posed["poses"], 0, "", keys);
        var moves = ReadMoves(posed.ItemsOf("moves"));

        // Only this clip and those behind it tell the length its keys were timed for. A nearer
        // clip's length is what they are stretched to.
        var written = chain
            .Skip(chain.IndexOf(posed))
            .Select(node => node["length"])
            .FirstOrDefault(node => node != null)
            ?.Number;
        var events = (Field("events")?.Items ?? []).Select(line => new ClipEvent(line).Time);
        var natural = written
            ?? keys.Select(key => key.Time + (moves ? Recovery : 0)).Concat(events).Append(Time.UnscaledDelta).Max();
        var (length, loops) = (Field("length")?.Number ?? natural, Field("loop")?.Flag ?? false);
        // The clip's own hit replaces the blows that its moves brought, even when it says "none";
        // a trail alone is added to them.
        if (posed["hit"] != null)
            blows.Clear();
        ReadBlows(posed, 0);
        // Keys timed for a length of 0.5, under a nearer clip's length of 1, are doubled: one at
        // 0.2 moves to 0.4.
        Stretch(length / natural);
        // A nearer clip's blows replace the rest, and are read after the stretch because their
        // times already belong to the final length.
        if (
            chain
                .TakeWhile(node => node != posed)
                .FirstOrDefault(node => node["hit"] != null || node["trail"] != null) is
            { } rehit
        )
        {
            blows.Clear();
            ReadBlows(rehit, 0);
        }

        var motion = new Motion(puppet, name, Closed(posed, length, loops, moves), [.. blows], length, loops)
        {
            ArcDyes = ArcDyes(),
        };
        Track[] tracks = blows.Exists(blow => blow.Hits)
            ? [new PoseTrack(motion), new BlowTrack(motion)]
            : [new PoseTrack(motion)];
        return (new(name, Field, tracks, length, Swishes()), motion);
    }

    private AssetNode? Field(string key) => chain.Select(node => node[key]).FirstOrDefault(value => value != null);

    private void ReadKeys(AssetNode? poses, float start, string tweaks, List<PoseKey> into)
    {
        Stance? previous = null;
        foreach (
            var (moment, line) in poses == null ? []
            : poses.IsText ? [("0", poses)]
            : poses.Entries
        )
        {
            var (time, pace) = Paces.ReadMoment(moment, line);
            // A key that goes on from the last one already has its tweaks.
            previous = puppet.Poses.Read(
                line,
                previous,
                previous == null || puppet.Poses.Names.Contains(line.Words[0]) ? tweaks : ""
            );
            into.Add(new(start + time, pace, previous));
        }
    }

    /// <summary>Lays each "0.5 slash" with its blow at that time, hurrying wind-up and follow-through where two crowd.</summary>
    private bool ReadMoves(IReadOnlyList<AssetNode> lines)
    {
        var (laid, busyUntil) = (new List<PoseKey>(), 0f);
        foreach (var line in lines)
        {
            var words = new Phrase(line);
            var (time, called) = (words.Number(), words.Word());
            var move = puppet.MoveSources.GetValueOrDefault(called)?.Node.Allow("poses", "hit", "trail")
                ?? throw words.Fault($"there is no move '{called}'");
            var own = new List<PoseKey>();
            // A move's times count from its blow, so its wind-up lies below zero and lands before
            // this time.
            ReadKeys(move["poses"], time, words.Rest(), own);
            var before = blows.Count;
            ReadBlows(move, time);

            var (lead, follow) = (time - own[0].Time, laid.Count == 0 ? 0 : laid[^1].Time - busyUntil);
            // With the last blow over at 0.6 and the next at 1, the gap is 0.4. A follow-through
            // of 0.4 and a wind-up of 0.3 need 0.8 with the margin, so both run at half length:
            // the old keys now end at 0.8 and the new begin at 0.85.
            var hurry = Calc.Clamp((time - busyUntil) / (lead + follow + 0.1f), 0.05f, 1);
            laid = laid.ConvertAll(key =>
                key.Time > busyUntil ? key with { Time = busyUntil + (key.Time - busyUntil) * hurry } : key
            );
            laid.AddRange(
                own.Select(key => key.Time < time ? key with { Time = time + (key.Time - time) * hurry } : key)
            );
            // Trails are read after hits, so a move that has both is busy until its last trail
            // ends.
            busyUntil = blows.Count > before ? blows[^1].To : time;
        }
        keys.AddRange(laid);
        return lines.Count > 0;
    }

    private void ReadBlows(AssetNode clip, float start)
    {
        foreach (var key in new[] { "hit", "trail" })
        {
            var lines = clip.ItemsOf(key);
            // A pair such as "0.1" and "0.2 hand" is the start and end of one blow, not two blows.
            if (lines is [{ Words.Length: 1 } from, var to])
                lines = [from.Saying($"{from.Text} {to.Text}")];
            blows.AddRange(
                lines.Where(line => line.Text != "none").Select(line => ReadBlow(new(line), start, key == "hit"))
            );
        }
    }

    private Blow ReadBlow(Phrase words, float start, bool hits)
    {
        var blow = new Blow(start + words.Number(), start + words.Number(), puppet.Striker, hits, true);
        while (words.HasMore)
        {
            // Words may come in any order. A depth outlasts "round" on either side of it, since
            // "round" fills it in only when none is set.
            blow = words.Word() switch
            {
                "plain" => blow with { Draws = false },
                "x" => blow with { Span = words.Point() },
                "depth" => blow with { Depth = words.Number() },
                "round" when words.Number() is var radius => blow with
                {
                    Span = new(-radius, radius),
                    Depth = blow.Depth ?? radius,
                },
                var bone => blow with
                {
                    Bone = puppet.Skeleton.Find(bone)
                        ?? throw words.Fault($"'{bone}' is no bone, nor plain, x, depth or round"),
                },
            };
        }
        return blow;
    }

    private void Stretch(float k)
    {
        for (var i = 0; i < keys.Count; i++)
            keys[i] = keys[i] with { Time = keys[i].Time * k };
        for (var i = 0; i < blows.Count; i++)
            blows[i] = blows[i] with { From = blows[i].From * k, To = blows[i].To * k };
    }

    /// <summary>Starts from standing unless told otherwise; a loop ends as it began, and a move back on its feet.</summary>
    private PoseKey[] Closed(AssetNode posed, float length, bool loops, bool moves)
    {
        // Keys in the same half millisecond become one, since a motion divides by the time between
        // neighbours. The first read wins, so poses beat moves.
        var all = keys.Where(key => key.Time <= length + 1e-4f)
            .OrderBy(key => key.Time)
            .DistinctBy(key => Calc.Round(key.Time * 2000))
            .ToList();
        var stand = puppet.Poses.Read(posed.Saying("stand"));
        if (all.Count == 0 || all[0].Time > 0)
            all.Insert(0, new(0, null, stand));
        // A clip of poses alone gets no closing key, and so holds its last stance to the end.
        if (all[^1].Time < length - 1e-3f && (loops || (moves && length - all[^1].Time > 0.08f)))
            all.Add(new(length, null, loops ? all[0].Stance : stand));
        var with = Field("with");
        return [.. all.Select(key => key with { Stance = puppet.Poses.Finished(key.Stance, with) })];
    }

    private Color[] ArcDyes()
    {
        var line = Field("arc") ?? puppet.Source["arc"];
        string[] dyes = ["vermilion", "gold", "ink"];
        try
        {
            // Each dye falls back by its place: "arc: jade" gives jade, gold and ink.
            return [.. dyes.Select((usual, i) => puppet.Pieces.Colour(line?.Words.ElementAtOrDefault(i) ?? usual))];
        }
        catch (FormatException error)
        {
            throw line!.Fault(error.Message);
        }
    }

    /// <summary>
    /// Sounds each hit 0.03 seconds early, but not before the clip starts: a blow from 0.2 is heard
    /// at 0.17. It reads the blows' final times, so it must follow the stretch.
    /// </summary>
    private IEnumerable<ClipEvent> Swishes() =>
        (Field("swish") ?? puppet.Source["swish"]) is { Text: not "none" } call
            ? blows
                .Where(blow => blow.Hits)
                .Select(blow => new ClipEvent(call.Saying($"{MathF.Max(0, blow.From - 0.03f):0.###} {call.Text}")))
            : [];
}
