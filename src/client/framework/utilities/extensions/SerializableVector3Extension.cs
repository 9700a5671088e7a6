/*
 * Converts between the engine's vector and its stored form, component by component, without
 * rounding or scaling.
 */
namespace Sondral.Client;

public static class SerializableVector3Extension
{
    public static Vector3 toEngine(this SerializableVector3 stored) => new(stored.x, stored.y, stored.z);

    public static SerializableVector3 fromEngine(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
