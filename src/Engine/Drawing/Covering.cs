using SkiaSharp;

namespace Lantern.Engine;

/// <summary>Boxes of pixels that have been covered, and the boxes that are left of an area outside them.</summary>
internal sealed class Covering
{
    private readonly List<SKRectI> boxes = [];
    private readonly List<int> edges = [];
    private readonly List<(int Top, int Bottom)> spans = [];
    private readonly List<SKRectI> left = [];
    private readonly List<int> open = [];

    public void Clear() => boxes.Clear();

    public void Add(SKRectI box) => boxes.Add(box);

    public bool Overlaps(SKRectI box)
    {
        foreach (var covered in boxes)
            if (covered.IntersectsWith(box))
                return true;
        return false;
    }

    /// <summary>
    /// The part of the area that no box covers, as boxes that do not overlap: columns between the boxes' sides, each
    /// joined to the one beside it that has the same rows left. The list is reused by the next call.
    /// </summary>
    public List<SKRectI> Outside(SKRectI area)
    {
        left.Clear();
        open.Clear();
        if (area.IsEmpty)
            return left;
        edges.Clear();
        edges.Add(area.Left);
        edges.Add(area.Right);
        foreach (var box in boxes)
        {
            if (box.Left > area.Left && box.Left < area.Right)
                edges.Add(box.Left);
            if (box.Right > area.Left && box.Right < area.Right)
                edges.Add(box.Right);
        }
        edges.Sort();
        for (var i = 1; i < edges.Count; i++)
        {
            var (from, to) = (edges[i - 1], edges[i]);
            if (to == from)
                continue;
            spans.Clear();
            foreach (var box in boxes)
                if (box.Left <= from && box.Right >= to && box.Top < area.Bottom && box.Bottom > area.Top)
                    spans.Add((Math.Max(box.Top, area.Top), Math.Min(box.Bottom, area.Bottom)));
            spans.Sort();
            var (opened, y) = (open.Count, area.Top);
            foreach (var (top, bottom) in spans)
            {
                if (top > y)
                    Leave(from, to, y, top, opened);
                y = Math.Max(y, bottom);
            }
            if (y < area.Bottom)
                Leave(from, to, y, area.Bottom, opened);
            open.RemoveRange(0, opened);
        }
        return left;
    }

    // Widens a box of the last column that has these rows, or starts one.
    private void Leave(int from, int to, int top, int bottom, int opened)
    {
        for (var i = 0; i < opened; i++)
            if (left[open[i]] is var box && box.Top == top && box.Bottom == bottom && box.Right == from)
            {
                left[open[i]] = box with { Right = to };
                open.Add(open[i]);
                return;
            }
        open.Add(left.Count);
        left.Add(new SKRectI(from, top, to, bottom));
    }
}
