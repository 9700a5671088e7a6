/*
 * Describes a capsule to the collision queries as an upright segment with a radius around it.
 */
namespace Sondral.Engine;

/// <summary>Stands along its object's y.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    internal override Solid WorldSolid()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        // The wider of the two level scales counts, as the cross-section stays round.
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the segment without its cap: height 2 and radius 0.5 give 0.5. A height below the
        // diameter gives 0, a sphere.
        float straight = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Solid(Object.ToWorldPoint(Center), Object.Rotation, new Vector3(0, straight, 0), radius);
    }
}
