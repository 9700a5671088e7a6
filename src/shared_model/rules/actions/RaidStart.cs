namespace Sondral;

/// <summary>Whether a party may set out on a raid, which the server hears of only once it is over.</summary>
public static class RaidStart
{
    public const string Action = "raid start";

    /// <summary>
    /// The most heroes that a raid takes, one to each slot of the dispatch window. The smaller base in "sys_vars", with
    /// a hero more for each military dock, never limited a party: the window always offered four slots.
    /// </summary>
    public const int PartySize = 4;

    /// <summary>The city to raid next, which <c>LastCityRaidedId</c> holds despite its name.</summary>
    public static string Target(GameProgress progress) => progress.LastCityRaidedId ?? RaidConstants.FIRST_CITY_KEY;

    /// <param name="heroIds">The party's heroes, each owned and named once.</param>
    public static Refused? WhyNot(GameProgress progress, string? cityId, IReadOnlyCollection<string?> heroIds) =>
        Decisions.Tell(Action, Reason(progress, cityId, heroIds));

    private static Refused? Reason(GameProgress progress, string? cityId, IReadOnlyCollection<string?> heroIds)
    {
        if (cityId != Target(progress))
            return Hindrance.NotAvailable;
        if (
            heroIds.Count is 0 or > PartySize
            || heroIds.Distinct().Count() != heroIds.Count
            || !heroIds.All(id => progress.Heroes.Exists(hero => hero.BaseProgress.DataId == id))
        )
            return Hindrance.NoParty;
        return progress.Resources.food >= RaidUtils.GetFoodCost(cityId) ? null : Hindrance.CannotPay;
    }
}
