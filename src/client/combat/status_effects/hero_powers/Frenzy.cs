/*
 * Its constructor gives the caster a speed effect of the same length. EffectValue0 is for attack
 * and EffectValue1 for movement, which ModifySpeed takes in the reverse order.
 */
namespace Sondral.Client;

public sealed class Frenzy : StatusEffect
{
    public Frenzy(string id, CombatUnit casterUnit, HeroPower powerData)
        : base(id, casterUnit, casterUnit, powerData)
    {
        var (attack, movement) = (powerData.EffectValue0, powerData.EffectValue1);
        target.TryApplyStatusEffect(new ModifySpeed("FASTER_SPEED", target, target, movement, attack, currentTime));
    }
}
