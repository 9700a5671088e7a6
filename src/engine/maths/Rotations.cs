namespace Sondral.Engine;

/// <summary>Rotations in degrees. Heading h faces (sin h, 0, cos h); in <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    /// <summary>Applies z, then x, then y.</summary>
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    /// <inheritdoc cref="FromAngles(float, float, float)"/>
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>Turns +z along a direction, with no roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        FromAngles(MathF.Atan2(-direction.Y, direction.XZ().Length()) * Maths.ToDegrees, Heading(direction), 0);

    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Euler degrees, each in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Straight up or down, heading and roll are the same turn: call it heading.
        var (yaw, roll) =
            level < 1e-4f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    public static float AngleTo(this Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.ToDegrees;

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

    // Rounding noise just below zero must not read as a full turn.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
