/*
 * Recounts a player's builders from the state of huts and jobs on each call, so a job takes or
 * frees a builder only through its own state.
 */
namespace Sondral.Server;

internal static class Builders
{
    private static readonly string[] Huts =
    [
        BuildingUtils.BuilderHutA,
        BuildingUtils.BuilderHutB,
        BuildingUtils.BuilderHutC,
        BuildingUtils.BuilderHutD,
    ];

    /// <summary>Each finished hut houses a builder, and each job holds one until the player taps it finished.</summary>
    public static BuildersProgress Count(GameProgress progress)
    {
        var owned = Huts.Count(hut =>
            progress.GetBuildingProgress(hut) is { } built && !built.BuildingState.IsConstruction()
        );
        // The wall has a single state, so it adds one at most, and towers on TowerJob.BackSideBase
        // take no builder.
        var busy =
            progress.Buildings.Count(building => building.BuildingState != BuildingState.idle)
            + progress.ClearedTownObstacles.Count(obstacle => obstacle.State != BuildingState.idle)
            + progress.WaveObstacles.Count(obstacle => obstacle.State != BuildingState.idle)
            + progress.TowerProgreses.Count(tower =>
                tower.TowerState != TowerState.idle && tower.TowerBaseId != TowerJob.BackSideBase
            )
            + (progress.WallProgress.state == WallState.idle ? 0 : 1);
        // Jobs can outnumber finished huts: one hut and two jobs give 0 free, not -1.
        return new BuildersProgress { buildersAmount = owned, freeBuildersAmount = Math.Max(0, owned - busy) };
    }
}
