namespace Sondral.Content;

/// <summary>Rows of points, for sweeping along and for placing things on.</summary>
public static class Paths
{
    /// <summary>A function's values at even steps from 0 to 1, both ends included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];

    /// <summary>A curve that leaves one point and reaches another, drawn towards a third between them.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 towards, Vector3 to, int steps = 5) =>
        Sample(steps, t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t));

    /// <summary>A curve without corners through all the points, with a number of steps from each to the next.</summary>
    public static Vector3[] Smooth(int steps, params Vector3[] points) =>
        Sample(
            steps * (points.Length - 1),
            along =>
            {
                float place = along * (points.Length - 1);
                int i = Math.Min((int)place, points.Length - 2);
                var (a, b) = (points[Math.Max(i - 1, 0)], points[i]);
                var (c, d) = (points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
                float t = place - i;
                return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
            }
        );

    /// <summary>The middles of equal stretches of a line, each about as long as the spacing.</summary>
    public static Vector3[] Spaced(Vector3 from, Vector3 to, float spacing)
    {
        int count = Math.Max(1, Maths.RoundToInt(Vector3.Distance(from, to) / spacing));
        return [.. Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, (i + 0.5f) / count))];
    }
}
