using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>A shape in world space: convex pieces, each a few corners rounded by a radius.</summary>
public sealed class Outline
{
    private readonly List<Vec2> corners = [];
    private readonly List<(int Start, int Count, Rect Bounds, bool Upright)> pieces = [];

    public int PieceCount => pieces.Count;
    public float Radius { get; private set; }
    public Rect Bounds { get; private set; }

    /// <summary>Changes whenever the shape is traced afresh.</summary>
    internal int Version { get; private set; }

    internal ReadOnlySpan<Vec2> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>One corner is a circle, two a capsule or a line, more a polygon.</summary>
    public ReadOnlySpan<Vec2> Piece(int index) => Corners.Slice(pieces[index].Start, pieces[index].Count);

    /// <summary>Whether the two overlap, now or at any time while this one travelled <paramref name="travel"/> to get here.</summary>
    public bool Overlaps(Outline other, Vec2 travel = default)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var reach = Swept(pieces[i].Bounds, travel);
            if (!reach.Overlaps(other.Bounds))
                continue;
            for (var j = 0; j < other.pieces.Count; j++)
                if (
                    reach.Overlaps(other.pieces[j].Bounds)
                    && (
                        Holds(pieces[i], other.pieces[j])
                        || Holds(other.pieces[j], pieces[i])
                        || Convex.Within(Piece(i), travel, other.Piece(j), Radius + other.Radius)
                    )
                )
                    return true;
        }
        return false;
    }

    // A sensor is mostly an upright box, and what stands in it wholly needs no closer look. That is where it ends its
    // travel, so it met the box on the way too.
    private static bool Holds((int, int, Rect Bounds, bool Upright) box, (int, int, Rect Bounds, bool) piece) =>
        box.Upright && box.Bounds.Encloses(piece.Bounds);

    /// <summary>The box that covers <paramref name="bounds"/> and the way it came.</summary>
    internal static Rect Swept(Rect bounds, Vec2 travel) =>
        travel == Vec2.Zero ? bounds : bounds.Union(new(bounds.Min - travel, bounds.Max - travel));

    /// <summary>Shortens <paramref name="distance"/> to where a ray first meets the shape, if it does so sooner.</summary>
    internal bool Cast(Vec2 from, Vec2 direction, Rect reach, ref float distance, ref Vec2 normal)
    {
        var hit = false;
        for (var i = 0; i < pieces.Count; i++)
            if (reach.Overlaps(pieces[i].Bounds))
                hit |= Convex.Cast(Piece(i), Radius, from, direction, ref distance, ref normal);
        return hit;
    }

    internal void Clear()
    {
        corners.Clear();
        pieces.Clear();
        Version++;
    }

    internal void Add(ReadOnlySpan<Vec2> piece, float radius)
    {
        var bounds = new Rect(piece[0], piece[0]);
        foreach (var corner in piece[1..])
            bounds = bounds.Union(new(corner, corner));
        bounds = bounds.Grown(radius);
        Bounds = pieces.Count == 0 ? bounds : Bounds.Union(bounds);
        Radius = radius;
        pieces.Add((corners.Count, piece.Length, bounds, radius == 0 && IsUpright(piece, bounds)));
        corners.AddRange(piece);
    }

    private static bool IsUpright(ReadOnlySpan<Vec2> piece, Rect bounds)
    {
        if (piece.Length != 4)
            return false;
        for (var i = 0; i < 4; i++)
        {
            var (corner, next) = (piece[i], piece[(i + 1) % 4]);
            var onCorner =
                (corner.X == bounds.Min.X || corner.X == bounds.Max.X)
                && (corner.Y == bounds.Min.Y || corner.Y == bounds.Max.Y);
            if (!onCorner || (corner.X == next.X) == (corner.Y == next.Y))
                return false;
        }
        return true;
    }

    internal void Add(in Affine world, ReadOnlySpan<Vec2> local)
    {
        Span<Vec2> piece = stackalloc Vec2[local.Length];
        for (var i = 0; i < piece.Length; i++)
            piece[i] = world.Point(local[i]);
        Add(piece, 0);
    }

    internal void AddBox(in Affine world, Vec2 size)
    {
        var (x, y) = size / 2;
        Add(world, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)]);
    }
}
