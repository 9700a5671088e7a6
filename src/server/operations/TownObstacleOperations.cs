/*
 * Clears obstacles in the town as timed jobs, with progress records found by the obstacle's index.
 * Clear makes the record; rushing and finishing need one to exist.
 */
namespace Sondral.Server;

internal static class TownObstacleOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<ClearTownObstacleRequest>((turn, r) => Clear(turn, r.index));
        routes.Command<RushTownObstacleRequest>((turn, r) => JobAt(turn, r.index).Rush());
        routes.Command<RushTownObstacleRewardedRequest>((turn, r) => JobAt(turn, r.index).RushByVideo());
        routes.Command<FinishUpTownObstacleRequest>((turn, r) => JobAt(turn, r.index).Finish());
    }

    private static void Clear(Turn turn, int index)
    {
        // One record per index: whatever its state, an existing one blocks a second start.
        Refusal.Unless(Find(turn, index) is null, "the obstacle is already taken care of");
        var obstacle = new TownObstacleProgress { Index = index };
        new TownObstacleJob(turn, obstacle).StartClearing();
        // The record is stored after the job has started, so a refused start leaves none behind.
        turn.Progress.ClearedTownObstacles.Add(obstacle);
    }

    private static TownObstacleJob JobAt(Turn turn, int index) =>
        new(turn, Find(turn, index) ?? throw new Refusal("the obstacle is not being cleared"));

    private static TownObstacleProgress? Find(Turn turn, int index) =>
        turn.Progress.ClearedTownObstacles.Find(obstacle => obstacle.Index == index);
}
