/*
 * Heals by the game clock rather than by summed ticks, while the base class runs the duration
 * down.
 */
namespace Sondral.Client;

/// <summary>Heals the ally again and again by a share of its own magic.</summary>
public sealed class BlessingEir(string id, CombatUnit casterUnit, CombatUnit ally, HeroPower powerData)
    : StatusEffect(id, casterUnit, ally, powerData)
{
    private readonly float magicPercentaje = powerData.EffectValue0;
    private readonly float timeToRegenerate = powerData.EffectValue1;
    private float initTime = Clock.Time;

    public override void UpdateEffect(float deltaTime)
    {
        if (timeToRegenerate <= Clock.Time - initTime)
        {
            if (target.IsAlive)
                target.ModifyHealthAndBar((int)(magicPercentaje * target.stats.Magic));
            // Counts from now, so a late tick is not made up: with an interval of 1, a heal at 1.3
            // puts the next at 2.3 or later.
            initTime = Clock.Time;
        }
        base.UpdateEffect(deltaTime);
    }
}
