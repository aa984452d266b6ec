/*
 * Runs lists of steps across frames, keeping started sequences in one static list. Start runs a
 * sequence at once up to the first wait that holds it; the stage then resumes it through
 * ResumeDue, or through ResumeAtEndOfFrame after drawing. Advance pulls the steps, and Suspends
 * decides whether a wait pauses them, descends into nested steps or hangs on another sequence. A
 * sequence that ends resumes those waiting on it, while a stopped one stops them.
 */
namespace Lantern.Engine;

/// <summary>A running list of timed steps. It belongs to the component that started it.</summary>
public sealed class Sequence
{
    private static readonly List<Sequence> All = [];
    private static int pass;

    /// <summary>Whether one has begun to wait for the end of a frame since the last pass: most frames, none has.</summary>
    private static bool endsOwed;

    private readonly Component owner;
    private Steps steps;
    private Stack<Steps>? callers;
    private List<Sequence>? waiting;
    private Wait wait;
    private int waitFrame,
        waitPass;
    private double due;
    private bool stopped;

    private Sequence(Component owner, Steps steps) => (this.owner, this.steps) = (owner, steps);

    public static int RunningCount => All.Count(sequence => sequence.IsRunning);

    public bool IsRunning { get; private set; }

    /// <summary>What ended the sequence, when it was an exception.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Harmless when it has already ended. Children that were started separately run on.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        (IsRunning, stopped) = (false, true);
        waiting?.ForEach(static parent => parent.Stop());
    }

    /// <summary>The name of the method whose steps it began with.</summary>
    public override string ToString() =>
        (callers?.LastOrDefault() ?? steps).GetType().Name.TrimStart('<').Split('>')[0];

    internal static Sequence Start(Component owner, Steps steps)
    {
        // Under an owner that is not live it begins stopped: no step runs, and a sequence that
        // waits on it stops too.
        var sequence = new Sequence(owner, steps) { IsRunning = owner.Object.IsLive, stopped = !owner.Object.IsLive };
        All.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var sequence in All)
            if (sequence.owner == owner)
                sequence.Stop();
    }

    internal static void Clear()
    {
        All.Clear();
        endsOwed = false;
    }

    internal static void ResumeDue()
    {
        // Count is read afresh because a step may start another sequence and lengthen the list;
        // waitFrame holds back one whose wait began in this frame.
        for (var i = 0; i < All.Count; i++)
            if (All[i] is { IsRunning: true } sequence && sequence.waitFrame != Time.Frame && sequence.IsDue())
                sequence.Advance();
        All.RemoveAll(static sequence => !sequence.IsRunning);
    }

    internal static void ResumeAtEndOfFrame()
    {
        // With pass at 7, a wait begun in an update is stamped 7 and resumes here at 8; one begun
        // during this run is stamped 8 and stays until 9.
        pass++;
        if (!endsOwed)
            return;
        // One that waits again from here sets it anew, and is resumed in the next pass.
        endsOwed = false;
        for (var i = 0; i < All.Count; i++)
            if (All[i] is { IsRunning: true, wait.Kind: Wait.Kinds.EndOfFrame } sequence && sequence.waitPass != pass)
                sequence.Advance();
    }

    /// <summary>
    /// A condition counts as due in every frame, since Advance tests it and returns while it is
    /// false.
    /// </summary>
    private bool IsDue() =>
        wait.Kind switch
        {
            Wait.Kinds.Frame or Wait.Kinds.Condition => true,
            Wait.Kinds.Seconds => Time.HasReached(due),
            Wait.Kinds.UnscaledSeconds => Time.UnscaledClock + Time.Slack >= due,
            _ => false,
        };

    private void Advance()
    {
        try
        {
            while (IsRunning)
            {
                if (wait.Subject is Func<bool> condition && !condition())
                    return;
                wait = default;
                if (steps.MoveNext())
                {
                    if (Suspends(steps.Current))
                        return;
                }
                else if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    break;
            }
        }
        catch (Exception error)
        {
            Error = error;
            Faults.Report(error, owner);
        }

        if (!IsRunning)
            return;
        // Cleared before the parents advance, so that one waiting on this sequence again finds it
        // ended and goes straight on. After an exception the parents resume just as after a normal
        // end.
        IsRunning = false;
        waiting?.ForEach(static parent => parent.Advance());
    }

    private bool Suspends(Wait next)
    {
        (wait, waitFrame, waitPass) = (next, Time.Frame, pass);
        endsOwed |= next.Kind == Wait.Kinds.EndOfFrame;
        // A wait of 0.05 seconds begun at clock 1.0 is due at 1.05, three frames on at scale 1.
        due = next.Time + (next.Kind == Wait.Kinds.Seconds ? Time.Clock : Time.UnscaledClock);
        switch (next.Subject)
        {
            case Steps inner:
                (callers ??= new()).Push(steps);
                steps = inner;
                return false;
            case Sequence { IsRunning: true } child:
                (child.waiting ??= []).Add(this);
                return true;
            case Sequence { stopped: true }:
                Stop();
                return true;
            default:
                // A condition, or an ended sequence that was not stopped, gives false, so Advance
                // loops and tests or passes it in the same frame.
                return next.Subject == null;
        }
    }
}
