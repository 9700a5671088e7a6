namespace Sondral.Client;

/// <summary>Spreads those who come along a line, at random.</summary>
public sealed class WaypointSegment : Waypoint
{
    public required SceneObject[] limits;

    /// <summary>The number of places on the line, its two ends included.</summary>
    public int resolution = 8;

    public override Vector3 GetPosition() =>
        Vector3.Lerp(limits[0].Position, limits[1].Position, Rng.Range(0, resolution) / (resolution - 1f));
}
