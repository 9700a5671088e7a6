namespace Sondral.Engine;

/// <summary>The game's chance. The same seed gives the same run, so scenery and effects draw from sources of their own.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is excluded. An empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
