namespace Sondral;

/// <summary>Whether a building that stands may start on its next level.</summary>
public static class BuildingUpgrade
{
    public const string Action = "building upgrade";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, BuildingProgress building) =>
        Decisions.Tell(Action, Reason(progress, freeBuilders, building));

    /// <summary>Whether the building's window offers an upgrade at all: a kind that has one level offers none.</summary>
    public static Refused? WhyNotOffer(BuildingProgress building) => Decisions.Tell(Action, Offer(building));

    private static Refused? Offer(BuildingProgress building) =>
        new Building(building).CanUpgrade() ? null : Hindrance.NoFurtherLevel;

    private static Refused? Reason(GameProgress progress, int freeBuilders, BuildingProgress building)
    {
        int next = building.Level + 1;
        if (Offer(building) is { } none)
            return none;
        if (!Building.HasLevel(building.BaseProgress.DataId, next))
            return Hindrance.NoFurtherLevel;
        if (building.BuildingState != BuildingState.idle)
            return Hindrance.AtWork;
        return BuilderJob.WhyNotStart(
            progress,
            freeBuilders,
            Building.GetBuildingCost(building, next),
            isLesson: false
        );
    }
}
