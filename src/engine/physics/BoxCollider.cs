/*
 * Describes a box to the collision queries as half extents, scaled by the object, with no rounding
 * radius.
 */
namespace Sondral.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Solid WorldSolid() =>
        new(Object.ToWorldPoint(Center), Object.Rotation, Vector3.Abs(Size * Object.WorldScale) / 2, 0);
}
