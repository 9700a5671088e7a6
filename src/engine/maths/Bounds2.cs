namespace Sondral.Engine;

/// <summary>A flat box along the axes, y up.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Bounds2 Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>(0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The opposite of <see cref="PointAt"/>, within 0..1.</summary>
    public Vector2 FractionOf(Vector2 point) =>
        new(Maths.InverseLerp(Min.X, Max.X, point.X), Maths.InverseLerp(Min.Y, Max.Y, point.Y));

    public bool Contains(Vector2 point) =>
        !IsEmpty && Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public Bounds2 Intersection(Bounds2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds2 Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds2 Transformed(in Matrix3x2 matrix) =>
        Around(Vector2.Transform(Center, matrix), Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y);
}
