namespace Sondral.Engine;

/// <summary>A rectangle of ground along the world's axes, level or following a landscape. Only rays from above meet it.</summary>
public sealed class GroundCollider : Collider
{
    private const float Relief = 200;
    private const float Stride = 1;

    /// <summary>Along x and z, around the centre.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The world height at a world x and z. Without it the ground lies level with its centre.</summary>
    public Func<float, float, float>? HeightAt
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Solid WorldSolid() =>
        new(Object.ToWorldPoint(Center), Quaternion.Identity, (Size / 2).AtHeight(HeightAt is null ? 0 : Relief), 0);

    internal override (float Distance, Vector3 Normal)? Cast(in Solid solid, Ray ray, float length)
    {
        if (HeightAt is null)
            return ray.Direction.Y < 0 ? solid.Cast(ray, length) : null;
        if (solid.SpanInBox(ray) is not var (above, leave, _) || Clearance(ray.PointAt(above)) < 0)
            return null;

        for (float end = MathF.Min(leave, length); above < end; above += Stride)
        {
            float next = MathF.Min(above + Stride, end);
            if (Clearance(ray.PointAt(next)) <= 0)
                return Crossing(ray, above, next);
        }
        return null;
    }

    private float Clearance(Vector3 point) => point.Y - HeightAt!(point.X, point.Z);

    private (float, Vector3) Crossing(Ray ray, float above, float below)
    {
        for (int i = 0; i < 12; i++)
        {
            float middle = (above + below) / 2;
            (above, below) = Clearance(ray.PointAt(middle)) > 0 ? (middle, below) : (above, middle);
        }
        var point = ray.PointAt(below);
        var normal = new Vector3(Clearance(point + Vector3.UnitX / 4), 0.25f, Clearance(point + Vector3.UnitZ / 4));
        return (below, normal.Normalized());
    }
}
