namespace Sondral.Client;

/// <summary>An effect's row in "status_effects".</summary>
public readonly record struct StatusEffectData(string dataID, StatusEffectType type, string vfxName, bool bad);

/// <summary>A timed state on a fighter.</summary>
public abstract class StatusEffect(
    string id,
    CombatUnit caster,
    CombatUnit holder,
    float effectTime,
    HeroPowerWait? cast = null
)
{
    private static readonly Dictionary<string, StatusEffectData> statusEffectDataCache = [];

    public StatusEffectData data = GetStatusEffectData(id);
    public PowerVFX? vfxView;

    /// <summary>The cast that is over when this effect ends.</summary>
    public readonly HeroPowerWait? wait = cast;

    /// <summary>Who caused it.</summary>
    public readonly CombatUnit parent = caster;

    /// <summary>Who holds it.</summary>
    public readonly CombatUnit target = holder;
    public float currentTime = effectTime;
    public float initialTime = effectTime;

    /// <summary>An effect that lasts as long as its power says and then ends the caster's present cast.</summary>
    protected StatusEffect(string id, CombatUnit caster, CombatUnit holder, HeroPower power)
        : this(id, caster, holder, power.Duration, caster.unit?.PowerWait) { }

    public virtual bool active => currentTime > 0;

    public static StatusEffectData GetStatusEffectData(string statusEffectID)
    {
        if (statusEffectDataCache.TryGetValue(statusEffectID, out var known))
            return known;
        var row = DataManager.GetTable(DataMap.TN_STATUS_EFFECTS).RequireRow(statusEffectID);
        return statusEffectDataCache[statusEffectID] = new StatusEffectData(
            statusEffectID,
            row.GetEnum<StatusEffectType>(DataMap.STATUS_EFFECTS.TYPE),
            row.GetValue(DataMap.STATUS_EFFECTS.VFX_NAME),
            row.GetBool(DataMap.STATUS_EFFECTS.BAD)
        );
    }

    /// <summary>Takes in a newcomer of the same type, which is then dropped.</summary>
    public virtual void MergeEffect(StatusEffect other) => currentTime = MathF.Max(currentTime, other.currentTime);

    public virtual void UpdateEffect(float deltaTime) => currentTime = MathF.Max(currentTime - deltaTime, 0);

    /// <summary>Puts in what the effect does to its holder for as long as it is held.</summary>
    public virtual void Modify(ref CombatUnitModifiers modifiers) { }

    public virtual void EffectAdded() { }

    public virtual void EffectRemoved() => wait?.IsDone = true;

    public virtual void OnDeath() { }

    public virtual string GetIconValue() => currentTime.ToString("00");

    public virtual float GetIconPercentage() => currentTime / initialTime;

    /// <summary>Ends this effect's own cast and runs on for the newcomer's time.</summary>
    protected void RestartAs(StatusEffect other)
    {
        wait?.IsDone = true;
        currentTime = initialTime = other.currentTime;
    }
}
