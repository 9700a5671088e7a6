namespace Sondral.Engine;

/// <summary>A band through given points: a route, a rope, a bolt of lightning.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points move with the object. Otherwise they are in world space.</summary>
    public bool IsLocal { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => IsLocal ? Object.ToWorldPoint(Points[index]) : Points[index];
}
