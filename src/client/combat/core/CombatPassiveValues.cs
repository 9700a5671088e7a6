namespace Sondral.Client;

/// <summary>What the passives of both fighters make of one hit. All shares are fractions.</summary>
public sealed class CombatPassiveValues
{
    /// <summary>The share of the target's armour that the hit ignores.</summary>
    public float armorPiercing;
    public float damageMultiplier = 1;

    /// <summary>Added to the target's armour, which is the share of the damage that it turns.</summary>
    public float armorMultiplier;
    public float lifestealPercent;
    public float reflectionPercent;

    /// <summary>Put on the target after the damage.</summary>
    public readonly List<StatusEffect> targetStatusEffects = [];
}
