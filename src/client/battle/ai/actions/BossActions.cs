namespace Sondral.Client;

public sealed record BossCastPowerAction : StateAction
{
    public override void Act(StateController controller) => ((Boss)controller.MyUnit).DoPower();
}

/// <summary>Has the boss presented at the waypoint that it has just reached.</summary>
public sealed record PresentBossAction : StateAction
{
    public override void Act(StateController controller)
    {
        var boss = (Boss)controller.MyUnit;
        boss.waveManager.PresentBoss(boss, boss.Waypoints[boss.WaypointIndex - 1]);
    }
}
