/*
 * Multiplies the ally's damageMultiplier by EffectValue0 while it is held, so 1.5 adds half again.
 */
namespace Sondral.Client;

public sealed class Inspire(string id, CombatUnit casterUnit, CombatUnit ally, HeroPower powerData)
    : StatusEffect(id, casterUnit, ally, powerData)
{
    private readonly float powerMultiplier = powerData.EffectValue0;

    public override void Modify(ref CombatUnitModifiers modifiers) => modifiers.damageMultiplier *= powerMultiplier;
}
