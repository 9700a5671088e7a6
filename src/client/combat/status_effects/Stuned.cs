/*
 * Jumps the holder's state machine to "Stuned" when added, if its unit still exists.
 */
namespace Sondral.Client;

public sealed class Stuned(string id, CombatUnit caster, CombatUnit holder, float effectTime)
    : StatusEffect(id, caster, holder, effectTime)
{
    public override void EffectAdded() => target.unit.OrNull()?.stateController.OrNull()?.JumpToState("Stuned");
}
