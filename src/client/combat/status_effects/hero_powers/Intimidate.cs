/*
 * While held, scales the enemy's defence by EffectValue0 and its damage by EffectValue1, on top of
 * what other effects put in.
 */
namespace Sondral.Client;

public sealed class Intimidate(string id, CombatUnit casterUnit, CombatUnit enemy, HeroPower powerData)
    : StatusEffect(id, casterUnit, enemy, powerData)
{
    private readonly float defMultiplier = powerData.EffectValue0;
    private readonly float damageMultiplier = powerData.EffectValue1;

    public override void Modify(ref CombatUnitModifiers modifiers)
    {
        modifiers.defenseMultiplier *= defMultiplier;
        modifiers.damageMultiplier *= damageMultiplier;
    }
}
