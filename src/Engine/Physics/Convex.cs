namespace Lantern.Engine;

/// <summary>Distance and ray tests on convex pieces given by their corners, in either winding.</summary>
internal static class Convex
{
    private const float Tolerance = 1e-4f;
    private const int MaxRounds = 24;

    /// <summary>Whether <paramref name="a"/>, anywhere along the travel that brought it here, is within reach of <paramref name="b"/>.</summary>
    public static bool Within(ReadOnlySpan<Vec2> a, Vec2 travel, ReadOnlySpan<Vec2> b, float reach)
    {
        // Closes in on the point of the difference a − b nearest the origin (Gilbert, Johnson and Keerthi),
        // keeping the two corners between which the nearest point so far lies.
        reach += Tolerance;
        Vec2 first = a[0] - b[0],
            second = first,
            nearest = first;
        for (var round = 0; round < MaxRounds; round++)
        {
            var distance = nearest.Length;
            if (distance <= reach)
                return true;
            var corner = Farthest(a, -nearest) - Farthest(b, nearest);
            if (Vec2.Dot(travel, nearest) > 0)
                corner -= travel;
            var gap = Vec2.Dot(corner, nearest) / distance;
            if (gap > reach || distance - gap < Tolerance)
                return false;
            if (Surrounds([first, second, corner], Vec2.Zero))
                return true;

            var (viaFirst, viaSecond) = (NearestOrigin(first, corner), NearestOrigin(second, corner));
            if (viaFirst.LengthSquared <= viaSecond.LengthSquared)
                (second, nearest) = (corner, viaFirst);
            else
                (first, nearest) = (corner, viaSecond);
        }
        return false;
    }

    /// <summary>A ray that starts inside hits at once, with a normal against its direction.</summary>
    public static bool Cast(
        ReadOnlySpan<Vec2> piece,
        float radius,
        Vec2 from,
        Vec2 direction,
        ref float distance,
        ref Vec2 normal
    )
    {
        if (Surrounds(piece, from) || NearestOrigin(piece[0] - from, piece[^1] - from).Length < radius)
        {
            (distance, normal) = (0, -direction);
            return true;
        }

        var hit = false;
        for (var i = 0; i < piece.Length; i++)
        {
            var (corner, edge) = (piece[i] - from, piece[(i + 1) % piece.Length] - piece[i]);
            var slant = Vec2.Cross(direction, edge);
            if (slant != 0)
            {
                var facing = new Vec2(-edge.Y, edge.X).Normalized * Calc.Sign(slant);
                var start = corner + facing * radius;
                var (along, share) = (Vec2.Cross(start, edge) / slant, Vec2.Cross(start, direction) / slant);
                if (along >= 0 && along <= distance && share is >= -Tolerance and <= 1 + Tolerance)
                    (hit, distance, normal) = (true, along, facing);
            }

            var miss = Vec2.Cross(direction, corner);
            if (MathF.Abs(miss) < radius)
            {
                var along = Vec2.Dot(corner, direction) - MathF.Sqrt(radius * radius - miss * miss);
                if (along >= 0 && along <= distance)
                    (hit, distance, normal) = (true, along, (direction * along - corner).Normalized);
            }
        }
        return hit;
    }

    private static Vec2 Farthest(ReadOnlySpan<Vec2> piece, Vec2 direction)
    {
        var best = piece[0];
        foreach (var corner in piece[1..])
            if (Vec2.Dot(corner - best, direction) > 0)
                best = corner;
        return best;
    }

    private static Vec2 NearestOrigin(Vec2 from, Vec2 to)
    {
        var edge = to - from;
        return edge == Vec2.Zero ? from : Vec2.Lerp(from, to, -Vec2.Dot(from, edge) / edge.LengthSquared);
    }

    /// <summary>Strictly inside: a piece without area surrounds nothing.</summary>
    private static bool Surrounds(ReadOnlySpan<Vec2> piece, Vec2 point)
    {
        var sides = 0;
        for (var i = 0; i < piece.Length; i++)
            sides += MathF.Sign(Vec2.Cross(piece[i] - point, piece[(i + 1) % piece.Length] - point));
        return Math.Abs(sides) == piece.Length;
    }
}
