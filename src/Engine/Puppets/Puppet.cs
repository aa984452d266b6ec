using System.Collections.Concurrent;

namespace Lantern.Engine;

/// <summary>A character: a skeleton, its cut pieces and its clips. docs/puppets.md describes the file.</summary>
public sealed class Puppet : IShared, IReleasable
{
    /// <summary>Starts the address of a pose for <see cref="Sprite.Load"/>.</summary>
    public const string AddressPrefix = "puppet:";

    private static readonly ConcurrentDictionary<string, Puppet> Loaded = [];
    private readonly ConcurrentDictionary<string, Pose> pictures = [];
    private readonly ConcurrentDictionary<string, (Clip Clip, Motion Motion)> clips = [];
    private readonly Lazy<AnimatorController> controller;

    private Puppet(string name)
    {
        (Name, Source) = (name, PuppetSource.Open(name));
        Skeleton = new(Source);
        Pieces = new(Source, Skeleton);
        Poses = new(Source, Skeleton, Pieces.Flags);
        (ClipSources, MoveSources) = (Source.Merged("stock", "clips"), Source.Merged("moves"));

        Height = Source["height"]?.Number ?? 3;
        Scale = Height / DrawnHeight();
        // Outlines thicken with size, from a fighter's to a boss's, unless the puppet says how heavy its own are.
        Pieces.Line = (Source["line"]?.Number ?? Calc.Lerp(0.04f, 0.053f, Calc.Share(3.5f, 6, Height))) / Scale;
        Depth = Source["depth"]?.Number ?? Calc.Clamp(Height * 0.5f, 1.5f, 3.5f);
        Shadow = new FootShadow(Source["shadow"]?.Number ?? ShadowWidth());
        controller = new(ReadController);
        Sounds = [.. Source.Lineage.SelectMany(source => source.Node["sounds"]?.Words ?? []).Distinct()];
    }

    /// <summary>Every character in assets/puppets.</summary>
    public static IEnumerable<string> Names =>
        Assets
            .Files("puppets")
            .Where(file => !file.StartsWith(PuppetSource.KitFolder))
            .Select(file => file["puppets/".Length..^".yaml".Length]);

    public string Name { get; }

    /// <summary>The effects that its clips and its character's code play, which come and go with it.</summary>
    public IReadOnlyList<string> Sounds { get; }

    /// <summary>From the floor to the top of the head when standing, in stage units.</summary>
    public float Height { get; }

    public Sprite Shadow { get; }
    public AnimatorController Controller => controller.Value;
    public IEnumerable<string> PoseNames => Poses.Names;
    public IEnumerable<string> MoveNames => MoveSources.Keys;

    /// <summary>Stage units to one unit of the drawing.</summary>
    internal float Scale { get; }

    /// <summary>How far its hitboxes spread up and down the floor.</summary>
    internal float Depth { get; }

    internal PuppetSource Source { get; }
    internal Skeleton Skeleton { get; }
    internal Pieces Pieces { get; }
    internal PoseBook Poses { get; }
    internal OrderedDictionary<string, Definition> ClipSources { get; }
    internal OrderedDictionary<string, Definition> MoveSources { get; }

    /// <summary>The bone that strikes unless a blow names another: the first of "strikesWith" that has a piece.</summary>
    internal Bone Striker =>
        (Source["strikesWith"]?.Words ?? [])
            .Select(Skeleton.Find)
            .FirstOrDefault(bone => bone != null && Pieces.Of(bone, 0) != null)
        ?? Skeleton.Bones[^1];

    public static bool Exists(string name) => PuppetSource.Exists(name);

    /// <summary>Reads assets/puppets/NAME.yaml, once until it is released.</summary>
    public static Puppet Load(string name)
    {
        var puppet = Loaded.GetOrAdd(name, static name => new(name));
        Holdings.Note(puppet);
        foreach (var sound in puppet.Sounds)
            AudioClip.Load(sound).Expect();
        return puppet;
    }

    /// <summary>Drops its images, its file and its drawings; what holds it still draws, painting them again.</summary>
    public void Release()
    {
        Loaded.TryRemove(new(Name, this));
        Painter.Unexpect(sprite => sprite is Pose pose && pose.Puppet == this);
        if (Pieces.IsCut)
            Pieces.Sheet.Release();
        PuppetSource.Close(Source);
    }

    /// <summary>Cuts every piece now rather than when it is first shown. Any thread may call it.</summary>
    public void CutPieces() => _ = Pieces.Sheet;

    /// <summary>Builds the animator, model, shadow and hitbox trigger on a template's object, named as the caller says.</summary>
    public PuppetRig Mount(SceneObject root, RigNames names, int hitboxLayer = 0)
    {
        var rig = root.Add<PuppetRig>();
        if (root.Find<SortingGroup>() == null)
            root.Add<SortingGroup>();
        rig.Shadow = root.AddChild(names.Shadow).Add(new SpriteRenderer { Sprite = Shadow, Layer = SortLayer.Floor });
        rig.Model = root.AddChild(PoseTrack.Model)
            .Add(new SpriteRenderer { Sprite = Frame(Controller.Default.Name, 0) });
        Painter.Expect(rig.Model.Sprite!);
        rig.Hitboxes = root.AddChild(names.Hitboxes);
        var trigger = rig.Hitboxes.AddChild(new SceneObject(names.Trigger) { Active = false, Layer = hitboxLayer });
        rig.Trigger = trigger.Add(new CapsuleCollider { IsTrigger = true, Direction = CapsuleDirection.Horizontal });
        rig.Hitboxes.Layer = hitboxLayer;
        rig.Animator = root.Add(new Animator { Controller = Controller });
        return rig;
    }

