namespace Lantern.Engine;

/// <summary>Something loaded once and shared, that can leave when nothing needs it any longer.</summary>
public interface IReleasable
{
    /// <summary>Forgets it, so that the next load reads it afresh. What still refers to it keeps working.</summary>
    void Release();
}

/// <summary>
/// Notes what each template needs: what was loaded while it was being built, and what the templates that it took in
/// needed. A template that leaves takes with it what no other template still built needs (see
/// <see cref="Template.Release"/>). What is loaded outside any template's building, such as by a hook or a worker
/// thread, is kept for good.
/// </summary>
internal static class Holdings
{
    [ThreadStatic]
    private static List<HashSet<IReleasable>>? building;

    private static readonly Lock Gate = new();
    private static readonly HashSet<IReleasable> Kept = [];

    static Holdings() =>
        Stage.Resetting += () =>
        {
            lock (Gate)
                Kept.Clear();
        };

    public static bool IsBuilding => building is { Count: > 0 };

    public static bool IsKept(IReleasable thing)
    {
        lock (Gate)
            return Kept.Contains(thing);
    }

    /// <summary>For a loader, at every load.</summary>
    public static void Note(IReleasable thing)
    {
        if (IsBuilding)
        {
            foreach (var needs in building!)
                needs.Add(thing);
            return;
        }
        lock (Gate)
            Kept.Add(thing);
    }

    /// <summary>Notes what a template that has been built already needs, for the templates being built around it.</summary>
    public static void NoteAll(IReadOnlySet<IReleasable> needs)
    {
        if (!IsBuilding)
            return;
        foreach (var outer in building!)
            outer.UnionWith(needs);
    }

    public static void BeginBuilding() => (building ??= []).Add([]);

    public static HashSet<IReleasable> EndBuilding()
    {
        var needs = building![^1];
        building.RemoveAt(building.Count - 1);
        return needs;
    }
}
