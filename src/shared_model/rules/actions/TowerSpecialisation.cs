namespace Sondral;

/// <summary>Whether a tower at its top level may become one of its evolutions, or one evolution the other.</summary>
public static class TowerSpecialisation
{
    public const string Action = "tower specialisation";

    /// <summary>
    /// Whether the choice of kinds may open: at the top level of the tower's kind, while it may still specialise. Its
    /// price is the chosen kind's, and asked once it is chosen.
    /// </summary>
    /// <param name="freeBuilders">As the side that asks counts them.</param>
    /// <param name="isSide">Whether the tower is of the side pair, which keeps the offer.</param>
    public static Refused? WhyNotChoose(int freeBuilders, string? towerId, int level, bool isSide) =>
        Decisions.Tell(Action, Offer(towerId, level, isSide) ?? BuilderJob.WhyNotHire(freeBuilders));

    /// <summary>A tower of a base kind may specialise; one that has, no further.</summary>
    public static bool MayStillSpecialise(int level, bool isSide) => isSide || level <= TowerTables.SpecializationLevel;

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    /// <param name="targetId">The kind that the tower is to become.</param>
    public static Refused? WhyNot(
        GameProgress progress,
        int freeBuilders,
        string towerId,
        int level,
        string? targetId
    ) =>
        Decisions.Tell(
            Action,
            (level <= TowerTables.SpecializationLevel ? Offer(towerId, level, isSide: false) : null)
                ?? (
                    TowerTables.CanSpecialiseInto(towerId, level, targetId)
                        ? BuilderJob.WhyNotStart(progress, freeBuilders, Price(level, targetId), isLesson: false)
                        : Hindrance.NotAvailable
                )
        );

    /// <summary>A tower of a base kind is offered its evolutions at its kind's top level, while it may still specialise.</summary>
    private static Refused? Offer(string? towerId, int level, bool isSide) =>
        !TowerTables.HasLevelAfter(towerId, level) && MayStillSpecialise(level, isSide) ? null : Hindrance.NotAvailable;

    /// <summary>The first specialisation also brings the next level, and is priced as that level of the new kind.</summary>
    public static GameResources Price(int level, string? targetId) =>
        TowerTables.GoldPrice(targetId, TowerTables.SpecializedLevel(level));
}
