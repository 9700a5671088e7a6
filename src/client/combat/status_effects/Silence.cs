namespace Sondral.Client;

/// <summary>Suspends the passives from the moment it is made, even on a unit that then refuses it.</summary>
public sealed class Silence : StatusEffect
{
    public Silence(string id, CombatUnit caster, CombatUnit holder, float effectTime, HeroPowerWait? cast)
        : base(id, caster, holder, effectTime, cast) => holder.SilencePassiveEffects(effectTime);
}
