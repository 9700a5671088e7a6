/*
 * Shows the power's target visual where the caster stands and hands caster and power to the
 * PowerArea inside it, which acts on the units that enter.
 */
namespace Sondral.Client;

/// <summary>Keeps an area on the ground where it was cast.</summary>
public abstract class AreaEffect(string id, CombatUnit casterUnit, HeroPower powerData)
    : StatusEffect(id, casterUnit, casterUnit, powerData)
{
    private readonly HeroPower power = powerData;
    private PowerVFX? area;

    public override void EffectAdded()
    {
        area = target.ShowVisual(power.targetVFXPath, power.Range, follows: false);
        area?.Object.GetInChildren<PowerArea>()?.Initialize(target, power);
    }

    public override void EffectRemoved()
    {
        // The visual may be gone before the effect ends, so both steps check for it.
        area.OrNull()?.Object.GetInChildren<PowerArea>().Remove();
        area.OrNull()?.StopAndDestroy();
        base.EffectRemoved();
    }
}