    /// <summary>
    /// A controller with just these clips and the variants they switch to, for a puppet that is only there to be
    /// looked at.
    /// </summary>
    public AnimatorController ControllerOf(params string[] names)
    {
        var clips = names.Select(ClipOf).ToList();
        clips.AddRange(clips.SelectMany(clip => clip.Variants).Select(variant => ClipOf(variant.Clip)).ToList());
        return new($"{Name}/{names[0]}", [.. clips.DistinctBy(clip => clip.Name)], _ => null, Source.Node);
    }

    /// <summary>A still: a pose ("sit head 10"), or a bone with what is fixed to it ("head", "head +open").</summary>
    public Pose Picture(string words = "stand") => pictures.GetOrAdd(words, _ =>
        {
            var parts = words.Split(' ', 2);
            var only = Skeleton.Find(parts[0]);
            var stance = Poses.Finished(
                Poses.Read(
                    Source.Node.Saying(only == null ? words : $"stand {only.Name} 0 {parts.ElementAtOrDefault(1)}")
                )
            );
            return new(new(this, words, [new(0, null, stance)], [], Time.UnscaledDelta, false), 0, 0, only);
        });

    /// <summary>A moment of a clip, a stock clip or a move.</summary>
    public Pose Frame(string clip, float time) => Read(clip).Motion.FrameAt(time, StartingFlags());

    /// <inheritdoc cref="Frame"/>
    public Clip ClipOf(string clip) => Read(clip).Clip;

    /// <summary>When a clip's hitbox is open, and the patch of floor that it covers, facing right.</summary>
    public IEnumerable<(float From, float To, Rect Reach)> BlowsOf(string clip) =>
        Read(clip).Motion is var motion
            ? motion.Blows.Where(blow => blow.Hits).Select(blow => (blow.From, blow.To, motion.ReachOf(blow)))
            : [];

    /// <summary>Reads "NAME", or "NAME/" and the words of a <see cref="Picture"/>.</summary>
    internal static Pose LoadPicture(string address) =>
        address.Split('/', 2) is [var name, var words] ? Load(name).Picture(words) : Load(address).Picture();

    /// <summary>The end of a limb, or the middle of the side of its piece that lies farthest from the pivot.</summary>
    internal Vec2 TipOf(Bone bone, int flags)
    {
        if (bone.Tip is { } tip)
            return tip;
        if (bone.Limb != null || Pieces.Of(bone, flags) is not { Box: var box })
            return new(0, bone.Length);
        ReadOnlySpan<Vec2> sides =
        [
            new(box.Left + 4, box.MidY),
            new(box.MidX, box.Top + 4),
            new(box.MidX, box.Bottom - 4),
        ];
        tip = new(box.Right - 4, box.MidY);
        foreach (var side in sides)
            if (side.Length > tip.Length && bone.Name is not ("head" or "weapon"))
                tip = side;
        return tip;
    }

    private (Clip Clip, Motion Motion) Read(string name) =>
        clips.GetOrAdd(name, _ =>
            new ClipReader(
                this,
                ClipSources.GetValueOrDefault(name)
                    ?? (
                        MoveSources.ContainsKey(name)
                            ? new(name, AssetNode.Parse($"moves: 0.5 {name}", Source.File), null)
                            : throw Source.Node.Fault($"there is no clip or move '{name}'")
                    )
            ).Read()
        );

    /// <summary>The flags that the animator's starting parameters raise.</summary>
    private int StartingFlags() =>
        (Source["parameters"]?.Entries ?? [])
            .Where(entry => entry.Value.Text is not ("0" or "false") && Pieces.Flags.Contains(entry.Key))
            .Sum(entry => 1 << Pieces.Flags.IndexOf(entry.Key));

    private AnimatorController ReadController()
    {
        var own = Source.Merged("clips").Where(entry => entry.Value.Node is not { IsText: true, Text: "none" });
        return new(Name, [.. own.Select(entry => ClipOf(entry.Key))], key => Source[key], Source.Node);
    }

    private Affine[] FramesOf(Stance stance)
    {
        var frames = new Affine[Skeleton.Bones.Count];
        Poser.Place(Skeleton, stance.Values, frames);
        return frames;
    }

    private float DrawnHeight()
    {
        var stance = Poses.Finished(Poses.Read(Source.Node.Saying("stand")));
        var frames = FramesOf(stance);
        var top = 0f;
        foreach (var bone in Skeleton.Bones.Where(bone => bone.Name is "head" or "torso"))
            if (Pieces.Measure(bone, stance.Flags) is { } box)
                top = MathF.Min(top, frames[bone.Index].Point(new(box.MidX, box.MidY)).Y - box.Height / 2);
        return top < 0 ? -top : throw Source.Node.Fault("a puppet needs a head or a torso above the floor");
    }

    private float ShadowWidth()
    {
        var frames = FramesOf(Poses.Read(Source.Node.Saying("stand")));
        var feet = Skeleton
            .Limbs.Where(limb => limb.IsLeg)
            .Select(leg => MathF.Abs(frames[leg.Lower.Index].Point(new(0, leg.Lower.Length)).X));
        return MathF.Max(Height * 0.62f, (feet.DefaultIfEmpty().Max() * 2 + 50) * Scale);
    }
}
