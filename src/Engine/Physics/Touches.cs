namespace Lantern.Engine;

/// <summary>The pairs of colliders that touch, in the order they met.</summary>
internal static class Touches
{
    private static readonly List<Touch> All = [];
    private static readonly Dictionary<long, Touch> ByPair = [];
    private static readonly Stack<Touch> Spare = [];

    /// <summary>A collider that touches nothing is not looked up, which is most of them in most steps.</summary>
    public static Touch? Find(Collider a, Collider b) =>
        a.TouchCount > 0 && b.TouchCount > 0 && ByPair.TryGetValue(Key(a, b), out var touch) ? touch : null;

    public static Touch Begin(Collider a, Collider b)
    {
        var touch = Spare.TryPop(out var spare) ? spare : new();
        touch.Begin(a, b);
        All.Add(touch);
        ByPair.Add(Key(a, b), touch);
        return touch;
    }

    /// <summary>Reports the partings of a step, then its meetings.</summary>
    public static void Deliver()
    {
        foreach (var touch in All)
            if (!touch.Seen)
                End(touch);
        foreach (var touch in All)
            touch.Report();

        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            All[i].Seen = false;
            if (All[i].IsOver)
                Spare.Push(All[i]);
            else
                All[kept++] = All[i];
        }
        All.RemoveRange(kept, All.Count - kept);
    }

    /// <summary>Parts a collider from everything at once, so that one reopened in the same frame enters afresh.</summary>
    public static void EndAll(Collider collider)
    {
        for (var i = 0; i < All.Count && collider.TouchCount > 0; i++)
            if (All[i].A == collider || All[i].B == collider)
                End(All[i]);
    }

    /// <summary>
    /// Parts an object from what its next layer does not meet, while it is still on the old one: whoever counted it
    /// in by its layer counts it out by the same.
    /// </summary>
    public static void BeforeLayerChange(SceneObject target, int layer)
    {
        foreach (var touch in All)
        {
            var (a, b) = (touch.A.Object, touch.B.Object);
            if ((a == target || b == target) && !Physics.LayersCollide(layer, (a == target ? b : a).Layer))
                End(touch);
        }
    }

    public static void Reset()
    {
        All.Clear();
        ByPair.Clear();
        Spare.Clear();
    }

    private static void End(Touch touch)
    {
        if (touch.IsOver)
            return;
        ByPair.Remove(Key(touch.A, touch.B));
        touch.End();
    }

    // One number for the pair, which hashes far faster than a pair of them: a trigger sweep looks up every pair it tests.
    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;
}
