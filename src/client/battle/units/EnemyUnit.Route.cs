namespace Sondral.Client;

public partial class EnemyUnit
{
    private const float WallWeight = 0.3f;
    private const float PathWeight = 0.7f;

    /// <summary>Shooters do not lead a target that is nearer than this to its next turn.</summary>
    private const float LeadMargin = 20;

    public Func<EnemyUnit, Waypoint, WaypointPath>? RecalculatePathCallback;
    public bool NavigationInverted;

    private List<Waypoint> laneWaypoints = [];

    /// <summary>The route. Setting it also makes it the lane that a re-planned route returns to.</summary>
    public List<Waypoint> Waypoints
    {
        get;
        set => (field, laneWaypoints) = (value, [.. value]);
    } = [];

    public Waypoint? ActualWaypoint { get; set; }
    public int WaypointIndex { get; set; }

    /// <summary>What is left of the agent's present path; -1 without one, and 0 off the walkable ground.</summary>
    public float DistanceToWall => Agent.OrNull() is { IsOnSurface: true } agent ? agent.GetPathRemainingDistance() : 0;

    public void AssignWaypoint(Waypoint waypoint)
    {
        (ActualWaypoint, WaypointIndex) = (waypoint, Waypoints.IndexOf(waypoint));
        stateController.ActualTarget = TargetWaypointDestination = waypoint.GetPosition();
        SetAgentDestination(TargetWaypointDestination);
    }

    /// <summary>Past the last waypoint there is none, and the route counts as finished.</summary>
    public Waypoint? GetNextWaypoint() => StepTo(WaypointIndex + 1);

    /// <summary>Before the first waypoint there is none, and the enemy keeps to the first.</summary>
    public Waypoint? GetPreviousWaypoint() => WaypointIndex > 0 ? StepTo(WaypointIndex - 1) : null;

    /// <summary>Finds a way back to the lane. Where there is none, the old route stays.</summary>
    public void RecalculatePath(bool inverted)
    {
        List<Waypoint> lane = inverted ? [.. Enumerable.Reverse(laneWaypoints)] : laneWaypoints;
        if (lane.Where(Rate).MinBy(waypoint => waypoint.calculatedDistance) is not { } recoup)
            return;
        var wayBack = inverted ? null : RecalculatePathCallback?.Invoke(this, recoup).waypoints;
        Waypoint[] route = [.. wayBack ?? [], .. lane.Skip(lane.IndexOf(recoup) + 1)];
        if (route.Length == 0)
            return;

        Waypoints.Clear();
        Waypoints.AddRange(route);
        var wall = Objective.Object.Position;
        bool isPastFirst = GetSqrDistanceTo(wall, Object.Position) < GetSqrDistanceTo(wall, route[0].Object.Position);
        AssignWaypoint(route[isPastFirst && route.Length > 1 ? 1 : 0]);
    }

    /// <summary>Where its hip will be after so many seconds. It looks ahead only on a long straight march.</summary>
    public override Vector3 GetShotPosition(float time, float interpolation)
    {
        var hip = References.hip.Position;
        if (!Agent.Exists() || !stateController.IsIn(State.Move))
            return hip;
        float ahead = Agent.Speed * time * interpolation;
        return ahead > DistanceToWall - LeadMargin
            ? hip
            : Agent.PointAhead(ahead) + Vector3.UnitY * (hip.Y - Object.Position.Y);
    }

    private Waypoint? StepTo(int index)
    {
        WaypointIndex = index;
        if (index >= Waypoints.Count)
            return null;
        AssignWaypoint(Waypoints[index]);
        return ActualWaypoint;
    }

    /// <summary>Scores a waypoint as a place to rejoin the lane, and says whether there is a way to it.</summary>
    private bool Rate(Waypoint waypoint)
    {
        if (PathLengthTo(waypoint.Object.Position) is not { } length)
            return false;
        waypoint.calculatedDistance = WallWeight * waypoint.DistanceToWall() + PathWeight * length;
        return true;
    }
}
