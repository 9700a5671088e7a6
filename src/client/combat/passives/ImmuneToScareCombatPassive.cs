/*
 * Raises the holder's scare immunity flag when added and lowers it when removed, so a silence
 * suspends the immunity.
 */
namespace Sondral.Client;

public sealed class ImmuneToScareCombatPassive : AbstractCombatPassive
{
    public override void OnAdd(CombatUnit unit) => unit.combatUnitModifiers.immuneToScare = true;

    public override void OnRemove(CombatUnit unit) => unit.combatUnitModifiers.immuneToScare = false;
}
