/*
 * Keeps one list of the effects in play, beside the list that a unit keeps of its own.
 * TryApplyStatusEffect may refuse a newcomer; if not, it clears the opposites and then merges or
 * adds it. Update ticks the effects and afterwards has the holders clear those that ran out.
 */
namespace Sondral.Client;

/// <summary>Admits, ticks and ends every status effect of a battle.</summary>
public sealed class StatusEffectManager
{
    public readonly List<StatusEffect> allStatusEffects = [];

    private readonly List<StatusEffect> ticking = [];

    /// <returns>Whether the unit took the effect on, instead of refusing it or merging it into one that it held.</returns>
    public bool TryApplyStatusEffect(CombatUnit unit, StatusEffect statusEffect)
    {
        if (Refuses(unit, statusEffect.data))
            return false;
        // Opposites go before the lookup, and stay gone even if the newcomer is then merged and
        // dropped.
        ClearOpposites(unit, statusEffect.data.dataID);
        if (unit.TryGetStatusEffect(statusEffect.data.type) is { } held)
        {
            unit.Merge(held, statusEffect);
            return false;
        }

        allStatusEffects.Add(statusEffect);
        unit.Hold(statusEffect);
        return true;
    }

    public void Update(float deltaTime)
    {
        // A tick may kill its holder, which clears effects from the list.
        ticking.Clear();
        ticking.AddRange(allStatusEffects);
        foreach (var effect in ticking)
        {
            // An earlier tick in this pass may have taken the effect from its holder, and then it
            // must not act again.
            if (effect.target.currentStatusEffects.Contains(effect))
                effect.UpdateEffect(deltaTime);
        }

        // A second pass, so that running out ends an effect only after the others have had their
        // tick.
        foreach (var effect in ticking)
        {
            if (!effect.active)
                effect.target.ClearStatusEffect(effect);
        }
    }

    public void RemoveStatusEffect(StatusEffect statusEffect) => allStatusEffects.Remove(statusEffect);

    public void ClearAllStatusEffects()
    {
        while (allStatusEffects is [var first, ..])
        {
            // Taken off the list here first, so the loop gets shorter whatever the holder's
            // clearing does.
            RemoveStatusEffect(first);
            first.target.ClearStatusEffect(first);
        }
    }

    private static bool Refuses(CombatUnit unit, StatusEffectData effect)
    {
        var modifiers = unit.combatUnitModifiers;
        if (effect.bad && modifiers.immuneToBadEffects)
            return true;
        // These two refusals show a visual, while the one for bad effects above is silent.
        string? shrug = effect.type switch
        {
            StatusEffectType.SCARED when modifiers.immuneToScare => CombatVisuals.Fearless,
            StatusEffectType.STUNED when modifiers.immuneToStun => CombatVisuals.Unshaken,
            _ => null,
        };
        if (shrug is not null)
            unit.ShowVisual(shrug);
        return shrug is not null;
    }

    private static void ClearOpposites(CombatUnit unit, string id)
    {
        var interactions = DataManager.GetMultiKeyTable(DataMap.TN_STATUS_EFFECT_INTERACTIONS);
        if (!interactions.HasKey(id))
            return;
        foreach (var row in interactions.GetRows(id))
        {
            if (row.GetValue(DataMap.STATUS_EFFECT_INTERACTIONS.ACTION) == "clears")
                unit.ClearStatusEffect(row.GetValue(DataMap.STATUS_EFFECT_INTERACTIONS.TARGET));
        }
    }
}
