/*
 * Keeps an axis-aligned box as two corners and derives centre and sizes from them on each call,
 * for gathering points, testing overlap and following a matrix.
 */
namespace Sondral.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int CornerCount = 8;

    /// <summary>Holds nothing, so that including a point gives just that point.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    /// <summary>
    /// Bits 0, 1 and 2 of the index pick the Max side in x, y and z, so 5 gives max x, min y, max
    /// z. The index must lie in 0..7.
    /// </summary>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves a point unchanged only inside the box or on its faces.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = HalfSize;
        // Each row is where one axis lands. Summing absolute values gives the furthest reach: a 45
        // degree turn about y takes half sizes of 1 to about 1.41 in x and z.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
