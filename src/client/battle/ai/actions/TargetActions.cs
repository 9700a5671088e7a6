/*
 * Sets what a unit attacks and where it goes. ActualTarget is the point in use, NextTarget one
 * that is prepared, and queuedTarget a copy of it put by for later. ChangeTargetAction and
 * TargetQueuedMovementAction turn the last two into the point in use and send the unit there.
 */
namespace Sondral.Client;

public sealed record TargetPairedAction : StateAction
{
    public override void Act(StateController controller)
    {
        if (controller.MyUnit.PairedEnemy.OrNull() is { } partner)
            controller.Target(partner);
    }
}

/// <summary>On the last leg of its route the enemy gets a place of its own before the wall.</summary>
public sealed record TargetWallAction : StateAction
{
    public override void Act(StateController controller)
    {
        var (enemy, wall) = (controller.Enemy, controller.Enemy.Objective);
        if (!wall.combatUnit.IsAlive)
            return;
        // Before the last waypoint the enemy keeps to its lane, though the wall is already its
        // attack target.
        if (enemy.ActualWaypoint?.WaypointName != Waypoint.WaypointNames.End)
            controller.ActualTarget = enemy.TargetWaypointDestination;
        else if (!wall.ContainsHittingPoint(controller.ActualTarget))
            (controller.ActualTarget, controller.NextTarget) = (wall.GetHittingPosition(), wall.GetHittingPosition());
        controller.TargettedWall = wall;
        enemy.SetAttackTarget(wall, isWall: true);
    }
}

public sealed record TargetObstacleAction : StateAction
{
    public override void Act(StateController controller)
    {
        // Stored even when null, so an obstacle that is gone is not remembered. The attack target
        // and NextTarget then stay as they were.
        controller.TargettedObstacle = controller.Enemy.ActualWaypoint?.GetObstacleToAttack();
        if (controller.TargettedObstacle is not { } obstacle)
            return;
        controller.NextTarget = obstacle.GetHittingPosition();
        controller.MyUnit.SetAttackTarget(obstacle, isWall: false);
    }
}

public sealed record TargetWaypointAction : StateAction
{
    public override void Act(StateController controller) => controller.HeadForWaypoint();
}

public sealed record ChangeTargetAction : StateAction
{
    public override void Act(StateController controller)
    {
        controller.ActualTarget = controller.NextTarget;
        controller.MyUnit.SetAgentDestination(controller.ActualTarget);
    }
}

public sealed record QueueTargetAction : StateAction
{
    public override void Act(StateController controller) =>
        (controller.queuedTarget, controller.queuedMovement) = (controller.NextTarget, true);
}

public sealed record TargetQueuedMovementAction : StateAction
{
    public override void Act(StateController controller)
    {
        // Does not look at queuedMovement, so the graph must run this only when a movement is
        // queued.
        controller.Agent.SetDestination(controller.queuedTarget);
        (controller.ActualTarget, controller.queuedMovement) = (controller.queuedTarget, false);
    }
}

public sealed record RemoveTargetAction : StateAction
{
    public override void Act(StateController controller) => controller.MyUnit.RemoveAttackTarget();
}

public sealed record ClearRangesListsAction : StateAction
{
    public override void Act(StateController controller)
    {
        // Only the current attack target is passed on, not everyone in the lists.
        if (controller.MyUnit.AttackTarget.OrNull() is Unit target)
            controller.MyUnit.LoseSightOf(target);
    }
}
