namespace Sondral.Client;

/// <summary>One route of the enemy, in walking order.</summary>
public sealed class Lane
{
    public Waypoint.WaypointNames[] Waypoints { get; set; } = [];
}
