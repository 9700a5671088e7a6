namespace Sondral;

/// <summary>
/// Whether a barricade on the battlefield may be built or start on its next level: it stands at level 0 while it is
/// first built, so both are the work towards the next level.
/// </summary>
public static class WaveObstacleWork
{
    public const string Action = "wave obstacle work";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, WaveObstacleType type, int level) =>
        Decisions.Tell(
            Action,
            WaveObstacleLevels.Find($"{type}", $"{level + 1}") is { } next
                ? BuilderJob.WhyNotStart(progress, freeBuilders, WaveObstacleLevels.Price(next), isLesson: false)
                : Hindrance.NoFurtherLevel
        );
}
