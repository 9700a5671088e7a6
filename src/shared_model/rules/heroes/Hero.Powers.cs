namespace Sondral;

public sealed partial class Hero
{
    private const int NeutralMagic = 12;
    private const float CooldownPercentPerMagic = -0.11f;

    /// <summary>What raising the slot's power to that level takes; -1 for both when there is no such level.</summary>
    public HeroPowerRequirements GetLevelRequirements(HeroPowerSlot slot, int powerLevel) =>
        DataManager
            .GetMultiKeyTable(DataMap.TN_HERO_POWER_COST)
            .GetRows(slot.ToString())
            .FirstOrDefault(row => row.GetInt(DataMap.HERO_POWER_COST.LEVEL) == powerLevel)
            is { } cost
            ? new(cost.GetInt(DataMap.HERO_POWER_COST.HERO_LEVEL), cost.GetInt(DataMap.HERO_POWER_COST.SHARDS))
            : new(-1, -1);

    /// <summary>The power's cooldown in seconds, shortened by this hero's magic.</summary>
    public float CalculateCooldown(HeroPower power) =>
        power.Cooldown + power.Cooldown * ((CombatStats.Magic - NeutralMagic) * CooldownPercentPerMagic) / 100f;

    public HeroPower[] GetPowers() => [.. BuildPowers()];

    /// <summary>The usable powers. The first one counts even while its record is locked.</summary>
    public HeroPower[] GetUnlockedPowers() =>
        [.. BuildPowers().Where(power => power.slot == HeroPowerSlot.A || !power.powerProgress.Locked)];

    private IEnumerable<HeroPower> BuildPowers()
    {
        if (HeroProgress.FirstHeroPower is { } first)
            yield return new HeroPower(first, HeroPowerSlot.A);
        if (HeroProgress.SecondHeroPower is { } second)
            yield return new HeroPower(second, HeroPowerSlot.B);
        if (HeroProgress.ThirdHeroPower is { } third)
            yield return new HeroPower(third, HeroPowerSlot.C);
    }
}
