using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>Plays a controller's clips on its object and that object's children.</summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];

    [Runtime]
    private readonly List<string> triggers = [];

    private AnimatorController? controller;

    [Runtime]
    private (Clip? State, float? From, int Frame) request;

    /// <summary>Assigning another one starts its default state; assigning the same one does nothing.</summary>
    public AnimatorController Controller
    {
        get => controller!;
        set
        {
            if (value == controller)
                return;
            Leave();
            (controller, request) = (value, default);
            Unsettle();
            ShowFirstFrame();
        }
    }

    /// <summary>0 freezes the picture and the events.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing at time scale 0, as menus do.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Goes up whenever a parameter or the controller changes, for what is worked out from them.</summary>
    internal int Settings { get; private set; }

    /// <summary>The state that is playing, or that will be by the end of this frame.</summary>
    public string CurrentState => (request.State ?? state ?? controller?.Default)?.Name ?? "";

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => (float)time;

    public bool HasState(string name) => controller?.Find(name) != null;

    /// <summary>Changes to a state, unless it is the current one. The last call in a frame wins.</summary>
    public void Play(string name) => Request(name, null);

    /// <summary>Starts a state afresh, from a fraction (0..1) of its length.</summary>
    public void Play(string name, float from) => Request(name, from);

    public void SetFloat(string name, float value)
    {
        ref var held = ref CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out var known);
        if (known && BitConverter.SingleToInt32Bits(held) == BitConverter.SingleToInt32Bits(value))
            return;
        held = value;
        Unsettle();
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
        Unsettle();
    }

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out var value) ? value : controller?.Parameters.GetValueOrDefault(name) ?? 0;

    public bool GetBool(string name) => GetFloat(name) > 0.5f;

    /// <summary>The keys and events of its clips that find nothing on this object, for checking content.</summary>
    public IEnumerable<string> Dangling()
    {
        foreach (var clip in Controller.Clips)
        {
            foreach (var track in clip.Tracks.Where(track => track.Bind(this) == null))
                yield return $"{clip.Name}: key {track.Path} {track.Property}";
            foreach (var call in clip.Events.Where(call => !call.HasReceiver(Object)))
                yield return $"{clip.Name}: event {call.Method}";
        }
    }

    /// <summary>The windows of a clip, with the object that each switches on, for checking content.</summary>
    public IEnumerable<(SceneObject Target, float From, float To)> WindowsOf(Clip clip) =>
        from track in clip.Tracks
        from window in track.Windows
        let target = track is BlowTrack ? Find<PuppetRig>()?.Trigger.Object
        : track.Path == "." ? Object
        : Transform.Child(track.Path)?.Object
        where target != null
        select (target, window.X, window.Y);

    private void Request(string name, float? from)
    {
        // Fighters ask for their state by the same name frame after frame: the last answer is kept for that name.
        var wanted = ReferenceEquals(name, asked.Name) && asked.Controller == controller ? asked.Clip : null;
        if (wanted == null && controller?.Find(name) is { } found)
            (wanted, asked) = (found, (name, controller, found));
        if (wanted == null)
        {
            Faults.Miss($"{this} has no state '{name}'");
            return;
        }
        // Asking again for a state that is about to restart must not call the restart off.
        if (from != null || wanted != request.State)
            request = (wanted, from, 0);
        request.Frame = Time.Frame;
        idle = false;
    }

    [Runtime]
    private (string? Name, AnimatorController? Controller, Clip? Clip) asked;

    private void Unsettle()
    {
        Settings++;
        (judged, idle) = (false, false);
    }

    private Clip? TakeTransition(Switch[] transitions)
    {
        foreach (var (parameter, whenOn, target) in transitions)
            if ((whenOn && triggers.Remove(parameter)) || (GetBool(parameter) == whenOn && target != state!.Name))
                return Controller.Find(target);
        return null;
    }

    private Clip VariantOf(Clip clip)
    {
        foreach (var (parameter, whenOn, variant) in clip.Variants)
            if (GetBool(parameter) == whenOn)
                return Controller.Find(variant)!;
        return clip;
    }
}
