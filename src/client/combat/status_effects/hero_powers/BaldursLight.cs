/*
 * The heal is in the constructor, so it happens even if the effect is then refused or merged; the
 * floor and the visual need it to be held.
 */
namespace Sondral.Client;

/// <summary>Heals when it is made, then holds the ally's health above a floor.</summary>
public sealed class BaldursLight : StatusEffect
{
    private readonly HeroPower power;
    private PowerVFX? light;

    public BaldursLight(string id, CombatUnit casterUnit, CombatUnit ally, HeroPower powerData)
        : base(id, casterUnit, ally, powerData)
    {
        power = powerData;
        // A share of present health, not of the maximum, with the fraction cut off: 0.25 of 90
        // heals 22.
        ally.ModifyHealthAndBar((int)(power.EffectValue0 * ally.health));
    }

    public override void Modify(ref CombatUnitModifiers modifiers)
    {
        modifiers.baldursLightShield = true;
        modifiers.hpMinPercentaje = (int)(power.EffectValue1 * target.MaxHealth);
    }

    public override void EffectAdded() => light = target.ShowVisual(power.targetVFXPath, MathF.Max(power.Range, 1));

    public override void EffectRemoved()
    {
        light.OrNull()?.StopAndDestroy();
        base.EffectRemoved();
    }
}
