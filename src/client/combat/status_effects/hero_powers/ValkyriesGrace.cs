/*
 * Hands 1 minus the reduction to its base as the factor, so 0.25 leaves 0.75 of the damage. On
 * death it restores a share of maximum health and plays the revival.
 */
namespace Sondral.Client;

/// <summary>Softens blows, and raises its holder once.</summary>
public sealed class ValkyriesGrace(
    string id,
    CombatUnit casterUnit,
    CombatUnit targetUnit,
    HeroPowerWait? cast,
    float damageReductionPercentaje,
    float reviveHealthPercentaje,
    float effectTime,
    string vfxPath
) : ModifyDamageReceived(id, casterUnit, targetUnit, 1 - damageReductionPercentaje, effectTime, cast)
{
    public override void OnDeath()
    {
        target.health = reviveHealthPercentaje * target.MaxHealth;
        target.ShowVisual(vfxPath);
        target.unit.OrNull()?.UnitAnimation.OrNull()?.Revive();
        // Ending itself here is what limits it to one revival.
        target.ClearStatusEffect(this);
    }

    public override void EffectRemoved()
    {
        Log.Info("Valkiries done");
        base.EffectRemoved();
    }
}
