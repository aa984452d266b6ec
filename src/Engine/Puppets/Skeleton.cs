/*
 * Builds a puppet's bones and limbs from its files and lays out the flat array of numbers that a
 * pose fills. The constructor works in a fixed order: the files from the skeleton up add and amend
 * bones and limbs, then the finished list gets indexes, a parents-first order and channels. The
 * bone list is also the drawing order, so reading a bone may move it. PoseBook starts from a copy
 * of the neutral values and finds each word's place in the array through the channel table.
 */
namespace Lantern.Engine;

/// <summary>A puppet's bones and limbs, and the numbers (channels) that make up one of its poses.</summary>
internal sealed class Skeleton
{
    // Channels of the whole puppet.
    public const int HipX = 0,
        HipY = 1,
        Lift = 2,
        Shift = 3,
        Spin = 4,
        Turn = 5,
        Squash = 6,
        Lie = 7,
        Wind = 8,
        Wave = 9,
        Grip = 10,
        Gap = 11,
        Swap = 12;

    // A bone's channels, counted from its first.
    public const int Angle = 0,
        X = 1,
        Y = 2,
        Size = 3,
        Long = 4,
        Flat = 5,
        Tall = 6;

    /// <summary>
    /// The order must match the constants HipX to Swap, since a name's position here becomes its
    /// channel number.
    /// </summary>
    private static readonly string[] WholeChannels =
        "hip hip.y lift shift spin turn squash lie wind wave grip gap swap".Split(' ');
    /// <summary>
    /// In the order of Angle to Tall; the bare name is the angle.
    /// </summary>
    private static readonly string[] BoneChannels = ["", ".x", ".y", ".size", ".long", ".flat", ".tall"];
    private readonly float girth;
    /// <summary>
    /// Built at the first swapped draw and then kept, so the bones must not be reordered
    /// afterwards.
    /// </summary>
    private List<Bone>? swappedOrder;

    public Skeleton(PuppetSource source)
    {
        girth = source["girth"]?.Number ?? 1;
        foreach (var file in source.Lineage)
        {
            var entries = file.Node.EntriesOf("bones").ToList();
            // New bones join the list before any line is read, so that a line can name a bone
            // written further down. The list is made at once, because a lazy query would search
            // again after the bones were added and find nothing new.
            var added = entries.Where(entry => Find(entry.Key) == null).Select(entry => new Bone(entry.Key)).ToList();
            Bones.AddRange(added);
            foreach (var (name, line) in entries)
                ReadBone(Find(name)!, new(line), file, added.Contains(Find(name)!));
            // Limbs come after the file's bones, which they look up by name.
            foreach (var (name, line) in file.Node.EntriesOf("limbs"))
                ReadLimb(name, new(line));
        }
        // Indexes wait until here because reading a later bone can still shift the earlier ones.
        for (var i = 0; i < Bones.Count; i++)
            Bones[i].Index = i;
        // An empty list fails here as well, having no root.
        if (Bones.Count(bone => bone.Parent == null) != 1)
            throw source.Node.Fault("every bone but the root needs 'on PARENT', and the puppet needs 'extends'");
        foreach (var bone in Bones)
            AddInOrder(bone, source.Node, 0);

        LegGrowth = Limbs.Find(limb => limb.IsLeg)?.Growth ?? 1;
        // This also sets the Channel of each bone and limb, which the list of angles below reads.
        Neutral = NameChannels(source["grip"]?.Number ?? 0);
        Angles =
        [
            Spin,
            .. Bones.Select(bone => bone.Channel + Angle),
            .. Limbs.Where(limb => !limb.IsLeg).Select(arm => arm.Channel),
        ];
    }

    /// <summary>Back to front.</summary>
    public List<Bone> Bones { get; } = [];

    /// <summary>
    /// A bone comes after its parent and after the bone it swaps to, so one pass can place them
    /// all.
    /// </summary>
    public List<Bone> ParentsFirst { get; } = [];
    public List<Limb> Limbs { get; } = [];

    /// <summary>For each word of a pose, its first channel and how many numbers it may take.</summary>
    public Dictionary<string, (int First, int Count)> Channels { get; } = [];

    /// <summary>The channels before any pose has touched them.</summary>
    public float[] Neutral { get; }

    /// <summary>The channels that are in degrees.</summary>
    public int[] Angles { get; }

    /// <summary>Poses are written for the skeleton's own legs, and scaled by this to the puppet's.</summary>
    public float LegGrowth { get; }

