/*
 * Raises the armour multiplier of each hit on the holder by adding to it, so several sources
 * stack.
 */
namespace Sondral.Client;

public sealed class ArmorCombatPassive(float damageReduction) : AbstractCombatPassive
{
    public override CombatPassiveValues OnBeingHitted(CombatUnit unit, CombatUnit other, CombatPassiveValues input)
    {
        input.armorMultiplier += damageReduction;
        return input;
    }
}
