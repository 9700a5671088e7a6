namespace Sondral.Engine;

/// <summary>What System.Numerics lacks, or answers with NaN.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    /// <summary>Vectors closer than 1e-5 count as equal.</summary>
    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance * Tolerance;

    /// <inheritdoc cref="IsNear(Vector3, Vector3)"/>
    public static bool IsNear(this Vector2 a, Vector2 b) => a.WithZ(0).IsNear(b.WithZ(0));

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Tolerance ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Tolerance ? v / length : default;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The point as seen from above.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The opposite of <see cref="XZ"/>.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 ClampLength(this Vector3 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>Stops at both ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
    public static Vector3 LerpTo(this Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>The unsigned angle in degrees; 0 when either has no direction.</summary>
    public static float AngleTo(this Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    /// <summary>The angle in degrees, positive when the turn goes the way <see cref="Rotations.About"/> turns.</summary>
    public static float SignedAngleTo(this Vector3 a, Vector3 b, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(a, b)) < 0 ? -a.AngleTo(b) : a.AngleTo(b);

    /// <summary>Divides each axis, giving 0 where the divisor is 0.</summary>
    public static Vector3 DividedBy(this Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);
}
