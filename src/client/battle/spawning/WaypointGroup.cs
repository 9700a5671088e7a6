/*
 * Stands in a route as one waypoint but gives out its members' positions, so every call of
 * GetPosition uses up a turn.
 */
namespace Sondral.Client;

/// <summary>Sends those who come to its members in turn.</summary>
public sealed class WaypointGroup : Waypoint
{
    private int index;

    public Waypoint[] Waypoints { get; set; } = [];

    public override Vector3 GetPosition()
    {
        var member = Waypoints[index];
        // With three members the index runs 0, 1, 2, 0; an empty group would fail here.
        index = (index + 1) % Waypoints.Length;
        return member.Object.Position;
    }

    protected override void OnStart()
    {
        foreach (var member in Waypoints)
            (member.WaypointName, member.NextWaypoints, member.PreviousWaypoints) = (
                WaypointName,
                NextWaypoints,
                PreviousWaypoints
            );
    }
}
