namespace Lantern.Engine;

/// <summary>
/// How high up from the bottom of the view each sheet behind the floor is wholly hidden by opaque sheets drawn after
/// it, as the sky is behind a range of hills, so that its pixels there need not be filled.
/// </summary>
internal static class Hiding
{
    private static readonly Comparison<Rect> ByBottom = (a, b) => a.Min.Y.CompareTo(b.Min.Y);
    private static readonly List<Rect> Solids = [];
    private static readonly List<float> Edges = [];
    private static readonly float[] Lines = new float[(int)SortLayer.Floor];

    /// <summary>
    /// Works out what hides each layer behind the floor, from the turns of a frame in their order. The margin is kept
    /// clear of the edges of what hides, which lie on whole pixels.
    /// </summary>
    public static void Find(List<Painter.Turn> turns, Rect view, float margin)
    {
        Solids.Clear();
        var last = turns.FindLastIndex(turn => turn.Renderer.Layer < SortLayer.Floor);
        for (var layer = SortLayer.Floor - 1; layer >= 0; layer--)
        {
            Lines[(int)layer] = HiddenUpTo(view) - margin;
            for (; last >= 0 && turns[last].Renderer.Layer == layer; last--)
                if (turns[last].Renderer.Solid is { } solid && solid.Overlaps(view))
                    Solids.Add(solid);
            Solids.Sort(ByBottom);
        }
    }

    /// <summary>The height below which a layer is hidden: the bottom of the view or lower when nothing hides it.</summary>
    public static float Below(SortLayer layer) => layer < SortLayer.Floor ? Lines[(int)layer] : float.NegativeInfinity;

    // Across each stretch between the solids' sides, climbs from the bottom through the solids that span it.
    private static float HiddenUpTo(Rect view)
    {
        if (Solids.Count == 0)
            return float.NegativeInfinity;
        Edges.Clear();
        Edges.Add(view.Min.X);
        Edges.Add(view.Max.X);
        foreach (var solid in Solids)
        {
            if (solid.Min.X > view.Min.X && solid.Min.X < view.Max.X)
                Edges.Add(solid.Min.X);
            if (solid.Max.X > view.Min.X && solid.Max.X < view.Max.X)
                Edges.Add(solid.Max.X);
        }
        Edges.Sort();
        var line = float.PositiveInfinity;
        for (var i = 1; i < Edges.Count && line > view.Min.Y; i++)
        {
            var (left, right) = (Edges[i - 1], Edges[i]);
            if (right <= left)
                continue;
            var top = view.Min.Y;
            foreach (var solid in Solids)
                if (solid.Min.X <= left && solid.Max.X >= right && solid.Min.Y <= top)
                    top = MathF.Max(top, solid.Max.Y);
            line = MathF.Min(line, top);
        }
        return line;
    }
}
