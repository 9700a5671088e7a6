namespace Sondral.Engine;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at that height, if it does.</summary>
    public Vector3? HitHeight(float y) =>
        (y - Origin.Y) / Direction.Y is var distance and >= 0 and < float.PositiveInfinity ? PointAt(distance) : null;
}
