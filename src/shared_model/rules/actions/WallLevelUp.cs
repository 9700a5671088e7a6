namespace Sondral;

/// <summary>Whether the wall may start on its next level.</summary>
public static class WallLevelUp
{
    public const string Action = "wall level-up";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, int level, WallState state) =>
        Decisions.Tell(Action, Reason(progress, freeBuilders, level, state));

    private static Refused? Reason(GameProgress progress, int freeBuilders, int level, WallState state)
    {
        if (!WallLevels.HasLevelAfter(level))
            return Hindrance.NoFurtherLevel;
        if (state != WallState.idle)
            return Hindrance.AtWork;
        return BuilderJob.WhyNotStart(progress, freeBuilders, WallLevels.Price(level + 1), isLesson: false);
    }
}
