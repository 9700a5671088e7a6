/*
 * Fits one curve per axis through the points, with a point's index as its time, and samples the
 * three at equal times between neighbours.
 */
namespace Sondral.Client;

public static class LineSmoother
{
    /// <summary>Keeps the points and inserts others between them, about a segment apart, on a smooth curve.</summary>
    public static Vector3[] SmoothLine(IReadOnlyList<Vector3> points, float segmentSize)
    {
        if (points.Count < 2 || segmentSize <= 0)
            return [.. points];
        var (x, y, z) = (AxisCurve(0), AxisCurve(1), AxisCurve(2));
        List<Vector3> smoothed = [];
        for (int i = 0; i < points.Count - 1; i++)
        {
            smoothed.Add(points[i]);
            // Rounded down: a distance of 3.5 with size 1 gives 3 segments, hence two inserted
            // points, at i + 1/3 and i + 2/3. Below two segments nothing is inserted.
            int segments = (int)(Vector3.Distance(points[i], points[i + 1]) / segmentSize);
            for (int j = 1; j < segments; j++)
            {
                float time = i + (float)j / segments;
                smoothed.Add(new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)));
            }
        }
        return [.. smoothed, points[^1]];

        Curve AxisCurve(int axis) => Curve.Smooth([.. points.Select((point, i) => ((float)i, point[axis]))]);
    }
}
