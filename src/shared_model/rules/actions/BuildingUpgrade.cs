namespace Sondral;

/// <summary>Whether a building that stands may start on its next level.</summary>
public static class BuildingUpgrade
{
    public const string Action = "building upgrade";

    /// <param name="freeBuilders">As the side that asks counts them.</param>
    public static Refused? WhyNot(GameProgress progress, int freeBuilders, BuildingProgress building) =>
        Decisions.Tell(Action, Reason(progress, freeBuilders, building));

    private static Refused? Reason(GameProgress progress, int freeBuilders, BuildingProgress building)
    {
        int next = building.Level + 1;
        if (!new Building(building).CanUpgrade() || !Building.HasLevel(building.BaseProgress.DataId, next))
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