    /// <summary>The order of drawing. A weapon in the other hand goes behind that arm, with all that it carries.</summary>
    public List<Bone> BackToFront(bool swapped) => swapped ? swappedOrder ??= SwappedOrder() : Bones;

    public Bone? Find(string name)
    {
        foreach (var bone in Bones)
            if (bone.Name == name)
                return bone;
        return null;
    }

    /// <summary>
    /// A bone's own girth wins; otherwise the puppet's applies only to bones with a stock length.
    /// With a puppet girth of 1.2, a bone without length stays at 1.
    /// </summary>
    public float GirthOf(Bone bone) => bone.Girth ?? (bone.StockLength > 0 ? girth : 1);

    /// <summary>The pivot in its parent's frame; the parent's end, unless it was placed.</summary>
    public Vec2 PivotOf(Bone bone) =>
        bone.Parent is not { } parent ? bone.At.GetValueOrDefault() * (bone.AtIsStock ? LegGrowth : 1)
        : bone.At is not { } at ? new(0, parent.Length)
        : bone.AtIsStock ? at * new Vec2(parent.Parent == null ? girth : GirthOf(parent), parent.Growth) * parent.Size
        : at;

    private Bone Named(Phrase words) =>
        words.Word() is var name && Find(name) is { } bone ? bone : throw words.Fault($"there is no bone '{name}'");

    /// <summary>
    /// Only the first bone with a swap is moved. The list is split in two and rejoined, so each
    /// bone is still drawn once and both groups keep their inner order.
    /// </summary>
    private List<Bone> SwappedOrder()
    {
        if (Bones.Find(bone => bone.Swap != null) is not { Swap: { } hand } weapon)
            return Bones;
        var order = Bones.FindAll(bone => !bone.IsBelow(weapon));
        // With upper arm, forearm and hand at 1, 2 and 3, and the hand's limb starting at that
        // upper arm, the weapon goes in at 1 and is drawn before all three. A hand that is not in
        // the remaining list gives -1, which becomes the very back.
        order.InsertRange(
            Math.Max(0, order.IndexOf(hand.Limb?.Upper ?? hand)),
            Bones.FindAll(bone => bone.IsBelow(weapon))
        );
        return order;
    }

    private void ReadBone(Bone bone, Phrase words, PuppetSource file, bool isNew)
    {
        // Amending a bone also measures the bones of its family; a new bone's line measures only
        // itself.
        var twins = isNew ? [bone] : Bones.FindAll(other => other == bone || other.Family == bone.Name);
        // A new bone starts with the measures its family's first bone has by now, so that one has
        // to be read earlier to pass them on.
        if (isNew && Find(bone.Family) is { } first)
            (bone.Length, bone.StockLength, bone.Girth, bone.Size) = (
                first.Length,
                first.StockLength,
                first.Girth,
                first.Size
            );

        // Bones of the lowest file keep the order they are written in, and amended bones stay
        // where they are. Only a bone that a later file adds still needs a place.
        var placed = !isNew || file.Parent == null;
        while (words.HasMore)
        {
            var word = words.Word();
            switch (word)
            {
                case "on":
                    bone.Parent = Named(words);
                    break;
                case "swap":
                    bone.Swap = Named(words);
                    break;
                case "follows":
                    bone.Follows = Named(words);
                    break;
                // A point from a skeleton file is scaled to the puppet's build in PivotOf; a
                // character's own point is taken as written.
                case "at":
                    (bone.At, bone.AtIsStock) = (words.Point(), file.IsKit);
                    break;
                case "tip":
                    bone.Tip = words.Point();
                    break;
                case "turn":
                    bone.Turn = words.Number();
                    break;
                // The number may be left out: "sway on head" sways by 1, and "on" is read as the
                // next word.
                case "sway":
                    bone.Sway = words.NumberFollows ? words.Number() : 1;
                    break;
                case "ripple":
                    bone.Ripple = words.Number();
                    break;
                case "length" or "girth" or "size":
                    var measure = words.Number();
                    twins.ForEach(twin => Measure(twin, word, measure, isStock: isNew || file.IsKit));
                    break;
                case "far" or "near":
                    bone.IsFar = word == "far";
                    break;
                case "rivet" or "plain":
                    bone.HasRivet = word == "rivet";
                    break;
                case "free" or "fixed":
                    bone.IsFree = word == "free";
                    break;
                case "behind" or "over":
                    Place(bone, Named(words), word == "over");
                    placed = true;
                    break;
                default:
                    throw words.Fault($"'{word}' says nothing about a bone");
            }
        }
        // Done after the loop, when the parent and sway are known: a swaying bone goes behind its
        // parent, any other over it.
        if (!placed && bone.Parent != null)
            Place(bone, bone.Parent, over: bone.Sway == 0);
    }

