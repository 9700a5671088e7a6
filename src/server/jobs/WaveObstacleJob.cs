/*
 * Builds or upgrades one wave obstacle through the phases of Job, taking price and duration from
 * the table row of the next level. The level stays as it is until Complete, so that NextLevel
 * means the same row from the start of the job to its end.
 */
namespace Sondral.Server;

/// <summary>A wave obstacle is at level 0 while it is first built, so every job leads to the next level.</summary>
internal sealed class WaveObstacleJob(Turn turn, WaveObstacleProgress obstacle) : Job(turn)
{
    protected override JobPhase Phase => obstacle.State.Phase();
    protected override long Stamp
    {
        get => obstacle.EventTimestamp;
        set => obstacle.EventTimestamp = value;
    }
    protected override int Duration => NextLevel.GetInt(DataMap.WAVE_OBSTACLE.TIME);

    private DataRow NextLevel =>
        WaveObstacleLevels.Find($"{obstacle.WaveObstacleType}", $"{obstacle.Level + 1}")
        ?? throw new Refusal("the obstacle has no further level");

    public void StartNextLevel()
    {
        Refusal.Unless(
            WaveObstacleWork.WhyNot(Turn.Progress, Turn.FreeBuilders, obstacle.WaveObstacleType, obstacle.Level)
        );
        Start(WaveObstacleLevels.Price(NextLevel));
        obstacle.State = obstacle.Level == 0 ? BuildingState.construction : BuildingState.levelingUp;
    }

    protected override void MarkReady() => obstacle.State = obstacle.State.WhenReady();

    protected override Deed Complete()
    {
        obstacle.State = BuildingState.idle;
        Stamp = 0;
        // The level is raised before it is compared: going from 0 to 1 is a creation, from 1 to 2
        // an upgrade.
        return ++obstacle.Level == 1 ? Deed.BUILDING_CREATED : Deed.BUILDING_UPGRADED;
    }
}
