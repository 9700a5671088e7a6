namespace Sondral.Client;

public sealed partial class CombatUnit
{
    /// <summary>At most one of each type, oldest first.</summary>
    public readonly List<StatusEffect> currentStatusEffects = [];
    public readonly List<AbstractCombatPassive> pasiveEffects = [];

    public event Action<StatusEffect>? onStatusAdded;

    /// <summary>Raised with the effect held, which a newcomer of its type has just changed.</summary>
    public event Action<StatusEffect>? onStatusMerged;
    public event Action<StatusEffect>? onStatusCleared;

    /// <summary>Takes off every passive and every effect, newest first.</summary>
    public void Clear()
    {
        while (pasiveEffects.Count > 0)
            RemovePasiveEffect(pasiveEffects[^1]);
        while (currentStatusEffects.Count > 0)
            ClearStatusEffect(currentStatusEffects[^1]);
    }

    /// <inheritdoc cref="StatusEffectManager.TryApplyStatusEffect"/>
    public bool TryApplyStatusEffect(StatusEffect statusEffect) =>
        statusManager.TryApplyStatusEffect(this, statusEffect);

    public StatusEffect? TryGetStatusEffect(StatusEffectType effect)
    {
        // PERF: the behaviour graphs ask this of every unit in every frame, so it makes no closure.
        foreach (var held in currentStatusEffects)
        {
            if (held.data.type == effect)
                return held;
        }
        return null;
    }

    public StatusEffect? TryGetStatusEffectById(string id)
    {
        foreach (var held in currentStatusEffects)
        {
            if (held.data.dataID == id)
                return held;
        }
        return null;
    }

    public bool HasStatusEffect(string id) => TryGetStatusEffectById(id) is not null;

    public void ClearStatusEffect(StatusEffectType type) => ClearStatusEffect(TryGetStatusEffect(type));

    public void ClearStatusEffect(string id) => ClearStatusEffect(TryGetStatusEffectById(id));

    public void ClearStatusEffect(StatusEffect? statusEffect)
    {
        if (statusEffect is null)
            return;
        statusManager.RemoveStatusEffect(statusEffect);
        if (!currentStatusEffects.Remove(statusEffect))
            return;
        RefreshModifiers();
        statusEffect.EffectRemoved();
        onStatusCleared?.Invoke(statusEffect);
    }

    public void AddPasiveEffect(AbstractCombatPassive effect)
    {
        effect.OnAdd(this);
        pasiveEffects.Add(effect);
    }

    public void RemovePasiveEffect(AbstractCombatPassive effect)
    {
        effect.OnRemove(this);
        pasiveEffects.Remove(effect);
    }

    /// <summary>Suspends what the passives set when they were added. Their hit hooks go on working.</summary>
    public void SilencePassiveEffects(float time)
    {
        pasiveEffects.ForEach(passive => passive.OnRemove(this));
        Tween.After(time, () => pasiveEffects.ForEach(passive => passive.OnAdd(this)));
    }

    /// <summary>Shows one of the visuals under "Particles/skills/" on the unit, if there is one.</summary>
    public PowerVFX? ShowVisual(string path, float range = 1, bool follows = true) =>
        unit.Exists() && unit.References.Exists() ? Unit.SpawnPowerVFX(unit.References, path, range, follows) : null;

    public void RefreshModifiers()
    {
        combatUnitModifiers.DropEffects();
        foreach (var effect in currentStatusEffects)
            effect.Modify(ref combatUnitModifiers);
    }

    internal void Hold(StatusEffect effect)
    {
        currentStatusEffects.Add(effect);
        RefreshModifiers();
        effect.EffectAdded();
        onStatusAdded?.Invoke(effect);
    }

    internal void Merge(StatusEffect held, StatusEffect newcomer)
    {
        held.MergeEffect(newcomer);
        RefreshModifiers();
        onStatusMerged?.Invoke(held);
    }
}
