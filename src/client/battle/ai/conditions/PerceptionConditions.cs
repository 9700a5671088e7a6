/*
 * Conditions over the enemies in a unit's attack range or view. The "any" kind stops at the first
 * enemy that qualifies, the "all" kind at the first that has no partner. An empty list makes both
 * kinds false.
 */
namespace Sondral.Client;

public sealed record AnyEnemyOnAttackRangeCondition : Condition
{
    public override bool Check(StateController controller)
    {
        foreach (var enemy in controller.MyUnit.EnemiesInAttackRange)
        {
            if (enemy.Deployed && controller.MyUnit.IsValidEnemy(enemy))
                return true;
        }
        return false;
    }
}

public record AnyEnemyOnViewRangeCondition(bool mustHavePath = false) : Condition
{
    /// <summary>Empty lets every type count.</summary>
    public UnitType[] filterInclude { get; init; } = [];
    public UnitType[] filterExclude { get; init; } = [];

    public override bool Check(StateController controller)
    {
        foreach (var enemy in controller.MyUnit.EnemiesInViewRange)
        {
            if (enemy is not { IsAttackable: true, Deployed: true } || !enemy.IsOfType(filterInclude, filterExclude))
                continue;
            // The path is asked for last, once the plain tests have sorted out what they can.
            if (!mustHavePath || controller.MyUnit.HasShortPathTo(enemy))
                return true;
        }
        return false;
    }
}

public sealed record ShipInViewRange : AnyEnemyOnViewRangeCondition
{
    /// <summary>
    /// Runs after the base's initialisers and so replaces the empty filter, which would let every
    /// type count.
    /// </summary>
    public ShipInViewRange() => filterInclude = [UnitType.ship];
}

/// <summary>
/// The count is tested because TrueForAll is true for an empty list.
/// </summary>
public sealed record AllEnemiesInAttackRangePairedCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit.EnemiesInAttackRange is { Count: > 0 } enemies
        && enemies.TrueForAll(static enemy => enemy.PairedEnemy.Exists());
}

public sealed record AllEnemiesInViewRangePairedCondition(bool mustHavePath = true) : Condition
{
    public override bool Check(StateController controller)
    {
        if (controller.MyUnit.OrNull() is not { } unit)
        {
            Log.Warning("No Unit");
            return false;
        }

        bool any = false;
        foreach (var enemy in unit.EnemiesInViewRange)
        {
            // Skipped enemies decide nothing: with one paired enemy and one out of reach, the
            // answer is true when mustHavePath is set.
            if (!enemy.Exists() || (mustHavePath && !unit.HasShortPathTo(enemy)))
                continue;
            if (!enemy.PairedEnemy.Exists())
                return false;
            // Set just by a paired enemy that counted, so a list whose enemies were all skipped
            // gives false.
            any = true;
        }
        return any;
    }
}
