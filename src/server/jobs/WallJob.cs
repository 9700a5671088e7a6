/*
 * Raises the player's wall by a level through the phases of Job, with state, level and stamp kept
 * in the turn's WallProgress. StartLevelUp pays before it sets the running state, since Start
 * refuses a record that is not idle.
 */
namespace Sondral.Server;

/// <summary>Only the state tracks the wall's job: the client loads a set <c>Upgrading</c> flag as a locked menu.</summary>
internal sealed class WallJob(Turn turn) : Job(turn)
{
    protected override JobPhase Phase =>
        Wall.state switch
        {
            WallState.levelingUp => JobPhase.Running,
            WallState.readyLevelingUp => JobPhase.Ready,
            _ => JobPhase.Idle,
        };

    protected override long Stamp
    {
        get => Wall.EventTimeStamp;
        set => Wall.EventTimeStamp = value;
    }
    protected override int Duration => WallLevels.JobSeconds(Wall.Level);

    private WallProgress Wall => Turn.Progress.WallProgress;

    public void StartLevelUp()
    {
        Refusal.Unless(WallLevelUp.WhyNot(Turn.Progress, Turn.FreeBuilders, Wall.Level, Wall.state));
        Start(WallLevels.Price(Wall.Level + 1));
        Wall.state = WallState.levelingUp;
    }

    protected override void MarkReady() => Wall.state = WallState.readyLevelingUp;

    protected override Deed Complete()
    {
        // Duration depends on the level, so it rises only here, after Finish has checked the time.
        Wall.Level++;
        Wall.state = WallState.idle;
        Stamp = Turn.Now;
        return Deed.BUILDING_UPGRADED;
    }
}
