/*
 * Adds its damage share and area to the holder's modifiers, and subtracts the same amounts on
 * removal, so what other sources added stays in place.
 */
namespace Sondral.Client;

public sealed class SplashDamageCombatPassive(float damageMultiplier, float damageArea) : AbstractCombatPassive
{
    public override void OnAdd(CombatUnit unit)
    {
        unit.combatUnitModifiers.splashDamage += damageMultiplier;
        unit.combatUnitModifiers.splashArea += damageArea;
    }

    public override void OnRemove(CombatUnit unit)
    {
        unit.combatUnitModifiers.splashDamage -= damageMultiplier;
        unit.combatUnitModifiers.splashArea -= damageArea;
    }
}
