namespace Sondral.Server;

/// <summary>The clearing of a town obstacle. Its record stays afterwards: an idle one means that the obstacle is gone.</summary>
internal sealed class TownObstacleJob(Turn turn, TownObstacleProgress obstacle) : Job(turn)
{
    protected override JobPhase Phase => obstacle.State.Phase();
    protected override long Stamp
    {
        get => obstacle.EventTimeStamp;
        set => obstacle.EventTimeStamp = value;
    }
    protected override int Duration => TownObstacleClearing.Seconds(obstacle.Index);

    public void StartClearing()
    {
        Refusal.Unless(TownObstacleRemoval.WhyNot(Turn.Progress, Turn.FreeBuilders, obstacle.Index));
        Start(TownObstacleClearing.Price(obstacle.Index));
        obstacle.State = BuildingState.construction;
    }

    protected override void MarkReady() => obstacle.State = obstacle.State.WhenReady();

    protected override Deed Complete()
    {
        obstacle.State = BuildingState.idle;
        Stamp = 0;
        return Deed.TOWN_OBSTACLE_REMOVED;
    }
}
