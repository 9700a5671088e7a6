/*
 * Conditions on the enemy that a unit is paired with. Without a partner they are false, except
 * Paired with isPaired: false, which then holds.
 */
namespace Sondral.Client;

/// <summary>
/// A dead partner counts as none, so Paired(false) also holds while the unit is still paired with a
/// fallen enemy.
/// </summary>
public sealed record Paired(bool isPaired = true) : Condition
{
    public override bool Check(StateController controller) =>
        (controller.MyUnit.PairedEnemy.OrNull() is { } partner && !partner.IsDead()) == isPaired;
}

public sealed record PairedDeadEnemyCondition : Condition
{
    public override bool Check(StateController controller) => controller.MyUnit.PairedEnemy.OrNull()?.IsDead() ?? false;
}

public sealed record PairedInAttackRangeCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit.PairedEnemy.OrNull() is { } partner
        && controller.MyUnit.EnemiesInAttackRange.Contains(partner);
}

public sealed record PairedInLineOfSightCondition : Condition
{
    public override bool Check(StateController controller) =>
        controller.MyUnit.PairedEnemy.OrNull() is { } partner
        && controller.MyUnit.EnemiesInLineOfSight.Contains(partner);
}
