/*
 * When added, aims the holder's unit at the caster's unit, then jumps its state machine to
 * "Scared".
 */
namespace Sondral.Client;

public sealed class Scared(string id, CombatUnit caster, CombatUnit holder, float effectTime, HeroPowerWait? cast)
    : StatusEffect(id, caster, holder, effectTime, cast)
{
    public override void EffectAdded()
    {
        var unit = target.unit.OrNull();
        unit?.SetAttackTarget(parent.unit, false);
        unit?.stateController.OrNull()?.JumpToState("Scared");
    }
}
