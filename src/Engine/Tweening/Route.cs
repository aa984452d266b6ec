/*
 * Stores a path as straight pieces between stops, whose When is a running total: distance for
 * Smooth, time units for Jolts. At multiplies the share by the last When, so neither builder has
 * to normalise its total. Both start at 0 and append in rising order, which At's search relies on.
 */
namespace Lantern.Engine;

/// <summary>A chain of points, each reached at its own share of the whole time.</summary>
internal sealed class Route
{
    private const int StepsPerBend = 10;
    private readonly List<(float When, Vec2 Point)> stops = [];

    /// <summary>A Catmull-Rom line through the points, timed by distance.</summary>
    public static Route Smooth(Vec2[] points)
    {
        var route = new Route { stops = { (0, points[0]) } };
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            // A slope is half the step between a point's two neighbours; at either end the point
            // itself stands in for the missing one.
            var leaving = (b - points[Math.Max(i - 2, 0)]) / 2;
            var arriving = (points[Math.Min(i + 1, points.Length - 1)] - a) / 2;
            for (var step = 1f; step <= StepsPerBend; step++)
            {
                var t = step / StepsPerBend;
                var point = new Vec2(
                    Curve.Hermite(a.X, leaving.X, b.X, arriving.X, t),
                    Curve.Hermite(a.Y, leaving.Y, b.Y, arriving.Y, t)
                );
                route.stops.Add((route.stops[^1].When + Vec2.Distance(route.stops[^1].Point, point), point));
            }
        }
        return route;
    }

    public static Route Jolts(Vec2 rest, int count, float strength, float stray, bool fadeOut)
    {
        var route = new Route { stops = { (0, rest) } };
        var angle = Rand.Cosmetic.Range(0f, 360f);
        for (var i = 1; i <= count; i++)
        {
            // A dying shake also slows down.
            var (reach, time) = fadeOut ? (strength * (count - i + 1) / count, i) : (strength, 1);
            // With count 4 and strength 8, a fading shake reaches 8, 6 and 4, then rests, after 1,
            // 2, 3 and 4 units.
            route.stops.Add((route.stops[^1].When + time, i == count ? rest : rest + Vec2.FromAngle(angle) * reach));
            angle += 180 + Rand.Cosmetic.Range(-stray, stray);
        }
        return route;
    }

    public Vec2 At(float share)
    {
        var when = share * stops[^1].When;
        // The strict comparison passes over stops of equal When, which repeated points produce.
        for (var i = 1; i < stops.Count; i++)
            if (when < stops[i].When)
                return Vec2.Lerp(
                    stops[i - 1].Point,
                    stops[i].Point,
                    Calc.Share(stops[i - 1].When, stops[i].When, when)
                );
        return stops[^1].Point;
    }
}
