/*
 * Conditions for units that heal. They look for hurt allies around the unit, or judge its current
 * HealTarget by presence, health or distance.
 */
namespace Sondral.Client;

public sealed record AllyWithHpInRangeCondition(Comparator comparator, float percentaje, string allyTag) : Condition
{
    public override bool Check(StateController controller)
    {
        foreach (var ally in Allies.Around(controller.MyUnit, Layers.Mask(allyTag)))
        {
            // The unit itself is left out, so a healer does not answer to its own wounds.
            if (ally != controller.MyUnit && comparator.Holds(ally.combatUnit.HealthPercent, percentaje))
                return true;
        }
        return false;
    }
}

public sealed record HealPairedCondition : Condition
{
    public override bool Check(StateController controller) => controller.Enemy.HealTarget is not null;
}

public sealed record HealPairedIsFullHpCondition : Condition
{
    /// <summary>
    /// Full health is 1. Without a target the left side is null, and null == 1 is false.
    /// </summary>
    public override bool Check(StateController controller) =>
        controller.Enemy.HealTarget?.combatUnit.HealthPercent == 1;
}

public sealed record HealTargetWithHPCondition(Comparator comparator, float percentaje) : Condition
{
    public override bool Check(StateController controller) =>
        controller.Enemy.HealTarget is { } target && comparator.Holds(target.combatUnit.HealthPercent, percentaje);
}

public sealed record HealTargetInRangeCondition(bool InRange) : Condition
{
    /// <summary>
    /// With no target the bracket is false, so InRange: false holds then too.
    /// </summary>
    public override bool Check(StateController controller) =>
        (controller.Enemy.HealTarget is { } target && Allies.Around(controller.MyUnit).Contains(target)) == InRange;
}

public sealed record AllyWithLessHpThanHealPairedCondition(bool hasAllyWithLessHP) : Condition
{
    /// <summary>
    /// The &lt; is worked out before the ==. A missing ally or target makes it false, so
    /// hasAllyWithLessHP: false then holds.
    /// </summary>
    public override bool Check(StateController controller) =>
        Allies.Weakest(controller.MyUnit)?.combatUnit.HealthPercent
            < controller.Enemy.HealTarget?.combatUnit.HealthPercent
        == hasAllyWithLessHP;
}
