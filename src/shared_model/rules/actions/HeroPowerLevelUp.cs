namespace Sondral;

/// <summary>Whether a hero's power may be unlocked or rise a level, for the hero's own shards.</summary>
public static class HeroPowerLevelUp
{
    public const string Action = "hero power level-up";

    /// <param name="shards">The hero's own shards, as the side that asks counts them.</param>
    public static Refused? WhyNot(HeroProgress hero, HeroPowerSlot slot, int shards) =>
        Decisions.Tell(Action, Reason(hero, slot, shards));

    /// <summary>The hero's power in that slot, if he has one.</summary>
    public static HeroPowerProgress? PowerIn(HeroProgress hero, HeroPowerSlot slot) =>
        slot switch
        {
            HeroPowerSlot.A => hero.FirstHeroPower,
            HeroPowerSlot.B => hero.SecondHeroPower,
            HeroPowerSlot.C => hero.ThirdHeroPower,
            _ => null,
        };

    /// <summary>What the power's next level takes; 0 while it is locked, whatever the record's level says.</summary>
    public static HeroPowerRequirements Next(HeroProgress hero, HeroPowerSlot slot) =>
        new Hero(hero).GetLevelRequirements(slot, LevelOf(PowerIn(hero, slot)) + 1);

    private static int LevelOf(HeroPowerProgress? power) => power is null or { Locked: true } ? 0 : power.Level;

    private static Refused? Reason(HeroProgress hero, HeroPowerSlot slot, int shards)
    {
        if (PowerIn(hero, slot) is not { } power)
            return Hindrance.NotAvailable;
        var next = Next(hero, slot);
        if (next.Shards < 0 || LevelOf(power) >= HeroPower.MaxLevel)
            return Hindrance.NoFurtherLevel;
        if (hero.Level < next.Level)
            return Hindrance.NotAvailable;
        return shards >= next.Shards ? null : Hindrance.CannotPay;
    }
}
