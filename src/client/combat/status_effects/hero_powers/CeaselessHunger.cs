/*
 * Sets the damage its holder takes to zero and drains a share of its maximum health at intervals.
 * A passive built from hpPercentajePerKill comes and goes with the effect.
 */
namespace Sondral.Client;

/// <summary>No blow hurts the holder, but the hunger does, and only kills still it.</summary>
public sealed class CeaselessHunger(
    string id,
    CombatUnit casterUnit,
    HeroPowerWait? cast,
    float attackSpeedModifier,
    float hpPercentajePerKill,
    float hpLostPerTick,
    float tickTime,
    float effectTime
) : StatusEffect(id, casterUnit, casterUnit, effectTime, cast)
{
    private readonly HealPercentajeOnKill healOnHitEffect = new(hpPercentajePerKill);
    private float timer;

    public override void Modify(ref CombatUnitModifiers modifiers)
    {
        modifiers.immuneToBadEffects = true;
        modifiers.damageReceivedMultiplier = 0;
        // Assigned, not multiplied, so it discards what effects before it put in.
        modifiers.attackSpeedModifier = attackSpeedModifier;
    }

    public override void EffectAdded() => target.AddPasiveEffect(healOnHitEffect);

    public override void UpdateEffect(float deltaTime)
    {
        base.UpdateEffect(deltaTime);
        // Checked before this tick's time is added, so a drain comes one tick after the interval
        // fills. Subtracting tickTime keeps the surplus.
        if (timer >= tickTime)
        {
            target.ModifyHealthAndBar(-hpLostPerTick * target.MaxHealth);
            timer -= tickTime;
        }
        timer += deltaTime;
    }

    public override void EffectRemoved()
    {
        base.EffectRemoved();
        target.RemovePasiveEffect(healOnHitEffect);
    }
}
