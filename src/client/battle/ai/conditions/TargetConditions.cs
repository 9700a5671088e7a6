/*
 * Conditions on what a unit attacks: its AttackTarget or, for an enemy, the obstacle or wall
 * before it. A missing target, waypoint or wall makes the answer false.
 */
namespace Sondral.Client;

public record AttackTargetDeadCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit.AttackTarget.OrNull()?.IsDead() ?? false;
}

/// <summary>
/// Adds no test, but as a record of another type it does not equal its base.
/// </summary>
public sealed record TargetDeadEnemyCondition : AttackTargetDeadCondition;

public sealed record TargetUnitInAttackRangeCondition : Condition
{
    /// <summary>
    /// A target that is not a Unit gives false, however near it is.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.MyUnit.AttackTarget.OrNull() is Unit target
        && controller.MyUnit.EnemiesInAttackRange.Contains(target);
}

public sealed record ObstacleInAttackRangeCondition : Condition
{
    public override bool Check(StateController controller) => controller.Enemy.ObstacleInAttackRange.Exists();
}

public sealed record ObstacleOnWaypointCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.Enemy.ActualWaypoint?.GetObstacleToAttack() is not null;
}

public sealed record WallOnAttackRangeCondition : Condition
{
    /// <summary>
    /// A wall that still stands in the scene but is no longer alive does not count.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.Enemy.WallInAttackRange.OrNull()?.combatUnit.IsAlive ?? false;
}
