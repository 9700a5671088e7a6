/*
 * Sets the piercing of the holder's hits by assignment, so it replaces a value already in the
 * input.
 */
namespace Sondral.Client;

public sealed class ArmorPiercingCombatPassive(float armorPiercing) : AbstractCombatPassive
{
    public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
    {
        input.armorPiercing = armorPiercing;
        return input;
    }
}
