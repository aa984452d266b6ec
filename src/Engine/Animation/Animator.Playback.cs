namespace Lantern.Engine;

public sealed partial class Animator
{
    private static readonly List<Animator> Running = [];

    [Runtime]
    private readonly Dictionary<Clip, Binding> bindings = [];

    [Runtime]
    private readonly Dictionary<(SceneObject, string), KeyedProperty?> properties = [];

    /// <summary>The state, and the clip that shows it: the same one unless a variant stands in.</summary>
    [Runtime]
    private Clip? state,
        shown;

    /// <summary>The clip's tracks on this object, and those of them that want to hear of each stretch played.</summary>
    [Runtime]
    private BoundTrack[] bound = [],
        passing = [];

    /// <summary>What this object's components answer to each of the clip's events.</summary>
    [Runtime]
    private Action<Component>?[][] answers = [];

    /// <summary>Where the clip is, and the moment up to which its events and windows have been served.</summary>
    [Runtime]
    private double time,
        served;

    [Runtime]
    private bool listed;

    /// <summary>
    /// True once the transitions and variants have been weighed for this state and these parameters, and none was
    /// taken: until one of them changes, weighing them again would come to the same.
    /// </summary>
    [Runtime]
    private bool judged;

    /// <summary>True while the clip has ended, keys nothing and has nothing to weigh: a frame would change nothing.</summary>
    [Runtime]
    private bool idle;

    static Animator() => Stage.Resetting += Running.Clear;

    private bool IsInterrupted =>
        state == null || (request.State != null && (request.State != state || request.From != null));

    internal static void StepAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var animator = Running[i];
            try
            {
                if (!animator.idle && animator.IsRunning && animator.controller != null)
                    animator.Step();
            }
            catch (Exception error)
            {
                Faults.Report(error, animator);
            }
        }
        Running.RemoveAll(static animator => !(animator.listed = animator.IsRunning));
    }

    /// <summary>The child at a path; "." is the animator's own object.</summary>
    internal KeyedProperty? PropertyOf(string path, string property) =>
        (path == "." ? Transform : Transform.Child(path)) is { } child ? PropertyOf(child.Object, property) : null;

    internal KeyedProperty? PropertyOf(SceneObject target, string property)
    {
        if (!properties.TryGetValue((target, property), out var keyed))
            properties[(target, property)] = keyed = KeyedProperty.Find(target, property);
        return keyed;
    }

    protected override void OnEnable()
    {
        idle = false;
        if (!listed)
            Running.Add(this);
        listed = true;
        if (request.Frame != Time.Frame)
            request = default;
        ShowFirstFrame();
    }

    protected override void OnDisable()
    {
        Leave();
        request = default;
        triggers.Clear();
    }

    /// <summary>Keeps an object that appears after the animators' turn from being drawn once in a stale pose.</summary>
    private void ShowFirstFrame()
    {
        if (!IsRunning || controller == null)
            return;
        foreach (var track in VariantOf(request.State ?? controller.Default).Tracks)
            if (track is PoseTrack)
                track.Bind(this)?.Apply(0);
    }

    private void Step()
    {
        var changed = ChooseState();
        if (state == null)
            return;
        var rate = state.Rate == null ? 1 : GetFloat(state.Rate);
        var step = (Unscaled ? 1 : Time.Delta * 60.0) / 60 * Speed * rate;
        if (step > 0)
            Advance(step);
        else if (!changed)
            return;

        // A hook that a key sets off may switch the animator off, and nothing may be keyed after that.
        for (var i = 0; i < bound.Length; i++)
            bound[i].Apply((float)(time + Time.Slack));

        // Nothing but a request, a parameter or the controller can move a clip that has ended and keys nothing.
        idle =
            bound.Length == 0
            && judged
            && request.State == null
            && state is { Next: null }
            && shown is { Loops: false } clip
            && time >= clip.Length
            && served >= clip.Length;
    }

    private bool ChooseState()
    {
        var before = shown;
        var (wanted, from, _) = request;
        request = default;
        var restarts = state == null || (wanted != null && (wanted != state || from != null));
        if (restarts)
            Enter(wanted ?? Controller.Default, from ?? 0);
        if (state == null)
            return false;

        var next = judged ? null : TakeTransition(state.Transitions) ?? TakeTransition(Controller.Transitions);
        if (next == null && state.Next != null && served >= shown!.Length)
            next = Controller.Find(state.Next);
        if (next != null)
            Enter(next, 0);
        else if (!judged)
        {
            if (VariantOf(state) is var variant && variant != shown)
            {
                var stretch = variant.Length / shown!.Length;
                (time, served) = (time * stretch, served * stretch);
                Show(variant);
            }
            judged = true;
        }
        return restarts || next != null || shown != before;
    }

    private void Enter(Clip next, float from)
    {
        (state, judged) = (next, false);
        var variant = VariantOf(next);
        time = Calc.Clamp01(from) * variant.Length;
        served = time - Time.Slack;
        Show(variant);
    }

    private void Show(Clip clip)
    {
        Restore();
        if (state == null)
            return;
        if (!bindings.TryGetValue(clip, out var fresh))
            bindings[clip] = fresh = BindAll(clip);
        (shown, bound, passing, answers) = (clip, fresh.All, fresh.Passing, fresh.Answers);
    }

    private Binding BindAll(Clip clip)
    {
        var (tracks, count) = (new BoundTrack[clip.Tracks.Length], 0);
        for (var i = 0; i < tracks.Length; i++)
            if (clip.Tracks[i].Bind(this) is { } track)
                tracks[count++] = track;
        Array.Resize(ref tracks, count);
        var answers = new Action<Component>?[clip.Calls.Length][];
        Array.Fill(answers, []);
        return new(tracks, [.. tracks.Where(track => track.Passes)], answers);
    }

    private void Leave()
    {
        Restore();
        (state, shown, time) = (null, null, 0);
        (judged, idle) = (false, false);
    }

    private void Restore()
    {
        var old = bound;
        (bound, passing, answers) = ([], [], []);
        foreach (var binding in old)
            binding.Restore();
    }

    private void Advance(double step)
    {
        var clip = shown!;
        time += step;
        while (Serve(clip, Math.Min(time, clip.Length) + Time.Slack) && served >= clip.Length)
        {
            if (!clip.Loops || state!.Next != null)
            {
                time = clip.Length;
                return;
            }
            (time, served) = (Math.Max(0, time - clip.Length), -Time.Slack);
        }
    }

    /// <summary>Sends the events up to a moment. False when one of them ended the clip, which then stops there.</summary>
    private bool Serve(Clip clip, double until)
    {
        var after = served;
        if (after < clip.LastCall && until >= clip.FirstCall)
        {
            var (calls, answers) = (clip.Calls, this.answers);
            for (var i = 0; i < calls.Length && state != null; i++)
            {
                var call = calls[i];
                if (call.Time <= after || call.Time > until)
                    continue;
                call.Send(Object, ref answers[i]);
                if (IsInterrupted)
                    time = until = call.Time;
            }
        }
        served = until;
        foreach (var binding in passing)
            binding.Pass((float)after, (float)until);
        return !IsInterrupted;
    }

    /// <summary>
    /// A clip's tracks bound to this object, those of them that are told of each stretch played, and what the
    /// object's components answer to each of its events.
    /// </summary>
    private sealed record Binding(BoundTrack[] All, BoundTrack[] Passing, Action<Component>?[][] Answers);
}
