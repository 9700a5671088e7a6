namespace Sondral;

/// <summary>Whether a tower of a kind, or the side pair by its front one, may be built where the player stands.</summary>
public static class TowerConstruction
{
    public const string Action = "tower construction";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, TowerType kind) =>
        Decisions.Tell(
            Action,
            BuilderJob.WhyNotStart(
                progress,
                freeBuilders,
                TowerTables.GoldPrice(TowerUtils.GetTowerIdForType(kind), 1),
                TutorialLessons.TeachesTower(progress.Tutorial, kind)
            )
        );
}
