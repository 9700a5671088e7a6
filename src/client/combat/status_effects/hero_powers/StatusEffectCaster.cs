namespace Sondral.Client;

/// <summary>Keeps an aura around its holder. It has the id of the effect that the aura gives to others.</summary>
public sealed class StatusEffectCaster : StatusEffect
{
    private readonly HeroPower power;
    private PowerVFX? vfx;

    public StatusEffectCaster(string id, CombatUnit casterUnit, HeroPower powerData)
        : base(id, casterUnit, casterUnit, powerData)
    {
        power = powerData;
        // Being frightening is no ill: it is neither warded off nor cleansed, and does not look like being frightened.
        data = data with
        {
            bad = false,
            vfxName = "",
        };
    }

    /// <summary>Standing in somebody else's aura does not make this one last longer.</summary>
    public override void MergeEffect(StatusEffect other)
    {
        if (other is StatusEffectCaster)
            base.MergeEffect(other);
    }

    public override void EffectAdded()
    {
        vfx = target.ShowVisual(power.casterVFXPath, power.Range);
        vfx?.Sustain();
        vfx?.Object.GetInChildren<CasterStatusBehavior>()?.Initialize(target, power, data.type);
    }

    public override void EffectRemoved()
    {
        vfx.OrNull()?.Object.GetInChildren<CasterStatusBehavior>().Remove();
        vfx.OrNull()?.StopAndDestroy();
        base.EffectRemoved();
    }
}
