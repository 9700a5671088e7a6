namespace Sondral.Content;

/// <summary>Smooth chance over a plane: the same point always gives the same number, from about -1 to 1.</summary>
public static class Noise
{
    /// <param name="size">About how far apart its hills are.</param>
    public static float At(Vector2 point, float size, int seed = 0)
    {
        // Turned off the axes, so that the lattice does not show along straight walls and roads.
        var p = new Vector2(point.X * 0.8f - point.Y * 0.6f, point.X * 0.6f + point.Y * 0.8f) / size;
        var (x, y) = (Maths.FloorToInt(p.X), Maths.FloorToInt(p.Y));
        var (u, v) = (Maths.SmoothStep(x, x + 1, p.X), Maths.SmoothStep(y, y + 1, p.Y));
        float near = float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), u);
        return float.Lerp(near, float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), u), v);
    }

    /// <summary>Hills with smaller hills on them.</summary>
    public static float Rough(Vector2 point, float size, int seed = 0) => Rough(point, size, seed, narrowest: 0);

    /// <summary>
    /// As <see cref="Rough(Vector2, float, int)"/>, with no hill narrower than <paramref name="narrowest"/>: a coarse
    /// mesh draws a narrower one as streaks along the long sides of its triangles.
    /// </summary>
    public static float Rough(Vector2 point, float size, int seed, float narrowest) =>
        0.7f * At(point, MathF.Max(size, narrowest), seed)
        + 0.35f * At(point, MathF.Max(size / 2.3f, narrowest), seed + 1)
        + 0.15f * At(point, MathF.Max(size / 5, narrowest), seed + 2);

    /// <summary>Sharp crests, from about 0 to 1.</summary>
    public static float Ridges(Vector2 point, float size, int seed = 0) =>
        1 - 0.8f * MathF.Abs(At(point, size, seed)) - 0.35f * MathF.Abs(At(point, size / 2.6f, seed + 1));

    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        bits = unchecked((bits ^ bits >> 13) * 1274126177);
        return (bits ^ bits >> 16) / (uint.MaxValue / 2f) - 1;
    }
}
