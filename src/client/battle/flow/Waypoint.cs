/*
 * Holds the names by which lanes refer to waypoints.
 */
namespace Sondral.Client;

// TODO(#8)
public sealed class Waypoint : Behaviour
{
    public enum WaypointNames
    {
        S1,
    }
}
