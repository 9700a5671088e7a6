namespace Sondral.Engine;

/// <summary>Scalar arithmetic for game code, all in 32-bit floats.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it takes crossed limits, and tests the lower first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>Stops at both ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, within 0..1. Equal ends give 0.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 below the first edge, 1 above the second, and a smooth rise between.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        float t = InverseLerp(edge0, edge1, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps into [0, length), also from below.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);
}
