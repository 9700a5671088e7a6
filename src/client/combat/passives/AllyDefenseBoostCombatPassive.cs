/*
 * Adds its multiplier to the defence boost of each ally the base aura reports, and subtracts the
 * same amount when the sign is -1.
 */
namespace Sondral.Client;

public sealed class AllyDefenseBoostCombatPassive(
    Unit casterUnit,
    float boostMultiplier,
    float auraRange,
    string allyTag
) : AuraCombatPassive(casterUnit, auraRange, allyTag, CombatVisuals.DefenseAura)
{
    protected override void Boost(ref CombatUnitModifiers modifiers, int sign) =>
        modifiers.defenseBoost += sign * boostMultiplier;
}
