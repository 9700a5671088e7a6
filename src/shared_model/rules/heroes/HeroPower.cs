/*
 * Combines a power's record and slot with its design row, the numbers of its level and the base
 * cooldown of its slot. The constructor reads the tables once and keeps the results, while the
 * record stays live, so after a level-up the level and the stored numbers differ. Hero builds new
 * instances each time its powers are asked for, and its CalculateCooldown applies magic to the
 * base cooldown kept here.
 */
namespace Sondral;

/// <summary>One power at the level its record had when this was built; build a new one after a level-up.</summary>
public sealed class HeroPower
{
    public const int MaxLevel = 5;

    /// <summary>
    /// Indexed by the slot's distance from A.
    /// </summary>
    private static readonly int[] powerCosts = [2, 3, 4];

    public HeroPower(HeroPowerProgress powerProgress, HeroPowerSlot slot)
    {
        this.powerProgress = powerProgress;
        this.slot = slot;

        var row = DataManager.GetTable(DataMap.TN_HERO_POWER).RequireRow(powerProgress.HeroPowerTypeDataId);
        spritePath = row.GetValue(DataMap.HERO_POWER.SPRITE);
        casterVFXPath = row.GetValue(DataMap.HERO_POWER.CASTER_VFX);
        targetVFXPath = row.GetValue(DataMap.HERO_POWER.TARGET_VFX);
        targetType = row.GetEnum<PowerTargetType>(DataMap.HERO_POWER.TARGET);
        targetGroup = row.GetEnum<PowerTargetGroup>(DataMap.HERO_POWER.TARGET_GROUP);
        // GetLevelValues takes the power's id from the powerProgress property, so that must be
        // assigned first.
        values = GetLevelValues(powerProgress.Level);
        Cooldown = GetBaseCooldown(slot);
    }

    public HeroPowerProgress powerProgress { get; }
    public HeroPowerSlot slot { get; }
    public string spritePath { get; }
    public string casterVFXPath { get; }
    public string targetVFXPath { get; }
    public PowerTargetType targetType { get; }
    public PowerTargetGroup targetGroup { get; }
    public HeroPowerValues values { get; }

    /// <summary>The slot's base cooldown in seconds; 0 for a power without a slot.</summary>
    public float Cooldown { get; }
    public float Range => values.Range;
    public float Duration => values.Duration;
    public float EffectValue0 => values.EffectValue0;
    public float EffectValue1 => values.EffectValue1;
    public float EffectValue2 => values.EffectValue2;
    public float EffectValue3 => values.EffectValue3;

    /// <summary>
    /// Slots A, B and C give 2, 3 and 4. UNKNOWN gives index -1, for which ElementAtOrDefault
    /// returns 0 instead of throwing.
    /// </summary>
    [Obsolete("Powers no longer cost mana.")]
    public int ManaCost => powerCosts.ElementAtOrDefault(slot - HeroPowerSlot.A);

    /// <summary>
    /// Asks the live record, so it can turn true while values still holds the numbers of the level
    /// before.
    /// </summary>
    public bool IsMaxLevel() => powerProgress.Level == MaxLevel;

    /// <summary>The numbers of any level of this power; all 0 for a level without a row.</summary>
    public HeroPowerValues GetLevelValues(int powerLevel)
    {
        var levels = DataManager
            .GetMultiKeyTable(DataMap.TN_HERO_POWER_LEVELS)
            .GetRows(powerProgress.HeroPowerTypeDataId);
        if (Array.Find(levels, level => level.GetInt(DataMap.HERO_POWER_LEVELS.LEVEL) == powerLevel) is not { } row)
            return default;
        // Shards is left at its default of 0; the shards that a level takes come from
        // Hero.GetLevelRequirements.
        return new HeroPowerValues(
            row.GetFloat(DataMap.HERO_POWER_LEVELS.RANGE),
            row.GetFloat(DataMap.HERO_POWER_LEVELS.DURATION),
            row.GetFloat(DataMap.HERO_POWER_LEVELS.EFFECT_VALUE_0),
            row.GetFloat(DataMap.HERO_POWER_LEVELS.EFFECT_VALUE_1),
            row.GetFloat(DataMap.HERO_POWER_LEVELS.EFFECT_VALUE_2),
            row.GetFloat(DataMap.HERO_POWER_LEVELS.EFFECT_VALUE_3)
        );
    }

    /// <summary>
    /// The key uses the slot's enum number, so B reads "baseCooldown_slot2"; reordering
    /// HeroPowerSlot would pick other rows. UNKNOWN is answered before any lookup.
    /// </summary>
    private static float GetBaseCooldown(HeroPowerSlot slot) =>
        slot == HeroPowerSlot.UNKNOWN
            ? 0
            : DataManager
                .GetTable(DataMap.TN_FORMULA_VARIABLES)
                .GetFloat($"baseCooldown_slot{(int)slot}", DataMap.FORMULA_VARIABLES.VALUE);
}
