/*
 * Raises the holder's stun immunity flag when added and lowers it when removed, so a silence
 * suspends the immunity.
 */
namespace Sondral.Client;

public sealed class ImmuneToStunCombatPassive : AbstractCombatPassive
{
    public override void OnAdd(CombatUnit unit) => unit.combatUnitModifiers.immuneToStun = true;

    public override void OnRemove(CombatUnit unit) => unit.combatUnitModifiers.immuneToStun = false;
}
