/*
 * Adds to the damage multiplier of hits on one type of unit: with 0.5, an input of 1 becomes 1.5.
 * Only the structure variant shows a visual.
 */
namespace Sondral.Client;

public sealed class UnitTypeExtraDamageCombatPassive(UnitType targetType, float damageMultiplier)
    : AbstractCombatPassive
{
    public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
    {
        if (target.type != targetType)
            return input;
        input.damageMultiplier += damageMultiplier;
        if (targetType == UnitType.structure)
            unit.ShowVisual(CombatVisuals.Wrecking, follows: false);
        return input;
    }
}
