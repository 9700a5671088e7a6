namespace Sondral.Engine;

/// <summary>A point of a curve, with the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic curve through keys at rising times. Beyond its ends it holds their values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>A curve without corners: each key's slope is that between its neighbours.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        float bend = span * t * rest * (rest * from.OutSlope - t * to.InSlope);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }
}
