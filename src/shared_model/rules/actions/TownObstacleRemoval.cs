namespace Sondral;

/// <summary>Whether a builder may start clearing one of the town's obstacles.</summary>
public static class TownObstacleRemoval
{
    public const string Action = "obstacle clearing";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, int index) =>
        Decisions.Tell(
            Action,
            TownObstacleClearing.Exists(index)
                ? BuilderJob.WhyNotStart(progress, freeBuilders, TownObstacleClearing.Price(index), isLesson: false)
                : Hindrance.NotAvailable
        );
}
