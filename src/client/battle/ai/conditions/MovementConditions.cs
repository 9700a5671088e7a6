/*
 * Movement conditions: whether the agent has stopped or arrived, whether an enemy is due for its
 * next waypoint, and where a guard stands relative to his post and tower. ReachWaypointCondition
 * also moves the enemy's route, so checking it twice is not the same as checking it once.
 */
namespace Sondral.Client;

public sealed record HasQueuedMovementCondition : Condition
{
    public override bool Check(StateController controller) => controller.queuedMovement;
}

public sealed record NavMeshAgentStoppedCondition(bool IsStopped = true) : Condition
{
    public override bool Check(StateController controller) => controller.Agent.IsStopped == IsStopped;
}

public sealed record ReachTargetCondition : Condition
{
    /// <summary>
    /// A unit without a path does not count as arrived.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.Agent is { HasPath: true } agent && agent.GetPathRemainingDistance() <= agent.StoppingDistance;
}

/// <summary>Holds while the unit has not come to its actual target.</summary>
public sealed record RecallToWallUntilReachIt : Condition
{
    public override bool Check(StateController controller) =>
        Vector3.Distance(controller.Object.Position, controller.ActualTarget) > controller.Agent.StoppingDistance;
}

/// <summary>Moves the route on when the waypoint is reached, whatever it then answers.</summary>
public sealed record ReachWaypointCondition(bool OnlyPresentationWaypoints = false, bool Retreating = false) : Condition
{
    /// <summary>
    /// Added to the square of the stopping distance, so it is in squared units: with a stop of 1
    /// the limit is 4, a distance of 2.
    /// </summary>
    private const float approachMargin = 3;

    public override bool Check(StateController controller)
    {
        var enemy = controller.Enemy;
        // A finished route counts as reached, even when only presentation waypoints are asked for.
        if (enemy.WaypointIndex >= enemy.Waypoints.Count)
            return true;
        float stop = controller.Agent.StoppingDistance;
        if (Vector3.DistanceSquared(enemy.Object.Position, controller.ActualTarget) > approachMargin + stop * stop)
            return false;

        // Read before the route moves, or the answer would concern the wrong waypoint. An index
        // below zero gives null.
        var reached = enemy.Waypoints.ElementAtOrDefault(enemy.WaypointIndex);
        _ = Retreating ? enemy.GetPreviousWaypoint() : enemy.GetNextWaypoint();
        return !OnlyPresentationWaypoints || reached is { BossPresentation: true };
    }
}

public sealed record RendezvousCondition(bool isInPoint = true) : Condition
{
    public override bool Check(StateController controller)
    {
        var point = ((Guard)controller.MyUnit).Post;
        // The distance is tested first, then compared with isInPoint. At exactly StoppingDistance
        // the guard is not yet there.
        return Vector3.Distance(controller.Object.Position, point) < controller.Agent.StoppingDistance == isInPoint;
    }
}

public sealed record TowerRangeCondition(bool isInRange = true) : Condition
{
    public override bool Check(StateController controller) =>
        ((Guard)controller.MyUnit).Tower.IsInRange(controller.Object.Position) == isInRange;
}