    /// <summary>
    /// A character's new length leaves the stock length alone: 40 in the skeleton and 50 in the
    /// character gives 50 against a stock of 40.
    /// </summary>
    private static void Measure(Bone bone, string what, float value, bool isStock)
    {
        if (what == "length")
            (bone.Length, bone.StockLength) = (value, isStock ? value : bone.StockLength);
        else if (what == "girth")
            bone.Girth = value;
        else
            bone.Size = value;
    }

    /// <summary>
    /// Removing comes first, so the other bone's index is counted in the shortened list: placing A
    /// over C in A B C gives B C A. Bones that hang from the moved one stay put.
    /// </summary>
    private void Place(Bone bone, Bone other, bool over)
    {
        Bones.Remove(bone);
        Bones.Insert(Bones.IndexOf(other) + (over ? 1 : 0), bone);
    }

    private void ReadLimb(string name, Phrase words)
    {
        // Only a limb's first line names its two bones, upper then lower; a later file's line goes
        // straight to the settings.
        if (Limbs.Find(other => other.Name == name) is not { } limb)
        {
            Limbs.Add(limb = new(name, Named(words), Named(words)));
            limb.Upper.Limb = limb.Lower.Limb = limb;
        }
        while (words.HasMore)
        {
            switch (words.Word())
            {
                case "leg":
                    limb.IsLeg = true;
                    break;
                case "bend":
                    limb.Bend = words.Number();
                    break;
                case "home":
                    limb.Home = words.Number();
                    break;
                case "sole":
                    limb.Sole = words.Point();
                    break;
                case "follows":
                    var leader = words.Word();
                    // The leader has to be read already, from an earlier file or further up in
                    // this one.
                    limb.Follows = Limbs.Find(other => other.Name == leader)
                        ?? throw words.Fault($"there is no limb '{leader}'");
                    break;
                case var word:
                    throw words.Fault($"'{word}' says nothing about a limb");
            }
        }
    }

    private void AddInOrder(Bone? bone, AssetNode where, int depth)
    {
        if (bone == null || ParentsFirst.Contains(bone))
            return;
        // A chain without a loop cannot be longer than the number of bones. Bones are listed only
        // after their parents, so the check above would not stop a loop.
        if (depth > Bones.Count)
            throw where.Fault($"the bone '{bone.Name}' hangs from itself");
        AddInOrder(bone.Parent, where, depth + 1);
        AddInOrder(bone.Swap, where, depth + 1);
        ParentsFirst.Add(bone);
    }

    /// <summary>
    /// Each channel's number is the count of values added before it, so the order of the calls is
    /// the layout.
    /// </summary>
    private float[] NameChannels(float gap)
    {
        var neutral = new List<float>();
        foreach (var name in WholeChannels)
            Add(
                name,
                name == "hip" ? 2 : 1,
                name is "turn" or "squash" ? 1
                    : name == "gap" ? gap
                    : 0
            );
        // Seven channels each, after the thirteen of the whole puppet: the first bone starts at
        // 13, the second at 20. Those from Size on are factors and rest at 1.
        foreach (var bone in Bones)
        {
            bone.Channel = neutral.Count;
            for (var i = 0; i < BoneChannels.Length; i++)
                Add(bone.Name + BoneChannels[i], 1, i >= Size ? 1 : 0);
        }
        // Three channels each. The limb's name takes two numbers and so covers ".up" or ".reach"
        // too, which can also be set alone.
        foreach (var limb in Limbs)
        {
            limb.Channel = neutral.Count;
            Add(limb.Name, 2, limb.IsLeg ? 0 : 90);
            Add(limb.Name + (limb.IsLeg ? ".up" : ".reach"), 1, limb.IsLeg ? 0 : 90);
            Add(limb.Name + ".bend", 1, 1);
        }
        return [.. neutral];

        void Add(string name, int count, float value)
        {
            // The first holder of a name keeps it, but the value is added regardless, so the
            // channels after it stay in step.
            Channels.TryAdd(name, (neutral.Count, count));
            neutral.Add(value);
        }
    }
}
