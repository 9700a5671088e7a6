namespace Sondral;

public static class Builders
{
    /// <summary>The back side tower is built along with the front one, by the same builder.</summary>
    public const int BackSideBase = 98;

    /// <summary>The most builders a player can own, one to each hut.</summary>
    public const int MaxOwned = 4;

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
        return new BuildersProgress { buildersAmount = owned, freeBuildersAmount = Free(owned, Jobs(progress)) };
    }

    /// <summary>The idle builders, when so many jobs hold one each. A tutorial's job beyond them waits for none.</summary>
    public static int Free(int owned, int jobs) => Math.Clamp(owned - jobs, 0, owned);

    /// <summary>There may be more than there are builders, since a tutorial builds whether one is free or not.</summary>
    public static int Jobs(GameProgress progress) =>
        progress.Buildings.Count(building => building.BuildingState != BuildingState.idle)
        + progress.ClearedTownObstacles.Count(obstacle => obstacle.State != BuildingState.idle)
        + progress.WaveObstacles.Count(obstacle => obstacle.State != BuildingState.idle)
        + progress.TowerProgreses.Count(tower =>
            tower.TowerState != TowerState.idle && tower.TowerBaseId != BackSideBase
        )
        + (progress.WallProgress.state == WallState.idle ? 0 : 1);
}
