/*
 * Rolls the chance anew on each hit and, on success, adds a slow to the effects the hit carries
 * instead of applying it here.
 */
namespace Sondral.Client;

public sealed class SlowOnHitCombatPassive(float effectPower, float effectTime, float applyChance)
    : AbstractCombatPassive
{
    public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
    {
        if (RandomSystem.GetChance(applyChance))
            input.targetStatusEffects.Add(ModifySpeed.Slow(unit, target, effectPower, effectTime));
        return input;
    }
}
