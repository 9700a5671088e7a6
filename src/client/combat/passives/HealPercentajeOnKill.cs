/*
 * Each kill heals the holder by a share of its full health, cut to a whole number: 0.1 of 255
 * gives 25.
 */
namespace Sondral.Client;

public sealed class HealPercentajeOnKill(float healPercentaje) : AbstractCombatPassive
{
    public override void OnKill(CombatUnit unit, CombatUnit killedUnit) =>
        unit.ModifyHealthAndBar((int)(healPercentaje * unit.MaxHealth));
}
