namespace Sondral.Content;

/// <summary>Parts of a map, as the distance to their edge: negative inside, positive outside.</summary>
public static class Regions
{
    public static float Disc(Vector2 point, Vector2 center, float radius) => Vector2.Distance(point, center) - radius;

    public static float Box(Vector2 point, Vector2 center, Vector2 halfSize, float rounding = 0)
    {
        var beyond = Vector2.Abs(point - center) - halfSize + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }

    /// <summary>A strip between two points, with round ends.</summary>
    public static float Strip(Vector2 point, Vector2 from, Vector2 to, float halfWidth)
    {
        var along = to - from;
        float share = Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Disc(point, from + along * share, halfWidth);
    }

    /// <summary>Both regions, with the corner between them filled in over about the given distance.</summary>
    public static float Join(float a, float b, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - overlap * overlap * blend / 4;
    }
}
