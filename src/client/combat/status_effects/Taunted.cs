/*
 * When added, jumps the holder's unit to "Taunted", then aims it at the caster's unit; Scared does
 * these in the reverse order.
 */
namespace Sondral.Client;

public sealed class Taunted(string id, CombatUnit caster, CombatUnit holder, float effectTime, HeroPowerWait? cast)
    : StatusEffect(id, caster, holder, effectTime, cast)
{
    public override void EffectAdded()
    {
        var unit = target.unit.OrNull();
        unit?.stateController.OrNull()?.JumpToState("Taunted");
        unit?.SetAttackTarget(parent.unit, false);
    }
}
