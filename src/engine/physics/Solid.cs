namespace Sondral.Engine;

/// <summary>
/// A turned box with a rounded skin, in the world. With no size it is a sphere, with one side a capsule, and with no
/// radius a plain box, so one set of tests serves every shape.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Touching = 1e-3f;

    public bool IsSphere => HalfSize == Vector3.Zero;

    public Bounds Bounds =>
        IsSphere
            ? Bounds.Around(Center, new Vector3(Radius))
            : Bounds.Around(default, HalfSize).Transformed(Poses.Matrix(Center, Rotation, Vector3.One)).Grown(Radius);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>The space that a sphere passes through.</summary>
    public static Solid Swept(Ray ray, float length, float radius) =>
        new(ray.PointAt(length / 2), Rotations.Facing(ray.Direction), new Vector3(0, 0, length / 2), radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestInCore(point);
        return core + (point - core).ClampLength(Radius);
    }

    public bool Overlaps(in Solid other)
    {
        float reach = Radius + other.Radius + Touching;
        var theirs = IsSphere ? other.ClosestInCore(Center) : other.Center;
        // Projecting back and forth between two convex cores closes in on their nearest points; a sphere needs one go.
        for (int rounds = IsSphere || other.IsSphere ? 1 : 24; rounds > 0; rounds--)
        {
            var ours = ClosestInCore(theirs);
            theirs = other.ClosestInCore(ours);
            if (Vector3.DistanceSquared(ours, theirs) <= reach * reach)
                return true;
        }
        return false;
    }

    /// <summary>Where a ray from outside first meets it. A ray that starts inside never does.</summary>
    public (float Distance, Vector3 Normal)? Cast(Ray ray, float length)
    {
        if (Gap(ray.Origin) <= 0 || SpanInBox(ray) is not var (enter, leave, normal) || enter > length)
            return null;
        if (Radius == 0)
            return (enter, normal);

        // Inside the enclosing box, step by the distance to the skin until it is reached or passed by.
        for (float distance = enter; distance <= MathF.Min(leave, length); )
        {
            var point = ray.PointAt(distance);
            float gap = Gap(point);
            if (gap < Touching)
                return (distance, (point - ClosestInCore(point)).Normalized());
            distance += gap;
        }
        return null;
    }

    /// <summary>The stretch of the ray that lies in the box around the skin, and the normal of the face it enters by.</summary>
    public (float Enter, float Leave, Vector3 Normal)? SpanInBox(Ray ray)
    {
        var undo = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (undo.Rotate(ray.Origin - Center), undo.Rotate(ray.Direction));
        var (enter, leave, normal) = (0f, float.MaxValue, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = HalfSize[axis] + Radius;
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float side = MathF.CopySign(half, direction[axis]);
            float near = (-side - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
            leave = MathF.Min(leave, (side - origin[axis]) / direction[axis]);
        }
        return enter <= leave ? (enter, leave, Rotation.Rotate(normal)) : null;
    }

    private float Gap(Vector3 point) =>
        Vector3.Distance(point, ClosestInCore(point)) - Radius - (Radius == 0 ? 1e-4f : 0);

    private Vector3 ClosestInCore(Vector3 point) =>
        IsSphere
            ? Center
            : Center
                + Rotation.Rotate(
                    Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Center), -HalfSize, HalfSize)
                );
}
