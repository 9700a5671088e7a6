/*
 * A collider that stays a sphere under uneven scale: radius 0.5 with scale (1, -3, 2) gives 1.5.
 */
namespace Sondral.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Solid WorldSolid()
    {
        var scale = Vector3.Abs(Object.WorldScale);
        return Solid.Sphere(Object.ToWorldPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
