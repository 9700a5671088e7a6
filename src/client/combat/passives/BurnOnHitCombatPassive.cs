namespace Sondral.Client;

/// <param name="effectMultiplier">Percent of the holder's attack that burns each second.</param>
public sealed class BurnOnHitCombatPassive(float effectDuration, float effectMultiplier) : AbstractCombatPassive
{
    public override CombatPassiveValues OnHitting(CombatUnit unit, CombatUnit target, CombatPassiveValues input)
    {
        float damage = effectMultiplier / 100 * unit.stats.Attack;
        input.targetStatusEffects.Add(new Burn("BURN", unit, target, effectDuration, damage));
        return input;
    }
}
