namespace Sondral;

/// <summary>Whether a tower, or the side pair by its front one, may start on its next level.</summary>
public static class TowerLevelUp
{
    public const string Action = "tower level-up";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(
        GameProgress progress,
        int freeBuilders,
        string towerId,
        int level,
        TowerState state
    ) => Decisions.Tell(Action, Reason(progress, freeBuilders, towerId, level, state));

    private static Refused? Reason(GameProgress progress, int freeBuilders, string towerId, int level, TowerState state)
    {
        if (!TowerTables.HasLevelAfter(towerId, level))
            return Hindrance.NoFurtherLevel;
        if (state != TowerState.idle)
            return Hindrance.AtWork;
        return BuilderJob.WhyNotStart(
            progress,
            freeBuilders,
            TowerTables.LevelUpPrice(towerId, level + 1),
            isLesson: false
        );
    }
}
