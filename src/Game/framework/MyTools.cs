namespace QZV;

/// <summary>Curves.</summary>
public static class MyTools
{
    /// <summary>The point at <paramref name="t"/> of a quadratic Bezier curve.</summary>
    public static Vec3 贝塞尔曲线(Vec3 p0, Vec3 p1, Vec3 p2, float t) =>
        p0 * ((1 - t) * (1 - t)) + p1 * (2 * t * (1 - t)) + p2 * (t * t);

    /// <summary>A throw's path as evenly spaced points of that curve.</summary>
    public static Vec3[] F_抛物线路径(Vec3 抛出点, Vec3 锚点, Vec3 目标点, int 细节) =>
        [.. Enumerable.Range(0, 细节).Select(i => 贝塞尔曲线(抛出点, 锚点, 目标点, i / (float)Math.Max(细节 - 1, 1)))];
}
