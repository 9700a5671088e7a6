/*
 * Picks the nearest valid enemy from one of the unit's lists and attacks it. Search leaves its
 * result in the unit's ClosestEnemy, from which Act takes the target, so an earlier choice serves
 * again when the search finds nobody. If no such enemy exists, Act warns and changes no target.
 */
namespace Sondral.Client;

public sealed record TargetClosestAction(
    TargetClosestAction.Range rangeState,
    TargetClosestAction.PairedState pairedState
) : StateAction
{
    public enum Range
    {
        attackRange,
        viewRange,
        all,
    }

    public enum PairedState
    {
        unPaired,
        paired,
        all,
    }

    public override void Act(StateController controller)
    {
        var unit = controller.MyUnit;
        if (rangeState == Range.all)
            Log.Error("Hay que implementar este, amigo");
        else
            Search(unit, rangeState == Range.attackRange ? unit.EnemiesInAttackRange : unit.EnemiesInViewRange);

        if (!unit.ClosestEnemy.Exists())
        {
            Log.Warning(unit.Object.Name + "No closest enemy to target");
            return;
        }
        controller.Target(unit.ClosestEnemy);
        (controller.TargettedObstacle, controller.TargettedWall) = (null, null);
    }

    /// <summary>Leaves the earlier choice standing when nobody qualifies.</summary>
    private void Search(Unit unit, List<Unit> enemies)
    {
        // Distances stay squared, which keeps their order without a root: an enemy 3 away is
        // stored as 9, in ClosestEnemyDistance too.
        float best = Unit.NoDistance;
        foreach (var enemy in enemies)
        {
            if (!unit.IsValidEnemy(enemy) || !FitsPairing(enemy))
                continue;
            float distance = Vector3.DistanceSquared(enemy.Object.Position, unit.Object.Position);
            if (distance < best)
                (best, unit.ClosestEnemyDistance, unit.ClosestEnemy) = (distance, distance, enemy);
        }
    }

    /// <summary>
    /// Both sides are booleans: a free enemy gives false, which equals the false of unPaired and
    /// differs from the true of paired.
    /// </summary>
    private bool FitsPairing(Unit enemy) =>
        pairedState == PairedState.all || enemy.PairedEnemy.Exists() == (pairedState == PairedState.paired);
}
