/*
 * Keeps pending calls in one static list with the clock time each is due; RunDue makes the due
 * ones, then sweeps out the spent and cancelled.
 */
using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>The calls behind <see cref="Component.After"/> and <see cref="Component.Every"/>.</summary>
public static class DelayedCalls
{
    private record struct Entry(Component Owner, Action? Call, double Due, float Period);

    private static readonly List<Entry> Entries = [];

    public static int Count => Entries.Count;

    internal static void Add(Component owner, Action call, float delay, float period) =>
        Entries.Add(new(owner, call, Time.Clock + delay, period));

    internal static void Cancel(Component owner, Action? call)
    {
        // Blanked rather than removed, so that a call may cancel others while RunDue walks the
        // list.
        foreach (ref var entry in CollectionsMarshal.AsSpan(Entries))
            if (entry.Owner == owner && (call == null || entry.Call == call))
                entry.Call = null;
    }

    internal static void Clear() => Entries.Clear();

    internal static void RunDue()
    {
        // The count is fixed first, so calls added meanwhile wait for the next run.
        for (int i = 0, count = Entries.Count; i < count; i++)
        {
            var entry = Entries[i];
            if (entry.Call == null || entry.Owner.IsDestroyed || !Time.HasReached(entry.Due))
                continue;
            // Stored before the call, so that a cancel made inside it holds. Due at 1.0 with
            // period 0.5, the next is 1.5 even if this runs at 1.2.
            Entries[i] = entry.Period > 0 ? entry with { Due = entry.Due + entry.Period } : entry with { Call = null };
            Faults.Guard(entry.Call, entry.Owner);
        }
        Entries.RemoveAll(static entry => entry.Call == null || entry.Owner.IsDestroyed);
    }
}
