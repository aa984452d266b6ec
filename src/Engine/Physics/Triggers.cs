using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>
/// Finds what is in each trigger after a step. Colliders are kept in order from left to right, so each is compared
/// with its neighbours only, and a pair is tested along the way it travelled, so that nothing slips past.
/// </summary>
internal static class Triggers
{
    // A transform written further than this between two steps was put there, and did not travel.
    private const float LongestStride = 1.5f;

    private static readonly List<Entry> Entries = [];

    public static void Add(Collider collider)
    {
        collider.SweepStart = new(float.NaN, float.NaN);
        Entries.Add(new() { Collider = collider, Id = collider.Id });
    }

    public static void Reset() => Entries.Clear();

    public static void BeginSweeps()
    {
        Entries.RemoveAll(static entry => !entry.Collider.IsRunning || entry.Id != entry.Collider.Id);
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
            for (; place > 0 && entries[place - 1].Reach.Min.X > entry.Reach.Min.X; place--)
                entries[place] = entries[place - 1];
            entries[place] = entry;
        }

        for (var i = 0; i < entries.Length; i++)
        {
            ref var a = ref entries[i];
            for (var j = i + 1; j < entries.Length && entries[j].Reach.Min.X <= a.Reach.Max.X; j++)
            {
                ref var b = ref entries[j];
                if ((a.Meets & b.Layer) != 0 && (a.IsTrigger || b.IsTrigger) && a.Reach.Overlaps(b.Reach))
                    Test(a.Collider, b.Collider, a.Travel - b.Travel);
            }
        }
    }

    private static void Test(Collider a, Collider b, Vec2 travel)
    {
        // A pair that already touches is judged by where it is now, or it would part a step late.
        var touch = Touches.Find(a, b);
        if (Physics.CanTouch(a, b) && a.Outline.Overlaps(b.Outline, touch == null ? travel : Vec2.Zero))
            (touch ?? Touches.Begin(a, b)).Seen = true;
    }

    private struct Entry
    {
        public Collider Collider;
        public int Id;
        public Rect Reach;
        public Vec2 Travel;
        public int Layer;
        public int Meets;
        public bool IsTrigger;

        public Entry Measured()
        {
            Travel = Collider.Position - Collider.SweepStart;
            Collider.SweepStart = Collider.Position;
            Reach = Outline.Swept(Collider.Bounds, Travel);
            (Layer, Meets) = (1 << Collider.Object.Layer, Physics.LayersMetBy(Collider.Object.Layer));
            IsTrigger = Collider.IsTrigger;
            return this;
        }
    }
}
