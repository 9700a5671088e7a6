/*
 * Scales the damage its holder receives by Factor, so 0.5 halves it; FactorEffect settles what a
 * merge leaves.
 */
namespace Sondral.Client;

public class ModifyDamageReceived(
    string id,
    CombatUnit caster,
    CombatUnit holder,
    float effectPower,
    float effectTime,
    HeroPowerWait? cast
) : FactorEffect(id, caster, holder, effectPower, effectTime, cast)
{
    public override void Modify(ref CombatUnitModifiers modifiers) => modifiers.damageReceivedMultiplier *= Factor;
}
