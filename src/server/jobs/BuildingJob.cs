/*
 * Carries the construction or upgrade of one building through the phases of Job. A start method
 * pays and stamps through Start, which demands an idle record, and only then sets the running
 * state. MarkReady and Complete later read that state to tell a construction from an upgrade.
 */
namespace Sondral.Server;

internal sealed class BuildingJob(Turn turn, BuildingProgress building) : Job(turn)
{
    /// <summary>A construction being started: until it is paid for, the record reads as idle.</summary>
    private bool isNew;

    protected override JobPhase Phase => building.BuildingState.Phase();
    protected override long Stamp
    {
        get => building.EventTimeStamp;
        set => building.EventTimeStamp = value;
    }
    protected override int Duration => Building.SecondsFor(building.BaseProgress.DataId, TargetLevel);

    protected override bool IsLesson =>
        (isNew || building.BuildingState.IsConstruction())
        && TutorialLessons.TeachesConstruction(Turn.Progress.Tutorial, building.BaseProgress.DataId);

    /// <summary>
    /// A construction leads to the level already in the record, an upgrade to the one after it:
    /// with Level at 1, that is 1 and 2.
    /// </summary>
    private int TargetLevel => building.BuildingState.IsConstruction() ? building.Level : building.Level + 1;

    /// <summary>The operation has asked the shared rules of the purchase, which name the place as well.</summary>
    public void StartConstruction()
    {
        // Set before Start, which reads IsLesson for the payment while the state is still idle.
        isNew = true;
        Start(Building.GetBuildingCost(building, building.Level));
        building.BuildingState = BuildingState.construction;
    }

    public void StartUpgrade()
    {
        Refusal.Unless(BuildingUpgrade.WhyNot(Turn.Progress, Turn.FreeBuilders, building));
        Start(Building.GetBuildingCost(building, building.Level + 1));
        building.BuildingState = BuildingState.levelingUp;
    }

    protected override Refused? WhyNotRush(int secondsLeft) =>
        BuildingRush.WhyNot(Turn.Progress, building, secondsLeft, reckonedLater: true);

    protected override void MarkReady() => building.BuildingState = building.BuildingState.WhenReady();

    protected override Deed Complete()
    {
        var deed = building.BuildingState.IsConstruction() ? Deed.BUILDING_CREATED : Deed.BUILDING_UPGRADED;
        // The level is set before the state turns idle, or a finished construction would gain a
        // level as an upgrade does.
        building.Level = TargetLevel;
        building.BuildingState = BuildingState.idle;
        return deed;
    }
}
