using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>
/// Finds what is in each trigger after a step. Each layer's colliders are kept in order from left to right, so one is
/// compared only with its neighbours on the layers it meets. A pair is tested along the way it travelled, so that
/// nothing slips past.
/// </summary>
internal static class Triggers
{
    // A transform written further than this between two steps was put there, and did not travel.
    private const float LongestStride = 1.5f;

    private static readonly List<Entry> Entries = [];
    private static readonly List<(int Layer, Range Entries, bool HasTriggers)> Lanes = [];

    public static void Add(Collider collider)
    {
        collider.SweepStart = new(float.NaN, float.NaN);
        Entries.Add(new() { Collider = collider, Id = collider.Id });
    }

    public static void Reset() => Entries.Clear();

    public static void BeginSweeps()
    {
        var entries = CollectionsMarshal.AsSpan(Entries);
        var kept = 0;
        foreach (ref var entry in entries)
            if (entry.Collider.IsRunning && entry.Id == entry.Collider.Id)
                entries[kept++] = entry;
        Entries.RemoveRange(kept, entries.Length - kept);
        foreach (var collider in Physics.Colliders)
            if (!(Vec2.Distance(collider.SweepStart, collider.Position) <= LongestStride))
                collider.SweepStart = collider.Position;
    }

    public static void Find()
    {
        var entries = CollectionsMarshal.AsSpan(Entries);
        for (var i = 0; i < entries.Length; i++)
        {
            // An insertion sort, since the order hardly changes from step to step.
            var entry = entries[i].Measured();
            var place = i;
            for (; place > 0 && entry.Precedes(entries[place - 1]); place--)
                entries[place] = entries[place - 1];
            entries[place] = entry;
        }

        Lanes.Clear();
        for (int start = 0, end = 0; start < entries.Length; start = end)
        {
            var hasTriggers = false;
            for (; end < entries.Length && entries[end].Layer == entries[start].Layer; end++)
                hasTriggers |= entries[end].IsTrigger;
            Lanes.Add((entries[start].Layer, start..end, hasTriggers));
        }

        for (var i = 0; i < Lanes.Count; i++)
        for (var j = i; j < Lanes.Count; j++)
        {
            var (one, other) = (Lanes[i], Lanes[j]);
            if (!(one.HasTriggers || other.HasTriggers) || !Physics.LayersCollide(one.Layer, other.Layer))
                continue;
            if (i == j)
                Sweep(entries[one.Entries]);
            else
                Sweep(entries[one.Entries], entries[other.Entries]);
        }
    }

    private static void Sweep(Span<Entry> lane)
    {
        for (var i = 0; i < lane.Length; i++)
            TestAhead(lane[i], lane[(i + 1)..]);
    }

    private static void Sweep(Span<Entry> one, Span<Entry> other)
    {
        while (!one.IsEmpty && !other.IsEmpty)
        {
            ref var leftmost = ref one[0].Reach.Min.X <= other[0].Reach.Min.X ? ref one : ref other;
            TestAhead(leftmost[0], leftmost == one ? other : one);
            leftmost = leftmost[1..];
        }
    }

    private static void TestAhead(in Entry a, Span<Entry> ahead)
    {
        foreach (ref var b in ahead)
        {
            if (b.Reach.Min.X > a.Reach.Max.X)
                return;
            if ((a.IsTrigger || b.IsTrigger) && a.Reach.Overlaps(b.Reach))
                Test(a, b);
        }
    }

    private static void Test(in Entry a, in Entry b)
    {
        // A pair that may not touch is left unseen, which parts it if it touched. Their layers meet, or their lanes
        // would not be swept together. One that already touches is judged by where it is now, or it would part a step
        // late.
        if (a.Collider.Ignores(b.Collider) || (a.Body != null && a.Body == b.Body))
            return;
        var touch = Touches.Find(a.Collider, b.Collider);
        if (a.Collider.Outline.Overlaps(b.Collider.Outline, touch == null ? a.Travel - b.Travel : Vec2.Zero))
            (touch ?? Touches.Begin(a.Collider, b.Collider)).Seen = true;
    }

    private struct Entry
    {
        public Collider Collider;
        public Body? Body;
        public int Id;
        public Rect Reach;
        public Vec2 Travel;
        public int Layer;
        public bool IsTrigger;

        public readonly bool Precedes(in Entry other) =>
            Layer == other.Layer ? Reach.Min.X < other.Reach.Min.X : Layer < other.Layer;

        public Entry Measured()
        {
            var position = Collider.Position;
            Travel = position - Collider.SweepStart;
            Collider.SweepStart = position;
            Reach = Outline.Swept(Collider.Bounds, Travel);
            (Body, Layer, IsTrigger) = (Collider.Body, Collider.Object.Layer, Collider.IsTrigger);
            return this;
        }
    }
}
