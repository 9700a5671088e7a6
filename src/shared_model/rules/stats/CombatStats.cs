/*
 * Combines two stat blocks into the totals that combat reads, beside an attack rate and armor held
 * here. Totals are worked out at each read, so a change to either block shows at once.
 */
namespace Sondral;

/// <summary>A unit's own numbers plus those of its items. The blocks handed in are kept, not copied.</summary>
public sealed class CombatStats(BaseStats unitInitialStats, BaseStats itemsInitialStats)
{
    public CombatStats()
        : this(new BaseStats()) { }

    public CombatStats(BaseStats unitInitialStats)
        : this(unitInitialStats, new BaseStats()) { }

    public BaseStats unitStats { get; set; } = unitInitialStats;
    public BaseStats itemsStats { get; set; } = itemsInitialStats;
    public float RateOfAttack { get; set; } = 1;
    public float Armor { get; set; }

    public int Attack => unitStats.Attack + itemsStats.Attack;
    public int Defense => unitStats.Defense + itemsStats.Defense;
    public int Magic => unitStats.Magic + itemsStats.Magic;
    public int Health => unitStats.Health + itemsStats.Health;
    public float Speed => unitStats.Speed + itemsStats.Speed;
    public float CriticalChance => unitStats.Critic + itemsStats.Critic;

    /// <summary>
    /// Restores the two starting values only; what was added to the blocks stays.
    /// </summary>
    public void DefaultCombatStats() => (RateOfAttack, Armor) = (1, 0);

    /// <summary>
    /// Writes the sum into the held block, so others holding that block see it too.
    /// </summary>
    public void AddUnitStats(BaseStats toAdd) => unitStats.CopyFrom(unitStats + toAdd);

    public void AddItemStats(BaseStats toAdd) => itemsStats.CopyFrom(itemsStats + toAdd);
}
