namespace Sondral.Content;

/// <summary>Outlines, and the geometry of flat faces.</summary>
public static class Polygons
{
    /// <summary>A regular outline. One of its sides, not a corner, faces +y.</summary>
    public static Vector2[] Circle(int sides, float radius)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector2(sin, cos) * radius;
        }
        return points;
    }

    public static Vector2[] Rectangle(Vector2 halfSize, float cutCorners = 0)
    {
        var (x, y) = (halfSize.X, halfSize.Y);
        if (cutCorners <= 0)
            return [new(x, y), new(x, -y), new(-x, -y), new(-x, y)];
        var (u, v) = (x - cutCorners, y - cutCorners);
        return [new(u, y), new(x, v), new(x, -v), new(u, -y), new(-u, -y), new(-x, -v), new(-x, v), new(-u, y)];
    }

    /// <summary>Points the way the face does, and is as long as the face is large.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    /// <summary>Roughly what a row of rings encloses; negative when they face against the way they run.</summary>
    internal static float Volume(Vector3[][] rings)
    {
        float volume = 0;
        for (int i = 1; i < rings.Length; i++)
        {
            var step = Center(rings[i]) - Center(rings[i - 1]);
            volume += Vector3.Dot(AreaVector(rings[i - 1]) + AreaVector(rings[i]), step) / 2;
        }
        return volume;
    }

    internal static bool IsConvex(Vector3[] corners)
    {
        var facing = AreaVector(corners);
        return Enumerable.Range(0, corners.Length).All(i => Turn(Corner(corners, i), facing) >= -1e-9f);
    }

    /// <summary>Cuts off one corner after another that holds no other point.</summary>
    internal static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] corners)
    {
        var facing = AreaVector(corners);
        List<Vector3> left = [.. corners];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(left, i)));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }

        bool IsEar((Vector3 A, Vector3 B, Vector3 C) t) =>
            Turn(t, facing) > 0
            && !left.Exists(p =>
                p != t.A
                && p != t.B
                && p != t.C
                && Turn((t.A, t.B, p), facing) >= 0
                && Turn((t.B, t.C, p), facing) >= 0
                && Turn((t.C, t.A, p), facing) >= 0
            );
    }

    private static Vector3 Center(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    private static (Vector3, Vector3, Vector3) Corner(IReadOnlyList<Vector3> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static float Turn((Vector3 A, Vector3 B, Vector3 C) corner, Vector3 facing) =>
        Vector3.Dot(Vector3.Cross(corner.B - corner.A, corner.C - corner.B), facing);
}
