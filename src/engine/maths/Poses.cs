/*
 * Builds an object's matrix straight from its rotation, without multiplying matrices.
 */
namespace Sondral.Engine;

public static class Poses
{
    /// <summary>Scales, turns, then moves.</summary>
    public static Matrix4x4 Matrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        // The rows hold the turned axes, so scaling them stretches along the object's own axes.
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }
}
