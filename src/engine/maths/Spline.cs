namespace Sondral.Engine;

public static class Spline
{
    /// <summary>A point on the Catmull-Rom curve through all the points, from the first at 0 to the last at 1.</summary>
    public static Vector3 PointAt(IReadOnlyList<Vector3> points, float t)
    {
        int last = points.Count - 1;
        float place = Maths.Clamp01(t) * last;
        int span = Math.Min((int)place, Math.Max(last - 1, 0));
        float u = place - span;
        var (a, b) = (points[Math.Max(span - 1, 0)], points[span]);
        var (c, d) = (points[Math.Min(span + 1, last)], points[Math.Min(span + 2, last)]);
        return b + u / 2 * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
