/*
 * Chooses whom a shooter attacks. FilterEnemyListByType fills the controller's filtered list, and
 * the targeting actions read either that list or the unit's enemies in view, as filterInclude
 * says. The filter therefore has to run before an action that reads its list, or that action sees
 * the earlier result.
 */
namespace Sondral.Client;

public sealed record FilterEnemyListByType(UnitType[] includeTypes, UnitType[] excludeTypes) : StateAction
{
    public override void Act(StateController controller)
    {
        var filtered = controller.FilteredEnemiesInViewRange;
        filtered.Clear();
        // The order of the view list is kept, since SameTargetUntilDeadOrExitRange reads age from
        // it.
        foreach (var enemy in controller.MyUnit.EnemiesInViewRange)
        {
            if (enemy.IsOfType(includeTypes, excludeTypes) && !filtered.Contains(enemy))
                filtered.Add(enemy);
        }
    }
}

public sealed record TargetClosestToWall(bool filterInclude = false) : StateAction
{
    public override void Act(StateController controller)
    {
        EnemyUnit? foremost = null;
        // Of enemies equally near the wall the first listed wins: distances 12, 7 and 7 give the
        // second.
        foreach (var unit in controller.Candidates(filterInclude))
        {
            if (
                unit is EnemyUnit { Embarked: false } enemy
                && (foremost is null || enemy.DistanceToWall < foremost.DistanceToWall)
            )
                foremost = enemy;
        }
        if (foremost is not null)
            controller.Target(foremost);
    }
}

/// <summary>A new target is the latest to have come into view.</summary>
public sealed record SameTargetUntilDeadOrExitRange(bool filterInclude = false) : StateAction
{
    public override void Act(StateController controller)
    {
        var candidates = controller.Candidates(filterInclude);
        if (
            !controller.HasLivingTargetIn(candidates)
            && candidates.FindLast(static unit => unit.IsAttackable) is { } latest
        )
            controller.Target(latest);
    }
}

/// <summary>Keeps the two shooters of a tower on two enemies, for as long as there are two.</summary>
public sealed record MantainDifferentTargetsUnlessThereIsOnlyOneAliveAndInViewRange(bool filterInclude = false)
    : StateAction
{
    public override void Act(StateController controller)
    {
        var candidates = controller.Candidates(filterInclude);
        var taken = (controller.MyUnit as DoubleProjectileTowerUnit)?.GetPartner().OrNull()?.AttackTarget;
        // A target shared with the partner is given up for another, if there is one.
        if (controller.HasLivingTargetIn(candidates) && controller.MyUnit.AttackTarget != taken)
            return;

        // Corpses stay listed, so "only one" has to be counted among the living.
        Unit? choice = null;
        // The partner's target is chosen only while nothing else has been found, and a later
        // attackable enemy replaces it. With B taken, B then A gives A, A then B gives A, and B
        // alone gives B.
        foreach (var enemy in candidates)
        {
            if (enemy.IsAttackable && (choice is null || enemy != taken))
                choice = enemy;
        }
        if (choice is not null)
            controller.Target(choice);
    }
}
