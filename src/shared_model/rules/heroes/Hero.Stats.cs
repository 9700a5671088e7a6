using static Sondral.StatsHeroVariables;

namespace Sondral;

// Client and server must arrive at the same integers: keep every step in 32-bit floats and in this order.
public sealed partial class Hero
{
    private const float BaseCriticalChance = 0.008f;
    private const float CriticalChancePerLuck = 0.0031f;
    private const float AttackRatePerDexterity = 0.035f;
    private const int StatPerLevel = 2;
    private const int HealthPerLevel = 6;

    /// <summary>The hero's numbers without any item.</summary>
    public BaseStats UpdatedCombatStats() => UpdatedCombatStats(new BaseStats());

    /// <summary>The hero's numbers with the given percentage modifiers.</summary>
    public BaseStats UpdatedCombatStats(BaseStats itemStats) =>
        new(
            attack: Stat(ATK_BASE, StatPerLevel, STR_DIF, Attributes.Strength, itemStats.Attack),
            defense: Stat(DEF_BASE, StatPerLevel, DEX_DIF, Attributes.Dexterity, itemStats.Defense),
            magic: Stat(MAG_BASE, StatPerLevel, WIS_DIF, Attributes.Wisdom, itemStats.Magic),
            health: Stat(HP_BASE, HealthPerLevel, CON_DIF, Attributes.Constitution, itemStats.Health),
            critic: itemStats.Critic / 100f + (BaseCriticalChance + Attributes.Luck * CriticalChancePerLuck),
            speed: Speed
        );

    /// <summary>The summed modifiers of everything equipped.</summary>
    public BaseStats GetCurrentItemsStats() => SumModifiers(replacedSlot: null, replacement: null);

    public void CalculateCombatStats()
    {
        CombatStats.unitStats.CopyFrom(UpdatedCombatStats(GetCurrentItemsStats()));
        CombatStats.RateOfAttack = 1f + Attributes.Dexterity * AttackRatePerDexterity;
        CombatStats.Armor = 0;
    }

    public void CalculateStats() => CalculateCombatStats();

    /// <summary>What the equipment adds, in stat points and whole percentage points of critical chance.</summary>
    public BaseStats CalculateItemStatsApplied()
    {
        var bonus = UpdatedCombatStats(GetCurrentItemsStats()) - UpdatedCombatStats();
        bonus.Critic = MathF.Round(bonus.Critic * 100f);
        return bonus;
    }

    /// <summary>The numbers that the hero would have with another item, or none, in one slot.</summary>
    public BaseStats StatsWithSelectedItem(BaseStats? selectedItemStats, SlotType slot) =>
        slot is >= SlotType.mainWeapon and < SlotType.blocked
            ? UpdatedCombatStats(SumModifiers(slot, selectedItemStats))
            : UpdatedCombatStats();

    /// <summary>Recomputes the numbers. A tower's modifiers do not enter the hero formula.</summary>
    public void SetItemModifiers(BaseStats baserStatModifiers) => CalculateCombatStats();

    /// <inheritdoc cref="SetItemModifiers"/>
    public void SetModifierStats(BaseStats stats) => CalculateCombatStats();

    private static float Variable(StatsHeroVariables name) =>
        DataManager
            .GetTable(DataMap.TN_FORMULA_VARIABLES)
            .RequireRow(name.ToString())
            .GetFloat(DataMap.FORMULA_VARIABLES.VALUE);

    private int Stat(StatsHeroVariables start, int perLevel, StatsHeroVariables weight, int attribute, int percent)
    {
        var byLevel = Variable(start) + perLevel * (HeroProgress.Level - 1);
        var byAttribute = 1f + Variable(weight) / 20f * attribute;
        return (int)MathF.Floor(byLevel * byAttribute * (percent / 100f + 1f));
    }

    private BaseStats SumModifiers(SlotType? replacedSlot, BaseStats? replacement)
    {
        var sum =
            Modifiers(SlotType.mainWeapon, mainWeapon)
            + Modifiers(SlotType.secondaryWeapon, secondWeapon)
            + Modifiers(SlotType.leftRing, leftRing)
            + Modifiers(SlotType.rightRing, rightRing)
            + Modifiers(SlotType.necklace, necklace);
        sum.Speed = 0;
        return sum;

        BaseStats Modifiers(SlotType slot, Item? item) =>
            (slot == replacedSlot ? replacement : item?.BaseStatsModifiers) ?? new BaseStats();
    }
}
