namespace Sondral.Client;

/// <summary>A named point of the enemy's routes, linked to its neighbours on the lanes.</summary>
public class Waypoint : Behaviour
{
    /// <summary>The cost of a step between two that are not neighbours.</summary>
    public const float Unlinked = 1e11f;

    /// <summary>What bars the way to it.</summary>
    public WaveObstacle? obstacle;

    /// <summary>Its score with the enemy who last looked for a way back to the lane.</summary>
    public float calculatedDistance;

    /// <summary>A boss who comes here is presented, as seen from <see cref="presentationCam"/>.</summary>
    public bool BossPresentation;
    public SceneObject? presentationCam;

    public enum WaypointNames
    {
        S1,
        S2,
        S3,
        S4,
        A,
        A2,
        A3,
        A4,
        B,
        B2,
        C,
        D,
        E,
        E2,
        F,
        F2,
        F3,
        F4,
        G,
        G2,
        G3,
        End,
        D2,
        H,
        H2,
        H3,
        I,
        I2,
        I3,
        I4,
        I5,
        BoatBossPresentation,
    }

    public WaypointNames WaypointName { get; set; }
    public Waypoint[] NextWaypoints { get; set; } = [];
    public Waypoint[] PreviousWaypoints { get; set; } = [];

    /// <summary>Where a unit that heads for it should go.</summary>
    public virtual Vector3 GetPosition() => Object.Position;

    /// <summary>Where the ways on branch, all the branches add up.</summary>
    public float DistanceToWall() => NextWaypoints.Sum(next => DistanceTo(next) + next.DistanceToWall());

    public Waypoint[] GetConnectedWaypoint() => [.. NextWaypoints, .. PreviousWaypoints];

    public float GetDistanceToConnected(Waypoint waypoint)
    {
        if (NextWaypoints.Contains(waypoint) || PreviousWaypoints.Contains(waypoint))
            return DistanceTo(waypoint);
        Log.Error($"Waypoint: {waypoint.WaypointName} is not adjacent to {WaypointName}");
        return Unlinked;
    }

    public WaveObstacle? GetObstacleToAttack() =>
        obstacle.OrNull() is { progress.Level: > 0 } built && !built.IsDead() ? built : null;

    public Waypoint GetNextWaypoint(int pathNumber) => NextWaypoints.Length == 0 ? this : NextWaypoints[pathNumber];

    public Waypoint GetPreviousWaypoint(int pathNumber) =>
        PreviousWaypoints.Length == 0 ? this : PreviousWaypoints[pathNumber];

    private float DistanceTo(Waypoint other) => Vector3.Distance(Object.Position, other.Object.Position);
}
