/*
 * Measures a route once, when made; a single waypoint gives 0, and each unlinked pair adds
 * Unlinked.
 */
namespace Sondral.Client;

public sealed record WaypointPath(Waypoint[] waypoints)
{
    public float totalDistance { get; } =
        waypoints.Zip(waypoints.Skip(1), (from, to) => from.GetDistanceToConnected(to)).Sum();
}
