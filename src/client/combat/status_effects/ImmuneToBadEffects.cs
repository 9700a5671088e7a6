/*
 * While held, sets the flag that makes StatusEffectManager refuse an effect marked bad.
 */
namespace Sondral.Client;

public sealed class ImmuneToBadEffects(
    string id,
    CombatUnit caster,
    CombatUnit holder,
    float effectTime,
    HeroPowerWait? cast
) : StatusEffect(id, caster, holder, effectTime, cast)
{
    public override void Modify(ref CombatUnitModifiers modifiers) => modifiers.immuneToBadEffects = true;
}
