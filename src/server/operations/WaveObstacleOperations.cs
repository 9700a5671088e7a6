/*
 * Places and upgrades obstacles at fixed slots on the battlefield, found by their base id. Buy
 * creates the record and starts its first level; later requests go through JobAt, which refuses a
 * base without an obstacle.
 */
namespace Sondral.Server;

internal static class WaveObstacleOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<BuyWaveObstacleRequest>((turn, r) => Buy(turn, r.WaveObstacleBase));
        routes.Command<UpgradeWaveObstacleRequest>((turn, r) => JobAt(turn, r.WaveObstacleBase).StartNextLevel());
        routes.Command<RushWaveObstacleRequest>((turn, r) => JobAt(turn, r.WaveObstacleBase).Rush());
        routes.Command<RushWaveObstacleRewardedRequest>((turn, r) => JobAt(turn, r.WaveObstacleBase).RushByVideo());
        routes.Command<FinishUpWaveObstacleRequest>((turn, r) => JobAt(turn, r.WaveObstacleBase).Finish());
    }

    private static void Buy(Turn turn, string? baseId)
    {
        var slot = Tables.Requested(DataMap.TN_SLOT_WAVE_OBSTACLE, baseId);
        Refusal.Unless(BattlefieldPlaces.WhyNotObstaclePlace(turn.Progress, baseId));
        Refusal.Unless(Find(turn, baseId) is null, "the place is taken");

        // The slot decides the type, so the client has no say in it. The name must match a
        // WaveObstacleType, or the parse throws.
        var type = WaveObstacleLevels.TypeAt(slot.Id());
        var obstacle = new WaveObstacleProgress
        {
            BaseId = slot.Id(),
            WaveObstacleType = Enum.Parse<WaveObstacleType>(type),
        };
        // Building is the same step as upgrading, taken from a new record. It is stored only once
        // the start has succeeded.
        new WaveObstacleJob(turn, obstacle).StartNextLevel();
        turn.Progress.WaveObstacles.Add(obstacle);
    }

    private static WaveObstacleJob JobAt(Turn turn, string? baseId) =>
        new(turn, Find(turn, baseId) ?? throw new Refusal("no obstacle stands there"));

    private static WaveObstacleProgress? Find(Turn turn, string? baseId) =>
        turn.Progress.WaveObstacles.Find(obstacle => obstacle.BaseId == baseId);
}
