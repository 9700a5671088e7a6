namespace Sondral.Client;

public partial class Battlefield
{
    /// <summary>A squad's path is an index into these.</summary>
    public required Lane[] Lanes { get; set; }

    /// <summary>The waypoints of the lanes, each name once.</summary>
    public required Waypoint[] UnitWaypoints { get; set; }

    /// <summary>Every way between two waypoints that passes none twice, in either direction along the lanes.</summary>
    public static WaypointPath[] GetPossiblePaths(
        Waypoint startWaypoint,
        Waypoint endWaypoint,
        List<Waypoint> traversedWaypoints
    )
    {
        List<Waypoint> soFar = [.. traversedWaypoints, startWaypoint];
        if (startWaypoint == endWaypoint)
            return [new WaypointPath([.. soFar])];
        return
        [
            .. startWaypoint
                .GetConnectedWaypoint()
                .Except(soFar)
                .SelectMany(next => GetPossiblePaths(next, endWaypoint, soFar)),
        ];
    }

    public Waypoint? GetWaypoint(Waypoint.WaypointNames name) =>
        Array.Find(UnitWaypoints, waypoint => waypoint.WaypointName == name);

    public Waypoint[] GetWaypoints(Waypoint.WaypointNames[] waypointNames) =>
        [.. waypointNames.Select(GetWaypoint).OfType<Waypoint>()];

    /// <summary>The shortest way along the lanes, from the waypoint that the enemy can walk to soonest.</summary>
    public WaypointPath RecalculatePath(EnemyUnit enemy, Waypoint targetRecoupWaypoint)
    {
        var (start, length) = UnitWaypoints
            .Select(waypoint => (waypoint, length: enemy.PathLengthTo(waypoint.Object.Position)))
            .MinBy(way => way.length ?? Waypoint.Unlinked);
        if (length is not null)
            return GetPossiblePaths(start, targetRecoupWaypoint, []).MinBy(path => path.totalDistance)
                ?? new WaypointPath([]);
        Log.Error("No accessible waypoint!");
        return new WaypointPath([]);
    }

    /// <summary>Links each waypoint to those before and after it on any lane.</summary>
    public void CalculateWaypointRelations()
    {
        foreach (
            var name in Lanes.SelectMany(lane => lane.Waypoints).Distinct().Where(name => GetWaypoint(name) is null)
        )
            Log.Error($"Waypoint name: {name} not mapped to physical waypoint");
        var steps = Lanes
            .Select(lane => GetWaypoints(lane.Waypoints))
            .SelectMany(route => route.Zip(route.Skip(1)))
            .Distinct()
            .ToList();
        foreach (var waypoint in UnitWaypoints)
        {
            waypoint.NextWaypoints = [.. steps.Where(step => step.First == waypoint).Select(step => step.Second)];
            waypoint.PreviousWaypoints = [.. steps.Where(step => step.Second == waypoint).Select(step => step.First)];
        }
    }

    protected override void OnCreate() => CalculateWaypointRelations();
}
