/*
 * Hands each wall request to a new WallJob made from the turn alone; the request's contents are
 * ignored, since no wall has to be named.
 */
namespace Sondral.Server;

internal static class WallOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<LevelUpWallRequest>((turn, _) => new WallJob(turn).StartLevelUp());
        routes.Command<ReadyUpWallRequest>((turn, _) => new WallJob(turn).Ready());
        routes.Command<RushWallRequest>((turn, _) => new WallJob(turn).Rush());
        routes.Command<RushWallRewardedRequest>((turn, _) => new WallJob(turn).RushByVideo());
        routes.Command<FinishUpWallRequest>((turn, _) => new WallJob(turn).Finish());
    }
}
