namespace Sondral;

/// <summary>Whether a tower of a kind, or the side pair by its front one, may be built where the player stands.</summary>
public static class TowerConstruction
{
    public const string Action = "tower construction";

    /// <summary>How many more towers of a kind the player's level allows beside those built; below 0 if too many are.</summary>
    public static int Left(int playerLevel, TowerType kind, int built) =>
        TowerTables.Allowance(playerLevel, kind) - built;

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
